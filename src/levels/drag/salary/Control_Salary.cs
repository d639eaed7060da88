/*
 * Runs the drag from press to win. Each frame, a press may take an envelope, a held pointer moves
 * it and looks for an employee under the finger, and a release delivers it or sends it back to its
 * start. The release acts on the employee found in the last held frame, so that field carries the
 * result between frames. Arrivals, not drops, are counted, and each one schedules its own check
 * for the win.
 */
using TG;

namespace Sitework.Levels.Salary;

/// <summary>Lets the finger take an envelope, drag it and drop it on an employee. The third delivery wins.</summary>
public sealed class Control_Salary : Component
{
    public const string GroundLayer = "ground";

    private const int Deliveries = 3;
    private const float ReturnSeconds = 0.3f, DeliverySeconds = 0.6f, CheckDelay = 0.6f;
    private const float TurnSeconds = 0.3f, FollowSeconds = 0.01f, Lift = 0.3f;

    public static Control_Salary? instance;

    public Envelope? selectedEnvelope;

    /// <summary>The employee under the finger in the last frame of a drag.</summary>
    public PaymentEmployee? selectedPaymentEmployee;

    /// <summary>What the envelope slides over.</summary>
    public LayerMask lMask;

    /// <summary>The employees' layer.</summary>
    public LayerMask lMask2;

    /// <summary>One effect for each reaction, shared by all employees.</summary>
    public required Node happyParticle, cryParticle, normalParticle;

    public int completeCount;

    private bool hasWon;

    public void CheckFinish()
    {
        // Each arrival schedules a check, so when two envelopes land within 0.6 s of each other,
        // both checks can find a count of 3. The flag lets only the first of them win.
        if (completeCount != Deliveries || hasWon) return;

        hasWon = true;
        TG_Controller.WinLevel();
    }

    protected override void OnWake() => instance = this;

    protected override void OnFrame()
    {
        var ray = Camera.Main.ScreenRay(Pointer.Position);
        if (Pointer.WentDown && Physics.Raycast(ray, out var hit))
        {
            // This also turns down an envelope already handed over, so it can't be taken again in
            // flight.
            if (hit.Node.Get<Envelope>() is not { IsHandedOver: false } envelope) return;

            selectedEnvelope = envelope;
        }

        if (selectedEnvelope is null) return;

        if (Pointer.WentUp) Drop(selectedEnvelope);
        else if (Pointer.IsHeld) Drag(selectedEnvelope.Node, ray);
    }

    private void Drop(Envelope envelope)
    {
        if (selectedPaymentEmployee is { } employee)
        {
            Deliver(envelope, employee);
        }
        else
        {
            envelope.Node.TweenMove(envelope.startPos, ReturnSeconds).Linear();
            envelope.Node.TweenRotate(envelope.startRot, ReturnSeconds).Linear();
        }

        (selectedEnvelope, selectedPaymentEmployee) = (null, null);
    }

    private void Deliver(Envelope envelope, PaymentEmployee employee)
    {
        envelope.IsHandedOver = true;
        envelope.Node.TweenMove(employee.paymentPos.Position, DeliverySeconds).Eased(Ease.InOutQuad).Then(() =>
        {
            employee.GiveMySalary(envelope.envelopeId);
            envelope.Node.Active = false;
            completeCount++;
            After(CheckDelay, CheckFinish);
        });
    }

    private void Drag(Node envelope, Ray ray)
    {
        if (Physics.Raycast(ray, out var hit, float.PositiveInfinity, lMask))
        {
            lMask = LayerMask.Of(Layers.Named(GroundLayer));
            // The target takes the envelope's own z, so the turn stays in the plane of x and y.
            envelope.TweenLookAt(Camera.Main.Node.Position.WithZ(envelope.Position.Z), TurnSeconds);
            envelope.TweenMove(hit.Point + Vector3.Up * Lift, FollowSeconds).Linear();
        }

        // Cleared first, so that an envelope moved off an employee goes home when released.
        selectedPaymentEmployee = null;
        if (!Physics.Raycast(ray, out hit, float.PositiveInfinity, lMask2)) return;

        Log.Info(hit.Node.Name);
        selectedPaymentEmployee = hit.Node.Get<PaymentEmployee>();
    }
}

/*
 * Pays the level's employees by swiping one envelope at a time to whoever is ready, until the run
 * is cut off. The two routes first try something awkward, letting an envelope go over nobody or
 * pressing one that is already on its way, check the outcome with Expect, and then go on with
 * PlayOn.
 */
using Sitework.Levels.Salary;

namespace Sitework.Playtest;

internal sealed class SalaryPlayer : Player
{
    public override Route[] Routes =>
    [
        new("won", Outcome.Won, DropOnNobodyFirst) { Shows = IsAllPaid },
        new("grabs-it-back", Outcome.Won, GrabAtDelivery) { Shows = IsAllPaid },
    ];

    public override (float Seconds, float Height) Logo => (5.6f, 880);

    private static Control_Salary Control => Control_Salary.instance!;

    public override void PlayOn()
    {
        while (true)
        {
            PayNext();
            // Runs frames even when PayNext found nothing to swipe; without it the loop could spin
            // without ever reaching the Step that cuts the player off.
            Hand.Wait(1.8f);
        }
    }

    private static bool IsAllPaid() => Control.completeCount == 3 && Scenes.FindComponent<Envelope>() is null
        && Control.happyParticle.Active && Control.normalParticle.Active && Control.cryParticle.Active;

    private Envelope? PayNext()
    {
        var envelope = Scenes.FindComponents<Envelope>().Find(one => !one.IsHandedOver);
        // An employee can be paid only while its collider is enabled.
        var employee = Scenes.FindComponents<PaymentEmployee>().Find(one => one.Node.Require<Collider>().Enabled);
        if (envelope is not null && employee is not null)
            Hand.Swipe(Seen(envelope.Node), Seen(employee.paymentPos), speed: 800);
        // Comes back even if no employee was ready and nothing was swiped; it is null only when no
        // envelope is left to hand over.
        return envelope;
    }

    private void DropOnNobodyFirst()
    {
        Hand.Wait(1.2f);
        var envelope = Find<Envelope>();
        Hand.Press(Seen(envelope.Node));
        Hand.MoveTo(new(800, 300), speed: 900);
        Expect(envelope.Node.Position.DistanceTo(envelope.startPos) > 0.5f, "the envelope follows the finger");
        Hand.Release();
        Hand.Wait(0.6f);
        Expect(envelope.Node.Position.DistanceTo(envelope.startPos) < 0.001f, "the envelope flies back");
        PlayOn();
    }

    private void GrabAtDelivery()
    {
        Hand.Wait(0.5f);
        var envelope = PayNext()!;
        Hand.Press(Seen(envelope.Node));
        Expect(envelope.Node.Active && Control.selectedEnvelope is null, "an envelope on its way cannot be taken");
        Hand.Release();
        Hand.Wait(1);
        PlayOn();
    }
}

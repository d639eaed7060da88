/*
 * Moves each delivered piece into a truck's bed in two tweened hops, then hands it back to
 * physics. DebrisProcess counts a piece on delivery, but the end is checked only when one lands.
 * EndAct then turns the gate, and Leave fixes the pieces to the truck before it drives off.
 */
using Sitework.Shell;

namespace Sitework.Levels.DebrisLoader;

/// <summary>The variant in which the pieces hop into a truck, which then shuts its tailgate and leaves.</summary>
public sealed class DBTruckLevel : DebrisLevel
{
    public const float HopSeconds = 0.4f;

    private const float BedLength = 6.1f, BedSpread = 0.8f, GateSeconds = 0.5f, DriveOff = 25;

    /// <summary>The first child of its first child is the tailgate.</summary>
    public required Node garbageTruck;

    /// <summary>Where pieces land. The bed runs from here along its left.</summary>
    public required Node targetTransform;

    public readonly List<Debris> pickedDebrises = [];

    private Vector3 truckFirstPos;

    private Node Tailgate => garbageTruck.Children[0].Children[0];

    public override void StartAct()
    {
        base.StartAct();
        GlideToPlay().Move.Then(() => Tailgate.TweenLocalRotate(new(-120, 0, 180), GateSeconds));
    }

    public override void DebrisProcess(Node objectPicked, int placeID)
    {
        pickedCount++;
        SorrelVibrate.Soft();
        var side = targetTransform.Right * Rng.Range(-BedLength, 0);
        var front = targetTransform.Forward * Rng.Range(-BedSpread, BedSpread);
        pickedDebrises.Add(objectPicked.Require<Debris>());
        // The bed is walled in by colliders on all four sides, so the piece flies without its own
        // until Land turns it on again.
        objectPicked.Require<Collider>().Enabled = false;
        objectPicked.TweenMove(targetTransform.Position + front, HopSeconds).Then(() =>
            objectPicked.TweenMove(targetTransform.Position + side + front, HopSeconds).Then(() => Land(objectPicked)));
    }

    public override void EndAct(float time)
    {
        base.EndAct(time);
        Tailgate.TweenRotateBy(new(-120, 0, 0), GateSeconds).Then(Leave);
    }

    protected override void OnFirstFrame()
    {
        StartAct();
        truckFirstPos = garbageTruck.Position;
    }

    private void Land(Node piece)
    {
        // With 40 pieces and 8 to spare, the first landing after the 32nd delivery ends the level,
        // even if an earlier piece makes it.
        CheckGameIsEnd(EndSeconds);
        var body = piece.Require<Body>();
        (body.Drag, body.AngularDrag, body.Constraints) = (0, 0, BodyConstraints.None);
        (piece.Require<Collider>().Enabled, piece.Require<SteadyForce>().Enabled) = (true, false);
    }

    private void Leave()
    {
        foreach (var piece in pickedDebrises)
        {
            piece.Node.Require<Body>().IsKinematic = true;
            piece.Node.SetParent(garbageTruck);
        }
        // The gate takes 0.5 s and the camera's turn 0.3 + 1 s, so the truck starts 1.8 s after
        // the end, shortly before the win at 2 s.
        GlideToEnd().Turn.Then(() => garbageTruck.TweenMove(truckFirstPos + garbageTruck.Forward * DriveOff, 1.75f));
    }
}

namespace Sitework.Levels.PaintMachine;

/// <summary>
/// Drives the machine along its parent's z while the finger is down. It straightens the machine toward the road's
/// edges and never lets it turn round, so that every checkpoint is met.
/// </summary>
public sealed class RoadDrive : Component
{
    private const float Speed = 2.1f, WidestYaw = 26, YawPerMetreOfRoom = 30;

    public required PinterMovementHandler Steering { get; init; }

    /// <summary>How far the machine may go to either side.</summary>
    public required float Leeway { get; init; }

    public bool IsDriving => Steering.clicked && !Steering.isFinished;

    protected override void OnPhysicsStep()
    {
        if (!IsDriving) return;

        var (x, yaw) = (Node.LocalPosition.X, Maths.DeltaAngle(0, Node.LocalEuler.Y));
        Node.LocalEuler = Vector3.Up * Maths.Clamp(yaw, -YawFor(Leeway + x), YawFor(Leeway - x));
        Steering.myPlayer.rb.Velocity = Node.Forward * Speed;
    }

    private static float YawFor(float room) => MathF.Min(WidestYaw, room * YawPerMetreOfRoom);
}

namespace Sitework.Levels.WreckingBall;

/// <summary>The end of a rope, which keeps to a point.</summary>
public sealed class HalatJoint : Component
{
    public required Node point;

    protected override void OnPhysicsStep() => (Node.Position, Node.Euler) = (point.Position, point.Euler);
}

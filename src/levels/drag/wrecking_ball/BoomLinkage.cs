namespace Sitework.Levels.WreckingBall;

/// <summary>Springs the upright boom back to rest, and carries the ball's pivot the way that the boom leans.</summary>
public sealed class BoomLinkage : Component
{
    /// <summary>Stiff enough that a full push of the stick leans the boom to just short of its limits.</summary>
    private const float ForwardStiffness = 115, SidewaysStiffness = 660;

    private const float FollowRate = 7;

    /// <summary>How far the pivot goes, in x and z, for the sine of the lean.</summary>
    private static readonly Vector3 Reach = new(100, 0, 36);

    private Vector3 rest;

    public required Body Boom { get; init; }

    protected override void OnWake() => rest = Node.Position;

    protected override void OnPhysicsStep()
    {
        var lean = Boom.Node.Up;
        Boom.AddTorque(new(-lean.Z * ForwardStiffness, 0, lean.X * SidewaysStiffness), ForceKind.Acceleration);
        var goal = (rest + lean * Reach).WithY(Node.Position.Y);
        Node.Position = Node.Position.LerpTo(goal, FollowRate * Time.PhysicsStep);
    }
}

namespace Sitework.Levels.Hole;

/// <summary>
/// Tips a falling item toward the middle of the hole, with a puff of dust as it goes over the rim, and puts it away
/// once it is out of sight.
/// </summary>
public sealed class Swallowed : Component
{
    private const float Pull = 6, Tumble = 3, Weight = 14, OutOfSight = -8;

    public required Node Hole { get; init; }

    public required Body Body { get; init; }

    /// <summary>Shared by all the items; played where each one tips in.</summary>
    public required ParticleSystem Puff { get; init; }

    private bool isFalling;

    protected override void OnPhysicsStep()
    {
        if (Body.IsKinematic) return;
        if (!isFalling) Puff.PlayAt(Node.Position);
        isFalling = true;

        var inward = (Hole.Position - Node.Position).WithY(0);
        Body.Velocity = (inward * Pull).WithY(Body.Velocity.Y - Weight * Time.PhysicsStep);
        Body.AngularVelocity = Vector3.Cross(Vector3.Up, inward) * Tumble;
        if (Node.Position.Y < OutOfSight) Node.Active = false;
    }
}

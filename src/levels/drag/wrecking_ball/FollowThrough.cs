namespace Sitework.Levels.WreckingBall;

/// <summary>
/// Gives the ball its weight. A chunk is still fixed in the step in which it is struck, and would stop the ball dead;
/// this hands most of the speed back, and sends the chunk flying.
/// </summary>
public sealed class FollowThrough : Component
{
    private const float KeptShare = 0.86f, LeastSpeed = 8;

    private Vector3 before;

    public required Body Body { get; init; }

    public required ParticleSystem Chips { get; init; }

    protected override void OnPhysicsStep() => before = Body.Velocity;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (before.Length() < LeastSpeed || collision.Node.Get<Chunk>() is not { isGrounded: false } chunk) return;

        if (Body.Velocity.Length() < before.Length() * KeptShare) Body.Velocity = before * KeptShare;
        chunk.rb.Velocity = before * 1.2f;
        Chips.PlayAt(collision.Point);
    }
}

namespace Sitework.Levels;

/// <summary>Keeps a loose piece from being flung far by the others that it finds itself inside.</summary>
public sealed class Rubble : Component
{
    /// <summary>The most that it may move sideways, in world units a second; upward it is half that.</summary>
    public required float MostSpeed { get; init; }

    protected override void OnPhysicsStep()
    {
        var body = Node.Require<Body>();
        var (sideways, upward) = (body.Velocity.WithY(0), body.Velocity.Y);
        if (sideways.Length() > MostSpeed || upward > MostSpeed / 2)
            body.Velocity = Vector3.Zero.MoveTowards(sideways, MostSpeed).WithY(MathF.Min(upward, MostSpeed / 2));
    }
}

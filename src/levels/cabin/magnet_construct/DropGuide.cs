namespace Sitework.Levels.MagnetConstruct;

/// <summary>Keeps a released storey upright, and draws it over the middle of the base as it falls.</summary>
public sealed class DropGuide : Component
{
    private const float Rate = 9;

    public required Vector3 Middle { get; init; }

    protected override void OnPhysicsStep()
    {
        if (Node.Get<Body>() is not { IsKinematic: false } body) return;

        body.Constraints = BodyConstraints.Rotation;
        body.Velocity = ((Middle - Node.Position) * Rate).WithY(body.Velocity.Y);
    }
}

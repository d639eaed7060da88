namespace Sitework.Levels.PlasterScraping;

/// <summary>
/// Sets a piece of plaster tumbling as it comes off, lets it pile up with the others, and holds it once it has settled.
/// </summary>
public sealed class Flake : Component
{
    /// <summary>
    /// Pieces on the wall and fallen ones do not collide, or a piece would wedge between its neighbours.
    /// </summary>
    public const int OnWallLayer = 9, FallenLayer = 10;

    /// <summary>The delay for each unit of spin, which keeps the last pieces from dropping as one.</summary>
    private const float CrumbleSeconds = 0.15f;

    /// <summary>
    /// A fallen piece that has lain this still and flat for so long stays where it is, and costs the physics nothing.
    /// One propped on its edge may still topple.
    /// </summary>
    private const float RestingSpeed = 0.05f, RestingSpin = 0.2f, RestingSeconds = 1.5f, Flatness = 0.9f;

    private bool hasFallen;
    private float restingFor;

    public required Vector3 Spin { get; init; }

    /// <summary>Has the piece drop by itself in a moment, if it is still on the wall.</summary>
    public void Crumble() => After(MathF.Abs(Spin.Y) * CrumbleSeconds, () =>
    {
        if (Node.Tag != PlasterSpud.OnWallTag) return;

        var body = Node.Tagged(PlasterSpud.FallenTag).Require<Body>();
        (body.UsesGravity, body.IsKinematic, body.Velocity) = (true, false, Vector3.Back);
    });

    protected override void OnLateFrame()
    {
        if (Node.Tag == PlasterSpud.OnWallTag) return;

        var body = Node.Require<Body>();
        if (!hasFallen)
        {
            (Node.Layer, hasFallen) = (FallenLayer, true);
            body.AngularVelocity = Spin;
            return;
        }

        var isStill = body.Velocity.Length() < RestingSpeed && body.AngularVelocity.Length() < RestingSpin
            && MathF.Abs(Node.Forward.Y) > Flatness;
        restingFor = isStill ? restingFor + Time.Delta : 0;
        if (restingFor >= RestingSeconds) (body.IsKinematic, Enabled) = (true, false);
    }
}

namespace Sitework.Levels.PlasterScraping;

/// <summary>
/// Sets a piece of plaster tumbling as it comes off, and from then on lets it pile up with the others.
/// </summary>
public sealed class Flake : Component
{
    /// <summary>
    /// Pieces on the wall and fallen ones do not collide, or a piece would wedge between its neighbours.
    /// </summary>
    public const int OnWallLayer = 9, FallenLayer = 10;

    /// <summary>The delay for each unit of spin, which keeps the last pieces from dropping as one.</summary>
    private const float CrumbleSeconds = 0.15f;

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

        (Node.Layer, Enabled) = (FallenLayer, false);
        Node.Require<Body>().AngularVelocity = Spin;
    }
}

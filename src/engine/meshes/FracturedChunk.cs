namespace Sitework.Engine;

/// <summary>
/// One piece that a <see cref="Fracturer"/> made, with a convex collider. Switched off, it ignores explosions.
/// </summary>
public sealed class FracturedChunk : Component
{
    /// <summary>Kinematic until the chunk is let go.</summary>
    public required Body Body { get; init; }

    /// <summary>On a child object, so that the picture can be shaken without the body.</summary>
    public required MeshRenderer Renderer { get; init; }
}

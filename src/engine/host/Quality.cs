namespace Sitework.Engine;

/// <summary>What scripts may ask of the drawing. None of it changes how the game plays.</summary>
public sealed class Quality
{
    /// <summary>The most pictures drawn in a second.</summary>
    public int TargetFrameRate { get; set; } = Time.FramesPerSecond;

    /// <summary>No shadow is drawn farther than this from the camera, in world units.</summary>
    public float ShadowDistance { get; set; } = float.PositiveInfinity;

    /// <summary>How much farther toward the sun than the shadow area objects still cast, in world units.</summary>
    public float ShadowNearOffset { get; set; }
}

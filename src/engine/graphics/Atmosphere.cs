namespace Sitework.Engine;

/// <summary>
/// A scene's sky, light and haze. Lights are in linear colour. The defaults are a bright day outdoors.
/// </summary>
public sealed record Atmosphere
{
    public Color SkyTop { get; init; } = Color.Hex(0x6DBCFA);

    /// <summary>The sky at and below the horizon, and the colour that distance fades into.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xD9EDFB);

    /// <summary>
    /// The way the sunlight travels; by default down and over the right shoulder of a viewer who faces +z.
    /// </summary>
    public Vector3 SunDirection { get; init; } = new(-0.45f, -0.8f, 0.4f);

    public Vector3 SunLight { get; init; } = new(0.72f, 0.62f, 0.45f);

    public Vector3 AmbientAbove { get; init; } = new(0.46f, 0.53f, 0.68f);

    public Vector3 AmbientBelow { get; init; } = new(0.42f, 0.36f, 0.34f);

    /// <summary>The distance from the camera at which the haze begins, in world units.</summary>
    public float HazeStart { get; init; } = 45;

    /// <summary>The distance at which nothing but haze is left.</summary>
    public float HazeEnd { get; init; } = 190;

    /// <summary>
    /// Shadows are drawn in the part of the view nearer than this, in world units, and fade out at its end. The
    /// smaller it is the sharper they are, so a scene sets it to just past its play area.
    /// </summary>
    public float ShadowReach { get; init; } = 60;
}

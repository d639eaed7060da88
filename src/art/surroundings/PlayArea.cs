namespace Sitework.Art;

/// <summary>
/// The rectangle of level ground that <see cref="Surroundings"/> leave clear, in world units. Its own +z is the way
/// the camera looks: the scenery is richest beyond that edge, and nothing tall stands before the opposite one.
/// </summary>
public sealed record PlayArea(float Width, float Depth)
{
    /// <summary>The middle of the rectangle, on the ground.</summary>
    public Vector3 Center { get; init; }

    /// <summary>Degrees; give it about the camera's yaw.</summary>
    public float Yaw { get; init; }

    /// <summary>The world units to a metre of scenery: a person's height in the scene divided by 1.8.</summary>
    public float Scale { get; init; } = 1;

    /// <summary>False leaves the rectangle open, for a level that lays its own ground with pits or trenches.</summary>
    public bool HasFloor { get; init; } = true;

    /// <summary>
    /// True keeps pebbles, tufts and flowers off the rectangle, where they would poke through a floor.
    /// </summary>
    public bool IsSwept { get; init; }
}

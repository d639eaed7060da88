namespace Sitework.Levels;

public enum CabinPaint
{
    Yellow,
    Orange,
    Teal,
}

/// <summary>Which controls a level's cabin has, and how it looks.</summary>
public sealed record CabinLayout
{
    public bool HasStick { get; init; } = true;

    public bool HasButton { get; init; } = true;

    public bool HasLever { get; init; } = true;

    public TouchController.JoystickMode StickMode { get; init; }

    public CabinPaint Paint { get; init; }

    /// <summary>
    /// How far in front of the camera the panel stands, in world units. Its size on screen stays the same.
    /// </summary>
    public float Distance { get; init; } = 2;
}

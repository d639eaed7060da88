namespace Sitework.Engine;

/// <summary>The finger in this frame, wherever on the screen it is and whatever lies under it.</summary>
public static class Pointer
{
    private const float AxisPerUnit = 0.1f;
    private const float AxisPerNotch = 0.1f;

    /// <summary>In <see cref="Screen"/> units; outside the screen when a drag has left it.</summary>
    public static Vector2 Position => Feed.Position;

    public static bool IsHeld => Feed.IsHeld;

    public static bool WentDown => Feed.IsHeld && !Feed.WasHeld;

    public static bool WentUp => !Feed.IsHeld && Feed.WasHeld;

    /// <summary>The screen units moved since the last frame; zero in the frame of a press.</summary>
    public static Vector2 Moved => Feed.Moved;

    /// <summary>The motion axes: 0.1 for each unit moved in this frame.</summary>
    public static Vector2 Axes => Feed.Moved * AxisPerUnit;

    /// <summary>The scroll axis: 0.1 for each notch of the wheel turned away in this frame.</summary>
    public static float Scroll => Feed.Scrolled * AxisPerNotch;

    private static InputFeed Feed => Game.Current.Input;
}

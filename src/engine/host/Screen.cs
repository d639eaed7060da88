namespace Sitework.Engine;

/// <summary>The screen in its own units, whatever the window's size. The origin is at the bottom left.</summary>
public static class Screen
{
    public const float Width = 1080;
    public const float Height = 1920;
    public const float Aspect = Width / Height;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Vector2 Center = Size / 2;

    public static bool Contains(Vector2 point) => point.X is >= 0 and <= Width && point.Y is >= 0 and <= Height;
}

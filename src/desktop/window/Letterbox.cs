namespace Sitework.Desktop;

/// <summary>
/// The largest place for the screen in the middle of a window, in pixels from the window's bottom left.
/// </summary>
internal readonly record struct Letterbox
{
    private readonly float windowHeight;

    public Letterbox(Vector2 windowSize)
    {
        var scale = MathF.Min(windowSize.X / Screen.Width, windowSize.Y / Screen.Height);
        var size = Vector2.Max(Vector2.Round(Screen.Size * scale), Vector2.One);
        (Width, Height, windowHeight) = ((int)size.X, (int)size.Y, windowSize.Y);
        (Left, Bottom) = ((int)(windowSize.X - size.X) / 2, (int)(windowSize.Y - size.Y) / 2);
    }

    public int Left { get; }

    public int Bottom { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The screen point under a pixel counted from the window's top left, as the mouse is.</summary>
    public Vector2 ToScreen(Vector2 pixel) =>
        new Vector2(pixel.X - Left, windowHeight - pixel.Y - Bottom) / new Vector2(Width, Height) * Screen.Size;
}

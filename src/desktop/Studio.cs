using ConfigFlags = Raylib_cs.ConfigFlags;

namespace Sitework.Desktop;

/// <summary>
/// Takes pictures of games at any size, with no window showing. It needs a display, if only a virtual one. A process
/// holds one studio or <see cref="GameWindow"/> at a time, and uses it on the thread that made it.
/// </summary>
public sealed class Studio : IDisposable
{
    private const int FullWidth = (int)Screen.Width;
    private const int HiddenWindowSize = 64;

    private readonly NativeWindow window = new(HiddenWindowSize, HiddenWindowSize, ConfigFlags.HiddenWindow);

    /// <exception cref="FatalException">There is no display.</exception>
    public Studio() => Painter = new Painter();

    /// <summary>What the last picture took to draw.</summary>
    public DrawCost LastCost => Painter.LastCost;

    internal Painter Painter { get; }

    /// <summary>Draws the game as it stands, so many pixels wide and in the screen's proportions.</summary>
    public Picture TakePicture(Game game, int width = FullWidth)
    {
        var height = (int)MathF.Round(width / Screen.Aspect);
        return new Picture(width, height, Painter.Paint(game, width, height).Read());
    }

    public void Dispose()
    {
        Painter.Dispose();
        window.Dispose();
    }
}

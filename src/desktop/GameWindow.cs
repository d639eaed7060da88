using System.Diagnostics;
using ConfigFlags = Raylib_cs.ConfigFlags;
using KeyboardKey = Raylib_cs.KeyboardKey;

namespace Sitework.Desktop;

/// <summary>
/// The window that the game is played in. A process holds one window or <see cref="Studio"/> at a time, and uses it
/// on the thread that opened it.
/// </summary>
public sealed class GameWindow : IDisposable
{
    private const int LeastWidth = 180, LeastHeight = 320;

    /// <summary>Of the monitor; the rest is left for the title bar and the desktop's panels.</summary>
    private const float FirstSizeShare = 0.86f;

    private static readonly Color BarColor = Color.Hex(0x1B2133);
    private static readonly TimeSpan RestBetweenPolls = TimeSpan.FromMilliseconds(1);
    private static readonly TimeSpan RestWhileMinimised = TimeSpan.FromMilliseconds(50);

    private readonly NativeWindow window;
    private readonly Painter painter;
    private readonly WindowInput input = new();
    private string? textToCopy;

    private GameWindow(int width, int height, ConfigFlags flags)
    {
        // Unless told to run always, Raylib would block while minimised, before the game has heard of the pause.
        window = new NativeWindow(width, height, flags | ConfigFlags.AlwaysRunWindow);
        Raylib.SetExitKey(KeyboardKey.Null);
        painter = new Painter();
    }

    /// <summary>What the last picture took to draw.</summary>
    public DrawCost LastCost => painter.LastCost;

    /// <summary>Opens the player's window: resizable, and at first as large as suits the monitor.</summary>
    /// <exception cref="FatalException">There is no display.</exception>
    public static GameWindow Open()
    {
        var opened = new GameWindow(
            LeastWidth, LeastHeight, ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.HiddenWindow);
        Raylib.SetWindowMinSize(LeastWidth, LeastHeight);
        FitToMonitor();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        return opened;
    }

    /// <summary>
    /// Opens a window of a fixed width that never waits for the monitor, for timing <see cref="Show"/>.
    /// </summary>
    /// <exception cref="FatalException">There is no display.</exception>
    public static GameWindow OpenForTiming(int width) => new(width, (int)MathF.Round(width / Screen.Aspect), flags: 0);

    /// <summary>
    /// Runs the game in real time, until the window is closed or the game has a <see cref="Game.FatalError"/>.
    /// </summary>
    public void Play(Game game)
    {
        var pacer = new FramePacer();
        var lastTurn = Stopwatch.GetTimestamp();
        while (game.FatalError is null && !Raylib.WindowShouldClose())
        {
            input.Poll(game.Input);
            if (Interlocked.Exchange(ref textToCopy, null) is { } text) Raylib.SetClipboardText(text);
            game.SetPaused(Raylib.IsWindowMinimized());

            var now = Stopwatch.GetTimestamp();
            var seconds = Stopwatch.GetElapsedTime(lastTurn, now).TotalSeconds;
            lastTurn = now;

            if (game.IsPaused) Thread.Sleep(RestWhileMinimised);
            else if (pacer.Advance(seconds, game.Quality.TargetFrameRate) is var frames and > 0)
                RunAndDraw(game, frames);
            else Thread.Sleep(RestBetweenPolls);
        }
    }

    /// <summary>
    /// For a caller that steps the game and feeds its input itself: shows the game as it stands, and returns when the
    /// picture has been drawn in full.
    /// </summary>
    public void Show(Game game)
    {
        Raylib.PollInputEvents();
        Draw(game);
        Gl.Finish();
    }

    /// <summary>Has <see cref="Play"/> put the text on the system's clipboard. Safe from any thread.</summary>
    public void SetClipboard(string text) => Volatile.Write(ref textToCopy, text);

    public void Dispose()
    {
        painter.Dispose();
        window.Dispose();
    }

    private static void FitToMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var fit = new Letterbox(Vector2.Max(room * FirstSizeShare, new Vector2(LeastWidth, LeastHeight)));
        var corner = Raylib.GetMonitorPosition(monitor) + (room - new Vector2(fit.Width, fit.Height)) / 2;
        Raylib.SetWindowSize(fit.Width, fit.Height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    private void RunAndDraw(Game game, int frames)
    {
        for (var left = frames; left > 0; left--)
        {
            input.Pointer.Feed(game.Input, left);
            game.Step();
        }
        if (game is { IsPresentable: true, FatalError: null }) Draw(game);
    }

    private void Draw(Game game)
    {
        var box = NativeWindow.Letterbox;
        var picture = painter.Paint(game, box.Width, box.Height);
        Rlgl.DisableFramebuffer();
        Painter.Clear(BarColor);
        picture.CopyToWindow(box.Left, box.Bottom);
        Raylib.SwapScreenBuffer();
    }
}

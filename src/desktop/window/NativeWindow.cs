using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Sitework.Desktop;

/// <summary>Raylib's one window and its OpenGL context, which belong to the thread that opened them.</summary>
internal sealed unsafe class NativeWindow : IDisposable
{
    private const string Title = "Sitework";
    private const string NoOpenGl = "Sitework cannot open its window: it needs a graphics driver with OpenGL 3.3.";

    /// <summary>The error codes are GLFW's for no OpenGL, too old an OpenGL and no fitting pixel format.</summary>
    private static readonly string[] SignsOfNoWindow =
        ["GLFW: Failed to", "GLFW: Error: 65542", "GLFW: Error: 65543", "GLFW: Error: 65545"];

    /// <exception cref="FatalException">There is no display, or no OpenGL library.</exception>
    public NativeWindow(int width, int height, ConfigFlags flags)
    {
        if (OperatingSystem.IsLinux()) X11.Require();

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnRaylibLog);
        Raylib.SetConfigFlags(OperatingSystem.IsMacOS() ? flags | ConfigFlags.HighDpiWindow : flags);
        Raylib.InitWindow(width, height, Title);
    }

    /// <summary>Only macOS measures windows and the mouse in points; elsewhere they are in pixels already.</summary>
    public static Vector2 PixelsPerPoint => OperatingSystem.IsMacOS() ? Raylib.GetWindowScaleDPI() : Vector2.One;

    public static Letterbox Letterbox =>
        new(new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()) * PixelsPerPoint);

    public void Dispose() => Raylib.CloseWindow();

    /// <summary>
    /// Keeps Raylib's log off the terminal. When the driver gives it no window Raylib says so here and then crashes,
    /// without returning, so this is the last chance to leave in good order.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnRaylibLog(int level, sbyte* format, sbyte* arguments)
    {
        if (Raylib.IsWindowReady()) return;

        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (!Array.Exists(SignsOfNoWindow, message.StartsWith)) return;

        Console.Error.WriteLine(NoOpenGl);
        Environment.Exit(1);
    }
}

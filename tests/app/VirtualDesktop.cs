using System.Diagnostics;
using System.Globalization;

namespace Sitework.App.Tests;

/// <summary>The real program in a real window on a screen of its own, worked with real mouse events.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    private readonly Process screen;
    private readonly Process game;
    private readonly string display;
    private readonly string window;
    private readonly Vector2 windowSize;

    public VirtualDesktop(params string[] gameArguments)
    {
        // Small, so that a software rasteriser keeps up with real time.
        screen = Start("Xvfb", "-displayfd", "1", "-screen", "0", "640x640x24", "-noreset");
        display = ":" + screen.StandardOutput.ReadLine();
        game = Start("dotnet", [typeof(SiteworkBuild).Assembly.Location, .. gameArguments]);
        window = Xdotool("search", "--sync", "--onlyvisible", "--name", "^Sitework$").Trim();

        var geometry = Xdotool("getwindowgeometry", "--shell", window).Split('\n', '=');
        windowSize = new Vector2(Figure("WIDTH"), Figure("HEIGHT"));

        float Figure(string name) =>
            float.Parse(geometry[Array.IndexOf(geometry, name) + 1], CultureInfo.InvariantCulture);
    }

    /// <summary>Presses at a point in screen units, moves to another, and holds there for so many seconds.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds)
    {
        Xdotool([.. MoveTo(from), "mousedown", "1", "sleep", "0.2", .. MoveTo(to)]);
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        Xdotool("mouseup", "1", "sleep", "0.2");
    }

    public void Click(Vector2 at) => Xdotool([.. MoveTo(at), "click", "1", "sleep", "0.3"]);

    /// <summary>Ends the game as a power cut would, and returns what it wrote to the terminal.</summary>
    public string Kill()
    {
        game.Kill();
        return game.StandardOutput.ReadToEnd() + game.StandardError.ReadToEnd();
    }

    public void Dispose()
    {
        foreach (var process in (Process[])[game, screen])
        {
            process.Kill();
            process.Dispose();
        }
    }

    private string[] MoveTo(Vector2 point)
    {
        var pixel = new Vector2(point.X, Screen.Height - point.Y) / Screen.Size * windowSize;
        return ["mousemove", "--window", window, $"{(int)pixel.X}", $"{(int)pixel.Y}"];
    }

    private string Xdotool(params string[] arguments)
    {
        using var tool = Start("timeout", ["60", "xdotool", .. arguments]);
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        if (tool.ExitCode == 0) return output;

        var complaint = $"xdotool {string.Join(' ', arguments)} failed. The game said: {Kill()}";
        screen.Kill();
        throw new InvalidOperationException(complaint);
    }

    private Process Start(string program, params string[] arguments) =>
        Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display },
        })!;
}

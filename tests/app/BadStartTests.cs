/*
 * Launches the built game as a child process with unusable options or without a usable display,
 * and checks that it ends with exit code 1 and a single line that mentions the cause. Both tests
 * build a command line and leave the run and the checks to FailsWithOneLine.
 */
using System.Diagnostics;

namespace Sitework.App.Tests;

/// <summary>Starts the real program in ways that cannot work.</summary>
public sealed class BadStartTests
{
    private static readonly string[] Game = ["dotnet", typeof(SiteworkBuild).Assembly.Location];

    /// <summary>
    /// The first string is the expected mention, the rest are arguments. DISPLAY is unset in each
    /// case, so a bad option must be reported ahead of the missing display.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--scene", "--scene")]
    [InlineData("Atlantis", "--scene", "Atlantis")]
    [InlineData("--data-dir", "--data-dir", "")]
    [InlineData("no display")]
    public Task ABadOptionOrNoDisplayGivesOneLine(string mention, params string[] arguments) =>
        FailsWithOneLine(mention, ["env", "-u", "DISPLAY", .. Game, .. arguments]);

    [Fact]
    public Task ADisplayWithoutOpenGlGivesOneLine() =>
        FailsWithOneLine("OpenGL", ["xvfb-run", "--auto-servernum", "--server-args", "-extension GLX", .. Game]);

    private static async Task FailsWithOneLine(string mention, string[] command)
    {
        using var home = new TempFolder();
        using var process = Process.Start(new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["XDG_DATA_HOME"] = home.Path },
        })!;
        // Both streams are drained from the start, since a child blocks once a pipe that nobody
        // reads is full.
        var output = Task.WhenAll(process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        if (!process.WaitForExit(TimeSpan.FromSeconds(30))) process.Kill(entireProcessTree: true);

        // The virtual screen's wrapper may add a line of its own about its clean-up; only the game's lines count.
        var lines = string.Concat(await output).Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Where(line => !line.StartsWith("xvfb-run: ", StringComparison.Ordinal));
        Assert.Contains(mention, Assert.Single(lines));
        Assert.Equal(1, process.ExitCode);
    }
}

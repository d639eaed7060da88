using System.Diagnostics;
using System.Globalization;
using Sitework.Desktop;

namespace Sitework.Playtest;

/// <summary>Times a level's first route in a window, played a second time.</summary>
internal sealed class Bench
{
    public const string Columns = "update-p99-ms frame-median-ms draw-calls triangles bytes-a-frame load-ms";

    private const int Width = 540;

    /// <summary>Frames before this are left out: code is still being compiled, and meshes uploaded.</summary>
    private const float SettlingSeconds = 1;

    /// <summary>Every frame is timed, and one in so many is drawn as well.</summary>
    private const int DrawEvery = 10;

    private readonly List<double> updates = [];
    private readonly List<(double Milliseconds, DrawCost Cost, long Bytes)> drawn = [];
    private long began, bytesBefore;

    public static Result Play(string scene, int seed)
    {
        var route = Player.Of(scene).Routes[0].Name;

        // The first playing is not timed: the runtime goes on compiling a level's busiest code afresh, with full
        // optimisation, for seconds after it first runs, and a route played at full speed would be over before then.
        // The timed one has a window of its own, so that nothing that the first drew is still held.
        using (var first = GameWindow.OpenForTiming(Width))
        {
            Play(scene, route, seed, first, new Bench());
        }

        using var window = GameWindow.OpenForTiming(Width);
        var bench = new Bench();
        var result = Play(scene, route, seed, window, bench);
        return result with { Detail = $"{bench.Figures()} {TimeLoad(scene, window):F0}" };
    }

    private static Result Play(string scene, string route, int seed, GameWindow window, Bench bench) =>
        RouteRun.Play(scene, route, seed, run =>
        {
            run.Stepping += bench.BeginFrame;
            run.Stepped += () => bench.EndFrame(run, window);
        });

    /// <summary>
    /// Plays a campaign in the window, and adds the memory that the process holds at its last picture.
    /// </summary>
    public static Result ShowCampaign(CampaignJob job)
    {
        using var window = GameWindow.OpenForTiming(Width);
        var held = 0L;
        var result = Campaign.Play(job.Levels, job.AdvancesItself, job.Seed, run => run.Stepped += () =>
        {
            if (Time.FrameCount % Time.FramesPerSecond != 0) return;

            window.Show(run.Game);
            held = Environment.WorkingSet;
        });
        return result with { Detail = $"{result.Detail}, {held >> 20} MB" };
    }

    /// <summary>From asking for the level to its first picture, now that its code has run once.</summary>
    private static double TimeLoad(string scene, GameWindow window)
    {
        using var game = new Game(new GameOptions { Scenes = [LevelScene.All.Single(entry => entry.Name == scene)] });
        var began = Stopwatch.GetTimestamp();
        game.Step();
        game.Step();
        window.Show(game);
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }

    private void BeginFrame() =>
        (bytesBefore, began) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());

    private void EndFrame(Playthrough run, GameWindow window)
    {
        if (run.LevelName == "" || run.Reported is not null) return;

        var (update, isDrawn) = (Stopwatch.GetElapsedTime(began), Time.FrameCount % DrawEvery == 0);
        if (isDrawn) window.Show(run.Game);
        var (whole, bytes) = (Stopwatch.GetElapsedTime(began), GC.GetAllocatedBytesForCurrentThread() - bytesBefore);
        if (run.Seconds <= SettlingSeconds) return;

        updates.Add(update.TotalMilliseconds);
        if (isDrawn) drawn.Add((whole.TotalMilliseconds, window.LastCost, bytes));
    }

    private string Figures() => string.Join(' ',
        Percentile(99, updates).ToString("F1", CultureInfo.InvariantCulture),
        Percentile(50, drawn.ConvertAll(frame => frame.Milliseconds)).ToString("F1", CultureInfo.InvariantCulture),
        drawn.Max(frame => frame.Cost.Calls),
        drawn.Max(frame => frame.Cost.Triangles),
        Percentile(50, drawn.ConvertAll(frame => frame.Bytes)));

    private static T Percentile<T>(int percent, List<T> values) =>
        values.Order().ElementAt((values.Count - 1) * percent / 100);
}

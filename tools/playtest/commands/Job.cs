using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Serialization;
using Sitework.Desktop;

namespace Sitework.Playtest;

/// <summary>
/// One run of the game. Each is done in a process of its own, so that it starts afresh and can be stopped.
/// </summary>
[JsonDerivedType(typeof(RouteJob), nameof(RouteJob))]
[JsonDerivedType(typeof(MonkeyJob), nameof(MonkeyJob))]
[JsonDerivedType(typeof(LeavingJob), nameof(LeavingJob))]
[JsonDerivedType(typeof(CampaignJob), nameof(CampaignJob))]
[JsonDerivedType(typeof(BenchJob), nameof(BenchJob))]
[JsonDerivedType(typeof(LogoJob), nameof(LogoJob))]
internal abstract record Job
{
    /// <summary>The hidden command by which the tool hands a job to a copy of itself.</summary>
    public const string Command = "job";

    /// <summary>A run that takes longer has a frame that never ends.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    /// <summary>The copy's side: does the job and writes the result as the last line of its output.</summary>
    public static void Serve(string job)
    {
        Result result;
        try
        {
            result = JsonSerializer.Deserialize<Job>(job)!.RunHere();
        }
        catch (FatalException missing)
        {
            // Nothing to debug: the machine lacks what the job needs, and the message says what.
            result = new Result(Outcome.Error, 0, missing.Message);
        }
        catch (Exception thrown)
        {
            result = new Result(Outcome.Error, 0, thrown.ToString());
        }
        Console.WriteLine(JsonSerializer.Serialize(result));
    }

    public async Task<Result> RunApart()
    {
        var start = new ProcessStartInfo("dotnet",
            [typeof(Job).Assembly.Location, Command, JsonSerializer.Serialize(this)])
        {
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(start)!;
        using var patience = new CancellationTokenSource(Patience);
        using var killing = patience.Token.Register(process.Kill);
        var lines = (await process.StandardOutput.ReadToEndAsync()).TrimEnd().Split('\n');
        await process.WaitForExitAsync();

        if (patience.IsCancellationRequested) return new Result(Outcome.Error, 0, "A frame never ended.");
        if (process.ExitCode != 0)
            return new Result(Outcome.Error, 0, $"The game crashed with exit code {process.ExitCode}.");

        foreach (var line in lines[..^1]) Console.WriteLine(line);
        return JsonSerializer.Deserialize<Result>(lines[^1])!;
    }

    protected abstract Result RunHere();
}

/// <param name="Pictures">What to draw of it, if anything.</param>
internal sealed record RouteJob(string Scene, string Route, int Seed, PictureOrder? Pictures = null) : Job
{
    protected override Result RunHere()
    {
        if (Pictures is null) return RouteRun.Play(Scene, Route, Seed);

        using var studio = new Studio();
        using var roll = new PictureRoll(studio, Path.Combine(Pictures.Folder, $"{Scene}-{Route}"),
            Pictures.RouteSeconds, Pictures.Count);
        return RouteRun.Play(Scene, Route, Seed, roll.Follow);
    }
}

/// <param name="RouteSeconds">How long the same run took unseen, so that the pictures can be spread over it.</param>
internal sealed record PictureOrder(string Folder, int Count, float RouteSeconds);

internal sealed record MonkeyJob(string Scene, int Seed, float Seconds, bool ThenFinish) : Job
{
    protected override Result RunHere() => Monkey.Play(Scene, Seed, Seconds, ThenFinish);
}

internal sealed record LeavingJob(string Scene, int Seed, float AfterSeconds) : Job
{
    protected override Result RunHere() => Leaving.Play(Scene, Seed, AfterSeconds);
}

/// <param name="InWindow">Whether it is shown, a picture a second, and its memory measured.</param>
internal sealed record CampaignJob(int Levels, bool AdvancesItself, int Seed, bool InWindow) : Job
{
    protected override Result RunHere() =>
        InWindow ? Bench.ShowCampaign(this) : Campaign.Play(Levels, AdvancesItself, Seed);
}

internal sealed record BenchJob(string Scene, int Seed) : Job
{
    protected override Result RunHere() => Bench.Play(Scene, Seed);
}

internal sealed record LogoJob(string Scene, string Folder) : Job
{
    protected override Result RunHere() => LogoShot.Take(Scene, Folder);
}

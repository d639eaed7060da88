using Sitework.App;
using TGM;

namespace Sitework.Playtest;

/// <summary>
/// The whole game, started from its loader in a data folder of its own, and watched. The framework and the shell keep
/// static state, so a process holds one of these in its life.
/// </summary>
internal sealed class Playthrough : IDisposable
{
    private const float LongestLoad = 20, LongestLevel = 150;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("sitework-playtest-");
    private readonly List<Outcome> reports = [];
    private Exception? fault;
    private Scene? level;
    private int levelBeganInFrame;
    private float? cutOffAt;

    /// <param name="onlyLevel">The level to play in place of the play order.</param>
    /// <param name="remoteValues">What the remote configuration serves.</param>
    public Playthrough(int seed, string? onlyLevel, IReadOnlyDictionary<string, string> remoteValues)
    {
        File.WriteAllText(Path.Combine(folder.FullName, "remote-config.json"),
            System.Text.Json.JsonSerializer.Serialize(remoteValues));
        Game = new Game(new SiteworkBuild { OnlyLevel = onlyLevel }
            .Complete(new GameOptions { Seed = seed, DataFolder = folder.FullName }));
        Game.Faulted += thrown => fault ??= thrown;
        TG_EventHandler.OnLevelWin += ReportWin;
        TG_EventHandler.OnLevelFail += ReportFail;
        Hand = new Hand(this, new Dice(seed + 1000));
        Input.MoveTo(Screen.Center);
    }

    /// <summary>Raised just before every frame of the game, and just after.</summary>
    public event Action? Stepping, Stepped;

    public Game Game { get; }

    public InputFeed Input => Game.Input;

    public Hand Hand { get; }

    /// <summary>The name of the level that was loaded last.</summary>
    public string LevelName => level?.Name ?? "";

    /// <summary>The real time since that level was loaded.</summary>
    public float Seconds => (Time.FrameCount - levelBeganInFrame) * Time.UnscaledDelta;

    /// <summary>How that level has ended, once it has.</summary>
    public Outcome? Reported => reports is [var first, ..] ? first : null;

    /// <summary>A run of one level with no offer, prompt or advert to come between it and its panel.</summary>
    public static Playthrough OfLevel(string scene, int seed, params (string Key, int Value)[] preferences)
    {
        var run = new Playthrough(seed, scene, new Dictionary<string, string>
        {
            ["SpecialLevelIndex"] = "100000",
            ["LicenseLevelIndex"] = "100000",
            ["IsAppRaterEnabled"] = "false",
        });
        foreach (var (key, value) in preferences) Prefs.SetInt(key, value);
        return run;
    }

    /// <summary>Runs until a level has been loaded afresh.</summary>
    public void AwaitLevel()
    {
        var (before, giveUp) = (level, Time.UnscaledNow + LongestLoad);
        while (level == before)
        {
            if (Time.UnscaledNow > giveUp) throw new InvalidOperationException("No level was loaded.");
            Step();
        }
    }

    /// <summary>
    /// Lets a player play until the level reports; when the player is done first, waits a little for that.
    /// </summary>
    /// <returns>How the level ended, or null when it did not.</returns>
    public Outcome? Play(Action play, float thenWaitSeconds = 15, float atMostSeconds = LongestLevel)
    {
        cutOffAt = Seconds + atMostSeconds;
        try
        {
            play();
            Hand.Wait(thenWaitSeconds);
        }
        catch (OperationCanceledException)
        {
            // The level has reported, or the time is up: the player is cut off wherever it was.
        }
        cutOffAt = null;
        return Reported;
    }

    /// <exception cref="InvalidOperationException">
    /// A script threw, the game gave up, or the level reported twice.
    /// </exception>
    public void Step()
    {
        Stepping?.Invoke();
        Game.Step();
        if (Scenes.Active is LevelScene loaded && loaded != level)
        {
            (level, levelBeganInFrame) = (loaded, Time.FrameCount);
            reports.Clear();
        }

        if (fault is not null) throw new InvalidOperationException($"A script threw at {Seconds:F2} s: {fault}");
        if (Game.FatalError is { } reason) throw new InvalidOperationException(reason);
        if (reports.Count > 1)
            throw new InvalidOperationException($"The level reported twice: {string.Join(", ", reports)}.");

        Stepped?.Invoke();
        if (cutOffAt is { } limit && (Reported is not null || Seconds > limit)) throw new OperationCanceledException();
    }

    private void ReportWin() => reports.Add(Outcome.Won);

    private void ReportFail() => reports.Add(Outcome.Failed);

    public void Dispose()
    {
        // The shell's events outlive the game; a later run in this process must not be heard here.
        TG_EventHandler.OnLevelWin -= ReportWin;
        TG_EventHandler.OnLevelFail -= ReportFail;
        Game.Dispose();
        folder.Delete(recursive: true);
    }
}

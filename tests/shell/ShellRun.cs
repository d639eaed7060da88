using System.Text.Json;
using System.Text.Json.Nodes;
using Sitework.Services;
using TovoGames.Framework;

namespace Sitework.Shell.Tests;

/// <summary>
/// The whole app on its local services, with the stand-in levels A, B, C and Z, of which Z cannot be won. It starts
/// in its first level. Use it within <see cref="FreshStatics.Run"/>.
/// </summary>
internal sealed class ShellRun : IDisposable
{
    public const string AutoMode = "GameMode=0";

    private const string SettingsFile = "TovoFrameworkSettings.json";

    /// <summary>No offers, and an interstitial wherever one is asked for.</summary>
    private const string PlainRemote = "SpecialLevelIndex= LicenseLevelIndex=1000 timeBeforeFirstInterstitial=0 " +
        "interstitialFrequency=0 delayBetweenRewardedVideoAndInterstitial=0";

    private static readonly string[] LevelNames = ["A", "B", "C", "Z"];

    private static readonly string[] EventFields =
        ["progressionStatus", "statusValue", "progression01IntValue", "progression01StringValue"];

    private readonly TempFolder folder = new();
    private readonly string dataFolder;
    private readonly bool hasAdverts;
    private int eventsSeen;

    /// <param name="remote">Remote values as KEY=VALUE with blanks between; null keeps the shipped defaults.</param>
    public ShellRun(string? remote = "", bool hasAdverts = true, string? onlyLevel = null, string? dataFolder = null)
    {
        (this.hasAdverts, this.dataFolder) = (hasAdverts, dataFolder ?? folder.Path);
        WriteAssets();
        WriteServiceFiles("IsAppRaterEnabled=false " + (remote is null ? "" : $"{PlainRemote} {remote}"));
        Game = new TestGame(new GameOptions
        {
            AssetFolder = folder.Path,
            DataFolder = this.dataFolder,
            Scenes =
            [
                new(LoaderScene.SceneName, () => new LoaderScene(() => LocalServices.Create(_ => { }, _ => { }))),
                new(GameScene.SceneName, () => new GameScene { OnlyLevel = onlyLevel }),
                new(MainMenuScene.SceneName, () => new MainMenuScene()),
                new(HapticsTestScene.SceneName, () => new HapticsTestScene()),
                .. LevelNames.Select(name => new SceneEntry(name, () => new StandInScene())),
            ],
        });
        WaitForLevel(eachFrame: () =>
        {
            if (Game.Game.IsPresentable && Scenes.Open.Count > 0)
                StartPictures.Add(string.Join(' ', Scenes.Open.Select(scene => scene.Name)));
        });
        if (hasAdverts) Game.RunUntil(() => TovoFramework.HasRewardedVideo);
        NewEvents();
    }

    /// <summary>The open scenes in each frame of the start that could be shown, up to the first level's.</summary>
    public List<string> StartPictures { get; } = [];

    /// <summary>The start-up's and the levels' progression events so far, as status and step.</summary>
    public List<string> Progression => [.. Journal()
        .Select(line => line["params"]!)
        .Where(values => values["progression01"] is not null)
        .Select(values => $"{values["progressionStatus"]} {values["progression01"]}")];

    public TestGame Game { get; }

    public StandInLevel Level => Scenes.FindComponent<StandInLevel>()!;

    /// <summary>The open scene, the header's level text and the coins.</summary>
    public (string Scene, string Title, int Coins) State =>
        (Scenes.Active.Name, Header!.levelText.Text, TG_Prefs.GameCoin);

    public DisplayHandler? Header => Scenes.FindComponent<DisplayHandler>();

    /// <summary>The placements of the full-screen adverts shown so far, with blanks between.</summary>
    public string Adverts => string.Join(' ', Journal()
        .Where(line => (string?)line["name"] is "interstitial_shown" or "rewarded_trigger")
        .Select(line => line["params"]!["placement"]));

    public bool Shows(string text) => Scenes.FindComponents<Label>().Exists(label => label.Text == text);

    /// <summary>Waits for a button to come within reach, and clicks it.</summary>
    public void Press(string button)
    {
        WaitFor(button);
        Game.Click(button);
    }

    /// <summary>Clicks a button, and at once the same place again.</summary>
    public void DoubleClick(string button)
    {
        var at = WaitFor(button).Rect.ScreenCenter;
        Game.Click(at);
        Game.Click(at);
    }

    public Control WaitFor(string button)
    {
        Game.RunUntil(() => Game.FindControl(button) is not null, withinSeconds: 10);
        return Game.FindControl(button)!;
    }

    public void WatchVideo() => Press(ServiceButtons.CollectReward);

    public void AbandonVideo() => Press(ServiceButtons.CloseRewardedVideo);

    /// <summary>Sits through the interstitial, if this run has adverts, and waits for the level that follows.</summary>
    public void PassInterstitial()
    {
        if (hasAdverts) Press(ServiceButtons.CloseInterstitial);
        WaitForLevel();
    }

    /// <summary>Waits until a level that has not ended is under its header, and a second more.</summary>
    /// <param name="eachFrame">Looks at each frame until the level is there.</param>
    public void WaitForLevel(Action? eachFrame = null)
    {
        Game.RunUntil(() =>
        {
            eachFrame?.Invoke();
            return Header is not null && Scenes.FindComponent<StandInLevel>() is { HasEnded: false };
        });
        Game.Run(1);
    }

    /// <summary>Wins, and lets the celebration pass.</summary>
    public void Win()
    {
        Level.Win();
        Game.Run(2.1f);
    }

    /// <summary>The level events since the last call, each as "status value number name".</summary>
    public List<string> NewEvents()
    {
        var events = Journal()
            .Select(line => line["params"]!)
            .Where(values => (string?)values["progression01"] == "level")
            .Select(values => string.Join(' ', EventFields.Select(field => values[field])))
            .Skip(eventsSeen)
            .ToList();
        eventsSeen += events.Count;
        return events;
    }

    public void Dispose()
    {
        Game.Dispose();
        folder.Dispose();
    }

    private IEnumerable<JsonNode> Journal()
    {
        using var journal = new StreamReader(new FileStream(
            Path.Combine(dataFolder, "analytics.jsonl"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return journal.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => JsonNode.Parse(line)!)
            .Where(line => (string?)line["service"] == "firebase");
    }

    private void WriteServiceFiles(string remote)
    {
        var values = new Dictionary<string, string>();
        foreach (var pair in remote.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            values[pair.Split('=')[0]] = pair.Split('=')[1];
        File.WriteAllText(Path.Combine(dataFolder, "remote-config.json"), JsonSerializer.Serialize(values));
        File.WriteAllText(Path.Combine(dataFolder, "services.json"),
            JsonSerializer.Serialize(new { AdsFill = hasAdverts }));
    }

    /// <summary>The shipped settings, with the level lists that suit the stand-ins.</summary>
    private void WriteAssets()
    {
        var settings =
            JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", SettingsFile)))!;
        foreach (var row in settings["DefaultValues"]!.AsArray())
        {
            if ((string?)row!["Key"] == "LevelArray") row["Value"] = "1,2,3";
            if ((string?)row["Key"] == "SpecialLevelArray") row["Value"] = "3,2";
        }
        folder.Write(SettingsFile, settings.ToJsonString());

        Directory.CreateDirectory(folder.PathOf("levels"));
        var levels = LevelNames.Select(name => "Level_" + name).ToList();
        Save("Bucket_Main", new BucketFile { mainMenuLevel = "Level_MainMenu", gameLevels = levels });
        foreach (var name in LevelNames.Append(MainMenuScene.SceneName))
        {
            Save("Level_" + name, new TG_LevelSetCreator
            {
                levelSceneName = name,
                levelDisplayName = name,
                levelAnalyticName = name.ToLowerInvariant(),
                levelDescription = $"Do {name}!",
                canBeWon = name != "Z",
            });
        }

        void Save<T>(string name, T asset) =>
            folder.Write($"levels/{name}.json", JsonSerializer.Serialize(asset, Json.Options));
    }

    private sealed class StandInScene : Scene
    {
        protected override void Build()
        {
            MainCamera(new(0, 5, -10), Vector3.Zero);
            TouchPanel.Create(Canvas.Create("Level canvas").Node);
            new Node("Level").Add(new StandInLevel());
        }
    }
}

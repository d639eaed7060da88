using System.Text.Json;
using TovoGames.Framework.Testing;

namespace Sitework.Framework.Tests;

/// <summary>
/// The real loader scene on the local services and the shipped settings, with an empty game scene behind it. Use it
/// inside <see cref="FreshStatics.Run"/>.
/// </summary>
internal sealed class TestApp : IDisposable
{
    public const string SettingsFile = TovoFrameworkSettings.AssetName + ".json";

    /// <summary>Preferences with which the next happy check brings the first rating prompt.</summary>
    public const string RatingDue = """{ "RatingService.CheckCount": 99 }""";

    /// <param name="services">The text of "services.json".</param>
    /// <param name="remote">The text of "remote-config.json".</param>
    /// <param name="prefs">The text of "prefs.json", as an earlier run left it.</param>
    public TestApp(
        string services = "{}", string remote = "{}", string prefs = "{}",
        Action<TovoFrameworkSettings>? edit = null, Func<GameOptions, GameOptions>? options = null)
    {
        var settings = ShippedSettings();
        edit?.Invoke(settings);
        Folder.Write(SettingsFile, JsonSerializer.Serialize(settings, Json.Options));
        Folder.Write("services.json", services);
        Folder.Write("remote-config.json", remote);
        Folder.Write("prefs.json", prefs);

        var usual = new GameOptions
        {
            AssetFolder = Folder.Path,
            DataFolder = Folder.Path,
            Terminal = Terminal,
            Scenes =
            [
                new(LoaderScene.SceneName, () => new LoaderScene(Connect)),
                new("Game", () => new EmptyScene()),
                new(TovoTestScene.SceneName, () => new TovoTestScene()),
            ],
            Templates = new Dictionary<string, Func<Node>>
            {
                [TovoFrameworkHandler.FallbackTemplate] = () => FrameworkObject.Fallback(Connect),
            },
        };
        Game = new TestGame(options?.Invoke(usual) ?? usual);
    }

    public TestGame Game { get; }

    public TempFolder Folder { get; } = new();

    public StringWriter Terminal { get; } = new();

    public List<string> Copied { get; } = [];

    public List<string> Opened { get; } = [];

    /// <summary>The progression events so far, such as "Start gdpr, Complete gdpr".</summary>
    public string Steps => string.Join(", ", Events("firebase", "progression")
        .Select(sent => $"{sent["progressionStatus"]} {sent["progression01"]}"));

    public static bool IsInGame => Scenes.Open is [{ Name: "Game" }];

    public static TovoFrameworkSettings ShippedSettings() =>
        Assets.LoadFile<TovoFrameworkSettings>(Path.Combine(new GameOptions().AssetFolder, SettingsFile));

    public TestApp Started()
    {
        Game.RunUntil(() => IsInGame);
        return this;
    }

    /// <summary>Runs until the first fetches of both full-screen units have been answered.</summary>
    public TestApp WithAdvertsFetched()
    {
        Started().Game.Run(3.2f);
        return this;
    }

    public void RunTo(float seconds) => Game.Run(seconds - Time.UnscaledNow);

    public int TimesLogged(string text) => Game.Logged.Count(line => line.Contains(text));

    /// <summary>The parameters of each event of that name that has reached the service.</summary>
    public List<Dictionary<string, string>> Events(string service, string name) =>
    [
        .. (File.Exists(Folder.PathOf("analytics.jsonl")) ? File.ReadAllLines(Folder.PathOf("analytics.jsonl")) : [])
            .Select(line => JsonSerializer.Deserialize<Call>(line, JsonSerializerOptions.Web)!)
            .Where(call => call.Service == service && call.Name == name)
            .Select(call => call.Params),
    ];

    public void Dispose()
    {
        Game.Dispose();
        Folder.Dispose();
    }

    private OutsideServices Connect() => LocalServices.Create(Copied.Add, address => Opened.Add(address.AbsoluteUri));

    private sealed record Call(string Service, string Name, Dictionary<string, string> Params);

    private sealed class EmptyScene : Scene
    {
        protected override void Build() { }
    }
}

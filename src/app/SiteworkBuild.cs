using Sitework.Levels;
using Sitework.Levels.RollerCutscene;
using Sitework.Services;
using Sitework.Shell;
using TovoGames.Framework;
using TovoGames.Framework.Testing;

namespace Sitework.App;

/// <summary>
/// Puts the game together from its scenes and services. It knows no window, so tools and tests use it too.
/// </summary>
public sealed record SiteworkBuild
{
    public static IReadOnlyList<SceneEntry> LevelScenes => LevelScene.All;

    /// <summary>The name of a level scene to play in place of the play order.</summary>
    public string? OnlyLevel { get; init; }

    /// <summary>Puts a text on the clipboard, from any thread. By default nothing happens.</summary>
    public Action<string> CopyText { get; init; } = _ => { };

    /// <summary>Shows a web address in a browser. By default nothing happens.</summary>
    public Action<Uri> OpenAddress { get; init; } = _ => { };

    /// <summary>The scenes that bring the game up and hold its levels, by build index.</summary>
    private SceneEntry[] FrameScenes =>
    [
        new(LoaderScene.SceneName, () => new LoaderScene(ConnectServices)),
        new(GameScene.SceneName, () => new GameScene
        {
            OnlyLevel = OnlyLevel,
            SetRollerSensitivity = Rulo_Extra.SetSensitivity,
        }),
        new(MainMenuScene.SceneName, () => new MainMenuScene()),
        new(HapticsTestScene.SceneName, () => new HapticsTestScene()),
        new(TovoTestScene.SceneName, () => new TovoTestScene()),
    ];

    /// <summary>
    /// Adds the game to what the host gives it: the data folder, the seed, the clock and the terminal.
    /// </summary>
    /// <exception cref="FatalException"><see cref="OnlyLevel"/> names no level scene.</exception>
    public GameOptions Complete(GameOptions host) => host with
    {
        Scenes = [.. FrameScenes, .. LevelsToPlay()],
        Templates = new Dictionary<string, Func<Node>>
        {
            [TovoFrameworkHandler.FallbackTemplate] = () => FrameworkObject.Fallback(ConnectServices),
        },
    };

    private OutsideServices ConnectServices() => LocalServices.Create(CopyText, OpenAddress);

    private IReadOnlyList<SceneEntry> LevelsToPlay() => OnlyLevel is null
        ? LevelScenes
        : [LevelScenes.FirstOrDefault(scene => scene.Name == OnlyLevel)
            ?? throw new FatalException($"There is no level scene named \"{OnlyLevel}\".")];
}

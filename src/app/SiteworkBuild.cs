namespace Sitework.App;

/// <summary>Puts the game together from its scenes and services. It knows no window, so tools and tests use it too.</summary>
public sealed record SiteworkBuild
{
    /// <summary>The scenes that bring the game up and hold its levels, by build index.</summary>
    private static readonly SceneEntry[] FrameScenes = [];

    public static IReadOnlyList<SceneEntry> LevelScenes { get; } = [];

    /// <summary>The name of a level scene to play in place of the play order.</summary>
    public string? OnlyLevel { get; init; }

    /// <summary>Adds the game to what the host gives it: the data folder, the seed, the clock and the terminal.</summary>
    /// <exception cref="FatalException"><see cref="OnlyLevel"/> names no level scene.</exception>
    public GameOptions Complete(GameOptions host) => host with { Scenes = [.. FrameScenes, .. LevelsToPlay()] };

    private IReadOnlyList<SceneEntry> LevelsToPlay() => OnlyLevel is null
        ? LevelScenes
        : [LevelScenes.FirstOrDefault(scene => scene.Name == OnlyLevel) ?? throw new FatalException($"There is no level scene named \"{OnlyLevel}\".")];
}

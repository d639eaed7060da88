namespace Sitework.Engine;

/// <summary>All that a <see cref="Game"/> is given from outside. The defaults touch neither disk nor clock.</summary>
public sealed record GameOptions
{
    /// <summary>The scenes of the build, by build index. The first is loaded at the start.</summary>
    public IReadOnlyList<SceneEntry> Scenes { get; init; } = [];

    /// <summary>The objects that <see cref="Assets.Instantiate"/> makes by name.</summary>
    public IReadOnlyDictionary<string, Func<Node>> Templates { get; init; } = new Dictionary<string, Func<Node>>();

    /// <summary>The folder of the JSON assets; by default the one beside the program.</summary>
    public string AssetFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>The folder of the player's files; with null nothing is read or kept.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>The source of the date; with null it starts at a fixed day and counts frames.</summary>
    public TimeProvider? WallClock { get; init; }

    /// <summary>
    /// Where faults and the few warnings meant for the player are shown; with null only the log has them.
    /// </summary>
    public TextWriter? Terminal { get; init; }

    public AppInfo App { get; init; } = new();
}

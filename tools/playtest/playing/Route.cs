namespace Sitework.Playtest;

internal enum Outcome
{
    Won,
    Failed,

    /// <summary>The scene has no end, and its effect was reached.</summary>
    Open,
    Stuck,
    Error,
}

/// <summary>One way through a level. Its play is cut off when the level reports, wherever it is then.</summary>
internal sealed record Route(string Name, Outcome Ends, Action Play)
{
    /// <summary>The preferences that it starts with.</summary>
    public (string Key, int Value)[] Given { get; init; } = [];

    /// <summary>The preferences that it must end with; an absent key reads 0.</summary>
    public (string Key, int Value)[] Stores { get; init; } = [];

    /// <summary>
    /// What the game's own dice must have decided. When they have not, the route is played with another seed.
    /// </summary>
    public Func<bool>? NeedsLuck { get; init; }

    /// <summary>What must hold in the scene a few seconds after the end. An open route needs it.</summary>
    public Func<bool>? Shows { get; init; }
}

namespace Sitework.Services;

public sealed class GameAnalyticsSettings
{
    /// <summary>The game's keys on each platform that it is set up for.</summary>
    public OrderedDictionary<Platform, (string GameKey, string SecretKey)> Platforms { get; } = [];

    public bool InfoLogInBuild { get; set; } = true;

    public bool InfoLogInEditor { get; set; } = true;
}

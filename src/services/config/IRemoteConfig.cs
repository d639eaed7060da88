namespace Sitework.Services;

/// <summary>Texts by key that can be changed without a new build.</summary>
public interface IRemoteConfig
{
    void SetDefaults(IReadOnlyDictionary<string, string> defaults);

    /// <summary>
    /// Fetches the values, unless those at hand are younger than the given age. A failure faults the task.
    /// </summary>
    Task FetchAsync(TimeSpan cacheExpiration);

    /// <summary>Puts the values of the last fetch that succeeded in force.</summary>
    void ActivateFetched();

    /// <summary>The value in force, else the default, else the empty text.</summary>
    string GetValue(string key);
}

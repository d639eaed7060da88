/*
 * Imitates remote configuration with a local JSON file. FetchAsync reads the file into fetched,
 * ActivateFetched puts that set in force, and GetValue looks there before it turns to the
 * defaults. A finished fetch therefore changes no value until it is activated.
 */
using System.Text.Json;

namespace Sitework.Services;

/// <summary>
/// Serves "remote-config.json" over the defaults. It keeps no cache, so every fetch sees the latest edit.
/// </summary>
internal sealed class LocalRemoteConfig(DataFolder data, LocalServiceOptions options, ServiceTimer timer)
    : IRemoteConfig
{
    private const string FileName = "remote-config.json";

    private Dictionary<string, string> defaults = [];
    private Dictionary<string, string> fetched = [];
    private Dictionary<string, string> active = [];

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults) => this.defaults = new(defaults);

    /// <summary>
    /// The cache age is ignored. If ReadFile throws, the assignment is skipped and the earlier
    /// fetched set remains.
    /// </summary>
    public Task FetchAsync(TimeSpan cacheExpiration) => timer.Answer(() => fetched = ReadFile(), options.FetchDelay);

    public void ActivateFetched() => active = fetched;

    /// <summary>
    /// A key that the file sets to null falls back to the default, just as a missing key does.
    /// </summary>
    public string GetValue(string key) => active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key, "");

    private Dictionary<string, string> ReadFile()
    {
        try
        {
            // Having no text counts as a successful fetch of nothing, whereas a file that holds
            // only the JSON word null fails below.
            if (data.ReadText(FileName) is not { } text) return [];

            return JsonSerializer.Deserialize<Dictionary<string, string>>(text)
                ?? throw new JsonException("It is empty.");
        }
        catch (Exception unreadable) when (unreadable is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Notice(
                $"{data.PathOf(FileName)} is not one object of strings, so the fetch failed: {unreadable.Message}");
            // Rethrown after the notice, so that the failure is not taken for an empty result.
            throw;
        }
    }
}

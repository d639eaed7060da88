namespace Sitework.Engine;

/// <summary>
/// The player's preferences: integers and strings by key, saved at the end of the frame that changed them.
/// </summary>
public static class Prefs
{
    private static PrefStore Store => Game.Current.Prefs;

    public static bool HasKey(string key) => Store[key] is not null;

    /// <summary>The stored integer, or <paramref name="fallback"/> when the key is absent or holds a string.</summary>
    public static int GetInt(string key, int fallback = 0) => Store[key] as int? ?? fallback;

    /// <summary>A stored count; absent or negative, it is 0.</summary>
    public static int GetCount(string key) => Math.Max(0, GetInt(key));

    /// <summary>The stored string, or <paramref name="fallback"/> when the key is absent or holds an integer.</summary>
    public static string GetString(string key, string fallback = "") => Store[key] as string ?? fallback;

    public static void SetInt(string key, int value) => Store[key] = value;

    public static void SetString(string key, string value) => Store[key] = value;

    public static void Delete(string key) => Store[key] = null;

    public static void DeleteAll() => Store.Clear();
}

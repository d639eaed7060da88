using TovoGames.Framework;

namespace Sitework.Framework;

public static class FirebaseWrapper
{
    private static IFirebaseAnalytics Analytics => TovoFrameworkHandler.Outside.FirebaseAnalytics;

    public static void LogAppEvent(string key, Dictionary<string, object> parameters) =>
        Analytics.LogEvent(key, parameters.Select(pair => (pair.Key, FormattableString.Invariant($"{pair.Value}"))));

    public static void LogAppEvent(string key) => Analytics.LogEvent(key);

    /// <summary>Marks the player with an event of that name; it sets no user property of the service.</summary>
    public static void SetUserProperty(string property) => LogAppEvent(property);
}

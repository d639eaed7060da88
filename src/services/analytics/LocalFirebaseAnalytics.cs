/*
 * Journals events while collection is on and drops them while it is off; user properties go
 * through LogEvent and so obey the same switch.
 */
namespace Sitework.Services;

internal sealed class LocalFirebaseAnalytics(AnalyticsJournal journal) : IFirebaseAnalytics
{
    private const string Service = "firebase";

    /// <summary>
    /// Volatile, so that a change made on one thread is seen by events logged on another.
    /// </summary>
    private volatile bool isCollecting = true;

    public void LogEvent(string name, params IEnumerable<(string Key, string Value)> parameters)
    {
        if (isCollecting) journal.Record(Service, name, parameters);
    }

    public void SetUserProperty(string name, string value) => LogEvent("set_user_property", (name, value));

    public void SetCollectionEnabled(bool enabled)
    {
        isCollecting = enabled;
        journal.Record(Service, "set_collection", ("enabled", enabled.ToString()));
    }
}

namespace Sitework.Services;

/// <summary>Named events with text parameters. Safe from any thread.</summary>
public interface IFirebaseAnalytics
{
    void LogEvent(string name, params IEnumerable<(string Key, string Value)> parameters);

    void SetUserProperty(string name, string value);

    /// <summary>On by default. While it is off, events and properties are dropped.</summary>
    void SetCollectionEnabled(bool enabled);
}

namespace Sitework.Services;

/// <summary>Notes the switch, and while it is on every fault that a script lets out.</summary>
internal sealed class LocalCrashReporting(AnalyticsJournal journal) : ICrashReporting
{
    private const string Service = "crashlytics";

    private string? lastReported;

    public void SetCollectionEnabled(bool enabled)
    {
        journal.Record(Service, "set_collection", ("enabled", enabled.ToString()));
        Game.Current.Faulted -= Report;
        if (enabled) Game.Current.Faulted += Report;
    }

    private void Report(Exception fault)
    {
        // A fault that comes back every frame is reported once.
        if (fault.Message == lastReported) return;

        lastReported = fault.Message;
        journal.Record(Service, "fault", ("type", fault.GetType().Name), ("message", fault.Message));
    }
}

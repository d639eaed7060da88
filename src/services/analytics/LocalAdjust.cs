/*
 * Stands in for the attribution service by writing its calls to the journal under one service
 * name.
 */
namespace Sitework.Services;

internal sealed class LocalAdjust(AnalyticsJournal journal) : IAdjust
{
    private const string Service = "adjust";

    public string DeviceId => "local-device";

    /// <summary>
    /// The app token is left out, because the journal must not hold the keys that services start
    /// with.
    /// </summary>
    public void Start(AdjustOptions options) => journal.Record(
        Service, "start", ("production", options.IsProduction.ToString()),
        ("suppress_log", options.SuppressLog.ToString()));

    public void TrackEvent(string token) => journal.Record(Service, "event", ("token", token));

    public void TrackAdRevenue(string source, string payload) =>
        journal.Record(Service, "ad_revenue", ("source", source), ("payload", payload));
}

/*
 * Journals the start and the progression of the game, with a switch that drops progression while
 * it is off. Settings is read when Initialize runs, so platforms added later are missing from the
 * start line.
 */
namespace Sitework.Services;

internal sealed class LocalGameAnalytics(AnalyticsJournal journal) : IGameAnalytics
{
    private const string Service = "gameanalytics";

    private bool isSubmitting = true;

    public GameAnalyticsSettings Settings { get; } = new();

    /// <summary>
    /// Joins only the dictionary's keys, which are the platforms; the game and secret keys are its
    /// values and stay out of the journal.
    /// </summary>
    public void Initialize() => journal.Record(
        Service,
        "start",
        ("platforms", string.Join(',', Settings.Platforms.Keys)),
        ("info_log", (Settings.InfoLogInBuild || Settings.InfoLogInEditor).ToString()));

    public void SetEventSubmission(bool enabled)
    {
        isSubmitting = enabled;
        // Recorded whatever the new state is, so switching off leaves a line too.
        journal.Record(Service, "set_event_submission", ("enabled", enabled.ToString()));
    }

    public void TrackProgression(GameAnalyticsStatus status, string first, string second, string third)
    {
        if (!isSubmitting) return;

        journal.Record(
            Service,
            "progression",
            ("status", status.ToString()),
            ("progression01", first),
            ("progression02", second),
            ("progression03", third));
    }
}

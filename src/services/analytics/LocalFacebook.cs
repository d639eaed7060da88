/*
 * Writes app events to the journal and completes initialisation within the call itself.
 */
namespace Sitework.Services;

internal sealed class LocalFacebook(AnalyticsJournal journal) : IFacebook
{
    private const string Service = "facebook";

    public bool IsInitialized { get; private set; }

    public void Initialize(Action onDone, Action<bool> onHide)
    {
        // Set before onDone runs, so a callback that checks IsInitialized already sees true.
        // onHide is not invoked.
        IsInitialized = true;
        journal.Record(Service, "start");
        onDone();
    }

    public void ActivateApp() => journal.Record(Service, "activate_app");

    public void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object>? parameters)
    {
        var texts = parameters?.Select(pair => (pair.Key, AsText(pair.Value))) ?? [];
        journal.Record(Service, name, valueToSum is null ? texts : texts.Append(("value_to_sum", AsText(valueToSum))));
    }

    /// <summary>
    /// Invariant formatting writes 1.5 as "1.5" even where the system's culture uses a decimal
    /// comma.
    /// </summary>
    private static string AsText(object value) => FormattableString.Invariant($"{value}");
}

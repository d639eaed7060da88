/*
 * Journals connections, consent changes and events, and drops events while the player is opted
 * out.
 */
namespace Sitework.Services;

internal sealed class LocalTenjin(AnalyticsJournal journal) : ITenjin
{
    private const string Service = "tenjin";

    private bool isOptedIn = true;

    /// <summary>
    /// The API key is not written here or in the methods below, which keeps it out of the journal.
    /// </summary>
    public void Connect(string apiKey) => journal.Record(Service, "connect");

    public void SetOptedIn(string apiKey, bool optedIn)
    {
        isOptedIn = optedIn;
        journal.Record(Service, optedIn ? "opt_in" : "opt_out");
    }

    public void SendEvent(string apiKey, string name)
    {
        if (isOptedIn) journal.Record(Service, name);
    }
}

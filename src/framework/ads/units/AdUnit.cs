using TovoGames.Framework.Analytics;

namespace TovoGames.Framework.Ads;

/// <summary>What the three kinds of advert unit share: their id, their log line and their retries.</summary>
public abstract class AdUnit(string tag, string mediation, string adUnit, bool autoFetch)
{
    protected const string MopubMediation = "Mopub";

    protected string adUnit = adUnit;

    /// <summary>Whether the unit asks for its next advert by itself.</summary>
    protected bool autoFetch = autoFetch;

    /// <summary>A load has failed.</summary>
    public event Action? OnAdFailed;

    protected static TovoAnalytics Analytics => TovoServices.GetService<TovoAnalytics>()!;

    protected ExponentialBackoff.ExpBackoff backoff => field ??= ExponentialBackoff.CreateExpBackoff(Retry, tag);

    public void AutoFetch()
    {
        if (autoFetch) Request();
        else DebugLog("AUTOFETCH IS DISABLED. IF THIS IS FOR TEST PURPOSES, IGNORE THIS MESSAGE");
    }

    /// <summary>
    /// Drops every handler, pending completion and retry. A timed call still on its way fetches nothing.
    /// </summary>
    public virtual void Destroy()
    {
        DebugLog("Destroy");
        autoFetch = false;
        backoff.Stop();
        UnregisterEvents();
    }

    /// <summary>Asks the SDK for an advert.</summary>
    protected abstract void Request();

    protected virtual void Retry() => Request();

    protected virtual void RegisterEvents() => DebugLog("RegisterEvents");

    protected virtual void UnregisterEvents()
    {
        DebugLog("UnregisterEvents");
        OnAdFailed = null;
    }

    protected void RaiseFailed() => OnAdFailed?.Invoke();

    protected void DebugLog(string message) => WriteLog(mediation, adUnit, message);

    /// <summary>A unit's first line, whose slots for the mediation and the id are still empty.</summary>
    protected void LogCreation(string message) => WriteLog("", "", message);

    private void WriteLog(string mediationName, string id, string message) =>
        TovoLog.Log(tag, $"{tag} - Mediation: {mediationName} - AdUnit: {id} - {message}");
}

/*
 * Connects TovoInterstitialAd to the SDK's interstitial events, passing on only those with this
 * unit's id. A show normally ends with the Closed event, which runs the waiting callbacks and
 * fetches the next advert. ShowTimeout does the same when the SDK has not reported the show within
 * 5 seconds.
 */
namespace TovoGames.Framework.Ads.Mopub;

/// <summary>
/// An interstitial of the mediation SDK. A show that the SDK never reports is given up after a while.
/// </summary>
public class MopubInterstitial : TovoInterstitialAd
{
    private const float ShowTimeoutSeconds = 5;

    private bool shown;

    public MopubInterstitial(string adUnit, bool autofetch) : base(MopubMediation, adUnit, autofetch) =>
        RegisterEvents();

    protected IInterstitialAds Sdk { get; } = TovoFrameworkHandler.Outside.Ads.Interstitials;

    public override void Fetch()
    {
        base.Fetch();
        Sdk.Request(adUnit);
    }

    public override void Show(string placement)
    {
        // Cleared before the SDK is called, so that a Shown event raised during the call is not
        // overwritten.
        shown = false;
        base.Show(placement);
        Sdk.Show(adUnit);
        TovoFrameworkHandler.InvokeAfter(ShowTimeout, ShowTimeoutSeconds);
    }

    /// <summary>
    /// Asks the SDK itself rather than the isLoaded flag, which here serves to announce changes of
    /// availability.
    /// </summary>
    public override bool IsLoaded() => Sdk.IsReady(adUnit);

    protected sealed override void RegisterEvents()
    {
        Sdk.Shown += OnShown;
        Sdk.Loaded += OnLoaded;
        Sdk.Clicked += OnClicked;
        Sdk.Closed += OnClosed;
        Sdk.Expired += OnExpired;
        Sdk.Failed += OnFailed;
    }

    protected override void UnregisterEvents()
    {
        base.UnregisterEvents();
        Sdk.Shown -= OnShown;
        Sdk.Loaded -= OnLoaded;
        Sdk.Clicked -= OnClicked;
        Sdk.Closed -= OnClosed;
        Sdk.Expired -= OnExpired;
        Sdk.Failed -= OnFailed;
    }

    private void ShowTimeout()
    {
        DebugLog("Interstitial show timeout: " + !shown);
        // A show reported after 2 s is left alone at 5 s, and its close completes it. One that was
        // never reported completes here, and a later close finds no callbacks left to run.
        if (shown) return;

        DebugLog("Interstitial forced to complete after timeout");
        Complete();
    }

    private void OnShown(string id)
    {
        if (id != adUnit) return;

        shown = true;
        DebugLog("OnMoPubShownEvent");
        OnShowCallback(placement);
    }

    private void OnLoaded(string id)
    {
        if (id == adUnit) OnAdLoadedCallback();
    }

    private void OnClicked(string id)
    {
        if (id == adUnit) OnAdClickedCallback();
    }

    private void OnClosed(string id)
    {
        if (id == adUnit) OnAdClosedCallback();
    }

    private void OnExpired(string id)
    {
        if (id == adUnit) OnAdExpiredCallback();
    }

    private void OnFailed(string id, string error)
    {
        // Does not complete a show; callbacks that are waiting then depend on a close or the
        // time-out.
        if (id == adUnit) OnAdFailedCallback();
    }
}

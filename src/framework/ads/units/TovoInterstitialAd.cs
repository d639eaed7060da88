/*
 * Holds what interstitials do after each SDK event, which a subclass reports through the protected
 * callbacks. Complete ends a show and asks for the next advert; a failed load goes to the backoff
 * instead, whose Retry fetches again.
 */
namespace TovoGames.Framework.Ads;

/// <summary>An interstitial unit, whatever the mediation.</summary>
public abstract class TovoInterstitialAd : FullScreenAdUnit
{
    private const string TAG = "InterstitialAd";

    protected TovoInterstitialAd(string mediation, string adUnit, bool autofetch)
        : base(TAG, mediation, adUnit, autofetch) =>
        LogCreation("Creating an interstitial for ad unit " + adUnit);

    /// <summary>The callbacks of the current show. They run once and are then dropped.</summary>
    public event Action? OnComplete;

    public event Action? OnAdClicked;

    protected override void UnregisterEvents()
    {
        base.UnregisterEvents();
        (OnComplete, OnAdClicked) = (null, null);
    }

    protected void Complete()
    {
        // The order matters: the list is emptied before it runs, so a callback that starts another
        // show can add handlers that are neither lost nor run now. The next fetch comes after the
        // callbacks.
        isLoaded = false;
        (var pending, OnComplete) = (OnComplete, null);
        pending?.Invoke();
        AutoFetch();
    }

    protected static void OnShowCallback(string placement) => Analytics.OnInterstitialShown(placement);

    protected void OnAdLoadedCallback()
    {
        DebugLog("OnAdLoadedCallback");
        backoff.Reset();
        isLoaded = true;
    }

    protected void OnAdClickedCallback()
    {
        DebugLog("OnAdClickedCallback");
        OnAdClicked?.Invoke();
    }

    protected void OnAdClosedCallback()
    {
        DebugLog("OnAdClosedCallback");
        Complete();
    }

    protected void OnAdFailedCallback()
    {
        DebugLog("OnAdFailedCallback");
        // After Destroy autoFetch is false, so a late failure starts no new retry.
        if (autoFetch) backoff.Start();
        RaiseFailed();
    }
}

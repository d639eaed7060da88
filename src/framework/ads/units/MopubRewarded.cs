/*
 * Connects RewardedVideoAd to the SDK's rewarded video events, passing on only those with this
 * unit's id. A reward completes the show with true and the close that follows fetches the next
 * video; a close without a reward, or a failure to play, completes with false and fetches at once.
 * Clicks and leaving the application are only logged.
 */
namespace TovoGames.Framework.Ads.Mopub;

/// <summary>A rewarded video of the mediation SDK.</summary>
public class MopubRewarded : RewardedVideoAd
{
    public MopubRewarded(string adUnit, bool autofetch) : base(MopubMediation, adUnit, autofetch) => RegisterEvents();

    protected IRewardedAds Sdk { get; } = TovoFrameworkHandler.Outside.Ads.RewardedVideos;

    public override void Fetch()
    {
        // A second request is skipped while one is under way or a video is ready. The base class
        // clears isFetching when a load ends, before any retry, and isLoaded at a show or an
        // expiry; otherwise the next fetch would stop here.
        if (isFetching || IsLoaded()) return;

        base.Fetch();
        Sdk.Request(adUnit);
    }

    public override void Show(string placement)
    {
        // The base call marks the video as used up and clears the last reward before the SDK can
        // raise events for this show.
        base.Show(placement);
        Sdk.Show(adUnit);
    }

    protected sealed override void RegisterEvents()
    {
        Sdk.Loaded += OnLoaded;
        Sdk.Failed += OnFailed;
        Sdk.FailedToPlay += OnFailedToPlay;
        Sdk.Expired += OnExpired;
        Sdk.Shown += OnShown;
        Sdk.Clicked += OnClicked;
        Sdk.Closed += OnClosed;
        Sdk.LeavingApplication += OnLeavingApplication;
        Sdk.Rewarded += OnRewarded;
    }

    protected override void UnregisterEvents()
    {
        base.UnregisterEvents();
        Sdk.Loaded -= OnLoaded;
        Sdk.Failed -= OnFailed;
        Sdk.FailedToPlay -= OnFailedToPlay;
        Sdk.Expired -= OnExpired;
        Sdk.Shown -= OnShown;
        Sdk.Clicked -= OnClicked;
        Sdk.Closed -= OnClosed;
        Sdk.LeavingApplication -= OnLeavingApplication;
        Sdk.Rewarded -= OnRewarded;
    }

    private void OnLoaded(string id)
    {
        if (id == adUnit) OnAdLoadedCallback();
    }

    private void OnFailed(string id, string error)
    {
        // A failed load starts the retries and leaves the completion callbacks waiting, unlike a
        // failure to play, which ends the show.
        if (id == adUnit) OnAdFailedCallback(error);
    }

    private void OnFailedToPlay(string id, string error)
    {
        if (id == adUnit) OnAdFailedToPlayCallback(error);
    }

    private void OnExpired(string id)
    {
        if (id == adUnit) OnAdExpiredCallback();
    }

    private void OnShown(string id)
    {
        if (id != adUnit) return;

        DebugLog("OnMoPubShownEvent");
        OnShowCallback();
    }

    private void OnClicked(string id)
    {
        if (id == adUnit) DebugLog("OnMoPubClickedEvent");
    }

    private void OnClosed(string id)
    {
        if (id == adUnit) OnAdClosedCallback();
    }

    private void OnLeavingApplication(string id)
    {
        if (id == adUnit) DebugLog("OnMoPubLeavingApplicationEvent");
    }

    private void OnRewarded(string id)
    {
        if (id == adUnit) OnAdReceivedRewardCallback();
    }
}

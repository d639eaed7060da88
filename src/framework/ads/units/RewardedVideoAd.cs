namespace TovoGames.Framework.Ads;

/// <summary>
/// A rewarded-video unit, whatever the mediation. The first of reward, close and failure ends a show.
/// </summary>
public abstract class RewardedVideoAd : FullScreenAdUnit
{
    private const string TAG = "RewardedVideoAd";

    protected bool isFetching;

    private float requestedTime;

    protected RewardedVideoAd(string mediation, string adUnit, bool autofetch)
        : base(TAG, mediation, adUnit, autofetch) =>
        LogCreation("Creating an rewarded video for ad unit " + adUnit);

    /// <summary>
    /// The callbacks of the current show, told whether it was rewarded. They run once and are then dropped.
    /// </summary>
    public event Action<bool>? OnComplete;

    /// <summary>Whether the reward's callbacks are running.</summary>
    public bool hasReceivedReward { get; private set; }

    public override void Fetch()
    {
        base.Fetch();
        isFetching = true;
        requestedTime = Time.Now;
    }

    public override void Show(string placement)
    {
        base.Show(placement);
        isLoaded = false;
        hasReceivedReward = false;
    }

    protected override void UnregisterEvents()
    {
        base.UnregisterEvents();
        OnComplete = null;
    }

    /// <summary>
    /// After a reward the next fetch waits for the close, which completes once more with nobody to call.
    /// </summary>
    protected void Complete(bool complete)
    {
        isLoaded = false;
        (var pending, OnComplete) = (OnComplete, null);
        pending?.Invoke(complete);
        hasReceivedReward = false;
        if (complete) Analytics.OnRewardedComplete(placement);
        else AutoFetch();
    }

    protected void OnAdLoadedCallback()
    {
        var adLoadedTime = Time.Now - requestedTime;
        DebugLog("OnAdLoadedCallback Load Time: " + adLoadedTime);
        isLoaded = true;
        backoff.Reset();
        isFetching = false;
    }

    protected void OnAdFailedCallback(string errorMsg)
    {
        DebugLog("OnAdFailedCallback, error: " + errorMsg);
        isFetching = false;
        if (autoFetch) backoff.Start();
        RaiseFailed();
    }

    protected void OnAdFailedToPlayCallback(string errorMsg)
    {
        DebugLog("OnAdFailedToPlayCallback, error: " + errorMsg);
        Complete(false);
    }

    protected void OnAdClosedCallback()
    {
        DebugLog("OnAdClosedCallback");
        Complete(false);
    }

    protected void OnAdReceivedRewardCallback()
    {
        DebugLog("OnAdReceivedRewardCallback");
        hasReceivedReward = true;
        Complete(true);
    }

    protected void OnShowCallback() => Analytics.OnRewardedShown(placement);
}

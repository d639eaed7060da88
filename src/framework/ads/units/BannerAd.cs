namespace TovoGames.Framework.Ads;

/// <summary>A banner unit, whatever the mediation. A banner is fetched by showing it.</summary>
public abstract class BannerAd(string mediation, string adUnit, bool autofetch)
    : AdUnit(TAG, mediation, adUnit, autofetch)
{
    private const string TAG = "BannerAd";

    protected bool _isShowing;

    /// <summary>A banner has loaded, with its height in points.</summary>
    public event Action<float>? OnAdShown;

    public event Action? OnAdClicked;

    public virtual void Show()
    {
        _isShowing = true;
        DebugLog("Show");
    }

    /// <summary>Also drops a pending retry, which would bring the banner back.</summary>
    public virtual void Hide()
    {
        _isShowing = false;
        backoff.Stop();
        DebugLog("Hide");
    }

    public override void Destroy()
    {
        _isShowing = false;
        base.Destroy();
    }

    public void SetAdUnit(string adUnit) => this.adUnit = adUnit;

    protected sealed override void Request() => Show();

    protected sealed override void Retry() => AutoFetch();

    protected override void UnregisterEvents()
    {
        base.UnregisterEvents();
        (OnAdShown, OnAdClicked) = (null, null);
    }

    protected void OnAdLoadedCallback(float height)
    {
        DebugLog("OnAdLoadedCallback, height: " + height);
        OnAdShown?.Invoke(height);
        backoff.Reset();
        Analytics.OnBannerRefresh();
    }

    protected void OnAdFailedCallback(string errorMsg)
    {
        DebugLog("OnAdFailedCallback, error: " + errorMsg);
        RaiseFailed();
        backoff.Start();
    }

    protected void OnAdClickedCallback()
    {
        DebugLog("OnAdClickedCallback");
        OnAdClicked?.Invoke();
    }
}

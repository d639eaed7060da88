namespace TovoGames.Framework.Ads;

/// <summary>A unit whose advert is fetched first and shown later: an interstitial or a rewarded video.</summary>
public abstract class FullScreenAdUnit(string tag, string mediation, string adUnit, bool autoFetch)
    : AdUnit(tag, mediation, adUnit, autoFetch)
{
    /// <summary>Where in the game the current show was asked for.</summary>
    protected string placement = "";

    private bool _isLoaded;

    public event Action<bool>? OnAvailabilityChanged;

    protected bool isLoaded
    {
        get => _isLoaded;
        set
        {
            if (value == _isLoaded) return;

            _isLoaded = value;
            OnAvailabilityChanged?.Invoke(value);
        }
    }

    public virtual void Fetch()
    {
        DebugLog("Fetch");
        isLoaded = false;
    }

    public virtual void Show(string placement)
    {
        this.placement = placement;
        DebugLog("Show");
    }

    /// <summary>Whether a show can start now.</summary>
    public virtual bool IsLoaded() => isLoaded;

    protected sealed override void Request() => Fetch();

    protected override void UnregisterEvents()
    {
        base.UnregisterEvents();
        OnAvailabilityChanged = null;
    }

    protected void OnAdExpiredCallback()
    {
        DebugLog("OnAdExpiredCallback");
        isLoaded = false;
        AutoFetch();
    }
}

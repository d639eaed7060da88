/*
 * Connects BannerAd to the SDK's banner events and requests. The SDK raises its events for all
 * units, so each handler passes on only those with this unit's id; a failed load is retried by
 * BannerAd through Show, until Hide or Destroy stops it.
 */
namespace TovoGames.Framework.Ads.Mopub;

/// <summary>A banner of the mediation SDK, at the bottom centre of the screen.</summary>
public class MopubBanner : BannerAd
{
    private static readonly Vector2 MaxSize = new(320, 50);

    public MopubBanner(string adUnit, bool autofetchParam) : base(MopubMediation, adUnit, autofetchParam) =>
        RegisterEvents();

    protected IBannerAds Sdk { get; } = TovoFrameworkHandler.Outside.Ads.Banners;

    public override void Show()
    {
        base.Show();
        Sdk.Request(adUnit, MaxSize);
    }

    public override void Hide()
    {
        // Tested before the base call, which clears the flag; the other way round the SDK's banner
        // would never be destroyed.
        if (_isShowing) Sdk.Destroy(adUnit);
        base.Hide();
    }

    public override void Destroy()
    {
        if (_isShowing) Sdk.Destroy(adUnit);
        base.Destroy();
    }

    protected sealed override void RegisterEvents()
    {
        Sdk.Loaded += OnLoaded;
        Sdk.Failed += OnFailed;
        Sdk.Clicked += OnClicked;
    }

    protected override void UnregisterEvents()
    {
        // Reached through Destroy. Without the removals below the SDK's events would keep this
        // unit alive and still call it.
        base.UnregisterEvents();
        Sdk.Loaded -= OnLoaded;
        Sdk.Failed -= OnFailed;
        Sdk.Clicked -= OnClicked;
    }

    private void OnLoaded(string id, float height)
    {
        if (id == adUnit) OnAdLoadedCallback(height);
    }

    private void OnFailed(string id, string error)
    {
        if (id == adUnit) OnAdFailedCallback(error);
    }

    private void OnClicked(string id)
    {
        if (id == adUnit) OnAdClickedCallback();
    }
}

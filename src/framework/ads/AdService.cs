namespace TovoGames.Framework.Ads;

/// <summary>
/// The one owner of advertising: a banner, an interstitial and a rewarded video, and the pacing between them.
/// </summary>
public abstract class AdService
{
    protected static string bannerAdUnit = "";
    protected static string interstitialAdUnit = "";
    protected static string rewardedVideoAdUnit = "";
    protected static bool isSdkInitialized;

    /// <summary>Follows requests, not loads: a banner that failed to load retries by itself.</summary>
    protected static bool bannerShown;

    /// <summary>
    /// Clears the flags that the service keeps for the process, when the framework that used them goes. A game has
    /// one framework for its whole run, so this matters only where one process plays run after run.
    /// </summary>
    internal static void EndRun() => (isSdkInitialized, bannerShown) = (false, false);

    protected Action? onInitCompleted;
    protected BannerAd? bannerAd;
    protected TovoInterstitialAd? interstitialAd;
    protected RewardedVideoAd? rewardedVideoAd;
    protected InterstitialAdDisplayConditions? interstitialAdDisplayConditions;
    protected DateTimeOffset lastAdShowTime;

    // The units take copies of these four when the SDK has started; a handler added after that is never called.
    public Action<bool>? OnRewardedAvailabilityChanged { get; set; }

    public Action<bool>? OnInterstitialAvailabilityChanged { get; set; }

    public Action<float>? OnBannerLoaded { get; set; }

    public Action? OnBannerFailed { get; set; }

    /// <param name="onInitCompleted">Called once: when the SDK has started, or has taken too long.</param>
    public abstract void Init(AdUnitDetails adUnitDetails, Action? onInitCompleted);

    /// <summary>The SDK has started: makes the units.</summary>
    public abstract void OnInitialized();

    public abstract void ForceToShowInterstitial(Action? onComplete);

    public abstract void ShowInterstitial(string placement, Action? onComplete);

    public abstract void ShowRewarded(string placement, Action<bool>? onComplete);

    public abstract void ShowBanner();

    public abstract void HideBanner();

    /// <summary>Makes the first requests. A unit that does not exist yet is never fetched in this run.</summary>
    public abstract void GameReadyToStart();

    public abstract void SetConsent(bool consent);

    public abstract bool HasRewardedVideo();

    public abstract bool HasInterstitial();

    public abstract bool ShouldShowConsent();

    public abstract bool IsBannerShowing();

    public abstract int GetSecondsSinceLastAd();

    public void OnGamePlayed() => interstitialAdDisplayConditions?.GamePlayed();

    public void DestroyAds()
    {
        bannerAd?.Destroy();
        interstitialAd?.Destroy();
        rewardedVideoAd?.Destroy();
        (bannerAd, interstitialAd, rewardedVideoAd) = (null, null, null);
    }
}

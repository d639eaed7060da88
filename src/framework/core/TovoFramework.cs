using TovoGames.Framework.Ads;
using TovoGames.Framework.Config;
using TovoGames.Framework.Testing;

namespace TovoGames.Framework;

/// <summary>
/// All that the game needs of the framework: remote values, analytics, adverts and the rating prompt. An advert's
/// callback runs exactly once: when the advert is over, or before the call returns when none is shown.
/// </summary>
public static partial class TovoFramework
{
    public static event Action<bool>? OnRewardedAvailabilityChanged;

    public static event Action<bool>? OnInterstitialAvailabilityChanged;

    /// <summary>A banner is shown, with its height in points.</summary>
    public static event Action<float>? OnBannerLoaded;

    /// <summary>The banner failed to load, or is being hidden or destroyed.</summary>
    public static event Action? OnBannerFailed;

    public static bool IsBannerLoaded { get; private set; }

    /// <summary>In points, of which each is two screen units.</summary>
    public static float BannerHeight { get; private set; }

    /// <summary>The tester's switch: rewarded videos succeed without an advert.</summary>
    public static bool IsRewardedSkipped { get; set; }

    /// <summary>The framework's options for the debug panel.</summary>
    public static TovoFrameworkSROptions TestOptions => field ??= new TovoFrameworkSROptions();

    public static bool HasRewardedVideo => Ads.HasRewardedVideo();

    public static bool HasInterstitial => Ads.HasInterstitial();

    private static TovoFrameworkHandler Handler => TovoFrameworkHandler.Instance;

    private static AdService Ads => Handler.AdsService;

    /// <summary>The fetched value, else the settings' default, else the empty text.</summary>
    public static TovoConfigValue GetConfigValue(string key) => Handler.RemoteService.GetValue(key);

    /// <summary>Shows an interstitial if the remote switch and the pacing allow one and it is loaded.</summary>
    public static void ShowInterstitial(string placement, Action? onComplete) =>
        Ads.ShowInterstitial(placement, onComplete);

    /// <summary>Shows an interstitial if one is loaded.</summary>
    public static void ForceToShowInterstitial(Action? onComplete) => Ads.ForceToShowInterstitial(onComplete);

    /// <param name="onComplete">Told whether the reward was earned.</param>
    public static void ShowRewardedVideo(string placement, Action<bool>? onComplete)
    {
        if (IsRewardedSkipped)
        {
            Log.Info("Tester skipped rewarded video.");
            onComplete?.Invoke(true);
            return;
        }
        Ads.ShowRewarded(placement, onComplete);
    }

    public static void ShowBanner() => Ads.ShowBanner();

    public static void HideBanner()
    {
        OnBannerFailed?.Invoke();
        Ads.HideBanner();
    }

    /// <summary>Ends all adverts for the rest of the run. Pending callbacks are dropped.</summary>
    public static void DestroyAds()
    {
        Ads.DestroyAds();
        if (IsBannerLoaded) ReportBannerGone();
    }

    /// <summary><see cref="int.MaxValue"/> before the first advert.</summary>
    public static int GetSecondsSinceLastAd() => Ads.GetSecondsSinceLastAd();

    /// <summary>Counts a game for the interstitial pacing, won or not.</summary>
    public static void OnGamePlayed(bool isSuccessful) => Ads.OnGamePlayed();

    /// <summary>Counts a game as <see cref="OnGamePlayed"/> does, for a game that counts at its start.</summary>
    public static void OnGameStarted(int level) => Ads.OnGamePlayed();

    public static bool HasInternetReachability() => Game.Current.Options.App.IsOnline;

    public static void TryToShowRating() => Handler.RatingService.TryToShow();

    public static void ForceShowRating() => Handler.RatingService.ForceShow();

    /// <summary>Connects the events above to the ad service's.</summary>
    internal static void Init()
    {
        Ads.OnRewardedAvailabilityChanged += isLoaded => OnRewardedAvailabilityChanged?.Invoke(isLoaded);
        Ads.OnInterstitialAvailabilityChanged += isLoaded => OnInterstitialAvailabilityChanged?.Invoke(isLoaded);
        Ads.OnBannerLoaded += height =>
        {
            (BannerHeight, IsBannerLoaded) = (height, true);
            OnBannerLoaded?.Invoke(height);
        };
        Ads.OnBannerFailed += ReportBannerGone;
    }

    private static void ReportBannerGone()
    {
        IsBannerLoaded = false;
        OnBannerFailed?.Invoke();
    }
}

/*
 * Runs the banner, interstitial and rewarded video units over the mediation SDK. Init starts the
 * SDK, whose Started event leads to OnInitialized, where a unit is created for each id that is not
 * empty; GameReadyToStart then shows the banner and begins the fetches. Shows check that a unit is
 * loaded, queue the pacing and the caller's callback on it, and only then start it. When a
 * full-screen advert cannot be shown the callback runs at once, so the game can go on.
 */
using TovoGames.Framework.Config;

namespace TovoGames.Framework.Ads.Mopub;

/// <summary>The ad service over the mediation SDK.</summary>
public sealed class MopubHandler : AdService
{
    private const string TAG = "MopubHandler";
    private const string NoBannerUnit = "No registered banner ad unit.";
    private const string NoInterstitialUnit = "No registered interstitial ad unit.";
    private const string InterstitialNotLoaded = "Interstitial ad is not loaded yet.";
    private const float StartTimeout = 8;
    private const float FirstInterstitialFetchDelay = 1;
    private const float FirstRewardedFetchDelay = 3;

    private bool completedReturned;

    private static IAdMediation Sdk => TovoFrameworkHandler.Outside.Ads;

    /// <summary>
    /// Read at each call. It holds back banners and paced interstitials, but not rewarded videos or
    /// forced interstitials.
    /// </summary>
    private static bool AreAdsEnabled => TovoFramework.GetConfigValue(RemoteKeys.IsAdsEnabled).BooleanValue;

    private InterstitialAdDisplayConditions Pacing => interstitialAdDisplayConditions!;

    public override void Init(AdUnitDetails adUnitDetails, Action? onInitCompleted)
    {
        this.onInitCompleted = onInitCompleted;
        // If the SDK has not reported its start after 8 seconds, the caller is told that
        // initialisation is complete anyway.
        TovoFrameworkHandler.InvokeAfter(CompleteTimeout, StartTimeout);
        // A repeated Init keeps the existing pacing, with its times and game count.
        interstitialAdDisplayConditions ??= new InterstitialAdDisplayConditions();
        // A missing id becomes an empty string, which OnInitialized takes to mean that there is no
        // such unit.
        rewardedVideoAdUnit = adUnitDetails.RewardedVideoAdUnit.Value ?? "";
        bannerAdUnit = adUnitDetails.BannerAdUnit.Value ?? "";
        interstitialAdUnit = adUnitDetails.InterstitialAdUnit.Value ?? "";
        // Subscribed before the start, so that a start reported at once is not missed.
        Sdk.Started += OnMopubInitialized;
        Sdk.Start(Scenes.FindComponent<AdSdkManager>()?.BuildConfiguration() ?? new AdSdkConfiguration());
    }

    public override void OnInitialized()
    {
        isSdkInitialized = true;
        Sdk.Banners.LoadPlugins(bannerAdUnit);
        Sdk.RewardedVideos.LoadPlugins(rewardedVideoAdUnit);
        Sdk.Interstitials.LoadPlugins(interstitialAdUnit);
        Sdk.ImpressionTracked += OnImpressionTrackedEventBg;

        if (rewardedVideoAdUnit != "")
        {
            // Creating a unit hooks it to the SDK's events but requests nothing yet; the first
            // request comes from GameReadyToStart.
            rewardedVideoAd = new MopubRewarded(rewardedVideoAdUnit, autofetch: true);
            rewardedVideoAd.OnAvailabilityChanged += OnRewardedAvailabilityChanged;
        }
        if (bannerAdUnit != "")
        {
            bannerAd = new MopubBanner(bannerAdUnit, autofetchParam: true);
            bannerAd.OnAdShown += OnBannerLoaded;
            bannerAd.OnAdFailed += OnBannerFailed;
        }
        if (interstitialAdUnit != "")
        {
            interstitialAd = new MopubInterstitial(interstitialAdUnit, autofetch: true);
            interstitialAd.OnAvailabilityChanged += OnInterstitialAvailabilityChanged;
        }
        // If the time-out has come first, the units above are still created, but the caller is not
        // called a second time.
        CompleteTimeout();
    }

    public override void GameReadyToStart()
    {
        // Units must exist by now: one that is null is passed over, not remembered. The
        // full-screen fetches follow after 1 and 3 seconds, so the three requests do not start
        // together.
        if (bannerAd is not null) ShowBanner();
        if (interstitialAd is not null)
            TovoFrameworkHandler.InvokeAfter(interstitialAd.AutoFetch, FirstInterstitialFetchDelay);
        if (rewardedVideoAd is not null)
            TovoFrameworkHandler.InvokeAfter(rewardedVideoAd.AutoFetch, FirstRewardedFetchDelay);
    }

    public override void ShowInterstitial(string placement, Action? onComplete)
    {
        var rating = TovoFrameworkHandler.Instance.RatingService;
        // A null reason means that the show can go ahead. Otherwise the rating service is told of
        // a happy player, since no advert interrupts, and the caller continues straight away.
        if (WhyNoInterstitial() is { } reason)
        {
            DebugLog(reason);
            rating.OnReadyToShowRating(isPlayerHappy: true);
            onComplete?.Invoke();
            return;
        }

        // The callbacks are attached before Show, so that a show which ends at once still reaches
        // them.
        var unit = ReadyInterstitial(onComplete);
        rating.OnReadyToShowRating(isPlayerHappy: false);
        unit.Show(placement);
        lastAdShowTime = Time.WallClock;
    }

    public override void ForceToShowInterstitial(Action? onComplete)
    {
        // Neither the ads switch nor the pacing is asked, yet the show still resets the pacing
        // through ReadyInterstitial.
        if (HasInterstitial())
        {
            ReadyInterstitial(onComplete).Show("");
            return;
        }

        DebugLog(interstitialAd is null ? NoInterstitialUnit : InterstitialNotLoaded);
        onComplete?.Invoke();
    }

    public override void ShowRewarded(string placement, Action<bool>? onComplete)
    {
        if (rewardedVideoAd?.IsLoaded() != true)
        {
            DebugLog(rewardedVideoAd is null
                ? "No registered rewarded video ad unit."
                : "Rewarded video ad is not loaded yet.");
            onComplete?.Invoke(false);
            return;
        }

        DebugLog("Displaying a rewarded video ad ...");
        // The pacing is added before the caller, so the waits have already restarted when the
        // caller's code runs. Both handlers are dropped after one run, so they do not pile up from
        // show to show.
        rewardedVideoAd.OnComplete += Pacing.RewardedVideoDisplayed;
        rewardedVideoAd.OnComplete += onComplete;
        rewardedVideoAd.Show(placement);
        lastAdShowTime = Time.WallClock;
    }

    public override void ShowBanner()
    {
        if (!AreAdsEnabled) DebugLog("Ads are switched off, so no banner is displayed.");
        else if (!isSdkInitialized) DebugLog("Banner will show after Admob init");
        else if (bannerAd is null) DebugLog(NoBannerUnit);
        else if (bannerShown) DebugLog("Banner is already showing");
        else
        {
            // Records that a banner was asked for, not that one has loaded. It stays set through
            // failed loads, which the unit retries by itself.
            bannerShown = true;
            DebugLog("Showing banner ...");
            bannerAd.Show();
        }
    }

    public override void HideBanner()
    {
        if (!isSdkInitialized) DebugLog("Banner will no longer show after Admob init");
        else if (bannerAd is null) DebugLog(NoBannerUnit);
        else if (!bannerShown) DebugLog("Banner is not displayed");
        else
        {
            bannerShown = false;
            DebugLog("Hiding banner ...");
            bannerAd.Hide();
        }
    }

    /// <summary>Before the SDK has started nothing reaches it, then or later.</summary>
    public override void SetConsent(bool consent)
    {
        if (isSdkInitialized) Sdk.SetConsent(consent);
    }

    public override bool HasRewardedVideo() => rewardedVideoAd?.IsLoaded() == true;

    public override bool HasInterstitial() => interstitialAd?.IsLoaded() == true;

    public override bool ShouldShowConsent() => Sdk.IsConsentDialogDue && Sdk.IsGdprApplicable == true;

    public override bool IsBannerShowing() => bannerShown;

    /// <summary>
    /// The fraction is cut off and values outside the range of int are clamped: 12.9 s gives 12,
    /// and 3,000,000,000 s gives 2,147,483,647 instead of wrapping round.
    /// </summary>
    public override int GetSecondsSinceLastAd() => int.CreateSaturating((Time.WallClock - lastAdShowTime).TotalSeconds);

    private static void OnImpressionTrackedEventBg(string adUnitId, string impressionJson) =>
        TovoFrameworkHandler.Instance.AnalyticsService.OnImpressionTrackedEvent(impressionJson);

    private static void DebugLog(string message) => TovoLog.Log(TAG, message);

    private void OnMopubInitialized(string adUnit) => OnInitialized();

    /// <summary>Called both by the SDK's start and by the time-out; the first of them completes.</summary>
    private void CompleteTimeout()
    {
        Log.Info(completedReturned ? "Completed by Timeout but Game is already fetched!" : "Completed by Timeout!");
        if (completedReturned) return;

        // Set before the callback, so that a call made from within it cannot complete a second
        // time.
        completedReturned = true;
        onInitCompleted?.Invoke();
    }

    private string? WhyNoInterstitial()
    {
        // The missing unit is ruled out before the pacing is asked, and the pacing before the SDK,
        // so the first obstacle is the one logged.
        if (!AreAdsEnabled) return "Ads are switched off, so no interstitial is displayed.";
        if (interstitialAd is null) return NoInterstitialUnit;
        if (!Pacing.AreConditionsMet()) return "Interstitial ad display conditions are not met.";
        return interstitialAd.IsLoaded() ? null : InterstitialNotLoaded;
    }

    /// <summary>The loaded unit, with the pacing and then the caller waiting for the end of its next show.</summary>
    private TovoInterstitialAd ReadyInterstitial(Action? onComplete)
    {
        var unit = interstitialAd!;
        DebugLog("Displaying an interstitial ad ...");
        unit.OnComplete += Pacing.InterstitialDisplayed;
        unit.OnComplete += onComplete;
        return unit;
    }
}

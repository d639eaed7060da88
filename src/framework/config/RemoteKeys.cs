/*
 * Names the remote values and holds the fallback texts for them. TovoRemoteConfig looks a key up
 * in the fetched values or the settings, and its ReadNumber turns to EditorDefaults when a number
 * cannot be parsed. A key read by GetInt or GetDouble therefore needs a row there with a readable
 * number, or the fallback itself throws.
 */
using Sitework.Framework;

namespace TovoGames.Framework.Config;

/// <summary>The keys of the framework's own remote values.</summary>
internal static class RemoteKeys
{
    public const string TimeBeforeFirstInterstitial = "timeBeforeFirstInterstitial";
    public const string InterstitialFrequency = "interstitialFrequency";
    public const string MaxGameCount = "maxGameCountForInterstitial";
    public const string DelayAfterRewardedVideo = "delayBetweenRewardedVideoAndInterstitial";
    public const string LevelsBeforeFirstInterstitial = "levelsBeforeFirstInterstitial";
    public const string IsAdsEnabled = "isAdsEnabled";
    /// <summary>
    /// Keys are compared with their case, so the mixed capitals in these texts matter.
    /// </summary>
    public const string FirstRatingThreshold = "FirstRatingThreshold";
    /// <summary>
    /// In seconds: the default 86400 is 24 × 60 × 60, one day.
    /// </summary>
    public const string RatingCooldown = "AppRaterPostponeCooldownInSeconds";
    public const string RatingInterval = "AppRaterMinimumNumberOfGamesPlayed";
    /// <summary>
    /// Read as a switch, which has no fallback: an unknown or empty text counts as false, not as
    /// the row's "true".
    /// </summary>
    public const string IsRatingEnabled = "IsAppRaterEnabled";
    public const string ABTest = "ABTestKey";

    /// <summary>What the editor adds to the settings, and what stands in for a number that cannot be read.</summary>
    public static readonly IReadOnlyList<ConfigDetails> EditorDefaults =
    [
        new(TimeBeforeFirstInterstitial, "10"),
        new(InterstitialFrequency, "30"),
        new(MaxGameCount, "3"),
        new(DelayAfterRewardedVideo, "5"),
        new(LevelsBeforeFirstInterstitial, "3"),
        new(IsAdsEnabled, "true"),
        new(FirstRatingThreshold, "1"),
        new(RatingCooldown, "86400"),
        new(RatingInterval, "5"),
        new(IsRatingEnabled, "true"),
        new("shouldShowTracking", "false"),
        new("isAppTrackingStartsNative", "false"),
        new("appTrackingOkButton", "OK"),
        new("appTrackingDontAllowButton", "Don't Allow        "),
        new("appTrackingMessage", "Tracking helps us improve our products"),
    ];
}

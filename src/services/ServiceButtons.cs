namespace Sitework.Services;

/// <summary>The names of the buttons on the local services' screens, by which a scripted player finds them.</summary>
public static class ServiceButtons
{
    /// <summary>Appears after a second.</summary>
    public const string CloseInterstitial = "Close interstitial";

    /// <summary>There from the start; pressed before the video's end, it gives the reward up.</summary>
    public const string CloseRewardedVideo = "Close rewarded video";

    /// <summary>Appears at the video's end.</summary>
    public const string CollectReward = "Collect reward";

    public const string RateNow = "Rate now";
    public const string RateLater = "Rate later";
    public const string RateNever = "Rate never";
}

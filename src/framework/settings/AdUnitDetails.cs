using TovoGames.Framework.Settings;

namespace TovoGames.Framework.Ads;

/// <summary>One set of ad unit ids. A unit whose id is empty is not used.</summary>
public sealed class AdUnitDetails
{
    public TovoPlatformSpecificString BannerAdUnit = new();
    public TovoPlatformSpecificString InterstitialAdUnit = new();
    public TovoPlatformSpecificString RewardedVideoAdUnit = new();
}

namespace Sitework.Services;

/// <summary>Full-screen adverts that pay a reward when watched to the end.</summary>
public interface IRewardedAds : IInterstitialAds
{
    event Action<string, string>? FailedToPlay;

    event Action<string>? Rewarded;

    /// <summary>A click on the advert takes the player to another app.</summary>
    event Action<string>? LeavingApplication;
}

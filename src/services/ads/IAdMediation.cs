namespace Sitework.Services;

/// <summary>
/// The advert service. Adverts are asked for by the id of their unit, and every event starts with that id. Events
/// come on the main thread, never from inside the call that led to them.
/// </summary>
public interface IAdMediation
{
    event Action<string>? Started;

    /// <summary>
    /// An advert was seen, with its record as JSON. Unlike all other events it comes on a thread of its own.
    /// </summary>
    event Action<string, string>? ImpressionTracked;

    IBannerAds Banners { get; }

    IInterstitialAds Interstitials { get; }

    IRewardedAds RewardedVideos { get; }

    bool IsConsentDialogDue { get; }

    /// <summary>Null while the service cannot tell.</summary>
    bool? IsGdprApplicable { get; }

    void Start(AdSdkConfiguration configuration);

    void SetConsent(bool granted);
}

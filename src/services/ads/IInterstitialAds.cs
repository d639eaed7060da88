namespace Sitework.Services;

/// <summary>Adverts that fill the screen. Each is loaded first and can then be shown once.</summary>
public interface IInterstitialAds : IAdFormat
{
    event Action<string>? Loaded;

    /// <summary>A loaded advert has waited too long and can no longer be shown.</summary>
    event Action<string>? Expired;

    event Action<string>? Shown;

    event Action<string>? Closed;

    void Request(string adUnit);

    bool IsReady(string adUnit);

    /// <summary>An interstitial that does not play reports nothing at all.</summary>
    void Show(string adUnit);
}

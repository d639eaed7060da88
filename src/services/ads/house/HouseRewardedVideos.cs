/*
 * Adds a reward to the course of an interstitial, paid only if the advert has run its full length
 * by the time it closes.
 */
namespace Sitework.Services;

internal sealed class HouseRewardedVideos(HouseAdMediation service)
    : HouseInterstitials(service, "Rewarded Video"), IRewardedAds
{
    public event Action<string, string>? FailedToPlay;

    public event Action<string>? Rewarded;

    /// <summary>Never raised: a house advert leads nowhere.</summary>
    public event Action<string>? LeavingApplication
    {
        add { }
        remove { }
    }

    protected override FullScreenAdvert Open(string adUnit)
    {
        var advert = RewardedAdvert.Show(Service.NextProduct);
        // Attached before Show adds its own handler, so Rewarded comes before Closed.
        advert.Closed += () =>
        {
            if (advert.HasRunOut) Rewarded?.Invoke(adUnit);
        };
        return advert;
    }

    /// <summary>
    /// Goes through the timer, so that the event does not come from inside Show.
    /// </summary>
    protected override void FailToPlay(string adUnit) =>
        Service.Timer.Later(() => FailedToPlay?.Invoke(adUnit, "The video did not play."));
}

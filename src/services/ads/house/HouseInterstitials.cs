/*
 * Takes a unit's full-screen advert from request to close. An answered request marks the unit as
 * ready, Show uses that mark up, and the advert's own events are passed on with the unit's id.
 * HouseRewardedVideos keeps this course and overrides Open and FailToPlay.
 */
namespace Sitework.Services;

internal class HouseInterstitials(HouseAdMediation service, string format = "Fullscreen")
    : HouseAdFormat(service, format), IInterstitialAds
{
    /// <summary>The units that hold a loaded advert, each with the wait for its expiry if it has one.</summary>
    private readonly Dictionary<string, Routine?> ready = [];

    public event Action<string>? Loaded;

    public event Action<string>? Expired;

    public event Action<string>? Shown;

    public event Action<string>? Closed;

    public void Request(string adUnit) => Load(adUnit, () =>
    {
        // Stops the expiry of an advert that the unit still holds, as the old wait would otherwise
        // end the new advert early.
        Take(adUnit);
        ready[adUnit] = Service.Options.AdsExpireAfter is { } life
            ? Service.Timer.Later(() => Expire(adUnit), life)
            : null;
        Loaded?.Invoke(adUnit);
    });

    public bool IsReady(string adUnit) => ready.ContainsKey(adUnit);

    public void Show(string adUnit)
    {
        // Take comes first, so the loaded advert is spent even if it then does not play, and the
        // unit needs a new request.
        if (!Take(adUnit) || !Service.Options.AdsPlay || FullScreenAdvert.IsOnScreen)
        {
            FailToPlay(adUnit);
            return;
        }

        // The advert raises Shown on its first frame, not inside Open, so the handlers added below
        // are in time for it.
        var advert = Open(adUnit);
        advert.Clicked += () => ReportClick(adUnit);
        advert.Closed += () => Closed?.Invoke(adUnit);
        advert.Shown += () =>
        {
            Shown?.Invoke(adUnit);
            ReportImpression(adUnit);
        };
    }

    protected virtual FullScreenAdvert Open(string adUnit) => InterstitialAdvert.Show(Service.NextProduct);

    protected virtual void FailToPlay(string adUnit) => Log.Info($"The house advert of {adUnit} did not play.");

    private bool Take(string adUnit)
    {
        var wasReady = ready.Remove(adUnit, out var expiry);
        expiry?.Stop();
        return wasReady;
    }

    private void Expire(string adUnit)
    {
        Take(adUnit);
        Expired?.Invoke(adUnit);
    }
}

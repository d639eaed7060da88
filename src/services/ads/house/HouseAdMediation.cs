/*
 * Ties the house formats to one set of options, one timer and one turn order of products. Start
 * only schedules the start; until that is reported, HasStarted is false and the formats fail their
 * requests. When an advert is seen, its format calls TrackImpression, which moves the turn on and
 * raises ImpressionTracked from another thread. The caller is blocked until the listeners return,
 * so they must not wait for the main thread.
 */
using System.Text.Json;

namespace Sitework.Services;

/// <summary>An advert service that serves our own house adverts.</summary>
internal sealed class HouseAdMediation : IAdMediation
{
    private bool hasConsent;
    private int impressions;

    public HouseAdMediation(LocalServiceOptions options, ServiceTimer timer)
    {
        (Options, Timer) = (options, timer);
        Banners = new HouseBanners(this);
        Interstitials = new HouseInterstitials(this);
        RewardedVideos = new HouseRewardedVideos(this);
    }

    public event Action<string>? Started;

    public event Action<string, string>? ImpressionTracked;

    public IBannerAds Banners { get; }

    public IInterstitialAds Interstitials { get; }

    public IRewardedAds RewardedVideos { get; }

    public bool IsConsentDialogDue => Options.ConsentDue && !hasConsent;

    /// <summary>
    /// Once started, this repeats the ConsentDue option, whatever answer the player gave.
    /// </summary>
    public bool? IsGdprApplicable => HasStarted ? Options.ConsentDue : null;

    public LocalServiceOptions Options { get; }

    public ServiceTimer Timer { get; }

    public bool HasStarted { get; private set; }

    /// <summary>The products take turns, whatever the format.</summary>
    public HouseProduct NextProduct => HouseProduct.All[impressions % HouseProduct.All.Count];

    public void Start(AdSdkConfiguration configuration)
    {
        Log.Info(
            $"House adverts stand in for {string.Join(", ", configuration.Networks.Select(network => network.Name))}.");
        // With AdsStart off nothing is scheduled: Started never comes, and requests go on failing.
        if (Options.AdsStart) Timer.Later(ReportStart, Options.AdsStartDelay);

        void ReportStart()
        {
            // Set before the event, so that a listener already gets an answer from
            // IsGdprApplicable.
            HasStarted = true;
            Started?.Invoke(configuration.AdUnitId);
        }
    }

    public void SetConsent(bool granted)
    {
        hasConsent = granted;
        Log.Info(granted ? "House adverts: consent granted." : "House adverts: consent revoked.");
    }

    /// <summary>Reports that <see cref="NextProduct"/> was seen.</summary>
    public void TrackImpression(string adUnit, string format)
    {
        // The values are worked out from top to bottom, so adgroup_name must stay above id, which
        // raises the counter. With impressions at 4, the record names product 4 % 3 = 1,
        // Snoozecrete, and gets the id house-5.
        var record = JsonSerializer.Serialize(new
        {
            adunit_id = adUnit,
            adunit_name = $"House {format}",
            adunit_format = format,
            app_version = Game.Current.Options.App.Version,
            adgroup_name = NextProduct.Name,
            id = $"house-{++impressions}",
            currency = "USD",
            publisher_revenue = "0",
            network_name = "House",
            precision = "exact",
        });

        // The frame waits for the thread, so that two runs write their events in the same order.
        Task.Factory.StartNew(() => ImpressionTracked?.Invoke(adUnit, record), TaskCreationOptions.LongRunning).Wait();
    }
}

/*
 * Loads and shows a banner from a button press, and times the load. Fetch subscribes to the load
 * event, and the first load or failure of this unit ends that subscription and updates the button.
 */
using TovoGames.Framework.Ads.Mopub;

namespace TovoGames.Framework.Testing;

/// <summary>A banner unit worked by a button. Its banner takes the place of the last test banner.</summary>
public sealed class BannerTester : MopubBanner
{
    /// <summary>
    /// Shared by all testers, so that one unit's fetch can hide a banner that another has shown.
    /// </summary>
    private static BannerTester? lastBanner;

    private readonly TestButton button;

    public BannerTester(string adUnit, Button button) : base(adUnit, autofetchParam: false)
    {
        this.button = new TestButton(button);
        Sdk.Failed += FailEvent;
        Log.Info("HELLO: ");
    }

    public void Fetch()
    {
        (lastBanner ?? this).Hide();
        DebugLog("Started fetching banner test ad");
        Sdk.Loaded += RecordTime;
        button.StartLoading();
        Show();
        lastBanner = this;
    }

    protected override void UnregisterEvents()
    {
        base.UnregisterEvents();
        Sdk.Failed -= FailEvent;
        Sdk.Loaded -= RecordTime;
    }

    private void RecordTime(string id, float height)
    {
        // The event carries a unit's id, so results for other units are passed over.
        if (id != adUnit) return;

        // One press times one load; later loads leave the figure alone.
        Sdk.Loaded -= RecordTime;
        button.ShowLoaded(Palette.GoGreen);
        DebugLog($"Banner ad load time is {button.loadTime:f5}");
    }

    private void FailEvent(string id, string error)
    {
        if (id != adUnit) return;

        Sdk.Loaded -= RecordTime;
        button.ShowFailed("Banner");
        DebugLog("Loading banner ad failed\n" + error);
    }
}

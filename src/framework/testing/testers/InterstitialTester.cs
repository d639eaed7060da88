using TovoGames.Framework.Ads.Mopub;

namespace TovoGames.Framework.Testing;

/// <summary>An interstitial unit worked by a button: one press loads, the next shows.</summary>
public sealed class InterstitialTester : MopubInterstitial
{
    private readonly TestButton button;
    private bool isLoadedTest;

    public InterstitialTester(string adUnit, Button button) : base(adUnit, autofetch: false)
    {
        this.button = new TestButton(button);
        Sdk.Failed += FailEvent;
    }

    public void FetchOrShow()
    {
        if (isLoadedTest)
        {
            isLoadedTest = false;
            Show("test");
            button.Paint(Palette.GoGreen);
            return;
        }

        DebugLog("Started fetching test interstitial ad");
        Sdk.Loaded += RecordTime;
        button.StartLoading();
        Fetch();
    }

    protected override void UnregisterEvents()
    {
        base.UnregisterEvents();
        Sdk.Failed -= FailEvent;
        Sdk.Loaded -= RecordTime;
    }

    private void RecordTime(string id)
    {
        if (id != adUnit) return;

        Sdk.Loaded -= RecordTime;
        isLoadedTest = true;
        button.ShowLoaded(Palette.Blue);
        DebugLog($"Interstitial ad test load time is {button.loadTime:f5}");
    }

    private void FailEvent(string id, string error)
    {
        if (id != adUnit) return;

        Sdk.Loaded -= RecordTime;
        button.ShowFailed("Interstitial");
        DebugLog("Loading interstitial video failed\n" + error);
    }
}

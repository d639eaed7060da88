/*
 * Binds an interstitial unit to a button by handing its own show and fetch calls to a
 * FullScreenTest, which keeps the loaded state, the timing and the button.
 */
using TovoGames.Framework.Ads.Mopub;

namespace TovoGames.Framework.Testing;

/// <summary>An interstitial unit worked by a button: one press loads, the next shows.</summary>
public sealed class InterstitialTester : MopubInterstitial
{
    private static readonly FullScreenTestTexts Texts = new("Started fetching test interstitial ad",
        "Interstitial ad test load time is ", "Interstitial", "Loading interstitial video failed");

    private readonly FullScreenTest test;

    public InterstitialTester(string adUnit, Button button) : base(adUnit, autofetch: false) =>
        test = new FullScreenTest(Sdk, adUnit, button, Texts, DebugLog);

    /// <summary>
    /// The first press runs Fetch; once that load has succeeded, the next runs Show.
    /// </summary>
    public void FetchOrShow() => test.FetchOrShow(() => Show("test"), Fetch);

    protected override void UnregisterEvents()
    {
        base.UnregisterEvents();
        test.UnregisterEvents();
    }
}

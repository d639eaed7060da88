/*
 * Binds a rewarded unit to a button through a FullScreenTest, which decides at each press whether
 * to load or to show.
 */
using TovoGames.Framework.Ads.Mopub;

namespace TovoGames.Framework.Testing;

/// <summary>A rewarded-video unit worked by a button: one press loads, the next shows.</summary>
public sealed class RewardedTester : MopubRewarded
{
    private static readonly FullScreenTestTexts Texts = new("Started fetching test rewarded ad",
        "Rewarded video load time is ", "Rewarded", "Loading rewarded test video failed");

    private readonly FullScreenTest test;

    public RewardedTester(string adUnit, Button button) : base(adUnit, autofetch: false) =>
        test = new FullScreenTest(Sdk, adUnit, button, Texts, DebugLog);

    /// <summary>
    /// After a failed load the next press fetches again, as only a success marks the unit loaded.
    /// </summary>
    public void FetchOrShow() => test.FetchOrShow(() => Show(""), Fetch);

    protected override void UnregisterEvents()
    {
        base.UnregisterEvents();
        test.UnregisterEvents();
    }
}

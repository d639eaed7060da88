/*
 * Drives interstitials, rewarded videos and banners through the static TovoFramework calls and
 * checks callbacks, events and log lines. Each body runs inside FreshStatics.Run, because the
 * framework keeps its state in statics. TestApp takes one JSON text that steers the simulated ad
 * services and another that serves as remote configuration. A test brings the app to its started
 * or adverts-fetched state, acts, then lets game time pass to catch answers that come late or
 * twice.
 */
using TovoGames.Framework.Ads;
using TovoGames.Framework.Ads.Mopub;

namespace Sitework.Framework.Tests;

public class AdvertTests
{
    /// <summary>
    /// Sets both waits to zero, so that a show is not refused for coming too early and the test
    /// reaches the condition it is about.
    /// </summary>
    private const string NoWait =
        """{ "timeBeforeFirstInterstitial": "0", "delayBetweenRewardedVideoAndInterstitial": "0" }""";
    private const string NoFill = """{ "adsFill": false }""";
    private const string NoPlay = """{ "adsPlay": false }""";
    private const string NoStart = """{ "adsStart": false }""";

    /// <summary>
    /// Each row stops the show at a different condition, told apart by the logged reason. In the
    /// fourth, "soon" is not a number, so the wait falls back to 10 seconds and the show is still
    /// refused.
    /// </summary>
    [Theory]
    [InlineData("{}", """{ "isAdsEnabled": "false" }""", "no interstitial is displayed")]
    [InlineData(NoStart, NoWait, "No registered interstitial ad unit.")]
    [InlineData("{}", "{}", "Interstitial ad display conditions are not met.")]
    [InlineData("{}", """{ "timeBeforeFirstInterstitial": "soon", "FirstRatingThreshold": "" }""", "Using 10.")]
    [InlineData(NoFill, NoWait, "Interstitial ad is not loaded yet.")]
    public void AnInterstitialThatIsNotShownAnswersAtOnce(
        string services, string remote, string reason) => FreshStatics.Run(() =>
    {
        using var app = new TestApp(services, remote, TestApp.RatingDue).WithAdvertsFetched();
        var calls = 0;
        TovoFramework.ShowInterstitial("EndGame", () => calls++);
        // No frame has run since the call, so the callback must have been called inside
        // ShowInterstitial itself.
        Assert.Equal((1, 1), (calls, app.TimesLogged(reason)));

        app.Game.Run(1);
        // The rating prompt is due in this app and has to be dismissed; neither that nor the ten
        // seconds after it may call the callback again.
        app.Game.Click(ServiceButtons.RateLater);
        app.Game.Run(10);
        Assert.Equal(1, calls);
        Assert.Empty(app.Events("firebase", "interstitial_shown"));
    });

    /// <summary>
    /// The forced row shows an advert although remote configuration disables them, and its event
    /// carries an empty placement.
    /// </summary>
    [Theory]
    [InlineData(false, NoWait, "EndGame")]
    [InlineData(true, """{ "isAdsEnabled": "false" }""", "")]
    public void AShownInterstitialHoldsTheGameAndAnswersWhenClosed(
        bool forced, string remote, string placement) => FreshStatics.Run(() =>
    {
        using var app = new TestApp(remote: remote).WithAdvertsFetched();
        var (game, calls, shownAt) = (app.Game, 0, Time.Now);
        var behind = Art.Skin.Button(Canvas.Create("Game").Node, "Behind");
        // int.MaxValue is the answer while no advert has been counted yet.
        Assert.Equal(int.MaxValue, TovoFramework.GetSecondsSinceLastAd());

        if (forced) TovoFramework.ForceToShowInterstitial(() => calls++);
        else TovoFramework.ShowInterstitial("EndGame", () => calls++);
        Assert.InRange(game.RunUntil(() => game.FindControl(ServiceButtons.CloseInterstitial) is not null),
            0.99f, 1.05f);
        game.Run(7.5f);
        // Game time stands still and the button behind is out of reach for as long as the advert
        // is open.
        Assert.Equal((0, shownAt, false), (calls, Time.Now, game.CanReach(behind)));
        // About 1 second of opening plus 7.5 gives 8, although Time.Now has not moved, so this
        // count does not follow the game clock. A forced advert leaves it untouched.
        Assert.Equal(forced ? int.MaxValue : 8, TovoFramework.GetSecondsSinceLastAd());

        var secondCalls = 0;
        // Asking again while an advert is open answers the new callback at once and leaves the
        // first one waiting for the close.
        TovoFramework.ForceToShowInterstitial(() => secondCalls++);
        Assert.Equal((0, 1), (calls, secondCalls));

        game.Click(ServiceButtons.CloseInterstitial);
        Assert.Equal(1, calls);
        game.Run(10);
        // HasInterstitial is true again because a new advert has been fetched since the close. The
        // refused second request left no event, as the next check shows.
        Assert.Equal((1, 1, true, true), (calls, secondCalls, game.CanReach(behind), TovoFramework.HasInterstitial));
        Assert.Equal(placement, Assert.Single(app.Events("firebase", "interstitial_shown"))["placement"]);
    });

    [Fact]
    public void AnInterstitialThatNeverPlaysAnswersAfterFiveSeconds() => FreshStatics.Run(() =>
    {
        using var app = new TestApp(NoPlay, NoWait).WithAdvertsFetched();
        var calls = 0;
        TovoFramework.ShowInterstitial("EndGame", () => calls++);

        // With nothing playing there is no close to wait for, so a time-out of five seconds gives
        // the answer. The ten seconds that follow would reveal a second one.
        Assert.InRange(app.Game.RunUntil(() => calls > 0), 4.99f, 5.05f);
        app.Game.Run(10);
        Assert.Equal((1, true), (calls, TovoFramework.HasInterstitial));
    });

    [Fact]
    public void AShowAskedForFromACallbackKeepsItsOwnCallback() => FreshStatics.Run(() =>
    {
        using var app = new TestApp(NoPlay).Started();
        var (unit, calls) = (new MopubInterstitial("own", autofetch: false), "");
        unit.OnComplete += () =>
        {
            // The callback adds another and shows again while the unit is still completing.
            // Keeping old callbacks would repeat "first", and clearing them only after the calls
            // would lose "second".
            calls += "first ";
            unit.OnComplete += () => calls += "second";
            unit.Show("");
        };
        unit.Show("");
        app.Game.Run(20);

        Assert.Equal("first second", calls);
    });

    /// <summary>
    /// The video ends between 2.8 and 3.1 seconds. After that both collecting and closing pay,
    /// while closing at 2.8 answers false.
    /// </summary>
    [Theory]
    [InlineData(3.1, ServiceButtons.CollectReward, true)]
    [InlineData(20, ServiceButtons.CloseRewardedVideo, true)]
    [InlineData(2.8, ServiceButtons.CloseRewardedVideo, false)]
    public void ARewardedVideoPaysOnlyWhenWatchedToItsEnd(
        float watched, string button, bool earned) => FreshStatics.Run(() =>
    {
        using var app = new TestApp().WithAdvertsFetched();
        var (answers, availability) = (new List<bool>(), new List<bool>());
        TovoFramework.OnRewardedAvailabilityChanged += availability.Add;
        TovoFramework.ShowRewardedVideo("SKIP", answers.Add);
        app.Game.Run(watched);
        Assert.Empty(answers);

        app.Game.Click(button);
        app.Game.Run(10);
        Assert.Equal([earned], answers);
        // Showing uses up the loaded video, hence false, and the next fetch brings true.
        Assert.Equal([false, true], availability);
        Assert.Equal("SKIP", Assert.Single(app.Events("firebase", "rewarded_trigger"))["placement"]);
        // The trigger event is sent for every show, but rewarded_shown only for a video that was
        // earned.
        Assert.Equal(earned ? 1 : 0, app.Events("firebase", "rewarded_shown").Count);
    });

    /// <summary>
    /// Without a start or a fill the refusal comes at once, while a video that never plays is only
    /// given up later. With IsRewardedSkipped set the answer is true at once, even with no ad unit.
    /// </summary>
    [Theory]
    [InlineData(NoStart, false, true)]
    [InlineData(NoFill, false, true)]
    [InlineData(NoPlay, false, false)]
    [InlineData(NoStart, true, true)]
    public void ARewardedVideoThatIsNotShownPaysOnlyATester(
        string services, bool isSkipped, bool atOnce) => FreshStatics.Run(() =>
    {
        using var app = new TestApp(services).WithAdvertsFetched();
        var answers = new List<bool>();
        TovoFramework.IsRewardedSkipped = isSkipped;
        TovoFramework.ShowRewardedVideo("SKIP", answers.Add);
        Assert.Equal(atOnce, answers.Count == 1);

        app.Game.Run(10);
        Assert.Equal([isSkipped], answers);
    });

    [Fact]
    public void ARewardedVideoThatExpiresIsFetchedAgain() => FreshStatics.Run(() =>
    {
        using var app = new TestApp("""{ "adsExpireAfter": 10 }""").WithAdvertsFetched();
        var (availability, answers) = (new List<bool>(), new List<bool>());
        TovoFramework.OnRewardedAvailabilityChanged += availability.Add;
        app.Game.Run(10);
        // Expiry reports false and the new fetch true. The video shown afterwards is therefore the
        // second one, and it must still pay.
        Assert.Equal([false, true], availability);

        TovoFramework.ShowRewardedVideo("SKIP", answers.Add);
        app.Game.Run(3.1f);
        app.Game.Click(ServiceButtons.CollectReward);
        Assert.Equal([true], answers);
    });

    [Theory]
    [InlineData("InterstitialAd")]
    [InlineData("RewardedVideoAd")]
    [InlineData("BannerAd")]
    public void FailedLoadsAreRetriedEverMoreSlowly(string unit) => FreshStatics.Run(() =>
    {
        using var app = new TestApp(NoFill);
        var failures = new List<float>();
        TovoLog.OnLog += (tag, message) =>
        {
            if (tag == unit && message.Contains("OnAdFailedCallback")) failures.Add(Time.Now);
        };
        app.Game.Run(55);

        // The list holds the gaps between failures in whole seconds: the first retry is immediate,
        // then the wait doubles from 1 up to 16 and stays there. The gaps add up to 47, and
        // another 16 would pass the 55 seconds run.
        Assert.Equal(
            [0, 1, 2, 4, 8, 16, 16], failures.Zip(failures.Skip(1), (last, next) => (int)MathF.Round(next - last)));
    });

    [Fact]
    public void ABackOffRunsOneWaitAtATimeAndStartsAfreshWhenReset() => FreshStatics.Run(() =>
    {
        using var app = new TestApp().Started();
        var retries = 0;
        var backoff = ExponentialBackoff.CreateExpBackoff(() => retries++, "Test");
        // The first Start retries at once and the second begins a wait of one second. The other
        // two fall within that wait and are ignored, which makes 2 retries.
        for (var failure = 0; failure < 4; failure++) backoff.Start();
        app.Game.Run(30);
        Assert.Equal(2, retries);

        backoff.Start();
        // Reset drops the pending wait, so the next Start retries at once, and the dropped wait
        // must not add a fourth retry later.
        backoff.Reset();
        backoff.Start();
        Assert.Equal(3, retries);
        app.Game.Run(30);
        Assert.Equal(3, retries);
    });

    /// <summary>
    /// One row destroys the units early in their first loads, the other while failed loads are
    /// still being retried.
    /// </summary>
    [Theory]
    [InlineData("{}", 0.5)]
    [InlineData(NoFill, 9)]
    public void DestroyedUnitsAskForNothingMore(string services, float destroyAt) => FreshStatics.Run(() =>
    {
        using var app = new TestApp(services);
        app.RunTo(destroyAt);
        TovoFramework.DestroyAds();
        // Clearing the log after DestroyAds makes the counts below cover only what happens from
        // then on.
        app.Game.Logged.Clear();
        app.Game.Run(40);

        Assert.Equal(0, app.TimesLogged(" - Fetch") + app.TimesLogged(" - Show") + app.TimesLogged("calling callback"));
        Assert.Null(Scenes.Find("Banner advert") ?? Scenes.Find("Strip"));
    });

    [Fact]
    public void TheBannerAndItsStripComeAndGoTogetherAndOutliveScenes() => FreshStatics.Run(() =>
    {
        using var app = new TestApp().Started();
        Scenes.Load("Game");
        app.Game.Step(2);
        var strip = Scenes.FindComponent<BannerBackgroundHandler>()!.backgroundImage;
        // The strip measures 100 where BannerHeight says 50, so the two use units that differ by a
        // factor of two here.
        Assert.Equal((50, 100), (TovoFramework.BannerHeight, strip.Rect.Size.Y));
        Assert.Equal(new Vector2(860, 100), Scenes.Find("Banner")!.Rect.ScreenPoint(Anchor.TopRight));

        TovoFramework.HideBanner();
        Assert.Equal((false, null), (strip.Node.Active, Scenes.Find("Banner")));

        TovoFramework.ShowBanner();
        TovoFramework.ShowBanner();
        app.Game.Step(2);
        Assert.True(strip.Node.Active);
        // The count covers the whole run, so the second of two ShowBanner calls in a row must not
        // add a third event.
        Assert.Equal(2, app.Events("firebase", "banner_shown").Count);
    });

    [Fact]
    public void ARunAfterAnotherInTheSameProcessShowsItsOwnBanner() => FreshStatics.Run(() =>
    {
        // Both runs share one FreshStatics.Run, so the second starts on whatever statics the first
        // left behind after its Dispose.
        for (var run = 0; run < 2; run++)
        {
            using var app = new TestApp().Started();
            Scenes.Load("Game");
            app.Game.Step(2);
            Assert.NotNull(Scenes.Find("Banner"));
        }
    });

    [Fact]
    public void AHiddenBannerIsNotBroughtBackByItsRetry() => FreshStatics.Run(() =>
    {
        using var app = new TestApp(NoFill).Started();
        TovoFramework.HideBanner();
        app.Game.Logged.Clear();
        // With no fill the banner load keeps failing and retrying. Twenty seconds cover several of
        // those retries, and none may show the banner again.
        app.Game.Run(20);

        Assert.Equal(0, app.TimesLogged(" - Show"));
    });

    [Fact]
    public void AFetchedSwitchKeepsTheBannerAway() => FreshStatics.Run(() =>
    {
        using var app = new TestApp(remote: """{ "isAdsEnabled": "off" }""").WithAdvertsFetched();

        // "off" is not a word that reads as true, so the banner stays away, while rewarded videos
        // are not governed by this switch.
        Assert.Equal((false, true), (TovoFramework.IsBannerLoaded, TovoFramework.HasRewardedVideo));
    });
}

/*
 * Runs the loader scene on local services and checks the order, timing and outcome of start-up:
 * remote config, adverts, consent, then the game scene. Each case is set by the texts and edits
 * given to TestApp, which writes them to files before the game runs. Started steps until the game
 * scene is open, and Steps then gives the progression events as one string. Tests that look at the
 * loading screen step the game themselves before that. State lives in statics such as Time, Prefs
 * and Scenes, so every test runs inside FreshStatics.Run.
 */
using TovoGames.Framework.UI;

namespace Sitework.Framework.Tests;

public class StartUpTests
{
    /// <summary>
    /// The pieces join into the exact text of TestApp.Steps, so each ends with the separator except
    /// Load, which comes last.
    /// </summary>
    private const string Begin = "Start remotefetch, Start adsinit, ";
    private const string Config = "Complete remotefetch, ";
    private const string Ads = "Complete adsinit, ";
    private const string Consent = "Start gdpr, Complete gdpr, ";
    private const string Load = "Start sceneload, Complete sceneload";
    private const string ConsentDue = """{ "consentDue": true }""";

    [Theory]
    [InlineData("{}", true, Begin + Config + Ads + Consent + Load, 1.8, true, true)]
    [InlineData("{}", false, Begin + Config + Ads + Load, 1.8, true, true)]
    [InlineData("""{ "fetchDelay": 3 }""", true, Begin + Ads + Consent + Config + Load, 3, true, true)]
    [InlineData("""{ "fetchDelay": 6 }""", true, Begin + Ads + Consent + Config + Load, 4, false, true)]
    [InlineData("""{ "remoteConfigAvailable": false }""", false, Begin + Ads + Config + Load, 4, false, true)]
    [InlineData("""{ "dependencyCheckDelay": 5 }""", true, Config + Begin + Ads + Consent + Load, 5.1, false, true)]
    [InlineData("""{ "adsStartDelay": 3 }""", true, Begin + Config + Ads + Consent + Load, 3, true, true)]
    [InlineData("""{ "adsStartDelay": 10, "consentDue": true }""", true, Begin + Config + Ads + Consent + Load,
        8, true, false)]
    [InlineData("""{ "adsStart": false }""", false, Begin + Config + Ads + Load, 8, true, false)]
    [InlineData("""{ "adsStart": false, "fetchDelay": 6 }""", true, Begin + Config + Ads + Consent + Load,
        8, false, false)]
    public void EveryRoadReachesTheGameOnceAndInOrder(
        string services, bool handlesConsent, string steps, float seconds, bool isFetched,
        bool hasAdverts) => FreshStatics.Run(() =>
    {
        // The remote value 99 differs from the default 30, so the config value read below tells
        // whether the fetch was used. The rows show two limits: start-up stops waiting for the
        // config at about 4 s and for the adverts at about 8 s. A fetch of 3 s is still used, one
        // of 6 s is not.
        using var app = new TestApp(
            services, """{ "interstitialFrequency": "99" }""",
            edit: settings => settings.IsGDPREnabled = handlesConsent).Started();
        // Started returns on the step that opens the game scene, so the clock now reads how long
        // start-up took.
        Assert.InRange(Time.UnscaledNow, seconds, seconds + 0.2f);

        // Late answers and time-outs must complete nothing a second time.
        app.RunTo(20);
        // Twenty seconds lie beyond the slowest answer in the rows, adverts at 10 s, so a late
        // completion would show up as an extra step.
        Assert.Equal(steps, app.Steps);
        Assert.Equal(isFetched ? "99" : "30", TovoFramework.GetConfigValue("interstitialFrequency").StringValue);
        // Adverts that answer at 10 s, after the limit, are not taken up even by second 20.
        Assert.All(
            [TovoFramework.IsBannerLoaded, TovoFramework.HasInterstitial, TovoFramework.HasRewardedVideo],
            has => Assert.Equal(hasAdverts, has));
        // Consent is reported once when the adverts started, even with the consent step switched
        // off, and not at all without them.
        Assert.Equal(hasAdverts ? 1 : 0, app.TimesLogged("consent granted"));
        Assert.Equal(handlesConsent ? 1 : 2, app.Events("tenjin", "connect").Count);
        Assert.Equal("", app.Terminal.ToString());
    });

    [Fact]
    public void StartUpWaitsUntilThePlayerHasSwitchedBothTogglesOn() => FreshStatics.Run(() =>
    {
        using var app = new TestApp(ConsentDue);
        var game = app.Game;
        // Fifteen seconds exceed both the 4 s and the 8 s limit, so an open consent popup is shown
        // to have no time-out of its own.
        game.Run(15);
        var popup = Scenes.FindComponent<PopupGDPR>()!;
        Assert.Equal("Welcome to Sitework!", popup.headerText.Text);

        game.Click("I am over fifteen");
        // With one toggle on, OK only brings the warning: the consent step stays started but not
        // completed.
        game.Click("OK");
        Assert.True(popup.warningText.Active);
        Assert.Same(popup.buttonDisabledSprite, popup.okButton.Image.Sprite);
        Assert.Equal(Begin + Config + Ads + "Start gdpr", app.Steps);
        Assert.Equal(0, app.TimesLogged("consent granted"));

        // The second toggle clears the warning at once, before OK is pressed again.
        game.Click("I give my consent");
        Assert.False(popup.warningText.Active);
        Assert.Same(popup.buttonEnabledSprite, popup.okButton.Image.Sprite);

        game.Click("OK");
        Assert.Equal(Begin + Config + Ads + Consent + Load, app.Started().Steps);
        Assert.Equal(1, app.TimesLogged("consent granted"));
        // The fallback is 1, so a 0 can only come from a stored answer.
        Assert.Equal(0, Prefs.GetInt("ShouldAskForConsent", 1));
    });

    [Fact]
    public void OnlyTheLinkInTheConsentTextOpensTheBrowser() => FreshStatics.Run(() =>
    {
        using var app = new TestApp(ConsentDue);
        app.Game.Run(1);
        var text = Scenes.FindComponent<PopupGDPR>()!.contentText;
        // A grid of 20 by 20 points covers the text from 0.02 to 0.97 each way. Point 45 is column
        // 5, row 2, which gives (0.27, 0.12).
        var points = Enumerable.Range(0, 400)
            .Select(i => text.Rect.ScreenPoint(new Vector2(i % 20, i / 20) / 20 + new Vector2(0.02f)));

        // First throws when no point fits, so neither click can be skipped unnoticed.
        app.Game.Click(points.First(point => text.LinkAt(point) is null));
        Assert.Empty(app.Opened);
        app.Game.Click(points.First(point => text.LinkAt(point) is not null));
        Assert.Equal(["https://example.com/sitework/privacy"], app.Opened);
    });

    [Fact]
    public void WithNoConsentTemplateStartUpGoesOnWithoutConsent() => FreshStatics.Run(() =>
    {
        using var app = new TestApp(ConsentDue);
        // One step brings the handler to life; its templates must be emptied before the consent
        // step looks for one.
        app.Game.Step();
        TovoFrameworkHandler.Instance.popupHandler.popupTemplates.Clear();

        Assert.Equal(Begin + Config + Ads + Consent + Load, app.Started().Steps);
        Assert.Equal(1, app.TimesLogged("Popup can not be found"));
        Assert.Equal(0, app.TimesLogged("consent granted"));
        // No answer is stored, since the player was never asked.
        Assert.False(Prefs.HasKey("ShouldAskForConsent"));
    });

    [Theory]
    [InlineData("{}", "1767268800", 1)]
    [InlineData("""{ "TovoGames.Framework.Config.IsNewUser": 0, "TovoGames.Framework.Config.FirstOpenTime": "7" }""",
        "7", 0)]
    public void OnlyTheFirstStartIsAnnounced(string prefs, string firstOpenTime, int times) => FreshStatics.Run(() =>
    {
        using var app = new TestApp(remote: """{ "ABTestKey": "variantB" }""", prefs: prefs).Started();

        // ToDictionary throws on a repeated key, so this also checks that no user property is sent
        // twice.
        var properties = app.Events("firebase", "set_user_property").SelectMany(set => set).ToDictionary();
        Assert.Equal(firstOpenTime, properties["custom_first_open_time"]);
        // The version goes out only on a first start, while the first open time is sent on both,
        // taken from the preferences if stored there.
        Assert.Equal(times == 1, properties.ContainsKey("custom_first_open_version"));
        Assert.Equal(times, app.Events("firebase", "custom_first_open").Count);
        // The event's name is the value of the remote ABTestKey.
        Assert.Equal(times, app.Events("facebook", "variantB").Count);
        Assert.Equal(0, Prefs.GetInt("TovoGames.Framework.Config.IsNewUser", 1));
    });

    [Theory]
    [InlineData("{ nonsense", "{}", "services.json")]
    [InlineData("""{ "adStart": false }""", "{}", "services.json")]
    [InlineData("{}", "{ nonsense", "remote-config.json")]
    [InlineData("{}", """{ "interstitialFrequency": 99 }""", "remote-config.json")]
    public void AMalformedFileIsReportedAndTheDefaultsServe(
        string services, string remote, string file) => FreshStatics.Run(() =>
    {
        // Broken JSON is one case; the others are valid JSON with an unknown name, "adStart" for
        // "adsStart", or a number where a text is expected.
        using var app = new TestApp(services, remote).Started();

        Assert.Contains(file, app.Terminal.ToString());
        // A bad file must not cost a time-out: two seconds are well below the 4 s limit for the
        // config.
        Assert.InRange(Time.UnscaledNow, 0, 2);
        Assert.Equal("30", TovoFramework.GetConfigValue("interstitialFrequency").StringValue);
    });

    [Theory]
    [InlineData(true, "TovoFrameworkSettings.json is missing")]
    [InlineData(false, "\"Nowhere\", which is not in the build")]
    public void MissingSettingsOrAMissingGameSceneEndTheApp(bool deleteSettings, string message) =>
        FreshStatics.Run(() =>
        {
            using var app = new TestApp(edit: settings => settings.SceneToLoadOnReady = "Nowhere");
            // The constructor has already written the file, so it is deleted here, before the
            // first run reads it.
            if (deleteSettings) File.Delete(app.Folder.PathOf(TestApp.SettingsFile));

            app.Game.Run(3);
            // The failure ends up in FatalError; Run itself does not throw.
            Assert.Contains(message, app.Game.Game.FatalError);
        });

    [Fact]
    public void TheLogosAddTwoSecondsAndAMissingOneHidesOnlyItsSlot() => FreshStatics.Run(() =>
    {
        using var app = new TestApp(edit: settings => (settings.ShowLogo, settings.CompanySprite) = (true, null));
        app.Game.Run(1);
        var screen = Scenes.FindComponent<UIHandler>()!;
        // After one second the logos are fully shown and the loading group is still invisible,
        // though its bar already stands at 0.2.
        Assert.Equal((1, 0), (screen.logoGroup.Opacity, screen.loadingGroup.Opacity));
        Assert.Equal((true, false), (screen.tovoElement.root.Active, screen.companyElement.root.Active));
        Assert.Equal(0.2f, Scenes.FindComponent<ProgressBar>()!.filler.FillAmount);

        app.Started();
        // The usual 1.8 s plus two seconds of logos gives 3.8 s.
        Assert.InRange(Time.UnscaledNow, 3.75f, 3.95f);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBarIsSeenToRunFromEmptyToNearlyFull(bool showLogo) => FreshStatics.Run(() =>
    {
        using var app = new TestApp(edit: settings => settings.ShowLogo = showLogo);
        app.Game.Step();
        var bar = Scenes.FindComponent<LoadingPhaseFill>()!;
        // The bar is measured only once its group is fully opaque, since progress made before that
        // is not seen by the player.
        app.Game.RunUntil(() => bar.LoadingGroup.Opacity == 1);
        Assert.InRange(bar.Fill.FillAmount, 0.1f, 0.3f);

        app.Game.RunUntil(() => UIHandler.State == UIHandler.UIState.Loading);
        Assert.InRange(bar.Fill.FillAmount, 0.9f, 0.99f);
    });

    [Fact]
    public void ASecondLoaderSceneStartsNothingAndLeavesTheRetriesRunning() => FreshStatics.Run(() =>
    {
        // Adverts that start but never fill keep the retry timers busy for the rest of the test.
        using var app = new TestApp("""{ "adsFill": false }""").Started();
        var (first, steps) = (TovoFrameworkHandler.Instance, app.Steps);
        // Scene 0 is the loader, the first in TestApp's list, so this brings a second handler into
        // being beside the surviving one.
        Scenes.Load(0);
        app.Game.Run(5);
        Assert.Equal([first], Scenes.FindComponents<TovoFrameworkHandler>());
        Assert.Equal(1,
            app.TimesLogged("Another instance of TovoGames.Framework.TovoFrameworkHandler is already exist!"));
        Assert.Equal(steps, app.Steps);

        Scenes.Load("Game");
        app.Game.Run(20);
        // Being logged once shows that the retries went on through both scene loads and were not
        // doubled by the second handler.
        Assert.Equal(1, app.TimesLogged("InterstitialAd will wait: 16 seconds"));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFrameworkObjectOutlivesScenesWhenAskedForEarlyOrMadeAsAFallback(bool isInScene) =>
        FreshStatics.Run(() =>
        {
            // With no scenes listed there is no loader, so the framework object comes from the
            // template or from the first request for Instance.
            using var app = new TestApp(options: usual => usual with { Scenes = [] });
            var asker = app.Game.Open(() =>
            {
                if (isInScene) Assets.Instantiate(TovoFrameworkHandler.FallbackTemplate);
                // The lowest possible order puts the asker ahead of the others, so Instance is
                // asked for as early as can be.
                return new Node("Asker").Add(new EarlyAsker { Order = int.MinValue });
            });
            // Opening an empty scene replaces the first one; the handler found there must still be
            // the current instance afterwards.
            app.Game.Open(() => { });
            app.Game.Run(1);

            Assert.Same(asker.Found, TovoFrameworkHandler.Instance);
            Assert.Equal(isInScene ? 0 : 1, app.TimesLogged("Creating Temp for Testing Purpuses."));
            Assert.True(TovoFramework.IsBannerLoaded);
        });

    [Fact]
    public void AGameAnalyticsObjectPlacedByHandKeepsTheAppOnTheLoadingScreen() => FreshStatics.Run(() =>
    {
        using var app = new TestApp();
        app.Game.Step();
        // The object has to be in place before the framework sets up its services, hence after a
        // single step.
        new Node("By hand").Add(new GameAnalyticsObject());

        Assert.Contains("added manually", Assert.Throws<InvalidOperationException>(() => app.Game.Run(1)).Message);
        app.Game.Run(15);
        // Only the config step completes. Nothing else starts, and the time limits do not carry
        // the app past the error into the game.
        Assert.Equal("Complete remotefetch", app.Steps);
    });

    [Theory]
    [InlineData(Platform.Desktop, "ios", 1)]
    [InlineData(Platform.Android, "android", 2)]
    public void TheServicesGetThePlatformsKeysAndNoFileDoes(
        Platform platform, string suffix, int entries) => FreshStatics.Run(() =>
    {
        // Desktop takes the "ios" values. One key is set and one is null, to compare a filled
        // setting with an empty one.
        using var app = new TestApp(
            edit: settings => (settings.ApplovinSdkKey, settings.MintegralAppKey) = ("sdk-key", null),
            options: usual => usual with { App = new AppInfo { Platform = platform } }).Started();
        // A value that names a setting is replaced by that setting, a paired one by the platform's
        // half. An entry whose setting is null is dropped, and other text is kept.
        var network = new Dictionary<string, string>
        {
            ["text"] = "ApplovinSdkKey",
            ["unset"] = "MintegralAppKey",
            ["paired"] = "VungleAppId",
            ["plain"] = "as it is",
        };
        var configuration = new Node("Ads").With(new TovoFrameworkAdUnitSetter())
            .Add(new AdSdkManager { Networks = [new("Network", network)] }).BuildConfiguration();

        Assert.Equal($"placeholder-live-interstitial-{suffix}", configuration.AdUnitId);
        Assert.Equal(
            ["text=sdk-key", $"paired=placeholder-vungle-{suffix}", "plain=as it is"],
            configuration.Networks[0].Configuration.Select(pair => $"{pair.Key}={pair.Value}"));
        // On Android the same pair of keys is expected twice, on the desktop once.
        Assert.Equal(
            Enumerable.Repeat(($"placeholder-game-key-{suffix}", $"placeholder-secret-key-{suffix}"), entries),
            TovoFrameworkHandler.Outside.GameAnalytics.Settings.Platforms.Values);
        // The analytics file and the log are searched together, so a key leaking into either fails
        // the test.
        var written = app.Folder.Read("analytics.jsonl") + string.Concat(app.Game.Logged);
        Assert.DoesNotMatch("secret-key|placeholder-adjust|PLACEHOLDER", written);
    });

    private sealed class EarlyAsker : Component
    {
        public TovoFrameworkHandler? Found { get; private set; }

        /// <summary>
        /// The instance is stored on waking, so the test can compare it with the one that exists
        /// after the scene change.
        /// </summary>
        protected override void OnWake() => Found = TovoFrameworkHandler.Instance;
    }
}

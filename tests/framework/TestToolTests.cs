/*
 * Works the debug panel and the test scene as a tester would, by pressing controls by name, and
 * checks what reaches the log, the analytics file and the screen. InTestScene starts the app and
 * opens the test scene, where the PopupTests menu leads to one popup per service. Press clicks its
 * controls in turn and lets each take effect, so the order of the names is the path through the
 * menus.
 */
using TovoGames.Framework.Popup;

namespace Sitework.Framework.Tests;

public class TestToolTests
{
    [Fact]
    public void TheDebugPanelLeadsToTheTestSceneAndBack() => FreshStatics.Run(() =>
    {
        using var app = new TestApp().Started();
        app.Game.Type(Key.F1);
        // The second "Load test scene" is pressed with that scene already open and must not add
        // another.
        Press(app, "Copy instance id", "Skip rewarded videos", "Load test scene", "Load test scene");
        Assert.Equal(["local-instance"], app.Copied);
        Assert.True(TovoFramework.IsRewardedSkipped);
        Assert.Equal("TovoTestScene", Assert.Single(Scenes.Open).Name);

        Press(app, "Unload test scene");
        Assert.True(TestApp.IsInGame);

        var back = Scenes.Open[0];
        // Unloading with the game already open does nothing: the very same scene object stays.
        Press(app, "Unload test scene");
        Assert.Same(back, Scenes.Open[0]);
    });

    [Fact]
    public void EachPopupWorksItsServiceAndLeadsBackToTheMenu() => FreshStatics.Run(() =>
    {
        using var app = InTestScene();

        Press(app, "Remote config");
        // The file changes while the app is running, so 77 can appear only if Fetch reads it
        // again.
        app.Folder.Write("remote-config.json", """{ "interstitialFrequency": "77" }""");
        Press(app, "Fetch");
        Assert.Contains("\ninterstitialFrequency: 77\n", Scenes.FindComponent<PopupRemote>()!.remoteDataText.Text);

        Press(app, "Close", "Progression", "Fail");
        Assert.Equal(
            ["Fail", "level_1_LevelId", "minigame_2_MiniGameId", "step_0_stepId"],
            app.Events("gameanalytics", "progression")[^1].Values);

        // Seven presses give five notifications, so the presses left over once the texts run out
        // schedule nothing.
        Press(app, ["Close", "Notifications", .. Enumerable.Repeat("Schedule now", 7)]);
        Assert.Equal(5, app.TimesLogged("Scheduled a notification"));

        Press(app, "Close", "Analytics", "Adjust event", "Framework event");
        Assert.Single(app.Events("adjust", "event"));
        Assert.Equal("6", Assert.Single(app.Events("firebase", "test_event"))["testint"]);
        Assert.Contains("  ***** testint : 6", Scenes.FindComponent<PopupAnalytics>()!.response.Text);

        Press(app, "Close", "Rating", ServiceButtons.RateLater, "Consent",
            "I am over fifteen", "I give my consent", "OK");
        // Answering the rating and the consent closes those popups, so no "Close" is pressed and
        // the menu alone must remain.
        Assert.IsType<PopupTests>(Assert.Single(Scenes.FindComponents<TovoPopup>()));

        Press(app, "Clear preferences", "Back to the game");
        Assert.False(Prefs.HasKey("TovoFramework.FirstAppLaunch"));
        Assert.True(TestApp.IsInGame);
    });

    [Fact]
    public void TestUnitsLoadThenShowAndGoWithTheirPopup() => FreshStatics.Run(() =>
    {
        using var app = InTestScene();
        Press(app, "Adverts");
        Assert.False(ButtonOf("Vungle", "Banner").Interactable);

        foreach (var network in new[] { "AdMob", "Fyber" })
        {
            app.Game.Click(ButtonOf(network, "Banner"));
            app.Game.Step();
            Assert.StartsWith("LOAD TIME: ", ButtonOf(network, "Banner").Label.Text);
            // Loading the second network's banner replaces the first, so one overlay is left on
            // both rounds.
            Assert.Single(Game.Current.Drawables.Overlays.ToArray(), canvas => canvas.Node.Name == "Banner advert");
        }

        // The first press loads the unit and the second shows it; the rewarded video below works
        // the same way.
        Press(app, "Interstitial", "Interstitial");
        app.Game.Run(1);
        Press(app, ServiceButtons.CloseInterstitial, "Rewarded", "Rewarded",
            ServiceButtons.CloseRewardedVideo, "Close");
        Assert.Equal("test", Assert.Single(app.Events("firebase", "interstitial_shown"))["placement"]);
        Assert.Single(app.Events("firebase", "rewarded_trigger"));
        // Closing the adverts popup takes the banner with it.
        Assert.Null(Scenes.Find("Banner advert"));
    });

    [Fact]
    public void ATestUnitThatFailsToLoadFreesItsButtonAndTimesItsNextLoadOnce() => FreshStatics.Run(() =>
    {
        // Adverts that answer only at 15 s make start-up go on at its 8 s limit, so the test scene
        // opens before they are ready.
        using var app = InTestScene("""{ "adsStartDelay": 15 }""");
        string[] kinds = ["Banner", "Interstitial", "Rewarded"];
        Press(app, "Adverts");
        foreach (var kind in kinds)
        {
            var button = ButtonOf("AdMob", kind);
            app.Game.Click(button);
            Assert.Equal(("Loading", false), (button.Label.Text, button.Interactable));
            // One step is enough for the load to fail and for the button to get back its name and
            // its use.
            app.Game.Step();
            Assert.Equal((kind, true), (button.Label.Text, button.Interactable));
        }

        // By second 16 the adverts have started, so these loads succeed. Three log lines for three
        // kinds show that the failed tries left no extra timing behind.
        app.RunTo(16);
        Press(app, kinds);
        Assert.Equal(kinds.Length, app.TimesLogged("load time is"));
    });

    [Fact]
    public void NoTestPopupIsADeadEndOrNeedsAServiceThatIsOff() => FreshStatics.Run(() =>
    {
        using var app = InTestScene(notifications: false);
        // "Close" is pressed after the refused scheduling to show that the popup can still be
        // left.
        Press(app, "Notifications", "Schedule now", "Close");
        Assert.Equal(0, app.TimesLogged("Scheduled a notification"));

        // The consent popup is shown straight from the handler here, not by the menu's button, and
        // must still lead back to the menu.
        Scenes.FindComponent<TovoPopupHandler>()!.Show<PopupGDPRTest>(0);
        app.Game.Run(0.5f);
        Press(app, "I am over fifteen", "I give my consent", "OK");
        Assert.IsType<PopupTests>(Assert.Single(Scenes.FindComponents<TovoPopup>()));
    });

    /// <summary>
    /// The caller owns the returned app and must dispose it.
    /// </summary>
    private static TestApp InTestScene(string services = "{}", bool notifications = true)
    {
        var app = new TestApp(services, edit: settings => settings.IsNotificationEnabled = notifications).Started();
        TovoFramework.TestOptions.LoadTestScene();
        app.Game.Run(0.5f);
        return app;
    }

    /// <summary>
    /// Each network has buttons of the same kinds, so the search starts at the network's node.
    /// </summary>
    private static Button ButtonOf(string network, string kind) => Scenes.Find(network)!.Find(kind)!.Require<Button>();

    private static void Press(TestApp app, params string[] controls)
    {
        foreach (var name in controls)
        {
            app.Game.Click(name);
            // Half a second lets a popup finish opening or closing before the next name is looked
            // up.
            app.Game.Run(0.5f);
        }
    }
}

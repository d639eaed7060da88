/*
 * Lays out the popups of the test scene in code. BuildAll is the entry, and TovoTestScene passes
 * its list to the popup handler. Most layouts follow one path: Frame makes the root, backdrop and
 * card, the method fills the card, and Item adds the popup's script to the root with a close
 * button. The menu skips Item, since it is the place that the close buttons lead back to.
 */
using Sitework.Framework;
using TovoGames.Framework.Ads;
using TovoGames.Framework.GDPR;
using TovoGames.Framework.Popup;
using TovoGames.Framework.Settings;

namespace TovoGames.Framework.Testing;

/// <summary>The layouts of the test scene's popups.</summary>
internal static class TestTemplates
{
    private const float Dim = 0.25f;
    private const float InnerWidth = 820;
    private const float ButtonHeight = 120;
    /// <summary>
    /// The distance from one button's position to the next: the height of 120 and a gap of 22.
    /// </summary>
    private const float ButtonPitch = 142;

    /// <summary>
    /// A new popup has to be listed here to be among the handler's templates.
    /// </summary>
    public static List<TovoPopup> BuildAll(Node canvas) =>
    [
        Menu(canvas),
        ConsentTemplate.Build(canvas),
        canvas.Cover("Consent test").Hidden().Add(new PopupGDPRTest()),
        Remote(canvas),
        Misc(canvas),
        Notification(canvas),
        Analytics(canvas),
        Ads(canvas),
    ];

    private static PopupTests Menu(Node canvas)
    {
        var (root, backdrop, card) = Frame(canvas, "Framework tests", 1490);
        // The script is made before the buttons because most of them call methods of this very
        // instance.
        var menu = root.Add(new PopupTests { background = backdrop, popupContent = card });
        Buttons(
            card,
            bottom: 420,
            ("Consent", menu.ShowGDPRPopup),
            ("Remote config", menu.ShowRemotePopup),
            ("Progression", menu.ShowMiscPopup),
            ("Notifications", menu.ShowNotificationPopup),
            ("Rating", PopupTests.ShowRating),
            ("Analytics", menu.ShowAnalyticsPopup),
            ("Adverts", menu.ShowAdsPopup));
        // One pitch below the lowest button of the stack, at 420 - 142 = 278, so it continues the
        // column in another colour. The seven buttons above it run from 420 up to 420 + 6 * 142 =
        // 1272.
        Button(card, "Clear preferences", PopupTests.ClearPreferences, Palette.Red, y: 420 - ButtonPitch);
        Button(card, "Back to the game", TovoFramework.TestOptions.UnloadTestScene, Palette.GoGreen, y: 115);
        return menu;
    }

    private static PopupRemote Remote(Node canvas)
    {
        var (root, backdrop, card) = Frame(canvas, "Remote config", 1440);
        var text = TextPane.Create(card, InnerWidth, 1100, "Fetch the values to see them here.");
        // The popup keeps the label inside the scrolling pane, so text that it writes there is
        // scrolled by TextPane. It has to exist before the Fetch button, which is bound to it.
        var popup = Item(root, card,
            new PopupRemote { background = backdrop, popupContent = card, remoteDataText = text });
        Button(card, "Fetch", popup.Fetch, Palette.GoGreen, y: 115);
        return popup;
    }

    private static PopupMisc Misc(Node canvas)
    {
        var (root, backdrop, card) = Frame(canvas, "Progression", 780);
        Note(card, "Each button sends a progression event with all three levels filled in.");
        // These handlers are static, so the buttons can be made before the popup's script is.
        Buttons(
            card,
            bottom: 115,
            ("Start", PopupMisc.TestGameStart),
            ("Fail", PopupMisc.TestGameFail),
            ("Complete", PopupMisc.TestGameComplete));
        return Item(root, card, new PopupMisc { background = backdrop, popupContent = card });
    }

    private static PopupNotification Notification(Node canvas)
    {
        var (root, backdrop, card) = Frame(canvas, "Notifications", 500);
        var text = Note(card, "Plans one of the reminders of the settings. The plan goes to the log.");
        // The note's label is passed on as notificationText, so the popup can replace the
        // introduction with its own text.
        var popup = Item(
            root, card, new PopupNotification { background = backdrop, popupContent = card, notificationText = text });
        Button(card, "Schedule now", popup.ScheduleNow, Palette.GoGreen, y: 115);
        return popup;
    }

    private static PopupAnalytics Analytics(Node canvas)
    {
        var (root, backdrop, card) = Frame(canvas, "Analytics", 1300);
        var text =
            TextPane.Create(card, InnerWidth, 680, "Events go to analytics.jsonl. The framework's log shows here.\n\n");
        // The first two tests take an argument, so lambdas wrap them to fit the parameterless
        // Action.
        Buttons(
            card,
            bottom: 115,
            ("Adjust event", () => PopupAnalytics.TestAdjust("test_token")),
            ("Firebase event", () => PopupAnalytics.TestFirebase("test_firebase_event")),
            ("Framework event", PopupAnalytics.TestTovoAnalytics));
        return Item(root, card, new PopupAnalytics { background = backdrop, popupContent = card, response = text });
    }

    private static PopupAdsTest Ads(Node canvas)
    {
        var (root, backdrop, card) = Frame(canvas, "Adverts", 1340);
        Note(card, "Press once to load an advert, and again to show it. A banner shows as it loads.");
        // PopupAdsTest does the rest in Init: it copies the hidden row once for each entry of
        // testAdUnits and places the copies under the "Networks" element.
        return Item(root, card, new PopupAdsTest
        {
            background = backdrop,
            popupContent = card,
            testAdUnits =
                [Network("AdMob"), Network("AppLovin"), Network("Fyber"), Network("Vungle", hasBanner: false)],
            adNetworkPrefab = NetworkRow(card),
            adNetworkList = card.Element("Networks").At(Anchor.Top, 0, -410),
        });
    }

    /// <summary>
    /// Without a banner the id object stays blank and its Value is null, at which PopupAdsTest
    /// disables the row's Banner button.
    /// </summary>
    private static PopupAdsTest.TestAdUnits Network(string name, bool hasBanner = true)
    {
        return new(name, new AdUnitDetails
        {
            BannerAdUnit = hasBanner ? Id("banner") : new(),
            InterstitialAdUnit = Id("interstitial"),
            RewardedVideoAdUnit = Id("rewarded"),
        });

        // Both platforms get the same id, so the tests do not depend on where they run: "AdMob"
        // and "banner" give "test-AdMob-banner".
        TovoPlatformSpecificString Id(string kind) =>
            new() { iOS = $"test-{name}-{kind}", android = $"test-{name}-{kind}" };
    }

    /// <summary>
    /// The row stays hidden because it only serves as a template; PopupAdsTest switches each copy
    /// on. The label starts empty and gets the network's name there.
    /// </summary>
    private static Node NetworkRow(Node card)
    {
        var row = Skin.Well(card, InnerWidth + 40, 232).Named("Network").Hidden().Node;
        Skin.Label(row, "", 46).At(0, 66).Align = Anchor.Left;
        var buttons = row.Element("Buttons").At(0, -36);
        // PopupAdsTest looks the buttons up by these three words, so a change here has to be made
        // in its AddRow too.
        foreach (var (column, kind) in new[] { "Banner", "Interstitial", "Rewarded" }.Index())
        {
            // Columns 0, 1 and 2 land at -278, 0 and 278. With a width of 264 that leaves gaps of
            // 14, and the three together span 2 * 278 + 264 = 820, which is InnerWidth.
            var button = Skin.Button(buttons, kind, color: Palette.Road, width: 264, height: TestButton.Height)
                .At((column - 1) * 278, 0);
            button.Label.Named("Text").FontSize = 36;
        }
        return row;
    }

    private static PopupFrame Frame(Node canvas, string title, float height)
    {
        // Callers take the returned frame apart into root, backdrop and card, and hand the last
        // two to the popup's script.
        var frame = PopupFrame.Create(canvas, title, height, Dim);
        Skin.Ribbon(frame.Card, title, width: 560);
        return frame;
    }

    /// <summary>Adds the popup's script and the button that leads back to the menu.</summary>
    private static T Item<T>(Node root, Node card, T popup) where T : PopupTestItem
    {
        // The button is bound to this popup's own Close, so the instance has to be built before it
        // comes here.
        Skin.IconButton(card, "Close", Icons.Close, popup.Close, Palette.Red, 110).At(Anchor.TopRight, -24, -16);
        return root.Add(popup);
    }

    private static Label Note(Node card, string text) =>
        Skin.Paragraph(card, text, InnerWidth, 130).At(Anchor.Top, 0, -195);

    /// <summary>
    /// Stacks the buttons upward from bottom, with the first one listed on top. Three buttons with
    /// bottom at 115 land at 399, 257 and 115.
    /// </summary>
    private static void Buttons(Node card, float bottom, params (string Text, Action OnClick)[] buttons)
    {
        foreach (var (row, (text, onClick)) in buttons.Index())
            Button(card, text, onClick, Palette.Blue, bottom + (buttons.Length - 1 - row) * ButtonPitch);
    }

    private static void Button(Node card, string text, Action onClick, Color color, float y) =>
        Skin.Button(card, text, onClick, color, InnerWidth - 100, ButtonHeight).At(Anchor.Bottom, 0, y);
}

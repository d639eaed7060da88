/*
 * Builds a switched-off popup object to serve as a template: the frame first, then the words, the
 * button and two statement rows, with the popup component handed the parts it has to change. That
 * component drives the result, filling in the product name, watching both rows and swapping the
 * button pictures made here. The two switch pictures are drawn once and shared by the rows.
 */
using Sitework.Framework;
using TovoGames.Framework.Popup;

namespace TovoGames.Framework.GDPR;

/// <summary>The words and layout of the consent popup.</summary>
internal static class ConsentTemplate
{
    private const string PolicyAddress = "https://example.com/sitework/privacy";

    /// <summary>
    /// The {0} sits in a plain literal, so it stays in the text until the popup formats it with the
    /// product name; only the address is interpolated here. That later pass reads the whole text,
    /// so any other literal brace would have to be doubled.
    /// </summary>
    private const string Content =
        "Adverts keep {0} free. With your consent we also note how the game is played, " +
        "so that we can make it better.\n\n" +
        $"It is all in our <link={PolicyAddress}><b><color=#2F78D4>privacy policy</color></b></link>.";

    /// <summary>
    /// The knob has a radius of 34 on a track 150 wide: centred at 108 it ends at 142, and centred
    /// at 42 it starts at 8, so both states leave a gap of 8.
    /// </summary>
    private static readonly Sprite SwitchOn = Switch(Palette.GoGreen, knobX: 108);
    private static readonly Sprite SwitchOff = Switch(Skin.Disabled, knobX: 42);

    public static PopupGDPR Build(Node canvas)
    {
        var (root, backdrop, card) = PopupFrame.Create(canvas, "Consent popup", 1230);
        Skin.Ribbon(card, "Your privacy", color: Palette.Blue);

        var content = Skin.Paragraph(card, Content, 800, 300).At(Anchor.Top, 0, -385);
        content.TakesPointer = true;
        content.Node.Add(new CustomLinkHandler());

        var ok = Skin.Button(card, "OK").At(Anchor.Bottom, 0, 135);
        ok.Label.Edge = ok.Label.Edge with { Color = Palette.Steel };

        var popup = root.Add(new PopupGDPR
        {
            background = backdrop,
            popupContent = card,
            headerText = Skin.Label(card, "Welcome to {0}!", 66).At(Anchor.Top, 0, -170),
            contentText = content,
            overFifteenToggle = Statement(card, "I am over fifteen", y: 570),
            consentConfirmToggle = Statement(card, "I give my consent", y: 410),
            warningText = Skin.Label(card, "Please switch both on to continue.", 40, Palette.Red)
                .At(Anchor.Bottom, 0, 275).Hidden().Node,
            okButton = ok,
            buttonEnabledSprite = Plates.Button(Palette.GoGreen),
            buttonDisabledSprite = Plates.Button(Skin.Disabled),
        });
        ok.Clicked += popup.OnOkButtonTap;
        return popup;
    }

    /// <summary>A row that is one large toggle.</summary>
    private static CustomUIToggle Statement(Node card, string text, float y)
    {
        var rim = Skin.Well(card, 810, 140, Palette.Concrete).Named(text).At(Anchor.Bottom, 0, y);
        rim.TakesPointer = true;
        var ground = Skin.Well(rim.Node, 802, 132);
        Skin.Label(ground.Node, text, 48).Align = Anchor.Left;
        // Both components go on the rim's node, because the look searches its own node for the
        // toggle.
        return rim.Node.With(new Toggle()).Add(new CustomUIToggle
        {
            background = ground,
            midground = Skin.Icon(ground.Node, SwitchOff, 84).At(Anchor.Right, -105, 0),
            onSprite = SwitchOn,
            offSprite = SwitchOff,
        });
    }

    private static Sprite Switch(Color track, float knobX) => new(150, 84, c =>
    {
        c.Box(0, 0, 150, 84, 42, track);
        c.Disc(knobX, 45, 34, Ink.Shade(track));
        c.Disc(knobX, 41, 34, Color.White);
    });
}

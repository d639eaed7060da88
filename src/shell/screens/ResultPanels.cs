/*
 * Builds the four result panels, switched off, on a shared Frame that supplies the dimmed
 * backdrop, card, face and gift bar place. Win and Fail add buttons and hand them to components
 * that run the panel, while the reduced pair only shows the pay or a message. Frame also puts a
 * DisplayHandler_WinFail on the panel, which fills in the task, the face and the gift bar at each
 * showing.
 */
namespace Sitework.Shell;

/// <summary>The win and fail panels: with buttons, and reduced for the auto-advance mode.</summary>
internal static class ResultPanels
{
    private const float FullHeight = 790;
    private const float ReducedHeight = 520;
    private const float FaceSize = 290;
    private const float OfferRow = -130;
    private const float WayOutRow = -470;

    public static Node Win(Node canvas)
    {
        var (panel, card) = Frame(canvas, "Win panel", isFail: false, hasButtons: true);
        var well = Skin.Well(card, 790, 320).At(0, 10).Node;
        var bar = MultiplierBar.Build(well);
        // Covers the same well as the bar. Both are left switched on here and go to
        // ExtraMoneyReward as separate nodes.
        var loading = well.Cover("Loading");
        Spinner(loading).At(0, 45);
        Skin.Paragraph(loading, "No bonus video just now", 700, 70).At(0, -85);

        var claim = Skin.Button(card, "Claim bonus", null, Palette.SafetyOrange, 680, 160, Icons.Video)
            .Named(ShellButtons.ExtraCoins).At(Anchor.Bottom, 0, -OfferRow);
        var collect = Skin.Button(panel, $"Take {Rewards.LevelCoins}", icon: Icons.Coin, width: 540, height: 136)
            .Named(ShellButtons.Continue).At(0, WayOutRow);
        // The later delay brings the plain way on in after the bonus. As an entrance lets presses
        // through until 45% of its 0.4 seconds, collect can be hit from about 0.5 + 0.18 = 0.68
        // seconds.
        claim.Node.PopsIn(0.35f);
        collect.Node.PopsIn(0.5f);

        return panel.With(new ExtraMoneyReward
        {
            multipierBar = bar.Animator,
            bonusBar = bar.Animator.Node,
            rewardPool = bar.LitSegments,
            loading = loading,
            rewardButton = claim,
            normalButton = collect,
        });
    }

    /// <summary>
    /// Builds two states in the same space: the countdown with retry and give up, and the
    /// consolation with the next button. Neither is switched off here; SystemUI receives them as
    /// Disables and Enables, so a piece added to one state belongs in its list too.
    /// </summary>
    public static Node Fail(Node canvas)
    {
        var (panel, card) = Frame(canvas, "Fail panel", isFail: true, hasButtons: true);
        var countdown = Skin.Well(card, 790, 320).At(0, 10).Node;
        Skin.Icon(countdown, Icons.Disc, 250).At(-220, 0);
        Skin.Icon(countdown, Icons.Ring, 250, Palette.Sand).At(-220, 0);
        // Lies exactly over the sand ring, so the part missing from its radial fill shows as sand.
        var timer = Skin.Icon(countdown, Icons.Ring, 250, Palette.Red).At(-220, 0);
        timer.FillStyle = FillStyle.Radial;
        Skin.Label(countdown, "One more\ngo at it?", 70).Sized(420, 220).At(145, 0);

        var consolation = Skin.Well(card, 790, 510).At(0, -85).Node.PopsIn(fromScale: 0.9f);
        Skin.Icon(consolation, Icons.HardHat, 280).At(0, 70).Node.Rocking(5);
        Skin.Label(consolation, "There's more work to do!", 58).Sized(740, 100).At(0, -150);

        var retry = Pieces.VideoOffer(card, ShellButtons.Retry, "Try again").At(Anchor.Bottom, 0, -OfferRow)
            .PopsIn(0.35f);

        // Not where the retry was: a press that comes a moment late must not give the level up.
        var next = Skin.Button(panel, "Next level", width: 540, height: 136, icon: Icons.Arrow)
            .Named(ShellButtons.NextLevel).At(0, WayOutRow);
        var giveUp = Pieces.WayOut(panel, ShellButtons.GiveUp, "Next level").At(0, WayOutRow).PopsIn();

        // Needed in a variable before it joins the panel, as the give-up press calls it.
        // Pieces.VideoOffer and Pieces.WayOut supply only a look, so retry and give up get their
        // Button here.
        var rewards = new FailConditionRewards { restartLevelRewarded = retry.Add(new Button()), nextLevel = next };
        giveUp.Add(new Button()).Clicked += rewards.OnClick_FailNextLevelButton;
        return panel.With(rewards, new SystemUI
        {
            IsFailled = true,
            Timer = timer,
            TimerNumber = Skin.Label(timer.Node, "", 130).Sized(170, 170),
            Nothanks = giveUp,
            Disables = [countdown, retry, giveUp],
            Enables = [consolation, next.Node.PopsIn()],
        });
    }

    public static Node ReducedWin(Node canvas)
    {
        var (panel, card) = Frame(canvas, "Reduced win panel", isFail: false, hasButtons: false);
        Pieces.Pay(ReducedWell(card), Rewards.LevelCoins, 130).PopsIn(0.4f, fromScale: 0.3f);
        return panel;
    }

    public static Node ReducedFail(Node canvas)
    {
        var (panel, card) = Frame(canvas, "Reduced fail panel", isFail: true, hasButtons: false);
        var well = ReducedWell(card);
        Skin.Icon(well, Icons.Restart, 120, Palette.Blue).At(-260, 0).Node.Spinning(120);
        Skin.Label(well, "Let's try again!", 66).Sized(520, 100).At(85, 0);
        return panel;
    }

    private static Node ReducedWell(Node card) => Skin.Well(card, 790, 220).At(Anchor.Bottom, 0, 165).Node;

    /// <summary>
    /// The fill of 0.7 leaves a gap in the ring; a full ring would seem to stand still while it
    /// spins.
    /// </summary>
    private static Image Spinner(Node parent)
    {
        var ring = Skin.Icon(parent, Icons.Ring, 130, Palette.SafetyOrange);
        (ring.FillStyle, ring.FillAmount) = (FillStyle.Radial, 0.7f);
        ring.Node.Spinning(240);
        return ring;
    }

    /// <summary>What all four have: a face over a titled card, the task, and a place for the gift bar.</summary>
    private static (Node Panel, Node Card) Frame(Node canvas, string name, bool isFail, bool hasButtons)
    {
        // The card hangs down from top: with buttons it reaches from 430 to -360, reduced from 240
        // to -280. The gift row lies below that, and with buttons also below the way out at -470.
        var (top, height, giftRow) = hasButtons ? (430, FullHeight, -700) : (240, ReducedHeight, -470);
        // Leaves 75 units between the card's top and the face: 430 + 75 + 145 = 650 with buttons,
        // 460 without.
        var faceRow = top + 75 + FaceSize / 2;
        var panel = Pieces.DimmedPanel(canvas, name);
        if (!isFail)
        {
            Pieces.Rays(panel, faceRow, 1250, Palette.Glass.WithAlpha(0.85f));
            SideStars(panel, faceRow - 40);
            Celebration.Shower(panel);
        }

        var card = Pieces.TitledCard(
            panel, isFail ? "Job failed" : "Job done!", isFail ? Palette.Red : Palette.Blue, top, height);
        var faces = panel.Element("Faces").At(0, faceRow).PopsIn(0.2f, fromScale: 0.2f).Rocking(6);
        // GiftBurst looks up through its parents for this component to learn whether the level
        // failed, so the gift bar's place must stay inside the panel.
        panel.Add(new DisplayHandler_WinFail
        {
            isFail = isFail,
            winText = Skin.Label(card, "", 62).Sized(790, 110).At(Anchor.Top, 0, -155),
            winEmojies = FaceChoices(faces, "Happy", Faces.Happy),
            failEmojies = FaceChoices(faces, "Sad", Faces.Sad),
            GiftBarPlace = panel.Element("Gift bar place").At(0, giftRow).SlidesIn(-120, 0.3f),
        });
        return (panel, card);
    }

    /// <summary>
    /// Mirrors one star: side -1 gives x -255 and roll 16, side 1 gives x 255 and roll -16.
    /// </summary>
    private static void SideStars(Node panel, float y)
    {
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            Skin.Icon(panel, Icons.Star, 170).At(side * 255, y).Node.Turned(roll: side * -16)
                .PopsIn(0.4f, fromScale: 0.2f);
    }

    /// <summary>
    /// DisplayHandler_WinFail shows a random child of this holder and hides them all when the panel
    /// goes off. The holder must therefore contain nothing but faces, and at least one.
    /// </summary>
    private static Node FaceChoices(Node parent, string name, IReadOnlyList<Sprite> faces)
    {
        var holder = parent.Element(name);
        foreach (var face in faces) Skin.Icon(holder, face, FaceSize).Hidden();
        return holder;
    }
}

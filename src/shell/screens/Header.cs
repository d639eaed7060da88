/*
 * Lays out two pills in the first row, and the task pill between two buttons in the second. The
 * buttons call straight into the manager, while the three labels start blank and go to a
 * DisplayHandler on the panel, together with the task pill.
 */
namespace Sitework.Shell;

/// <summary>The in-game panel. It keeps to the top 280 units, and only its two buttons take the pointer.</summary>
internal static class Header
{
    private const float FirstRow = -88;
    private const float SecondRow = -210;
    private const float PillHeight = 96;
    private const float ButtonSize = 96;

    public static Node Build(Node canvas, TG_Manager manager)
    {
        var panel = canvas.Cover("In-game panel").Hidden();

        var level = Skin.Pill(panel, 330, PillHeight, Palette.Navy)
            .At(Anchor.TopLeft, 201, FirstRow).Node.SlidesIn(130);
        var purse = Skin.Pill(panel, 330, PillHeight).At(Anchor.TopRight, -201, FirstRow).Node.SlidesIn(130, 0.06f);
        Skin.Icon(purse, Icons.Coin, 76).At(Anchor.Left, 52, 0);
        var task = Skin.Pill(panel, 750, PillHeight).At(Anchor.Top, 0, SecondRow).Node.PopsIn(0.15f);

        Skin.IconButton(panel, ShellButtons.Home, Icons.Home, manager.StartMainMenu, size: ButtonSize)
            .At(Anchor.TopLeft, 84, SecondRow).Node.PopsIn(0.2f);
        var skip = Skin.IconButton(panel, ShellButtons.Skip, Icons.Skip, manager.SkipLevel,
            Palette.SafetyOrange, ButtonSize)
            .At(Anchor.TopRight, -84, SecondRow).Node.PopsIn(0.2f);
        // The video badge hangs on the button's first child, so this line depends on the order in
        // which IconButton adds its children.
        Skin.Icon(skip.Children[0], Icons.Video, 48).At(Anchor.BottomRight, -6, 10);
        VideoOfferLook.AddTo(skip);

        // The money label, 205 wide and set 38 to the right, starts 64.5 left of its pill's
        // centre, just clear of the coin, which ends 75 left of it.
        return panel.With(new DisplayHandler
        {
            levelText = OneLine(Skin.Label(level, "", 54, Palette.Cream)).Sized(280, 76),
            moneyText = OneLine(Skin.Label(purse, "", 54)).Sized(205, 76).At(38, 0),
            levelDescription = OneLine(Skin.Label(task, "", 52)),
            descriptionPanel = task,
        });
    }

    private static Label OneLine(Label label)
    {
        label.Wraps = false;
        return label;
    }
}

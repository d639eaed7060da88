/*
 * Lays out two hidden progress bars on one canvas through a shared helper, and hands their roots,
 * fills and percent labels to a BarManager, which is returned without being added to a node here.
 */
namespace Sitework.Shell;

/// <summary>Builds the gift bar of each mode. The panel that shows one takes it over.</summary>
internal static class GiftBars
{
    public static BarManager Build(Node canvas)
    {
        var (reduced, full) = (Bar(canvas, height: 92), Bar(canvas, height: 76));
        return new BarManager
        {
            barparent1 = reduced.Root,
            filledBar1 = reduced.Fill,
            percentText1 = reduced.Percent,
            barparent2 = full.Root,
            filledBar2 = full.Fill,
            percentText2 = full.Percent,
        };
    }

    private static (Node Root, Image Fill, Label Percent) Bar(Node canvas, float height)
    {
        const float Width = 700;
        var root = canvas.Element("Gift bar").Hidden();
        Skin.Headline(root, "Next gift", 44).At(-20, height / 2 + 45);
        // The pill is 16 units larger each way than the bar and shares its centre, so a rim of 8
        // shows all round: 716 by 108 behind the bar of height 92.
        Skin.Pill(root, Width + 16, height + 16).At(-20, 0);
        var bar = Skin.Bar(root, Width, height, Palette.MachineYellow).At(-20, 0);
        var percent = Skin.Headline(bar.Node, "", height * 0.58f);
        Skin.Icon(bar.Node, Icons.Gift, height * 2).At(Anchor.Right, 0, height * 0.2f).Node.Rocking(5)
            .Add(new GiftBurst());
        return (root, bar.Fill, percent);
    }
}

/*
 * Builds the loading screen's node tree once, back to front: background, grid, logos, then the
 * loading group with its site, title and bar. Both groups start invisible, and the UIHandler added
 * at the end fades them in turn. The bar has two fills, each driven by its own component.
 */
namespace TovoGames.Framework.UI;

/// <summary>Lays the loading screen out: a crane swings the game's name over a building site.</summary>
internal static class LoadingScreen
{
    private const float SwingDegrees = 2.5f;
    private const float SwingSeconds = 1.3f;

    public static void Build()
    {
        var root = Canvas.Create("Loading Screen", DrawOrders.LoadingScreen).Node;
        var background = root.Cover("Background").Add(new Image { Color = Palette.Blue, TakesPointer = true });
        LoadingPictures.LayGrid(root);

        var logos = root.Cover("Logos").Add(new Group { Opacity = 0 });
        var loading = root.Cover("Loading").Add(new Group { Opacity = 0 });
        loading.Node.Cover("Site").Add(new Image { Sprite = LoadingPictures.Site });
        HangTitle(loading.Node);
        AddBar(loading);

        root.Add(new UIHandler
        {
            backgroundImage = background,
            logoGroup = logos,
            loadingGroup = loading,
            tovoElement = Slot(logos.Node.Element("Game logo", 620, 620).At(0, 160)),
            companyElement = Slot(logos.Node.Element("Company logo", 420, 200).At(0, -420)),
        });
    }

    private static UIHandler.ViewElement Slot(Node root) => new(root, root.Add(new Image()));

    private static void HangTitle(Node parent)
    {
        // The hook and sign are children of this node, so turning it swings them together about
        // the trolley. It starts at -2.5 degrees and eases to 2.5 and back, an arc of 5.
        var trolley = parent.Element("Trolley").At(Anchor.TopLeft, 600, -340).Turned(roll: -SwingDegrees);
        trolley.Add(new TweenPreset
        {
            PlaysOnEnable = true,
            Make = node => node.TweenLocalRotate(new Vector3(0, 0, SwingDegrees), SwingSeconds)
                .Eased(Ease.InOutSine).BackAndForth(),
        });
        // The picture is 320 high, so an offset of -160 puts the cable's top end at the turning
        // point.
        Skin.Icon(trolley, LoadingPictures.Hook, 320).At(0, -160);

        var sign = Skin.Card(trolley, 710, 250, Palette.MachineYellow).At(0, -435).Node;
        Skin.Headline(sign, Game.Current.Options.App.ProductName, 140).At(0, 10);
        Skin.Icon(sign, Icons.HardHat, 170).At(Anchor.TopRight, -40, 26).Node.Turned(roll: -20);
    }

    private static void AddBar(Group loading)
    {
        var bar = Skin.Bar(loading.Node, 760).At(Anchor.Bottom, 0, 170);
        // The copy lies over the first fill, so the bar appears as full as the fuller of the two,
        // and neither component overwrites the other's amount.
        var phaseFill = bar.Fill.Node.Copy(bar.Node).Require<Image>();
        bar.Node.Add(new ProgressBar { filler = bar.Fill });
        bar.Node.Add(new LoadingPhaseFill { Fill = phaseFill, LoadingGroup = loading });
        Skin.Icon(bar.Node, LoadingPictures.Shine, 48, Color.White.WithAlpha(0.2f)).Node
            .Add(new ProgressBarShineEffect());
        Skin.Label(loading.Node, "Setting up the site...", 52).At(Anchor.Bottom, 0, 265);
    }
}

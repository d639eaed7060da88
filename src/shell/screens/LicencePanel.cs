/*
 * Builds the licence reward, switched off, as three layers whose draw orders rise from the
 * background through the turning models to the offer. The middle layer is a stage with a camera of
 * its own, and the other two are canvases. Build finishes by handing the panel, the models'
 * parent, the empty label and both new buttons to the LicenseUnlocker it returns.
 */
namespace Sitework.Shell;

/// <summary>
/// The licence reward: a turning licence and its machine, between a background and the words and buttons.
/// </summary>
internal static class LicencePanel
{
    private const float TurnRate = 42;

    private static readonly Sprite Glow = new(108, 192, canvas =>
        canvas.Box(0, 0, 108, 192, 0, new Ink(Color.Hex(0x2C56C9), Color.Hex(0x63C6F5))));

    public static LicenseUnlocker Build(Node parent, Canvas panels)
    {
        var panel = parent.Child("Licence panel").Hidden();

        var background = Canvas.Create("Background", ShellOrders.LicenceBackground, panel).Node;
        background.Cover("Sky", margin: -20).Add(new Image { Sprite = Glow, TakesPointer = true });
        Pieces.Rays(background, 150, 1900, Color.White.WithAlpha(0.6f));

        var stage = Pieces.OverlayStage(panel, "Stage", ShellOrders.LicenceModel, new Vector3(0, 5.5f, -24), 34);
        var models = stage.Child("Licences", new Vector3(0, -1.25f, 0));
        // The models and the licenceLevels entries below both follow the order of
        // LicenceModels.All, so a design's place in one is its place in the other.
        foreach (var design in LicenceModels.All) LicenceModels.Build(design, models, TurnRate).Hidden();
        Effects.Sparkle().Streaming(7).Node.Under(stage).At(0, 2, 0).Scaled(2.6f);
        // Has to come after the models and the sparkle are added: the stage's camera sees the
        // Interface layer alone, and a child added later would not be moved to it by this call.
        stage.OnLayer(Layers.Interface, withChildren: true);

        var offer = Canvas.Create("Offer", ShellOrders.LicenceOffer, panel);
        Skin.Ribbon(offer.Node, "New licence!", 720).At(Anchor.Top, 0, -140).Node.SlidesIn(260);
        var plate = Skin.Pill(offer.Node, 760, 120).At(0, -385).Node.PopsIn(0.25f);
        var take = Pieces.VideoOffer(offer.Node, ShellButtons.TakeLicence, "Get licence").At(0, -565).PopsIn(0.45f);
        var pass = Pieces.WayOut(offer.Node, ShellButtons.PassLicence).At(0, -740).PopsIn(0.6f);

        return new LicenseUnlocker
        {
            licenseLevels = [.. LicenceModels.All.Select(design => new Licence(design.Name))],
            licensePanel = panel,
            main = panels,
            license = offer,
            licenseModelParent = models,
            licenseText = Skin.Label(plate, "", 64),
            getLicenseButton = take.Add(new Button()),
            missLicense = pass.Add(new Button()),
        };
    }
}

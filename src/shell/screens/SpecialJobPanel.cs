/*
 * Builds the special job offer, switched off, and returns the SpecialLevels that holds its pieces,
 * without adding it to a node. The task label and the logo start empty, while the pay is written
 * here from Rewards.SpecialJobCoins. Both answers are passed on as bare looks, with no Button
 * added.
 */
namespace Sitework.Shell;

/// <summary>The offer of a special job: a picture of it, its task and its pay.</summary>
internal static class SpecialJobPanel
{
    private const float PictureSize = 520;

    public static SpecialLevels Build(Node canvas, TG_Ui switcher, TG_BucketOfLevels bucket)
    {
        var panel = Pieces.DimmedPanel(canvas, "Special job panel");
        Pieces.Rays(panel, 300, 1700, Palette.Glass.WithAlpha(0.85f));
        // The card reaches from 680 down to -530, so the decline button, 120 high at -640 on the
        // panel, starts 50 units below it.
        var card = Pieces.TitledCard(panel, "Special Job", Palette.Purple, top: 680, height: 1210);

        var frame = Skin.Card(card, PictureSize + 44, PictureSize + 54, Palette.MachineYellow)
            .At(Anchor.Top, 0, -410).Node.PopsIn(0.2f).Rocking(1.5f);
        var logo = frame.Element("Logo", PictureSize, PictureSize).At(0, 5).Add(new Image());
        // A fromScale above 1 makes the star shrink into place.
        Skin.Icon(frame, Icons.Star, 150).At(Anchor.TopRight, -15, -25).Node.Turned(roll: -15)
            .PopsIn(0.5f, fromScale: 2);

        var task = Skin.Label(card, "", 60).Sized(790, 100).At(Anchor.Top, 0, -770);
        var well = Skin.Well(card, 680, 150).At(Anchor.Top, 0, -905).Node;
        Pieces.Pay(well, Rewards.SpecialJobCoins, 100).PopsIn(0.4f, fromScale: 0.3f);

        return new SpecialLevels
        {
            UIManager = switcher,
            buckets = [bucket],
            SpecialLevelPanel = panel,
            infotext = task,
            GameLogo = logo,
            AcceptSpecialButton =
                Pieces.VideoOffer(card, ShellButtons.AcceptJob, "Take the job").At(Anchor.Bottom, 0, 125).PopsIn(0.45f),
            RejectSpecialButton = Pieces.WayOut(panel, ShellButtons.DeclineJob).At(0, -640).PopsIn(0.6f),
        };
    }
}

/*
 * Adds the corner controls to the picture that the base class presents. Show has to call Present
 * first, because the controls hang on the node it makes, and OnFrame then sets them by the base's
 * frame count.
 */
namespace Sitework.Services;

/// <summary>A ring runs round in the corner for a second, and then gives way to the close button.</summary>
internal sealed class InterstitialAdvert() : FullScreenAdvert(length: 1)
{
    private Image ring = null!;
    private Button close = null!;

    public static InterstitialAdvert Show(HouseProduct product)
    {
        var advert = new InterstitialAdvert();
        var root = advert.Present("Interstitial advert", product);
        advert.ring = InCorner(Skin.Icon(root, Icons.Ring, CloseSize * 0.8f));
        (advert.ring.FillStyle, advert.ring.FillAmount) = (FillStyle.Radial, 0);
        advert.close = advert.CloseButton(ServiceButtons.CloseInterstitial).Hidden();
        Skin.Headline(root, "Ask at your builders' yard!", 60).At(Anchor.Bottom, 0, 230);
        return advert;
    }

    protected override void OnFrame()
    {
        // The base counts this frame first, so Progress and HasRunOut are up to date below: the
        // button replaces the ring on frame number Time.FramesPerSecond.
        base.OnFrame();
        ring.FillAmount = Progress;
        (ring.Node.Active, close.Node.Active) = (!HasRunOut, HasRunOut);
    }
}

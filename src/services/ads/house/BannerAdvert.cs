/*
 * Builds the banner's canvas and hands clicks on it to the callback that came with the request.
 * Show returns the root node and HouseBanners keeps it, because the canvas outlives scene loads
 * and has to be destroyed through that node.
 */
namespace Sitework.Services;

/// <summary>A house advert on the bottom edge of the screen. It outlives scene loads.</summary>
internal sealed class BannerAdvert(Action onClick) : Component, ITakesClick
{
    public static Node Show(HouseProduct product, Vector2 size, Action onClick)
    {
        var root = Canvas.Create("Banner advert", DrawOrders.Banner).Node.With(new BannerAdvert(onClick));
        root.KeepAcrossScenes();

        // The plate is placed by its centre, so half its height rests it on the screen's edge: a
        // height of 100 gives 50.
        var plate = root.Element("Banner", size.X, size.Y).At(Anchor.Bottom, 0, size.Y / 2)
            .With(new Image { Color = product.Color, TakesPointer = true });
        Skin.Icon(plate, Icons.Rays, size.Y).At(Anchor.Left, 66, 0);
        Skin.Icon(plate, product.Mascot, size.Y - 12).At(Anchor.Left, 66, 0);
        Skin.Headline(plate, product.Name, 40).Sized(400, 52).At(20, 19).Align = Anchor.Left;
        Skin.Label(plate, product.Slogan, 27, Color.White).Sized(480, 36).At(60, -26).Align = Anchor.Left;

        var mark = Skin.Well(plate, 62, 34, Palette.Cream).At(Anchor.TopRight, -39, -25).Node;
        Skin.Label(mark, "AD", 22).Sized(62, 34);
        return root;
    }

    void ITakesClick.OnClick(Touch touch) => onClick();
}

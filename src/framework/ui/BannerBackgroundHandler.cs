using TovoGames.Framework;

namespace Sitework.Framework;

/// <summary>
/// Shows a strip behind the banner while one is loaded. The framework object carries one for all screens.
/// </summary>
public sealed class BannerBackgroundHandler : Component
{
    private const float UnitsPerPoint = 2;
    private const float TallScreenExtra = 70;

    public required Image backgroundImage { get; init; }

    /// <summary>
    /// Whether the screen is more than twice as high as wide, and so has a system bar along the bottom.
    /// </summary>
    private static bool isIPhoneX => Screen.Size.Y / Screen.Size.X > 2;

    internal static void Build(Node parent)
    {
        var root = Canvas.Create("Banner Background", DrawOrders.BannerStrip, parent).Node;
        var strip = root.Element("Strip", Screen.Width).At(Anchor.Bottom, 0, 0).Add(new Image { Color = Palette.Navy });
        strip.Rect.Pivot = Anchor.Bottom;
        root.Add(new BannerBackgroundHandler { backgroundImage = strip });
    }

    protected override void OnEnable()
    {
        TovoFramework.OnBannerLoaded += TovoFramework_OnBannerLoaded;
        TovoFramework.OnBannerFailed += TovoFramework_OnBannerFailed;
    }

    protected override void OnFirstFrame()
    {
        if (TovoFramework.IsBannerLoaded) TovoFramework_OnBannerLoaded(TovoFramework.BannerHeight);
        else TovoFramework_OnBannerFailed();
    }

    protected override void OnDisable()
    {
        TovoFramework.OnBannerLoaded -= TovoFramework_OnBannerLoaded;
        TovoFramework.OnBannerFailed -= TovoFramework_OnBannerFailed;
    }

    private void TovoFramework_OnBannerLoaded(float height)
    {
        backgroundImage.Node.Active = true;
        backgroundImage.Sized(backgroundImage.Rect.Size.X, height * UnitsPerPoint + (isIPhoneX ? TallScreenExtra : 0));
    }

    private void TovoFramework_OnBannerFailed() => backgroundImage.Node.Active = false;
}

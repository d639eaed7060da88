namespace Sitework.Services;

/// <summary>Where the canvases of the framework and its services lie. The game's own are below 50.</summary>
public static class DrawOrders
{
    public const int TestScene = 49;
    public const int BannerStrip = 50;
    public const int Banner = 51;
    public const int Popups = 60;
    public const int Rating = 65;
    public const int LoadingScreen = 70;
    public const int Consent = 71;
    public const int FullScreenAdvert = 80;
}

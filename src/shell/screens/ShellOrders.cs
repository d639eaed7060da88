namespace Sitework.Shell;

/// <summary>Where the shell's cameras and canvases lie. The levels' canvases are from 10 to 19.</summary>
internal static class ShellOrders
{
    public const int EmptySky = -100;
    public const int LicenceBackground = 20;
    public const int LicenceModel = 21;
    public const int LicenceOffer = 22;
    public const int Panels = 30;
    public const int Confetti = 31;
    public const int Praise = 32;
}

namespace Sitework.Testing;

/// <summary>Whether a point of the world shows where the shell's header and the advert banner leave it clear.</summary>
public static class InPicture
{
    /// <summary>In screen units: the header's height at the top, and the banner's at the bottom.</summary>
    public const float Header = 280, Banner = 110;

    /// <summary>Checks that the main camera shows the point between the sides, the header and a bottom line.</summary>
    /// <param name="above">The bottom line: the banner's top unless something else stands there.</param>
    /// <param name="margin">How far the point must keep from either side.</param>
    public static void Clear(Vector3 point, float above = Banner, float margin = 0)
    {
        var seen = Camera.Main.WorldToScreen(point);
        var (right, top) = (Screen.Size.X - margin, Screen.Size.Y - Header);
        if (seen.X < margin || seen.X > right || seen.Y < above || seen.Y > top)
        {
            throw new InvalidOperationException(
                $"{point} shows at {seen.XY}, outside ({margin}, {above}) to ({right}, {top}).");
        }
    }
}

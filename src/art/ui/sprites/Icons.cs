/*
 * Paints the coloured icons by layering flat shapes and gradients from back to front; depth comes
 * from a darker copy set slightly lower than the shape over it. Square gives the icons one common
 * size, so Skin.Icon shows them equally wide at a given height. The paths for arrow and star are
 * shared with other drawings, so a change to one shows there too.
 */
using Sitework.Engine.UI;
using SkiaSharp;

namespace Sitework.Art;

/// <summary>
/// The small pictures of the interface, each drawn in a square of 100 units. These are the coloured ones.
/// </summary>
public static partial class Icons
{
    internal const string ArrowPath = "M12 40H50V17L88 50L50 83V60H12Z";
    /// <summary>
    /// Centred on the origin, unlike ArrowPath, which is already in the square's coordinates; draw
    /// it through Place, as the coin, the star and the star-struck face do.
    /// </summary>
    internal const string StarPath = "M0 -40L12.3 -15L40 -11L20 8.5L24.7 36L0 23L-24.7 36L-20 8.5L-40 -11L-12.3 -15Z";

    private static readonly Color Gold = Palette.MachineYellow;
    private static readonly Color Amber = Color.Hex(0xEE9612);
    private static readonly Color Shine = Color.White.WithAlpha(0.65f);

    public static Sprite Coin { get; } = Square(c =>
    {
        // The coin's edge: 6 lower than the face at the same radius, so a crescent shows below.
        c.Disc(50, 53, 46, Color.Hex(0xD97F0C));
        c.Disc(50, 47, 46, new Ink(Color.Hex(0xFFE26E), Color.Hex(0xFFB51F)));
        c.Disc(50, 47, 35, Amber);
        // Smaller and 2 lower than the amber disc; both end at y 82, but 4 units of amber stay
        // visible at the top, which makes the middle look sunken.
        c.Disc(50, 49, 33, new Ink(Color.Hex(0xFFB51F), Gold));
        c.Place(50, 52, 0.5f, 0, star => star.Shape(StarPath, Amber, grow: 6));
        c.Place(50, 49, 0.5f, 0, star => star.Shape(StarPath, Color.Hex(0xFFF0A8), grow: 6));
        c.Line("M14 30A40 40 0 0 1 34 10.5", Shine, 4);
    });

    public static Sprite Star { get; } = Square(c =>
    {
        c.Place(50, 55, 1, 0, star => star.Shape(StarPath, Amber, grow: 8));
        c.Place(50, 50, 1, 0, star => star.Shape(StarPath, new Ink(Color.Hex(0xFFE566), Gold), grow: 7));
        c.Line("M49 17L40 37L22 40", Shine, 4.5f);
    });

    public static Sprite Gift { get; } = Square(c =>
    {
        const string bow = "M50 29C38 2 14 6 22 21C26 28 40 29 50 29C60 29 74 28 78 21C86 6 62 2 50 29Z";
        // The bow comes first, so that the lid, whose top is at 30, covers its lower end; the knot
        // is added after the lid.
        c.Shape(bow, Amber);
        c.Line(bow, Ink.Lit(Gold), 8);
        c.Box(13, 46, 74, 52, 9, new Ink(Palette.Red, Palette.Red.LerpTo(Ink.Shade(Palette.Red), 0.4f)));
        c.Box(41, 46, 18, 52, 0, Gold);
        // The lid's shadow on the box. It spans 52 to 59 and the lid, painted next, ends at 54, so
        // 5 units remain visible.
        c.Box(13, 52, 74, 7, 0, Ink.Shade(Palette.Red).WithAlpha(0.55f));
        c.Box(6, 30, 88, 24, 8, Ink.Lit(Palette.Red));
        c.Box(39, 30, 22, 24, 0, Ink.Lit(Gold));
        c.Box(42, 20, 16, 13, 6, Amber);
        c.Line("M14 37H29", Shine, 4);
    });

    /// <summary>Marks what a rewarded advert pays for.</summary>
    public static Sprite Video { get; } = Square(c =>
    {
        const string slate = "M18 12H82Q96 12 96 26V74Q96 88 82 88H18Q4 88 4 74V26Q4 12 18 12Z";
        c.Shape(slate, Palette.Navy, grow: 4);
        // The clip gives the wide panel and the slanted stripes the slate's rounded corners.
        // Stripes end at 31 and the panel starts at 35, so a navy line parts them.
        c.Within(slate, inside =>
        {
            inside.Box(0, 35, 100, 60, 0, new Ink(Color.White, Palette.Cream));
            inside.Shape("M20 10H35L25 31H10Z M50 10H65L55 31H40Z M80 10H95L85 31H70Z", Color.White);
        });
        c.Shape("M41 48L64 61L41 74Z", Palette.Navy, grow: 3);
    });

    public static Sprite Warning { get; } = Square(c =>
    {
        c.Shape("M50 17L88 83H12Z", Amber, grow: 11);
        c.Shape("M50 15L88 80H12Z", Ink.Lit(Gold), grow: 8);
        c.Line("M50 34V57", Palette.Navy, 11);
        c.Disc(50, 73, 6.5f, Palette.Navy);
    });

    public static Sprite HardHat { get; } = Square(PaintHardHat);

    internal static void PaintHardHat(SKCanvas c)
    {
        c.Shape("M12 68C12 38 28 22 50 22C72 22 88 38 88 68Z", new Ink(Gold.Lighter(0.2f), Color.Hex(0xFFB01C)));
        c.Box(37, 19, 26, 40, 9, Amber);
        c.Box(39, 15, 22, 41, 8, Ink.Lit(Gold));
        // Lies under the brim and ends at 83 against the brim's 77, which gives the brim its
        // thickness.
        c.Box(2, 66, 96, 17, 8, Amber);
        c.Box(2, 63, 96, 14, 7, Ink.Lit(Gold));
        c.Line("M21 53C22 45 25 39 30 35", Shine, 4.5f);
    }

    private static Sprite Square(Action<SKCanvas> paint) => new(100, 100, paint) { Overhang = 3 };
}

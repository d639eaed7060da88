/*
 * Paints each product's face from shapes and strokes, and keeps it as one sprite that the adverts
 * share. Later calls cover earlier ones, so the order inside a painter is the order of the layers
 * from back to front. Brick and PaintTin share HappyFace, while CementSack draws a sleeping face
 * of its own.
 */
using SkiaSharp;

namespace Sitework.Services;

/// <summary>The faces of the house adverts' products, each drawn in a square of 200 units.</summary>
internal static class Mascots
{
    /// <summary>
    /// Static members are set in the order they are written, so these colours stand above the
    /// sprites whose painters use them.
    /// </summary>
    private static readonly Color Blush = Color.Hex(0xFF7F8E).WithAlpha(0.65f);
    private static readonly Color Gloss = Color.White.WithAlpha(0.5f);

    public static Sprite Brick { get; } = Square(c =>
    {
        var (clay, dark) = (Color.Hex(0xEE6A48), Color.Hex(0xB9432E));
        // The legs go first so that the body hides their tops: they start at y 132, and the front
        // of the brick reaches down to 61 + 77 = 138.
        foreach (var x in (float[])[68, 120])
        {
            c.Place(x, 132, 1, 0, leg =>
            {
                leg.Line("M0 0L12 8L-12 15L12 22L-12 29L12 36L0 43", new Ink(Palette.Concrete, Color.White), 5.5f);
                leg.Box(-19, 42, 38, 17, 8, Palette.Navy);
                leg.Box(-19, 54, 38, 6, 3, Palette.Cream);
            });
        }
        c.Line("M30 98Q10 92 10 68M168 92Q190 84 190 60", dark, 7);
        c.Disc(10, 63, 9, Color.White);
        c.Disc(190, 55, 9, Color.White);
        // The dark shape is the whole block. The light top and the front box are laid over it,
        // which leaves only the right side dark.
        c.Shape("M30 66L50 40H172V106L154 132H30Z", dark, grow: 6);
        c.Shape("M30 62L50 40H171L153 62Z", clay.Lighter(0.35f), grow: 5);
        foreach (var x in (float[])[68, 102, 136]) c.Oval(x, 48, 11, 5, dark);
        c.Box(24, 61, 135, 77, 8, new Ink(clay.Lighter(0.12f), clay));
        c.Line("M33 84V72H44", Gloss, 3.5f);
        c.Place(92, 94, 1, 0, HappyFace);
    });

    public static Sprite CementSack { get; } = Square(c =>
    {
        const string sack = "M42 62Q100 74 158 62Q152 76 158 94Q168 140 156 172"
            + "L162 190Q100 198 38 190L44 172Q32 140 42 94Q48 76 42 62Z";
        const string cap = "M50 72C52 26 104 2 142 20C164 30 174 50 176 70C164 56 154 50 144 48L150 72Z";
        c.Shape(sack, new Ink(Palette.Cream, Palette.Sand), grow: 4);
        // The band runs from x 20 to 180, wider than the sack, and is cut to the sack's outline
        // here.
        c.Within(sack, label =>
        {
            label.Box(20, 150, 160, 24, 0, Palette.SafetyOrange);
            label.Line("M72 157H128M84 167H116", Palette.Cream, 4.5f);
        });
        c.Shape(cap, Ink.Lit(Palette.Blue), grow: 2);
        c.Within(cap,
            stripes => stripes.Line("M66 20L84 80M102 4L114 80M146 8L134 48", Color.White.WithAlpha(0.75f), 9));
        // Drawn after both the sack and the cap, to hide the seam where they meet: it covers y 62
        // to 82.
        c.Box(40, 62, 120, 20, 10, new Ink(Color.White, Palette.Concrete));
        c.Disc(177, 76, 11, new Ink(Color.White, Palette.Concrete));
        c.Line("M62 108Q73 120 84 108M116 108Q127 120 138 108", Palette.Navy, 5);
        c.Oval(60, 126, 10, 6, Blush);
        c.Oval(140, 126, 10, 6, Blush);
        c.Oval(100, 131, 7, 8.5f, Palette.Navy);
        c.Line("M22 62H32L22 73H32", Color.White, 3.5f);
        c.Line("M6 28H24L6 47H24", Color.White, 5);
    });

    public static Sprite PaintTin { get; } = Square(c =>
    {
        const string tin = "M40 66H160V174C160 198 40 198 40 174Z";
        const string spill =
            "M40 66C40 44 160 44 160 66V84Q160 92 153 92T146 86Q140 80 136 88V98Q136 106 128 106T120 98V90" +
            "Q100 84 76 89Q74 97 67 97T58 86Q54 82 52 90V104Q52 110 46 110T40 104Z";
        // The handles go before the tin, which covers their inner ends.
        c.Line("M40 92C6 110 8 150 34 156M160 92C194 110 192 150 166 156", Palette.Steel, 5);
        c.Shape(tin, new Ink(Color.White, Palette.Concrete));
        c.Within(tin, label =>
        {
            label.Line("M36 172C50 196 150 196 164 172", Palette.Blue, 22);
            label.Box(146, 60, 20, 140, 0, Palette.Navy.WithAlpha(0.1f));
        });
        c.Shape(spill, Color.White);
        c.Within(spill, paint =>
        {
            Color[] colors = [Palette.Red, Palette.MachineYellow, Palette.Leaf, Palette.Blue];
            // The stripes are 15.5 wide but 15 apart, so each overlaps the one before and no gap
            // shows. The last ends at 40 + 7 * 15 + 15.5 = 160.5, just past the spill's right edge
            // at 160.
            for (var i = 0; i < 8; i++) paint.Box(40 + i * 15, 40, 15.5f, 80, 0, Ink.Lit(colors[i % colors.Length]));
        });
        c.Line("M41 66C41 45 159 45 159 66C159 85 41 85 41 66Z", Color.White, 5);
        c.Place(118, 66, 1, 24, brush =>
        {
            brush.Box(-6, -68, 12, 44, 6, Ink.Lit(Palette.Steel));
            brush.Box(-17, -16, 34, 20, 5, Palette.Cream);
            brush.Box(-18, -30, 36, 16, 4, Ink.Lit(Palette.Road));
        });
        c.Place(98, 128, 0.92f, 0, HappyFace);
    });

    /// <summary>
    /// Drawn around (0, 0), so that each caller chooses the place: Brick puts it at (92, 94), and
    /// PaintTin at (98, 128), a little smaller.
    /// </summary>
    private static void HappyFace(SKCanvas c)
    {
        const string mouth = "M-14 9H14C14 30 -14 30 -14 9Z";
        // The side mirrors cheeks and eyes about the middle, but the glint is shifted by -2.5 in
        // both eyes, so that the light falls from the same side.
        foreach (var side in (float[])[-1, 1])
        {
            c.Oval(side * 40, 13, 10, 6, Blush);
            c.Oval(side * 25, -4, 8.5f, 11, Palette.Navy);
            c.Disc(side * 25 - 2.5f, -8, 3.4f, Color.White);
        }
        c.Shape(mouth, Palette.Navy, grow: 1.5f);
        // The tongue's centre at y 26 lies below the mouth's lowest point, about 24.8, so only its
        // upper part shows, from y 18 down.
        c.Within(mouth, tongue => tongue.Oval(0, 26, 10, 8, Blush.WithAlpha(1)));
    }

    private static Sprite Square(Action<SKCanvas> paint) => new(200, 200, paint) { Overhang = 6 };
}

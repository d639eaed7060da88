/*
 * Builds the vector sprites that point at things on screen, each from a size and a painter that
 * draws on a canvas. The painters work from back to front, and a navy shape under a slimmer white
 * one leaves the outline. The glove's silhouette is one path that serves as shadow, edge, fill and
 * clip.
 */
using Sitework.Engine.UI;
using SkiaSharp;

namespace Sitework.Art;

/// <summary>The drawings of the hint hand: white with a navy edge, to read over any scene.</summary>
internal static class HintSprites
{
    /// <summary>The pad of the glove's pointing finger, as a pivot.</summary>
    public static readonly Vector2 Fingertip = new(72 / 200f, 1 - 14 / 260f);

    /// <summary>
    /// Closed, so PaintGlove can append further contours. The finger's round end spans x 51 to 93,
    /// so its middle is 72, the x in Fingertip; move both together.
    /// </summary>
    private const string Hand =
        "M51 29A21 21 0 0 1 93 29V96C100 80 125 83 127 103C135 90 157 95 159 115C169 104 188 111 188 131V162"
        + "C188 194 174 208 164 228H80C72 212 56 204 44 188L11 148C-2 131 20 112 35 127L51 146Z";

    private static readonly Color Edge = Palette.Navy;
    private static readonly Color Fold = Color.Hex(0xCBD6EC);

    /// <summary>
    /// The cuff's edge ends at 211 + 52 = 263, below the height of 260, and the shadow falls lower
    /// still, hence the overhang.
    /// </summary>
    public static Sprite Glove { get; } = new(200, 260, PaintGlove) { Overhang = 44 };

    public static Sprite Dot { get; } = new(26, 26, c =>
    {
        c.Disc(13, 13, 13, Edge.WithAlpha(0.75f));
        c.Disc(13, 13, 9.5f, Color.White);
    });

    /// <summary>Points to the right.</summary>
    public static Sprite Arrowhead { get; } = new(100, 100, c =>
    {
        const string head = "M26 17L82 50L26 83L36 50Z";
        c.Shape(head, Edge, grow: 14);
        c.Shape(head, Color.White, grow: 7);
    });

    public static Sprite Ripple { get; } = new(100, 100, c =>
    {
        c.Disc(50, 50, 45, Color.White.WithAlpha(0.3f));
        c.Ring(50, 50, 45, Edge.WithAlpha(0.4f), 9);
        c.Ring(50, 50, 45, Color.White, 6);
        c.Ring(50, 50, 28, Color.White, 3);
    });

    public static Sprite HoldTrack { get; } = new(100, 100, c =>
    {
        c.Ring(50, 50, 38, Edge, 19);
        c.Ring(50, 50, 38, Color.White, 12);
    });

    private static void PaintGlove(SKCanvas canvas)
    {
        canvas.Place(4, 14, 1, 0, static c => c.Shape(Hand + "M70 222H174V256H70Z", Plates.Shadow(8), grow: 6));
        canvas.Shape(Hand, Edge, grow: 7);
        canvas.Shape(Hand, Fold);
        // The white copy sits 9 left and 7 up inside the clip, so a strip of Fold stays visible
        // along the right and lower edges as shading.
        canvas.Within(Hand, static inside => inside.Place(-9, -7, 1, 0, static c =>
            c.Shape(Hand + "M60 30V150H40V30Z", new Ink(Color.White, Color.Hex(0xF3F6FD)), grow: 1)));
        canvas.Line("M93 96V124M127 103V128M159 115V135M51 146Q54 156 61 163", Edge, 6);
        canvas.Line("M100 164L104 194M124 166V196M148 166L144 194", Fold, 7);

        canvas.Box(61, 211, 122, 52, 22, Edge);
        // Inset by 7 on all sides, radius included (22 - 7 = 15), to leave an even navy rim.
        canvas.Box(68, 218, 108, 38, 15, Ink.Lit(Palette.SafetyOrange));
        canvas.Box(68, 232, 108, 10, 0, Palette.Cream);
    }
}

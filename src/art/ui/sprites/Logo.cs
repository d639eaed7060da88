/*
 * Paints the title sprite from back to front, each layer covering part of the one before: barrier,
 * word, then hat. Word goes through Letters once per layer, and its calls differ only in drop,
 * stroke weight and ink, so the letters' depth comes from shifted repeats. Static initialisers run
 * from top to bottom, so Letters is filled before Title is given Paint.
 */
using Sitework.Engine.UI;
using SkiaSharp;

namespace Sitework.Art;

/// <summary>
/// The game's title: its name in a hard hat, over a barrier. The letters are strokes, so no font is needed.
/// </summary>
public static class Logo
{
    private const float Baseline = 290;
    private const float Weight = 33;
    private const float Outline = 19;
    private const float Depth = 14;
    private const int YellowLetters = 4;
    private const string Barrier =
        "M112 346H788Q804 346 804 362V376Q804 392 788 392H112Q96 392 96 376V362Q96 346 112 346Z";

    /// <summary>Each letter's left edge, tilt in degrees and strokes, from its own baseline.</summary>
    private static readonly (float X, float Tilt, string Strokes)[] Letters =
    [
        (30, -4, "M88 -140C66 -162 6 -162 6 -118C6 -72 92 -88 92 -38C92 8 22 8 0 -18"),
        (168, 0, "M0 -92V0M0 -146V-146.5"),
        (218, -2, "M18 -136V-30Q18 0 48 0M0 -92H48"),
        (310, 0, "M4 -50H84C84 -120 0 -120 0 -50C0 2 44 10 74 -2"),
        (440, 0, "M0 -94L26 0L56 -72L86 0L112 -94"),
        (596, 0, "M40 -94C94 -94 94 0 40 0C-14 0 -14 -94 40 -94Z"),
        (728, 0, "M0 -94V0M0 -50Q8 -96 44 -94"),
        (822, 3, "M0 -150V0M54 -94L4 -48L58 0"),
    ];

    public static Sprite Title { get; } = new(916, 410, Paint) { Overhang = 40 };

    private static void Paint(SKCanvas canvas)
    {
        canvas.Shape(Barrier, Palette.Navy, grow: 13);
        canvas.Shape(Barrier, Palette.Cream);
        canvas.Within(Barrier, static board =>
        {
            // Nine stripes start at x = 70 to 774, each 44 wide with a gap of 44. They span 344 to
            // 394, just past the barrier's 346 to 392, and the clip trims them.
            for (var x = 70; x < 810; x += 88)
                board.Shape(FormattableString.Invariant($"M{x} 394l40 -50h44l-40 50Z"), Palette.SafetyOrange);
        });

        // The stroke is 33 + 2 * 19 = 71 wide, which leaves 19 showing on either side of a
        // letter's face.
        Word(canvas, Depth + 12, Weight + 2 * Outline, static _ => Plates.Shadow(8));
        // Reaches down to 346, the barrier's top edge, and backs the gaps between letters with
        // navy.
        canvas.Box(83, Baseline - 90, 734, 146, 0, Palette.Navy);
        Word(canvas, Depth, Weight + 2 * Outline, static _ => Palette.Navy);
        Word(canvas, 0, Weight + 2 * Outline, static _ => Palette.Navy);
        Word(canvas, 7, Weight, static yellow => yellow ? Palette.SafetyOrange : Color.Hex(0xAFC0E0));
        Word(canvas, 0, Weight, static yellow =>
            yellow ? new Ink(Color.Hex(0xFFE566), Palette.MachineYellow) : new Ink(Color.White, Palette.Cream));

        canvas.Place(570, 32, 1.62f, 9, static hat =>
        {
            // Scaled by 1.62, this 12 becomes about 19, in line with the letters' outline.
            hat.Shape("M12 68C12 38 28 22 50 22C72 22 88 38 88 68Z M44 20H56V30H44Z M7 69H93V77H7Z",
                Palette.Navy, grow: 12);
            Icons.PaintHardHat(hat);
        });
    }

    private static void Word(SKCanvas canvas, float drop, float weight, Func<bool, Ink> inkIfYellow)
    {
        foreach (var (index, (x, tilt, strokes)) in Letters.Index())
        {
            var ink = inkIfYellow(index < YellowLetters);
            canvas.Place(x, Baseline + drop, 1, tilt, letter => letter.Line(strokes, ink, weight));
        }
    }
}

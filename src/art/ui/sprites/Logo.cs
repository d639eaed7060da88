using Sitework.Engine.UI;
using SkiaSharp;

namespace Sitework.Art;

/// <summary>The game's title: its name in a hard hat, over a barrier. The letters are strokes, so no font is needed.</summary>
public static class Logo
{
    private const float Baseline = 290;
    private const float Weight = 38;
    private const float Outline = 17;
    private const float Depth = 14;
    private const int YellowLetters = 4;
    private const string Barrier = "M112 338H788Q804 338 804 354V368Q804 384 788 384H112Q96 384 96 368V354Q96 338 112 338Z";

    /// <summary>Each letter's left edge, tilt in degrees and strokes, from its own baseline.</summary>
    private static readonly (float X, float Tilt, string Strokes)[] Letters =
    [
        (44, -4, "M88 -140C66 -162 6 -162 6 -118C6 -72 92 -88 92 -38C92 8 22 8 0 -18"),
        (186, 2, "M0 -92V0M0 -146V-146.5"),
        (232, -2, "M18 -136V-30Q18 0 48 0M0 -92H48"),
        (322, 2, "M4 -48H78C78 -110 0 -110 0 -48C0 0 44 8 70 -6"),
        (446, -2, "M0 -94L26 0L56 -72L86 0L112 -94"),
        (598, 0, "M40 -94C94 -94 94 0 40 0C-14 0 -14 -94 40 -94Z"),
        (726, 2, "M0 -94V0M0 -50Q8 -96 44 -94"),
        (814, 3, "M0 -150V0M54 -94L4 -48L58 0"),
    ];

    public static Sprite Title { get; } = new(916, 410, Paint) { Overhang = 40 };

    private static void Paint(SKCanvas canvas)
    {
        canvas.Shape(Barrier, Palette.Navy, grow: 13);
        canvas.Shape(Barrier, Palette.Cream);
        canvas.Within(Barrier, static board =>
        {
            for (var x = 70; x < 810; x += 88) board.Shape(FormattableString.Invariant($"M{x} 386l40 -50h44l-40 50Z"), Palette.SafetyOrange);
        });

        Word(canvas, Depth + 12, Weight + 2 * Outline, static _ => Plates.Shadow(8));
        Word(canvas, Depth, Weight + 2 * Outline, static _ => Palette.Navy);
        Word(canvas, 0, Weight + 2 * Outline, static _ => Palette.Navy);
        Word(canvas, 8, Weight, static yellow => yellow ? Palette.SafetyOrange : Color.Hex(0xAFC0E0));
        Word(canvas, 0, Weight, static yellow => yellow ? new Ink(Color.Hex(0xFFE566), Palette.MachineYellow) : new Ink(Color.White, Palette.Cream));

        canvas.Place(556, 52, 1.85f, 10, static hat =>
        {
            hat.Shape("M12 68C12 38 28 22 50 22C72 22 88 38 88 68Z M44 20H56V30H44Z M7 69H93V77H7Z", Palette.Navy, grow: 12);
            Icons.PaintHardHat(hat);
        });
    }

    private static void Word(SKCanvas canvas, float drop, float weight, Func<bool, Ink> inkIfYellow)
    {
        foreach (var (index, (x, tilt, strokes)) in Letters.Index())
            canvas.Place(x, Baseline + drop, 1, tilt, letter => letter.Line(strokes, inkIfYellow(index < YellowLetters), weight));
    }
}

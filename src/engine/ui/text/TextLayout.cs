/*
 * Places each character of a label, without painting any. The constructor parses the text and
 * measures every letter once at full size, then calls BreakLines at smaller and smaller scales
 * until the lines fit. Place then turns the last set of lines into Glyphs, which TextPicture
 * paints and Label searches for links. Frame has to be set first, because measuring reads it.
 */
using SkiaSharp;

namespace Sitework.Engine.UI;

/// <summary>All that decides where a label's characters go.</summary>
internal readonly record struct TextFrame(
    string Text, Vector2 Size, float FontSize, bool Bold, Vector2 Align, bool Wraps, bool Shrinks);

/// <summary>A character in its place: its cell, from the top left of the label with y downward, and its size.</summary>
internal readonly record struct Glyph(Letter Letter, SKRect Cell, float Baseline, float Size);

/// <summary>A text broken into lines, shrunk to fit and aligned.</summary>
internal sealed class TextLayout
{
    private const float LineHeight = 1.22f;
    private const float CapitalHeight = 0.7f;
    private const float ShrinkStep = 0.95f;
    private const float LeastScale = 0.3f;
    private const int FirstIdeograph = 0x2E80;

    private readonly List<Letter> letters;
    private readonly float[] advances;
    private readonly List<Line> lines = [];

    public TextLayout(TextFrame frame)
    {
        Frame = frame;
        letters = RichText.Parse(frame.Text);
        advances = [.. letters.Select(Advance)];

        // Rather than measure smaller type again, this enlarges the room: at scale 0.5 the lines
        // are broken for twice the width and height. The check precedes each step, so the scale
        // can end just below the limit, at 0.95 to the 24th, about 0.29.
        var scale = 1f;
        while (!BreakLines(frame.Size / scale) && frame.Shrinks && scale > LeastScale) scale *= ShrinkStep;
        Size = new Vector2(lines.Max(line => line.Width), lines.Sum(line => line.FontSize * LineHeight)) * scale;
        Place(scale);
    }

    public TextFrame Frame { get; }

    /// <summary>The room that the lines take.</summary>
    public Vector2 Size { get; }

    /// <summary>One for each character, blanks and line breaks included.</summary>
    public List<Glyph> Glyphs { get; } = [];

    /// <summary>
    /// The tag can only add boldness to the label's own. The caller disposes the font.
    /// </summary>
    public SKFont FontOf(Letter letter, float size) =>
        Fonts.For(letter.Character, size, Frame.Bold || letter.Style.Bold);

    private float SizeOf(Letter letter) => letter.Style.Size ?? Frame.FontSize;

    private float Advance(Letter letter)
    {
        if (letter.Character.Value == '\n') return 0;

        using var font = FontOf(letter, SizeOf(letter));
        return font.MeasureText(letter.Character.ToString());
    }

    /// <summary>Breaks the text for a room of that size, and says whether it fits there with no word split.</summary>
    private bool BreakLines(Vector2 room)
    {
        lines.Clear();
        // A wordStart at or before start means that the line has no place to break yet.
        var (start, wordStart, width, fits) = (0, 0, 0f, true);
        for (var i = 0; i < letters.Count; i++)
        {
            var character = letters[i].Character.Value;
            // A line may break before any character from here up, as these scripts put no spaces
            // between words.
            if (character >= FirstIdeograph) wordStart = i;
            width += advances[i];

            // Advances of 30, 30, 10 for a space, 30 and 30 in a room of 100 reach 130 at the last
            // letter. The line ends after the space with width 60, and the next starts with the 60
            // already read. A space itself never forces a break, and a lone letter too wide for
            // the room keeps its line.
            if (character == '\n') EndLine(i + 1, i);
            else if (character == ' ') wordStart = i + 1;
            else if (Frame.Wraps && width > room.X && i > start)
            {
                fits &= wordStart > start;
                EndLine(wordStart > start ? wordStart : i, i);
            }
        }
        EndLine(letters.Count, letters.Count - 1);
        return fits
            && lines.TrueForAll(line => line.Width <= room.X)
            && lines.Sum(line => line.FontSize * LineHeight) <= room.Y;

        void EndLine(int end, int lastRead)
        {
            // Blanks at the end stay in the line but do not count towards its width, so they
            // cannot upset the alignment.
            var inked = end;
            while (inked > start && letters[inked - 1].Character.Value is ' ' or '\n') inked--;

            // The largest letter sets the line's height; a blank line takes the label's size.
            var fontSize = inked > start ? letters[start..inked].Max(SizeOf) : Frame.FontSize;
            lines.Add(new Line(start, end, advances[start..inked].Sum(), fontSize));
            (start, width) = (end, advances[end..(lastRead + 1)].Sum());
        }
    }

    private void Place(float scale)
    {
        // Align runs upward and the cells downward, hence the reversal: an Align.Y of 1 gives a
        // top of 0.
        var top = (Frame.Size.Y - Size.Y) * (1 - Frame.Align.Y);
        foreach (var line in lines)
        {
            var height = line.FontSize * LineHeight * scale;
            // Centres the capitals in the line: at size 48 the height is 58.56 and the baseline
            // 46.08 down, with 12.48 free above and below.
            var baseline = top + (height + line.FontSize * CapitalHeight * scale) / 2;
            var x = (Frame.Size.X - line.Width * scale) * Frame.Align.X;
            for (var i = line.Start; i < line.End; x += advances[i++] * scale)
            {
                var cell = SKRect.Create(x, top, advances[i] * scale, height);
                Glyphs.Add(new Glyph(letters[i], cell, baseline, SizeOf(letters[i]) * scale));
            }
            top += height;
        }
    }

    private readonly record struct Line(int Start, int End, float Width, float FontSize);
}

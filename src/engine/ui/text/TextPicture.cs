/*
 * Paints a laid-out label into a raster, and serves as the key that tells Label when to do so.
 * Layouts compare by reference, which works because Label keeps the same one while its frame is
 * equal. The public Paint sets the area, and the private one draws the edge and its shadow, then
 * the letters over them.
 */
using SkiaSharp;

namespace Sitework.Engine.UI;

/// <summary>All that decides a label's pixels. While it stays equal, nothing is painted again.</summary>
internal readonly record struct TextPicture(
    TextLayout Layout, int Shown, Color Color, TextEdge Edge, float PixelsPerUnit)
{
    private const float ItalicSkew = -0.2f;
    private const float UnderlineDrop = 0.12f;
    private const float UnderlineWeight = 0.06f;
    private const float Overshoot = 0.2f;

    public Raster Paint(Texture? spare)
    {
        // Hidden characters count too, so the area stays the same while text is being typed out.
        // Aggregate throws on an empty list; Label.Draw returns before that.
        var area = Layout.Glyphs.Select(glyph => glyph.Cell).Aggregate(SKRect.Union);
        var margin = Layout.Glyphs.Max(glyph => glyph.Size) * Overshoot + Edge.Width + Edge.Drop;
        return Raster.Paint(SKRect.Inflate(area, margin, margin), PixelsPerUnit, Paint, spare);
    }

    private void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (Edge.Color.A > 0)
        {
            // One layer, so that a see-through edge is no darker where its strokes overlap.
            paint.Color = Edge.Color.ToSkia();
            canvas.SaveLayer(paint);
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.StrokeAndFill, 2 * Edge.Width);
            // Drawn opaque, since the layer applies the edge's alpha once, on Restore. At half
            // alpha, overlapping strokes would otherwise reach 0.75. Half of each stroke falls
            // inside the letter, hence the doubled width.
            PaintGlyphs(canvas, paint, 0, Edge.Color.WithAlpha(1).ToSkia());
            PaintGlyphs(canvas, paint, Edge.Drop, Edge.Color.WithAlpha(1).ToSkia());
            canvas.Restore();
        }

        paint.Style = SKPaintStyle.Fill;
        PaintGlyphs(canvas, paint, 0, null);
    }

    private void PaintGlyphs(SKCanvas canvas, SKPaint paint, float drop, SKColor? allIn)
    {
        foreach (var (letter, cell, baseline, size) in Layout.Glyphs.Take(Shown))
        {
            // Line breaks have no width and are skipped here, though they count towards Shown.
            if (cell.Width <= 0) continue;

            using var font = Layout.FontOf(letter, size);
            font.SkewX = letter.Style.Italic ? ItalicSkew : 0;
            paint.Color = allIn ?? letter.Style.Color ?? Color.ToSkia();
            canvas.DrawText(letter.Character.ToString(), cell.Left, baseline + drop, SKTextAlign.Left, font, paint);
            var underline = baseline + drop + size * UnderlineDrop;
            // The extra unit of width makes the underline overlap the next letter's, leaving no
            // gap between them.
            if (letter.Style.Link is not null)
                canvas.DrawRect(cell.Left, underline, cell.Width + 1, size * UnderlineWeight, paint);
        }
    }
}

/*
 * Adds drawing calls to a canvas that turn an Ink into a paint, use it once and dispose of it. The
 * ink needs the shape's bounds because a blend runs from their top to their bottom. Path shapes go
 * through Trace, while boxes, ovals and rings work out their bounds from their own measures. Place
 * and Within change the canvas only for the length of a callback, so they can be nested.
 */
using SkiaSharp;

namespace Sitework.Art;

/// <summary>Short strokes for painting sprites. Paths are SVG path data, with y downward.</summary>
public static class Painting
{
    extension(SKCanvas canvas)
    {
        /// <param name="grow">Makes the shape larger by so much all round, which also rounds its corners.</param>
        public void Shape(string path, Ink ink, float grow = 0) =>
            Trace(canvas, path, ink, grow > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill, 2 * grow);

        public void Line(string path, Ink ink, float width) => Trace(canvas, path, ink, SKPaintStyle.Stroke, width);

        public void Box(float left, float top, float width, float height, float radius, Ink ink)
        {
            var bounds = SKRect.Create(left, top, width, height);
            using var paint = ink.ToPaint(bounds);
            canvas.DrawRoundRect(bounds, radius, radius, paint);
        }

        public void Oval(float x, float y, float radiusX, float radiusY, Ink ink)
        {
            var bounds = new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY);
            using var paint = ink.ToPaint(bounds);
            canvas.DrawOval(bounds, paint);
        }

        public void Disc(float x, float y, float radius, Ink ink) => canvas.Oval(x, y, radius, radius, ink);

        public void Ring(float x, float y, float radius, Ink ink, float width)
        {
            // The stroke straddles the radius, reaching half of the width outside it, but the
            // blend spans the radius alone.
            using var paint = ink.ToPaint(new SKRect(x - radius, y - radius, x + radius, y + radius));
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, width);
            canvas.DrawCircle(x, y, radius, paint);
        }

        /// <summary>Paints something drawn about its own origin at another place, size and angle.</summary>
        public void Place(float x, float y, float scale, float degrees, Action<SKCanvas> paint)
        {
            // Later calls act on the drawing first: it is scaled, then turned about its own
            // origin, then moved to x, y. Stroke widths and grow are scaled too.
            canvas.Save();
            canvas.Translate(x, y);
            canvas.RotateDegrees(degrees);
            canvas.Scale(scale);
            paint(canvas);
            canvas.Restore();
        }

        /// <summary>Paints only inside a path.</summary>
        public void Within(string path, Action<SKCanvas> paint)
        {
            using var outline = SKPath.ParseSvgPathData(path);
            canvas.Save();
            // Narrows any clip already in force; Restore brings the earlier one back.
            canvas.ClipPath(outline, antialias: true);
            paint(canvas);
            canvas.Restore();
        }
    }

    /// <summary>
    /// A stroke is centred on its path, so Shape passes twice its grow: 13 gives a stroke of 26, of
    /// which 13 lies outside. The blend is fitted to the bare path, and the stroke beyond it takes
    /// the end colours.
    /// </summary>
    private static void Trace(SKCanvas canvas, string path, Ink ink, SKPaintStyle style, float width)
    {
        using var outline = SKPath.ParseSvgPathData(path);
        using var paint = ink.ToPaint(outline.TightBounds);
        (paint.Style, paint.StrokeWidth) = (style, width);
        canvas.DrawPath(outline, paint);
    }
}

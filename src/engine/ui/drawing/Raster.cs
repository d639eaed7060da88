using SkiaSharp;

namespace Sitework.Engine.UI;

/// <summary>
/// A painted drawing: its texture, and the area of the drawing's space (y downward) that this covers.
/// </summary>
internal readonly record struct Raster(Texture Texture, SKRect Area)
{
    private const int ClearEdge = 2;
    private const int MaxSide = 2048;
    private const int SideStep = 16;

    /// <param name="spare">A texture to paint over, should it have the right size.</param>
    public static Raster Paint(SKRect area, float pixelsPerUnit, Action<SKCanvas> paint, Texture? spare = null)
    {
        var scale = MathF.Min(pixelsPerUnit, MaxSide / MathF.Max(area.Width, area.Height));
        var (width, height) = (Side(area.Width), Side(area.Height));
        var edge = ClearEdge / scale;
        var covered = SKRect.Create(area.Left - edge, area.Top - edge, width / scale, height / scale);

        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(scale);
            canvas.Translate(-covered.Left, -covered.Top);
            paint(canvas);
        }

        var texture = spare?.Width == width && spare.Height == height ? spare : new Texture(width, height);
        CopyStraight(bitmap, texture);
        texture.Apply();
        return new Raster(texture, covered);

        int Side(float units) =>
            ((int)MathF.Ceiling(units * scale) + 2 * ClearEdge + SideStep - 1) / SideStep * SideStep;
    }

    /// <summary>The texture coordinate of a point of the drawing.</summary>
    public Vector2 Uv(float x, float y) => new((x - Area.Left) / Area.Width, (Area.Bottom - y) / Area.Height);

    /// <summary>Turns the rows over and undoes the premultiplication.</summary>
    private static void CopyStraight(SKBitmap painted, Texture texture)
    {
        using var straight = new SKBitmap(painted.Info.WithAlphaType(SKAlphaType.Unpremul));
        using var source = painted.PeekPixels();
        source.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);

        var rowBytes = straight.RowBytes;
        var rows = straight.GetPixelSpan();
        for (var y = 0; y < texture.Height; y++)
            rows.Slice(y * rowBytes, rowBytes).CopyTo(texture.Pixels.AsSpan((texture.Height - 1 - y) * rowBytes));
    }
}

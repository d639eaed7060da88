using SkiaSharp;

namespace Sitework.Engine.UI;

/// <summary>A painted drawing: its texture, and the area of the drawing's space (y downward) that this covers.</summary>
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
        var covered = SKRect.Create(area.Left - ClearEdge / scale, area.Top - ClearEdge / scale, width / scale, height / scale);

        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(scale);
            canvas.Translate(-covered.Left, -covered.Top);
            paint(canvas);
        }

        var texture = spare?.Width == width && spare.Height == height ? spare : new Texture(width, height);
        CopyStraight(bitmap.GetPixelSpan(), texture);
        texture.Apply();
        return new Raster(texture, covered);

        int Side(float units) => ((int)MathF.Ceiling(units * scale) + 2 * ClearEdge + SideStep - 1) / SideStep * SideStep;
    }

    /// <summary>The texture coordinate of a point of the drawing.</summary>
    public Vector2 Uv(float x, float y) => new((x - Area.Left) / Area.Width, (Area.Bottom - y) / Area.Height);

    /// <summary>
    /// Turns the rows over and undoes the premultiplication. A clear pixel takes the colour of its most solid
    /// neighbour, as filtering would otherwise blend black into every edge.
    /// </summary>
    private static void CopyStraight(ReadOnlySpan<byte> source, Texture texture)
    {
        var (width, height, target) = (texture.Width, texture.Height, texture.Pixels);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var (from, to) = ((y * width + x) * 4, ((height - 1 - y) * width + x) * 4);
                target[to + 3] = source[from + 3];
                if (source[from + 3] == 0) from = MostSolidAround(source, x, y, width, height);

                var alpha = Math.Max(1, (int)source[from + 3]);
                for (var channel = 0; channel < 3; channel++)
                    target[to + channel] = (byte)Math.Min(255, source[from + channel] * 255 / alpha);
            }
        }
    }

    private static int MostSolidAround(ReadOnlySpan<byte> source, int x, int y, int width, int height)
    {
        var best = (y * width + x) * 4;
        for (var row = Math.Max(0, y - 1); row <= Math.Min(height - 1, y + 1); row++)
        {
            for (var column = Math.Max(0, x - 1); column <= Math.Min(width - 1, x + 1); column++)
            {
                var at = (row * width + column) * 4;
                if (source[at + 3] > source[best + 3]) best = at;
            }
        }
        return best;
    }
}

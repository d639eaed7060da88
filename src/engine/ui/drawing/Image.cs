namespace Sitework.Engine.UI;

/// <summary>How an image shows a <see cref="Image.FillAmount"/> below 1.</summary>
public enum FillStyle
{
    /// <summary>From the left. A stretchable sprite is shortened, down to its two ends; any other is cut.</summary>
    Linear,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>Shows a sprite multiplied by its colour, or without one a plain rectangle.</summary>
public sealed class Image : Graphic
{
    /// <summary>Room in units for a sprite's smoothed edge, which lies just outside its size.</summary>
    private const float SoftEdge = 1;

    public Sprite? Sprite { get; set; }

    public FillStyle FillStyle { get; set; }

    /// <summary>The share that shows, kept within 0 to 1. 1 by default.</summary>
    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    internal override void Draw(in Brush brush)
    {
        var (min, size) = (Rect.Min, Rect.Size);
        if (FillAmount <= 0 || size.X <= 0 || size.Y <= 0) return;

        if (Sprite is null) AddFilled(brush, null, min, min + size, Vector2.Zero, Vector2.One);
        else if (Sprite.Border == Vector2.Zero) DrawFitted(brush, Sprite, min + size / 2, size);
        else DrawStretched(brush, Sprite, min, size);
    }

    private static float Least(Vector2 pair) => MathF.Min(pair.X, pair.Y);

    private void DrawFitted(in Brush brush, Sprite sprite, Vector2 center, Vector2 size)
    {
        var scale = Least(size / sprite.Size);
        var raster = Game.Current.Sprites.Get(sprite, brush.PixelsPerUnit * scale);
        var area = raster.Area;
        var min = center + new Vector2(area.Left - sprite.Size.X / 2, sprite.Size.Y / 2 - area.Bottom) * scale;
        AddFilled(brush, raster.Texture, min, min + new Vector2(area.Width, area.Height) * scale,
            Vector2.Zero, Vector2.One);
    }

    private void DrawStretched(in Brush brush, Sprite sprite, Vector2 min, Vector2 size)
    {
        var scale = MathF.Min(1, Least(size / (2 * sprite.Border)));
        var raster = Game.Current.Sprites.Get(sprite, brush.PixelsPerUnit * scale);
        if (FillStyle == FillStyle.Linear) size.X = Maths.Lerp(2 * sprite.Border.X * scale, size.X, FillAmount);

        // Four lines each way cut the drawing, and the rectangle, into nine patches.
        var (max, outer) = (min + size, new Vector2(sprite.Overhang + SoftEdge));
        var corner = sprite.Border * scale;
        ReadOnlySpan<Vector2> at = [min - outer * scale, min + corner, max - corner, max + outer * scale];
        ReadOnlySpan<Vector2> from = [-outer, sprite.Border, sprite.Size - sprite.Border, sprite.Size + outer];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                var uvMin = raster.Uv(from[x].X, from[3 - y].Y);
                var uvMax = raster.Uv(from[x + 1].X, from[2 - y].Y);
                AddFilled(brush, raster.Texture, new(at[x].X, at[y].Y), new(at[x + 1].X, at[y + 1].Y), uvMin, uvMax);
            }
        }
    }

    private void AddFilled(in Brush brush, Texture? texture, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax)
    {
        if (max.X <= min.X || max.Y <= min.Y) return;

        Span<OverlayVertex> corners = stackalloc OverlayVertex[Brush.MaxCorners];
        if (FillAmount < 1 && FillStyle == FillStyle.Radial)
        {
            // A sector is convex only up to half a turn, so each half is cut out by itself.
            var center = Rect.Min + Rect.Size / 2;
            for (var start = 0f; start < FillAmount * 360; start += 180)
            {
                var end = MathF.Min(start + 180, FillAmount * 360);
                var kept = Brush.Quad(corners, min, max, uvMin, uvMax, Color);
                kept = Brush.Cut(corners, kept, center, new(Maths.CosDeg(start), -Maths.SinDeg(start)));
                kept = Brush.Cut(corners, kept, center, new(-Maths.CosDeg(end), Maths.SinDeg(end)));
                brush.Add(texture, corners, kept);
            }
            return;
        }

        var count = Brush.Quad(corners, min, max, uvMin, uvMax, Color);
        if (FillAmount < 1 && (Sprite is null || Sprite.Border == Vector2.Zero))
            count = Brush.Cut(corners, count, Rect.Min + Rect.Size * FillAmount, -Vector2.UnitX);
        brush.Add(texture, corners, count);
    }
}

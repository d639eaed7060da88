/*
 * Hands out painted sprites, one raster for each sprite and scale step. Get looks the raster up or
 * has Paint make it, then stamps it with a running count. Those stamps tell Paint which rasters to
 * drop over budget.
 */
using SkiaSharp;

namespace Sitework.Engine.UI;

/// <summary>Painted sprites by scale. Beyond its budget it drops those that have gone unused the longest.</summary>
internal sealed class SpriteCache
{
    private const int BudgetBytes = 64 << 20;
    private const float StepsPerDoubling = 4;

    private readonly Dictionary<(Sprite Sprite, int Step), (Raster Raster, long LastUse)> painted = [];
    private long uses;
    private int bytes;

    public Raster Get(Sprite sprite, float pixelsPerUnit)
    {
        // Rounding up makes the raster at least as fine as asked, by less than 19 percent: 1.5
        // gives 2.34, so step 3, painted at about 1.68.
        var key = (sprite, Step: (int)MathF.Ceiling(MathF.Log2(pixelsPerUnit) * StepsPerDoubling));
        var raster = painted.TryGetValue(key, out var known) ? known.Raster : Paint(sprite, key.Step);
        painted[key] = (raster, ++uses);
        return raster;
    }

    private Raster Paint(Sprite sprite, int step)
    {
        var area = SKRect.Inflate(SKRect.Create(sprite.Size.X, sprite.Size.Y), sprite.Overhang, sprite.Overhang);
        var raster = Raster.Paint(area, MathF.Pow(2, step / StepsPerDoubling), sprite.Paint);
        bytes += raster.Texture.Pixels.Length;
        // The new raster is not in the dictionary yet, so it stays even when it alone exceeds the
        // budget.
        while (bytes > BudgetBytes && painted.Count > 0)
        {
            painted.Remove(painted.MinBy(static entry => entry.Value.LastUse).Key, out var oldest);
            bytes -= oldest.Raster.Texture.Pixels.Length;
        }
        return raster;
    }
}

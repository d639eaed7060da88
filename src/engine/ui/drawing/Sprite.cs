using SkiaSharp;

namespace Sitework.Engine.UI;

/// <summary>
/// A vector drawing. It is painted only when first shown, at the size it is shown, so it is always sharp.
/// </summary>
/// <param name="paint">Paints it with the origin at the top left and y downward.</param>
public sealed class Sprite(float width, float height, Action<SKCanvas> paint)
{
    private static readonly Dictionary<float, Sprite> RoundedByRadius = [];

    public Vector2 Size { get; } = new(width, height);

    /// <summary>
    /// The size of the corners that keep their shape while the middle stretches to an image's rectangle. Without a
    /// border, the default, the whole drawing is fitted into the rectangle in its own proportions.
    /// </summary>
    public Vector2 Border { get; init; }

    /// <summary>How far the paint may reach outside <see cref="Size"/>, for a shadow or an outline.</summary>
    public float Overhang { get; init; }

    internal Action<SKCanvas> Paint => paint;

    /// <summary>
    /// A white, stretchable shape with round corners. In a rectangle too small for them it is a pill.
    /// </summary>
    public static Sprite Rounded(float radius)
    {
        if (RoundedByRadius.TryGetValue(radius, out var known)) return known;

        var side = 2 * radius + 8;
        return RoundedByRadius[radius] = new Sprite(side, side, canvas =>
        {
            using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.DrawRoundRect(0, 0, side, side, radius, radius, white);
        })
        { Border = new Vector2(radius + 2) };
    }
}

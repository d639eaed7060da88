using Sitework.Engine.UI;
using SkiaSharp;

namespace Sitework.Art;

/// <summary>What a shape is filled with: one colour, or a blend from its top to its bottom.</summary>
public readonly record struct Ink(Color Top, Color Bottom)
{
    /// <summary>How far the edge is blurred, in units.</summary>
    public float Blur { get; init; }

    public static implicit operator Ink(Color color) => new(color, color);

    /// <summary>The colour as if lit from above.</summary>
    public static Ink Lit(Color color) => new(color.Lighter(0.28f), color);

    /// <summary>A darker tone that stays rich, where mixing black in would turn it muddy.</summary>
    public static Color Shade(Color color) => color * color.Lighter(0.35f) * new Color(0.86f, 0.82f, 0.86f);

    internal SKPaint ToPaint(SKRect bounds)
    {
        using var blend = Top == Bottom ? null : SKShader.CreateLinearGradient(
            new(0, bounds.Top), new(0, bounds.Bottom + 1), [Top.ToSkia(), Bottom.ToSkia()], SKShaderTileMode.Clamp);
        using var blur = Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur) : null;
        return new SKPaint
        {
            IsAntialias = true,
            Color = blend is null ? Top.ToSkia() : SKColors.White,
            Shader = blend,
            MaskFilter = blur,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
    }
}

namespace Sitework.Engine;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Yellow = new(1, 0.92f, 0.016f);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    public static Color FromVector(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    public Vector4 ToVector() => new(R, G, B, A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color LerpTo(Color to, float t) =>
        t >= 1 ? to : FromVector(Vector4.Lerp(ToVector(), to.ToVector(), Maths.Clamp01(t)));

    /// <summary>The colour moved toward white by <paramref name="amount"/>, from 0 to 1.</summary>
    public Color Lighter(float amount) => LerpTo(White.WithAlpha(A), amount);

    /// <summary>The colour moved toward black by <paramref name="amount"/>, from 0 to 1.</summary>
    public Color Darker(float amount) => LerpTo(Black.WithAlpha(A), amount);
}

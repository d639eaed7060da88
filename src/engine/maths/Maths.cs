namespace Sitework.Engine;

/// <summary>Scalar helpers. Angles are degrees, and interpolation factors are clamped to [0, 1].</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    /// <summary>Clamps without throwing when the bounds are crossed; the lower bound is tested first.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float t) => t >= 1 ? to : from + (to - from) * Clamp01(t);

    /// <summary>Where <paramref name="value"/> lies between the two ends, clamped; 0 when they are equal.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Eases <paramref name="t"/>, clamped, in and out.</summary>
    public static float SmoothStep(float t)
    {
        t = Clamp01(t);
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    /// <summary>Wraps into [0, <paramref name="length"/>).</summary>
    public static float Repeat(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped < 0 ? 0 : wrapped;
    }

    /// <summary>Runs from 0 up to <paramref name="length"/> and back as the value grows.</summary>
    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, 2 * length) - length);

    /// <summary>The shortest turn from one angle to another, in (-180, 180].</summary>
    public static float DeltaAngle(float from, float to)
    {
        var turn = Repeat(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    public static float SinDeg(float degrees) => MathF.Sin(degrees * DegToRad);

    public static float CosDeg(float degrees) => MathF.Cos(degrees * DegToRad);
}

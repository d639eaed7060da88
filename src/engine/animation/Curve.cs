namespace Sitework.Engine;

/// <summary>
/// A number or a vector as a function of time, through keys in rising order. It holds its end values beyond them.
/// </summary>
public sealed class Curve
{
    private readonly Keyframe[] keys;

    /// <exception cref="ArgumentException">There is no key, or the times fall.</exception>
    public Curve(params Keyframe[] keys)
    {
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.Second.Time < pair.First.Time))
            throw new ArgumentException("A curve needs keys, in rising order of time.");

        this.keys = keys;
    }

    public float At(float time) => VectorAt(time).X;

    public Vector3 VectorAt(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time) next++;
        if (next == 0) return keys[0].Value;
        if (next == keys.Length) return keys[^1].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (to.Ease is { } ease) return from.Value + (to.Value - from.Value) * ease.At(t);

        return from.Value + (to.Value - from.Value) * Maths.SmoothStep(t)
            + (SlopeAt(next - 1) * (1 - t) - SlopeAt(next) * t) * (span * t * (1 - t));
    }

    /// <summary>
    /// The harmonic mean of the slopes on both sides, and level at a turning point, which rules out overshoot.
    /// </summary>
    private Vector3 SlopeAt(int index)
    {
        if (index == 0 || index == keys.Length - 1) return Vector3.Zero;

        var (before, after) = (Slope(keys[index - 1], keys[index]), Slope(keys[index], keys[index + 1]));
        return new Vector3(Mean(before.X, after.X), Mean(before.Y, after.Y), Mean(before.Z, after.Z));

        static Vector3 Slope(Keyframe a, Keyframe b) =>
            b.Time > a.Time ? (b.Value - a.Value) / (b.Time - a.Time) : Vector3.Zero;

        static float Mean(float a, float b) => a * b > 0 ? 2 * a * b / (a + b) : 0;
    }
}

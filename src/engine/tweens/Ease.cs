namespace Sitework.Engine;

/// <summary>How a change is spread over its time.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}

public static class Easing
{
    private const float BackOvershoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;

    /// <summary>
    /// The share of the change at the time <paramref name="t"/>: exactly 0 up to 0 and exactly 1 from 1 on.
    /// </summary>
    public static float At(this Ease ease, float t)
    {
        if (ease == Ease.Linear || t is <= 0 or >= 1) return Maths.Clamp01(t);

        // Each family is listed as in, out, in-out; the last two are mirrored from the first.
        var form = ((int)ease - 1) % 3;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * ((BackOvershoot + 1) * t - BackOvershoot),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / ElasticPeriod),
        _ => 1 - Bounce(1 - t),
    };

    /// <summary>A fall and three hops, each half as long as the one before.</summary>
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (peak, reach) = x < 1 ? (0, 1) : x < 2 ? (1.5f, 0.5f) : x < 2.5f ? (2.25f, 0.25f) : (2.625f, 0.125f);
        return 1 - reach * reach + (x - peak) * (x - peak);
    }
}

namespace Sitework.Engine;

/// <summary>How far a joint may turn from where it was tied, in degrees between -180 and 180.</summary>
public readonly record struct AngleRange(float Min, float Max)
{
    /// <summary>So many degrees either way.</summary>
    public static AngleRange Within(float degrees) => new(-degrees, degrees);
}

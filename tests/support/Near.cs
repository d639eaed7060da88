/*
 * Judges vectors by distance and rotations by the angle between them, and throws when the gap is
 * above the tolerance. A gap equal to it passes, and a NaN gap fails.
 */
namespace Sitework.Testing;

/// <summary>Assertions that allow for rounding.</summary>
public static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Check(expected.DistanceTo(actual) <= tolerance, expected, actual);

    public static void Equal(Quaternion expected, Quaternion actual, float degrees = 0.1f) =>
        Check(expected.AngleTo(actual) <= degrees, expected.Euler, actual.Euler);

    private static void Check(bool isNear, Vector3 expected, Vector3 actual)
    {
        if (!isNear) throw new InvalidOperationException($"Expected {expected}, but it was {actual}.");
    }
}

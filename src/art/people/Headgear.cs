namespace Sitework.Art;

/// <summary>What people wear on their heads.</summary>
public static class Headgear
{
    /// <summary>Where a hard hat sits, from the middle of the head, and how far it is pushed back.</summary>
    public static readonly Vector3 Seat = new(0, 0.1f, -0.015f), Tilt = new(-13, 0, 0);

    /// <summary>With its rim at the origin and its peak toward +z.</summary>
    public static Model HardHat(Color color) => HardHat(color, 18, 12, 6);

    /// <summary>As a person wears it, with fewer sides: at a head's size they do not show.</summary>
    internal static Model HardHat(Color color, bool distant) => HardHat(
        color, BodyMeshes.Sides(16, distant), BodyMeshes.Sides(10, distant), BodyMeshes.Sides(6, distant));

    private static Model HardHat(Color color, int shellSides, int peakSides, int ridgeSides) => new Model()
        .Lathe(
            [new(0, 0), new(0.3f, 0), new(0.3f, 0.022f), new(0.268f, 0.035f), new(0.256f, 0.1f), new(0.212f, 0.17f),
                new(0.125f, 0.22f), new(0, 0.238f)],
            default, color, detail: shellSides)
        .Ellipsoid(new(0.42f, 0.045f, 0.34f), new(0, 0.012f, 0.215f), color, detail: peakSides)
        .Tube([.. Enumerable.Range(1, 8)
            .Select(i => new Vector3(0, 0.03f + 0.195f * Maths.SinDeg(i * 20), 0.245f * Maths.CosDeg(i * 20)))],
            0.038f, color.Lighter(0.2f), detail: ridgeSides);

    /// <summary>
    /// A soft peaked cap, worn where a hard hat would sit: a low crown with its seams, a button on top and a peak
    /// toward +z.
    /// </summary>
    internal static Model Cap(Color color, bool distant) => new Model()
        .Lathe(
            [new(0, -0.02f), new(0.275f, -0.02f), new(0.278f, 0.03f), new(0.25f, 0.11f), new(0.17f, 0.18f),
                new(0, 0.2f)],
            default, color, detail: BodyMeshes.Sides(16, distant))
        .Ellipsoid(new(0.4f, 0.03f, 0.3f), new(0, 0.0f, 0.24f), color.Darker(0.06f), new(-8, 0, 0),
            detail: BodyMeshes.Sides(10, distant))
        .Sphere(0.028f, new(0, 0.2f, 0), color.Darker(0.1f), detail: BodyMeshes.Sides(6, distant));

    /// <summary>About the middle of the head.</summary>
    internal static Model Glasses(bool distant) => new Model()
        .Torus(0.062f, 0.009f, new(0.09f, 0.025f, 0.25f), Palette.Navy, new(90, 12, 0),
            detail: BodyMeshes.Sides(12, distant))
        .Rod(new(0.15f, 0.03f, 0.235f), new(0.255f, 0.03f, 0.02f), 0.008f, Palette.Navy, detail: 4)
        .Rod(new(0, 0.035f, 0.265f), new(0.032f, 0.03f, 0.262f), 0.008f, Palette.Navy, detail: 4)
        .MirrorX();
}

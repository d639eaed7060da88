using static Sitework.Art.Palette;

namespace Sitework.Levels;

/// <summary>What painters leave lying about.</summary>
public static class PaintingProps
{
    /// <summary>An open tin, 0.3 tall, with a run of paint down its side.</summary>
    public static Model Tin(Color paint) => new Model()
        .Cylinder(0.15f, 0.28f, new(0, 0.14f, 0), Silver, detail: 16)
        .Cylinder(0.154f, 0.13f, new(0, 0.13f, 0), Cream, bevel: 0, detail: 16)
        .Torus(0.145f, 0.016f, new(0, 0.285f, 0), Silver.Lighter(0.4f))
        .Disc(0.135f, new(0, 0.29f, 0), paint)
        .Capsule(0.026f, 0.19f, new(-0.03f, 0.215f, -0.142f), paint, detail: 8)
        .Capsule(0.022f, 0.1f, new(0.015f, 0.255f, -0.145f), paint, detail: 8);

    /// <summary>
    /// A roller's pole from the roller's neck back along -z: a coloured collar, a bright shaft and a grip at its far
    /// end, which lies <paramref name="length"/> from the roller's axle.
    /// </summary>
    public static Model Pole(Color collar, float length = 2) => new Model()
        .Capsule(new Vector3(0, 0, -Roller.Neck), new Vector3(0, 0, -0.58f), 0.036f, collar)
        .Rod(new(0, 0, -0.5f), new(0, 0, -length), 0.022f, Silver.Lighter(0.3f))
        .Capsule(new Vector3(0, 0, 0.65f - length), new Vector3(0, 0, -length), 0.03f, Navy);

    public static Model Tray(Color paint) => new Model()
        .Box(new(0.7f, 0.09f, 0.5f), new(0, 0.045f, 0), Navy, radius: 0.03f)
        .Box(new(0.6f, 0.02f, 0.26f), new(0, 0.088f, -0.07f), paint)
        .Block(new(0.6f, 0.02f, 0.02f), new(0, 0.095f, 0.11f), paint)
        .Block(new(0.6f, 0.02f, 0.02f), new(0, 0.095f, 0.17f), Steel);

    /// <summary>A spattered dust sheet before the wall of a job.</summary>
    public static Model DustSheet(PaintJob job, float depth, Color cloth)
    {
        var (dice, half) = (new Dice(3), job.HalfWidth + 0.3f);
        var sheet = new Model().Box(new(2 * half, 0.02f, depth), new(0, 0.002f, -depth / 2), cloth);
        for (var i = 0; i < 26; i++)
        {
            var (x, z) = (dice.Range(-0.9f, 0.9f) * half, -depth * dice.Range(0.1f, 0.92f));
            var at = new Vector3(x, 0.014f + i * 0.0002f, z);
            sheet.Disc(dice.Range(0.015f, 0.06f), at, job.Colors[i % job.Count], detail: 10);
        }

        return sheet;
    }
}

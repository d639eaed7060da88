/*
 * Builds the grow runner's burger, potion and track from simple coloured shapes. Each method
 * returns a new Model, so callers can place or change one without touching another. Track depends
 * on its order: what is added before MirrorX appears on both sides, and what follows stays single.
 */
using static Sitework.Art.Palette;

namespace Sitework.Levels.GrowRunner;

internal static class GrowRunnerModels
{
    public static Model Burger()
    {
        var bun = Color.Hex(0xF2AE54);
        var burger = new Model()
            .Cylinder(0.4f, 0.16f, new(0, -0.2f, 0), bun, bevel: 0.06f)
            .Cylinder(0.43f, 0.13f, new(0, -0.07f, 0), Color.Hex(0x7A4326), bevel: 0.05f)
            .Block(new(0.72f, 0.03f, 0.72f), new(0, 0.01f, 0), MachineYellow)
            .Cylinder(0.46f, 0.05f, new(0, 0.05f, 0), GoGreen, bevel: 0, detail: 7)
            .Lathe(
                [new(0, 0), new(0.42f, 0), new(0.4f, 0.12f), new(0.26f, 0.25f), new(0, 0.3f)], new(0, 0.08f, 0), bun);
        var seed = new Model().Block(new(0.04f, 0.03f, 0.08f), new(0, 0.345f, 0.2f), Cream, new(20, 0, 0));
        return burger.Add(Props.Around(seed, 5));
    }

    /// <summary>A flask of shrinking potion, with a minus on either side.</summary>
    public static Model Potion() => new Model()
        .Sphere(0.36f, new(0, -0.05f, 0), Purple)
        .Cylinder(0.12f, 0.3f, new(0, 0.38f, 0), Purple.Lighter(0.45f), bevel: 0, detail: 8)
        .Cylinder(0.1f, 0.14f, new(0, 0.58f, 0), Wood, bevel: 0, detail: 8)
        .Box(new(0.36f, 0.12f, 0.74f), new(0, -0.03f, 0), Color.White);

    /// <summary>A three-lane running track along z, with kerbs, a chequered line and an arch at the finish.</summary>
    public static Model Track(float halfWidth, float from, float finish, float to)
    {
        var (length, middle) = (to - from, (from + to) / 2);
        var track = new Model()
            .Tile(new(0.08f, length), new(halfWidth / 3, 0.02f, middle), Cream)
            .Cylinder(0.14f, 5.2f, new(halfWidth + 0.3f, 2.6f, finish - 3), Cream);
        // Blocks are 2 long, so their centres lie at z + 1. The colours alternate only if the
        // start is an even whole number: 0, 2, 4 give blue, cream, blue, but 1, 3, 5 are all
        // cream.
        for (var z = from; z < to; z += 2)
            track.Block(new(0.3f, 0.16f, 2), new(halfWidth + 0.15f, 0.08f, z + 1), z % 4 == 0 ? Blue : Cream);
        // The ground spans both sides already, so it comes after the mirroring. It lies at 0.01,
        // under the lane lines at 0.02 and the squares at 0.03, so they do not flicker.
        track.MirrorX().Tile(new(2 * halfWidth, length), new(0, 0.01f, middle), Color.Hex(0xE98268));

        var square = halfWidth / 5;
        for (var i = 0; i < 20; i++)
        {
            // Two rows of ten. With a half width of 5, i = 13 is column 3 of row 1, at x = -1.5.
            var (x, row) = ((i % 10 + 0.5f) * square - halfWidth, i / 10);
            // Adding the row shifts the pattern: i = 3 is white, and i = 13 behind it is navy.
            var color = (i + row) % 2 == 0 ? Navy : Color.White;
            var onArch = new Vector3(x * 1.12f, 4.5f + row * square * 0.8f, finish - 3);
            track.Tile(new(square), new(x, 0.03f, finish + row * square), color)
                .Block(new(square * 1.12f, square * 0.8f, 0.1f), onArch, color);
        }
        return track;
    }
}

/*
 * Builds indoor pieces by chaining simple solids, sized and placed in metres, onto a new Model
 * that the caller receives. The order of a chain matters: parts placed before MirrorX or inside
 * Props.Around are repeated, while those added afterwards stay single. Rug and Shelves need loops,
 * so they add to a local model step by step, and Shelves draws its contents from dice seeded by
 * the caller.
 */
using static Sitework.Art.Palette;

namespace Sitework.Art;

/// <summary>Things for indoors, each as a <see cref="Model"/> that faces +z and stands on its origin.</summary>
public static class Furnishings
{
    /// <summary>
    /// The arm, seat cushion and foot are given for +x only and doubled by MirrorX. The base, back
    /// and yellow pillow come after it, so there is one of each and the pillow lies only on the +x
    /// side.
    /// </summary>
    public static Model Sofa(Color color) => new Model()
        .Box(new(0.28f, 0.62f, 0.9f), new(0.95f, 0.39f, 0), color, radius: 0.12f, detail: 2)
        .Box(new(0.8f, 0.2f, 0.72f), new(0.41f, 0.46f, 0.1f), color.Lighter(0.2f), radius: 0.08f)
        .Block(new(0.1f, 0.1f, 0.7f), new(0.92f, 0.05f, 0), Bark)
        .MirrorX()
        .Box(new(1.8f, 0.3f, 0.84f), new(0, 0.24f, 0), color)
        .Box(new(1.9f, 0.85f, 0.28f), new(0, 0.6f, -0.32f), color, radius: 0.12f, detail: 2)
        .Box(new(0.42f, 0.42f, 0.16f), new(0.56f, 0.74f, -0.1f), MachineYellow, new(-15, -15, 8), 0.07f);

    /// <summary>
    /// One leg is mirrored to make a pair at +z, and the half turn of Around puts the other pair at
    /// -z, which fits oblong tables too. Legs stop 0.08 below the full height and the top is 0.09
    /// thick, so they overlap by 0.01: at a height of 0.8, legs end at 0.72 and the top starts at
    /// 0.71.
    /// </summary>
    public static Model Table(Vector3 size) => Props.Around(
            new Model()
                .Block(
                    new(0.09f, size.Y - 0.08f, 0.09f), new(size.X / 2 - 0.1f, size.Y / 2 - 0.04f, size.Z / 2 - 0.1f),
                    Wood)
                .MirrorX(),
            2)
        .Box(size.WithY(0.09f), new(0, size.Y - 0.045f, 0), Timber);

    /// <summary>
    /// A bordered rug on the floor, its far edge (+z) rolled back by <paramref name="rolled"/> metres, as when a room
    /// is cleared for work.
    /// </summary>
    public static Model Rug(Vector2 size, Color field, Color border, float rolled = 0)
    {
        const float Thick = 0.015f, Edge = 0.16f, Roll = 0.07f;
        // Shifting the flat part by -rolled / 2 keeps the near edge at -size.Y / 2 however much is
        // rolled up. The four layers rise by 0.002 each so that their tops don't coincide. The
        // innermost is 3.2 * Edge, or 0.512, smaller than the rug, so size.X and the flat length
        // must both exceed that.
        var flat = size.Y - rolled;
        var rug = new Model()
            .Block(new(size.X, Thick, flat), new(0, Thick / 2, -rolled / 2), border)
            .Block(new(size.X - 2 * Edge, Thick, flat - 2 * Edge), new(0, Thick / 2 + 0.002f, -rolled / 2), field)
            .Block(new(size.X - 2.8f * Edge, Thick, flat - 2.8f * Edge), new(0, Thick / 2 + 0.004f, -rolled / 2),
                border)
            .Block(new(size.X - 3.2f * Edge, Thick, flat - 3.2f * Edge), new(0, Thick / 2 + 0.006f, -rolled / 2),
                field);
        // Fringe runs along the near edge only, as the far one may be rolled up.
        for (var x = -size.X / 2 + 0.05f; x < size.X / 2; x += 0.1f)
            rug.Block(new(0.025f, 0.006f, 0.08f), new(x, 0.003f, -size.Y / 2 - 0.04f), Cream);
        // The roll keeps one thickness whatever the length rolled, and its centre is one radius up
        // so that it rests on the floor.
        if (rolled > 0)
            rug.Cylinder(Roll, size.X, new(0, Roll, size.Y / 2 - rolled - Roll / 2), border, new(0, 0, 90), 0.03f, 14);
        return rug;
    }

    /// <summary>
    /// A lamp hung from a ceiling out of sight: a shade about its origin, with its cord running up 6.
    /// </summary>
    public static Model PendantLamp(Color shade) => new Model()
        .Rod(new(0, 0.2f, 0), new(0, 6, 0), 0.012f, Charcoal)
        .Cylinder(0.05f, 0.12f, new(0, 0.2f, 0), Silver, detail: 10)
        .Cone(0.36f, 0.34f, new(0, -0.08f, 0), shade, topRadius: 0.1f, detail: 18)
        .Sphere(0.09f, new(0, -0.12f, 0), Lamplight, 8);

    /// <summary>About 1.3 tall.</summary>
    public static Model PotPlant() =>
        Props.Around(new Model().Ellipsoid(new(0.26f, 0.85f, 0.08f), new(0, 0.8f, 0.2f), Leaf, new(26, 0, 0), 6), 5)
        .Ellipsoid(new(0.24f, 0.95f, 0.16f), new(0, 0.88f, 0), Leaf.Lighter(0.15f), detail: 6)
        .Cone(0.19f, 0.4f, default, Brick, topRadius: 0.26f, detail: 10)
        .Cylinder(0.29f, 0.1f, new(0, 0.42f, 0), Brick.Lighter(0.12f), bevel: 0, detail: 10);

    /// <summary>A framed landscape to hang on a wall, about its origin.</summary>
    public static Model Picture() => new Model()
        .Box(new(1.1f, 0.85f, 0.06f), new(0, 0, 0.03f), Wood)
        .Panel(new(0.94f, 0.69f), new(0, 0, 0.065f), Glass)
        .Disc(0.1f, new(-0.25f, 0.16f, 0.07f), MachineYellow, new(90, 0, 0), 10)
        .Patch(
            [new(-0.47f, 0.345f), new(-0.2f, 0.05f), new(-0.03f, 0.18f), new(0.2f, -0.1f), new(0.47f, 0.345f)],
            new(0, 0, 0.07f), Leaf, new(90, 0, 0));

    /// <summary>Open shelves, 2 wide and 2.3 tall, filled with boxes and tins.</summary>
    public static Model Shelves(Color frame, int seed = 0)
    {
        var (shelves, dice) =
            (new Model().Block(new(0.08f, 2.3f, 0.6f), new(0.96f, 1.15f, 0), frame).MirrorX(), new Dice(seed));
        // Boards come at 0.15, 0.85, 1.55 and 2.25.
        for (var y = 0.15f; y < 2.3f; y += 0.7f)
        {
            shelves.Block(new(1.84f, 0.06f, 0.56f), new(0, y, 0), frame.Lighter(0.3f));
            // Goods stand at -0.6, 0 and 0.6. The test on y leaves the top board empty, since
            // goods there would rise above the frame.
            for (var x = -0.6f; x < 0.7f && y < 2; x += 0.6f)
            {
                // At most 0.48, which fits the 0.64 of clear space between two boards.
                var height = dice.Range(0.28f, 0.48f);
                var at = new Vector3(x + dice.Spread(0.05f), y + 0.03f + height / 2, 0);
                if (dice.Chance(0.5f))
                {
                    shelves.Block(
                        new(0.46f, height, 0.42f), at, Props.Weathered(Wood, dice), new(0, dice.Spread(8), 0));
                }
                else shelves.Cylinder(0.17f, height, at, dice.Pick(Paints), bevel: 0, detail: 8);
            }
        }
        return shelves;
    }
}

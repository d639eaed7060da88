/*
 * Builds the garden's shapes from primitives and props, as models that the scene turns into nodes
 * or into meshes shared by many beds. Scatter is drawn from dice whose seeds are fixed here or
 * passed in, so a shape does not change from one build to the next. Several sizes hang together:
 * the bottom, edging and soil of a bed all derive from TileSize, and a clod's thickness from
 * ClodHeight.
 */
namespace Sitework.Levels.SoilFilling;

/// <summary>The garden's models, in metres.</summary>
internal static class SoilFillingModels
{
    /// <summary>
    /// The scene also takes TileSize as the spacing and collider size of the beds, and ClodHeight
    /// as the step of the carried stack, so a change here moves both.
    /// </summary>
    public const float TileSize = 1.15f, ClodHeight = 0.15f;

    private static readonly Color Earth = Color.Hex(0x8A5636);

    /// <summary>One load of soil: a rounded lump of loose earth, with lighter crumbs on it.</summary>
    public static Model Clod(int number)
    {
        var dice = new Dice(number + 5);
        // The clod is 0.03 thicker than the stacking step, so clods on top of each other overlap
        // and show no gap. Odd numbers are lighter, which sets neighbours in the stack apart.
        var clod = new Model().Ellipsoid(new(0.5f, ClodHeight + 0.03f, 0.4f), default,
            Earth.Lighter(number % 2 * 0.06f), detail: 7);
        for (var i = 0; i < 3; i++)
        {
            // Each lump stays in the first 60 degrees of its own 120, so two lumps are at least 60
            // degrees apart.
            var at = Outlines.OnCircle(i * 120 + dice.Range(0, 60)) * dice.Range(0.08f, 0.13f);
            clod.Ellipsoid(new(0.22f, 0.12f, 0.2f), new(at.X, 0.05f, at.Y), Earth.Lighter(0.08f), detail: 5);
        }

        for (var i = 0; i < 4; i++)
        {
            var at = Outlines.OnCircle(i * 90 + dice.Range(0, 50)) * dice.Range(0.1f, 0.18f);
            clod.Ellipsoid(new(0.07f, 0.05f, 0.07f), new(at.X, 0.075f, at.Y), Earth.Lighter(0.4f), detail: 4);
        }

        return clod;
    }

    public static Model Heap(int seed) => Props.Heap(0.8f, 0.85f, Earth, seed)
        .Add(Props.Around(new Model().Add(Props.Rock(0.24f, seed, Earth), new(0.8f, 0, 0)), 5))
        .Add(Props.Around(new Model().Add(Props.Rock(0.2f, seed, Earth.Lighter(0.15f)), new(0, 0.4f, 0.4f)), 4));

    /// <summary>The stony bottom of an open tile, pale so that its material can colour it.</summary>
    public static Model Bottom()
    {
        var dice = new Dice(3);
        // The paler inner square is 0.89 wide and moved 0.1 towards -z, so the dark rim is 0.03
        // wide on that side, 0.23 on the opposite one and 0.13 at the left and right.
        var bottom = new Model().Tile(new(TileSize), Vector3.Up * 0.02f, Color.White.Darker(0.45f))
            .Tile(new(TileSize - 0.26f), new(0, 0.03f, -0.1f), Color.White);
        for (var i = 0; i < 3; i++)
        {
            var at = Outlines.OnCircle(i * 120 + 20) * dice.Range(0.15f, 0.32f);
            bottom.Ellipsoid(new(0.13f, 0.07f, 0.1f), new(at.X, 0.04f, at.Y), Color.White.Darker(0.18f), detail: 5);
        }

        return bottom;
    }

    /// <summary>The boards round a tile.</summary>
    public static Model Edging() => Props.Around(
        new Model().Block(new(TileSize - 0.06f, 0.12f, 0.06f), new(0.03f, 0.06f, TileSize / 2 - 0.03f),
            Palette.Timber), 4);

    public static Model Soil()
    {
        // The width of 1.03 is the room inside the edging: 1.15 less a board of 0.06 on either
        // side.
        var (soil, dice) = (new Model().Box(new(TileSize - 0.12f, 0.2f, TileSize - 0.12f), Vector3.Up * 0.03f, Earth),
            new Dice(9));
        foreach (var x in (ReadOnlySpan<float>)[-0.3f, 0, 0.3f])
        {
            foreach (var z in (ReadOnlySpan<float>)[-0.3f, 0, 0.3f])
            {
                // The lumps are wider than their grid step of 0.3, so that neighbours tend to run
                // together in spite of the random shift.
                var at = new Vector3(x + dice.Spread(0.05f), 0.12f, z + dice.Spread(0.05f));
                soil.Ellipsoid(new(0.36f, 0.12f, 0.32f), at, Earth.Lighter(dice.Range(0, 0.1f)), detail: 5)
                    .Ellipsoid(new(0.06f, 0.05f, 0.06f), at + new Vector3(0.08f, 0.05f, -0.06f), Earth.Lighter(0.4f),
                        detail: 4);
            }
        }

        return soil;
    }

    public static Model Flowers(Color petals) => Props.Around(
        new Model().Add(Props.Flower(petals), new(0, 0.1f, 0.29f), scale: 1.2f)
            .Ellipsoid(new(0.34f, 0.16f, 0.3f), new(0, 0.2f, 0.27f), Palette.Leaf, detail: 6), 3);

    /// <summary>
    /// The profile climbs the outside, crosses the rim at 0.87 and drops to the middle of the bowl.
    /// At the water's height of 0.85 the bowl is about 0.335 in radius, so the edge of the 0.39
    /// disc is buried in the stone.
    /// </summary>
    public static Model BirdBath() => new Model()
        .Lathe(
            [new(0.36f, 0), new(0.3f, 0.1f), new(0.12f, 0.2f), new(0.12f, 0.6f), new(0.46f, 0.8f), new(0.46f, 0.87f),
                new(0.38f, 0.87f), new(0, 0.7f)],
            default, Palette.Cream)
        .Disc(0.39f, Vector3.Up * 0.85f, Palette.Water);

    /// <summary>
    /// The outline is laid flat with its tip 1.3 from the origin and its tail no nearer than 0.8,
    /// so when it hangs on the worker it circles his feet as it turns.
    /// </summary>
    public static Model Pointer() => new Model().Extrude(
        Outlines.Rounded([new(0, 1.3f), new(0.36f, 0.8f), new(0, 0.92f), new(-0.36f, 0.8f)], 0.05f),
        0.06f, Vector3.Up * 0.25f, Palette.GoGreen, new(90, 0, 0));

    /// <summary>The fence round the yard, and the house behind it.</summary>
    public static Model Garden(Vector2 size) => new Model()
        .Add(Border(size.Y - 1), new(size.X / 2 + 0.5f, 0, 0))
        .Add(Props.PicketFence(size.Y), new(size.X / 2, 0, 0), 90)
        .Add(Props.Bush(blossom: Palette.Pink), new(size.X / 2 + 1, 0, -2.5f))
        .Add(Props.Bush(blossom: Palette.Cream), new(size.X / 2 + 1, 0, 5))
        .MirrorX()
        .Add(Props.PicketFence(size.X), new(0, 0, size.Y / 2))
        .Add(Props.PicketFence(size.X), new(0, 0, -size.Y / 2))
        .Add(Props.Shovel(), new(-size.X / 2 + 0.3f, 0, 3.6f), new Vector3(-10, 90, 0))
        .Add(Props.Bucket(Palette.Blue, Palette.Water), new(2.6f, 0, -size.Y / 2 - 0.7f))
        .Add(Props.Bush(blossom: Palette.MachineYellow), new(-2.9f, 0, -size.Y / 2 - 1.2f))
        .Add(Houses.Neighbour(new HouseStyle { Walls = Palette.Pastels[1] }), new(0, 0, size.Y / 2 + 4.6f), 180);

    /// <summary>A strip of flowers in dark earth, along z.</summary>
    private static Model Border(float length)
    {
        var (border, dice) = (new Model().Tile(new(0.7f, length), new(0, 0.015f, 0), Earth.Darker(0.1f)), new Dice(7));
        Color[] petals = [Palette.MachineYellow, Palette.Pink, Palette.Red, Palette.Purple, Palette.Cream];
        // Flowers stand 0.5 apart and keep clear of both ends. For a yard 14.4 deep the strip is
        // 13.4 long, which gives 26 flowers from z = -6.4 to 6.1.
        for (var z = 0.3f - length / 2; z < length / 2 - 0.2f; z += 0.5f)
        {
            var at = new Vector3(dice.Spread(0.12f), 0, z);
            border.Add(Props.Flower(dice.Pick(petals)), at + Vector3.Up * 0.05f, scale: 1.3f)
                .Ellipsoid(new(0.22f, 0.12f, 0.2f), at + Vector3.Up * 0.06f, Palette.Leaf, detail: 6);
        }

        return border;
    }
}

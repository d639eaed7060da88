namespace Sitework.Levels.PlasterScraping;

/// <summary>The town house and the scraper.</summary>
public static class PlasterScrapingModels
{
    public static readonly Vector3 BucketSpot = new(0, 0, -2.14f);

    /// <summary>The slope of the <see cref="Scraper"/> to the wall, and the middle of its handle.</summary>
    public static readonly Vector3 Slope = new(-22, 0, 0), Grip = Quaternion.FromEuler(Slope) * Vector3.Back * 0.46f;

    private const float BrickScale = 0.66f, Quoin = 0.26f;

    private static readonly Color Stone = Color.Hex(0xF3ECE0), Paint = Color.Hex(0x8FB4E6), Iron = Color.Hex(0x2F7F78);

    /// <summary>About the middle of its blade. It scrapes toward +z, with the wall toward +y.</summary>
    public static Model Scraper() => new Model().Add(
        new Model()
            .Extrude(
                [
                    new(-0.21f, 0.17f), new(0.21f, 0.17f), new(0.19f, 0),
                    new(0.05f, -0.2f), new(-0.05f, -0.2f), new(-0.19f, 0),
                ],
                0.016f, default, Color.Hex(0x6479A6), new(90, 0, 0), bevel: 0.004f)
            .Box(new(0.42f, 0.02f, 0.045f), new(0, 0, 0.16f), Color.White)
            .Box(new(0.15f, 0.075f, 0.1f), new(0, 0, -0.2f), Palette.Navy)
            .Capsule(new(0, 0, -0.28f), new(0, 0, -0.62f), 0.064f, Palette.Blue)
            .Capsule(new(0, -0.035f, -0.32f), new(0, -0.035f, -0.54f), 0.04f, Palette.MachineYellow),
        default, Slope);

    /// <summary>The corner of a house on the ground at that height, whose bricks show in a flat box.</summary>
    public static Model House(Bounds panel, float ground)
    {
        var (left, right, face) = (panel.Min.X - Quoin, panel.Max.X + Quoin, panel.Min.Z);
        var (top, plinth) = (panel.Max.Y, panel.Min.Y - ground);
        var bricks = Buildings.BrickWall(panel.Size.X / BrickScale, panel.Size.Y / BrickScale, Color.Hex(0xD65F42));
        var house = new Model()
            .Add(bricks, new(0, panel.Min.Y, face + 0.15f * BrickScale), scale: BrickScale)
            .Block(new(7, 9, 3), new(left + 3.53f, ground + 4.5f, face + 1.55f), Paint)
            .Box(new(7, plinth, 0.4f), new(left + 3.46f, ground + plinth / 2, face + 0.1f), Palette.Stone)
            .Box(new(7, 0.14f, 0.4f), new(left + 3.46f, top + 0.06f, face + 0.1f), Stone)
            .Box(new(7, 0.08f, 0.5f), new(left + 3.4f, top + 0.16f, face + 0.08f), Stone);
        for (var (i, course) = (0, panel.Size.Y / 9); i < 9; i++)
        {
            var (size, y) =
                (new Vector3(Quoin + i % 2 * 0.05f, course - 0.012f, 0.34f), panel.Min.Y + (i + 0.5f) * course);
            house.Box(size, new(panel.Min.X - size.X / 2, y, face + 0.09f), Stone.Darker(i % 2 * 0.05f))
                .Box(size, new(panel.Max.X + size.X / 2, y, face + 0.09f), Stone.Darker(i % 2 * 0.05f));
        }

        foreach (var x in (ReadOnlySpan<float>)[-0.65f, 0.85f, 2.35f])
        {
            house.Add(Facades.Window(new(0.85f, 1.2f), Color.White), new(x, top + 1.15f, face + 0.05f), 180)
                .Add(Facades.FlowerBox(1.2f), new(x, top + 0.4f, face), 180, 0.8f);
        }

        var pipe = new Vector3(right + 0.17f, ground + 0.3f, face - 0.1f);
        house.Tube([pipe.WithY(9), pipe, pipe + new Vector3(0, -0.16f, -0.18f)], 0.065f, Iron, 12);
        for (var y = 0.4f; y < 6; y += 1.2f) house.Cylinder(0.085f, 0.09f, pipe + Vector3.Up * y, Iron.Lighter(0.15f));
        return house;
    }

    /// <summary>A tarpaulin for the rubble, and what stands round it, on the ground at the origin.</summary>
    public static Model Clutter() => new Model()
        .Box(new(2.9f, 0.014f, 1.25f), new(0.1f, 0.01f, -1.2f), Palette.Blue.Lighter(0.15f), radius: 0.004f)
        .Add(Props.Bucket(Palette.Red), BucketSpot, 180, 0.95f)
        .Add(Props.Cone(), new(1.25f, 0, -2.3f), scale: 0.7f);
}

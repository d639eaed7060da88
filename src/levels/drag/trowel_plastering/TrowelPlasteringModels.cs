namespace Sitework.Levels.TrowelPlastering;

/// <summary>The chimney breast and the tools. A tool works toward +z, about the middle of its working face.</summary>
public static class TrowelPlasteringModels
{
    /// <summary>How far the brush leans back from upright, in degrees.</summary>
    public const float BrushLean = 35;

    /// <summary>The middles of the two handles.</summary>
    public static readonly Vector3 FloatGrip = new(0, -0.02f, -0.17f),
        BrushGrip = Quaternion.FromEuler(BrushLean, 0, 0) * new Vector3(0, -0.62f, 0);

    private const float BlockScale = 0.86f, Depth = 1.9f, Trim = 0.11f;

    /// <summary>The bare blocks in a white frame, on a papered breast that reaches back to the room's wall.</summary>
    public static Model Breast(Color paper)
    {
        var (wall, middle) = (CellGrid.Wall, CellGrid.Wall.Center.Y);
        var (width, side) = (wall.Size.X + 2 * Trim, wall.Max.X + Trim / 2);
        var blocks = Buildings.BrickWall(wall.Size.X / BlockScale, wall.Size.Y / BlockScale, Color.Hex(0xEE9C5C));
        return new Model()
            .Box(new(Trim, wall.Size.Y, 0.2f), new(side, middle, 0.04f), Color.White)
            .Add(Furnishings.PotPlant(), new(0.9f, wall.Max.Y + 0.18f, -0.03f), scale: 0.36f).MirrorX()
            .Add(Clock(), new Vector3(0, wall.Max.Y + 0.52f, 0.04f), new Vector3(-90, 0, 0))
            .Add(blocks, new(0, wall.Min.Y, 0.15f * BlockScale), scale: BlockScale)
            .Block(new(width - 0.02f, 9, Depth), new(0, 4.5f, Depth / 2 + 0.06f), paper)
            .Box(new(width + 0.04f, wall.Min.Y, Depth), new(0, wall.Min.Y / 2, Depth / 2 - 0.06f), Palette.Cream)
            .Box(new(width + 0.1f, 0.13f, Depth), new(0, 0.065f, Depth / 2 - 0.09f), Color.White)
            .Box(new(width + 0.06f, 0.12f, Depth), new(0, wall.Max.Y + 0.06f, Depth / 2 - 0.07f), Color.White)
            .Box(new(width + 0.18f, 0.07f, Depth), new(0, wall.Max.Y + 0.15f, Depth / 2 - 0.13f), Color.White);
    }

    /// <summary>A plasterer's float, with mortar welling out round it.</summary>
    public static Model Float()
    {
        var tool = new Model()
            .Box(new(0.27f, 0.42f, 0.02f), new(0, 0, -0.035f), Color.Hex(0x4C5C84), radius: 0.009f)
            .Box(new(0.045f, 0.34f, 0.025f), new(0, 0, -0.05f), Palette.Silver)
            .Tube([new(0, 0.14f, -0.05f), new(0, 0.14f, -0.14f), new(0, 0.1f, -0.17f)], 0.017f, Palette.Silver)
            .Capsule(new(0, 0.1f, -0.17f), new(0, -0.15f, -0.17f), 0.044f, Palette.Red);
        return tool.Add(
            MasonModels.Lump(MasonModels.WetMortar, 2), default, new Vector3(-90, 0, 0), new(0.42f, 0.08f, 0.56f));
    }

    /// <summary>A broad whitewash brush, with its handle sloping down toward the viewer.</summary>
    public static Model Brush()
    {
        var brush = new Model()
            .Box(new(0.6f, 0.1f, 0.11f), new(0, -0.29f, 0), Palette.Silver)
            .Box(new(0.58f, 0.1f, 0.1f), new(0, -0.38f, 0), Palette.Wood)
            .Capsule(new(0, -0.42f, 0), new(0, -0.78f, 0), 0.055f, Palette.Wood);
        for (var x = -0.245f; x < 0.25f; x += 0.07f)
        {
            brush.Capsule(new(x * 1.1f, 0, 0), new(x * 1.05f, -0.1f, 0), 0.052f, WetCoat.PaintColor.Darker(0.15f), 8)
                .Capsule(new(x * 1.05f, -0.1f, 0), new(x, -0.25f, 0), 0.048f, Palette.Timber, 8);
        }
        return new Model().Add(brush, default, new Vector3(BrushLean, 0, 0));
    }

    /// <summary>A dust sheet, the paint, and the tub of mortar at its place.</summary>
    public static Model Clutter(Vector3 tub) => new Model()
        .Box(new(2.9f, 0.014f, 1.3f), new(0, 0.01f, -0.7f), Color.Hex(0xDCE6F5), radius: 0.004f)
        .Add(Props.Bucket(Palette.Blue, MasonModels.WetMortar), tub, new Vector3(0, 180, 0), new(1.4f, 0.85f, 1.4f))
        .Add(MasonModels.Lump(MasonModels.WetMortar), tub.WithY(0.33f), scale: 0.45f)
        .Add(Props.Bucket(Palette.Silver, WetCoat.PaintColor), new(0.35f, 0, -1.2f), 150, 0.7f);

    /// <summary>Lying on its back.</summary>
    private static Model Clock() => new Model()
        .Cylinder(0.24f, 0.05f, default, Color.White, detail: 24)
        .Torus(0.25f, 0.03f, new(0, 0.02f, 0), Palette.SafetyOrange, detail: 24)
        .Add(Props.Around(new Model().Block(new(0.015f, 0.06f, 0.04f), new(0, 0, 0.185f), Palette.Navy), 12))
        .Beam(new(0, 0.03f, 0), new(0.12f, 0.03f, 0.09f), 0.018f, Palette.Navy)
        .Beam(new(0, 0.03f, 0), new(-0.08f, 0.03f, 0.05f), 0.024f, Palette.Navy);
}

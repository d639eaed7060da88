namespace Sitework.Levels;

/// <summary>What the levels that throw mortar have in common.</summary>
public static class MasonModels
{
    public static readonly Color WetMortar = Color.Hex(0xA9B3C6);

    /// <summary>The middle of the <see cref="PointedTrowel"/>'s handle.</summary>
    public static readonly Vector3 Grip = new(0, 0.2f, -0.6f);

    /// <summary>A bricklayer's trowel lying flat, about the middle of its blade, which points to +z.</summary>
    public static Model PointedTrowel() => new Model()
        .Extrude(
            Outlines.Rounded([new(0, 0.34f), new(0.2f, -0.18f), new(0, -0.33f), new(-0.2f, -0.18f)], 0.07f),
            0.018f, default, Color.Hex(0x4C5C84), new(90, 0, 0), bevel: 0.005f)
        .Capsule(new(0, 0.006f, -0.28f), new(0, 0, -0.02f), 0.016f, Palette.Silver, 8)
        .Tube([new(0, 0, -0.27f), new(0, 0.16f, -0.31f), new(0, 0.19f, -0.42f)], 0.018f, Palette.Silver)
        .Rod(new(0, 0.19f, -0.38f), new(0, 0.19f, -0.45f), 0.04f, Palette.MachineYellow, 12)
        .Capsule(new(0, 0.19f, -0.48f), new(0, 0.21f, -0.76f), 0.052f, Palette.Red);

    /// <summary>A soft, knobbly lump about 1 across and half as high. Each seed gives another.</summary>
    public static Model Lump(Color color, int seed = 0)
    {
        var (lump, dice) = (new Model().Ellipsoid(new(0.8f, 0.55f, 0.8f), default, color), new Dice(seed));
        for (var turn = 0; turn < 360; turn += 60)
        {
            var (way, size) =
                (Outlines.OnCircle(turn + dice.Spread(20)) * dice.Range(0.2f, 0.3f), dice.Range(0.4f, 0.55f));
            lump.Ellipsoid(new(size, size * 0.7f, size), new(way.X, dice.Spread(0.04f), way.Y), color, detail: 10);
        }
        return lump;
    }

    /// <summary>Makes the object of a model that shines as steel or wet mortar does.</summary>
    public static Node ToShinyNode(this Model model, string name, Node? parent = null) =>
        new Node(name, parent).With(new MeshRenderer { Mesh = model.ToMesh(), Material = new() { Gloss = 0.7f } });
}

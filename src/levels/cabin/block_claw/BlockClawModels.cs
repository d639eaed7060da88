using static Sitework.Art.Palette;

namespace Sitework.Levels.BlockClaw;

/// <summary>The pieces of a little shop. A wall runs along x, and its origin is the middle of its top.</summary>
internal static class BlockClawModels
{
    /// <summary>The shop's width over its corner posts, and the height of its floor.</summary>
    public const float ShopSize = 4.9f, FloorHeight = 0.25f;

    public static readonly Vector3 WallSize = new(4.1f, 3, 0.4f);

    public static Vector3 WallMiddle => Vector3.Down * WallSize.Y / 2;

    public static Model WindowWall() => Wall(new Model()
        .Add(Facades.Window(new(1.1f, 1.2f), Cream), new(1, -1.35f, 0))
        .Add(Facades.FlowerBox(1.2f), new(1, -2.25f, 0))
        .MirrorX());

    public static Model DoorWall() => Wall(new Model()
        .Add(Facades.Door(new(1, 2.1f), Teal), new(1.15f, -2.95f, 0.04f))
        .Add(Facades.Window(new(1.7f, 1.2f), Cream), new(-0.7f, -1.55f, 0))
        .Add(Facades.Awning(2, Teal), new(-0.7f, -0.55f, 0), default, new Vector3(1, 0.7f, 0.5f)));

    /// <summary>A plain box in the place of a wall, grown by so much.</summary>
    public static Node Casing(Node parent, float growth, Color color)
    {
        var casing = new Model().Box(WallSize + new Vector3(growth), WallMiddle, Color.White).ToNode("Casing", parent);
        casing.Require<MeshRenderer>().Material = Material.Transparent(color, unlit: true);
        return casing;
    }

    /// <summary>The floor, the corner posts and the counter.</summary>
    public static Model Frame()
    {
        var corner = (ShopSize - WallSize.Z) / 2;
        var post = new Model()
            .Box(new(0.5f, WallSize.Y + 0.06f, 0.5f), new(corner, FloorHeight + WallSize.Y / 2, corner), Cream);
        return Props.Around(post, 4)
            .Box(new(ShopSize + 0.7f, FloorHeight, ShopSize + 0.7f), new(0, FloorHeight / 2, 0), Concrete)
            .Tile(new(ShopSize - 0.8f), new(0, FloorHeight + 0.01f, 0), Timber)
            .Add(Furnishings.Table(new(1.8f, 0.9f, 0.8f)), new(0.2f, FloorHeight, 0.8f));
    }

    /// <summary>Two bearers under the wall, joined by a board at each end: it reads as a rack when empty.</summary>
    public static Model Rack() => new Model()
        .Box(new(0.4f, FloorHeight, 1.5f), new(1.4f, FloorHeight / 2, 0), Wood).MirrorX()
        .Box(new(3.3f, 0.06f, 0.24f), new(0, FloorHeight + 0.03f, 0.6f), Wood.Darker(0.12f))
        .Box(new(3.3f, 0.06f, 0.24f), new(0, FloorHeight + 0.03f, -0.6f), Wood.Darker(0.12f));

    /// <summary>A flat arrow along +z.</summary>
    public static Model Arrow()
    {
        Vector2[] outline =
        [
            new(0, 1), new(0.75f, 0.1f), new(0.3f, 0.1f), new(0.3f, -0.9f),
            new(-0.3f, -0.9f), new(-0.3f, 0.1f), new(-0.75f, 0.1f),
        ];
        return new Model()
            .Extrude(Outlines.Rounded(outline, 0.08f), 0.25f, default, GoGreen, new(90, 0, 0), bevel: 0.05f);
    }

    public static Model Clutter() => new Model()
        .Add(Props.BrickStack(), new(5.8f, 0, 5.4f), 20)
        .Add(Props.Mixer(), new(5.9f, 0, 2.2f), 220)
        .Add(Props.CementBags(), new(-5.8f, 0, 0.8f), 70)
        .Add(Props.Cone(), new(-5.2f, 0, -7.4f))
        .Add(Props.Cone(), new(5.2f, 0, -7.2f));

    private static Model Wall(Model face) => Props.Around(new Model().Add(face, new(0, 0, WallSize.Z / 2)), 2)
        .Box(WallSize, WallMiddle, Color.Hex(0xE8845C))
        .Box(new(WallSize.X, 0.26f, WallSize.Z + 0.08f), new(0, -0.12f, 0), Cream);
}

using static Sitework.Art.Palette;

namespace Sitework.Levels.StressTest;

/// <summary>The test rig, in world units.</summary>
internal static class StressTestModels
{
    /// <summary>
    /// A room of the tower, standing on its origin. The front has the storey's slab, a column at each edge and a
    /// window with its frame, cross and sill; the middle room has a balcony on every other floor, and the ground
    /// floor has shop windows under a canopy. The other outward sides, which the view meets only in the heap, are
    /// plainer. The top floor carries a parapet and the roof's plant.
    /// </summary>
    public static Model Room(float size, int x, int z, int floor, bool isTop)
    {
        var room = new Model().Block(new(size), Vector3.Up * size / 2, Storey(floor));
        if (z < 0) room.Add(Front(size, floor, isTop, hasBalcony: x == 0 && floor % 2 == 1), yaw: 180);
        if (z > 0) room.Add(Plain(size, floor, isTop));
        if (x != 0) room.Add(Plain(size, floor, isTop), yaw: 90 * x);
        if (!isTop) return room;

        room.Block(new(size, 0.12f, size), Vector3.Up * (size + 0.06f), Stone);
        if (x == 0 && z == 0)
        {
            room.Box(new(1.3f, 0.9f, 1.1f), new(0, size + 0.55f, 0.1f), Concrete, radius: 0.08f)
                .Cylinder(0.42f, 0.7f, new(-0.4f, size + 1.35f, 0.2f), Silver, detail: 10);
        }
        return room;
    }

    /// <summary>The storeys' walls: a shop floor, then bands of colour up the tower.</summary>
    private static Color Storey(int floor) =>
        floor == 0 ? Concrete : floor < 4 ? Brick : floor < 8 ? SafetyOrange : MachineYellow;

    /// <summary>The columns and the parapet: a paler shade of the storey's walls, so the bands stay bold.</summary>
    private static Color Trim(int floor) => floor == 0 ? Steel : Storey(floor).LerpTo(Cream, 0.55f);

    /// <summary>A room's front, facing +z from a wall at half the room's size.</summary>
    private static Model Front(float size, int floor, bool isTop, bool hasBalcony)
    {
        var (half, trim) = (size / 2, Trim(floor));
        var front = new Model()
            .Block(new(0.18f, size - 0.24f, 0.12f), new(half - 0.09f, half + 0.12f, half + 0.04f), trim)
            .MirrorX()
            .Block(new(size, 0.24f, 0.16f), new(0, 0.12f, half + 0.05f), floor == 0 ? Steel : Concrete);
        if (isTop) front.Block(new(size, 0.4f, 0.18f), new(0, size + 0.2f, half - 0.06f), trim);

        if (floor == 0)
        {
            return front.Add(Facades.Window(new(1.35f, 1.2f), Steel, plain: true), new(0, 1.05f, half))
                .Block(new(size - 0.2f, 0.16f, 0.3f), new(0, size - 0.12f, half + 0.14f), SafetyOrange);
        }
        if (!hasBalcony)
            return front.Add(Facades.Window(new(0.95f, 0.95f), Color.White, plain: true), new(0, 1.2f, half));

        return front.Add(Facades.Pane(new(0.8f, 1.35f), Glass), new(0, 0.95f, half + 0.03f))
            .Block(new(0.95f, 1.45f, 0.06f), new(0, 0.95f, half - 0.01f), Color.White)
            .Block(new(1.5f, 0.12f, 0.5f), new(0, 0.3f, half + 0.27f), Concrete)
            .Add(Props.Railing(2.05f, Color.White), new(0, 0.36f, half + 0.48f), scale: 0.7f);
    }

    /// <summary>A side of few triangles: the slab's edge and a flat window.</summary>
    private static Model Plain(float size, int floor, bool isTop)
    {
        var (half, trim) = (size / 2, Trim(floor));
        var side = new Model()
            .Panel(new(size, 0.24f), new(0, 0.12f, half + 0.01f), floor == 0 ? Steel : Concrete)
            .Add(Facades.FlatWindow(new(0.95f, 0.95f), trim, Glass), new(0, 1.2f, half));
        return isTop ? side.Panel(new(size, 0.4f), new(0, size + 0.2f, half), trim) : side;
    }

    /// <summary>The shaking table, on its springs.</summary>
    public static Model Table(Vector3 size)
    {
        var spring = new Model();
        for (var i = 0; i < 3; i++)
            spring.Torus(0.55f, 0.14f, new(size.X * 0.4f, 0.15f + i * 0.36f, size.Z * 0.4f), Silver, detail: 10);
        spring.Add(
            Props.Stripes(new(size.X - 0.4f, 0.55f, 0.06f), MachineYellow, Charcoal),
            new(0, size.Y - 0.45f, size.Z / 2));
        return Props.Around(spring, 4).Box(size.WithY(0.9f), Vector3.Up * (size.Y - 0.45f), Steel, radius: 0.15f);
    }

    /// <summary>A ram's cylinder, which points along z.</summary>
    public static Model Ram() => new Model()
        .Box(new(2.2f, 0.7f, 2.8f), new(0, -1.15f, -0.2f), Steel)
        .Cylinder(0.9f, 2.4f, new(0, 0, -0.2f), Blue, new(90, 0, 0), detail: 16);

    public static Model Piston() => new Model().Rod(default, Vector3.Forward * 3, 0.36f, Cream, 12)
        .Cylinder(0.6f, 0.3f, Vector3.Forward * 1.7f, Red, new(90, 0, 0));

    /// <summary>
    /// The two gauges side by side, each a column of lamps in their sockets, in x and y about the board's middle, with
    /// its front toward -z. Over each column stands a picture of the control that drives it, pushed the way that fills
    /// it: the stick to the left for the first, the lever up for the second. A red band behind the top of each column
    /// marks how far it must fill for the tower to take damage, and over both a tower falling apart says what that
    /// leads to.
    /// </summary>
    /// <param name="lampY">The height of a lamp on the board, by its number from the top.</param>
    /// <param name="dangerLamps">The lamps of each column, from the top, that lie in its band.</param>
    public static Model Gauges(
        Vector2 size, float columnGap, float iconsAt, Func<int, float> lampY, (int First, int Second) dangerLamps)
    {
        var legs = new Model();
        foreach (var side in (float[])[-1, 1])
        {
            legs.Block(new(0.35f, size.Y, 0.35f), new(side * (size.X / 2 - 0.5f), -size.Y / 2 - 0.3f, 0.6f), Steel)
                .Block(new(1.6f, 0.25f, 1.8f), new(side * (size.X / 2 - 0.5f), -size.Y - 0.2f, 0.6f), Steel);
        }
        var board = new Model()
            .Box(new(size.X, size.Y, 0.7f), new(0, 0, 0.45f), MachineYellow, radius: 0.3f, detail: 2)
            .Box(new(size.X - 0.5f, size.Y - 0.5f, 0.3f), new(0, 0, 0.15f), Cream, radius: 0.12f)
            .Add(FallingTower(), new(0, size.Y / 2 - 1.35f, 0), scale: 1.2f)
            .Add(StickIcon(), new(-columnGap, iconsAt + 0.1f, 0), scale: 1.22f)
            .Add(LeverIcon(), new(columnGap, iconsAt + 0.1f, 0), scale: 1.22f)
            .Add(legs);
        var columns = (ReadOnlySpan<(float, int)>)[(-columnGap, dangerLamps.First), (columnGap, dangerLamps.Second)];
        foreach (var (x, lamps) in columns)
        {
            var (top, bottom) = (lampY(0) + 0.62f, lampY(lamps - 1) - 0.62f);
            board.Box(new(1.4f, top - bottom, 0.08f), new(x, (top + bottom) / 2, -0.02f), Red.LerpTo(Cream, 0.35f),
                radius: 0.04f);
            for (var i = 0; i < MeshDeformerMaster.Lights; i++)
                board.Cylinder(0.62f, 0.1f, new(x, lampY(i), -0.08f), Charcoal, new(90, 0, 0), detail: 16, bevel: 0);
        }
        return board;
    }

    /// <summary>The cabin's stick, tilted to the left, on a tile about 1.3 across.</summary>
    private static Model StickIcon() => new Model()
        .Box(new(1.3f, 1.3f, 0.12f), default, Navy, radius: 0.2f)
        .Cylinder(0.4f, 0.24f, new(0, -0.38f, -0.1f), Charcoal, new(0, 0, 0), detail: 12)
        .Rod(new(0, -0.3f, -0.12f), new(-0.28f, 0.2f, -0.12f), 0.07f, Silver)
        .Sphere(0.22f, new(-0.32f, 0.26f, -0.14f), Red)
        .Extrude(ArrowHead, 0.06f, new(-0.42f, -0.3f, -0.08f), Color.White, new(0, 0, 90));

    /// <summary>The cabin's lever, pushed up, on a tile about 1.3 across.</summary>
    private static Model LeverIcon() => new Model()
        .Box(new(1.3f, 1.3f, 0.12f), default, Navy, radius: 0.2f)
        .Box(new(0.26f, 0.95f, 0.06f), new(-0.1f, -0.05f, -0.07f), Charcoal, radius: 0.05f)
        .Rod(new(-0.1f, -0.3f, -0.1f), new(-0.1f, 0.3f, -0.1f), 0.07f, Silver)
        .Capsule(new(-0.4f, 0.34f, -0.16f), new(0.2f, 0.34f, -0.16f), 0.13f, Blue)
        .Extrude(ArrowHead, 0.06f, new(0.36f, -0.2f, -0.08f), Color.White);

    /// <summary>A small arrow head, pointing up in x and y.</summary>
    private static readonly Vector2[] ArrowHead = [new(0, 0.2f), new(-0.18f, 0), new(0.18f, 0)];

    /// <summary>
    /// The tower in little, leaning over with its top storey tumbling off and blocks falling, on a tile about 2.6 wide.
    /// </summary>
    private static Model FallingTower()
    {
        var tower = new Model();
        Color[] floors = [Red, SafetyOrange, MachineYellow];
        for (var i = 0; i < 2; i++)
            tower.Box(new(0.62f, 0.4f, 0.12f), new(0.08f * i, -0.42f + 0.42f * i, -0.08f), floors[i], radius: 0.06f);
        tower.Box(new(0.62f, 0.4f, 0.12f), new(0.5f, 0.32f, -0.08f), floors[2], new(0, 0, -35), radius: 0.06f)
            .Box(new(0.22f, 0.22f, 0.12f), new(0.8f, -0.15f, -0.08f), floors[2], new(0, 0, 20), radius: 0.04f)
            .Box(new(0.18f, 0.18f, 0.12f), new(0.62f, -0.5f, -0.08f), floors[1], new(0, 0, -15), radius: 0.04f);
        var sway = new Model();
        for (var i = 0; i < 3; i++)
        {
            var y = -0.35f + i * 0.35f;
            sway.Rod(new(-0.5f, y - 0.12f, -0.1f), new(-0.6f - 0.02f * i, y + 0.12f, -0.1f), 0.045f, Navy, 6);
        }
        return new Model().Box(new(2.6f, 1.6f, 0.12f), default, Color.White, radius: 0.25f)
            .Add(tower, new(-0.25f, 0, 0), new Vector3(0, 0, -8))
            .Add(sway, new(-0.2f, 0, 0))
            .Block(new(1.7f, 0.08f, 0.1f), new(0, -0.68f, -0.07f), Navy);
    }

    /// <summary>
    /// The test pad, about its middle: a concrete slab with joints and a striped edge, that lies just over the ground.
    /// </summary>
    public static Model Pad(Vector2 size)
    {
        const float Slab = 4.8f, Band = 0.9f;
        var pad = new Model().Tile(size, new(0, -0.001f, 0), Concrete);
        for (var x = Slab - size.X / 2; x < size.X / 2; x += Slab)
            pad.Tile(new(0.08f, size.Y), new(x, 0, 0), Concrete.Darker(0.12f));
        for (var z = Slab - size.Y / 2; z < size.Y / 2; z += Slab)
            pad.Tile(new(size.X, 0.08f), new(0, 0.0005f, z), Concrete.Darker(0.12f));
        foreach (var side in (float[])[-1, 1])
        {
            var stripes = Props.Stripes(new(size.X, Band, 0.004f), MachineYellow, Charcoal);
            pad.Add(stripes, new(0, 0.001f, side * (size.Y - Band) / 2), new Vector3(90, 0, 0));
        }
        return pad;
    }

    /// <summary>
    /// What a test yard keeps about its rig: lamps on stands, a camera on its tripod, the testers' desk and spare
    /// blocks. All of it stands on the ground.
    /// </summary>
    public static Model Rig()
    {
        var rig = new Model();
        Model Lamp() => new Model()
            .Rod(new(0, 0.1f, 0), new(0, 6.5f, 0), 0.09f, Steel)
            .Rod(new(0, 0.1f, 0), new(1, 0, 0.6f), 0.06f, Steel)
            .Rod(new(0, 0.1f, 0), new(-1, 0, 0.6f), 0.06f, Steel)
            .Rod(new(0, 0.1f, 0), new(0, 0, -1.2f), 0.06f, Steel)
            .Box(new(1.3f, 1, 0.9f), new(0, 6.9f, 0), Charcoal, radius: 0.15f)
            .Panel(new(1.05f, 0.75f), new(0, 6.9f, -0.47f), Color.Hex(0xFFF6D8), 180);
        rig.Add(Lamp(), new(-7.5f, 0, 4), yaw: 55).Add(Lamp(), new(6.8f, 0, 8.5f), yaw: -40);

        var camera = new Model()
            .Rod(new(0, 4.4f, 0), new(0.9f, 0, 0.5f), 0.06f, Charcoal)
            .Rod(new(0, 4.4f, 0), new(-0.9f, 0, 0.5f), 0.06f, Charcoal)
            .Rod(new(0, 4.4f, 0), new(0, 0, -1), 0.06f, Charcoal)
            .Box(new(0.9f, 0.8f, 1.5f), new(0, 4.9f, 0), Charcoal, radius: 0.12f)
            .Cylinder(0.32f, 0.6f, new(0, 4.9f, -0.95f), Steel, new(90, 0, 0), detail: 12)
            .Sphere(0.12f, new(0.3f, 5.35f, 0.5f), Red);
        rig.Add(camera, new(-7.6f, 0, -1.5f), yaw: 35);

        var desk = new Model().Add(Props.Workbench(), default, 0, 1.6f)
            .Box(new(1.8f, 1.2f, 0.15f), new(0, 2.1f, 0.3f), Charcoal, radius: 0.05f)
            .Panel(new(1.6f, 1), new(0, 2.1f, 0.21f), Color.Hex(0x7FD3F2), 180)
            .Block(new(0.2f, 0.5f, 0.2f), new(0, 1.6f, 0.35f), Charcoal);
        rig.Add(desk, new(-10, 0, 8), yaw: 70);

        var spare = new Model();
        for (var i = 0; i < 5; i++)
        {
            spare.Box(new(1.4f), new(i % 3 * 1.5f, 0.7f + i / 3 * 1.4f, i % 2 * 0.3f),
                i % 2 == 0 ? SafetyOrange : MachineYellow, radius: 0.08f);
        }
        rig.Add(Props.Pallet(), new(-6.5f, 0, 7.5f), yaw: 15, scale: 2.2f).Add(spare, new(-8, 0.35f, 7), yaw: 15);
        rig.Add(Props.CableDrum(), new(-9.5f, 0, 11), yaw: 30, scale: 1.8f);
        return rig;
    }
}

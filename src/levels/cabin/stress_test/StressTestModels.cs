using static Sitework.Art.Palette;

namespace Sitework.Levels.StressTest;

/// <summary>The test rig, in world units.</summary>
internal static class StressTestModels
{
    /// <summary>A room of the tower, standing on its origin, with windows in the sides that face outward.</summary>
    public static Model Room(float size, int x, int z, int floor, bool isTop)
    {
        var paint = floor % 4 == 0 ? Cream : floor < 4 ? Red : floor < 8 ? SafetyOrange : MachineYellow;
        var room = new Model().Box(new(size), Vector3.Up * size / 2, paint, radius: 0.09f);
        var window = new Model()
            .Panel(
                new(size * 0.68f, size * 0.6f), new(0, size * 0.52f, size / 2 + 0.02f), floor % 4 == 0 ? Steel : Cream)
            .Add(
                new Model()
                    .Panel(new(size * 0.26f, size * 0.48f), new(size * 0.15f, size * 0.52f, size / 2 + 0.04f), Water)
                    .MirrorX());
        if (x != 0) room.Add(window, yaw: 90 * x);
        if (z != 0) room.Add(window, yaw: 90 - 90 * z);
        return isTop ? room.Box(new(size, 0.3f, size), Vector3.Up * (size + 0.1f), Steel) : room;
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
    /// The two gauges side by side, each a column of lights, in x and y about the board's middle, with its front
    /// toward -z. Over each column an arrow shows the way that drives it: left for the first, up for the second.
    /// </summary>
    public static Model Gauges(Vector2 size, float columnGap)
    {
        Vector2[] arrow =
        [
            new(0, 0.55f), new(-0.55f, 0), new(-0.2f, 0), new(-0.2f, -0.5f), new(0.2f, -0.5f), new(0.2f, 0),
            new(0.55f, 0),
        ];
        var top = size.Y / 2 - 1.55f;
        var legs = new Model();
        foreach (var side in (float[])[-1, 1])
        {
            legs.Block(new(0.35f, size.Y, 0.35f), new(side * (size.X / 2 - 0.5f), -size.Y / 2 - 0.3f, 0.6f), Steel)
                .Block(new(1.6f, 0.25f, 1.8f), new(side * (size.X / 2 - 0.5f), -size.Y - 0.2f, 0.6f), Steel);
        }
        return new Model()
            .Box(new(size.X, size.Y, 0.7f), new(0, 0, 0.45f), MachineYellow, radius: 0.3f, detail: 2)
            .Box(new(size.X - 0.5f, size.Y - 0.5f, 0.3f), new(0, 0, 0.15f), Cream, radius: 0.12f)
            .Add(Props.Stripes(new(size.X - 0.9f, 0.4f, 0.05f), MachineYellow, Charcoal), new(0, size.Y / 2 - 0.6f, 0))
            .Extrude(arrow, 0.2f, new(-columnGap, top, 0), Red, new(0, 0, 90))
            .Extrude(arrow, 0.2f, new(columnGap, top, 0), Blue)
            .Add(legs);
    }

    /// <summary>
    /// What a test hall keeps about its rig: a chequered board to measure the sway against, lamps on stands, a
    /// camera on its tripod, the testers' desk and spare blocks. All of it stands on the floor.
    /// </summary>
    public static Model Hall(Vector3 chart, Vector2 chartSize)
    {
        const float Square = 2.4f;
        var hall = new Model();
        var (columns, rows) = ((int)(chartSize.X / Square), (int)(chartSize.Y / Square));
        var board = new Model().Box(
            new(columns * Square + 0.6f, rows * Square + 0.6f, 0.4f), new(0, rows * Square / 2, 0.25f), Steel,
            radius: 0.1f);
        for (var i = 0; i < columns * rows; i++)
        {
            var (column, row) = (i % columns, i / columns);
            var paint = (column + row) % 2 == 0 ? Cream : Color.Hex(0xC9D6EA);
            var at = new Vector3((column + 0.5f - columns / 2f) * Square, (row + 0.5f) * Square, -0.02f);
            board.Panel(new(Square, Square), at, paint, yaw: 180);
        }
        for (var row = 0; row < rows; row++)
        {
            board.Panel(new(0.7f, 0.08f), new(-columns * Square / 2 + 0.35f, row * Square, -0.04f), Charcoal, 180);
        }
        hall.Add(board, chart);

        Model Lamp() => new Model()
            .Rod(new(0, 0.1f, 0), new(0, 6.5f, 0), 0.09f, Steel)
            .Rod(new(0, 0.1f, 0), new(1, 0, 0.6f), 0.06f, Steel)
            .Rod(new(0, 0.1f, 0), new(-1, 0, 0.6f), 0.06f, Steel)
            .Rod(new(0, 0.1f, 0), new(0, 0, -1.2f), 0.06f, Steel)
            .Box(new(1.3f, 1, 0.9f), new(0, 6.9f, 0), Charcoal, radius: 0.15f)
            .Panel(new(1.05f, 0.75f), new(0, 6.9f, -0.47f), Color.Hex(0xFFF6D8), 180);
        hall.Add(Lamp(), new(-7.5f, 0, 4), yaw: 55).Add(Lamp(), new(6.8f, 0, 8.5f), yaw: -40);

        var camera = new Model()
            .Rod(new(0, 4.4f, 0), new(0.9f, 0, 0.5f), 0.06f, Charcoal)
            .Rod(new(0, 4.4f, 0), new(-0.9f, 0, 0.5f), 0.06f, Charcoal)
            .Rod(new(0, 4.4f, 0), new(0, 0, -1), 0.06f, Charcoal)
            .Box(new(0.9f, 0.8f, 1.5f), new(0, 4.9f, 0), Charcoal, radius: 0.12f)
            .Cylinder(0.32f, 0.6f, new(0, 4.9f, -0.95f), Steel, new(90, 0, 0), detail: 12)
            .Sphere(0.12f, new(0.3f, 5.35f, 0.5f), Red);
        hall.Add(camera, new(-7.6f, 0, -1.5f), yaw: 35);

        var desk = new Model().Add(Props.Workbench(), default, 0, 1.6f)
            .Box(new(1.8f, 1.2f, 0.15f), new(0, 2.1f, 0.3f), Charcoal, radius: 0.05f)
            .Panel(new(1.6f, 1), new(0, 2.1f, 0.21f), Color.Hex(0x7FD3F2), 180)
            .Block(new(0.2f, 0.5f, 0.2f), new(0, 1.6f, 0.35f), Charcoal);
        hall.Add(desk, new(-10, 0, 8), yaw: 70);

        var spare = new Model();
        for (var i = 0; i < 5; i++)
        {
            spare.Box(new(1.4f), new(i % 3 * 1.5f, 0.7f + i / 3 * 1.4f, i % 2 * 0.3f),
                i % 2 == 0 ? SafetyOrange : MachineYellow, radius: 0.08f);
        }
        hall.Add(Props.Pallet(), new(-6.5f, 0, 7.5f), yaw: 15, scale: 2.2f).Add(spare, new(-8, 0.35f, 7), yaw: 15);
        hall.Add(Props.CableDrum(), new(-9.5f, 0, 11), yaw: 30, scale: 1.8f);
        return hall;
    }
}

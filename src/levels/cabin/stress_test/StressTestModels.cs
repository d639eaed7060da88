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

    /// <summary>The board of the gauges, in x and y about its middle, with its front toward -z.</summary>
    public static Model Board(Vector2 size, float rowHeight)
    {
        Vector2[] arrow =
        [
            new(0, 0.55f), new(-0.55f, 0), new(-0.2f, 0), new(-0.2f, -0.5f), new(0.2f, -0.5f), new(0.2f, 0),
            new(0.55f, 0),
        ];
        return new Model()
            .Box(new(size.X, size.Y, 0.7f), new(0, 0, 0.45f), MachineYellow, radius: 0.3f, detail: 2)
            .Box(new(size.X - 0.5f, size.Y - 0.5f, 0.3f), new(0, 0, 0.15f), Cream, radius: 0.12f)
            .Extrude(arrow, 0.2f, new(size.X / 2 - 1.1f, rowHeight, 0), Red, new(0, 0, 90))
            .Extrude(arrow, 0.2f, new(size.X / 2 - 1.1f, -rowHeight, 0), Blue);
    }
}

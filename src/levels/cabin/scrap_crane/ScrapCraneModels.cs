using static Sitework.Art.Palette;

namespace Sitework.Levels.ScrapCrane;

/// <summary>The yard's own things, in metres.</summary>
internal static class ScrapCraneModels
{
    /// <summary>A piece of scrap about 0.7 across, round its origin. Each number gives another.</summary>
    public static Model Scrap(int number)
    {
        var (piece, paint) = (new Model(), Paints[number % (Paints.Count - 1)]);
        return (number % 5) switch
        {
            0 => piece.Add(Props.Barrel(paint), new(0, -0.32f, 0), scale: 0.62f),
            1 => piece.Box(new(0.8f, 0.08f, 0.4f), new(0, 0.17f, 0), Rust)
                .Box(new(0.8f, 0.08f, 0.4f), new(0, -0.17f, 0), Rust)
                .Block(new(0.78f, 0.3f, 0.09f), default, Rust.Darker(0.2f)),
            2 => Props.Around(piece.Block(new(0.16f, 0.24f, 0.2f), new(0, 0, 0.28f), Silver), 8)
                .Cylinder(0.28f, 0.26f, default, Silver)
                .Cylinder(0.11f, 0.34f, default, Steel),
            3 => piece.Box(new(0.52f, 0.56f, 0.48f), default, paint)
                .Cylinder(0.19f, 0.52f, default, Cream, new(90, 0, 0))
                .Cylinder(0.13f, 0.54f, default, Navy, new(90, 0, 0)),
            _ => piece.Tube(
                [new(-0.32f, 0, -0.14f), new(0.08f, 0, -0.14f), new(0.2f, 0, 0), new(0.2f, 0, 0.26f)], 0.14f, paint)
                .Cylinder(0.21f, 0.08f, new(-0.32f, 0, -0.14f), Silver, new(0, 0, 90))
                .Cylinder(0.21f, 0.08f, new(0.2f, 0, 0.26f), Silver, new(90, 0, 0)),
        };
    }

    /// <summary>One wall of the scrap bay, along x.</summary>
    public static Model Kerb(Vector3 size) =>
        new Model().Add(Props.Stripes(size, MachineYellow, Charcoal), Vector3.Up * size.Y / 2);

    /// <summary>The trucks' lane along z, with the loading place at its origin.</summary>
    public static Model Lane()
    {
        var lane = new Model().Tile(new(2.7f, 44), new(0, 0.05f, 0), Road.Lighter(0.3f));
        for (var z = -21f; z < 22; z += 1.6f) lane.Tile(new(0.12f, 0.8f), new(1.2f, 0.07f, z), Cream);
        return lane;
    }

    public static Model Wrecks(int count, int seed)
    {
        var stack = new Model();
        for (var i = 0; i < count; i++)
            stack.Add(Cars.Wreck(CarBody.Saloon, Paints[(seed + i) % Paints.Count]), new(0, i * 0.88f, 0), i * 188);
        return stack;
    }

    /// <summary>What stands about the yard, with +z away from the camera.</summary>
    public static Model Clutter() => new Model()
        .Add(Props.TyreStack(3), new(-5.4f, 0, 6.4f))
        .Add(Props.Cone(), new(4.6f, 0, -1.9f));

    /// <summary>Rings that widen downward from the origin, for an unlit, see-through material.</summary>
    public static Model Field()
    {
        var field = new Model();
        for (var i = 0; i < 3; i++) field.Torus(0.9f + i * 0.1f, 0.045f, new(0, -0.3f - i * 0.5f, 0), Color.White);
        return field;
    }
}

using static Sitework.Art.Palette;

namespace Sitework.Levels.SiteCleaning;

/// <summary>The machine, the litter and the street's finery, in metres.</summary>
internal static class SiteCleaningModels
{
    public const int LitterKinds = 7;

    /// <summary>
    /// A street vacuum: a drum on two big wheels, pushed by its handle over the origin, with a wide intake 2 ahead
    /// that it carries on two arms and that feeds the drum through a thick hose, a brush spinning at each of its ends.
    /// Its bag hangs off the hook at <see cref="BagHook"/>, at its right side, so that it never stands between the
    /// camera and the way ahead.
    /// </summary>
    public static Model Vacuum() => new Model()
        .Cylinder(0.25f, 0.1f, new(0.42f, 0.25f, 0.72f), Charcoal, new(0, 0, 90))
        .Cylinder(0.12f, 0.12f, new(0.42f, 0.25f, 0.72f), Silver, new(0, 0, 90))
        .Rod(new(0.16f, 0.95f, 0), new(0.24f, 0.62f, 0.5f), 0.03f, Steel)
        .Rod(new(0.3f, 0.3f, 1.05f), new(0.55f, 0.2f, NozzleZ - 0.12f), 0.035f, Steel)
        .Cylinder(0.24f, 0.07f, new(0.77f, 0.05f, NozzleZ + 0.02f), SafetyOrange)
        .MirrorX()
        .Capsule(new(-0.2f, 0.95f, 0), new(0.2f, 0.95f, 0), 0.04f, Charcoal)
        .Cylinder(0.36f, 0.8f, new(0, 0.62f, 0.8f), MachineYellow, detail: 20)
        .Cylinder(0.375f, 0.08f, new(0, 0.38f, 0.8f), Charcoal, detail: 20)
        .Cylinder(0.38f, 0.06f, new(0, 1.04f, 0.8f), Steel, detail: 20)
        .Cylinder(0.18f, 0.08f, new(0, 1.1f, 0.8f), Charcoal)
        .Tile(new(0.3f, 0.2f), new(0, 0.7f, 0.8f + 0.362f), SafetyOrange, new(90, 0, 0))
        .Tube([new(0, 0.26f, NozzleZ - 0.12f), new(0.05f, 0.62f, 1.62f), new(0, 0.98f, 1.12f)], 0.09f, Charcoal)
        .Tube([new(0.1f, 1.1f, 0.8f), new(0.45f, 1.32f, 0.72f), BagHook + new Vector3(0, 0.03f, 0)], 0.06f, Charcoal)
        .Torus(0.08f, 0.03f, BagHook, Steel)
        .Box(new(1.5f, 0.2f, 0.4f), new(0, 0.16f, NozzleZ), MachineYellow, radius: 0.07f)
        .Block(new(1.35f, 0.1f, 0.06f), new(0, 0.13f, NozzleZ + 0.19f), Charcoal);

    /// <summary>How far ahead of the handle the middle of the nozzle lies.</summary>
    public const float NozzleZ = 2;

    /// <summary>Where on the machine its bag hangs.</summary>
    public static readonly Vector3 BagHook = new(0.72f, 1.15f, 0.5f);

    /// <summary>
    /// A slack white bag hanging by its neck from its origin, which its blend shape blows up and lets sag.
    /// </summary>
    public static Mesh Bag()
    {
        var mesh = new Model().Ellipsoid(new(0.52f, 0.42f, 0.56f), new(0, -0.27f, 0), Color.White)
            .Cone(0.09f, 0.1f, new(0, -0.1f, 0), Color.White.Darker(0.2f), topRadius: 0.05f).ToMesh();
        mesh.AddBlendShape(point => point * new Vector3(1.5f, 1.7f, 1.45f));
        return mesh;
    }

    public static Model Litter(int kind) => kind switch
    {
        0 => new Model().Cylinder(0.11f, 0.32f, new(0, 0.11f, 0), Red, new(90, 0, 0), detail: 8)
            .Cylinder(0.09f, 0.35f, new(0, 0.11f, 0), Silver, new(90, 0, 0), bevel: 0, detail: 8),
        1 => new Model().Capsule(new(0, 0.1f, -0.12f), new(0, 0.1f, 0.08f), 0.1f, Leaf, detail: 8)
            .Rod(new(0, 0.1f, 0.1f), new(0, 0.1f, 0.33f), 0.04f, Leaf, detail: 6),
        2 => Props.Rock(0.34f, kind, Color.White),
        3 => new Model().Box(new(0.36f, 0.2f, 0.3f), new(0, 0.1f, 0), Wood)
            .Tile(new(0.36f, 0.07f), new(0, 0.203f, 0), Cream),
        4 => new Model().Block(new(0.36f, 0.03f, 0.46f), new(0, 0.04f, 0), Cream)
            .Tile(new(0.28f, 0.08f), new(0, 0.058f, 0.13f), Navy)
            .Tile(new(0.28f, 0.18f), new(0, 0.058f, -0.08f), Silver),
        5 => Props.Around(
            new Model().Capsule(new(0, 0.14f, 0), new(0.2f, 0.04f, 0), 0.05f, MachineYellow, detail: 6), 3),
        _ => new Model().Cone(0.08f, 0.3f, new(0, 0.11f, -0.15f), Pink, new(90, 0, 0), topRadius: 0.12f, detail: 8)
            .Rod(new(0, 0.11f, 0.1f), new(0.04f, 0.13f, 0.32f), 0.02f, Cream, detail: 5),
    };

    public static Model Stain(Color color) => new Model().Disc(0.5f, new(0, 0.01f, 0), color)
        .Disc(0.33f, new(0.45f, 0.01f, 0.3f), color).Disc(0.25f, new(-0.4f, 0.01f, -0.38f), color);

    public static Model RubbishBags() => new Model()
        .Ellipsoid(new(0.7f, 0.7f, 0.65f), new(0, 0.3f, 0), Charcoal, detail: 8)
        .Cone(0.04f, 0.16f, new(0, 0.62f, 0), Charcoal, topRadius: 0.12f, detail: 6)
        .Ellipsoid(new(0.6f, 0.5f, 0.6f), new(0.1f, 0.22f, 0.55f), Pine.Darker(0.3f), detail: 8);

    /// <summary>A gully grate set in the road by the kerb, its bars across the flow, in a steel frame.</summary>
    public static Model Drain()
    {
        var drain = new Model().Block(new(0.5f, 0.02f, 0.8f), new(0, 0.01f, 0), Steel);
        for (var i = 0; i < 5; i++) drain.Block(new(0.4f, 0.03f, 0.07f), new(0, 0.015f, -0.3f + i * 0.15f), Charcoal);
        return drain;
    }

    /// <summary>A chequered line across the street, under bunting.</summary>
    public static Model Finish(float width)
    {
        const float Square = 0.5f, Height = 3.6f;
        var model = new Model().Rod(new(width / 2, 0, 0), new(width / 2, Height, 0), 0.08f, Cream)
            .Sphere(0.16f, new(width / 2, Height, 0), Red).MirrorX()
            .Rod(new(-width / 2, Height - 0.2f, 0), new(width / 2, Height - 0.2f, 0), 0.02f, Cream);
        for (var i = 0; i < width / Square; i++)
        {
            var x = (i + 0.5f) * Square - width / 2;
            model.Tile(new(Square), new(x, 0.012f, 0), i % 2 == 0 ? Cream : Navy)
                .Tile(new(Square), new(x, 0.012f, Square), i % 2 == 0 ? Navy : Cream)
                .Extrude([new(-0.22f, 0), new(0.22f, 0), new(0, -0.5f)], 0.02f, new(x, Height - 0.2f, 0),
                    Paints[i % Paints.Count]);
        }

        return model;
    }
}

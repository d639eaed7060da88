/*
 * Builds the models that stand on a flat roof, each from a chain of basic shapes, with y = 0 at
 * the roof and +z as the front. The builders share no state and roll no dice, so equal arguments
 * give equal shapes. The parapet also reaches down past the roof, to -2.55.
 */
using static Sitework.Art.Palette;

namespace Sitework.Art;

/// <summary>What stands on a flat roof.</summary>
internal static class RoofProps
{
    /// <summary>A low wall along x, which runs on down the outside of the building.</summary>
    public static Model Parapet(float length) => new Model()
        .Block(new(length + 0.38f, 3.2f, 0.4f), new(0, -0.95f, 0), Brick)
        .Box(new(length + 0.58f, 0.16f, 0.6f), new(0, 0.7f, 0), Cream);

    /// <summary>
    /// The legs end at 1.2 and the tank starts at 1.9 - 0.75 = 1.15, so they run 0.05 into it and
    /// no gap shows.
    /// </summary>
    public static Model WaterTank() =>
        Props.Around(new Model().Beam(new(0.65f, 0, 0.65f), new(0.5f, 1.2f, 0.5f), 0.12f, Steel), 4)
        .Cylinder(0.9f, 1.5f, new(0, 1.9f, 0), Wood, detail: 14)
        .Cylinder(0.93f, 0.08f, new(0, 1.5f, 0), Steel, bevel: 0, detail: 14)
        .Cylinder(0.93f, 0.08f, new(0, 2.3f, 0), Steel, bevel: 0, detail: 14)
        .Cone(1.05f, 0.6f, new(0, 2.65f, 0), Red, detail: 14);

    public static Model StairHead() => new Model()
        .Box(new(2, 2.6f, 1.7f), new(0, 1.3f, 0), Pastels[0])
        .Box(new(2.3f, 0.18f, 2), new(0, 2.65f, 0), Cream)
        .Add(Facades.Door(new(1, 2.1f), Teal), new(0, 0, 0.86f))
        .Rod(new(0.6f, 2.7f, 0), new(0.6f, 4.3f, 0), 0.03f, Steel, 5)
        .Beam(new(0.2f, 4, 0), new(1, 4, 0), 0.04f, Steel)
        .Beam(new(0.3f, 3.7f, 0), new(0.9f, 3.7f, 0), 0.04f, Steel);

    public static Model Cooler()
    {
        var cooler = new Model()
            .Box(new(1.4f, 0.95f, 1.1f), new(0, 0.5f, 0), Cream)
            .Cylinder(0.44f, 0.1f, new(0, 1, 0), Steel)
            .Add(Props.Around(new Model().Tile(new(0.2f, 0.32f), new(0, 1.06f, 0.2f), Silver), 4));
        // Four slats at heights from 0.28 to 0.73, set 0.01 before the box's front at z = 0.55 so
        // that the two surfaces do not coincide.
        for (var i = 0; i < 4; i++) cooler.Panel(new(1, 0.06f), new(0, 0.28f + i * 0.15f, 0.56f), Silver.Darker(0.2f));
        return cooler;
    }

    public static Model Vent() => new Model()
        .Cylinder(0.18f, 0.8f, new(0, 0.4f, 0), Silver, bevel: 0)
        .Cone(0.36f, 0.25f, new(0, 0.82f, 0), Silver.Lighter(0.3f));
}

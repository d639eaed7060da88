using static Sitework.Art.Palette;

namespace Sitework.Art;

/// <summary>What hangs on a crane's rope and has no moving parts. The origin is where the rope ends.</summary>
public static class Hoists
{
    /// <summary>From a magnet's origin down to its face.</summary>
    public const float MagnetDrop = 1.5f;

    /// <summary>A lifting magnet, 2 across, on three chains.</summary>
    public static Model Magnet(Color? color = null)
    {
        var (paint, face) = (color ?? Red, new Vector3(0, -MagnetDrop, 0));
        var chain = new Model()
            .Rod(new(0, -0.26f, 0), face + new Vector3(0, 0.58f, 0.66f), 0.045f, Steel, 6)
            .Box(new(0.14f, 0.24f, 0.26f), face + new Vector3(0, 0.56f, 0.66f), Steel);
        var stud = new Model().Sphere(0.06f, face + new Vector3(0, 0.32f, 0.99f), Cream, 6);
        return Props.Around(chain, 3).Add(Props.Around(stud, 10))
            .Torus(0.16f, 0.06f, new(0, -0.14f, 0), Silver, new(90, 0, 0), 12)
            .Lathe([new(1, 0.16f), new(1, 0.42f), new(0.9f, 0.54f), new(0, 0.62f)], face, paint, detail: 20)
            .Cylinder(1.04f, 0.18f, face + new Vector3(0, 0.09f, 0), Silver, detail: 20)
            .Cylinder(0.34f, 0.22f, face + new Vector3(0, 0.68f, 0), MachineYellow);
    }

    /// <summary>A pulley block with a hook, which holds its load 1.3 below the origin.</summary>
    public static Model Hook()
    {
        var bend = Enumerable.Range(0, 8)
            .Select(i => (Outlines.OnCircle(110 + i * 36) * 0.24f + new Vector2(0, -1.12f)).WithZ(0));
        return new Model()
            .Box(new(0.56f, 0.7f, 0.34f), new(0, -0.33f, 0), MachineYellow, radius: 0.15f, detail: 2)
            .Cylinder(0.14f, 0.42f, new(0, -0.3f, 0), Charcoal, new(90, 0, 0))
            .Tube([new(0, -0.6f, 0), new(0, -0.8f, 0), .. bend], 0.075f, Steel);
    }
}

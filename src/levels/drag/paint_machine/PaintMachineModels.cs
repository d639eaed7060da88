using static Sitework.Art.Palette;

namespace Sitework.Levels.PaintMachine;

/// <summary>The line painter and its street, in metres, with the street along z.</summary>
internal static class PaintMachineModels
{
    /// <summary>How far to the left of its nozzle the machine runs, which leaves the fresh line in view.</summary>
    public const float BodyX = -0.85f;

    public static readonly Color LinePaint = Color.Hex(0xFFD83A), Asphalt = Color.Hex(0x4B5368);
    /// <summary>How far left of the body its handlebar reaches back, so that the worker walks clear of it.</summary>
    public const float HandleX = -0.5f;

    private static readonly Vector3 Grip = new(0.22f, 1.02f, -0.85f);

    /// <summary>Where a hand holds the handlebar, on the body.</summary>
    public static Vector3 GripOn(Side side) => Grip.On(side) + Vector3.Right * HandleX;

    /// <summary>The frame, engine, paint tank and handlebar.</summary>
    public static Model Body() => Handle(Side.Left).Add(Handle(Side.Right))
        .Box(new(0.74f, 0.22f, 1.5f), new(0, 0.38f, 0.3f), Red, radius: 0.08f, detail: 2)
        .Box(new(0.58f, 0.4f, 0.5f), new(0, 0.68f, -0.12f), Blue, radius: 0.1f, detail: 2)
        .Cylinder(0.08f, 0.06f, new(0.12f, 0.9f, -0.12f), Charcoal)
        .Cylinder(0.33f, 0.62f, new(0, 0.8f, 0.6f), Cream)
        .Torus(0.32f, 0.04f, new(0, 1.11f, 0.6f), Silver)
        .Disc(0.3f, new(0, 1.12f, 0.6f), LinePaint)
        .Sphere(0.09f, new(-0.14f, 0.9f, -0.12f), SafetyOrange);

    private static Model Handle(Side side)
    {
        var (frame, grip) = (new Vector3(0.22f, 0.4f, -0.3f).On(side), GripOn(side));
        var bend = new Vector3(frame.X + HandleX / 2, 0.9f, -0.62f);
        return new Model().Tube([frame, bend, grip], 0.035f, Silver)
            .Capsule(grip + new Vector3(0, -0.03f, 0.08f), grip, 0.05f, Charcoal, 8);
    }

    /// <summary>The boom, hose and gun over the origin, and the pointer that runs ahead of it.</summary>
    public static Model Gun() => new Model()
        .Rod(new(BodyX, 0.45f, 0), new(0, 0.45f, 0), 0.045f, Silver)
        .Tube(
            [new(BodyX + 0.3f, 0.95f, 0.55f), new(-0.25f, 1, 0.3f), new(-0.03f, 0.85f, 0.05f), new(0, 0.55f, 0)],
            0.035f, Charcoal)
        .Cylinder(0.1f, 0.26f, new(0, 0.47f, 0), Red)
        .Rod(new(0, 0.45f, 0), new(0, 0.2f, 1.3f), 0.025f, Silver)
        .Cone(0.13f, 0.36f, new(0, 0.2f, 1.3f), Red, new(90, 0, 0));

    public static Model Spray() => new Model().Cone(0.16f, 0.36f, default, LinePaint, topRadius: 0.03f);

    /// <summary>Two rows of boards with the line's place between them.</summary>
    public static Model Stencil(Func<float, Vector3> line, float length)
    {
        const float Step = 0.5f, HalfGap = 0.36f;
        var stencil = new Model();
        for (var i = 0; i * Step < length; i++)
        {
            var (from, to) = (line(i * Step), line((i + 1) * Step));
            var piece = new Model()
                .Block(new(0.17f, 0.03f, Step + 0.02f), new(HalfGap, 0.03f, 0), i % 2 == 0 ? Cream : Glass).MirrorX();
            stencil.Add(piece, (from + to) / 2, Quaternion.Looking(to - from).Euler.Y);
        }
        return stencil;
    }

    /// <summary>Cones down both sides of the new asphalt, and barriers across its end.</summary>
    public static Model Roadworks(float halfWidth, float length)
    {
        var works = new Model().Add(Props.Barrier(), new(1.3f, 0, length + 3.4f), 180);
        for (var z = -3f; z < length + 3; z += 3.5f) works.Add(Props.Cone(), new(halfWidth + 0.2f, 0, z), scale: 0.9f);
        return works.MirrorX()
            .Add(Props.Bucket(Cream, LinePaint), new(1.8f, 0, 1.7f))
            .Add(Props.Bucket(Cream, LinePaint), new(2.2f, 0, 2.3f));
    }
}

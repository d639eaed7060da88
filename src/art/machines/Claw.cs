using static Sitework.Art.Palette;

namespace Sitework.Art;

/// <summary>A two-jaw grab that hangs from its origin, where the rope ends. Its jaws swing in the xy plane.</summary>
/// <param name="LeftJaw">On the -x side; it takes the angles of the right jaw, negated.</param>
/// <param name="RightJaw">Its local z angle is <see cref="OpenAngle"/> or <see cref="GripAngle"/>.</param>
/// <param name="Grip">Midway between the tips of the gripping jaws, 2.6 below the origin.</param>
public sealed record Claw(Node Node, Node LeftJaw, Node RightJaw, Node Grip)
{
    public const float OpenAngle = 120, GripAngle = 60;

    private const float Drop = 2.6f;

    private static readonly Vector3 Pivot = new(0.42f, -1.05f, 0);

    /// <summary>Builds it open.</summary>
    /// <param name="gap">What is left between the tips when they grip.</param>
    public static Claw Build(float gap = 0.9f, Color? color = null)
    {
        var paint = color ?? MachineYellow;
        var claw = new Model()
            .Torus(0.16f, 0.06f, new(0, -0.14f, 0), Silver, new(90, 0, 0), 12)
            .Cone(0.42f, 0.26f, new(0, -0.52f, 0), Steel, topRadius: 0.18f)
            .Box(new(1.1f, 0.62f, 0.72f), new(0, -0.8f, 0), paint, radius: 0.16f, detail: 2)
            .Add(Props.Stripes(new(0.76f, 0.2f, 0.74f), Charcoal, paint), new(0, -0.76f, 0))
            .Cylinder(0.2f, 0.3f, new(0, -1.2f, 0), Steel)
            .ToNode("Claw");
        var jaw = Jaw(gap / 2 - Pivot.X, paint);
        Node Hang(string name, float side) => new Model()
            .Add(jaw, default, new Vector3(0, 0, -side * GripAngle), new Vector3(side, 1, 1))
            .ToNode(name, claw).At(Pivot.WithX(side * Pivot.X)).Turned(roll: side * OpenAngle);

        return new Claw(claw, Hang("Left jaw", -1), Hang("Right jaw", 1), claw.Child("Grip", new(0, -Drop, 0)));
    }

    /// <summary>The right jaw as it grips, about its pivot.</summary>
    private static Model Jaw(float tipX, Color paint)
    {
        var (tip, elbow) = (new Vector2(tipX, -Drop - Pivot.Y), new Vector2(MathF.Max(tipX, 0) + 0.6f, -0.6f));
        Vector2[] finger =
        [
            elbow + new Vector2(-0.16f, 0), elbow + new Vector2(0.18f, 0), tip + new Vector2(0.62f, 0.3f), tip,
            tip + new Vector2(0.34f, 0.42f),
        ];
        var jaw = new Model().Beam(default, elbow.WithZ(0), 0.3f, paint);
        for (var side = -1; side <= 1; side += 2)
            jaw.Extrude(finger, 0.17f, new(0, 0, side * 0.24f), Steel, bevel: 0.025f);
        return jaw
            .Cylinder(0.2f, 0.82f, default, Steel, new(90, 0, 0))
            .Cylinder(0.22f, 0.72f, elbow.WithZ(0), Red, new(90, 0, 0))
            .Cylinder(0.09f, 0.8f, elbow.WithZ(0), Silver, new(90, 0, 0), detail: 8);
    }
}

using static Sitework.Art.Palette;

namespace Sitework.Art;

/// <summary>A tower crane. Given a hook to <see cref="Carry"/>, it keeps its jib and trolley over that.</summary>
public sealed class TowerCrane : Component
{
    private const float MastWidth = 1.2f, JibWidth = 0.95f, NearestTrolley = 1.4f;

    private Node? hook;

    /// <summary>All that slews, about its y; the jib points along its z.</summary>
    public required Node Top { get; init; }

    /// <summary>Runs along the z of <see cref="Top"/>. Its origin is where the rope leaves it.</summary>
    public required Node Trolley { get; init; }

    public required float JibLength { get; init; }

    /// <param name="height">From the ground to the underside of the jib.</param>
    public static TowerCrane Build(float height = 12, float jibLength = 12, Color? color = null)
    {
        var paint = color ?? MachineYellow;
        var crane = Mast(height, paint).ToNode("Tower crane");
        var top = Jib(jibLength, paint).ToNode("Top", crane).At(0, height, 0);
        var trolley = new Model()
            .Cylinder(0.15f, 0.12f, new(0.58f, 0.5f, 0.35f), Charcoal, new(0, 0, 90), bevel: 0, detail: 8)
            .Cylinder(0.15f, 0.12f, new(0.58f, 0.5f, -0.35f), Charcoal, new(0, 0, 90), bevel: 0, detail: 8)
            .MirrorX()
            .Box(new(1.25f, 0.26f, 1.15f), new(0, 0.28f, 0), Red)
            .Cylinder(0.24f, 0.22f, new(0, 0.14f, 0), Steel, new(0, 0, 90))
            .ToNode("Trolley", top).At(0, -0.5f, jibLength * 0.6f);
        return crane.Add(
            new TowerCrane { Top = top, Trolley = trolley, JibLength = jibLength, Order = Rope.LateOrder - 1 });
    }

    /// <summary>A crane that stands still, for a skyline.</summary>
    public static Model Idle(float height, float jibLength, Color color) => Mast(height, color)
        .Add(Jib(jibLength, color), new(0, height, 0))
        .Beam(new(0, height, jibLength * 0.7f), new(0, height - 4, jibLength * 0.7f), 0.08f, Charcoal)
        .Box(new(0.5f, 0.7f, 0.5f), new(0, height - 4.2f, jibLength * 0.7f), Red);

    /// <summary>
    /// Follows an object from now on, with a rope down to it. The object must not be a child of <see cref="Top"/>.
    /// </summary>
    public Rope Carry(Node load)
    {
        hook = load;
        return Rope.Between(Trolley, load);
    }

    protected override void OnEnable() => Follow();

    protected override void OnLateFrame() => Follow();

    private static Model Mast(float height, Color paint) => Props.Around(
            new Model()
                .Add(Props.Stripes(new(2.3f, 0.3f, 0.04f), MachineYellow, Charcoal), new(0, 0.28f, 1.3f))
                .Box(new(0.4f, 0.25f, 0.4f), new(MastWidth / 2, 0.65f, MastWidth / 2), Steel),
            4)
        .Box(new(2.6f, 0.56f, 2.6f), new(0, 0.28f, 0), Concrete, radius: 0.1f)
        .Lattice(new(0, 0.56f, 0), new(0, height - 0.6f, 0), MastWidth, paint)
        .Box(new(1.55f, 0.25f, 1.55f), new(0, height - 0.6f, 0), paint)
        .Cylinder(0.72f, 0.4f, new(0, height - 0.3f, 0), Steel);

    private static Model Jib(float length, Color paint)
    {
        var (apex, tail) = (new Vector3(0, 3.1f, 0), MathF.Max(3, length * 0.3f));
        var jib = new Model()
            .Beam(new(0.5f, 0, 0.5f), apex, 0.16f, paint)
            .Beam(new(0.5f, 0, -0.5f), apex, 0.16f, paint)
            .MirrorX()
            .Box(new(1.5f, 0.26f, 1.5f), new(0, 0, 0), paint)
            .Lattice(new(0, JibWidth / 2, 0.6f), new(0, JibWidth / 2, length), JibWidth, paint, chords: 3)
            .Box(new(1.15f, 0.34f, 0.22f), new(0, 0.06f, length), Red)
            .Box(new(1.1f, 0.22f, tail), new(0, 0.06f, -tail / 2), paint)
            .Cylinder(0.34f, 0.8f, new(0, 0.5f, -1.2f), Steel, new(0, 0, 90))
            .Rod(apex, new(0, JibWidth, length * 0.65f), 0.04f, Steel, 5)
            .Rod(apex, new(0, 0.8f, 0.6f - tail), 0.04f, Steel, 5)
            .Sphere(0.22f, apex, Red, 10)
            .Add(Cabs.Glazed(new(1.15f, 1.45f, 1.5f), Cream), new(1.25f, -1.05f, 0.45f));
        for (var i = 0; i < 3; i++)
            jib.Box(new(1.35f, 1.5f, 0.38f), new(0, 0.1f, 0.1f + i * 0.42f - tail), Concrete.Darker(i % 2 * 0.1f));
        return jib;
    }

    private void Follow()
    {
        if (hook is not { IsAlive: true }) return;

        var offset = Node.ToLocal(hook.Position).WithY(0);
        Top.LocalRotation = Quaternion.Looking(offset);
        Trolley.LocalPosition = Trolley.LocalPosition.WithZ(
            Maths.Clamp(offset.Length(), NearestTrolley, JibLength - 0.6f));
    }
}

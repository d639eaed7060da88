using static Sitework.Art.Palette;

namespace Sitework.Art;

/// <summary>A lorry crane on its outriggers, 6.4 long, with a telescopic boom that is aimed at a point.</summary>
public sealed class MobileCrane : Component
{
    private const int SectionCount = 4;
    private const float ShortestBoom = 1.1f;

    private Node? hook;
    private float headroom;
    private float lowestTip;

    /// <summary>Slews about its y.</summary>
    public required Node Turret { get; init; }

    /// <summary>Luffs about its x, and points along its z.</summary>
    public required Node Boom { get; init; }

    /// <summary>The end of the boom, where a rope hangs from.</summary>
    public required Node Tip { get; init; }

    public required IReadOnlyList<Node> Sections { get; init; }

    public required float SectionLength { get; init; }

    /// <param name="reach">The boom's full length; drawn in, it is a third as long.</param>
    public static MobileCrane Build(float reach = 16, Color? color = null)
    {
        var (paint, length) = (color ?? MachineYellow, reach / (SectionCount - 0.5f));
        var carrier = Trucks.Chassis(paint);
        carrier.Body.Add(Outriggers());
        var crane = carrier.ToModel().ToNode("Mobile crane");
        var turret = TurretModel(paint).ToNode("Turret", crane).At(0, Trucks.BedHeight, -1.3f);
        var boom = turret.Child("Boom", new(0, 1.3f, -0.4f));
        var sections = Enumerable.Range(0, SectionCount)
            .Select(i => Section(i, length, paint).ToNode("Section", boom))
            .ToList();
        var tip = new Model()
            .Cylinder(0.36f, 0.1f, new(0.2f, 0, 0), Red, new(0, 0, 90)).MirrorX()
            .Cylinder(0.26f, 0.34f, default, Charcoal, new(0, 0, 90), bevel: 0)
            .ToNode("Tip", boom);
        var built = crane.Add(new MobileCrane
        {
            Turret = turret,
            Boom = boom,
            Tip = tip,
            Sections = sections,
            SectionLength = length,
            Order = Rope.LateOrder - 1,
        });
        built.AimAt(new Vector3(0, reach * 0.5f, reach * 0.3f));
        Rope.Between(
            turret.Child("Ram foot", new(0, 0.4f, 0.8f)), boom.Child("Ram head", new(0, -0.2f, length * 0.5f)), 0.13f,
            Silver);
        return built;
    }

    /// <summary>
    /// Slews, luffs and telescopes at once to put the tip at a world point, or as near as the boom allows.
    /// </summary>
    public void AimAt(Vector3 point)
    {
        Turret.LocalRotation = Quaternion.Looking((Node.ToLocal(point) - Turret.LocalPosition).WithY(0));
        var span = Turret.ToLocal(point) - Boom.LocalPosition;
        Boom.LocalRotation = Quaternion.Looking(span.WithX(0));

        var length = Maths.Clamp(span.Length(), SectionLength * ShortestBoom, SectionLength * (SectionCount - 0.5f));
        for (var i = 0; i < Sections.Count; i++)
            Sections[i].LocalPosition = new Vector3(0, 0, (length - SectionLength) * i / (SectionCount - 1));
        Tip.LocalPosition = new Vector3(0, 0, length);
    }

    /// <summary>Keeps the tip over an object from now on, with a rope down to it.</summary>
    /// <param name="above">The shortest that the rope gets, in world units.</param>
    /// <param name="tipHeight">The world height below which the tip stays put and the rope pays out.</param>
    public Rope Carry(Node load, float above = 3, float tipHeight = 0)
    {
        (hook, headroom, lowestTip) = (load, above, tipHeight);
        return Rope.Between(Tip, load);
    }

    protected override void OnEnable() => Follow();

    protected override void OnLateFrame() => Follow();

    private static Model Outriggers()
    {
        var legs = new Model();
        foreach (var z in (float[])[0.7f, -2.95f])
        {
            legs.Add(Props.Stripes(new(1.1f, 0.26f, 0.3f), MachineYellow, Charcoal), new(1.5f, 0.9f, z))
                .Box(new(0.32f, 0.6f, 0.36f), new(2.1f, 0.85f, z), Steel)
                .Rod(new(2.1f, 0.1f, z), new(2.1f, 0.7f, z), 0.09f, Silver)
                .Cylinder(0.36f, 0.12f, new(2.1f, 0.06f, z), Charcoal);
        }
        return legs.MirrorX();
    }

    private static Model TurretModel(Color paint) => new Model()
        .Extrude(
            [new(-0.95f, 0.4f), new(0.6f, 0.4f), new(-0.15f, 1.6f), new(-0.7f, 1.6f)], 0.14f, new(0.42f, 0, 0), paint,
            new(0, -90, 0), 0.03f)
        .MirrorX()
        .Cylinder(0.95f, 0.24f, new(0, 0.12f, 0), Steel, detail: 16)
        .Box(new(1.9f, 0.3f, 2.4f), new(0, 0.36f, -0.2f), paint)
        .Box(new(2, 0.9f, 0.7f), new(0, 0.7f, -1.45f), Steel, radius: 0.15f)
        .Rod(new(-0.56f, 1.3f, -0.4f), new(0.56f, 1.3f, -0.4f), 0.15f, Charcoal)
        .Add(Cabs.Glazed(new(0.8f, 1.3f, 1.3f), paint), new(-0.95f, 0.3f, 0.35f));

    private static Model Section(int index, float length, Color paint)
    {
        var width = 0.66f - index * 0.12f;
        return new Model()
            .Box(new(width, width, length), new(0, 0, length / 2 - 0.2f), index % 2 == 0 ? paint : Cream)
            .Box(new(width + 0.07f, width + 0.07f, 0.2f), new(0, 0, length - 0.28f), Steel);
    }

    private void Follow()
    {
        if (hook is { IsAlive: true }) AimAt(hook.Position.WithY(MathF.Max(hook.Position.Y + headroom, lowestTip)));
    }
}

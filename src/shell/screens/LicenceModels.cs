/*
 * Assembles a licence from a design. The machine is scaled to fit the turntable and put under it,
 * so both turn together, while the card hangs from the licence's own node with a clip of its own
 * and carries the paper along. The star count comes from the licence's place among its parent's
 * children, so licences have to be built in order of grade, under a parent with no other children
 * before them.
 */
namespace Sitework.Shell;

/// <summary>The five licences: each a card in its own colour, over the machine that it is for on a turntable.</summary>
internal static class LicenceModels
{
    private const float TableRadius = 3;
    private const float MachineSize = 4.9f;
    private const float MachineHeight = 3;
    private const float CardHeight = 5;

    public static IReadOnlyList<Design> All { get; } =
    [
        new("Bulldozer Licence", Palette.SafetyOrange, () => Earthmovers.Bulldozer().Node),
        new("Mixer Truck Licence", Palette.Red, () => Trucks.Mixer().Node),
        new("Loader Licence", Palette.Leaf, () => Earthmovers.Loader().Node),
        new("Tipper Licence", Palette.Teal, () => Trucks.Tipper().Node),
        new("Crane Licence", Palette.Purple, () => MobileCrane.Build(reach: 10).Node),
    ];

    public static Node Build(Design design, Node parent, float turnRate)
    {
        var licence = parent.Child(design.Name);
        var table = Turntable(design.Color).ToNode("Turntable", licence).Turned(yaw: 110);
        table.Add(new Rotation { speed = turnRate });
        Fit(design.Machine(), table);

        var card = Card(design.Color).ToNode("Card", licence, castsShadow: false);
        var paper = Paper(design.Color, stars: licence.SiblingIndex + 1).ToNode("Paper", card, castsShadow: false);
        paper.Require<MeshRenderer>().Material.IsUnlit = true;
        card.Add(new Animator()).AddState("Show off", ShowOff());
        return licence;
    }

    /// <summary>The card floats, and turns right round once in a while.</summary>
    private static Clip ShowOff()
    {
        // Two bobs of 0.12 units and one sway of 18 degrees fill the 4.5 seconds. Both sines are
        // back at zero at the end and the spin has made its full 360, so the loop closes without a
        // jump.
        const float Length = 4.5f, SpinTime = 1.1f;
        return new Clip(Length, loops: true)
            .Move(Clip.Self, time => new Vector3(0, CardHeight + 0.12f * Maths.SinDeg(720 * time / Length), 0))
            .Turn(Clip.Self, time => new Vector3(
                0, 360 * Maths.SmoothStep(time / SpinTime) + 18 * Maths.SinDeg(360 * time / Length), 4));
    }

    private static void Fit(Node machine, Node table)
    {
        // Measured before the machine goes under the table, whose yaw would change the box.
        // Aggregate throws if the machine has no mesh renderer.
        var bounds = machine.AllInChildren<MeshRenderer>().Select(part => part.Bounds).Aggregate((a, b) => a.Union(b));
        // The tighter limit wins: a machine 7 long and 3 high gets the smaller of 0.7 and 1, so
        // 0.7.
        var scale = MathF.Min(MachineSize / MathF.Max(bounds.Size.X, bounds.Size.Z), MachineHeight / bounds.Size.Y);
        // Only x and z are centred. The machine keeps its own origin in height, which lands on the
        // table's top at 0.
        machine.Under(table).Scaled(scale).At(-bounds.Center.WithY(0) * scale);
    }

    private static Model Turntable(Color color) => new Model()
        .Cylinder(TableRadius, 0.24f, new(0, -0.12f, 0), Palette.Cream, detail: 48)
        .Cylinder(TableRadius + 0.2f, 0.36f, new(0, -0.36f, 0), color, detail: 48)
        .Ring(TableRadius - 0.35f, TableRadius - 0.2f, new(0, 0.01f, 0), Palette.MachineYellow, detail: 48);

    private static Model Card(Color color)
    {
        var face = Relief(color);
        return new Model()
            .Extrude(Rounded(4.5f, 2.8f, 0.34f), 0.16f, default, Palette.MachineYellow, bevel: 0.04f)
            .Add(face)
            .Add(face, yaw: 180);
    }

    /// <summary>
    /// The print on both sides, with a star for each grade. It is unlit: upright under a high sun it is grey.
    /// </summary>
    private static Model Paper(Color color, int stars)
    {
        // The band and the glass lie further towards -z than the cream sheet, and the stars
        // further than the band, so that nothing is buried.
        var side = new Model()
            .Extrude(Rounded(4.3f, 2.6f, 0.26f), 0.04f, new(0, 0, -0.09f), Palette.Cream)
            .Extrude(Rounded(4.1f, 0.62f, 0.2f), 0.04f, new(0, 0.89f, -0.12f), color)
            .Extrude(Rounded(1.35f, 1.55f, 0.16f), 0.04f, new(-1.3f, -0.36f, -0.12f), Palette.Glass);
        // The row is centred with 0.6 between stars: three stand at -0.6, 0 and 0.6, two at -0.3
        // and 0.3. Extrude's result is dropped, so the loop relies on it changing the model in
        // place.
        for (var i = 0; i < stars; i++)
            side.Extrude(Star(0.24f), 0.05f, new((i - (stars - 1) / 2f) * 0.6f, 0.88f, -0.16f), Color.White);
        return side.Add(side, yaw: 180);
    }

    /// <summary>What stands out from the side that faces -z: the holder's picture, lines and a seal.</summary>
    private static Model Relief(Color color)
    {
        // Tips the seal's cylinder over, so that its round end faces along z.
        var flat = new Vector3(90, 0, 0);
        return new Model()
            .Ellipsoid(new(1.05f, 0.6f, 0.16f), new(-1.3f, -0.84f, -0.14f), Palette.SafetyOrange)
            .Ellipsoid(new(0.66f, 0.68f, 0.3f), new(-1.3f, -0.3f, -0.16f), Palette.Timber)
            .Ellipsoid(new(0.72f, 0.52f, 0.36f), new(-1.3f, 0.03f, -0.16f), Palette.MachineYellow)
            .Box(new(0.92f, 0.1f, 0.3f), new(-1.3f, -0.1f, -0.22f), Palette.MachineYellow)
            .Sphere(0.045f, new(-1.42f, -0.3f, -0.3f), Palette.Navy)
            .Sphere(0.045f, new(-1.18f, -0.3f, -0.3f), Palette.Navy)
            .Box(new(2.2f, 0.2f, 0.05f), new(0.75f, 0.22f, -0.12f), Palette.Navy)
            .Box(new(1.3f, 0.13f, 0.05f), new(0.3f, -0.2f, -0.12f), Palette.Silver)
            .Box(new(1.1f, 0.13f, 0.05f), new(0.2f, -0.55f, -0.12f), Palette.Silver)
            .Box(new(1.25f, 0.13f, 0.05f), new(0.275f, -0.9f, -0.12f), Palette.Silver)
            .Cylinder(0.46f, 0.08f, new(1.5f, -0.62f, -0.14f), color, flat, detail: 24)
            .Extrude(Star(0.34f), 0.06f, new(1.5f, -0.62f, -0.2f), Palette.MachineYellow);
    }

    /// <summary>
    /// Ten points 36 degrees apart, starting at the top, alternate between the full radius and 0.48
    /// of it, which makes five tips.
    /// </summary>
    private static Vector2[] Star(float radius) =>
        [.. Enumerable.Range(0, 10).Select(i => Outlines.OnCircle(90 + i * 36) * radius * (i % 2 == 0 ? 1 : 0.48f))];

    private static Vector2[] Rounded(float width, float height, float radius)
    {
        var (x, y) = (width / 2, height / 2);
        return Outlines.Rounded([new(-x, -y), new(x, -y), new(x, y), new(-x, y)], radius, steps: 5);
    }

    /// <summary>
    /// Machine is a factory, so the static list holds no nodes and each licence gets a machine of
    /// its own.
    /// </summary>
    internal sealed record Design(string Name, Color Color, Func<Node> Machine);
}

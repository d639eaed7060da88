/*
 * Builds a bulldozer and a wheel loader as a body with rolling wheels and hinged tools. Each
 * builder draws the body, turns it into a vehicle through Chassis, then hangs its tools on that
 * node and returns the nodes to be posed. A tool is modelled about its hinge, so setting its pitch
 * swings it correctly. Side profiles are written as (z, y) pairs, and a turn of -90 about y lays
 * them along the machine.
 */
using static Sitework.Art.Palette;

namespace Sitework.Art;

/// <param name="Blade">Hinged on the tracks: a negative pitch lifts it. It is 3 wide, with its edge at z = 2.6.</param>
public sealed record Bulldozer(Node Node, Node Blade);

/// <param name="Arms">A negative pitch lifts them.</param>
/// <param name="Bucket">A child of the arms: a positive pitch empties it. It is 2.8 wide, from z = 2.3 to 3.5.</param>
public sealed record Loader(Node Node, Node Arms, Node Bucket);

/// <summary>Machines that push earth about. Their wheels turn as they are moved.</summary>
public static class Earthmovers
{
    public static Bulldozer Bulldozer(Color? color = null)
    {
        var paint = color ?? MachineYellow;
        // Track gives the +x side only, so the mirror must directly follow it.
        var body = Track().MirrorX()
            .Block(new(1.5f, 0.6f, 2.8f), new(0, 0.7f, 0), Steel)
            .Box(new(2.4f, 0.16f, 2), new(0, 1.12f, -0.55f), paint)
            .Add(Bonnet(paint), new(0, 0.9f, 0.75f))
            .Add(Cabs.Glazed(new(1.6f, 1.65f, 1.5f), paint), new(0, 1.15f, -0.7f))
            .Add(Cabs.Beacon(), new(0.45f, 2.84f, -0.9f));
        // The four wheels on each side sit within the tracks.
        var dozer = new Chassis(body, Wheel.Shape(0.3f, 0.62f, paint), 0.3f, 1, [1.1f, 0.37f, -0.37f, -1.1f])
            .ToNode("Bulldozer");
        // Chassis sets hubs one radius high, at 0.3; this lifts them to the centre line of the
        // tracks. It must run before the blade is attached, because it moves every child.
        foreach (var wheel in dozer.Children) wheel.LocalPosition = wheel.LocalPosition.WithY(0.48f);

        // The first five points climb the hollow front face, and the last three return down the
        // back. The edge at -0.5 meets the ground, as the hinge is 0.5 high.
        Vector2[] curve =
        [
            new(2.6f, -0.5f), new(2.3f, -0.2f), new(2.22f, 0.15f), new(2.28f, 0.5f), new(2.45f, 0.75f),
            new(2.25f, 0.78f), new(2, 0.2f), new(2.1f, -0.5f),
        ];
        // Arms, rams and end plates are mirrored; the blade face and stripes span the full width,
        // so they follow the mirror.
        var blade = new Model()
            .Beam(new(1.42f, 0, 0), new(1.42f, -0.1f, 2.1f), 0.18f, paint)
            .Cylinder(0.17f, 0.3f, new(1.4f, 0, 0), Steel, new(0, 0, 90))
            .Rod(new(0.5f, 0.7f, 1.3f), new(0.5f, 0.4f, 2.15f), 0.07f, Silver)
            .Extrude(
                [new(2.62f, -0.5f), new(2.5f, 0.8f), new(2.15f, 0.8f), new(1.95f, 0.2f), new(2.05f, -0.5f)], 0.1f,
                new(1.5f, 0, 0), paint, new(0, -90, 0))
            .MirrorX()
            .Extrude(curve, 2.9f, default, Silver, new(0, -90, 0))
            .Add(Props.Stripes(new(2.9f, 0.2f, 0.26f), paint, Charcoal), new(0, 0.8f, 2.34f))
            .ToNode("Blade", dozer).At(0, 0.5f, 0);
        return new Bulldozer(dozer, blade);
    }

    public static Loader Loader(Color? color = null)
    {
        var paint = color ?? MachineYellow;
        // The bonnet is turned by 180 to put the engine and grille at the rear. The mudguards'
        // undersides are at 1.5, just clear of wheels that reach 1.44.
        var body = new Model()
            .Box(new(0.66f, 0.12f, 1.1f), new(1, 1.56f, 1.1f), paint)
            .Box(new(0.66f, 0.12f, 1.1f), new(1, 1.56f, -1.15f), paint)
            .Block(new(0.4f, 0.08f, 0.5f), new(0.95f, 0.75f, 0), Steel)
            .Add(Cabs.Headlight(0.13f), new(0.5f, 2.95f, 0.72f))
            .MirrorX()
            .Box(new(1.4f, 0.9f, 3.6f), new(0, 0.95f, -0.2f), Steel, radius: 0.15f)
            .Box(new(1.1f, 0.6f, 0.9f), new(0, 1.5f, 1), paint, radius: 0.15f)
            .Add(Bonnet(paint), new(0, 1.1f, -1.45f), 180)
            .Add(Cabs.Glazed(new(1.45f, 1.6f, 1.4f), paint), new(0, 1.35f, 0))
            .Add(Cabs.Beacon(), new(-0.4f, 2.98f, -0.35f));
        var loader = new Chassis(body, Wheel.Shape(0.72f, 0.62f, paint, knobbly: true), 0.72f, 1.02f, [1.1f, -1.15f])
            .ToNode("Loader");
        // The origin is the shoulder, 1.6 up and 1 forward on the loader.
        var arms = new Model()
            .Extrude(
                [
                    new(-0.15f, 0.16f), new(0.8f, 0.1f), new(1.36f, -0.95f), new(1.2f, -1.2f), new(0.6f, -0.25f),
                    new(-0.15f, -0.16f),
                ],
                0.18f, new(0.58f, 0, 0), paint, new(0, -90, 0), 0.03f)
            .MirrorX()
            .Rod(new(-0.72f, 0, 0), new(0.72f, 0, 0), 0.12f, Steel)
            .Rod(new(-0.58f, -0.1f, 0.7f), new(0.58f, -0.1f, 0.7f), 0.1f, Steel)
            .Rod(new(0, -0.1f, 0.7f), new(0, -0.85f, 1.32f), 0.07f, Silver)
            .ToNode("Arms", loader).At(0, 1.6f, 1);
        // As a child of the arms, the bucket tilts with them: arms at -30 need a bucket pitch of
        // 30 to keep it level. At rest its floor is 0.02 above the ground.
        return new Loader(loader, arms, Scoop().ToNode("Bucket", arms).At(0, -1.1f, 1.3f));
    }

    private static Model Scoop()
    {
        // Runs from the lip along the floor and up the back. Closed, it forms the side plates;
        // followed by the inner points in reverse, it becomes a thin shell open to the front. The
        // shell is 2.62 wide, so it just meets the plates' inner faces at 1.31.
        Vector2[] outside = [new(1.15f, -0.48f), new(0.2f, -0.48f), new(0, -0.25f), new(0, 0.3f), new(0.35f, 0.62f)];
        var scoop = new Model()
            .Extrude(outside, 0.1f, new(1.36f, 0, 0), Steel.Lighter(0.1f), new(0, -90, 0))
            .MirrorX()
            .Extrude(
                [
                    .. outside, new(0.4f, 0.55f), new(0.1f, 0.26f), new(0.1f, -0.2f), new(0.25f, -0.38f),
                    new(1.05f, -0.4f),
                ],
                2.62f, default, Steel.Lighter(0.2f), new(0, -90, 0));
        // Seven teeth, from x = -1.2 to 1.2, reach 0.23 beyond the lip. They already cover both
        // sides, so they come after the mirror.
        for (var i = -3; i <= 3; i++)
            scoop.Extrude(
                [new(0.95f, -0.49f), new(1.38f, -0.49f), new(0.95f, -0.34f)], 0.16f, new(i * 0.4f, 0, 0), Silver,
                new(0, -90, 0));
        return scoop;
    }

    /// <summary>An engine cover with its grille to the front.</summary>
    private static Model Bonnet(Color paint)
    {
        // The lamp and three side vents are mirrored, while the exhaust is added later and stays
        // single.
        var bonnet = new Model().Add(Cabs.Headlight(0.12f), new(0.46f, 0.72f, 0.8f));
        for (var i = -1; i <= 1; i++) bonnet.Block(new(0.04f, 0.36f, 0.12f), new(0.7f, 0.55f, i * 0.26f), Charcoal);
        return bonnet.MirrorX()
            .Box(new(1.4f, 1, 1.65f), new(0, 0.5f, 0), paint, radius: 0.2f, detail: 2)
            .Box(new(0.6f, 0.58f, 0.1f), new(0, 0.5f, 0.82f), Charcoal)
            .Add(Cabs.Exhaust(1), new(0.38f, 0.95f, -0.1f));
    }

    /// <summary>
    /// Builds the front half with the top run, then adds a copy turned half round about x, which
    /// supplies the rear and the bottom run.
    /// </summary>
    private static Model Track()
    {
        // Middle is the radius plus about half a cleat, so the cleats just touch the ground. The
        // wheel height set in Bulldozer must match it.
        const float Radius = 0.44f, Half = 1.1f, Middle = 0.48f;
        var end = new Model()
            .Cylinder(Radius, 0.56f, new(0, 0, Half), Charcoal, new(0, 0, 90), bevel: 0)
            .Block(new(0.55f, 2 * Radius, Half), new(0, 0, Half / 2), Charcoal);
        var cleat = new Model().Block(new(0.66f, 0.09f, 0.17f), new(0, Radius, 0), Steel);
        // Cleats on the straight are 0.275 apart and stop at 0.825; the first at the round end, at
        // 1.1, continues the spacing. Steps of 36 degrees at this radius come to about 0.276, so
        // the pitch looks even all round.
        for (var i = -3; i <= 3; i++) end.Add(cleat, new(0, 0, i * Half / 4));
        for (var i = 0; i <= 5; i++) end.Add(cleat, new(0, 0, Half), new Vector3(i * 36, 0, 0));
        return new Model().Add(end, new(1, Middle, 0)).Add(end, new(1, Middle, 0), new Vector3(180, 0, 0));
    }
}

/*
 * Builds three kinds of lorry, each returned as a record of the nodes that a caller may load or
 * pose. Chassis models the shared cab, frame and wheels with the front toward positive z, and
 * Flatbed, Tipper and Mixer build on it. Fixed pieces go into the chassis body before ToNode makes
 * the lorry's node; moving ones become nodes below it, with their origin on the hinge or axis.
 */
using static Sitework.Art.Palette;

namespace Sitework.Art;

/// <param name="Bed">The middle of the load floor, which measures <see cref="Trucks.BedSize"/>.</param>
public sealed record Flatbed(Node Node, Node Bed);

/// <param name="Tub">Hinged at the rear: a negative pitch tips it.</param>
/// <param name="Bed">The middle of the tub's floor, which measures <see cref="Trucks.BedSize"/>.</param>
/// <param name="Tailgate">Hinged at its foot: shut at a pitch of 0, flat at -90.</param>
public sealed record Tipper(Node Node, Node Tub, Node Bed, Node Tailgate);

/// <param name="Drum">Turns about its own z.</param>
/// <param name="Chute">Swings about its y, and points backward at a yaw of 0.</param>
/// <param name="Spout">The lip of the chute.</param>
public sealed record MixerTruck(Node Node, Node Drum, Node Chute, Node Spout);

/// <summary>Lorries, 2.4 wide and 6.4 long, whose wheels turn as they are moved.</summary>
public static class Trucks
{
    public const float BedHeight = 1.35f, TubHeight = 0.95f;

    /// <summary>
    /// BedMiddle is a z: with a length of 4.2 the bed runs from -3.1 to 1.1, which stops 0.25 short
    /// of the cab's back.
    /// </summary>
    private const float BedMiddle = -1, WheelRadius = 0.55f;

    /// <summary>The load floor, in x and z.</summary>
    public static readonly Vector2 BedSize = new(2.2f, 4.2f);

    public static Flatbed Flatbed(Color? color = null)
    {
        var (paint, chassis) = (color ?? Blue, Chassis(color ?? Blue));
        chassis.Body
            .Add(
                new Model()
                    .Box(new(0.12f, 0.3f, BedSize.Y + 0.1f), new(1.16f, BedHeight - 0.06f, BedMiddle), paint)
                    .MirrorX())
            .Add(Props.Railing(BedSize.X, Silver), new(0, BedHeight, BedMiddle + BedSize.Y / 2));
        // The planks' centres lie 2.2 / 6 = 0.367 apart, so a width of 0.35 leaves narrow gaps.
        // Their tops come level with BedHeight, where the Bed node sits.
        for (var i = 0; i < 6; i++)
            chassis.Body.Block(
                new(0.35f, 0.1f, BedSize.Y), new((i - 2.5f) * BedSize.X / 6, BedHeight - 0.05f, BedMiddle),
                i % 2 == 0 ? Wood : Timber);
        var truck = chassis.ToNode("Flatbed");
        return new Flatbed(truck, truck.Child("Bed", new(0, BedHeight, BedMiddle)));
    }

    public static Tipper Tipper(Color? color = null, Color? tubColor = null)
    {
        var (paint, length) = (tubColor ?? MachineYellow, BedSize.Y);
        var truck = Chassis(color ?? SafetyOrange).ToNode("Tipper");
        var walls = new Model()
            .Block(new(0.1f, TubHeight, length), new(1.15f, TubHeight / 2, length / 2), paint)
            .Box(new(0.24f, 0.16f, length + 0.1f), new(1.17f, TubHeight, length / 2), paint.Lighter(0.15f));
        // The ribs stand at 0.1 to 4.1, which leaves 0.1 at either end only while the length is
        // 4.2.
        for (var i = 0; i < 5; i++)
            walls.Box(new(0.14f, TubHeight, 0.18f), new(1.2f, TubHeight / 2 - 0.06f, 0.1f + i), paint.Darker(0.1f));
        // MirrorX comes before the floor and front, which are centred and need no twin. The model
        // runs forward from z 0 and its node sits at -3.1, so the tub turns about its rear edge.
        // The lip's underside, at 1.35 + 1.46 = 2.81, clears the cab box's top at 2.7.
        var tub = walls.MirrorX()
            .Block(new(2.36f, 0.12f, length), new(0, -0.06f, length / 2), paint.Darker(0.25f))
            .Box(new(2.44f, 1.6f, 0.14f), new(0, 0.72f, length + 0.05f), paint)
            .Box(new(2.44f, 0.12f, 0.7f), new(0, 1.52f, length + 0.32f), paint)
            .ToNode("Tub", truck).At(0, BedHeight, BedMiddle - length / 2);
        var tailgate = new Model()
            .Box(new(2.3f, TubHeight, 0.12f), new(0, TubHeight / 2, -0.05f), paint)
            .Add(Props.Stripes(new(2, 0.26f, 0.04f), Red, Color.White), new(0, TubHeight / 2, -0.12f))
            .ToNode("Tailgate", tub);
        return new Tipper(truck, tub, tub.Child("Bed", new(0, 0, length / 2)), tailgate);
    }

    public static MixerTruck Mixer(Color? color = null)
    {
        var (paint, chassis) = (color ?? SafetyOrange, Chassis(color ?? SafetyOrange));
        chassis.Body
            .Box(new(1, 1.1f, 0.4f), new(0, 1.75f, 0.95f), Steel)
            .Box(new(1.3f, 1.1f, 0.3f), new(0, 1.75f, -2.55f), Steel)
            .Lathe([new(0.2f, 0), new(0.55f, 0.7f), new(0.48f, 0.7f), new(0, 0.1f)], new(0, 2.35f, -3.05f), Silver)
            .Add(Props.Ladder(1.9f, Silver), new(0.9f, 1, -2.9f), scale: 0.85f);
        var truck = chassis.ToNode("Mixer truck");
        // The mount holds the tilt, which raises the drum's rear end, so that the drum below it
        // can spin about its own z alone.
        var mount = truck.Child("Drum mount", new(0, 2.4f, -0.85f)).Turned(pitch: 11);
        // The pitch of -22 lowers the trough's rear end to about -0.64 in y and -1.49 in z. The
        // Spout node's figures are written to match, so change them together.
        var chute = new Model()
            .Extrude(
                [
                    new(-0.34f, 0.2f), new(-0.2f, -0.08f), new(0.2f, -0.08f), new(0.34f, 0.2f), new(0.27f, 0.2f),
                    new(0.15f, 0), new(-0.15f, 0), new(-0.27f, 0.2f),
                ],
                1.7f, new(0, -0.32f, -0.7f), paint, new(-22, 0, 0))
            .Rod(new(0, -0.9f, 0), default, 0.09f, Steel)
            .ToNode("Chute", truck).At(0, 2.1f, -3.1f);
        return new MixerTruck(
            truck, Drum(paint).ToNode("Drum", mount), chute, chute.Child("Spout", new(0, -0.62f, -1.5f)));
    }

    /// <summary>The cab, frame and wheels that all lorries share.</summary>
    internal static Chassis Chassis(Color paint)
    {
        // Pieces before MirrorX lie at positive x and are doubled, hence two greenhouse calls: one
        // for a side window, one for the windscreen.
        var body = new Model()
            .Add(Cabs.Headlight(0.19f), new(0.78f, 1.15f, 3.12f))
            .Box(new(0.1f, 0.38f, 0.2f), new(1.3f, 2.05f, 2.85f), Charcoal)
            .Box(new(0.5f, 0.14f, 1.4f), new(1.03f, 1.2f, 2.1f), paint.Darker(0.15f))
            .Block(new(0.05f, 0.06f, 0.24f), new(1.14f, 1.52f, 1.8f), Cream)
            .Cylinder(0.28f, 1, new(0.85f, 0.75f, 0.3f), Silver, new(90, 0, 0), detail: 10)
            .Block(new(0.34f, 0.18f, 0.1f), new(0.85f, 0.95f, -3.12f), Red)
            .Add(
                Cabs.Greenhouse(
                    new Model().Box(new(0.1f, 0.72f, 1.1f), new(1.1f, 2.08f, 2.3f), Cabs.Glazing, radius: 0.05f), 1.7f,
                    2.45f))
            .MirrorX()
            .Box(new(2.26f, 2, 1.8f), new(0, 1.7f, 2.25f), paint, radius: 0.26f, detail: 3)
            .Add(
                Cabs.Greenhouse(
                    new Model().Box(new(1.8f, 0.76f, 0.12f), new(0, 2.06f, 3.12f), Cabs.Glazing, radius: 0.06f), 1.7f,
                    2.45f))
            .Box(new(2.36f, 0.3f, 0.4f), new(0, 0.7f, 3.08f), Silver, radius: 0.1f)
            .Block(new(1.5f, 0.4f, 5.9f), new(0, 0.8f, -0.1f), Charcoal)
            .Box(new(2.2f, 0.2f, 4.4f), new(0, BedHeight - 0.18f, -0.9f), Steel)
            .Add(Cabs.Beacon(), new(0.55f, 2.7f, 2.5f));
        for (var i = 0; i < 3; i++) body.Block(new(0.9f, 0.08f, 0.06f), new(0, 1.02f + i * 0.15f, 3.15f), Charcoal);
        return new Chassis(body, Wheel.Shape(WheelRadius, 0.46f, Silver), WheelRadius, 1, [2.1f, -0.95f, -2.15f]);
    }

    private static Model Drum(Color paint)
    {
        Vector2[] profile =
        [
            new(0.45f, -2.1f), new(0.8f, -1.2f), new(1.02f, -0.3f), new(1.05f, 0.6f), new(0.9f, 1.3f), new(0.5f, 1.65f),
            new(0, 1.7f),
        ];
        // The extra point on the axis closes the rear end. It stays out of the profile because the
        // spiral finds its points there by index.
        var drum = new Model().Lathe([new(0, -2.1f), .. profile], default, Cream, detail: 18);
        var spiral = Enumerable.Range(0, 25).Select(step =>
        {
            // Six steps cover each stretch of the profile. Step 9 is halfway from point 1 to point
            // 2, at radius 0.91 and height -0.75, turned by 135 degrees. Step 24 ends on point 4
            // after one full turn, so point 5 is the last one read.
            var point = profile[step / 6].LerpTo(profile[step / 6 + 1], step % 6 / 6f);
            return Quaternion.FromEuler(0, step * 15, 0) * new Vector3(point.X - 0.07f, point.Y, 0);
        });
        // The lathe's axis is y; a pitch of 90 lays it along z, with the open-necked end to the
        // rear.
        return new Model()
            .Add(
                drum.Add(Props.Around(new Model().Tube([.. spiral], 0.14f, paint, 6), 2)), default,
                new Vector3(90, 0, 0));
    }
}

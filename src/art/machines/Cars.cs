/*
 * Builds cars from one shared body, a cabin chosen by body type, and a set of wheels. The private
 * Chassis method gathers these into a Chassis record, and the public methods differ in what they
 * take from it: Build makes separate wheel nodes that turn, Parked merges everything into one
 * model, and Wreck uses the body alone. Within the profile of a cabin, a point's X is a place
 * along z.
 */
using static Sitework.Art.Palette;

namespace Sitework.Art;

/// <summary>
/// Saloon and Taxi share the fallback cabin, as would a new value with no case of its own.
/// </summary>
public enum CarBody { Saloon, Hatchback, Pickup, Van, Taxi }

/// <summary>Cars, all about 1.8 wide, 3.7 long and 1.8 tall.</summary>
public static class Cars
{
    /// <summary>
    /// Waist is the top of the lower body, where the glass begins; the cabin and pickup bed are
    /// placed from it.
    /// </summary>
    private const float WheelRadius = 0.4f, Waist = 1.02f;

    /// <summary>A car whose wheels turn as it is moved.</summary>
    public static Node Build(CarBody body, Color color) => Chassis(body, color).ToNode("Car");

    public static Model Parked(CarBody body, Color color) => Chassis(body, color).ToModel();

    /// <summary>A car with no wheels, for a scrapyard.</summary>
    public static Model Wreck(CarBody body, Color color) =>
        new Model()
            .Add(Chassis(body, color.LerpTo(Rust, 0.3f)).Body, new(0, -0.2f, 0), default, new Vector3(1, 0.72f, 1));

    private static Chassis Chassis(CarBody body, Color paint)
    {
        // Only the +x side is drawn before MirrorX. Parts across the middle come after it, or they
        // would be doubled.
        var car = new Model()
            .Add(Cabs.Headlight(0.17f), new(0.54f, 0.76f, 1.76f))
            .Block(new(0.34f, 0.16f, 0.1f), new(0.52f, 0.78f, -1.77f), Red.Darker(0.15f))
            .Block(new(0.18f, 0.13f, 0.09f), new(0.92f, 1.12f, 0.66f), paint)
            .Block(new(0.04f, 0.05f, 0.2f), new(0.88f, 0.8f, -0.1f), Cream)
            .MirrorX()
            .Box(new(1.76f, 0.74f, 3.6f), new(0, Waist - 0.37f, 0), paint, radius: 0.24f, detail: 2)
            .Box(new(1.7f, 0.2f, 3.8f), new(0, 0.42f, 0), Silver, radius: 0.09f)
            .Block(new(0.56f, 0.16f, 0.08f), new(0, 0.7f, 1.78f), Charcoal);
        // Add changes the car in place, so its result can be dropped. The van's box covers the
        // back of its short cabin, and its stripe turns blue on cream paint, where cream would not
        // show.
        car.Add(body switch
        {
            CarBody.Hatchback => Cabin(-1.6f, 0.85f, 0.25f, 1.72f, paint, Cream),
            CarBody.Pickup => Cabin(-0.45f, 0.95f, 0.06f, 1.76f, paint, paint).Add(PickupBed(paint)),
            CarBody.Van => Cabin(-0.1f, 1.2f, 0.02f, 1.9f, paint, paint)
                .Box(new(1.72f, 1.3f, 1.9f), new(0, 1.42f, -0.83f), paint, radius: 0.18f, detail: 2)
                .Block(new(1.75f, 0.3f, 1.3f), new(0, 1.45f, -0.83f), paint == Cream ? Blue : Cream),
            _ => Cabin(-1.2f, 0.85f, 0.4f, 1.66f, paint, paint),
        });
        // The roof ends at 1.74 and the sign starts at 1.72, so no gap shows.
        if (body == CarBody.Taxi) car.Box(new(0.6f, 0.2f, 0.26f), new(0, 1.82f, -0.2f), Cream);
        // The same radius shapes the wheel, sets the hub height and governs its rolling.
        return new Chassis(car, Wheel.Shape(WheelRadius, 0.32f, Cream), WheelRadius, 0.79f, [1.12f, -1.12f]);
    }

    /// <summary>The glass, pillars and roof between two places along z.</summary>
    private static Model Cabin(float rear, float front, float rearRake, float top, Color paint, Color roof)
    {
        const float Rake = 0.42f, Side = 0.7f;
        // In order: rear foot, front foot, front top, rear top. The pillars below pick corners by
        // index, so keep this order.
        Vector2[] side =
            [new(rear, Waist - 0.05f), new(front, Waist - 0.05f), new(front - Rake, top), new(rear + rearRake, top)];
        // A saloon's roof is 0.43 + 0.8 = 1.23 long and gets a middle pillar. A pickup's is 0.92,
        // so its pillar shrinks to 0.01 and is lost inside the glass.
        var (roofMiddle, roofLength) = ((side[2].X + side[3].X) / 2, side[2].X - side[3].X);
        static Vector3 OnSide(Vector2 point) => new(Side, point.Y, point.X);

        return new Model()
            .Beam(OnSide(side[1]), OnSide(side[2]), 0.12f, paint)
            .Beam(OnSide(side[0]), OnSide(side[3]), 0.14f, paint)
            .Beam(
                new(Side, Waist - 0.05f, roofMiddle), new(Side, top, roofMiddle), roofLength > 1 ? 0.11f : 0.01f, paint)
            .MirrorX()
            .Add(
                Cabs.Greenhouse(
                    new Model().Extrude(side, 2 * Side + 0.04f, default, Cabs.Glazing, new(0, -90, 0)), Waist, top))
            .Box(new(1.58f, 0.16f, roofLength + 0.24f), new(0, top, roofMiddle), roof, radius: 0.08f, detail: 2);
    }

    /// <summary>
    /// Has no front wall, since the cabin closes that end. The floor lies 0.01 above the body so
    /// that the two surfaces don't flicker.
    /// </summary>
    private static Model PickupBed(Color paint) => new Model()
        .Box(new(0.12f, 0.34f, 1.25f), new(0.76f, Waist + 0.04f, -1.08f), paint)
        .MirrorX()
        .Box(new(1.6f, 0.34f, 0.12f), new(0, Waist + 0.04f, -1.68f), paint)
        .Tile(new(1.4f, 1.15f), new(0, Waist + 0.01f, -1.06f), Steel);
}

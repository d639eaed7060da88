/*
 * Sets the collision rules and builds what crosses the thrower's path: hidden car prefabs, the
 * entries they spawn from and a warning for each direction. Build calls Car, Entry and AddWarning
 * for the pieces and hands the prefabs and entries to a CarSpawner. Both directions share one
 * formula, with way as 1 or -1: an entry lies at z = -way * 30, on the far side of the throw from
 * where its cars are heading.
 */
using Sitework.Engine.UI;
using static Sitework.Levels.RoadBrickThrow.RoadBrickThrowModels;

namespace Sitework.Levels.RoadBrickThrow;

/// <summary>Lays out the cars, their three entries and the warnings, for a throw along z = 0.</summary>
internal static class Traffic
{
    public const int BrickLayer = 8;

    private const int WarningLayer = 9;
    private const float WheelSpin = 19, WheelRadius = 0.4f, EntryDistance = 30, WarningDistance = 10.5f;

    /// <summary>Close enough that the last slot's car has passed the first slot before the next spawn.</summary>
    private const float SlotGap = 5.6f;

    public static CarSpawner Build(Node warnings)
    {
        var (cars, knocked) = (Layers.Named("CrossRoadCar"), Layers.Named("BrokenPiece"));
        Physics.CollideOnlyWith(WarningLayer, LayerMask.Of(cars));
        // Knocked pieces still land on the default layer and on bricks, but cars and warning
        // triggers no longer touch them.
        Physics.CollideOnlyWith(knocked, LayerMask.Of(Layers.Default, BrickLayer));
        Physics.SetLayersCollide(cars, cars, false);
        Physics.SetLayersCollide(BrickLayer, BrickLayer, false);

        AddWarning(warnings, way: 1, middle: LaneWidth / 2, lanes: 2);
        AddWarning(warnings, way: -1, middle: -LaneWidth, lanes: 1);
        var smash = Effects.Chips(Palette.Brick).OnDemand();
        Effects.Dust().OnDemand().Node.Under(smash.Node.Scaled(1.4f));
        return new Node("Traffic").Add(new CarSpawner
        {
            carPrefabs =
            [
                Car(CarBody.Saloon, Palette.Red, smash), Car(CarBody.Taxi, Palette.MachineYellow, smash),
                Car(CarBody.Hatchback, Palette.Teal, smash), Car(CarBody.Pickup, Palette.Blue, smash),
                Car(CarBody.Van, Palette.Purple, smash),
            ],
            carPortals = [Entry(LaneWidth, way: 1), Entry(0, way: 1), Entry(-LaneWidth, way: -1)],
        });
    }

    private static CarPortal Entry(float x, int way) => new Node("Entry").At(x, 0.02f, -way * EntryDistance)
        .Turned(-90 * way).Add(new CarPortal { distanceBetweenCars = SlotGap });

    private static Node Car(CarBody shape, Color paint, ParticleSystem smash)
    {
        // The collider is 3.7 long on its local x, so the quarter turn in Entry lays the car along
        // the road's z.
        var car = new Node(shape.ToString()).Hidden()
            .With(new BoxCollider { Center = Vector3.Up * 0.95f, Size = new(3.7f, 1.3f, 1.9f) });
        var body = car.Add(new Body { Mass = 20 });
        var look = Cars.Build(shape, paint).Under(car).Turned(90);
        // The car is already hidden, so the search has to include inactive nodes to find its
        // wheels. Each Wheel script is switched off because a hinge to the car's body and a
        // collider with friction leave the turning to physics.
        var wheels = look.AllInChildren<Wheel>(includeInactive: true).ConvertAll(wheel =>
        {
            wheel.Enabled = false;
            return wheel.Node
                .With(new SphereCollider { Radius = WheelRadius, Friction = 1 }, new HingeJoint { Connected = body })
                .Add(new Body { Mass = 10 });
        });
        return car.With(new Mishaps { Smash = smash, StartSpeed = WheelSpin * WheelRadius }, new CrossRoadCar
        {
            wheels = [.. wheels],
            speed = WheelSpin * Time.FramesPerSecond,
            carType = shape == CarBody.Pickup ? CrossRoadCar.CarType.PickUp : CrossRoadCar.CarType.Normal,
        });
    }

    /// <summary>An icon at the side that the cars come from, shown until they have passed.</summary>
    private static void AddWarning(Node warnings, int way, float middle, int lanes)
    {
        var icon = Skin.Icon(warnings, Icons.Warning, 190).At(-way * 410, way > 0 ? -170 : -10).Node.Hidden();
        icon.Add(new TweenPreset { Make = node => node.TweenScale(1.2f, 0.18f).BackAndForth(), PlaysOnEnable = true });
        // The trigger covers the last 10.5 before the throw: for way 1 its centre is z = -5.25 and
        // it runs from -10.5 to 0. Taking 1 off the width leaves half a unit free at each outer
        // lane edge.
        new Node("UITrigger").At(middle, 1, -way * WarningDistance / 2).OnLayer(WarningLayer).With(
            new BoxCollider { Size = new(lanes * LaneWidth - 1, 2, WarningDistance), IsTrigger = true },
            new CrossRoadWarning { warnings = [icon] },
            new CrossRoadWarning { warnings = [icon], controlType = CrossRoadWarning.UIControlType.Closer });
    }
}

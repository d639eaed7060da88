/*
 * Checks the road level's final picture and the parts it is built from: traffic, warnings, portals
 * and thrown slabs. The first test plays the whole scene; the others build just the nodes they
 * need inside the delegate given to Open. Each then advances frames and reads the state of the
 * components. xUnit makes a new instance for each case and disposes it, so no game carries over to
 * the next.
 */
using Sitework.Levels.RoadBrickThrow;

namespace Sitework.Levels.Tests;

public sealed class RoadBrickThrowTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheLastViewHoldsTheWholeBrickedFrontClearOfTheHeaderAndBanner()
    {
        game.Open(new RoadBrickThrowScene());
        game.Step(2);
        CrossRoadGameManager.Instance.WinTheLevel();
        game.Run(1.6f);

        // The bricks are measured 1.6 seconds after the win, so the view has to have settled by
        // then.
        foreach (var place in Scenes.FindComponent<TargetBuilding>()!.bricks) InPicture.Clear(place.Position);
    }

    /// <summary>
    /// Both cases ask for 30 cars. With 3 slots the slots give out first; with 40 the result is 25,
    /// below both request and slots, so the supply of cars is the limit.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(40, 25)]
    public void ASpawnThatRunsOutOfSlotsOrCarsPlacesWhatItCan(int slots, int placed)
    {
        var spawner = game.Open(() => new Node("Traffic").Add(new CarSpawner
        {
            carPrefabs = [Car().Hidden()],
            carPortals = [new Node("Entry").Add(new CarPortal { slotCount = slots })],
        }));
        game.Step(3);
        spawner.SpawnCars(30);
        Assert.Equal(placed, spawner.carList.Count(car => car.Active));
    }

    [Fact]
    public void AWarningEndsWhenItsCarRetiresInsideTheTrigger()
    {
        // Car and zone both stand at the origin, so the trigger is entered without any driving.
        // Both warnings share one icon, and the Closer one must not hide it while the car is still
        // inside.
        var (car, icon) = game.Open(() =>
        {
            var icon = new Node("Icon").Hidden();
            new Node("Zone").With(
                new BoxCollider { IsTrigger = true },
                new CrossRoadWarning { warnings = [icon] },
                new CrossRoadWarning { warnings = [icon], controlType = CrossRoadWarning.UIControlType.Closer });
            return (Car(), icon);
        });
        game.Step(3);
        Assert.True(icon.Active);

        // The car is switched off where it stands, so the icon has to go out without the car
        // driving out of the zone.
        car.Require<CrossRoadCar>().DisableItself();
        game.Step(2);
        Assert.False(icon.Active);
    }

    [Fact]
    public void APortalSendsACarOutOfItsExit()
    {
        // The exit is both moved and turned, so the check on Right fails if only the position is
        // carried over.
        var (car, exit) = game.Open(() =>
        {
            var exit = new Node("Exit").At(9, 0, 0).Turned(90);
            new Node("Entry").With(new BoxCollider { IsTrigger = true }, new CarPortal { exitPortal = exit });
            return (Car(), exit);
        });
        game.Step(3);
        Assert.True(car.Position.DistanceTo(exit.Position) < 0.01f && car.Right.DistanceTo(exit.Right) < 0.01f);
    }

    [Fact]
    public void ASlabIsTakenToItsPlaceByTheCatchZone()
    {
        var slab = game.Open(() =>
        {
            // The zone is recognised by its node name, and the slab overlaps it from the start.
            // Its place lies 5 units higher, so it cannot be there without having been moved.
            new Node(RoadBrickThrow.Brick.CatchZoneName).Add(new BoxCollider { IsTrigger = true });
            return Slab();
        });
        game.Run(1.1f);
        Assert.True(slab.rb.IsKinematic && slab.Node.Position.DistanceTo(slab.targetTransform.Position) < 0.01f);
    }

    [Fact]
    public void ASlabStopsTheCarThatMeetsItAndDrops()
    {
        var (slab, car) = game.Open(() => (Slab(), Car().At(0.9f, 0, 0).Require<CrossRoadCar>()));
        game.Step(5);
        Assert.True(slab.rb.UsesGravity && car.speed == 0);
    }

    [Fact]
    public void APickupsFurtherWheelsFollowTheFirstAndACarCanBeRighted()
    {
        var car = game.Open(() =>
        {
            var car = Car().Turned(70).Require<CrossRoadCar>();
            car.carType = CrossRoadCar.CarType.PickUp;
            // The further wheel starts unturned, so its 30 degrees can come only from this first
            // wheel.
            car.wheels = [new Node("Wheel").Turned(0, 0, 30).Add(new Body { UsesGravity = false })];
            car.pickUpWheels = [new Node("Further wheel")];
            return car;
        });
        car.GetBackTheRoad();
        game.Run(2.2f);
        Assert.Equal(30, car.pickUpWheels[0].LocalEuler.X, tolerance: 0.1f);
        Assert.True(car.Node.Right.DistanceTo(Vector3.Right) < 0.01f);
    }

    /// <summary>
    /// Gravity starts off, so a slab that later uses it was released by the contact under test.
    /// </summary>
    private static Floor Slab() => new Node("Slab").With(new BoxCollider(), new Body { UsesGravity = false })
        .Add(new Floor { targetTransform = new Node("Place").At(0, 5, 0) });

    private static Node Car() =>
        new Node("Car").With(new BoxCollider(), new Body { UsesGravity = false }, new CrossRoadCar { wheels = [] });
}

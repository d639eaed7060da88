using Sitework.Engine.UI;

namespace Sitework.Levels.RoadBrickThrow;

/// <summary>A town square cut by a busy road, with the bricks on the near side and the house on the far one.</summary>
public sealed class RoadBrickThrowScene : LevelScene
{
    private const string Throwing = "throwing", Cheer = "cheer", Droop = "droop";
    private const float ThrowSpeed = 14, CrewScale = 1.2f;

    private static readonly Vector3 ThrowSpot = new(4.3f, 1.25f, 0), ThrowerSpot = new(5, 0, -0.6f);
    private static readonly Vector3 PalletSpot = new(5.7f, 0, 0.85f), HouseSpot = new(-6, 0, 0);
    private static readonly Vector3 View = new(18, 8.6f, -2.3f), LookedAt = new(-6, -0.2f, 0);
    private static readonly Vector3 Sun = new(-0.55f, -0.75f, 0.35f);

    /// <summary>
    /// The last view looks across the road at the finished house, which fills its width from the roof to the
    /// pavement. It stands high enough that the cars pass below the house's foot, at the bottom of the picture.
    /// </summary>
    private static readonly Vector3 EndView = new(10, 10, -0.4f), EndFocus = new(-6, 3.3f, -0.2f);

    private readonly Dice dice = new(4);
    private readonly Material clay = new();

    protected override void Build()
    {
        Surroundings.TownSquare(this, new PlayArea(12, 22) { Center = new(-1.5f, 0, 0), Yaw = -90, IsSwept = true });
        Atmosphere = Atmosphere with { ShadowReach = 42, HazeStart = 45, HazeEnd = 170, SunDirection = Sun };
        SolidGround(size: 400);
        RoadBrickThrowModels.Street(length: 60).ToNode("Road", castsShadow: false);
        var camera = MainCamera(View, LookedAt, fieldOfView: 44);

        var endView = Marker("End view", EndView).Facing(EndFocus);
        var warnings = Hud.Cover("Warnings");
        var (spawner, building) = (Traffic.Build(warnings), AddHouse());
        var thrower = new Node("Thrower").Add(new CrossRoadController
        {
            throwPosition = Marker("Throw point", ThrowSpot),
            brick = BrickTemplate(),
            throwBrickPalet = AddPallet(building.brickParent.Children.Count),
            carSpawner = spawner,
            targetBuilding = building,
            force = ThrowSpeed,
        });
        var manager = new Node("Manager").Add(new CrossRoadGameManager
        {
            crossRoadController = thrower,
            carSpawner = spawner,
            camerFinalPos = endView,
            warningParent = warnings,
            finishParticles = [Confetti(-2.5f), Confetti(2.5f), Confetti(0)],
            tutorial = HintHand.Create(Hud, Gesture.Hold, "Hold to throw").At(Anchor.Bottom, -310, 450).Node,
        });
        Cue(() => manager.isGameEnd && manager.failCounter < CrossRoadGameManager.KnocksToFail,
            () => camera.Node.TweenRotate(endView.Rotation, 1.5f));
        AddCrew(manager);
        AddKnockCount(manager);
    }

    private TargetBuilding AddHouse()
    {
        var house = new Node("House").At(HouseSpot).Turned(90).With(new BuildingToThrow());
        RoadBrickThrowModels.House().ToNode("Shell", house);
        var places = house.Child("Places");
        foreach (var (at, isSplit) in RoadBrickThrowModels.Places())
        {
            var mesh = RoadBrickThrowModels.Place(isSplit, Props.Weathered(Palette.Brick, dice));
            places.Child("Place", at).Add(new MeshRenderer { Mesh = mesh, Material = clay });
        }

        Zone(Brick.CatchZoneName, new(-RoadBrickThrowModels.RoadEdge - 1.4f, 2, 0), new(2.6f, 6, 8));
        return house.Add(new TargetBuilding
        {
            brickParent = places,
            walls = places,
            scaleCurve = new Curve((0, 0), (0.4f, 0.4f), (1, 0)),
        });
    }

    /// <summary>A throw rolls it a quarter turn, which the model undoes, so that it flies flat and end first.</summary>
    private static Node BrickTemplate()
    {
        var model = new Model().Add(Props.LooseBrick(), new(-0.17f, 0, 0), new Vector3(0, 0, -90), new Vector3(1.7f));
        return model.ToNode("Brick").Hidden().OnLayer(Traffic.BrickLayer)
            .With(new BoxCollider { Size = new(0.34f, 0.85f, 0.42f) }, new Body { Mass = 0.5f }, new Brick());
    }

    /// <summary>The first child lies on top.</summary>
    private Node AddPallet(int count)
    {
        const int Wide = 3, Deep = 6;
        var size = new Vector3(0.44f, 0.16f, 0.22f);
        Props.Pallet().ToNode("Pallet").At(PalletSpot).Scaled(new Vector3(1.15f, 1, 1.15f));
        var stack = new Node("Bricks").At(PalletSpot.WithY(Props.PalletHeight));
        for (var i = count - 1; i >= 0; i--)
        {
            var cell =
                new Vector3(i % Wide - (Wide - 1) / 2f, i / (Wide * Deep) + 0.5f, i / Wide % Deep - (Deep - 1) / 2f);
            new Model().Block(size * 0.92f, default, Props.Weathered(Palette.Brick, dice)).ToNode("Brick", stack)
                .At(cell * size).Turned(dice.Spread(4)).Require<MeshRenderer>().Material = clay;
        }

        new Model().Add(Props.Cone(), new(4.2f, 0, -2.6f)).Add(Props.Cone(), new(4.2f, 0, 3))
            .Add(Props.CementBags(3), new(7.6f, 0, 2.1f), 70).Add(Props.Toolbox(), new(7.4f, 0, 0.3f), 110)
            .Add(Props.Mixer(), new(-5.2f, 0, -3.2f), 70)
            .Add(Props.Bucket(filling: Palette.Mortar), new(-4.9f, 0, 3.2f)).ToNode("Clutter");
        return stack;
    }

    private static ParticleSystem Confetti(float z)
    {
        var confetti = Effects.Confetti();
        confetti.Node.At(HouseSpot + new Vector3(1.5f, 2, z)).Hidden();
        return confetti;
    }

    private static void AddCrew(CrossRoadGameManager manager)
    {
        var pitching = new Clip(0.4f, loops: true).Including(PersonClips.Throw);
        var thrower = new Person(Outfit.Worker(3), "Labourer").At(ThrowerSpot, yaw: -80).Plays(PersonClips.Idle)
            .While(Throwing, pitching);
        var mason = new Person(Outfit.Worker(0), "Mason").At(new(-5.2f, 0, 2.3f), yaw: 100).Plays(PersonClips.Wave);
        thrower.Root.Add(
            new Telltale { Of = () => Pointer.IsHeld, Show = held => thrower.Animator.SetBool(Throwing, held) });
        foreach (var person in (Person[])[thrower, mason])
        {
            person.On(Cheer, PersonClips.Cheer).On(Droop, PersonClips.Sad).Root.Scaled(CrewScale);
            Cue(() => manager.isGameEnd, () =>
            {
                person.Root.TweenRotate(new Vector3(0, 100, 0), 0.4f);
                person.Animator.Trigger(manager.failCounter < CrossRoadGameManager.KnocksToFail ? Cheer : Droop);
            });
        }
    }

    private static void AddKnockCount(CrossRoadGameManager manager)
    {
        var pill = Skin.Pill(manager.warningParent, 540, 90).At(Anchor.Bottom, -230, 185).Node;
        Skin.Label(pill, "Cars hit", 44).At(-155, 0);
        foreach (var knock in Enumerable.Range(0, CrossRoadGameManager.KnocksToFail))
        {
            var socket = Skin.Icon(pill, Icons.Disc, 60, Skin.Disabled).At(-10 + knock * 74, 0);
            Cue(() => manager.failCounter > knock, () =>
            {
                socket.Color = Palette.Red;
                Skin.Icon(socket.Node, Icons.Close, 34);
                socket.Node.TweenPunchScale(new Vector3(0.8f), 0.4f);
            });
        }
    }
}

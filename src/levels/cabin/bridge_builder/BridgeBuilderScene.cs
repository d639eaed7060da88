/*
 * Assembles the whole bridge level in Build: river and ground, claw, crane, cabin with its camera,
 * then the manager with its layouts and cars. The order follows the data: the crane, cabin and
 * camera follower need the claw's arm, and the manager needs both the claw and the control panel.
 * Places derive from BridgeKıskac.firstBridgePartPlace, so the scenery, seats and carrying height
 * agree with the claw's own code. When the manager reports the end, the view turns from the claw
 * to the finished bridge.
 */
using Sitework.Engine.UI;
using Sitework.Levels.RoofClaw;
using static Sitework.Levels.BridgeBuilder.BridgeBuilderModels;

namespace Sitework.Levels.BridgeBuilder;

/// <summary>A river with a bridge of four spans, deck parts on the near bank, and cars that wait to cross.</summary>
public sealed partial class BridgeBuilderScene : CraneScene
{
    /// <summary>
    /// Bank is the height of both the ground and the roadway.
    /// </summary>
    private const float Bank = 7.4f, ViewYaw = 42, ClawScale = 1.25f, RiverWidth = 14.6f, SceneryScale = 1.6f;
    private const float WaterLevel = Bank - Surroundings.WaterDepth * SceneryScale;

    /// <summary>
    /// One vector serves two purposes: its x and z place the first span, while its y is the height
    /// that the claw carries at.
    /// </summary>
    private static readonly Vector3 FirstSpan = BridgeKıskac.firstBridgePartPlace.WithY(Bank);
    private static readonly float CarryHeight = BridgeKıskac.firstBridgePartPlace.Y;
    /// <summary>
    /// The centres of the four spans lie 0 to 3 spans along, so their middle is 1.5 spans, or 4.44,
    /// from the first.
    /// </summary>
    private static readonly Vector3 Middle = FirstSpan + Vector3.Right * SpanLength * 1.5f;
    private static readonly Vector3 CraneSpot = new(-1.6f, WaterLevel + 0.5f, 17.6f);
    private static readonly Vector3 LookedAt = new(-5.4f, Bank, 4.4f);
    private static readonly Vector3 CameraSpot = LookedAt + Quaternion.FromEuler(29, ViewYaw, 0) * Vector3.Back * 37;
    private static readonly Bounds Reach =
        Bounds.Between(new(-12.4f, Bank, -3.4f), new(6.6f, CarryHeight + 1.2f, 10.2f));

    protected override void Build()
    {
        AddRiver();
        var claw = AddClaw();
        AddCrane(CraneSpot, height: 16.4f, jibLength: 25, claw.cube);

        var camera = MainCamera(CameraSpot, LookedAt, fieldOfView: 44);
        var cabin = CabinRig.Build(
            camera, LookedAt, Hud, claw.cube.Require<Body>(), new() { Paint = CabinPaint.Orange })
            .TranslatingArm(speed: 5, Reach);
        var panel = cabin.Panel;
        // The camera hangs on the panel's root, so the follower turns both by turning that one
        // node.
        camera.Node.SetParent(panel.Root);
        var follower = panel.Root.Add(new BridgeCameraController { KABINPARENT = panel.Root, vincArm = claw.cube });

        var manager = AddManager(claw, panel);
        AddOnlooker(0, new(-6.9f, Bank, 11.7f), yaw: 225, PersonClips.Wave, () => manager.isEnd);
        AddOnlooker(1, new(9.6f, Bank, 6.2f), yaw: 250, PersonClips.Idle, () => manager.isEnd);
        AddOnlooker(2, new(-7, Bank, -5.8f), yaw: 280, PersonClips.Tinker, () => manager.isEnd);
        Cue(() => manager.isEnd, () =>
        {
            // The follower reads its target in each frame, so giving it a fixed marker is enough
            // to swing the cabin away from the claw.
            follower.vincArm = Marker("Finished bridge", Middle + Vector3.Left);
            camera.TweenFieldOfView(29, 2).Eased(Ease.InOutSine);
            camera.Node.TweenLocalRotate(Vector3.Right * 22, 2).Eased(Ease.InOutSine);
        });
    }

    private void AddRiver()
    {
        var area = new PlayArea(40, 24) { Center = Middle.WithZ(4), Scale = SceneryScale, IsSwept = true };
        Surroundings.River(this, area, RiverWidth);
        Atmosphere = Atmosphere with
        {
            SunDirection = new(0.25f, -0.85f, 0.45f),
            HazeStart = 48,
            HazeEnd = 150,
            ShadowReach = 68,
        };
        Approaches().ToNode("Roads").At(Middle);
        Clutter().ToNode("Clutter").At(0, Bank, 0);
        // The top is at the crane's spot, half a unit above the water, and the other half of the
        // block is below it.
        new Model().Box(new(3.8f, 1, 3.8f), new(0, -0.5f, 0), Palette.Stone).ToNode("Caisson").At(CraneSpot);

        SolidGround(center: Middle.WithY(WaterLevel), name: "Water").OnLayer(SurfaceLayer);
        // With 400 wide slabs, the centre is 205.98 from the middle, so the inner edge falls 0.06
        // beyond the end of the bridge.
        foreach (var side in (float[])[-1, 1])
            SolidGround(400, Middle + Vector3.Right * side * (200 + 2 * SpanLength + 0.06f), "Bank")
                .OnLayer(SurfaceLayer);
        // Its top is level with the road, so the gap between the banks has a surface at deck
        // height on the same layer as the ground and water.
        Zone("Deck line", Middle + Vector3.Down * 0.25f, new(4 * SpanLength, 0.5f, DeckWidth)).OnLayer(SurfaceLayer);
    }

    private static BridgeKıskac AddClaw()
    {
        // The arm is turned to the camera's yaw, and the holder inside it is turned back, so the
        // claw and the part it holds stay square to the bridge.
        var arm = new Node("Arm").At(Spots[0].WithY(CarryHeight)).Turned(ViewYaw).With(new Body { IsKinematic = true });
        var holder = arm.Child(BridgeTutHelper.ClawName).Turned(-ViewYaw)
            .With(new BoxCollider { Size = new(0.5f), IsTrigger = true });
        // The gap is divided by the scale that is applied next: 2.96 / 1.25 - 0.2 = 2.168, which
        // comes out at 2.71 in the scene, a little less than a span.
        var jaws = Claw.Build(gap: SpanLength / ClawScale - 0.2f);
        jaws.Node.Under(holder).Scaled(ClawScale).With(new Body { IsKinematic = true }, new ClawSway());
        jaws.Node.Child("Rope end").SiblingIndex = 0;
        holder.Child("Aligner", Vector3.Down * 2.4f)
            .With(new BoxCollider { Size = new(0.6f, 1, 0.6f), IsTrigger = true }, new BridgeHizalayici());
        arm.Add(new Clearance { Ground = Bank, Room = () => (0, CarryHeight - Bank - 1) });

        var projector = Marker("Projector", Vector3.Up * (Bank + 1.8f)).With(new FakeProjector());
        PlumbMark(arm, 0.8f).Under(projector);
        // One node fills three of the claw's roles, and AddManager later hangs the manager and the
        // car movement on it too.
        var level = new Node("Level");
        return holder.Add(new BridgeKıskac
        {
            cube = arm,
            Claw = holder,
            claw1 = Regeared(jaws.LeftJaw, side: -1),
            claw2 = Regeared(jaws.RightJaw, side: 1),
            cati = level,
            ev = level,
            globalParent = level,
            SuccessPutpos = Marker("Drop point"),
            projectorfake = projector,
        });
    }

    /// <summary>Hangs a jaw on a pivot of its own, so that it grips at this claw's angle.</summary>
    private static Node Regeared(Node jaw, float side)
    {
        // The pivot takes over the jaw's place and starts at the open angle; the jaw then sits at
        // its zero.
        var pivot = jaw.Parent!.Child("Pivot", jaw.LocalPosition).Turned(roll: side * Claw.OpenAngle);
        // The jaw keeps the difference between the two grip angles. If the claw's were 10 and
        // BridgeKıskac's 25, the jaw would be at -15, and a pivot rolled to 25 would bring it to
        // 10.
        jaw.Under(pivot).At(Vector3.Zero).Turned(roll: side * (Claw.GripAngle - BridgeKıskac.GripAngle));
        return pivot;
    }

    private static BridgeCar AddCar(CarBody shape, Color paint, float x)
    {
        const float Scale = 0.85f;
        var car = Cars.Build(shape, paint).At(FirstSpan.WithX(x)).Turned(90).Scaled(Scale);
        // With rotation and z locked, the car stays level and in its lane, and can only move along
        // the road or up and down.
        var body = car.Add(new Body { Mass = 10, Constraints = BodyConstraints.Rotation | BodyConstraints.PositionZ });
        car.Add(new BoxCollider { Center = Vector3.Up * 1.2f, Size = new(1, 0.6f, 3.6f) });
        var wheels = car.AllInChildren<Wheel>(includeInactive: true);
        // A wheel must leave the car's node to roll as a body of its own; the hinge then ties it
        // back to the car. The Wheel component is switched off, as physics now turns the wheel.
        // The bodies added here are what BridgeCar collects below.
        foreach (var wheel in wheels)
        {
            wheel.Enabled = false;
            wheel.Node.SetParent(null);
            wheel.Node.With(
                new Body { Mass = 5 },
                new SphereCollider { Radius = wheel.Radius, Friction = 1 },
                new HingeJoint { Connected = body });
        }

        var hearts = Effects.Hearts();
        hearts.Node.Under(car).At(0, 2, 0).Scaled(2).Hidden();
        // At a gain of 55 radians a second in each second, a free wheel reaches BridgeCar's limit
        // of 15 in about 0.27 seconds.
        return car.Add(new BridgeCar
        {
            wheels = [.. wheels.Select(wheel => wheel.Node.Require<Body>())],
            force = 55,
            heartParticle = hearts,
        });
    }

    private BridgeGM AddManager(BridgeKıskac claw, ControlPanel panel)
    {
        var (hints, confetti) = (Hud.Cover("Hints"), Effects.Confetti());
        confetti.Node.At(Middle).Scaled(2).Hidden();
        // Listed from the front of the queue: the cars drive toward +x, and stand 4.2 apart.
        BridgeCar[] cars =
        [
            AddCar(CarBody.Hatchback, Palette.Blue, -8),
            AddCar(CarBody.Taxi, Palette.MachineYellow, -12.2f),
            AddCar(CarBody.Van, Palette.Teal, -16.4f),
        ];
        // The full deck's box has its top at road level and is five spans long, so it overlaps
        // both banks by half a span. It starts hidden.
        return claw.globalParent.Add(new BridgeGM
        {
            kiskacctrl = claw,
            buttonPushed = panel.ButtonCap.Node,
            levelContainer = AddLayouts(),
            car = claw.globalParent.Add(new CarMovement { cars = cars }),
            bridgeFullCube = Marker("Full deck", Middle + Vector3.Down * 0.5f)
                .With(new BoxCollider { Size = new(5 * SpanLength, 1, DeckWidth) }).Hidden(),
            fakeShadow = claw.projectorfake,
            finishParticles = [confetti],
            cubeFinalPos = Middle + new Vector3(3, 9, 7),
            showTutorial = true,
            tutorialSprites = [hints],
            buttonTutorial = ControlPanel.Hint(hints, panel.ButtonPick, Gesture.Tap, "Press!").Node,
            joystickTutorial = ControlPanel.Hint(hints, panel.StickPick, Gesture.BackAndForth(Vector2.UnitY, 110),
                "Steer the claw").Node,
        });
    }
}

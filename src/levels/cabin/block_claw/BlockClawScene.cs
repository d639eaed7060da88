using static Sitework.Levels.BlockClaw.BlockClawModels;

namespace Sitework.Levels.BlockClaw;

/// <summary>A town square: a corner shop that lacks three walls, two of them on racks and one in the pincer.</summary>
public sealed class BlockClawScene : CraneScene
{
    /// <summary>The walls' yaws are fixed, and from this side the two on the racks are seen square on.</summary>
    private const float ViewYaw = 51;

    /// <summary>The height of the square, and how far the top of a held wall is below the head.</summary>
    private const float Ground = 21.2f, Hang = 2.7f;

    private const float WallTop = Ground + FloorHeight + 3, ClawScale = 1.2f;

    private static readonly Quaternion View = Quaternion.FromEuler(0, ViewYaw, 0);
    private static readonly Vector3 Origin = BlokKiskac.StartPoint.WithY(Ground) + View * new Vector3(0, 0, 1.6f);
    private static readonly Vector3 Shop = Place(0.3f, 3.6f), LookedAt = Place(0, 0, up: 4);
    private static readonly Bounds Reach = new(Place(0, -0.8f, up: 6), new(11.6f, 10, 11.6f));
    private static readonly Color Ghostly = Palette.Blue.Lighter(0.2f).WithAlpha(0.8f), Chosen = Palette.GoGreen.WithAlpha(0.5f);

    private readonly List<BoxCollider> walls = [];

    protected override void Build()
    {
        var area = new PlayArea(14, 14) { Center = Place(0, 0.5f), Yaw = ViewYaw };
        Surroundings.TownSquare(this, area);
        Atmosphere = Atmosphere with { SunDirection = View * new Vector3(0.25f, -0.82f, 0.5f), HazeStart = 40, HazeEnd = 130, ShadowReach = 56 };
        SolidGround(center: Origin).OnLayer(SurfaceLayer);
        Clutter().ToNode("Clutter").At(Origin).Turned(ViewYaw);
        AddTraffic(ahead: 0.5f + area.Depth / 2 + Surroundings.RoadBehind);
        Frame().ToNode("Shop").At(Shop).OnLayer(SurfaceLayer)
            .Add(new BoxCollider { Size = new(ShopSize + 0.7f, 2 * FloorHeight, ShopSize + 0.7f) });
        AddWall(WindowWall()).At(SideOfShop(Vector3.Forward));

        var head = Marker("Head", SideOfShop(Vector3.Right).WithY(BlokKiskac.StartPoint.Y)).Turned(ViewYaw);
        AddCrane(Place(-5.6f, 5.4f), height: 13, jibLength: 17, head, Palette.SafetyOrange);
        var camera = MainCamera(Place(0, -29, up: 18), LookedAt, fieldOfView: 43);
        var panel = CabinRig.Build(camera, LookedAt, Hud, head.Add(new Body { IsKinematic = true }), new() { Paint = CabinPaint.Teal })
            .TranslatingArm(speed: 4.5f, Reach).Panel;

        var manager = AddManager(head, panel);
        AddMarks(manager);
        AddArrow(camera, manager);
        AddHints(manager, panel);
        AddFinish(manager, camera);
    }

    /// <summary>A point given as the camera sees the square.</summary>
    private static Vector3 Place(float right, float ahead, float up = 0) => Origin + View * new Vector3(right, up, ahead);

    private static Vector3 SideOfShop(Vector3 side) => (Shop + side * (ShopSize - WallSize.Z) / 2).WithY(WallTop);

    private static Node Ghost(Vector3 seat, float yaw)
    {
        var ghost = Marker("Ghost", seat).Turned(yaw);
        Shell(ghost, -0.06f, Ghostly);
        return ghost;
    }

    private static Animator AddPincer(Node head)
    {
        var pincer = head.Child("Pincer", Vector3.Down * Hang).Turned(90 - ViewYaw);
        var claw = Claw.Build(gap: WallSize.Z / ClawScale);
        claw.Node.Under(pincer).At(0, Hang, 0).Turned(90).Scaled(ClawScale);
        Clip Jaws(float angle) => new Clip(1, loops: true)
            .Turn(claw.LeftJaw.Name, _ => Vector3.Back * angle).Turn(claw.RightJaw.Name, _ => Vector3.Forward * angle);

        var animator = pincer.Add(new Animator());
        animator.FromAnyState(animator.AddState("Shut", Jaws(Claw.GripAngle)), When.Trigger(BlokKiskac.Shut));
        animator.FromAnyState(animator.AddState("Open", Jaws(100)), When.Trigger(BlokKiskac.Open));
        return animator;
    }

    private static void AddTraffic(float ahead)
    {
        var cars = Enumerable.Range(0, 6).Select(i =>
        {
            var way = i % 2 == 0 ? 1 : -1;
            var car = Cars.Build((CarBody)(i % 5), Palette.Paints[i]).At(Place(-24 * way, ahead - 1.5f * way)).Turned(ViewYaw + 90 * way);
            var end = Place(24 * way, ahead - 1.5f * way);
            return car.Hidden().Add(new TweenPreset { Make = node => node.TweenMove(end, 6).Linear().Then(() => node.Active = false) });
        }).ToArray();
        new Node("Traffic").Add(new BlokTraffic { cars = [.. cars.Select(car => car.Node)], caranims = cars });
    }

    private static void AddArrow(Camera camera, BlokKiskac manager)
    {
        var target = Marker("Arrow target");
        var arrow = Marker("Arrow", camera.ScreenToWorld(new Vector3(Screen.Center.X, 560, 26))).With(new DomiOkTutorial { target = target });
        var shape = Arrow().ToNode("Shape", arrow, castsShadow: false).Scaled(0.8f);
        shape.Require<MeshRenderer>().Material = new Material { Emission = Palette.GoGreen.Darker(0.55f), Outline = 5 };
        Tell(() => Cabin.joystickactive, isSteered => shape.Active = isSteered);
        Cue(() => manager.block2.placed, () => target.Position = manager.block1.obj.Position);
    }

    private static void AddFinish(BlokKiskac manager, Camera camera)
    {
        bool IsBuilt() => manager.confetti.Active;
        AddOnlooker(0, Place(-3.9f, 1.6f), ViewYaw + 160, PersonClips.Wave, IsBuilt);
        AddOnlooker(3, Place(4.6f, 1), ViewYaw + 200, PersonClips.Idle, IsBuilt);

        var style = new HouseStyle { Size = new(ShopSize, WallSize.Y, ShopSize), Roof = Palette.Teal };
        var roof = Houses.Roof(style).ToNode("Roof").At(Shop.WithY(WallTop)).Scaled(0).Hidden();
        Cue(IsBuilt, () =>
        {
            roof.Active = true;
            roof.TweenScale(1, 0.5f).Eased(Ease.OutBack);
            camera.TweenFieldOfView(28, 1).Eased(Ease.InOutSine);
        });
    }

    private Node AddWall(Model model)
    {
        var wall = model.ToNode("Wall");
        walls.Add(wall.Add(new BoxCollider { Center = WallMiddle, Size = WallSize, IsTrigger = true }));
        return wall;
    }

    private WallBlock AddBlock(int number, Model model, Vector3 rack, Vector3 side, float setYaw, float carryYaw)
    {
        var (seat, yaw, column) = (SideOfShop(side), setYaw - carryYaw, new Vector3(3, 30, 3));
        Rack().ToNode("Rack").At(rack).Turned(yaw);
        Zone($"Placement_{number}_Trigger", seat, column.WithZ(2.2f)).Turned(setYaw);
        var wall = AddWall(model).At(rack.WithY(WallTop)).Turned(yaw);
        var block = new WallBlock
        {
            obj = wall,
            green = Shell(wall, 0.24f, Chosen).Hidden(),
            objPoint = Markers.Arrow().At(seat + Vector3.Up * 0.2f).Hidden(),
            objTrigger = Zone($"Duvar_{number}_Trigger", rack, column.WithX(WallSize.X)).Turned(yaw),
            objPos = Marker("Grab point", wall.Position + Vector3.Up * Hang),
            placementPos = Marker("Set-down point", seat + Vector3.Up * Hang),
            placementDuvar = Ghost(seat, setYaw).Hidden(),
        };
        RaiseDust(wall, seat, setYaw);
        return block;
    }

    private static void RaiseDust(Node wall, Vector3 seat, float yaw)
    {
        var dust = Marker("Dust", seat.WithY(Ground + FloorHeight)).Turned(yaw).Add(new LandingDust { Footprint = WallSize.XZ });
        Cue(() => wall.Position.DistanceTo(seat) < 0.05f, dust.Puff);
    }

    private BlokKiskac AddManager(Node head, ControlPanel panel)
    {
        var (pincer, root, seat) = (AddPincer(head), new Node("Level"), SideOfShop(Vector3.Right));
        var held = AddWall(WindowWall()).Under(pincer.Node);
        RaiseDust(held, seat, 90);
        var manager = root.Add(new BlokKiskac
        {
            block1 = AddBlock(1, WindowWall(), Place(-2.7f, -4.8f), Vector3.Left, -90, BlokKiskac.CarryYaw1),
            block2 = AddBlock(2, DoorWall(), Place(2.7f, -4.8f), Vector3.Back, 0, BlokKiskac.CarryYaw2),
            obj3 = held,
            green3 = Shell(held, 0.24f, Chosen),
            placementDuvar3 = Ghost(seat, 90),
            placement3Pos = Marker("Set-down point", seat + Vector3.Up * Hang),
            kiskacAnim = pincer,
            vinc = head,
            setDownParent = root,
            hand = HintHand.Create(Hud, Gesture.Tap, "Set it down!").PinnedTo(panel.ButtonPick).Node,
            confetti = Effects.Confetti().Node.At(Shop.WithY(WallTop)).Scaled(1.8f).Hidden(),
        });
        pincer.Node.Child("Feeler").With(new BoxCollider { Size = new(0.4f), IsTrigger = true }, new BlokKiskacDetection { kiskacScript = manager });

        var shop = Marker("Shop outline", Shop).Add(new BoxCollider { Size = new(ShopSize, 2 * (WallTop - Ground), ShopSize), IsTrigger = true });
        head.Add(new Clearance
        {
            Ground = Ground,
            Obstacles = [shop, .. walls],
            Room = () => manager.picked ? (WallSize.X / 2, Hang + WallSize.Y + 0.4f) : (1.6f, Hang + 0.8f),
        });
        return manager;
    }

    private static void AddMarks(BlokKiskac manager)
    {
        var (pincer, surfaces) = (manager.kiskacAnim.Node, LayerMask.Of(SurfaceLayer));
        var shadow = new Node("Landing shadow").Add(new DomiFakeProjector { rayPos = pincer, mask = surfaces });
        new Model().Tile(WallSize.XZ + new Vector2(0.3f), Vector3.Up * 0.04f, Color.White).ToNode("Shape", shadow.Node)
            .Require<MeshRenderer>().Material = Material.Transparent(Palette.Navy.WithAlpha(0.55f), unlit: true);

        var marker = new Node("Ground marker").With(new DomiProjector { raycastPos = pincer, mask = surfaces });
        var ring = PlumbMark(manager.vinc, 0.7f).Under(marker).At(0, 0.07f, 0);
        Tell(() => Cabin.joystickactive, isSteered => ring.Active = isSteered);
    }

    private void AddHints(BlokKiskac manager, ControlPanel panel)
    {
        bool IsOnTarget() => Cabin.buttonactive && (manager.block1.green.Active || manager.block2.green.Active);
        bool IsFirstBlock() => Cabin.joystickactive && !manager.block1.placed && !manager.block2.placed;

        ColorButton(panel, () => !manager.tonce || IsOnTarget());
        HintWhile(() => Cabin.joystickactive && IsOnTarget(), panel.ButtonPick, Gesture.Tap, "Press!");
        HintWhile(() => IsFirstBlock() && !IsOnTarget() && !manager.picked, panel.StickPick, Gesture.Swipe(-Vector2.One, 140), "Steer to a wall");
        HintWhile(() => IsFirstBlock() && !IsOnTarget() && manager.picked, panel.StickPick, Gesture.Swipe(Vector2.UnitY, 140), "Steer to the gap");
    }
}

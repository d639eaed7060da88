/*
 * Builds the level in code: the square, the unfinished shop, the crane with its cabin, and the
 * manager that runs the game. Build goes from the surroundings to the crane head, then the cabin
 * that moves it, then AddManager, whose result the marks, arrow, hints and finish need. Points are
 * given as the camera sees them and turned into world space by Place, while the shop's sides use
 * the world's own axes. Every wall passes through AddWall, which gathers the colliders that the
 * head's clearance is given at the end.
 */
using static Sitework.Levels.BlockClaw.BlockClawModels;

namespace Sitework.Levels.BlockClaw;

/// <summary>A town square: a corner shop that lacks three walls, two of them on racks and one in the pincer.</summary>
public sealed partial class BlockClawScene : CraneScene
{
    /// <summary>The walls' yaws are fixed, and from this side the two on the racks are seen square on.</summary>
    private const float ViewYaw = 51;

    /// <summary>The height of the square, and how far the top of a held wall is below the head.</summary>
    private const float Ground = 21.2f, Hang = 2.7f;

    /// <summary>
    /// 21.2 + 0.25 + 3 = 24.45. The 3 repeats WallSize.Y, which is no constant and cannot be used
    /// here, so change both together.
    /// </summary>
    private const float WallTop = Ground + FloorHeight + 3, ClawScale = 1.2f, TriggerHeight = 30;

    /// <summary>
    /// Static fields are set in the order they are written: Origin reads View, and Place reads
    /// both, so these two must stay above the fields that call Place.
    /// </summary>
    private static readonly Quaternion View = Quaternion.FromEuler(0, ViewYaw, 0);
    private static readonly Vector3 Origin = BlokKiskac.StartPoint.WithY(Ground) + View * new Vector3(0, 0, 1.6f);
    private static readonly Vector3 Shop = Place(0.3f, 3.6f), LookedAt = Place(0, 0, up: 3.3f);
    private static readonly Bounds Reach = new(Place(0, -0.8f, up: 6), new(11.6f, 10, 11.6f));

    /// <summary>
    /// Filled by AddWall and copied into the clearance's obstacles in AddManager, so a wall added
    /// after that copy is not among them.
    /// </summary>
    private readonly List<BoxCollider> walls = [];

    protected override void Build()
    {
        var area = new PlayArea(14, 14) { Center = Place(0, 0.5f), Yaw = ViewYaw };
        Surroundings.TownSquare(this, area);
        Atmosphere = Atmosphere with
        {
            SunDirection = View * new Vector3(0.25f, -0.82f, 0.5f),
            HazeStart = 38,
            HazeEnd = 112,
            ShadowReach = 56,
        };
        SolidGround(center: Origin).OnLayer(SurfaceLayer);
        Clutter().ToNode("Clutter").At(Origin).Turned(ViewYaw);
        AddTraffic(ahead: 0.5f + area.Depth / 2 + Surroundings.RoadBehind);
        // The collider is twice the floor's height but centred on the ground, so its upper half
        // ends level with the floor.
        Frame().ToNode("Shop").At(Shop).OnLayer(SurfaceLayer)
            .Add(new BoxCollider { Size = new(ShopSize + 0.7f, 2 * FloorHeight, ShopSize + 0.7f) });
        // The one wall that is in place from the start; it gets no ghost, highlight or trigger.
        AddWall(WindowWall()).At(SideOfShop(Vector3.Forward));

        // Starts straight above the place of the third wall, the one that already hangs in the
        // pincer.
        var head = Marker("Head", SideOfShop(Vector3.Right).WithY(BlokKiskac.StartPoint.Y)).Turned(ViewYaw);
        AddCrane(Place(-5.6f, 5.4f), height: 13, jibLength: 17, head, Palette.SafetyOrange);
        var camera = MainCamera(Place(0, -29, up: 18), LookedAt, fieldOfView: 43);
        var panel = CabinRig.Build(
            camera, LookedAt, Hud, head.Add(new Body { IsKinematic = true }), new() { Paint = CabinPaint.Teal })
            .TranslatingArm(speed: 4.5f, Reach).Panel;

        var manager = AddManager(head, panel);
        AddMarks(manager);
        AddArrow(camera, manager);
        AddHints(manager, panel);
        AddFinish(manager, camera);
    }

    /// <summary>A point given as the camera sees the square.</summary>
    private static Vector3 Place(float right, float ahead, float up = 0) =>
        Origin + View * new Vector3(right, up, ahead);

    /// <summary>
    /// The middle of a wall's top on the given side: (4.9 - 0.4) / 2 = 2.25 from the shop's middle
    /// puts its outer face flush with the shop's 4.9 width.
    /// </summary>
    private static Vector3 SideOfShop(Vector3 side) => (Shop + side * (ShopSize - WallSize.Z) / 2).WithY(WallTop);

    private static Node Ghost(Vector3 side, float yaw)
    {
        var ghost = Marker("Ghost", SideOfShop(side)).Turned(yaw);
        // Slightly smaller than a wall, so the wall that is set down encloses it. It must stay the
        // ghost's first child, because the pulse takes its material from child 0.
        Casing(ghost, -0.06f, Palette.Blue.Lighter(0.2f).WithAlpha(0.8f));
        return ghost;
    }

    /// <summary>
    /// Larger than the wall on all sides, so it shows around it, and a child of it, so it travels
    /// with it.
    /// </summary>
    private static Node Highlight(Node wall) => Casing(wall, 0.24f, Palette.GoGreen.WithAlpha(0.5f));

    /// <summary>
    /// Works for ghosts as well, as they share the wall's origin: at WallTop it gives 24.45 + 2.7 =
    /// 27.15 for the head.
    /// </summary>
    private static Node HeadOver(Node wall) => Marker("Head point", wall.Position + Vector3.Up * Hang);

    /// <summary>
    /// Takes the wall's place and turn at the time of the call and is not its child, so it stays at
    /// the rack when the wall is carried off.
    /// </summary>
    private static Node TriggerRound(Node wall, string name) =>
        Zone(name, wall.Position, new(WallSize.X, TriggerHeight, 3)).Turned(wall.Euler.Y);

    /// <summary>Raises dust when the wall comes to its ghost.</summary>
    private static Node DustedAt(Node ghost, Node wall)
    {
        // A ghost's origin is at its top, so the height is replaced by that of the shop's floor,
        // where the wall's foot lands.
        var dust = Marker("Dust", ghost.Position.WithY(Ground + FloorHeight)).Turned(ghost.Euler.Y)
            .Add(new LandingDust { Footprint = WallSize.XZ });
        Cue(() => wall.Position.DistanceTo(ghost.Position) < 0.05f, dust.Puff);
        return wall;
    }

    private static Animator AddPincer(Node head)
    {
        // The head is turned by 51, so 39 more brings the pincer to 90, the yaw of the third
        // ghost, and the held wall is in line with its place.
        var pincer = head.Child("Pincer", Vector3.Down * Hang).Turned(90 - ViewYaw);
        // Divided by the scale that is applied next: 0.4 / 1.2 is about 0.33, which grows back to
        // the wall's thickness of 0.4.
        var claw = Claw.Build(gap: WallSize.Z / ClawScale);
        claw.Node.Under(pincer).At(0, Hang, 0).Turned(90).Scaled(ClawScale);
        // Holds both jaws at one fixed angle, mirrored, for the whole looping clip, so each state
        // is a pose and not a movement.
        Clip Jaws(float angle) => new Clip(1, loops: true)
            .Turn(claw.LeftJaw.Name, _ => Vector3.Back * angle).Turn(claw.RightJaw.Name, _ => Vector3.Forward * angle);

        var animator = pincer.Add(new Animator());
        animator.FromAnyState(animator.AddState("Shut", Jaws(Claw.GripAngle)), When.Trigger(BlokKiskac.Shut));
        animator.FromAnyState(animator.AddState("Open", Jaws(100)), When.Trigger(BlokKiskac.Open));
        return animator;
    }

    private Node AddWall(Model model)
    {
        var wall = model.ToNode("Wall");
        walls.Add(wall.Add(new BoxCollider { Center = WallMiddle, Size = WallSize, IsTrigger = true }));
        return wall;
    }

    /// <summary>A wall on its rack, turned so that the pincer's turn brings it in line with its place.</summary>
    private Node AddBlock(int number, Model model, Vector3 rack, Node ghost, float carryYaw)
    {
        // Being carried adds carryYaw to the block's turn, so it is taken off here and the sum
        // comes out as the ghost's yaw.
        var yaw = ghost.Euler.Y - carryYaw;
        Rack().ToNode("Rack").At(rack).Turned(yaw);
        Zone($"Placement_{number}_Trigger", ghost.Position, new(3, TriggerHeight, 2.2f)).Turned(ghost.Euler.Y);
        // With its top at WallTop the wall's foot is at 21.45, which is both the rack's top and
        // the shop's floor.
        return DustedAt(ghost, AddWall(model).At(rack.WithY(WallTop)).Turned(yaw));
    }

    private BlokKiskac AddManager(Node head, ControlPanel panel)
    {
        var (pincer, root) = (AddPincer(head), new Node("Level"));
        var (ghost1, ghost2, ghost3) = (Ghost(Vector3.Left, -90), Ghost(Vector3.Back, 0), Ghost(Vector3.Right, 90));
        // The blocks must stand on their racks before the manager is filled in, since its head
        // points and triggers are worked out from where they are then.
        var first = AddBlock(1, WindowWall(), Place(-2.7f, -4.8f), ghost1, BlokKiskac.CarryYaw1);
        var second = AddBlock(2, DoorWall(), Place(2.7f, -4.8f), ghost2, BlokKiskac.CarryYaw2);
        var held = DustedAt(ghost3, AddWall(WindowWall()).Under(pincer.Node));
        var manager = root.Add(new BlokKiskac
        {
            obj1 = first,
            obj2 = second,
            obj3 = held,
            green1 = Highlight(first).Hidden(),
            green2 = Highlight(second).Hidden(),
            green3 = Highlight(held),
            obj1Pos = HeadOver(first),
            obj2Pos = HeadOver(second),
            placement1Pos = HeadOver(ghost1),
            placement2Pos = HeadOver(ghost2),
            placement3Pos = HeadOver(ghost3),
            obj1Point = Markers.Arrow().At(ghost1.Position).Hidden(),
            obj2Point = Markers.Arrow().At(ghost2.Position).Hidden(),
            obj1Trigger = TriggerRound(first, "Duvar_1_Trigger"),
            obj2Trigger = TriggerRound(second, "Duvar_2_Trigger"),
            placementDuvar1 = ghost1.Hidden(),
            placementDuvar2 = ghost2.Hidden(),
            placementDuvar3 = ghost3,
            kiskacAnim = pincer,
            vinc = head,
            setDownParent = root,
            dummy = Marker("Timer"),
            hand = HintHand.Create(Hud, Gesture.Tap, "Set it down!").PinnedTo(panel.ButtonPick).Node,
            confetti = Effects.Confetti().Node.At(Shop.WithY(WallTop)).Scaled(1.8f).Hidden(),
        });
        pincer.Node.Child("Feeler").With(
            new BoxCollider { Size = new(0.4f), IsTrigger = true }, new BlokKiskacDetection { kiskacScript = manager });

        var shop = Marker("Shop outline", Shop)
            .Add(new BoxCollider { Size = new(ShopSize, 2 * (WallTop - Ground), ShopSize), IsTrigger = true });
        // Room is a function because the head needs more space while a block is picked: 2.05
        // sideways and 2.7 + 3 + 0.4 = 6.1 down, against 1.6 and 3.5 for the bare claw.
        head.Add(new Clearance
        {
            Ground = Ground,
            Obstacles = [shop, .. walls],
            Room = () => manager.picked ? (WallSize.X / 2, Hang + WallSize.Y + 0.4f) : (1.6f, Hang + 0.8f),
        });
        return manager;
    }
}

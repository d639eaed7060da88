/*
 * Assembles the glass-carrying level: Build lays the ground, course and shop, then makes the
 * bearers and hangs the game's components on their nodes. PlayerScript and Carrier sit on the same
 * root node, so the cues here read a crash from that node going inactive. The bearers and their
 * fallen double are made first, because the player, the carrier, the camera and the later steps
 * hold references to them. Effects that go with the play are hung on cues, each pairing a
 * condition on a position, an active flag or GlassSetterMode.check with its result, so the
 * components need not know of them.
 */
using Sitework.Engine.UI;

namespace Sitework.Levels.GlassCarrying;

/// <summary>Two workers carry three panes along the <see cref="Course"/>, across a busy site, to a cake shop.</summary>
public sealed class GlassCarryingScene : LevelScene
{
    private const int PaneCount = 3;
    private const float WalkingSpeed = 3.6f, ParkedYaw = 118, CameraPitch = 16;

    private static readonly Vector3 FollowOffset = new(0, 6.6f, -12), CrashOffset = new(0, 5, -9.5f);
    private static readonly Vector3 EndView = new(0, 6.4f, Course.ShopZ - 16.5f);
    private static readonly Vector3 EndLookedAt = new(0, 1.2f, Course.ShopZ);
    private static readonly Vector3 CarSpot = new(-0.4f, 0, Course.RoadZ);

    private readonly Mesh paneMesh = GlassCarryingModels.Pane(opacity: 0.24f);
    private readonly Mesh windowMesh = GlassCarryingModels.Pane(opacity: 0.45f, shine: 0.9f);
    /// <summary>
    /// One material serves the carried panes and their shards, and PlayerScript.Glaze puts it on
    /// each glazed frame too. A change to it at run time would show on them all.
    /// </summary>
    private readonly Material glass =
        new() { RenderQueue = Material.TransparentQueue, Gloss = 0.9f, Emission = Color.Gray.Darker(0.4f) };
    /// <summary>
    /// Shared by the three ghost panes and handed to PlayerScript as glassTempMat, so one fade
    /// blinks every empty frame together. It starts at alpha 0, which keeps the ghosts unseen until
    /// GlassSetterMode starts the blinking.
    /// </summary>
    private readonly Material ghost = Material.Transparent(Color.White.WithAlpha(0), unlit: true);

    protected override void Build()
    {
        AddSite();
        SolidGround();
        Course.Build();
        GlassCarryingModels.Shop().ToNode("Shop").At(0, 0, Course.ShopZ).Turned(180);
        new Model().Add(Props.Toolbox(), new(-1.75f, 0, -6.9f), yaw: 20).Add(Props.Cone(), new(1.55f, 0, -7.05f))
            .ToNode("Crew's things").At(0, 0, Course.ShopZ);

        var (bearers, fallen) = (Bearers.Walking(), Bearers.Double());
        var player = AddPlayer(bearers);
        var carrier = bearers.Root
            .Add(new Carrier { myRigidObject = fallen.Root, trigger = bearers.Root.Child("Camera target") });
        var camera = MainCamera(FollowOffset, default, fieldOfView: 42).Node.Turned(pitch: CameraPitch);
        // The follower has to sit on the main camera's own node: GlassSetterMode looks for it
        // there, and switches it off when the camera glides to the end view.
        var follow = camera.Add(new ShortcutCameraFollow { Target = carrier.trigger, Distance = FollowOffset });

        AddInput(player);
        AddWaitingHint(player);
        AddWalkers();
        AddCrew();
        AddCar(carrier);
        AddArrival(player, bearers);
        DressCrash(carrier, follow);
    }

    private void AddSite()
    {
        var site = Surroundings.BuildingSite(this, new PlayArea(15, 68) { Center = new(0, 0, 26), IsSwept = true });
        Atmosphere = Atmosphere with { ShadowReach = 42 };

        // The camera looks over the shop to the town and the sky from the start. The clutter beyond the fences only
        // shows at the frame's corners, and is left out to keep the frame cheap.
        site.Find("Near")!.Active = false;
    }

    /// <summary>
    /// The speed is divided by the physics step, so with a step of 0.02 s the field would hold 180,
    /// not 3.6. Both arrays are filled from the same range: a pane's destID is an index into
    /// glassPlaces, while its place in glasses decides which tap sends it.
    /// </summary>
    private PlayerScript AddPlayer(Bearers bearers) => bearers.Root.Add(new PlayerScript
    {
        speed = WalkingSpeed / Time.PhysicsStep,
        frontChar = bearers.Front.Root,
        glasses = [.. Enumerable.Range(0, PaneCount).Select(number => AddPane(number, bearers.Rack))],
        glassPlaces = [.. Enumerable.Range(0, PaneCount).Select(AddFrame)],
        glassMat = glass,
        glassTempMat = ghost,
        endGameFollower = Marker("End view", EndView).Facing(EndLookedAt),
    });

    /// <summary>
    /// Returns the whole pane, which carries the Glass component that PlayerScript and OtherPlayer
    /// require. The cracked version is its sibling on the rack rather than its child, and stays
    /// hidden beside it.
    /// </summary>
    private Node AddPane(int number, Node rack)
    {
        var size = GlassCarryingModels.PaneSize;
        var cracked = rack.Child("Cracked pane").Hidden();
        foreach (var (at, mesh) in GlassCarryingModels.Shards(new Dice(number)))
        {
            cracked.Child("Shard", at)
                .With(new MeshRenderer { Mesh = mesh, Material = glass }, new MeshCollider { IsConvex = true },
                    new Subcriber());
        }

        // Numbers 0, 1 and 2 become -1, 0 and 1 steps, which centres the middle pane on the rack.
        // Half the height plus 0.14 puts the lower edge 0.14 above the rack's origin.
        var place = new Vector3((number - 1) * GlassCarryingModels.PaneStep, size.Y / 2 + 0.14f, 0);
        return rack.Child("Pane", place).Turned(yaw: 90).With(
            new MeshRenderer { Mesh = paneMesh, Material = glass },
            new BoxCollider { Size = size, IsTrigger = true },
            new Glass { crackedGlass = cracked, destID = number });
    }

    /// <summary>
    /// The order of the children is a contract with PlayerScript.Glaze, which shows child 0 and
    /// hides child 1. The sparkle must therefore be added before the ghost pane, and anything new
    /// after both.
    /// </summary>
    private Node AddFrame(int number)
    {
        var size = GlassCarryingModels.PaneSize.XY;
        // The frame's own mesh is drawn clear until Glaze swaps in the glass. Frames run from left
        // to right in the same order as the panes.
        var frame = new Node("Frame")
            .At((number - 1) * GlassCarryingModels.WindowStep, GlassCarryingModels.WindowHeight, Course.ShopZ)
            .With(new MeshRenderer { Mesh = windowMesh, Material = Material.Transparent(Color.Clear) });
        Effects.Sparkle().Node.Under(frame).At(0, 0, -0.3f).Hidden();
        var blank = frame.Child("Ghost pane").With(new MeshRenderer { Mesh = Mesh.Quad(size), Material = ghost });
        // Being under the ghost pane, the corners vanish with it once the frame is glazed. They
        // have a material of their own, so they stay lit while the ghost blinks.
        Markers.Corners(size * 0.88f, 0.08f, Material.Transparent(Palette.GoGreen, unlit: true))
            .Under(blank).At(0, 0, -0.05f).Turned(pitch: -90);
        return frame;
    }

    /// <summary>
    /// Both hints start hidden. MoveScript shows the first on its first frame, GlassSetterMode
    /// shows the second once the bearers are parked, and a press hides both.
    /// </summary>
    private void AddInput(PlayerScript player) => OnTouchPanel(new MoveScript
    {
        myPlayer = player,
        tutorial = HintHand.Create(Hud, Gesture.Swipe(Vector2.UnitY, 200), "Drag to walk")
            .At(Anchor.Bottom, 310, 360).Node.Hidden(),
        glassTutorial = HintHand.Create(Hud, Gesture.Tap, "Tap to fit each pane")
            .At(Anchor.Bottom, 0, 330).Node.Hidden(),
    });

    /// <summary>From the first steps to the first crossing, says how to give way.</summary>
    private void AddWaitingHint(PlayerScript player)
    {
        var advice = Skin.Headline(Hud, "Let go to wait", size: 72).At(Anchor.Bottom, 0, 260).Node.Hidden();
        Cue(() => player.Node.Position.Z > 0.5f, () => advice.Active = true);
        // Takes the first crossing in the list for the first one on the way, so the list must not
        // be empty. The test for an inactive player clears the advice after a crash as well.
        Cue(() => player.Node.Position.Z > Course.Crossings[0].Z || !player.Node.Active, () => advice.Active = false);
    }

    private static void AddWalkers()
    {
        foreach (var (number, (z, speed, phase)) in Course.Crossings.Index())
        {
            // This is the right-hand end of the beat, kept 0.8 inside the edge of the way; its
            // mirror image on the left is the other end. The phase sets where in the round each
            // worker starts.
            var end = new Vector3(Course.HalfWidth - 0.8f, 0, z);
            var round = PersonClips.Patrol(end.On(Side.Left), end, speed);
            var worker = new Person(Outfit.Worker(number + 2), "Walker").At(end).Plays(round, from: phase);
            Ragdoll.Rig(worker);
            // The capsule is a trigger, so it reports the touch to OtherPlayer without pushing the
            // bearers. OtherPlayer then makes this same root go limp, which is why the worker is
            // rigged.
            worker.Root.With(
                new CapsuleCollider { Center = Vector3.Up, Radius = 0.42f, IsTrigger = true }, new OtherPlayer());
        }
    }

    /// <summary>Hands at work beyond the fences, who never step onto the way.</summary>
    private static void AddCrew()
    {
        new Person(Outfit.Worker(5), "Mixer hand").At(new(-6.2f, 0, 8.6f), 60).Plays(PersonClips.Tinker);
        new Person(Outfit.Worker(1), "Scaffolder").At(new(-6.3f, 0, 30.4f), 80).Plays(PersonClips.Tinker, from: 0.5f);
        new Person(Outfit.Worker(6), "Storeman").At(new(6.3f, 0, 18.8f), 250).Plays(PersonClips.Idle);
    }

    private static void AddCar(Carrier carrier)
    {
        var car = Cars.Build(CarBody.Pickup, Palette.Red).At(CarSpot).Turned(90);
        var exhaust = Effects.Dust().Streaming(30);
        exhaust.Node.Under(car).At(0, 0.3f, -1.9f).Hidden();
        // Three deep and centred 2.5 before the road's middle, the zone runs from 4 to 1 before
        // it, across the full width of the way.
        Zone("Car trigger", new(0, 1, Course.RoadZ - 2.5f), new(2 * Course.HalfWidth, 2, 3))
            .Add(new CarMoer { car = car });

        var post = CourseModels.BoomPost().ToNode("Gate")
            .At(Course.HalfWidth + 0.2f, 0, Course.RoadZ + Course.RoadWidth / 2);
        var boom = CourseModels.Boom().ToNode("Boom", post).At(0, 0.95f, 0).Turned(yaw: 180, pitch: -80);
        // The car stands exactly at CarSpot, so the strict comparison stays false until it moves
        // towards positive x. Placing it any further along would set this off at once.
        Cue(() => car.Position.X > CarSpot.X, () =>
        {
            exhaust.Node.Active = true;
            carrier.SadAnim();
        });
        // The boom drops only when the car is 2 past the edge of the way. Its yaw of 180 is
        // repeated in the goal so that only the pitch changes, from -80 to level.
        Cue(() => car.Position.X > Course.HalfWidth + 2,
            () => boom.TweenLocalRotate(new(0, 180, 0), 0.6f).Eased(Ease.OutBounce));
        Cue(() => car.Position.X > 4 * Course.HalfWidth, exhaust.Stop);
    }

    private static void AddArrival(PlayerScript player, Bearers bearers)
    {
        var spot = Course.Way[^1];
        // The marker's turn matters: GlassSetterMode moves the bearers to this position and then
        // turns them to this rotation, so ParkedYaw is how they end up standing.
        var arrival = Marker("Destination", spot).Turned(ParkedYaw).With(new Body { IsKinematic = true })
            .Add(new GlassSetterMode());
        // The zone covers ArrivalZ to ArrivalZ + 4 from edge to edge, so the bearers cannot walk
        // round it. It hangs under the arrival node, whose GlassSetterMode answers to it.
        Zone("Threshold", new(0, 1, Course.ArrivalZ + 2), new(2 * Course.HalfWidth, 2, 4)).SetParent(arrival.Node);

        var sign = Markers.Target(1.1f, Material.Transparent(Palette.GoGreen, unlit: true)).At(spot.WithY(0.04f));
        Markers.Arrow().Under(sign).At(0, 0.6f, 0);
        Cue(() => arrival.check, () => sign.TweenScale(0, 0.4f).Then(() => sign.Active = false));

        var baker = new Person(Outfit.Employee(3), "Baker").At(new(2.35f, 0, Course.ShopZ - 2.6f), yaw: 200)
            .Plays(PersonClips.Wave).CanCheer();
        // Glaze hides a pane when it lands. Panes leave in order and fly equally long, so the last
        // one hidden means all are set; the arrival test rules out a pane hidden earlier.
        Cue(() => !player.glasses[^1].Active && arrival.check, () =>
        {
            bearers.Celebrate();
            baker.Cheer();
        });
    }

    /// <summary>
    /// The double falls, splinters fly with the shards, which their own blast throws up, and the camera closes in.
    /// </summary>
    private static void DressCrash(Carrier carrier, ShortcutCameraFollow follow)
    {
        var splinters = Effects.Chips(Palette.Glass, count: 50).OnDemand();
        Cue(() => !carrier.Node.Active, () =>
        {
            // Taken from the carrier's node, which still holds its position while inactive. The
            // splinters burst 1.6 above it in all.
            var middle = carrier.Node.Position + Vector3.Up;
            carrier.myRigidObject.FreeBodies();
            splinters.PlayAt(middle + Vector3.Up * 0.6f);
            follow.Distance = CrashOffset;
            follow.Node.TweenShake(0.35f, new Vector3(0.18f));
        });
    }
}

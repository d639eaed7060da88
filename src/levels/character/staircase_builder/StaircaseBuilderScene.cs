/*
 * Builds the level's scene in one pass: floors, flights, their ghosts, the runner, the views, the
 * hints and the crew. Play is then run by the components wired together here, helped by a few cues
 * that watch their state. The arrays of flights, ghost flights, upper floors and rails share one
 * index, the flight's number from zero, so they have to be filled in the same order. The collector
 * is made before the controller, the hints and the crew, which are set up from its fields. Layers,
 * tags and distances must agree with what the collector and the controller test for.
 */
using Sitework.Engine.UI;

namespace Sitework.Levels.StaircaseBuilder;

/// <summary>A runner gathers planks and builds three flights up the <see cref="Tower"/>, to the crew on top.</summary>
public sealed class StaircaseBuilderScene : LevelScene
{
    private const int GroundLayer = 8, FenceLayer = 9;
    private const float RunningSpeed = 4, Ahead = -90, ToCamera = 90, PickUpReach = 0.6f;

    private static readonly Vector3 Start = new(-0.9f, Tower.Clearance, 0), Top = Tower.Edge(Tower.Flights);
    private static readonly Vector3 WalkingOffset = new(11, 8.5f, 0), RidingOffset = new(7.5f, 4.6f, 4.2f);
    private static readonly Vector3[] CrewSpots =
        [new(-4.2f, 0, -1.3f), new(-4.2f, 0, 1.3f), new(-5.6f, 0, -2.3f), new(-5.6f, 0, 2.3f)];

    /// <summary>
    /// Shared by the ghost steps of all flights. After the intro the controller swings the alpha of
    /// the material it gets from the first of them between 0 and 0.4, so the alpha given here is
    /// the peak of that blink.
    /// </summary>
    private readonly Material ghostStep = Material.Transparent(Palette.GoGreen.WithAlpha(0.4f), unlit: true);
    private readonly Material ghostFloor = new() { Emission = Palette.GoGreen.Darker(0.6f) };

    private static IEnumerable<int> Flights => Enumerable.Range(0, Tower.Flights);

    protected override void Build()
    {
        Surroundings.BuildingSite(this, new PlayArea(12, 64) { Center = new(-27, 0, 0), Yaw = Ahead, IsSwept = true });
        Atmosphere = Atmosphere with
        {
            SunDirection = new(-0.55f, -0.75f, -0.36f),
            ShadowReach = 42,
            HazeStart = 75,
            HazeEnd = 280,
        };
        AddFloor(0, StaircaseBuilderModels.Slabs(Tower.SetBack));

        var cart = Marker("Cart", Tower.OnFlight(0, 1)).Add(new Cart());
        var figure = Figure(Outfit.Worker(0));
        // The body rides Tower.Clearance above the floor, and the figure hangs lower by the same
        // amount, so that his feet touch it. The controller's ray down starts at the body and
        // reaches 0.1; a larger clearance would have him lowered until the ray met the ground.
        var body = Marker("Runner", Start).Turned(Ahead).With(
            new Body { Constraints = BodyConstraints.All },
            new SphereCollider { Radius = PickUpReach, IsTrigger = true });
        figure.Root.Under(body).At(0, -Tower.Clearance, 0).With(new StaysUpright(), CarryingPose(figure));

        // The marker at the head of greenFloors makes its index the floor's number, as
        // OpenNextFloor needs when it hides floor + 1 and shows floor + 2. The arrow waits for
        // more than nine tenths of itemCount: were a flight 20 steps, that is 18.9, so it would
        // show from 19 planks, carried or laid.
        var collect = body.Add(new MerdivenCollect
        {
            dolly = cart,
            pickupPos = figure.Root.Child("Stack", new(0, 0.85f, 0.5f)),
            staircaseParents = [.. Flights.Select(AddFlight)],
            greenParents = [.. Flights.Select(AddGhostFlight)],
            floors = [.. Flights.Select(flight => AddUpperFloor(flight + 1))],
            greenFloors = [Marker("Ground's ghost"), .. Flights.Select(flight => AddGhostFloor(flight + 1))],
            itemCount = Tower.Steps + 1,
            floorCount = Tower.Flights,
            winpos = Marker("Winner's spot", Top + new Vector3(-2.9f, Tower.Clearance, 0)).Turned(ToCamera),
            confetti = Effects.Confetti().Node.At(Top + new Vector3(-4.5f, 0.5f, 0)).Hidden(),
        });
        AddHints(AddController(collect), collect);
        // The crew's carts hang under the top floor, which stays hidden until the last step of the
        // last flight is laid.
        AddCrew(collect.floors[^1]);
    }

    private static MerdivenCharController AddController(MerdivenCollect collect)
    {
        var body = collect.Node;
        // The order matters: the CMVcam fields below take these by index, and the controller
        // changes views by switching their nodes on and off. All are made hidden, and then the
        // last, the opening view, is switched on.
        Viewpoint[] views =
        [
            Marker("Walking view").Turned(Ahead, pitch: 26).Hidden()
                .Add(new Viewpoint { FieldOfView = 50, Follows = body, Offset = WalkingOffset }),
            Marker("Riding view").Hidden().Add(new Viewpoint
            {
                FieldOfView = 50, Follows = body, Offset = RidingOffset, Watches = body, FollowRate = 9,
            }),
            Fixed("Overview", new(10, 7.6f, 0.8f), new(-10, 0.6f, -0.2f)),
            // From the sunny side and down the last flight, so that the whole of it climbs to the crew cheering at
            // its head, who stand below the win's words.
            Fixed("Win view", Top + new Vector3(20, 3, 10), Top + new Vector3(2, 0, 0.5f)),
            Fixed("Opening view", new(10, 4.4f, 2.8f), new(-12, 3.2f, -0.6f)),
        ];
        views[^1].Node.Active = true;
        MainCamera(views[^1].Node.Position, Top).Node.Add(new ViewSwitcher { Views = views, BlendSeconds = 0.7f });

        // The look target starts one unit along -x, the way the runner already faces, so that he
        // has a direction to turn to before the first drag.
        return body.Add(new MerdivenCharController
        {
            lookTarget = Marker("Look target", Start + Vector3.Left),
            rotTarget = Marker("Rotation target").Turned(Ahead),
            speed = RunningSpeed,
            tracks = [.. Flights.Select(Tower.Rail)],
            dolly = collect.dolly,
            CMVcam1 = views[0].Node,
            CMVcam2 = views[1].Node,
            CMVcam3 = views[2].Node,
            CMVcam4 = views[3].Node,
            CMVcam5 = views[4].Node,
            merdivenMesh = collect.greenParents[0].Children[0].Require<MeshRenderer>(),
            merdivenCubes = collect.greenParents,
            mask = LayerMask.Of(FenceLayer),
            mask2 = LayerMask.Of(GroundLayer),
            sonsuz = Marker("Unused hint"),
        });

        static Viewpoint Fixed(string name, Vector3 at, Vector3 facing) =>
            Marker(name, at).Facing(facing).Hidden().Add(new Viewpoint { FieldOfView = 50 });
    }

    private static Person Figure(Outfit outfit) => new Person(outfit)
        .While(MerdivenCharController.RunningBool, PersonClips.Run)
        .On(MerdivenCharController.WinTrigger, PersonClips.Cheer);

    /// <summary>
    /// Bones and poses pair up by index: the chest takes a pitch of -5, the upper arms -38 and the
    /// lower arms -58. Both arms can share a pose node, because the handler only reads its local
    /// rotation.
    /// </summary>
    private static MerdivenRigHandler CarryingPose(Person figure)
    {
        var (left, right, upper, lower) = (figure.LeftArm, figure.RightArm, Posed(-38), Posed(-58));
        return new MerdivenRigHandler
        {
            anim = figure.Animator,
            originals = [figure.Chest, left.Upper, right.Upper, left.Lower, right.Lower],
            fakes = [Posed(-5), upper, upper, lower, lower],
        };

        Node Posed(float pitch) => figure.Root.Child("Carrying pose").Turned(pitch: pitch);
    }

    /// <summary>
    /// The fences are triggers: the runner's look ahead stops him at them, and the rail takes him through.
    /// </summary>
    private Node AddFloor(int number, Model model)
    {
        const float Depth = Tower.FloorDepth, Thickness = 3, Inset = 0.3f;
        var floor = model.Add(StaircaseBuilderModels.Fittings(number)).ToNode("Floor").At(Tower.Edge(number));
        // The runner's ray down looks for this layer alone. Where it finds none, he is lowered by
        // 0.1 each physics step.
        SolidGround(2 * Depth, Vector3.Left * Depth / 2).Under(floor).OnLayer(GroundLayer);
        // Zones are placed by their middle, so this one's inner face lies 1.5 + 0.3 - 1.5 = 0.3
        // inside the floor's edge. The look ahead of 0.5 then stops him 0.8 short of the edge.
        Fence(new(Thickness / 2 - Inset, 0, 0), new(Thickness, 2, 2 * Depth));
        Fence(new(-Depth - 1 - Thickness / 2, 0, 0), new(Thickness, 2, 2 * Depth));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            Fence(new(-Depth / 2, 0, side * (Tower.HalfWidth - Inset + Thickness / 2)), new(2 * Depth, 2, Thickness));
        // No flight leads on from the top floor, so it gets no planks, trigger, mark or waving
        // mate.
        if (number == Tower.Flights) return floor;

        for (var i = 0; i < Tower.PlanksPerFloor; i++)
        {
            // Tower.Plank gives a place in the world, hence the subtraction for a child of the
            // floor. The tag, renderer and collider belong on this one node: the collector checks
            // the tag, stacks by the renderer's height and switches the collider off.
            floor.Child("Plank", Tower.Plank(number, i) - floor.Position).Facing(Tower.Plank(number, i + 0.1f))
                .Tagged(MerdivenCollect.PlankTag).With(
                    new MeshRenderer { Mesh = StaircaseBuilderModels.Plank(i).ToMesh() },
                    new BoxCollider { Size = StaircaseBuilderModels.PlankSize, IsTrigger = true });
        }

        // It lies just past the rail's start, so that a runner who has slid back is not taken up again.
        var foot = Vector3.Left * (Depth + PickUpReach + 0.75f);
        // The zone's near face is at Depth + 0.85, so the runner's reach of 0.6 touches it once he
        // is 0.25 past Depth. The back fence stops him at Depth + 0.5. Moving either one must keep
        // the trigger first, or he could not start the ride.
        Zone("Flight's foot", foot, new(1, 2, StaircaseBuilderModels.FlightWidth))
            .Under(floor).Tagged(MerdivenCollect.FlightTag);
        var mark = Markers.Target(0.7f, Material.Transparent(Palette.GoGreen, unlit: true)).Under(floor)
            .At(-Depth + 0.2f, 0.06f, 0);
        // The collector is looked up inside the condition because the ground floor is built before
        // there is one.
        Cue(() => MerdivenCollect.instance.floor > number, () => mark.Active = false);
        // The last mate waves from the far side, out of the foreground of the view of the top.
        var away = number < Tower.Flights - 1 ? 1 : -1;
        new Person(Outfit.Worker(number + 5), "Mate").At(new(-Depth - 2.4f, 0, away * 2.6f), yaw: 90 + away * 25)
            .Plays(PersonClips.Wave).Root.Under(floor);
        return floor;

        void Fence(Vector3 at, Vector3 size) => Zone("Fence", at, size).Under(floor).OnLayer(FenceLayer);
    }

    private Node AddUpperFloor(int number) => AddFloor(number, StaircaseBuilderModels.Finished(number)).Hidden();

    private Node AddGhostFloor(int number)
    {
        // The frame is a node apart from the ghost, so it stays when the outline is hidden.
        StaircaseBuilderModels.Frame(number).ToNode("Frame").At(Tower.Edge(number));
        var ghost = StaircaseBuilderModels.Outline(number, Palette.GoGreen).ToNode("Floor's ghost", castsShadow: false)
            .At(Tower.Edge(number));
        ghost.Require<MeshRenderer>().Material = ghostFloor;
        return ghost;
    }

    private static Node AddFlight(int floor)
    {
        // The stringers stay out of the flight's node: Build counts its children as steps, and the
        // collector numbers its subtree with the parent at 0 and the steps from 1.
        StaircaseBuilderModels.Stringers(floor).ToNode("Stringers");
        var flight = AddSteps(floor, Palette.Wood, new Material());
        var chips = Effects.Chips(count: 5).OnDemand();
        foreach (var step in flight.Children)
        {
            // Steps are hidden singly under a visible parent. Build switches them on one by one,
            // which sets off the cue.
            step.Hidden();
            Cue(() => step.Active, () =>
            {
                step.TweenPunchScale(new(0.3f, 0.8f, 0.2f), 0.3f);
                chips.PlayAt(step.Position);
            });
        }

        return flight;
    }

    /// <summary>
    /// The other way about from a real flight: the parent is hidden until the intro shows it, and
    /// its steps are then switched off singly as real ones replace them.
    /// </summary>
    private Node AddGhostFlight(int floor) =>
        AddSteps(floor, StaircaseBuilderModels.StepOutline(Color.White), ghostStep).Hidden();

    private static Node AddSteps(int floor, Color color, Material material) =>
        AddSteps(floor, StaircaseBuilderModels.Step(color), material);

    /// <summary>
    /// Real and ghost flights both come through here, which keeps their steps matched by index. The
    /// steps must run from the foot upwards, as Build lays them in child order; the half puts each
    /// midway between two marks of the flight.
    /// </summary>
    private static Node AddSteps(int floor, Model step, Material material)
    {
        var (flight, mesh) = (new Node("Flight"), step.ToMesh());
        for (var i = 0; i < Tower.Steps; i++)
            flight.Child("Step", Tower.OnFlight(floor, i + 0.5f)).Add(
                new MeshRenderer { Mesh = mesh, Material = material });
        return flight;
    }

    private void AddHints(MerdivenCharController runner, MerdivenCollect collect)
    {
        OnTouchPanel(new MerdivenTouchController());
        Hud.Add(new ShownWhile
        {
            Shown = HintHand.Create(Hud, Gesture.FigureOfEight(420), "Drag to run").At(Anchor.Bottom, 0, 250).Node
                .Hidden(),
            Condition = () => runner.started && !runner.trackRun && !collect.win && !Pointer.IsHeld,
            AfterSeconds = 2,
        });

        var arrow = StaircaseBuilderModels.Arrow().ToNode("Arrow", castsShadow: false).Hidden()
            .With(new HangsBelowHeader());
        arrow.Require<MeshRenderer>().Material = new Material { Emission = Palette.GoGreen.Darker(0.55f), Outline = 5 };
        // The hint sits on a node of its own, so that hiding the arrow does not stop the code that
        // shows it again.
        new Node("Arrow hint").Add(
            new MerdivenOkTutorial { okMesh = arrow, lookTarget = Marker("Flight"), lerpspeed = 12 });
    }

    private static void AddCrew(Node roof)
    {
        foreach (var (number, spot) in CrewSpots.Index())
        {
            // The rail covers six tenths of the way to the spot: for x = -4.2 it runs from -9.6 to
            // -6.36. The mate leaves the cart near its end and runs the rest.
            var from = Top + new Vector3(-9.6f, 0, spot.Z * 1.3f);
            var cart = roof.Child("Crew's cart").Add(
                new Cart { Rail = new Spline([from, from.LerpTo(Top + spot, 0.6f)]) });
            var mate = Figure(Outfit.Worker(number + 1));
            // Speeds of 0.9, 0.97, 1.04 and 1.11 keep the four from moving in step.
            mate.Animator.Speed = 0.9f + number * 0.07f;
            mate.Root.Under(cart.Node).Add(new MerdivenWinChars
            {
                dolly = cart,
                anim = mate.Animator,
                winpos = Marker("Crew's spot", Top + spot).Turned(ToCamera),
            });
        }
    }
}

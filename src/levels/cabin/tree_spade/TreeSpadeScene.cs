using Sitework.Engine.UI;

namespace Sitework.Levels.TreeSpade;

/// <summary>A park: a tree to be moved, a flower bed to keep clear of, and a spade on a lorry crane.</summary>
public sealed partial class TreeSpadeScene : LevelScene
{
    /// <summary>The world units to a metre, and the height of the lawn.</summary>
    private const float Metre = 2.6f, Lawn = 12;

    /// <summary>The machine's heights: just over the treetop, at the start, and high, out of the play.</summary>
    private const float Lowest = 17.4f, Hovering = 19, Highest = 25;

    /// <summary>
    /// The highest that the lever lifts the machine, still high enough to lift it clear of the flower bed, and the
    /// least rope over its eye: the crane's pulley then stays under the header wherever the machine goes.
    /// </summary>
    private const float Ceiling = 22, Headroom = 1.5f;

    private const float CarMetre = 3, CarBed = 1.02f * CarMetre, TruckBed = Trucks.BedHeight * Metre;
    private const int DigLayer = 11;

    private static readonly Vector3 Middle = new(0, Lawn, -46), TreeSpot = new(7, Lawn, -39);
    private static readonly Vector3 FirSpot = new(-7.5f, Lawn, -52);
    private static readonly Vector3 BedSpot = new(7.5f, Lawn, -53), CraneSpot = new(17, Lawn, -23);
    private static readonly Vector3 CarSpot = new(1, Lawn, MachineControl.CarGoalZ), TruckSpot = new(-8.5f, Lawn, -41);
    /// <summary>Where the shots of the machine at work are taken from.</summary>
    private static readonly Vector3 CameraSpot = new(0, 52, -108);

    /// <summary>
    /// The view while the player steers looks down steeply enough that the crane's boom, high over the machine, stays
    /// under the header, with the flower bed above the cabin.
    /// </summary>
    private static readonly Vector3 PlaySpot = new(0, 97.6f, -105.1f), LookedAt = new(0, 22, -46);
    private static readonly Vector3 Sun = new(0.15f, -0.9f, 0.35f);
    private static readonly Vector2 BedSize = new(9.6f, 6.4f);
    private static readonly Bounds Reach = Bounds.Between(new(-9, Lowest, -55), new(9.5f, Ceiling, -36));

    protected override void Build()
    {
        Surroundings.Park(
            this, new PlayArea(44, 52) { Center = Middle + Vector3.Forward * 2, Scale = Metre, IsSwept = true });
        Atmosphere = Atmosphere with { HazeStart = 90, HazeEnd = 290, ShadowReach = 125, SunDirection = Sun };
        SolidGround(center: Middle);

        var machine = Spade.Build(dug: () => MachineControl.instance.RiseUpTree()).At(FirSpot.WithY(Highest - 2))
            .Tagged(Limtter.MachineTag).With(new SphereCollider { Radius = 1.5f, IsTrigger = true });
        var crane = MobileCrane.Build(reach: 27, Palette.Teal);
        crane.Node.At(CraneSpot).Turned(115).Scaled(Metre);
        crane.Carry(machine.Child("Eye", Vector3.Up * Spade.Top), Headroom, tipHeight: Hovering + Spade.Top + Headroom);

        var camera = MainCamera(PlaySpot, LookedAt, PlayView);
        (camera.Near, camera.Far) = (4, 900);
        var arm = machine.Add(new Body { IsKinematic = true });
        var cabin = CabinRig.Build(camera, LookedAt, Hud, arm, new() { Distance = 14, Paint = CabinPaint.Orange })
            .TranslatingArm(speed: 7, Reach);
        new Node("Cabin fitter").Add(new CamFitter_Tree { kabin = cabin.Panel.Root });

        TreeSpadeModels.Foreground().ToNode("Foreground").At(0, Lawn, MachineControl.CarGoalZ).Scaled(Metre);
        AddNoGoZone();
        var control = AddControl(machine, cabin, camera);
        AddHints(cabin.Panel, control);
        Dress(control);
        Film(control, camera);
    }

    private static Material SignPaint() => Material.Transparent(Color.White, unlit: true);

    private static void AddNoGoZone()
    {
        TreeSpadeModels.FlowerBed(BedSize / Metre).ToNode("Flower bed").At(BedSpot).Scaled(Metre);
        Markers.Corners(BedSize + new Vector2(2.4f), 0.6f, SignPaint()).At(BedSpot + Vector3.Up * 0.25f)
            .Add(new Sign());
        Zone("No-go zone", BedSpot.WithY(Hovering - 2), new(BedSize.X, 6, BedSize.Y)).Add(new Limtter());
    }

    /// <summary>A tree that stands on its plug, hinged so that it sways once it is loose.</summary>
    private static (Node Plug, Node Roots, Node Tree) Plant(Model shape, Vector3 at)
    {
        const float Depth = TreeSpadeModels.PlugDepth;
        var plug = TreeSpadeModels.Plug().ToNode("Plug").At(at);
        plug.Add(new BoxCollider { Center = Vector3.Down * Depth / 2, Size = new(3, Depth, 3) });
        var tree = shape.ToNode("Tree", new Node("Tree holder").At(at)).With(
            new Body { IsKinematic = true, UsesGravity = false },
            new HingeJoint { Axis = Vector3.Forward, Limits = AngleRange.Within(5), Spring = new(60, 4) });

        var hole = TreeSpadeModels.Hole().ToNode("Hole", castsShadow: false).At(at).Hidden();
        var dust = Effects.Dust(Palette.Soil.Lighter(0.45f), 20).OnDemand();
        var clods = Effects.Chips(Palette.Soil, 30).OnDemand();
        dust.Node.At(at).Scaled(2.4f * Metre);
        clods.Node.At(at).Scaled(1.6f * Metre);
        Cue(() => tree.Require<HingeJoint>().Connected is not null, () =>
        {
            hole.Active = true;
            dust.Play();
            clods.Play();
        });
        Cue(() => plug.Position.Y > Lawn + 1, clods.Play);
        Cue(() => plug.Get<Body>() is not null, () => dust.PlayAt(plug.Position + Vector3.Down * Depth));
        return (plug, TreeSpadeModels.Roots().ToNode("Roots", plug), tree);
    }

    /// <summary>Where the machine is when a plug hangs just over a vehicle's load floor.</summary>
    private static Node DropPoint(Vector3 floor) =>
        Marker("Drop point", floor + Vector3.Up * (TreeSpadeModels.PlugDepth + 0.3f - MachineControl.PlugHeight));

    private static BoxCollider Deck(float height, float z, Vector2 size) =>
        new() { Center = new(0, height / 2, z), Size = new(size.X, height, size.Y) };

    private static MachineControl AddControl(Node machine, CabinRig cabin, Camera camera)
    {
        var cherry = Props.Tree(3, Palette.Pink, detail: 16);
        var blossom = Plant(new Model().Add(cherry, default, default, new Vector3(1.8f, 2.25f, 1.8f)), TreeSpot);
        var fir = Plant(new Model().Add(Props.Fir(), scale: 1.35f), FirSpot);
        blossom.Tree.Require<MeshRenderer>().Material = new Material { OutlineColor = Color.White };

        var ground = AddDigSpot();

        var truck = new Node("Truck").At(TruckSpot + Vector3.Left * 26).Turned(-90).Scaled(Metre)
            .With(Deck(Trucks.BedHeight, -1, Trucks.BedSize));
        var spring = truck.Child("Spring");
        Trucks.Flatbed().Node.Under(truck).Add(new Suspension { Spring = spring });
        var car = Cars.Build(CarBody.Pickup, Palette.Red).At(CarSpot).Turned(90).Scaled(CarMetre)
            .With(Deck(CarBed / CarMetre, -1.15f, new(1.6f)));

        var sign = Markers.Target(4.2f, SignPaint()).At(FirSpot + Vector3.Up * 0.4f).With(new Sign());
        AddPlumbLine(sign, machine);
        var touchable = TakeOverPresses(cabin.Panel.ButtonPick);

        return machine.Add(new MachineControl
        {
            machine = machine,
            tc = cabin.Controller,
            targetYPos = Lawn + 0.15f - MachineControl.PlugHeight,
            digTime = 0.55f,
            mask = LayerMask.Of(DigLayer),
            treeGround = blossom.Plug,
            treeRoot = blossom.Roots,
            tree = blossom.Tree,
            crackedGroundParent = ground,
            sign = sign,
            button = cabin.Panel.ButtonCap,
            buttonMatGreen = new Material { Color = Palette.GoGreen, Gloss = 0.6f },
            buttonMatRed = new Material { Color = Palette.Red, Gloss = 0.6f },
            pressButtonCollider = touchable,
            truck = truck,
            truckPos = Marker("Loading place", TruckSpot),
            truckDamp = spring,
            treeLastPos = DropPoint(TruckSpot + new Vector3(1.2f * Metre, TruckBed, 0)),
            worker = AddGardener().Root,
            treeGroundTutorial = fir.Plug,
            treeRootTutorial = fir.Roots,
            treeTutorial = fir.Tree,
            treeLastPosTutorial = DropPoint(CarSpot + new Vector3(-1.2f * CarMetre, CarBed, 0)),
            machineLastPosTutorial = Marker("Start", FirSpot.WithY(Hovering)),
            camLastPosTutorial = Marker("Play view", camera.Node.Position).Facing(LookedAt),
            tutoCar = car,
        });
    }

    /// <summary>Marks where the tree can be dug, and returns the ground that cracks there.</summary>
    private static Node AddDigSpot()
    {
        // A dome, so that a machine that comes in low still finds the tree in range before it is right over it.
        const float Dome = 2.8f;
        Marker("Dig spot", TreeSpot.WithY(Lowest - 0.7f - Dome)).OnLayer(DigLayer)
            .Add(new SphereCollider { Radius = Dome, IsTrigger = true });
        var ground = Marker("Cracked ground", TreeSpot);
        for (var i = 0; i < 10; i++) TreeSpadeModels.Clod(i, out var at).ToNode("Clod", ground).At(at).Add(new Crack());
        return ground;
    }

    /// <summary>Moves the button's collider to an object of its own, which the level can switch.</summary>
    private static Node TakeOverPresses(Node pick)
    {
        var touchable = pick.Child(TouchController.Press).OnLayer(TouchController.PickLayer);
        var box = pick.Require<BoxCollider>();
        touchable.Add(new BoxCollider { Center = box.Center, Size = box.Size, IsTrigger = true });
        box.Enabled = false;
        return touchable;
    }

    /// <summary>A shaft of light from the ring down to its sign, by which to judge where the machine hangs.</summary>
    private static void AddPlumbLine(Node sign, Node machine)
    {
        var shaft = new Model().Lathe([new(3.9f, 0), new(3.9f, 1)], default, Color.White, detail: 24)
            .Paint((point, shade) => shade.WithAlpha(0.3f - point.Y * 0.22f))
            .ToNode("Shaft", sign, castsShadow: false);
        shaft.Require<MeshRenderer>().Material = sign.Require<MeshRenderer>().Material;
        shaft.Add(new Animator()).AddState("Reach", new Clip(1, loops: true).Scale(
            Clip.Self, _ => Vector3.One.WithY(machine.Position.Y + MachineControl.PlugHeight - sign.Position.Y)));
    }

    private static Person AddGardener()
    {
        var gardener = new Person(Outfit.Worker(1), "Gardener").At(BedSpot + new Vector3(6, 0, 5.6f), 205)
            .Plays(PersonClips.Wave);
        var sad = gardener.CanCheer().Animator.AddState("Sad", PersonClips.Sad);
        gardener.Animator.FromAnyState(sad.To(gardener.Resting, When.Past(1.5f)), When.Trigger("Sad"));
        gardener.Root.Scaled(Metre);
        return gardener;
    }

    private void AddHints(ControlPanel panel, MachineControl control)
    {
        var hints = Hud.Cover("Hints");
        Node Hint(Node pick, Gesture gesture, string caption) => ControlPanel.Hint(hints, pick, gesture, caption).Node;
        var tutorial = hints.Add(new Tutorial1
        {
            hand = Hint(panel.StickPick, Gesture.Swipe(Vector2.One, 170), "Steer over the tree"),
            lift = Hint(panel.LeverPick, Gesture.Swipe(Vector2.UnitY, 130), "Mind the flowers!"),
            button = Hint(panel.ButtonPick, Gesture.Tap, "Dig!"),
        });
        Cue(() => !control.isTuto, () => tutorial.OnOffHand(true));
        Cue(() => control.castRay, tutorial.CloseAll);
    }

    private static void Dress(MachineControl control)
    {
        var (machine, pulse) = (control.machine, new OutlinePulse(control.tree.Require<MeshRenderer>().Material));
        Cue(() => !control.isTuto, () => pulse.Start(width: 9, seconds: 0.6f));

        // The small tree is lashed to the car, and the ring finds the middle of the big one as it winds up.
        Cue(() => control.treeGroundTutorial.Parent == control.tutoCar, () =>
        {
            control.treeTutorial.SetParent(control.treeGroundTutorial);
            foreach (var body in control.tutoCar.AllInChildren<Body>()) body.IsKinematic = true;
        });
        Cue(() => control.tutoCar.Position.X >= MachineControl.CarGoalX, () => control.tutoCar.Active = false);
        Cue(() => control.castRay, () =>
        {
            pulse.Stop();
            machine.TweenMove(TreeSpot.WithY(machine.Position.Y), 0.7f).Eased(Ease.InOutSine);
        });

        var driver = new Person(Outfit.Worker(3)).At(TruckSpot + new Vector3(-5.5f, 0, -5.5f), 160)
            .Plays(PersonClips.Idle).CanCheer();
        driver.Root.Scaled(Metre);
        Cue(() => control.treeGround.Get<Body>() is not null, () =>
        {
            driver.Cheer();
            control.worker.Require<Animator>().Trigger(Person.CheerTrigger);
        });
    }
}

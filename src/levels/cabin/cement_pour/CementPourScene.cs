/*
 * Builds the site and wires the cabin's controls to the pour. The arm moves the lip, a ray
 * pointing down from it finds what lies below, and CementController holds the lump templates,
 * stream, workers and views for pouring there. The chute follows the lip each frame, and the cubes
 * of the current mould report the cement that reaches them. When either mould stops counting,
 * ClearAway removes the lorry and cabin. Most objects hang under the site node, which turns metres
 * into world units; whatever stands outside it is multiplied by Scale by hand.
 */
using Sitework.Engine.UI;
using static Sitework.Levels.CementPour.CementPourModels;

namespace Sitework.Levels.CementPour;

/// <summary>A mixer lorry with a telescopic chute, backed up to a timber mould on a suburban plot.</summary>
public sealed partial class CementPourScene : CraneScene
{
    /// <summary>World units to a metre, so that the painters' rails suit the mould. The rest is in metres.</summary>
    public const float Scale = 5;

    private const int LumpLayer = 13, SheetLayer = 14;
    private const float LipHeight = 2.2f, ChuteSpeed = 2.6f, TruckYaw = -68;

    private static readonly Vector3 CameraSpot = new(0, 12.6f, -14.6f), LookedAt = new(0, 0, 0.9f);
    private static readonly Vector3 TruckSpot = new(-1.7f, 0, 7.2f), LipStart = new(-1.2f, LipHeight, 2.3f);
    /// <summary>
    /// Both corners have the same height, so the lip can only move level. The far limit of 4.2 lies
    /// beyond the mould's end at 3.3 and within the worker's 0.4 radius at z = 4.3, so cement can
    /// be poured on him.
    /// </summary>
    private static readonly Bounds Reach = Bounds.Between(new(-2.1f, LipHeight, -2.7f), new(2.6f, LipHeight, 4.2f));

    /// <summary>Behind the mould, where he has room to fall across the picture.</summary>
    private static readonly Vector3 WorkerSpot = new(2.45f, 0, 4.3f);

    private Node site = null!;
    /// <summary>
    /// Set by AddMixer. The cues made before that read it only when they run.
    /// </summary>
    private CementController mixer = null!;

    protected override void Build()
    {
        Surroundings.Suburb(
            this, new PlayArea(12 * Scale, 19 * Scale) { Scale = Scale, Center = Vector3.Forward * Scale });
        Atmosphere = Atmosphere with { HazeStart = 26 * Scale, HazeEnd = 100 * Scale, ShadowReach = 34 * Scale };
        SolidGround(name: CementController.Soil3).OnLayer(SurfaceLayer);
        Physics.SetLayersCollide(LumpLayer, CementController.FallenLayer, false);
        site = new Node("Site").Scaled(Scale);
        Clutter().ToNode("Clutter", site);
        AddFormwork();

        // The lip is not under the site, so its place is multiplied by Scale here. Its own scale
        // lets its children, such as the stream, still be measured in metres.
        var lip = new Node("Lip").At(LipStart * Scale).Scaled(Scale).With(new Body { IsKinematic = true });
        var camera = MainCamera(CameraSpot * Scale, LookedAt * Scale, fieldOfView: 42);
        (camera.Near, camera.Far) = (camera.Near * Scale, camera.Far * Scale);
        var layout = new CabinLayout { HasLever = false, Paint = CabinPaint.Orange, Distance = 2 * Scale };
        var panel = CabinRig.Build(camera, LookedAt * Scale, Hud, lip.Require<Body>(), layout)
            .TranslatingArm(ChuteSpeed * Scale, new Bounds(Reach.Center * Scale, Reach.Size * Scale)).Panel;
        // Under the camera, the panel keeps its place in the picture when the camera moves to
        // another view.
        panel.Root.SetParent(camera.Node);

        // The mixer has to come first: the truck's chute takes the stream from it, and the moulds
        // are built into its level nodes, the foundation at index 0 and the drive at index 1.
        AddMixer(lip, panel, camera.Node);
        var truck = AddTruck(lip);
        CementWinNew[] moulds = [AddFoundation(mixer.Levels.Children[0]), AddDrive(mixer.Levels.Children[1], camera)];
        // The drive's mould stops counting when its second layer is full, before the painting, so
        // the lorry and cabin are already leaving while the roller works.
        Cue(() => !moulds[0].IsOnce || !moulds[1].IsOnce, () => ClearAway(truck, lip, panel, camera));
    }

    private void AddFormwork()
    {
        Formwork().ToNode("Formwork", site);
        // The formwork model is only for show. These boxes give it its solid shape, on the layer
        // that the aiming ray looks for.
        Solid(CementController.Soil, new(0, BedHeight / 2, 0), new(Width, BedHeight, Length)).Add(new cementCircles());
        foreach (var side in Enum.GetValues<Side>())
        {
            // Each pass makes one long board and one end board, centred at x = ±2.19 and z =
            // ±3.39, so two passes close the rim.
            var middle = new Vector3(Width + Board, 0, Length + Board) / 2 * (int)side + Vector3.Up * Height / 2;
            Solid(CementController.Soil2, middle.WithZ(0), new(Board, Height, Length));
            Solid(CementController.Soil2, middle.WithX(0), new(Width, Height, Board));
        }

        Node Solid(string name, Vector3 at, Vector3 size) =>
            site.Child(name, at).OnLayer(SurfaceLayer).With(new BoxCollider { Size = size });
    }

    private void AddMixer(Node lip, ControlPanel panel, Node camera)
    {
        var levels = site.Child("Levels");
        var foundation = levels.Child("Foundation").Hidden().With(new IxLevelController { CementValue = 330 });
        var drive = levels.Child("Drive").Hidden().With(new IxLevelController { CementValue = 480 });
        // The marker and the controller share this one material, so a colour set on it shows on
        // the marker.
        var (mark, circle) = (Material.Transparent(Color.White, unlit: true), site.Child("Aim"));
        Markers.Target(0.5f, mark).Under(circle).At(0, 0.06f, 0);
        var targets = LayerMask.Of(SurfaceLayer, LumpLayer, CementController.WorkerLayer);

        // The workers and the stream are made while this object is still being filled in, when the
        // field is null, so their builders must not use mixer directly. The ray is 22 units long,
        // twice the lip's height, and so reaches the ground with room to spare.
        mixer = site.Add(new CementController
        {
            Levels = levels,
            RayObj = lip.Child("Ray").Turned(pitch: 90),
            RayDistance = 2 * LipHeight * Scale,
            LMask = targets,
            CircleLayer = targets,
            Cement = LumpTemplate(size: 7, isInMould: true).With(new cementCircles()),
            Cement2 = LumpTemplate(size: 3),
            Cement3 = LumpTemplate(size: 5),
            HarcClone = site.Child("Lumps"),
            ParticlesEffects = AddStream(lip),
            circle = circle,
            circleMat = mark,
            Tcolor = Palette.GoGreen,
            Fcolor = Palette.Red,
            Man = AddWorker(foundation, 0),
            Man2 = AddWorker(drive, 3),
            CementImage = AddSupplyBar(),
            Finger = ControlPanel.Hint(Hud, panel.ButtonPick, Gesture.Tap, "Start pouring").Node,
            Finger2 = Hud.Cover("Joystick hint").Hidden(),
            ButtonObj = panel.ButtonCap.Node,
            ButtonBox = panel.ButtonPick,
            redMat = new Material { Color = Palette.Red, Gloss = 0.6f },
            greenMat = new Material { Color = Palette.GoGreen, Gloss = 0.6f },
            CameraDefault = Marker("Play view", camera.Position).Facing(LookedAt * Scale),
            CameraLevel1 = Marker("Drive view", new Vector3(-5, 8, -12) * Scale).Facing(new Vector3(0, 0, 4) * Scale),
            CameraLevel2 = Marker("Plot view", new Vector3(5, 8, -12) * Scale).Facing(new Vector3(0, 0, 4) * Scale),
        });
        // The hand sits inside Finger2, so it is seen only while that cover is active as well.
        var hand = ControlPanel.Hint(mixer.Finger2, panel.StickPick, Gesture.FigureOfEight(240), "Cover the pegs");
        Tell(() => Cabin.typeofbutton == "" && !mixer.IsFinish, due => hand.Node.Active = due);
    }

    private static Node LumpTemplate(float size, bool isInMould = false)
    {
        var lump = new Node("Lump").Hidden().Tagged(Cement.Tag).OnLayer(LumpLayer);
        var shape = Glossy(Lump(), "Shape", lump).With(new Slump { IsInMould = isInMould });
        // The collider borrows the visible shape's mesh, and the scale on their common node
        // stretches both alike, 1.6 times more in height than across.
        return lump.Scaled(new Vector3(size, 1.6f * size, size)).With(
            new MeshCollider { Mesh = shape.Require<MeshRenderer>().Mesh, IsConvex = true }, new Cement(),
            new Settling { Speed = 0.11f * Scale });
    }

    private static Node AddStream(Node lip)
    {
        var stream = Effects.Splash(Wet).Streaming(45);
        stream.Style = stream.Style with
        {
            Direction = Vector3.Down,
            Spread = (0, 6),
            Area = new(0.2f, 0, 0.2f),
            Speed = (4, 5),
            Size = (0.16f, 0.28f),
            Life = (0.4f, 0.4f),
        };
        var splash = Effects.Splash(Wet.Lighter(0.15f)).Streaming(40);
        // The splash must be added before the column, because AddTruck picks them out as children
        // 0 and 1.
        splash.Node.Under(stream.Node).Scaled(0.8f);
        Glossy(Column(LipHeight), "Column", stream.Node);
        // Activating this one node starts the whole pour: the chute shows its flow and clods
        // whenever the column is active in the scene.
        return stream.Node.Under(lip).Hidden();
    }

    private Node AddTruck(Node lip)
    {
        var truck = Trucks.Mixer();
        truck.Node.Under(site).At(TruckSpot).Turned(TruckYaw);
        // The model's own chute gives way to the telescopic one below.
        truck.Chute.Active = false;
        var hinge = truck.Node.Child("Chute hinge", new(0, 2.3f, -3.15f));
        var trough = Trough().ToNode("Trough", hinge);
        // The flow is one unit long like the trough and is its first child, so it stretches with
        // it and Chute can find it. The clods hang from the hinge instead, where that stretch
        // doesn't distort them.
        Glossy(Flow(), "Flow", trough);
        hinge.Add(new Chute
        {
            Trough = trough,
            Clods = [.. Enumerable.Range(0, 7).Select(_ => Glossy(Clod(), "Clod", hinge))],
            Lip = lip,
            Drum = truck.Drum,
            Splash = mixer.ParticlesEffects.Children[0],
            Column = mixer.ParticlesEffects.Children[1],
            Mixer = mixer,
        });
        return truck.Node;
    }

    private static Node Glossy(Model model, string name, Node parent) =>
        parent.Child(name).With(new MeshRenderer { Mesh = model.ToMesh(), Material = WetCement() });

    private Node AddWorker(Node variant, int number)
    {
        var worker = new Person(Outfit.Worker(number), "Worker").At(WorkerSpot, yaw: 220)
            .Plays(PersonClips.Wave).CanCheer();
        var ragdoll = Ragdoll.Rig(worker, layer: CementController.WorkerLayer);
        ragdoll.Shove = new Vector3(-1.05f, 1.2f, -1.6f);
        // A world five times as large makes a fall look slow. Four more times Earth's gravity, on
        // top of the ordinary pull, gives 5 g over 5 units to a metre, which looks like a normal
        // fall.
        foreach (var body in ragdoll.Bodies)
            body.Node.Add(new SteadyForce { Force = Physics.EarthGravity * (Scale - 1) * body.Mass });

        var target = worker.Root.Under(variant).OnLayer(CementController.WorkerLayer)
            .Add(new CapsuleCollider { Center = Vector3.Up, Height = 1.9f, Radius = 0.4f, IsTrigger = true });
        // Once Isman is false the standing capsule is switched off, so it can't be hit again.
        Cue(() => !mixer.Isman, () => target.Enabled = false);
        Cue(() => mixer.IsFinish, worker.Cheer);
        return worker.Root;
    }

    private Image AddSupplyBar()
    {
        var bar = Skin.Bar(Hud, 400, 56, Wet).At(Anchor.Top, -300, -335);
        Skin.Headline(bar.Node, "Cement", 36);
        bar.Fill.FillAmount = 1;
        // Only the fill is returned, so ClearAway hides the whole bar through the fill's parent.
        return bar.Fill;
    }

    /// <summary>Once the mould is full the chute folds, the lorry leaves and the cabin drops out of view.</summary>
    private void ClearAway(Node truck, Node lip, ControlPanel panel, Camera camera)
    {
        Cabin.DeactiveJoystickControl();
        // The limits must go before the lip moves, as its folded place is outside Reach.
        Cabin.UseLimits = mixer.circle.Active = mixer.CementImage.Node.Parent!.Active = false;
        // As a child of the truck, the lip leaves with it. Chute still aims at the lip, so moving
        // it to 1.7 m up and 4.4 back shortens the trough to about 1.39 m without any folding
        // code.
        lip.SetParent(truck);
        lip.TweenLocalMove(new(0, 1.7f, -4.4f), 0.7f);
        // The lorry sets off after 0.5 seconds, while the chute is still folding for another 0.2.
        truck.TweenMove(truck.ToWorld(Vector3.Forward * 1.6f), 1.2f).Delayed(0.5f).Eased(Ease.InOutSine);
        panel.Desk.TweenLocalMove(panel.Desk.LocalPosition + Vector3.Down * Scale, 0.8f).Eased(Ease.InQuad);
        var lastView = Marker("Last view", new Vector3(0, 9.4f, -15.4f) * Scale).Facing(Vector3.Forward * 3 * Scale);
        camera.Node.TweenPose(lastView, 1.2f);
        Effects.Sparkle().Node.Under(site).At(0, Height, 0).Scaled(2);
    }
}

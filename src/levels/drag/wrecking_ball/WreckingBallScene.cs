using Sitework.Engine.UI;

namespace Sitework.Levels.WreckingBall;

/// <summary>
/// A condemned house on a suburban plot, seen from the cab of the crane that is to knock it down. The view is toward
/// -z, which makes the boom lean the way that the stick is pushed.
/// </summary>
public sealed class WreckingBallScene : LevelScene
{
    private const float Metre = CondemnedHouse.Metre, Footing = 0.4f;
    private const float BallRadius = 3.8f, ChainLength = 32, SolidShare = 0.68f;
    private const int BallLayer = 24, HeapLayer = 25;

    private static readonly Vector3 PivotSpot = new(0, 48, 22), CraneSpot = new(27, 0, -8);
    private static readonly Vector3 CameraSpot = new(-48, 40, 102), LookedAt = new(1, 15, 6);

    private static readonly CondemnedHouse[] Designs =
    [
        new(Color.Hex(0xFFD98A), Palette.Red, Palette.Teal, Width: 20, RoofRise: 7.5f, HasShop: false),
        new(Color.Hex(0x9FD8E8), Color.Hex(0x5C6FB8), Palette.Red, Width: 21.5f, RoofRise: 6, HasShop: true),
    ];

    protected override void Build()
    {
        Surroundings.Suburb(this, new PlayArea(66, 76) { Center = new(2, 0, 10), Yaw = 160, Scale = Metre });
        Atmosphere = Atmosphere with
        {
            SunDirection = new(-0.1f, -0.66f, -0.74f),
            HazeStart = 135,
            HazeEnd = 420,
            ShadowReach = 175,
        };
        Physics.FavorSpeed();
        SolidGround(600, name: Chunk.GroundName);
        WreckingBallModels.Clutter().ToNode("Clutter").Scaled(Metre);

        // Chunks freeze where they touch the ground, so the house stands on a slab on which they can topple.
        var slab = new Vector3(33, 8, 29);
        new Model().Box(slab, default, Palette.Concrete, radius: 0.3f).ToNode("Foundation")
            .At(0, Footing - slab.Y / 2, 0)
            .Add(new BoxCollider { Size = slab });

        var camera = MainCamera(CameraSpot, LookedAt, fieldOfView: 44);
        (camera.Near, camera.Far) = (1, 1500);
        var panel = new ControlPanel(camera, new CabinLayout { HasButton = false });
        panel.Root.SetParent(camera.Node);
        panel.ButtonModel.Active = panel.ButtonPick.Active = false;

        var control = AddCrane(panel);
        var houses = new Node("Houses").At(0, Footing, 0);
        foreach (var design in Designs) AddHouse(design, houses, control, panel);
        new Node("Level").Add(new WreckingBallLevelManager { levelContainer = houses, wreckingBallControl = control });
        AddDust();
        AddSurveyor();
        AddCrew(control);
        Cue(() => control.isDestructed, () => CloseIn(camera, panel));
    }

    private WreckingBallControl AddCrane(ControlPanel panel)
    {
        var boom = new Node("Boom").Add(new Body
        {
            UsesGravity = false,
            AngularDrag = 34,
            Constraints = BodyConstraints.Position | BodyConstraints.RotationY,
        });
        var pivot = new Node("Pivot").At(PivotSpot)
            .With(new Body { IsKinematic = true }, new BoomLinkage { Boom = boom });
        Hoists.Hook().ToNode("Hook", pivot).At(0, 1.2f * Metre, 0).Scaled(Metre);
        var crane = MobileCrane.Build(reach: 27);
        crane.Node.At(CraneSpot).Turned(-12).Scaled(Metre);
        crane.Carry(pivot.Child("Block", Vector3.Up * Metre), above: 2, tipHeight: 52);

        OnTouchPanel(new WreckingBallTouch());
        return new Node("Crane").Add(new WreckingBallControl
        {
            touchLayer = LayerMask.Of(panel.StickPick.Layer),
            touch = panel.StickPick,
            joystick = panel.StickModel.Children[0],
            upDownTouch = panel.LeverPick,
            upDownJoystick = panel.LeverModel.Children[0],
            wbMover = boom.Node,
            wbPivot = pivot,
            wreckingBall = AddBall(pivot),
            tutorial = HintHand.Create(Hud, Gesture.Hold, "Push to swing").Node.Hidden(),
            doneParticle = Effects.Confetti().Node.At(0, 10, 8).Scaled(Metre * 1.4f).Hidden().Require<ParticleSystem>(),
            curve = new Curve((0, 0), (1, 1, Ease.OutSine)),
        });
    }

    private static Node AddBall(Node pivot)
    {
        var ball = WreckingBallModels.Ball(BallRadius).ToNode("Ball").At(PivotSpot + Vector3.Down * ChainLength);
        ball.Require<MeshRenderer>().Material = new Material { Gloss = 0.8f };
        var body =
            ball.Add(new Body { IsKinematic = true, Mass = 100, Drag = 0.6f, Constraints = BodyConstraints.Rotation });
        var sphere = new Node("Trigger ball").Hidden()
            .With(new SphereCollider { Radius = 0.6f, IsTrigger = true }, new TriggerBall());
        var chips = Effects.Chips(Palette.Brick, count: 8).OnDemand();
        chips.Node.Scaled(Metre * 1.8f);

        var top = new Node("Chain end").At(PivotSpot).With(new HalatJoint { point = pivot });
        WreckingBallModels.Chain(ChainLength, BallRadius).ToNode("Chain", top)
            .Add(new Rope { From = top, To = ball, Order = Rope.LateOrder });

        // The frozen heap would hold the ball off what still stands.
        Physics.SetLayersCollide(BallLayer, HeapLayer, collide: false);
        return ball.OnLayer(BallLayer).With(
            new SphereCollider { Radius = BallRadius, Friction = 0.05f, FrictionCombine = FrictionCombine.Minimum },
            new RopeJoint { Connected = pivot.Require<Body>() },
            new Ball { triggerBall = sphere, globalParent = new Node("Trigger balls") },
            new FollowThrough { Body = body, Chips = chips });
    }

    private void AddHouse(CondemnedHouse design, Node houses, WreckingBallControl control, ControlPanel panel)
    {
        var house = houses.Child("House").Hidden();
        var (broken, whole) = (house.Child("Fractured"), house.Child("Whole"));
        foreach (var (index, part) in design.Parts().Index())
        {
            part.Solid.ToNode("Part", whole);
            var pieces = broken.Child("Part").With(new Fracturer
            {
                ChunkCount = part.Chunks,
                InnerColor = part.Inside,
                Seed = index,
                SetUpChunk = SetUp,
            });
            Cue(() => pieces.Children.Count > 0, () => part.Dress(pieces.Require<FracturedObject>()));
        }
        house.Add(new HomeBuilder { houseModel = whole, fracturedHouse = broken });
        var masonry = house.Add(new Masonry { Footing = Footing, HeapLayer = HeapLayer });

        // Three destructions can be counted while the ground floor still stands; it goes down with the rest.
        var groundFloor = AddFloor(house, 0, design.Width);
        Cue(() => control.isDestructed && house.Active, groundFloor.Collapse);

        // Once the first holes are made, a player who has not yet tried the lever is shown it.
        var leverHint = ControlPanel.Hint(Hud, panel.LeverPick, Gesture.BackAndForth(Vector2.UnitY, 90), "Up or down")
            .Node;
        Cue(() => masonry.Fallen > 0.2f && !Pointer.IsHeld, () =>
        {
            if (control.wbPivot.Position.Y != PivotSpot.Y) return;

            control.showTutorial = control.tutorial.Active = false;
            leverHint.Active = true;
            masonry.After(4, () => leverHint.Active = false);
        });
        Cue(() => control.upDownTouched || control.isDestructed, () => leverHint.Active = false);
    }

    /// <summary>
    /// A chunk collides as less than it looks: ones that fit exactly would stay wedged in their wall.
    /// </summary>
    private static void SetUp(FracturedChunk chunk)
    {
        chunk.Node.Scaled(SolidShare).Add(new Chunk { rb = chunk.Body, meshChild = chunk.Renderer.Node });
        chunk.Renderer.Node.Scaled(1 / SolidShare);
    }

    /// <summary>Adds a floor and those above it. The top one takes in the roof.</summary>
    private static Kat AddFloor(Node house, int storey, float width)
    {
        const float Height = CondemnedHouse.StoreyHeight, Inset = 0.3f;
        var isTop = storey == CondemnedHouse.Storeys - 1;
        var size = new Vector3(width + 6, (isTop ? 3 : 1) * Height - 2 * Inset, CondemnedHouse.Depth + 6);
        var floor = house.Child("Floor", Vector3.Up * (storey * Height + Inset + size.Y / 2))
            .With(new BoxCollider { Size = size, IsTrigger = true })
            .Add(new Kat { addTime = 0.1f, ustKat = isTop ? null : AddFloor(house, storey + 1, width) });

        var cloud = Effects.Dust(Palette.Mortar, count: 26).OnDemand();
        cloud.Style = cloud.Style with { Area = new(2.6f, 0.4f, 2.2f), Life = (0.9f, 1.7f) };
        cloud.Node.Scaled(Metre * 2.6f);
        Cue(() => floor.isBroken, () => cloud.PlayAt(Vector3.Up * (storey * Height / 2 + 2)));
        return floor;
    }

    private static void AddDust()
    {
        var dust = Effects.Dust(Palette.Mortar, count: 2).OnDemand();
        dust.MaxParticles = 4;
        dust.Node.Scaled(Metre * 1.7f);
        new Node("Dust pool").Add(new CrashParticle { dust = dust });
    }

    /// <summary>
    /// A floor tests itself only when something enters it, so this goes on entering them all, unseen.
    /// </summary>
    private static void AddSurveyor() => Zone("Surveyor", new(0, 14, -9), new(0.2f, 24, 0.2f)).With(
        new Body { IsKinematic = true },
        new TweenPreset { PlaysOnEnable = true, Make = node => node.TweenMoveZ(-15, 0.2f).Linear().BackAndForth() });

    private static void AddCrew(WreckingBallControl control)
    {
        foreach (var (index, at) in new Vector3[] { new(4, 0, 32), new(10, 0, 29) }.Index())
        {
            var worker = new Person(Outfit.Worker(index), "Worker").At(at, -55 + index * 25)
                .Plays(index == 0 ? PersonClips.Wave : PersonClips.Idle).CanCheer();
            worker.Root.Scaled(Metre);
            Cue(() => control.isDestructed, worker.Cheer);
        }
    }

    /// <summary>
    /// Leaves the cab for a closer look at the rubble. The view looks up and out far enough to have the top of the
    /// ball's chain under the header, even while the boom still leans toward the camera. The ball stays where the
    /// lever has it: the lever works until the level reports its win.
    /// </summary>
    private static void CloseIn(Camera camera, ControlPanel panel)
    {
        var view = Marker("Last view", CameraSpot + new Vector3(3, -8, -6)).Facing(new(2, 27, 6));
        camera.Node.TweenPose(view, 1.6f).Delayed(0.4f).Eased(Ease.InOutSine);
        camera.TweenFieldOfView(54, 1.6f).Delayed(0.4f).Eased(Ease.InOutSine);
        panel.Root.TweenLocalMoveY(-0.7f, 0.7f).Delayed(0.4f).Eased(Ease.InBack);
    }
}

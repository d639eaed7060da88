/*
 * Puts the level together in code: the room, the camera, the wall's cell grids, the tools and the
 * manager that runs them. Build makes the two grids first, then the manager with its tools, then
 * the touch control and the wet coat, which both need that manager. Whatever works on the cells
 * goes through Sweeping, which gives it a trigger box, a kinematic body and its own MalaSettings.
 * Much is built hidden or at zero scale, and a cue on the manager's win flag sets off the closing
 * scene.
 */
using Sitework.Engine.UI;

namespace Sitework.Levels.TrowelPlastering;

/// <summary>
/// A living room's bare chimney breast, which is plastered and then painted while its owner looks on.
/// </summary>
public sealed class TrowelPlasteringScene : LevelScene
{
    /// <summary>
    /// WallLayer joins the wall plane's collider to the mask that the touch control aims at, so
    /// both must use it. BrushStrokes sets the width and number of the brush's lanes as well as the
    /// wait before the picture appears.
    /// </summary>
    private const int WallLayer = 8, BrushStrokes = 4;
    private const float SweepSeconds = 0.5f, BrushStart = 0.7f, StrokeSeconds = 0.65f;

    private static readonly Bounds Wall = CellGrid.Wall;

    /// <summary>Where the middle of the trowel may go.</summary>
    private static readonly Bounds Reach = Wall with { Size = Wall.Size - new Vector3(0.24f, 0.34f, 0) };

    private static readonly Vector3 TubSpot = new(-0.8f, 0, -1), OwnerSpot = new(1.27f, 0, -0.85f);
    private static readonly Vector3 Eye = new(-1.1f, 2.5f, -6.7f), LastEye = new(-1.1f, 2.55f, -7.3f);
    private static readonly Vector3 Shoulder = new(1.0f, 1.5f, -5.2f), BrushRest = new(1.1f, 1.2f, -3.4f);
    private static readonly Color Paper = Color.Hex(0xD9C6F2);

    protected override void Build()
    {
        Surroundings.Room(this, new PlayArea(8.6f, 6) { Center = new(0.9f, 0, -2.4f) }, Paper);
        Atmosphere = Atmosphere with { SunDirection = new(0.5f, -0.55f, 0.67f), ShadowReach = 13 };
        MainCamera(Eye, new(0.24f, 1.75f, 0), fieldOfView: 47);
        TrowelPlasteringModels.Breast(Paper.Darker(0.04f)).ToNode("Chimney breast");
        TrowelPlasteringModels.Clutter(TubSpot).ToNode("Clutter");
        // The box is 2 deep and its middle lies 1 behind the wall's, so its near face is level
        // with the wall's centre. At 40 by 40 it reaches far past the wall, and a finger that
        // strays off the edge still has a point to aim at.
        new Node("Wall plane").At(Wall.Center + Vector3.Forward).OnLayer(WallLayer)
            .Add(new BoxCollider { Size = new(40, 40, 2) });

        var (plaster, paint) =
            (new CellGrid("Plaster", MalaSettings.PlasterLayer), new CellGrid("Paint", MalaSettings.PaintLayer));
        // This trigger spans the whole wall and stays put, unlike those of the trowel and the
        // brush.
        Sweeping(new Node("Collector").At(Wall.Center), Wall.Size.XY, new() { firstBoxCounter = true });
        // The manager must exist before the next lines, since the touch control takes its trowel
        // from it and the coat reads its win flag and trowel position. The paint cells are handed
        // over hidden.
        var manager = AddManager(paint.Node.Hidden());
        OnTouchPanel(new TouchCTRLsiva { ground = LayerMask.Of(WallLayer), mala = manager.harc });
        var drops = Drops(MasonModels.WetMortar);
        new Node("Coat").Add(new WetCoat { Plaster = plaster, Paint = paint, Manager = manager, Drops = drops });

        var owner = new Person(Outfit.Resident, "Owner").At(OwnerSpot, 225).Plays(PersonClips.Idle).CanCheer();
        owner.Root.Scaled(0.8f);
        var picture = Furnishings.Picture().ToNode("Picture").At(0, 2.15f, -0.06f).Turned(180).Scaled(0);
        Cue(() => manager.win, () =>
        {
            // The finisher starts at the wall's top edge, where AddManager put it, and runs down
            // to the bottom at an even pace.
            manager.finisher.TweenMoveY(Wall.Min.Y, SweepSeconds).Linear();
            owner.Cheer();
            // The wait is 0.7 + 4 * 0.65 = 3.3 seconds, the same sum as done in AddBrush, so
            // changing the stroke timings moves both. The picture has been at scale 0 until then.
            picture.TweenScale(1.1f, 0.35f).Delayed(BrushStart + BrushStrokes * StrokeSeconds).Eased(Ease.OutBack);
        });
    }

    private GameMNGR_Siva AddManager(Node paint)
    {
        var trowel = TrowelPlasteringModels.Float().ToShinyNode("Trowel").With(new AppearsWithin { Area = Reach });
        GlovedArm.On(trowel.Child("Grip", TrowelPlasteringModels.FloatGrip).Turned(pitch: -90), Shoulder);
        // Left and Down share the corner Reach.Min, and Right and Up share Reach.Max, as one
        // corner holds the bound for both x and y. The trowel rests at z = -0.022 - 0.02 = -0.042,
        // just in front of the finished coat, and its trigger is 0.3 by 0.38.
        return new Node("Manager").Add(new GameMNGR_Siva
        {
            LastCampos = Marker("Last view", LastEye),
            sol = Marker("Left", Reach.Min),
            asagi = Marker("Down", Reach.Min),
            sag = Marker("Right", Reach.Max),
            yukari = Marker("Up", Reach.Max),
            harc = Sweeping(trowel.At(0, 0, -WetCoat.Thickness - 0.02f).Hidden(), new(0.3f, 0.38f), new()),
            malaanim = AddThrower(),
            poses =
            [
                Marker("Dip", TubSpot + new Vector3(0.4f, 0.78f, -0.22f)).Turned(-60, 35),
                Marker("Loaded").Turned(-60, -10),
                Marker("Wind up", Vector3.Back * 0.85f).Turned(-40, -25, 25),
                Marker("Flick").Turned(-45, -35, -60),
                Marker("Follow through").Turned(-50, -40, -100),
                Marker("To the wall", Vector3.Back * 0.25f).Turned(0, -85),
            ],
            pudhedharcpos = Marker("Landed lump").Turned(pitch: -90).Scaled(new Vector3(0.6f, 0.34f, 0.6f)),
            transparentmat = AddGlow(),
            finisher = Marker("Finisher", Wall.Center.WithY(Wall.Max.Y)).Scaled(Wall.Size.WithY(0.5f).WithZ(1))
                .With(new Body { IsKinematic = true }),
            duvarBoyasi = paint,
            badanafirca = AddBrush(),
            paintfinisher = Sweeping(
                new Node("Paint finisher").At(Wall.Center).Hidden(),
                Wall.Size.XY, new() { ismepainter = true, starter = true }),
            winparticle = Shine(),
            tuto = HintHand.Create(Hud, Gesture.FigureOfEight(460), "Drag to spread!").At(Anchor.Bottom, -60, 1050)
                .Node.Hidden(),
        });
    }

    /// <summary>Gives an object a trigger of that size on the wall, which works on the cells.</summary>
    private static Node Sweeping(Node node, Vector2 size, MalaSettings work) =>
        node.With(new BoxCollider { Size = size.WithZ(0.4f), IsTrigger = true }, new Body { IsKinematic = true }, work);

    private static Node AddThrower()
    {
        // The splash plays only when Splat calls for it as a lump lands, and is turned to fly off
        // the wall toward the camera.
        var splash = Effects.Splash(MasonModels.WetMortar).OnDemand();
        splash.Style = splash.Style with { Direction = Vector3.Back, Spread = (55, 85) };
        splash.Node.Scaled(0.7f);

        // It turns about the hand, which so stays above the floor after a low throw.
        var blade = -MasonModels.Grip;
        var thrower = new Model().Add(MasonModels.PointedTrowel(), blade).ToShinyNode("Throwing trowel")
            .At(0.4f, 1.4f, -1.1f).Turned(-60).Scaled(0.75f);
        // Splat starts its landing timer only on a node without a parent, so this lump does not
        // land while it hangs on the trowel. It serves as the pattern for the flying ones.
        MasonModels.Lump(MasonModels.WetMortar).ToShinyNode("Lump", thrower).At(blade + new Vector3(0, 0.09f, -0.03f))
            .Scaled(0.4f).Hidden().Add(new Splat { Splash = splash });
        // The grip needs no offset, because moving the model by the blade's offset has put the
        // handle at the node's origin.
        GlovedArm.On(thrower.Child("Grip").Scaled(1.3f), Shoulder);
        return thrower;
    }

    /// <summary>A veil between the blocks and the coat, so that what is still bare glows.</summary>
    private static Material AddGlow()
    {
        // The veil starts fully clear, and the returned material is the handle by which the
        // manager can change it. Its z of -0.008 lies between the coat's two depths: bare spots
        // are sunk to 0.034, behind the veil, while plastered ones rise to about -0.022 and hide
        // it.
        var glow = Material.Transparent(Color.White.WithAlpha(0), unlit: true);
        new Node("Glow").At(Wall.Center.WithZ(-0.008f))
            .Add(new MeshRenderer { Mesh = Mesh.Quad(Wall.Size.XY), Material = glow });
        return glow;
    }

    /// <summary>It comes into the picture, goes up and down the wall from right to left, and is put away.</summary>
    private static Node AddBrush()
    {
        // Each lane is a quarter of the wall's width, and done comes to 3.3 seconds, when the last
        // lane's time is up.
        var (width, depth, done) = (Wall.Size.X / BrushStrokes, -0.09f, BrushStart + BrushStrokes * StrokeSeconds);
        List<Keyframe> way = [(0, BrushRest)];
        for (var stroke = 0; stroke < BrushStrokes; stroke++)
        {
            // Lanes run from the right edge leftward, each centred on its own strip. They begin at
            // 0.7, 1.35, 2.0 and 2.65 seconds.
            var (x, begins) = (Wall.Max.X - (stroke + 0.5f) * width, BrushStart + stroke * StrokeSeconds);
            var (low, high) = (Wall.Min.Y + 0.2f, Wall.Max.Y - 0.1f);
            // Even strokes go up and odd ones down, so each starts at the height where the last
            // one ended. A stroke takes 0.55 of its 0.65 seconds, and the 0.1 left over carries
            // the brush sideways: the first ends at 1.25 and the second begins at 1.35.
            way.Add((begins, x, stroke % 2 == 0 ? low : high, depth));
            way.Add((begins + StrokeSeconds - 0.1f, x, stroke % 2 == 0 ? high : low, depth));
        }
        // The way back ends at 3.3 + 0.7 = 4.0 seconds, which must match the clip length given
        // below.
        way.Add((done + BrushStart, BrushRest));

        var brush = TrowelPlasteringModels.Brush().ToShinyNode("Brush").At(BrushRest).Hidden();
        var drops = Drops(WetCoat.PaintColor);
        // Nothing asks these drops to fall, unlike the trowel's, which WetCoat emits one by one.
        // They play by themselves once their hidden node is enabled.
        drops.PlaysOnEnable = true;
        drops.Node.Under(brush).Hidden();
        // The grip's place is already tilted by BrushLean, and the pitch of 35 - 90 = -55 degrees
        // lines the hand up with the same sloping handle.
        var grip = brush.Child("Grip", TrowelPlasteringModels.BrushGrip)
            .Turned(pitch: TrowelPlasteringModels.BrushLean - 90);
        GlovedArm.On(grip.Scaled(1.1f), Shoulder);
        brush.Add(new Animator()).AddState("Paint", new Clip(done + BrushStart).Move(Clip.Self, [.. way]));
        // The trigger is exactly one lane wide, so neighbouring strokes meet without a gap.
        return Sweeping(brush, new(width, 0.3f), new() { ismepainter = true });
    }

    private static ParticleSystem Drops(Color color)
    {
        // Serves both mortar and paint. The first burst is cut to a single drop, so that a play
        // lets one fall rather than a full splash.
        var drops = Effects.Splash(color).OnDemand();
        drops.Style = drops.Style with
        {
            Size = (0.03f, 0.06f),
            Speed = (0.2f, 0.7f),
            Gravity = 7,
            Area = new(0.2f, 0, 0),
        };
        (drops.Bursts[0], drops.Floor) = (new Burst(1), 0.03f);
        return drops;
    }

    private static Node Shine()
    {
        // The sparkles spread over the whole wall, and the node sits at z = -0.35 so that they
        // show in front of the coat.
        var shine = Effects.Sparkle().Streaming(rate: 9);
        shine.Style = shine.Style with { Area = Wall.Size, Size = (0.15f, 0.35f) };
        return shine.Node.At(Wall.Center.WithZ(-0.35f)).Hidden();
    }
}

/*
 * Fills the two level nodes. Both builders lay a cement surface below the top of the bed, add a
 * CementWinNew that raises it, and plant trigger cubes that report to that mould. In the drive,
 * lvl2painterT then shows the sheet, the painters walk their rails while the touch panel is held,
 * the roller's stamp colours the sheet, and the end of the rail starts the car. CementWinNew finds
 * the sheet and the animated painter by child index, so the order in which children are added
 * matters.
 */
using Sitework.Engine.UI;
using static Sitework.Levels.CementPour.CementPourModels;

namespace Sitework.Levels.CementPour;

// The two jobs: a foundation poured in one go, and a drive poured in two layers and then finished smooth.
public sealed partial class CementPourScene
{
    /// <summary>
    /// The sheet ends at 0.49 + 0.05 = 0.54 m, a centimetre below the boards' top. Its lift must
    /// exceed the surface's highest swell, 0.045, or wet cement would poke through.
    /// </summary>
    private const float FullHeight = Height - 0.06f, HalfHeight = 0.29f, SheetLift = 0.05f;
    private const float RollerStart = Length / 2 + 0.2f, RampRun = 1.8f;

    /// <summary>The pale grey of concrete floated smooth and left to set.</summary>
    private static readonly Color SetConcrete = Color.Hex(0xCDD1D8);

    private CementWinNew AddFoundation(Node variant)
    {
        var mould = variant.Child("Mould")
            .Add(new CementWinNew { FinishCement = AddSurface(variant), TargetPosition1 = Height });
        // The mould counts its children in its first frame, so the cubes must exist by then.
        // Fifteen share a rise of 0.56 m, about 0.037 each; the stage ends with two left, so the
        // thirteenth leaves the surface near 0.475.
        AddCubes(mould.Node, mould, rows: 5, from: 0, Palette.SafetyOrange);
        AddOwner(variant, new(-2.9f, 0, 0.8f));
        return mould;
    }

    private CementWinNew AddDrive(Node variant, Camera camera)
    {
        var surface = AddSurface(variant);
        var hint = HintHand.Create(Hud, Gesture.Hold, "Hold to smooth it").At(Anchor.Bottom, 0, 330).Node.Hidden();
        var mould = variant.Child("Mould").Add(new CementWinNew
        {
            FinishCement = surface,
            TargetPosition1 = HalfHeight,
            TargetPosition2 = FullHeight,
            IsLevel2 = true,
            Level2 = variant.Child("Second layer").Hidden(),
            Lvl2Painter = AddPainter(variant, Side.Left),
            Lvl2Painter2 = AddPainter(variant, Side.Right),
            Caranimation = AddCar(variant),
            lvl2touch = OnTouchPanel(new paintTouch { finger = hint }),
        });
        hint.Under(mould.lvl2touch.Node.Hidden());
        mould.lvl2touch.Node.SiblingIndex = Hud.Children.Count;
        AddCubes(mould.Node, mould, rows: 4, from: 0, Palette.SafetyOrange);
        AddCubes(mould.Level2, mould, rows: 5, from: HalfHeight, Palette.Blue);
        Ramp(RampRun).ToNode("Ramp", variant);
        AddOwner(variant, new(-3.7f, 0, 4));

        // The sheet has to be the surface's first child, because BeginPainting enables the
        // collider of Children[0].
        var sheet = AddSheet(surface);
        camera.Node.Add(new Paint
        {
            obje = AddRoller(mould.Lvl2Painter, sheet.Require<Renderer>().Material.Texture!),
            _newColor = SetConcrete,
            _layerMask = LayerMask.Of(SheetLayer),
        });
        Cue(() => mould.lvl2painterT, () =>
        {
            sheet.Active = true;
            // A worker still standing at x = 2.45 would be in the way of the painter, whose rail
            // runs at x = 2.72.
            if (mixer.Isman) mixer.Man2.TweenLocalMoveX(3.7f, 0.4f);
        });
        return mould;
    }

    /// <summary>
    /// Starting at -0.01, even the highest swell reaches only 0.035, which the 0.05 thick bed hides
    /// until the first cubes raise it.
    /// </summary>
    private static Node AddSurface(Node variant) => variant.Child(CementController.Soil, Vector3.Down * 0.01f)
        .OnLayer(SurfaceLayer)
        .With(
            new MeshRenderer { Mesh = Surface(), Material = WetCement(), CastsShadow = false }, new MeshCollider(),
            new Body { IsKinematic = true }, new cementCircles());

    /// <summary>The levelled top of the slab, whose texture runs the way that the painters walk.</summary>
    private static Node AddSheet(Node surface)
    {
        var material = WetCement();
        material.Texture = new Texture(90, 360);
        material.Texture.Fill(Wet);
        var sheet = surface.Child("Sheet", Vector3.Up * SheetLift).Turned(180, 90).OnLayer(SheetLayer).Hidden().With(
            new MeshRenderer { Mesh = FloatedSheet(), Material = material, CastsShadow = false },
            new MeshCollider { Enabled = false });
        var joints = Glossy(Joints(), "Joints", sheet).At(0, 0, -0.006f).Turned(pitch: -90);
        joints.Require<Renderer>().CastsShadow = false;
        return sheet;
    }

    /// <summary>Three cubes to a row, each with a peg that goes with it.</summary>
    private static void AddCubes(Node parent, CementWinNew mould, int rows, float from, Color cap)
    {
        var peg = Peg(cap).ToMesh();
        for (var i = 0; i < 3 * rows; i++)
        {
            // Columns stand at x = -1.47, 0 and 1.47, and rows at the middle of equal strips: five
            // rows give z = -2.64, -1.32, 0, 1.32 and 2.64.
            var at = new Vector3((i % 3 - 1) * Width * 0.35f, from, ((i / 3 + 0.5f) / rows - 0.5f) * Length);
            var cube = parent.Child("Cube", at).With(
                new Body { IsKinematic = true },
                new BoxCollider { Center = Vector3.Up * 0.55f, Size = new(0.3f, 1, 0.3f), IsTrigger = true },
                new MeshRenderer { Mesh = peg },
                new CementCubeTriggers { Parnet = mould.Node });
            Cue(() => !mould.IsOnce, () => cube.Active = false);
        }
    }

    private void AddOwner(Node variant, Vector3 at)
    {
        var owner = new Person(Outfit.Resident, "Owner").At(at, yaw: 150).CanCheer(PersonClips.Dance);
        owner.Root.Under(variant);
        Cue(() => mixer.IsFinish, owner.Cheer);
    }

    /// <summary>One of the two who push the roller, along either side of the mould and toward the camera.</summary>
    private static Node AddPainter(Node variant, Side side)
    {
        var start = new Vector3(Width / 2 + 0.62f, 0, RollerStart + 0.45f).On(side) * Scale;
        // The rail is in world units and runs one unit past RailEnd, so a cart can reach the
        // distance that ends the painting.
        var rail = new Spline([start, start + Vector3.Back * (CementWinNew.RailEnd + 1)]);
        var cart = variant.Child("Painter").Hidden().With(new Cart { Rail = rail }, new PainterCement());
        var painter = new Person(Outfit.Worker(side == Side.Left ? 1 : 2), "Painter")
            .Plays(PersonClips.CarryIdle).While(CementWinNew.TouchBool, PersonClips.CarryWalk, speed: 1.4f);
        // The painter must go under the cart before the handle does, since CementWinNew takes the
        // animator from the cart's first child.
        painter.Root.Under(cart);
        var handle = new Model().Capsule(new(-0.25f, 1, 0.4f), new(0.25f, 1, 0.4f), 0.04f, Palette.Charcoal, 8)
            .Rod(new(0, 1, 0.4f), new(0, Height + 0.2f, 0.65f), 0.04f, Palette.Steel).ToNode("Handle", cart);
        foreach (var hand in Enum.GetValues<Side>())
            painter.Holds(hand, handle.Child("Grip", new Vector3(0.2f, 1, 0.4f).On(hand)));
        return cart;
    }

    /// <summary>Hangs the roller from the left painter, and returns its stamp, which spans the slab.</summary>
    private static Node AddRoller(Node painter, Texture canvas)
    {
        const float Ahead = 0.65f, StampRows = 6;
        // The left painter faces the camera, so his negative x points across the mould and centres
        // the roller on it. At 0.75 m up, the drum of radius 0.22 reaches down to 0.53, just into
        // the sheet.
        var roller = Roller(Palette.Silver).ToNode("Roller", painter).At(-Width / 2 - 0.62f, Height + 0.2f, Ahead);
        return roller.Child("Stamp", new(0.01f - Width / 2, 0, -0.1f))
            .Scaled(new Vector3(canvas.Width, 1, StampRows) / Paint.PixelsPerScale);
    }

    private static Node AddCar(Node variant)
    {
        const float Ramp = Length / 2 + Board;
        var car = Cars.Build(CarBody.Hatchback, Palette.Blue).Under(variant).At(3.6f, 0, 9).Turned(200).Hidden();
        // The first keys repeat the car's resting place and turn, so it starts without a jump. It
        // then climbs the ramp nose up and stops on the slab at rim height.
        var arriving = new Clip(2)
            .Move(
                Clip.Self, (0, 3.6f, 0, 9), (0.6f, 1.2f, 0.05f, Ramp + RampRun + 0.8f, Ease.InQuad),
                (1, 0.3f, Height, Ramp - 0.6f, Ease.Linear), (2, 0, Height, -0.6f, Ease.OutQuad))
            .Turn(Clip.Self, (0, 0, 200, 0), (0.5f, 0, 210, 0), (0.8f, -12, 195, 0), (1.2f, 0, 184, 0), (2, 0, 180, 0));
        var animator = car.Add(new Animator());
        animator.AddState("Wait", new Clip(1))
            .To(animator.AddState("Arrive", arriving), When.True(CementWinNew.WonBool));
        return car;
    }
}

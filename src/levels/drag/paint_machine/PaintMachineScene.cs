/*
 * Builds the whole line-painting level: street, asphalt, steerable machine with its worker,
 * following camera, checkpoints and onlookers. Places are given in the street's own space and
 * turned to world space where the camera, sun and play area need it. The painter node's active
 * state is the shared end signal: FinishDetector hides the painter at the last checkpoint, and the
 * cues set up here then stop the steering, free the worker's hands, start the cheering and, after
 * a delay, win the level.
 */
using Sitework.Engine.UI;
using static Sitework.Levels.PaintMachine.PaintMachineModels;

namespace Sitework.Levels.PaintMachine;

/// <summary>A worker pushes a line painter up a newly surfaced shopping street, along a winding stencil.</summary>
public sealed class PaintMachineScene : LevelScene
{
    /// <summary>The street runs along -x, the heading of an upward drag. Places below are in its own space.</summary>
    public const float StreetYaw = -90;

    /// <summary>
    /// The asphalt's node and the painter's mask both use AsphaltLayer, so that the painter's paint
    /// is meant for the asphalt alone.
    /// </summary>
    private const int Checkpoints = 10, AsphaltLayer = 12;
    /// <summary>
    /// With this wavelength the line lies at x = 0.8 at z = 0, at -0.8 at z = 13 and at 0.8 again
    /// at z = 26. The street's 39 metres hold one and a half waves, ending at -0.8.
    /// </summary>
    private const float Length = 39, Sway = 0.8f, Wavelength = 26, Leeway = 1.3f;
    private const float PixelsPerMetre = 48, LineWidth = 0.36f, WinDelay = 1;

    private static readonly Vector2 AsphaltSize = new(5.4f, Length + 3);
    private const float CheeringYaw = 105;

    /// <summary>From behind on the right, so that the worker hides neither the machine nor the fresh line.</summary>
    private static readonly Vector3 FollowOffset = new(0.9f, 3.5f, -6.6f), LookAhead = new(-2, 0, 3.9f);

    /// <summary>Where the worker steps, beside his machine, to cheer toward the last view.</summary>
    private static readonly Vector3 CheeringSpot = new(HandleX + 0.6f, 0, -1.1f);

    /// <summary>
    /// Must be set first in Build, since the helpers hang their nodes on it and convert places
    /// through it.
    /// </summary>
    private Node street = null!;

    /// <summary>The middle of the stencil, so far along the street.</summary>
    public static Vector3 LineAt(float z) => new(Sway * Maths.CosDeg(360 * z / Wavelength), 0, z);

    protected override void Build()
    {
        street = new Node("Street").Turned(StreetYaw);
        var middle = street.ToWorld(Vector3.Forward * Length / 2);
        Surroundings.TownStreet(this, new PlayArea(6.6f, Length + 10) { Center = middle, Yaw = StreetYaw });
        // Given relative to the street and then turned with it, so that shadows fall the same way
        // across the road whatever StreetYaw is.
        var sun = street.Rotation * new Vector3(-0.2f, -0.85f, 0.45f);
        Atmosphere = Atmosphere with { SunDirection = sun, ShadowReach = 34 };
        AddAsphalt();
        Roadworks(AsphaltSize.X / 2, Length).ToNode("Roadworks", street);

        var (drive, painter) = AddMachine();
        var camera = MainCamera(street.ToWorld(LineAt(0) + FollowOffset), street.ToWorld(LineAt(0) + LookAhead), 50);
        // The same offset as the camera's starting place, turned to world axes, so that following
        // begins without a jump.
        var follow = camera.Node.Add(
            new ShortcutCameraFollow { Target = drive.Node, Distance = street.Rotation * FollowOffset });
        var weave = Gesture.Drag(new(0, 0), new(0, 110), new(-70, 210), new(50, 290));
        var hint = HintHand.Create(Hud, weave, "Drag to steer").At(Anchor.Bottom, 300, 300).Node;
        street.Add(new ShownWhile
        {
            Shown = hint,
            Condition = () => !drive.Steering.clicked && painter.Active,
            AfterSeconds = 1.3f,
        });

        var course = AddCourse(painter);
        // FinishDetector glides the camera and the machine to their end poses at this moment. The
        // follower has to be off and the body's velocity zero, or both would pull against those
        // glides. The win waits 1 second, longer than the glides' half second.
        Cue(() => !painter.Active, () =>
        {
            (drive.Steering.isFinished, follow.Enabled) = (true, false);
            drive.Steering.myPlayer.rb.Velocity = Vector3.Zero;
            course.After(WinDelay, drive.Steering.myPlayer.Win);
        });
        AddOnlookers(painter);
    }

    private void AddAsphalt()
    {
        // At 48 pixels a metre, 5.4 by 42 metres gives 259 by 2016 pixels after the fractions are
        // cut off.
        var pixels = AsphaltSize * PixelsPerMetre;
        var (texture, dice) = (new Texture((int)pixels.X, (int)pixels.Y), new Dice(9));
        texture.Fill(Asphalt);
        for (var i = 0; i < 5000; i++)
        {
            var grit = Asphalt.Lighter(dice.Range(0.02f, 0.11f));
            texture.Fill(dice.Range(0, texture.Width), dice.Range(0, texture.Height), 2, 2, grit);
        }
        var material = new Material { Texture = texture };
        // The quad is pitched to lie flat and centred at z = 19.5. Being 42 metres long, it
        // reaches from -1.5 to 40.5, past both ends of the line.
        street.Child("Asphalt", new(0, 0.012f, Length / 2)).Turned(pitch: 90).OnLayer(AsphaltLayer).With(
            new MeshRenderer { Mesh = Mesh.Quad(AsphaltSize), Material = material, CastsShadow = false },
            new MeshCollider());
    }

    /// <summary>The machine turns about its nozzle, which carries the painter.</summary>
    private (RoadDrive Drive, Node Painter) AddMachine()
    {
        // The node's origin is the nozzle, placed on the start of the line. The constraints keep
        // physics from tipping, turning or lifting the machine.
        var machine = Gun().ToNode("Line painter", street).At(LineAt(0)).Tagged(PainterMovement.Tag).With(
            new Body { UsesGravity = false, Constraints = BodyConstraints.Rotation | BodyConstraints.PositionY },
            new SphereCollider { Center = Vector3.Up * 0.5f, Radius = 0.2f });
        var steering = OnTouchPanel(new PinterMovementHandler { myPlayer = machine.Add(new PainterMovement()) });
        var drive = machine.Add(new RoadDrive { Steering = steering, Leeway = Leeway });

        var body = Body().ToNode("Body", machine).At(BodyX, 0, 0);
        // Each hub's height is also its wheel's radius, which puts the wheels' undersides at
        // ground level.
        Vector3[] hubs = [new(-0.45f, 0.28f, -0.2f), new(0.45f, 0.28f, -0.2f), new(0, 0.2f, 1.1f)];
        foreach (var at in hubs)
            Wheel.Shape(at.Y, 0.16f, Palette.Cream).ToNode("Wheel", body).At(at).Add(new Wheel { Radius = at.Y });

        // This must stay a direct child of the machine, because FinishDetector parks whatever the
        // painter's parent is. The brush radius is in texture pixels: 0.18 metres times 48 is
        // 8.64.
        var painter = machine.Child("Painter", Vector3.Up * 0.2f).With(new TexturePainter
        {
            Color = LinePaint,
            BrushRadius = LineWidth / 2 * PixelsPerMetre,
            Paints = LayerMask.Of(AsphaltLayer),
        });
        // Lowered by the painter's own 0.2, back to the machine's ground level. As a child of the
        // painter, the spray vanishes with it at the end.
        var spray = Spray().ToNode("Spray", painter, castsShadow: false).At(0, -0.2f, 0);
        Effects.Splash(LinePaint).Streaming(40).Node.Under(spray).Scaled(0.4f);

        var worker = new Person(Outfit.Worker(1), "Worker").At(new(HandleX, 0, -1.3f))
            .Plays(PersonClips.CarryIdle).While("push", PersonClips.CarryWalk, speed: 1.6f).CanCheer();
        worker.Root.Under(body);
        // The holds are kept so that the end cue can set their weights to 0. Otherwise the hands
        // would stay on the handlebar while the worker cheers.
        var holds = Enum.GetValues<Side>().Select(side => worker.Holds(side, body.Child("Grip", GripOn(side))))
            .ToArray();
        Cue(() => !painter.Active, () =>
        {
            foreach (var hold in holds) hold.Weight = 0;
            worker.Root.TweenLocalMove(CheeringSpot, 0.4f);
            worker.Root.TweenLocalRotate(Vector3.Up * CheeringYaw, 0.4f);
            worker.Cheer();
        });
        machine.Add(new Telltale
        {
            Of = () => drive.IsDriving,
            Show = isDriving => worker.Animator.SetBool("push", spray.Active = isDriving),
        });
        return (drive, painter);
    }

    /// <summary>Each checkpoint spans the street, so none can be missed.</summary>
    private FinishDetector AddCourse(Node painter)
    {
        var course = street.Child("Checkpoints");
        // The zones' centres run from z = 4.6 to 39.7 in steps of 3.9, so the last one lies a
        // little beyond the stencil's end.
        for (var i = 1; i <= Checkpoints; i++)
        {
            Zone("Checkpoint", new(0, 1, Length * i / Checkpoints + 0.7f), new(20, 2, 1))
                .Under(course).Add(new PainttedTrigger());
        }
        // FinishDetector takes its total from this node's children on the first frame, so only
        // checkpoints may be put under it. The end poses and the stencil therefore hang on the
        // street.
        return course.Add(new FinishDetector
        {
            painter = painter,
            stencil = Stencil(LineAt, Length).ToNode("Stencil", street, castsShadow: false),
            machineLastPos = street.Child("Parking place", new(0.2f, 0, Length + 1.6f)).Turned(75),
            camLastPos = street.Child("Last view", new(-0.6f, 4.2f, Length - 10.5f))
                .Facing(street.ToWorld(new(0.3f, 0.4f, Length + 0.8f))),
        });
    }

    private void AddOnlookers(Node painter)
    {
        Vector3[] spots =
        [
            new(2.95f, 0, 5.8f), new(-2.95f, 0, 12.7f), new(2.95f, 0, 19.8f), new(-2.95f, 0, 26.8f),
            new(2.95f, 0, 33.8f), new(2.2f, 0, Length + 1), new(-2.6f, 0, Length - 1.8f),
        ];
        foreach (var (number, at) in spots.Index())
        {
            // Numbers 2 and 5 are workers. Even numbers wave and later cheer, odd ones stand idle
            // and later dance. Both yaws turn a person inward and back down the street, toward the
            // approaching machine.
            var person = new Person(number % 3 == 2 ? Outfit.Worker(number) : Outfit.Employee(number), "Onlooker")
                .At(at, at.X > 0 ? 215 : 145)
                .Plays(number % 2 == 0 ? PersonClips.Wave : PersonClips.Idle, number * 0.2f)
                .CanCheer(number % 2 == 0 ? PersonClips.Cheer : PersonClips.Dance);
            person.Root.Under(street);
            Cue(() => !painter.Active, person.Cheer);
        }
    }
}

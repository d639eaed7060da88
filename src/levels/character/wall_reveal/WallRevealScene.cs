using Sitework.Engine.UI;

namespace Sitework.Levels.WallReveal;

/// <summary>
/// A gap in a row of town houses on a square, where the brick front of a new house goes up round its door frame,
/// while two bricklayers ride a hoist behind it.
/// </summary>
public sealed class WallRevealScene : LevelScene
{
    /// <summary>The wall is laid out in units of half a brick, 0.2 long, and in courses of 0.25.</summary>
    private const float Unit = 0.2f, Course = 0.25f, Depth = 0.3f, Joint = 0.014f, Footing = 0.2f;

    /// <summary>Half the wall's width, in units; the courses of the ground floor and the upper one.</summary>
    private const int HalfUnits = 12, StringCourse = 12, Eaves = 24, Gable = Eaves + 1, Apex = Gable + HalfUnits - 2;

    /// <summary>The courses laid before the level starts, so that the wall shows from its first frame.</summary>
    private const int Laid = 2;

    private const float HalfWidth = HalfUnits * Unit, Height = Footing + (Apex + 1) * Course;

    /// <summary>The door, the shop windows, the upper windows and the gable's window, in units and courses.</summary>
    private static readonly Opening Door = new(-3, 3, 0, 8);
    private static readonly Opening[] Windows =
        [new(-10, -6, 3, 8), new(6, 10, 3, 8), new(-9, -3, 15, 21), new(3, 9, 15, 21), new(-2, 2, 28, 30)];

    private static readonly Vector3 CameraSpot = new(1.1f, 2.1f, -12.5f), LookedAt = new(0, 1.55f, 0);
    private static readonly Vector3 FinishedView = new(2.4f, -3.6f, -17.5f);

    protected override void Build()
    {
        Surroundings.TownSquare(this, new PlayArea(20, 10));
        var line = AddSite();

        // The script keeps its mount level with the newest brick; the lens hangs a little above that.
        var mount = new Node("Camera mount").At(0, Footing + Course / 2, 0);
        var camera = MainCamera(CameraSpot, LookedAt, fieldOfView: 46);
        camera.Node.SetParent(mount);
        var builder = mount.Add(new BrickSort { brickParent = AddBricks(), cameraTransform = mount });

        var crew = AddHoist(mount);
        new Node("Crumbs")
            .Add(new MortarCrumbs { Builder = builder, Crumbs = Effects.Chips(Palette.Mortar, 6).OnDemand() });
        var hand = HintHand.Create(Hud, Gesture.Hold, "Hold to build").At(0, -560).Node;
        Hud.Add(new ShownWhile
        {
            Shown = hand,
            Condition = () => !builder.IsComplete && !Pointer.IsHeld,
            AfterSeconds = 1.2f,
        });
        Cue(() => builder.IsComplete, () =>
        {
            foreach (var worker in crew) worker.Cheer();
            line.Active = false;
            Effects.Confetti().Node.At(0, Height - 1, -1.5f);
            camera.Node.TweenLocalMove(FinishedView, 1.6f).Eased(Ease.InOutSine);
        });
    }

    /// <summary>The neighbours, the footing with its door frame, and the stores. Returns the string line.</summary>
    private static Node AddSite()
    {
        var side = HalfWidth + 1.3f;
        var neighbours = new Model()
            .Add(Buildings.TownBlock(6, 2, Palette.Pastels[1], Palette.Teal, seed: 2), new(side + 3, 0, 3.2f), 180)
            .Add(Buildings.TownBlock(6, 2, Palette.Pastels[3], Palette.SafetyOrange, seed: 5), new(-side - 3, 0, 3.2f),
                180);
        neighbours.ToNode("Neighbours");

        var mast = new Vector3(HalfWidth + 0.45f, 0, 0.9f);
        var frame = Palette.Cream;
        var site = new Model()
            .Lattice(mast, mast.WithY(Height + 0.4f), 0.36f, Palette.MachineYellow)
            .Block(new(0.12f, 1.6f, 0.12f), new(HalfWidth + 0.25f, 0.8f, -0.45f), Palette.Timber)
            .Add(Props.Cone(), new(HalfWidth + 0.6f, 0, -1.6f))
            .MirrorX()
            .Box(new(2 * HalfWidth + 0.4f, Footing, 0.7f), new(0, Footing / 2, 0), Palette.Concrete)
            .Box(new(1.5f, 0.14f, 0.6f), new(0, 0.07f, -0.62f), Palette.Concrete.Darker(0.08f))
            .Block(new(0.12f, 9 * Course, Depth), new(Door.Left + 0.06f, Footing + 4.5f * Course, 0), frame)
            .Block(new(0.12f, 9 * Course, Depth), new(Door.Right - 0.06f, Footing + 4.5f * Course, 0), frame)
            .Block(new(Door.Width, 0.12f, Depth), new(0, Footing + 9 * Course - 0.06f, 0), frame)
            .Add(Facades.Door(new(Door.Width - 0.24f, 9 * Course - 0.12f), Palette.Blue), new(0, Footing, 0.04f), 180)
            .Add(Props.BrickStack(), new(-2.5f, 0, -1.9f), yaw: 12)
            .Add(Props.BrickStack(3), new(-3.6f, 0, -0.7f), yaw: 80)
            .Add(Props.CementBags(3), new(3.3f, 0, -2.4f), yaw: -20)
            .Add(Props.Bucket(filling: Palette.Mortar), new(1.3f, 0, -1.5f))
            .Add(WallRevealModels.MortarBoard(), new(2.1f, 0, -1.1f), yaw: 15)
            .Add(Props.Mixer(), new(4.1f, 0, -0.8f), yaw: 200)
            .Add(Props.Barrier(2.4f), new(-4.4f, 0, -3.2f), yaw: 70)
            .Add(Props.BrickStack(2), new(-1.9f, 0, -4.1f), yaw: -10)
            .Add(Props.LooseBrick(), new(-1.1f, 0, -3.6f), yaw: 30)
            .Add(Props.Cone(), new(2.1f, 0, -4.2f))
            .Add(Props.Toolbox(), new(1.5f, 0, -3.4f), yaw: -25);
        site.ToNode("Site");

        var barrow = Wheelbarrow.Build();
        barrow.Node.At(-2.9f, 0, -3.1f).Turned(-40);
        for (var i = 0; i < 5; i++)
        {
            Props.LooseBrick().ToNode("Loose brick", barrow.Load)
                .At((i % 2 - 0.5f) * 0.2f, 0.02f + i / 2 * 0.12f, (i % 3 - 1) * 0.2f).Turned(i * 25);
        }

        var height = Footing + (Laid + 0.5f) * Course;
        return new Model()
            .Rod(new(-HalfWidth - 0.25f, height, -0.4f), new(HalfWidth + 0.25f, height, -0.4f), 0.012f, Palette.Red, 4)
            .ToNode("String line", castsShadow: false);
    }

    /// <summary>The wall's bricks in running bond round its openings, and the windows that stand in them.</summary>
    private static Node AddBricks()
    {
        var (wall, laid, dice, meshes) = (new Node("Bricks"), new Model(), new Dice(3), new Dictionary<int, Mesh>());
        for (var course = 0; course <= Apex; course++)
        {
            var half = course < Gable ? HalfUnits : HalfUnits - 1 - (course - Gable);
            var pieces = Pieces(course, half).ToList();
            foreach (var (index, (from, to)) in pieces.Index())
            {
                var (length, glaze) = (to - from, Glaze(course, index, pieces.Count, from, to, dice));
                var at = new Vector3((from + to) / 2f * Unit, Footing + (course + 0.5f) * Course, 0);
                var brick = new Model()
                    .Box(new(length * Unit - Joint, Course - Joint, Depth), default, Color.White, radius: 0.03f);
                if (course < Laid)
                {
                    laid.Add(brick.Paint((_, _) => glaze), at);
                    continue;
                }

                var mesh = meshes.TryGetValue(length, out var made) ? made : meshes[length] = brick.ToMesh();
                wall.Child("Brick", at)
                    .Add(new MeshRenderer { Mesh = mesh, Material = new Material { Color = glaze } });
            }
        }

        laid.ToNode("Laid courses");

        var lintel = new Model().Box(new(1, Course - Joint, Depth + 0.04f), default, Color.White, radius: 0.03f);
        foreach (var opening in Windows.Append(Door))
        {
            var at = new Vector3(opening.Middle, Footing + (opening.Top + 1.5f) * Course, -0.02f);
            lintel.ToNode("Lintel", wall).At(at).Scaled(new Vector3(opening.Width + 2 * Unit - Joint, 1, 1))
                .Require<MeshRenderer>().Material = new Material { Color = Palette.Cream.Darker(0.04f) };
        }

        foreach (var window in Windows)
        {
            var size = new Vector2(window.Width - 0.11f, window.Height - 0.14f);
            var holder = wall.Child("Window", new(window.Middle, Footing + window.Bottom * Course, 0));
            Facades.Window(size, Palette.Cream).ToNode("Frame", holder).At(0, window.Height / 2, 0).Turned(180);
        }

        // The wall shows two at a time, so it needs an even count: a finial tops it off if need be.
        if (wall.Children.Count % 2 == 1)
        {
            new Model().Sphere(0.16f, new(0, 0.16f, 0), Palette.Cream)
                .ToNode("Finial", wall).At(0, Footing + (Apex + 1) * Course, 0);
        }
        return wall;
    }

    /// <summary>
    /// The bricks of a course, from one unit to another: whole ones two units long, cut at the openings and ends.
    /// </summary>
    private static IEnumerable<(int From, int To)> Pieces(int course, int half)
    {
        var from = -half;
        for (var x = -half; x < half; x++)
        {
            var joint = (x + 1 + HalfUnits + course % 2) % 2 == 0;
            var open = IsOpen(x, course);
            if (open) from = x + 1;
            else if (joint || x + 1 == half || IsOpen(x + 1, course))
            {
                yield return (from, x + 1);
                from = x + 1;
            }
        }
    }

    private static bool IsOpen(int unit, int course) =>
        Windows.Append(Door).Any(opening => opening.Holds(unit, course) || opening.IsLintel(unit, course));

    /// <summary>Brick, with cream for the lintels, the string and eaves courses, the quoins and the coping.</summary>
    private static Color Glaze(int course, int index, int count, int from, int to, Dice dice)
    {
        var isEnd = index == 0 || index == count - 1;
        var cream = course is StringCourse or Eaves
            || (course >= Gable && isEnd)
            || (course < Eaves && isEnd && course % 4 < 2 && (from == -HalfUnits || to == HalfUnits));
        return cream ? Palette.Cream.Darker(dice.Range(0, 0.05f)) : Props.Weathered(Palette.Brick, dice);
    }

    /// <summary>
    /// A deck between the masts that rises with the wall, and stops where the crew still look over its shoulders.
    /// </summary>
    private static Person[] AddHoist(Node mount)
    {
        var deck = new Model()
            .Box(new(2 * HalfWidth + 0.5f, 0.14f, 1.2f), new(0, -0.07f, 0.9f), Palette.Steel)
            .Add(Props.Railing(2 * HalfWidth, Palette.MachineYellow), new(0, 0, 1.45f))
            .ToNode("Hoist")
            .With(new HoistDeck { Follows = mount, Highest = Footing + (Gable + 2) * Course - 0.6f });
        return [.. ((int[])[-1, 1]).Select(side =>
        {
            var worker = new Person(Outfit.Worker(side + 2)).At(new(side * 1.85f, 0, 0.75f), yaw: 180 - side * 10)
                .Plays(PersonClips.Tinker, from: side * 0.25f + 0.25f).CanCheer();
            WallRevealModels.Trowel().ToNode("Trowel", worker.RightArm.End).At(0, -0.1f, 0.04f);
            worker.Root.Under(deck);
            return worker;
        })];
    }

    /// <summary>A gap in the wall, from one unit to another and from one course to another, both inclusive.</summary>
    private sealed record Opening(int From, int To, int Bottom, int Top)
    {
        public float Left => From * Unit;

        public float Right => To * Unit;

        public float Width => (To - From) * Unit;

        public float Height => (Top - Bottom + 1) * Course;

        public float Middle => (Left + Right) / 2;

        public bool Holds(int unit, int course) => unit >= From && unit < To && course >= Bottom && course <= Top;

        /// <summary>Whether a unit of a course is taken by the lintel, which bears a unit on either side.</summary>
        public bool IsLintel(int unit, int course) => course == Top + 1 && unit >= From - 1 && unit < To + 1;
    }

    /// <summary>Drops a few crumbs of mortar from the newest bricks, every so many of them.</summary>
    private sealed class MortarCrumbs : Component
    {
        private const int Every = 10;

        private int next = Every;

        public required BrickSort Builder { get; init; }

        public required ParticleSystem Crumbs { get; init; }

        protected override void OnFrame()
        {
            if (Builder.brickIndex < next || Builder.brickIndex > Builder.sortedList.Count) return;

            Crumbs.PlayAt(Builder.sortedList[Builder.brickIndex - 1].Position + new Vector3(0, -0.1f, -0.2f));
            next += Every;
        }
    }

    private sealed class HoistDeck : Component
    {
        public required Node Follows { get; init; }

        public required float Highest { get; init; }

        protected override void OnLateFrame() =>
            Node.Position = Vector3.Up * Maths.Clamp(Follows.Position.Y - 0.6f, 0.15f, Highest);
    }
}

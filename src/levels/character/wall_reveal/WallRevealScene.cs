using Sitework.Engine.UI;

namespace Sitework.Levels.WallReveal;

/// <summary>
/// A town square in which a gable with a mural goes up, while two bricklayers ride a hoist behind it.
/// </summary>
public sealed class WallRevealScene : LevelScene
{
    private const int PlainCourses = 12;

    private static readonly Vector3 BrickSize = new(0.4f, 0.25f, 0.3f);

    /// <summary>The upper courses, top first: a worker's face. A dot is a plain brick and a blank is none.</summary>
    private static readonly string[] Mural =
    [
        "      W      ",
        "     W.W     ",
        "    W...W    ",
        "   W.....W   ",
        "  W.......W  ",
        " W.........W ",
        "WWWWWWWWWWWWW",
        "BBBBBBBBBBBBB",
        "BBBBBYYYBBBBB",
        "BBBYYYWYYYBBB",
        "BBYYYYWYYYYBB",
        "BBYYYYWYYYYBB",
        "BBYYYYYYYYYBB",
        "BYYYYYYYYYYYB",
        "BBSSSSSSSSSBB",
        "BBSSNSSSNSSBB",
        "BSSSNSSSNSSSB",
        "BSSSSSSSSSSSB",
        "BBSSSSSSSSSBB",
        "BBSNSSSSSNSBB",
        "BBSSNNNNNSSBB",
        "BBBSSSSSSSBBB",
        "BBBBBSSSBBBBB",
        "BBOOWOSOWOOBB",
        "BOOOWOOOWOOOB",
        "BOOOWOOOWOOOB",
        "WWWWWWWWWWWWW",
    ];

    private static readonly Dictionary<char, Color> Glazes = new()
    {
        ['.'] = Palette.Brick,
        ['W'] = Palette.Cream,
        ['B'] = Palette.Blue.Lighter(0.25f),
        ['Y'] = Palette.MachineYellow,
        ['S'] = Outfit.Worker().Skin,
        ['N'] = Palette.Navy,
        ['O'] = Palette.SafetyOrange,
    };

    private static float Width => Mural[0].Length * BrickSize.X;

    private static float Height => (PlainCourses + Mural.Length) * BrickSize.Y;

    protected override void Build()
    {
        Surroundings.TownSquare(this, new PlayArea(10, 9));
        AddFooting();

        // The script keeps its camera level with the newest brick; the lens hangs a little above that.
        var mount = new Node("Camera mount").At(0, BrickSize.Y, 0);
        var camera = MainCamera(new(2.4f, 2.6f, -12), new(0, 1.3f, 0), fieldOfView: 50);
        camera.Node.SetParent(mount);
        var builder = mount.Add(new BrickSort { brickParent = AddBricks(), cameraTransform = mount });

        var crew = AddHoist(mount);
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
            Effects.Confetti().Node.At(0, Height - 2, -1);
            camera.Node.TweenLocalMove(new(3.4f, -1.4f, -17), 1.6f).Eased(Ease.InOutSine);
        });
    }

    private static void AddFooting()
    {
        var mast = new Vector3(Width / 2 + 0.5f, 0, 0.9f);
        var footing = new Model()
            .Lattice(mast, mast.WithY(Height + 0.5f), 0.4f, Palette.MachineYellow)
            .Add(Props.Cone(), new(Width / 2, 0, -1.4f))
            .MirrorX()
            .Box(new(Width + 0.5f, 0.25f, 0.7f), new(0, 0, 0), Palette.Concrete)
            .Add(Props.BrickStack(), new(-1.5f, 0, -2.6f), yaw: 15)
            .Add(Props.Bucket(filling: Palette.Stone), new(1.7f, 0, -2.2f));
        footing.ToNode("Footing");
    }

    private static Node AddBricks()
    {
        var (wall, dice) = (new Node("Bricks"), new Dice(3));
        var shape = new Model().Box(BrickSize * 0.97f, default, Color.White, radius: 0.03f).ToMesh();
        string[] courses =
            [.. Enumerable.Repeat(new string('.', Mural[0].Length), PlainCourses), .. Enumerable.Reverse(Mural)];
        foreach (var (course, row) in courses.Index())
        {
            foreach (var (column, glaze) in row.Index().Where(brick => brick.Item != ' '))
            {
                var stagger = course < PlainCourses ? (course % 2 - 0.5f) * 0.4f : 0;
                var at = new Vector3(column + 0.5f + stagger, course + 1, 0) * BrickSize + Vector3.Left * Width / 2;
                var material = new Material { Color = Glazes[glaze].Lighter(dice.Range(0, 0.12f)) };
                wall.Child("Brick", at).Add(new MeshRenderer { Mesh = shape, Material = material });
            }
        }
        return wall;
    }

    /// <summary>
    /// A deck between the masts that rises with the wall, and stops where the crew still look over its shoulders.
    /// </summary>
    private static Person[] AddHoist(Node mount)
    {
        var deck = new Model()
            .Box(new(Width + 1.5f, 0.14f, 1.2f), new(0, -0.07f, 0.9f), Palette.Steel)
            .Add(Props.Railing(Width + 0.6f, Palette.MachineYellow), new(0, 0, 1.45f))
            .ToNode("Hoist")
            .With(new HoistDeck { Follows = mount, Highest = Height - 1.7f });
        return [.. ((int[])[-1, 1]).Select(side =>
        {
            var worker = new Person(Outfit.Worker(side + 2)).At(new(side * 1.9f, 0, 0.8f), yaw: 180)
                .Plays(PersonClips.Tinker, from: side * 0.25f + 0.25f).CanCheer();
            worker.Root.Under(deck);
            return worker;
        })];
    }

    private sealed class HoistDeck : Component
    {
        public required Node Follows { get; init; }

        public required float Highest { get; init; }

        protected override void OnLateFrame() =>
            Node.Position = Vector3.Up * Maths.Clamp(Follows.Position.Y + 0.2f, 0.15f, Highest);
    }
}

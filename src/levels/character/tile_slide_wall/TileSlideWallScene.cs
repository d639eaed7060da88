using Sitework.Engine.UI;

namespace Sitework.Levels.TileSlideWall;

/// <summary>
/// A worker slides through the <see cref="Maze"/> of a roof garden, gathering tiles for the wall at its end.
/// </summary>
public sealed class TileSlideWallScene : LevelScene
{
    /// <summary>The grid's cells are half a unit apart, so this makes them a metre.</summary>
    private const float GridScale = 2;

    private const int Courses = 7, BricksInLongCourse = 6, PopUps = 8;
    private const float CameraPitch = 26;

    /// <summary>Screen units from the top of the hint's swipe to its caption, clear of the worker's cap.</summary>
    private const float CaptionRise = 400;

    private static readonly Vector3 WallSpot = new(3, 0, 11.9f);

    /// <summary>
    /// The camera trails the worker from above and behind, low enough that the wall at the maze's end stands up in the
    /// picture above the paths ahead and the city beyond the parapet. The wall view faces the same way, from where the
    /// wall and the worker at its foot fill the lower half of the picture, under the cheers of the win.
    /// </summary>
    private static readonly Vector3 Trailing = new(0, 7.8f, -9), WallView = new(3, 9.4f, -0.6f);
    private static readonly Curve Wobble = new((0, 0), (0.3f, 1.6f), (0.65f, -0.3f), (1, 0.4f));

    protected override void Build()
    {
        Surroundings.Rooftop(this, new PlayArea(8, 14) { Center = Maze.Middle + Vector3.Forward, IsSwept = true });
        Atmosphere = Atmosphere with { ShadowReach = 38, SunDirection = new(-0.45f, -0.75f, 0.5f) };
        TileSlideWallModels.Garden().ToNode("Garden");
        var (player, wall, tiles) = (AddPlayer(), AddWall(), new Node("Tiles").Scaled(GridScale));
        var sight = new Node("Sight point").With(new SightPoint { Worker = player.Root });
        MainCamera(Maze.Cells(Maze.Start).Single().WithX(Maze.Middle.X) + Trailing, default, fieldOfView: 46).Node
            .Turned(pitch: CameraPitch).Add(new ShortcutCameraFollow { Target = sight, Distance = Trailing });
        var manager = new Node("Manager").Add(new GameManager_Stack
        {
            AllBlogsParent = AddGrid(tiles),
            player = player.Root,
            endCamera = Marker("Wall view", WallView).Turned(pitch: CameraPitch).Hidden()
                .Add(new Camera { FieldOfView = 50, DrawOrder = 1 }),
            totalText = AddCounter(wall.orguList.Count),
        });
        AddPopUps(player.Root.Child("Pop-up spot", Vector3.Up * 2.2f));
        AddHint(manager, tiles);
        DressWall(wall, player);
    }

    private static Node AddGrid(Node tiles)
    {
        var grid = new Node("Cells").Scaled(GridScale);
        foreach (var at in Maze.Cells(Maze.Tile, Maze.Start, Maze.Finish)) grid.Child("Cell", at / GridScale);
        foreach (var (number, at) in Maze.Cells(Maze.Tile).Index())
        {
            TileSlideWallModels.Tile(number).ToNode("Tile", tiles).At(at.WithY(0.07f) / GridScale).Turned(roll: -90)
                .OnLayer(playerCTRL_Stack.TileLayer).Add(new BoxCollider { Size = new(0.3f), IsTrigger = true });
        }

        Zone(playerCTRL_Stack.FinishName, Maze.Cells(Maze.Finish).Single(), new(0.3f));
        return grid;
    }

    private static Person AddPlayer()
    {
        var person = new Person(Outfit.Worker(2), "Player").At(Maze.Cells(Maze.Start).Single(), yaw: 140)
            .While(GameManager_Stack.WalkBool, PersonClips.Run).CanCheer();
        Hod().ToNode("Hod", person.Chest);
        foreach (var side in Enum.GetValues<Side>())
            person.Holds(side, person.Chest.Child("Strap grip", StrapGrip.On(side))).ElbowWay = new(0.8f, -0.6f, 0);
        var stack = person.Chest.Child("Stack", new(0, 0.01f, -0.52f)).Scaled(1.4f);
        stack.LocalEuler = GameManager_Stack.StackEuler;
        person.Root.With(
            new Body { IsKinematic = true },
            new SphereCollider { Radius = 0.3f, IsTrigger = true },
            new playerCTRL_Stack { StackParent = stack, curve = Wobble });
        return person;
    }

    /// <summary>Where his right hand holds the right shoulder strap before his chest, as the load pulls.</summary>
    private static readonly Vector3 StrapGrip = new(0.13f, 0.2f, 0.24f);

    /// <summary>
    /// The carrying frame on the worker's back, strapped over his shoulders, with the shelf that the stack stands on.
    /// </summary>
    private static Model Hod()
    {
        var hod = new Model()
            .Box(new(0.05f, 0.86f, 0.05f), new(0.2f, 0.34f, -0.21f), Palette.MachineYellow)
            .Beam(new(0.15f, 0.4f, -0.19f), new(0.15f, 0.49f, 0.02f), 0.07f, Palette.Charcoal)
            .Beam(new(0.15f, 0.49f, 0.02f), new(0.15f, 0.18f, 0.2f), 0.07f, Palette.Charcoal)
            .MirrorX();
        return hod.Box(new(0.46f, 0.05f, 0.05f), new(0, 0.72f, -0.21f), Palette.MachineYellow)
            .Box(new(0.46f, 0.05f, 0.05f), new(0, 0.1f, -0.21f), Palette.MachineYellow)
            .Box(new(0.58f, 0.05f, 0.6f), new(0, -0.05f, -0.52f), Palette.Steel)
            .Box(new(0.58f, 0.1f, 0.04f), new(0, -0.02f, -0.82f), Palette.Steel);
    }

    /// <summary>In running bond: every second course has a brick less, and longer ones at its ends.</summary>
    private static DuvarOrucu AddWall()
    {
        const float Width = TileSlideWallModels.WallWidth, Height = TileSlideWallModels.CourseHeight;
        var wall = TileSlideWallModels.Piers(Courses * Height).ToNode("Wall").At(WallSpot).Add(
            new DuvarOrucu { transp = Material.Transparent(Color.White.WithAlpha(0.12f)), normal = new Material() });
        var marks = new Model();
        for (var course = 0; course < Courses; course++)
        {
            var (count, x) = (BricksInLongCourse - course % 2, -Width / 2);
            for (var i = 0; i < count; i++)
            {
                var length = Width / BricksInLongCourse * (course % 2 == 1 && (i == 0 || i == count - 1) ? 1.5f : 1);
                var mesh = TileSlideWallModels.Brick(length, wall.orguList.Count).ToMesh();
                var at = new Vector3(x + length / 2, TileSlideWallModels.FootingHeight + (course + 0.5f) * Height, 0);
                wall.orguList.Add(wall.Node.Child("Brick", at)
                    .With(new MeshRenderer { Mesh = mesh, Material = wall.transp }));
                marks.Block(new(length - 0.1f, Height - 0.1f, 0.02f), at.WithZ(0.25f), TileSlideWallModels.Mark);
                x += length;
            }
        }

        marks.ToNode("Brick marks", wall.Node, castsShadow: false);
        return wall;
    }

    private Label AddCounter(int bricks)
    {
        var counter = Skin.Label(Skin.Pill(Hud, 280).At(Anchor.BottomRight, -190, 190).Node, $"0 / {bricks}", 60);
        counter.Node.Add(new TweenPreset { Make = text => text.TweenPunchScale(new(0.25f), 0.2f) });
        return counter;
    }

    private void AddHint(GameManager_Stack manager, Node tiles)
    {
        // The caption stands over his cap, clear of him whichever way the swipe goes.
        var hand = HintHand.Create(Hud, Gesture.Tap, "Swipe").PinnedTo(manager.player, new(0, -20)).Hidden();
        hand.CaptionRise = CaptionRise;
        hand.Node.Add(new SlideHint { Hand = hand, Tiles = tiles });
        Hud.Add(new ShownWhile
        {
            Shown = hand.Node,
            Condition = () => manager.canmove && !manager.stop && !Pointer.IsHeld,
            AfterSeconds = 3,
        });
    }

    private void AddPopUps(Node spot)
    {
        var pool = Hud.Element("Pop-ups").With(new PlusEffect());
        for (var i = 0; i < PopUps; i++)
            FloatingText.Drifting(pool, color: Color.White).Scaled(0.7f).Add(new PopsUpOver { Target = spot });
    }

    private static void DressWall(DuvarOrucu wall, Person player)
    {
        const float Height = TileSlideWallModels.CourseHeight, ConfettiSlant = 35;
        var dust = Effects.Dust(Palette.Mortar, count: 2).OnDemand();
        dust.Node.Scaled(0.5f);
        foreach (var (number, brick) in wall.orguList.Index())
        {
            Cue(() => wall.mIndex > number, () =>
            {
                dust.PlayAt(brick.Position + Vector3.Back * 0.3f);
                player.Root.TweenRotate(Vector3.Up * 180, 0.15f);
            });
        }

        var masons = Enum.GetValues<Side>().Select(side => new Person(Outfit.Worker(4 + (int)side), "Mason")
            .At(WallSpot + new Vector3(2.75f, 0, -1.1f).On(side), yaw: 180 + 20 * (int)side)
            .Plays(side == Side.Left ? PersonClips.Wave : PersonClips.Idle)
            .CanCheer(PersonClips.Dance)).ToList();
        // The confetti bursts from the tops of the piers, up and away from the wall, so that it never hides the wall.
        var pierTop = new Vector3(TileSlideWallModels.WallWidth / 2 + 0.225f, Courses * Height + 0.75f, 0.25f);
        var confetti = Enum.GetValues<Side>().Select(side => Effects.Confetti().Node.At(WallSpot + pierTop.On(side))
            .Turned(roll: ConfettiSlant * (side == Side.Left ? 1 : -1)).Hidden()).ToList();
        Cue(() => wall.mIndex == wall.orguList.Count, () =>
        {
            foreach (var burst in confetti) burst.Active = true;
            foreach (var hold in player.Root.Components.OfType<HandHold>()) hold.Weight = 0;
            foreach (var person in masons.Append(player)) person.Cheer();
        });
    }
}

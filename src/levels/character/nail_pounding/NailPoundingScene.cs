using Sitework.Engine.UI;
using static Sitework.Levels.NailPounding.NailPoundingModels;

namespace Sitework.Levels.NailPounding;

/// <summary>
/// The floor of a new house going up in a suburban plot, inside its timber frame, with nails that stand proud and
/// rocks that lie in the way.
/// </summary>
public sealed class NailPoundingScene : LevelScene
{
    private const float BuilderScale = 1.3f, Reach = 1.6f, RockSize = 1.45f, WallHeight = 2.9f, DoorX = 1.7f;

    /// <summary>
    /// The camera looks on from straight behind him and a little above, so that a drag up the screen runs him up the
    /// screen, close enough that he fills the lower half of the picture and the nails ahead of him the rest, over the
    /// house's frame to the street.
    /// </summary>
    private const float CameraPitch = 19;
    private const int BuilderLayer = 8;

    private static readonly Vector2 DeckSize = new(7, 12);
    private static readonly Vector3 Start = new(0, 0, -4.2f);
    private static readonly Vector3 FollowOffset = new(0, 4.8f, -8.2f);

    /// <summary>
    /// At the end the view draws back and looks down a little more, to take in the floor with every nail driven and him
    /// on it, wherever he stands. It looks at a point a little beyond him and a little to his side of the middle, but
    /// no nearer and no farther than the rows allow, so that he stands below the word of praise at the top of the
    /// screen.
    /// </summary>
    private static readonly Vector3 EndOffset = new(0, 10.5f, -14);

    private const float EndPitch = 28, EndBeyond = 1.5f, EndNearest = -1, EndFarthest = 2, EndAside = 0.3f;

    /// <summary>The boards, far row first: 'n' is a nail and 'R' a rock.</summary>
    private static readonly (Color Paint, string[] Rows)[] Boards =
    [
        (Palette.Blue, ["n.n", ".n.", "n.n", ".n."]),
        (Palette.Red, [".R.", "n.n", ".R.", "n.R"]),
        (Palette.Purple, ["nRn", "R.n", ".n.", "n.R"]),
    ];

    private readonly Mesh bareNail = DrivenNail(Nail.SinkDepth).ToMesh();

    protected override void Build()
    {
        var plot = new PlayArea(DeckSize.X + 3, DeckSize.Y + 2)
        {
            Center = Vector3.Down * DeckHeight,
            Scale = BuilderScale,
            IsSwept = true,
        };
        Surroundings.Suburb(this, plot);
        Atmosphere = Atmosphere with { ShadowReach = 36 };
        AddDeck();

        var (builder, hammer) = AddBuilder();
        var follow = MainCamera(Start + FollowOffset, default, fieldOfView: 44).Node.Turned(pitch: CameraPitch)
            .Add(new ShortcutCameraFollow { Target = builder.Node, Distance = FollowOffset });
        OnTouchPanel(new NailPoundTouchController { character = builder });

        var confetti = Effects.Confetti().OnDemand();
        confetti.Node.Under(builder.Node);
        var boards = new Node("Boards");
        foreach (var (paint, rows) in Boards) AddBoard(boards, paint, rows);
        var manager = new Node("Manager").Add(new NailPoundGM
        {
            character = builder,
            characterHammer = hammer,
            levelContainer = boards,
            doneParticle = confetti,
            tutorial = SteeringHint(Hud, "Drag to run, let go to strike").Node,
        });
        DressEnd(manager, follow);
    }

    private static float RowZ(int row) => 4.6f - row * 2.1f;

    private static void AddDeck()
    {
        var deck = Deck(DeckSize).Add(HouseFrame(DeckSize, WallHeight, DoorX));

        // Chalk lines snapped across the boards over the joists, where the nails go in.
        for (var row = 0; row < Boards[0].Rows.Length; row++)
            deck.Tile(new(DeckSize.X - 0.3f, 0.05f), new(0, 0.005f, RowZ(row)), Palette.Blue.Lighter(0.45f));
        deck.ToNode("Deck");
        SolidGround(name: Hammer.BoardName);
        foreach (var way in (Vector3[])[Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back])
        {
            var size = new Vector3(DeckSize.X, 8, DeckSize.Y);
            new Node("Edge").At(way * size).Add(new BoxCollider { Size = size });
        }

        // The builder's kit, left at the near end of the deck, out of the way of every board's targets.
        Props.PlankStack(2, 2.3f).ToNode("Offcuts").At(-2.15f, 0, -5.3f)
            .With(new BoxCollider { Center = new(0, 0.25f, 0), Size = new(2.4f, 0.5f, 1.2f) });
        Props.Toolbox().ToNode("Toolbox").At(2.5f, 0, -5.2f).Turned(yaw: 24).Scaled(1.5f)
            .With(new BoxCollider { Center = new(0, 0.25f, 0), Size = new(0.75f, 0.5f, 0.4f) });
        Props.Bucket(Palette.Blue, Palette.Silver).ToNode("Nail bucket").At(1.7f, 0, -5.55f).Scaled(1.1f);
        Props.NailBox().ToNode("Nail box").At(-1.5f, 0, -3.3f).Turned(yaw: 15).Scaled(BuilderScale)
            .With(new BoxCollider { Center = new(0, 0.12f, 0), Size = new(0.6f, 0.24f, 0.4f) });

        // What a carpenter leaves about a floor that he is nailing down, along its sides and between the rows.
        var tools = new Model()
            .Add(Props.Sawdust(1.3f, seed: 1), new(-2.75f, 0, -0.5f))
            .Add(Props.Sawdust(0.9f, seed: 2), new(1.1f, 0, 3.5f))
            .Add(Props.Sawdust(0.8f, seed: 3), new(-1, 0, -2.9f)).Add(Props.Sawdust(1, seed: 4), new(2.8f, 0, 5.1f))
            .Add(Props.HandSaw(), new(-2.95f, 0, -1.1f), yaw: -78, scale: BuilderScale)
            .Add(Props.TapeMeasure(), new(3, 0, 1.3f), yaw: 200, scale: BuilderScale)
            .Add(Props.CarpentersSquare(), new(-3.1f, 0, 3.2f), yaw: -20, scale: BuilderScale)
            .Add(Props.Pencil(), new(1.3f, 0, -2.75f), yaw: 35, scale: BuilderScale)
            .Add(ChalkReel(), new(DeckSize.X / 2 - 0.25f, 0, RowZ(1)), yaw: 90, scale: BuilderScale);
        tools.ToNode("Tools");

        // Timber for the walls still to go up, left on the sand at the near end with a ladder and a crate of fixings.
        var sand = Vector3.Down * DeckHeight;
        Props.PlankStack(3, 3.4f).ToNode("Timber").At(sand + new Vector3(-2.6f, 0, -8.3f)).Turned(yaw: 6)
            .Scaled(BuilderScale);
        Props.Ladder(3.2f).ToNode("Ladder").At(sand + new Vector3(2.4f, 0.07f, -8.6f)).Turned(yaw: 100, pitch: 90)
            .Scaled(BuilderScale);
        Props.Crate(0.55f).ToNode("Crate").At(sand + new Vector3(2.5f, 0, -7.3f)).Turned(yaw: 20).Scaled(BuilderScale);

        Physics.SetLayersCollide(BuilderLayer, Layers.Named("man2Ix"), false);
        Physics.SetLayersCollide(BuilderLayer, Layers.Named("Ignore"), false);
    }

    private static (NailPoundCharacter Builder, Hammer Hammer) AddBuilder()
    {
        var person = new Person(Outfit.Worker(2), "Builder").At(Start, yaw: 160);
        var root = person.Root.Scaled(BuilderScale).OnLayer(BuilderLayer)
            .With(new CapsuleCollider { Center = Vector3.Up * 0.9f, Height = 1.8f, Radius = 0.45f, Friction = 0 });
        var tool = NailPoundingModels.Hammer().ToNode(HammerName, root).At(CarriedAt)
            .Turned(CarriedTurn.Y, CarriedTurn.X)
            .With(new BoxCollider { Center = new(0, 0, 0.9f), Size = new(0.7f, 0.74f, 1.2f), IsTrigger = true });
        var trail = root.Child("Trail");
        Swoosh().ToNode(SwooshName, trail, castsShadow: false).Hidden().Require<MeshRenderer>().Material =
            Material.Transparent(Color.White.WithAlpha(0.5f), unlit: true);
        var ring = new Model().Ring(Reach - 0.1f, Reach, Vector3.Up * 0.03f, Color.White)
            .ToNode("Reach ring", root, castsShadow: false).Scaled(1 / BuilderScale).Hidden();

        var builder = root.Add(new NailPoundCharacter
        {
            speed = 4,
            characterRigidBody = root.Add(new Body
            {
                UsesGravity = false,
                Drag = 20,
                Constraints = BodyConstraints.Rotation | BodyConstraints.PositionY,
            }),
            aspect = ring,
            nailDetector = root.Child("Reach", Vector3.Up * 0.4f)
                .With(new SphereCollider { Radius = Reach / BuilderScale, IsTrigger = true }).Add(new NailDetector()),
        });
        Animate(person, builder, tool);
        return (builder, tool.Add(new Hammer { character = builder, trail = trail }));
    }

    private static void Animate(Person person, NailPoundCharacter builder, Node tool)
    {
        var animator =
            person.Plays(PersonClips.CarryIdle).While(NailPoundCharacter.RunningBool, PersonClips.CarryRun).Animator;
        var victory = animator.AddState("Victory", Victory());
        var swing = animator.AddState("Swing", Swing())
            .At(Raised, builder.MakePoundingTrue).At(Driven + 0.04f, builder.MakePoundingFalse)
            .To(victory, When.Trigger(NailPoundCharacter.VictoryTrigger) & When.Past(0.6f))
            .To(person.Resting, When.Past(0.6f) & When.True(NailPoundCharacter.RunningBool))
            .To(person.Resting, When.Finished);
        animator.FromAnyState(swing, When.Trigger(NailPoundCharacter.PoundTrigger), fade: 0.05f);
        person.Holds(Side.Left, tool.Child("Left grip"));
        person.Holds(Side.Right, tool.Child("Right grip", new(0, 0, 0.2f)));
    }

    private void AddBoard(Node boards, Color paint, string[] rows)
    {
        var board = boards.Child("Board").Hidden();
        var (targets, hit) = (board.Child("Targets"), Effects.Sparks().OnDemand());
        Effects.Dust(Palette.Cream).OnDemand().Node.Under(hit.Node.Scaled(1.5f));
        board.Add(new NailPoundLevel { nailContainer = targets, hitParticle = hit });
        foreach (var (row, marks) in rows.Index())
        {
            foreach (var (column, mark) in marks.Index().Where(cell => cell.Item != '.'))
            {
                var node = targets.Child("Target", new((column - 1) * 2.2f, 0, RowZ(row)));
                var look = new Material { Gloss = 0.5f, OutlineColor = Color.White, OutlineScale = 0.4f };
                var glow = Effects.Sparkle().Streaming(4);
                glow.Node.Under(node).At(0, NailHeight, 0).Scaled(0.8f);
                var target = mark == 'R' ? AddRock(node, look, glow, row + column) : AddNail(node, look, paint);
                node.Add(new Telltale { Of = () => target.pounded, Show = done => ShowPounded(target, done) });
            }
        }
    }

    private static Nail AddNail(Node node, Material look, Color paint) => node
        .With(
            new MeshRenderer { Mesh = NailPoundingModels.Nail(paint).ToMesh(), Material = look },
            new CapsuleCollider { Center = Vector3.Up * (NailHeight - 0.5f), Height = 1.2f, Radius = NailRadius })
        .Add(new Nail { outLine = look });

    private static Nail AddRock(Node node, Material look, ParticleSystem glow, int seed)
    {
        var whole = Props.Rock(RockSize, seed).ToNode("Rock", node).At(0, 0.2f, 0);
        whole.Require<MeshRenderer>().Material = look;
        node.Add(new Fracturer { Source = whole, ChunkCount = 9, Seed = seed, InnerColor = Palette.Concrete })
            .Fracture().SpeedPerForce = 26;
        node.Add(new SphereCollider { Center = Vector3.Up * 0.4f, Radius = 0.55f, IsTrigger = true });
        return node.Add(new Nail
        {
            nailType = Nail.NailType.Rock,
            outLine = look,
            glow = glow,
            trailDust = Effects.Dust(Palette.Concrete, count: 2).OnDemand(),
        });
    }

    private void ShowPounded(Nail target, bool pounded)
    {
        if (!pounded)
        {
            target.ColorChanger();
            return;
        }

        // A driven nail loses its paint, so that those still standing can be told at a glance.
        if (target.nailType == Nail.NailType.Nail) target.Node.Require<MeshRenderer>().Mesh = bareNail;
        target.CloseOutline();
        foreach (var chunk in target.fracturedChunkFCList) chunk.Node.GetInChildren<ParticleSystem>()!.Play();
    }

    /// <summary>
    /// The foreman looks on from the back door of the frame, and a carpenter works at a bench on its open side. At the
    /// end the builder lays his hammer down and turns to the camera, which draws back over the finished floor, and the
    /// foreman joins in. The hammer's trigger is put out with it, so that it lies on the boards without striking them.
    /// </summary>
    private static void DressEnd(NailPoundGM manager, ShortcutCameraFollow follow)
    {
        var builder = manager.character;
        var foreman = new Person(Outfit.Worker(5), "Foreman")
            .At(new(DoorX, -DeckHeight, DeckSize.Y / 2 + 1), yaw: 180)
            .Plays(PersonClips.Idle).On(NailPoundCharacter.VictoryTrigger, PersonClips.Dance);
        foreman.Root.Scaled(BuilderScale);
        var bench = new Vector3(DeckSize.X / 2 + 1.6f, -DeckHeight, -0.8f);
        Props.Workbench().ToNode("Workbench").At(bench).Turned(yaw: 90).Scaled(BuilderScale);
        new Person(Outfit.Worker(3), "Carpenter").At(bench + new Vector3(1.1f, 0, 0), yaw: -90)
            .Plays(PersonClips.Tinker).Root.Scaled(BuilderScale);
        Cue(() => builder.animator.StateName == "Victory", () =>
        {
            foreach (var hold in builder.Node.AllInChildren<HandHold>()) hold.Weight = 0;
            var hammer = manager.characterHammer;
            var laid = builder.Node.Position + new Vector3(0.8f, 0, -0.5f);
            laid.X = Maths.Clamp(laid.X, 0.8f - DeckSize.X / 2, DeckSize.X / 2 - 0.8f);
            hammer.Node.Under(Marker("Hammer laid down", laid).Scaled(BuilderScale));
            hammer.Node.Require<BoxCollider>().Enabled = false;
            builder.Node.TweenRotate(new Vector3(0, 180, 0), 0.4f);
            foreman.Animator.Trigger(NailPoundCharacter.VictoryTrigger);
            var looked = Maths.Clamp(builder.Node.Position.Z + EndBeyond, EndNearest, EndFarthest);
            var middle = new Vector3(builder.Node.Position.X * EndAside, 0, looked);
            (follow.Target, follow.Distance) = (Marker("End view", middle), EndOffset);
            follow.Node.TweenRotate(new Vector3(EndPitch, 0, 0), 1.2f).Eased(Ease.InOutSine);
        });
    }
}

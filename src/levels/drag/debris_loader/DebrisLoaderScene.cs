using Sitework.Engine.UI;

namespace Sitework.Levels.DebrisLoader;

/// <summary>
/// A walled yard strewn with rubble, and a loader to push it to the far end. What waits there is in the file beside
/// this one.
/// </summary>
public sealed partial class DebrisLoaderScene : LevelScene
{
    private const float HalfWidth = 8, NearEnd = -14, FarEnd = 11;
    private const float LoaderScale = 1.35f, BucketStretch = 1.5f;

    /// <summary>The loader's solids were measured on a model scaled by 1.1.</summary>
    private const float Grown = LoaderScale / 1.1f;

    /// <summary>A delivered piece collides as so much of its size, so that a load packs tightly.</summary>
    private const float PackedShare = 0.75f;

    /// <summary>How far the bucket reaches over the yard's far end, and the wheels from the loader's middle.</summary>
    private const float Overhang = 1.9f, WheelReach = 2 * Grown;

    /// <summary>How far the loader's middle keeps from the side walls.</summary>
    private const float SideMargin = 4.7f;

    private const int PieceCount = 40;
    private const int WallLayer = 8, LoaderLayer = 9, PieceLayer = 10, BedLayer = 11, WheelLayer = 12, KerbLayer = 13;

    private static readonly Vector3 LoaderSpot = new(0, 0, -10), ParkingSpot = new(-3.6f, 0, 4.2f);
    private static readonly Vector3 PlayView = new(0, 15.5f, -32.5f), PlayAngles = new(27, 0, 0);

    protected override void Build()
    {
        Surroundings.Scrapyard(this, new PlayArea(34, 42) { Center = new(0, 0, 0.5f), Scale = 1.25f, IsSwept = true });
        Atmosphere = Atmosphere with { HazeStart = 70, HazeEnd = 220, ShadowReach = 95 };
        SolidGround();
        var middle = new Vector3(0, 0, (NearEnd + FarEnd) / 2);
        DebrisLoaderModels.Paving(new(2 * HalfWidth + 1, FarEnd - NearEnd))
            .Add(DebrisLoaderModels.Bay(new(6.2f, 4.8f)), LoaderSpot + new Vector3(0, 0, -0.2f) - middle)
            .Add(DebrisLoaderModels.Drain(1.3f), new Vector3(HalfWidth - 2.6f, 0, -7.5f) - middle, 8)
            .TopFirst()
            .ToNode("Paving", castsShadow: false).At(middle);
        MainCamera(new(8, 13, -29), new(0, 0, -3), fieldOfView: 44);
        AddWalls();
        Physics.CollideOnlyWith(LoaderLayer, LayerMask.Of(PieceLayer));
        Physics.CollideOnlyWith(KerbLayer, LayerMask.Of(WheelLayer));
        Physics.CollideOnlyWith(WheelLayer, LayerMask.Of(KerbLayer, WallLayer));
        Physics.CollideOnlyWith(Layers.Named("Ignore"), LayerMask.None);
        Physics.CollideOnlyWith(Layers.Named("man2Ix"), LayerMask.Of(BedLayer, Layers.Named("man2Ix")));

        var variants = new Node("Variants");
        AddPits(variants.Child("Pits").Hidden());
        AddTruck(variants.Child("Truck").Hidden());
        OnTouchPanel(new DebrisPickTouchController());
        var manager = new Node("Level").Add(new DebrisPickGM
        {
            machine = AddLoader(),
            levelContainer = variants,
            tutorial = HintHand.Create(Hud, Gesture.FigureOfEight(440), "Drag to drive").At(0, -60).Node,
        });
        AddCrew(manager);
    }

    private static void AddWalls()
    {
        const float Length = FarEnd - NearEnd, Thickness = 6;
        new Model().Add(DebrisLoaderModels.Wall(Length), new(HalfWidth + 0.5f, 0, NearEnd + Length / 2 - 0.5f), 90)
            .MirrorX()
            .Add(DebrisLoaderModels.Wall(2 * HalfWidth + 0.98f), new(0, 0.01f, NearEnd - 0.5f))
            .ToNode("Walls");

        // Odds and ends in the corners that the loader never reaches, and the scrapyard's stock along the near wall,
        // which fills the foot of the picture.
        new Model().Add(Props.TyreStack(3), new(2.1f - HalfWidth, 0, NearEnd + 1.4f))
            .Add(Props.Barrel(Palette.Rust), new(HalfWidth - 1.2f, 0, NearEnd + 1.1f))
            .Add(Props.Barrel(Palette.Teal), new(HalfWidth - 1.5f, 0, NearEnd + 2.3f), 40)
            .Add(Cars.Wreck(CarBody.Saloon, Palette.Blue), new(-5.6f, 0, NearEnd - 2.6f), 8)
            .Add(Cars.Wreck(CarBody.Hatchback, Palette.SafetyOrange), new(-5.4f, 0.88f, NearEnd - 2.5f), -6)
            .Add(Props.TyreStack(4), new(-2.3f, 0, NearEnd - 1.9f))
            .Add(Props.TyreStack(2), new(-1.3f, 0, NearEnd - 2.6f))
            .Add(Props.Pallet(), new(1.2f, 0, NearEnd - 2))
            .Add(Props.Barrel(Palette.Red), new(0.9f, 0.2f, NearEnd - 1.9f), 20)
            .Add(Props.Barrel(Palette.Teal), new(1.8f, 0.2f, NearEnd - 2.3f), 60)
            .Add(Props.ScrapHeap(1.3f, 4), new(4.4f, 0, NearEnd - 2.4f))
            .Add(Props.Skip(), new(7.4f, 0, NearEnd - 2.6f), 90)
            .ToNode("Clutter");

        // The far one stands a little beyond the yard, so that the bucket can reach over its end.
        Vector3[] middles =
        [
            new(-HalfWidth - Thickness / 2, 0, 0), new(HalfWidth + Thickness / 2, 0, 0),
            new(0, 0, NearEnd - Thickness / 2), new(0, 0, FarEnd + Overhang + Thickness / 2),
        ];
        foreach (var at in middles)
        {
            new Node("Wall").At(at).Turned(at.X == 0 ? 90 : 0).OnLayer(WallLayer)
                .Add(new BoxCollider { Size = new(Thickness, 20, 60), Friction = 0 });
        }

        // A loader that comes at a slant sees no wall ahead, and would roll out over the pits.
        new Node("Kerb").At(0, 0, FarEnd + Thickness / 2).OnLayer(KerbLayer)
            .Add(new BoxCollider { Size = new(60, 20, Thickness), Friction = 0 });
    }

    private static DebrisPickMachine AddLoader()
    {
        const BodyConstraints Level = BodyConstraints.PositionY | BodyConstraints.Rotation;
        var machine = new Node("Machine").At(LoaderSpot).OnLayer(LoaderLayer)
            .With(new Body { Mass = 60, UsesGravity = false, Constraints = Level });
        machine.Child("Wheels").OnLayer(WheelLayer)
            .Add(new SphereCollider { Radius = WheelReach, Friction = 0, FrictionCombine = FrictionCombine.Minimum });
        var loader = Earthmovers.Loader();
        loader.Node.Under(machine).Scaled(LoaderScale);
        loader.Bucket.Scaled(new Vector3(BucketStretch, 1.3f, 1)).LocalPosition += Vector3.Up * 0.15f;
        var smoke = Effects.Smoke().Node.Under(machine).At(-0.4f, 3.4f, -1.5f);
        smoke.Scaled(1.1f);

        // The body, the back of the bucket and its cheeks: all tall, so that nothing comes to ride on them.
        Bounds[] solids =
        [
            new(new(0, 2, 0), new(2.9f, 6, 4.8f)), new(new(0, 2, 2.3f), new(4.6f, 6, 0.9f)),
            new(new(-2.25f, 2, 3.1f), new(0.3f, 6, 1.5f)), new(new(2.25f, 2, 3.1f), new(0.3f, 6, 1.5f)),
        ];
        foreach (var solid in solids)
        {
            var spread = new Vector3(Grown, 1, Grown);
            machine.Add(BoxCollider.Around(new(solid.Center * spread, solid.Size * spread)));
        }

        // Far enough from the side walls that a bucket turned toward one stops at its face, not through it.
        var (least, most) = (Marker("Least", new(SideMargin - HalfWidth, 0, NearEnd + 5)),
            Marker("Most", new(HalfWidth - SideMargin, 0, FarEnd - 2)));
        return machine.Add(new DebrisPickMachine
        {
            limitWall = LayerMask.Of(WallLayer),
            leftWall = least,
            downWall = least,
            rightWall = most,
            upWall = most,
        });
    }

    private static Node AddPieces(Node variant, int seed)
    {
        var (stack, dice) = (variant.Child("Pieces"), new Dice(seed));
        var reach = Bounds.Between(new(2.6f - HalfWidth, -2, NearEnd + 11), new(HalfWidth - 2.6f, 20, FarEnd + 1.2f));
        var walls = Bounds.Between(new(-HalfWidth, -1, NearEnd), new(HalfWidth, 20, FarEnd + Overhang));
        for (var i = 0; i < PieceCount; i++)
        {
            var at =
                new Vector3((i % 6 - 2.5f) * 2.1f + dice.Spread(0.3f), 0.43f, i / 6 * 2.1f - 5.2f + dice.Spread(0.35f));
            var node = DebrisLoaderModels.Piece(dice.Range(0, 10)).ToNode("Debris", stack).SeenInside()
                .At(at).Turned(dice.Spread(180)).Tagged(Debris.PieceTag).OnLayer(PieceLayer)
                .With(new BoxCollider { Size = new(1.3f, 0.85f, 1.05f), Friction = 0.3f },
                    new SteadyForce { Force = Vector3.Down * 20 });
            var (piece, body) = (node.Add(new Debris()), node.Add(new Body { Drag = 3, AngularDrag = 3 }));
            node.Add(new LoosePiece { Piece = piece, Body = body, Reach = reach, Walls = walls });
        }
        return stack;
    }

    /// <summary>Adds a drop zone with a blinking mark, which takes pieces once they are well inside it.</summary>
    private static DebrisPickPlace AddZone(Node variant, Vector3 at, Vector2 size, Model mark, int id = 0)
    {
        var zone = mark.ToNode("Drop zone", variant).At(at);
        zone.Require<MeshRenderer>().Material = Material.Transparent(Color.Green.WithAlpha(0.2f), unlit: true);
        zone.Add(new BoxCollider { Size = new(size.X, 8, size.Y - 2), IsTrigger = true });
        return zone.Add(new DebrisPickPlace { placeID = id });
    }

    /// <summary>
    /// Raises dust under each delivery, and at the end clears the signs and the last few pieces away.
    /// </summary>
    private static void Dress(DebrisLevel level, Node signs)
    {
        var dust = Effects.Dust(count: 6).OnDemand();
        dust.Node.Scaled(2);
        foreach (var piece in level.debrisStackParent.AllInChildren<Debris>(includeInactive: true))
        {
            Cue(() => piece.picked || level.isGameEnd, () =>
            {
                dust.PlayAt(piece.Node.Position);
                piece.Node.Active = piece.picked;
                piece.Node.Require<BoxCollider>().Size *= PackedShare;
            });
            Cue(() => level.pickedCount > PieceCount / 2 && !piece.picked, piece.ColorChanger);
        }
        Cue(() => level.isGameEnd, () => signs.Active = false);
    }

    private static ParticleSystem Confetti() =>
        Effects.Confetti().Node.At(0, 3, FarEnd - 2).Scaled(1.6f).Hidden().Require<ParticleSystem>();

    private static void AddCrew(DebrisPickGM manager)
    {
        // Two who come into the cleared yard to cheer, once the loader has stopped driving through it.
        foreach (var (index, at) in new Vector3[] { new(2.2f, 0, 2.6f), new(4.4f, 0, 4.4f) }.Index())
        {
            var cheering = new Person(Outfit.Worker(index + 4), "Worker").At(at, 200 - index * 30)
                .Plays(PersonClips.Cheer, from: index * 0.4f);
            cheering.Root.Scaled(1.6f).Hidden();
            Cue(() => manager.isGameEnd, () => cheering.Root.Active = true);
        }

        var foreman = new Person(Outfit.Worker(3), "Foreman").At(new(2.9f, 0, NearEnd - 1.9f), 160)
            .Plays(PersonClips.Wave, from: 0.4f).CanCheer();
        foreman.Root.Scaled(1.6f);
        Cue(() => manager.isGameEnd, foreman.Cheer);

        foreach (var (index, at) in new Vector3[] { new(-7.8f, 0, 20), new(7.4f, 0, 21), new(9.4f, 0, 20.4f) }.Index())
        {
            var worker = new Person(Outfit.Worker(index), "Worker").At(at, 180 + at.X * 2)
                .Plays(index == 0 ? PersonClips.Wave : PersonClips.Idle, from: index * 0.3f).CanCheer();
            worker.Root.Scaled(1.6f);
            Cue(() => manager.isGameEnd, worker.Cheer);
        }
    }
}

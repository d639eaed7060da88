namespace Sitework.Levels.Hole;

/// <summary>
/// A building site's yard strewn with litter and rubble, and the opening of a waste chute that follows the finger and
/// swallows it. It has no end.
/// </summary>
public sealed class HoleScene : LevelScene
{
    private const float Radius = 1.95f, Depth = 7, Spacing = 2.3f, RowGap = 2.1f, NearestRow = -4.9f;
    private const float ItemScale = 1.3f;
    private const int Rows = 9;

    /// <summary>How far the yard reaches to either side: the ground that the hole can follow the finger over.</summary>
    private const float YardHalfWidth = 4;

    /// <summary>How far the yard reaches along z, and where its middle lies.</summary>
    private const float YardLength = 25, YardMiddle = 3.7f;

    /// <summary>How far on along the yard the camera may glide as it is cleared.</summary>
    private const float CameraReach = 10;

    /// <summary>How far to either side the stock stands, and the people walk, clear of the hole's collar.</summary>
    private const float StockX = 7.6f, WalkX = 6.75f;

    private static readonly Vector3 HoleSpot = new(0, 0, -3.4f), Eye = new(0, 6.4f, -15.2f);

    protected override void Build()
    {
        Surroundings.BuildingSite(this, new PlayArea(18, 26) { Center = new(0, 0, 3.5f), IsSwept = true });
        Atmosphere = Atmosphere with { ShadowReach = 34 };
        var camera = MainCamera(Eye, new(0, 1.2f, 1.8f), fieldOfView: 42).Node;
        var ground = Layers.Named("ground");
        // Only the yard's slab is ground to the hole, so that it never runs under the stock stacked round it.
        new Node("Yard").At(0, 0, YardMiddle).OnLayer(ground)
            .Add(new BoxCollider { Center = Vector3.Down * 2, Size = new(2 * YardHalfWidth, 4, YardLength) });
        Physics.CollideOnlyWith(ground, LayerMask.None);

        // The slab reaches a collar's width past wherever the hole can go, so that the hole always sits whole on it.
        var slab = new Vector2(2 * (YardHalfWidth + Radius + 0.6f), YardLength + 2 * (Radius + 0.6f));
        HoleModels.Yard(slab, seed: 3).ToNode("Slab", castsShadow: false).At(0, 0, YardMiddle);
        AddStock();

        var hole = AddHole();
        var items = AddItems(hole);
        camera.Add(new FollowsTheClearing { Hole = hole, Items = items, Reach = CameraReach });
        new Node("Level").Add(new Hole_Manager { Lmask = LayerMask.Of(ground), Hole = hole });
        AddCrew(hole, items);
        AddFarCrew(hole, items);

        // The hand drags the hole on to the nearest of the clutter ahead: that is where it all goes.
        var nearest = items.Where(item => item.Node.Position.Z > HoleSpot.Z + 1)
            .MinBy(item => item.Node.Position.FlatDistanceTo(HoleSpot))!.Node;
        var hint = HintHand.Create(Hud, Gesture.DragTo(nearest), "Drag the hole").PinnedTo(hole).Node;
        Cue(() => Pointer.IsHeld, () => hint.Active = false);
    }

    /// <summary>Where each of the crew stands at the yard's edge, and where beside the hole they cheer.</summary>
    private static readonly (Vector3 At, float Yaw, Vector3 Beside)[] Crew =
        [(new(-3.2f, 0, 2.6f), 120, new(-2.65f, 0, 0.2f)), (new(3.3f, 0, 5.2f), 215, new(2.5f, 0, 0.9f))];

    /// <summary>
    /// The crew who left the clutter, at the yard's edges: one fears the hole. Both come to cheer a clean yard.
    /// </summary>
    private static void AddCrew(Node hole, List<Body> items)
    {
        Motion[] waits = [PersonClips.Fear, PersonClips.Wave];
        foreach (var (index, (at, yaw, beside)) in Crew.Index())
        {
            var person = new Person(Outfit.Worker(index * 2 + 2), "Worker").At(at, yaw).Plays(waits[index])
                .While(CheersTheCleanYard.CheeringBool, PersonClips.Cheer)
                .While(
                    CheersTheCleanYard.WalkingBool, PersonClips.Walk, CheersTheCleanYard.WalkSpeed / Gait.Walk.Speed);
            person.Root.Add(new CheersTheCleanYard
            {
                Beside = beside,
                Hole = hole,
                Items = items,
                Animator = person.Animator,
            });
        }
    }

    /// <summary>
    /// Where each of the far crew waits beyond the yard, in two knots at work, which way they face there, and the spot
    /// on the yard that they are waiting for.
    /// </summary>
    private static readonly (Vector3 Home, float HomeFacing, Vector3 Spot, float Facing)[] FarCrew =
    [
        (new(-4.0f, 0, 18.0f), 105, new(-2.2f, 0, 7.3f), 160), (new(1.0f, 0, 16.7f), 115, new(1.7f, 0, 8.4f), 200),
        (new(3.3f, 0, 17.4f), 250, new(2.5f, 0, 12.2f), 190), (new(-2.7f, 0, 17.8f), 255, new(-1.3f, 0, 12.8f), 170),
    ];

    /// <summary>The crew waiting at the far end for their yard back, who come on to it as it clears.</summary>
    private static void AddFarCrew(Node hole, List<Body> items)
    {
        Outfit[] outfits = [Outfit.Worker(5), Outfit.Employee(1), Outfit.Worker(7), Outfit.Worker(6)];
        Motion[] waits = [PersonClips.Tinker, PersonClips.Idle, PersonClips.Tinker, PersonClips.Idle];
        Motion[] pastimes = [PersonClips.Wave, PersonClips.Cheer, PersonClips.Tinker, PersonClips.Wave];
        foreach (var (index, (home, homeFacing, spot, facing)) in FarCrew.Index())
        {
            var person = new Person(outfits[index], "Waiting worker").At(home, homeFacing)
                .Plays(waits[index], from: index * 0.3f)
                .While(ComesBackToTheYard.EnjoyingBool, pastimes[index])
                .While(
                    ComesBackToTheYard.WalkingBool, PersonClips.Walk, ComesBackToTheYard.WalkSpeed / Gait.Walk.Speed);
            person.Root.Add(new ComesBackToTheYard
            {
                Spot = spot,
                Facing = facing,
                HomeFacing = homeFacing,
                Hole = hole,
                Items = items,
                Animator = person.Animator,
            });
        }
    }

    /// <summary>
    /// The site's stock stacked down both sides of the yard, and the crew who carry on about the site round it.
    /// </summary>
    private static void AddStock()
    {
        new Model()
            .Add(Props.BrickStack(4), new(-StockX, 0, -1.5f), 8)
            .Add(Props.Mixer(), new(-StockX - 0.2f, 0, 2.8f), 70)
            .Add(Props.PipeStack(), new(-StockX - 0.4f, 0, 7.4f), 90)
            .Add(Props.Skip(), new(-StockX - 1, 0, 12.6f), 90)
            .Add(Props.Barrier(), new(-StockX + 0.3f, 0, 16), 90)
            .Add(Props.CementBags(5), new(StockX, 0, -0.5f), -10)
            .Add(Props.PlankStack(), new(StockX + 0.3f, 0, 4.2f), 90)
            .Add(Props.Barrel(Palette.Red), new(StockX - 0.3f, 0, 7.6f))
            .Add(Props.Barrel(), new(StockX + 0.5f, 0, 8.3f), 40)
            .Add(Props.Workbench(), new(StockX + 0.2f, 0, 11.6f), -90)
            .Add(Props.Cone(), new(StockX - 0.9f, 0, 15))
            .Add(Props.Cone(), new(-StockX + 1.1f, 0, 10))
            .ToNode("Stock");

        // Two of the crew walking the yard's sides.
        (Vector3 From, Vector3 To, float Speed, Outfit Outfit)[] sides =
        [
            (new(-WalkX, 0, -8), new(-WalkX, 0, 16), 1.1f, Outfit.Worker(9)),
            (new(WalkX, 0, 15), new(WalkX, 0, -6), 0.9f, Outfit.Worker(3)),
        ];
        foreach (var (index, (from, to, speed, outfit)) in sides.Index())
            new Person(outfit, "Walker").At(from).Plays(PersonClips.Patrol(from, to, speed), from: index * 0.45f);

        // And two more across the site beyond the yard.
        (Vector3 From, Vector3 To, float Phase)[] walks =
            [(new(-4.5f, 0, 19.3f), new(4.5f, 0, 20.9f), 0), (new(4, 0, 21.1f), new(-5, 0, 19.4f), 0.6f)];
        foreach (var (index, (from, to, phase)) in walks.Index())
        {
            new Person(index == 0 ? Outfit.Worker(10) : Outfit.Employee(4), "Passer-by").At(from)
                .Plays(PersonClips.Patrol(from, to, 1.1f), from: phase);
        }
        new Person(Outfit.Worker(8), "Joiner").At(new(StockX - 0.9f, 0, 11.6f), 90).Plays(PersonClips.Tinker);
    }

    /// <summary>The chute's opening in the slab, its collar and its shaft, which all go wherever it goes.</summary>
    private static Node AddHole()
    {
        var hole = new Node("Hole").At(HoleSpot)
            .With(new SphereCollider { Radius = Radius, IsTrigger = true }, new HoleControllere());
        HoleModels.Collar(Radius).ToNode("Collar", hole);
        HoleModels.Shaft(Radius, Depth).ToNode("Shaft", hole, castsShadow: false).SeenInside();
        Opening.Cut(new Model().Disc(Radius, default, Color.White, detail: 36), hole);
        return hole;
    }

    private static List<Body> AddItems(Node hole)
    {
        List<Body> bodies = [];
        var dice = new Dice(4);
        var puff = Effects.Dust(count: 6).OnDemand();
        // The site's litter and rubble; as many kinds as the step through them is prime to, so that all appear.
        var planks = new Model().Add(Props.Plank(1.4f), default, 20).Add(Props.Plank(1.1f), new(0, 0.1f, 0.1f), -35);
        var bricks = new Model().Add(Props.LooseBrick(), default, 15)
            .Add(Props.LooseBrick(), new(0.2f, 0, 0.36f), -60).Add(Props.LooseBrick(), new(0.1f, 0.2f, 0.15f), -25);
        Model[] kinds =
        [
            Props.Rubble(1), Props.RubbishBag(), Props.Cone(), planks, Props.Tin(Palette.Red, isDropped: true),
            Props.CementBag(), Props.Tyre(), Props.Rubble(2), Props.RubbishBag(Palette.Pine.Darker(0.4f), 1),
            Props.Barrel(Palette.SafetyOrange), Props.Tin(Palette.Blue), Props.Bucket(), bricks,
        ];
        // The rows widen with the view, so that the clutter fills the picture from its foot to the trees.
        var i = 0;
        for (var row = 0; row < Rows; row++)
        {
            var z = NearestRow + row * RowGap;
            var half = MathF.Min(2.6f + 0.25f * (z - NearestRow), YardHalfWidth - 0.9f);
            var across = (int)MathF.Round(2 * half / Spacing);
            for (var column = 0; column < across; column++)
            {
                var x = ((column + 0.5f) / across * 2 - 1) * half;
                var at = new Vector3(x + dice.Spread(0.25f), 0, z + dice.Spread(0.25f));
                var isInTheWay = at.FlatDistanceTo(HoleSpot) < Radius + 1.3f
                    || Crew.Any(person => at.FlatDistanceTo(person.At) < 1.1f);
                if (isInTheWay) continue;

                var kind = kinds[i++ * 3 % kinds.Length];
                var item = kind.ToNode(HoleControllere.ItemName).At(at)
                    .Turned(dice.Spread(180)).Scaled(ItemScale).SeenInside();

                // As wide as the thing's foot, so that whatever reaches over the rim goes in, and none rests on it.
                var foot = MathF.Max(kind.Bounds.Extents.X, kind.Bounds.Extents.Z);
                item.Add(new SphereCollider { Radius = foot, IsTrigger = true });
                var body = item.Add(new Body { IsKinematic = true });
                item.Add(new Swallowed { Hole = hole, Body = body, Puff = puff });
                bodies.Add(body);
            }
        }

        return bodies;
    }
}

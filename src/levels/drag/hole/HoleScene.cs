namespace Sitework.Levels.Hole;

/// <summary>A lawn strewn with clutter, and a hole that follows the finger and swallows it. It has no end.</summary>
public sealed class HoleScene : LevelScene
{
    private const float Radius = 1.95f, Depth = 7, Spacing = 2.3f, RowGap = 2.1f, NearestRow = -4.9f;
    private const float ItemScale = 1.3f;
    private const int Rows = 9;

    /// <summary>How far the lawn reaches to either side: the ground that the hole can follow the finger over.</summary>
    private const float LawnHalfWidth = 4;

    /// <summary>How far on along the lawn the camera may glide as it is cleared.</summary>
    private const float CameraReach = 10;

    private static readonly Vector3 HoleSpot = new(0, 0, -3.4f), Eye = new(0, 6.4f, -15.2f);
    private static readonly Vector3 Circle = new(1.2f, 0, 4.4f);

    protected override void Build()
    {
        Surroundings.Park(this, new PlayArea(16, 26) { Center = new(0, 0, 3.5f), IsSwept = true });
        Atmosphere = Atmosphere with { ShadowReach = 34 };
        var camera = MainCamera(Eye, new(0, 1.2f, 1.8f), fieldOfView: 42).Node;
        var ground = Layers.Named("ground");
        // Only the lawn is ground to the hole, so that it never runs under the beds and benches round it.
        new Node("Lawn").At(0, 0, 3.7f).OnLayer(ground)
            .Add(new BoxCollider { Center = Vector3.Down * 2, Size = new(2 * LawnHalfWidth, 4, 25) });
        Physics.CollideOnlyWith(ground, LayerMask.None);
        HoleModels.Marks(Circle, 2.1f).ToNode("Marks", castsShadow: false);
        AddBorders();

        var hole = AddHole();
        var items = AddItems(hole);
        camera.Add(new FollowsTheClearing { Hole = hole, Items = items, Reach = CameraReach });
        new Node("Level").Add(new Hole_Manager { Lmask = LayerMask.Of(ground), Hole = hole });
        AddCrew(hole, items);
        AddParkGoers(hole, items);

        // The hand drags the hole on to the nearest of the clutter ahead: that is where it all goes.
        var nearest = items.Where(item => item.Node.Position.Z > HoleSpot.Z + 1)
            .MinBy(item => item.Node.Position.FlatDistanceTo(HoleSpot))!.Node;
        var hint = HintHand.Create(Hud, Gesture.DragTo(nearest), "Drag the hole").PinnedTo(hole).Node;
        Cue(() => Pointer.IsHeld, () => hint.Active = false);
    }

    /// <summary>Where each of the crew stands at the lawn's edge, and where beside the hole they cheer.</summary>
    private static readonly (Vector3 At, float Yaw, Vector3 Beside)[] Crew =
        [(new(-3.2f, 0, 2.6f), 120, new(-2.65f, 0, 0.2f)), (new(3.3f, 0, 5.2f), 215, new(2.5f, 0, 0.9f))];

    /// <summary>
    /// The crew who left the clutter, at the lawn's edges: one fears the hole. Both come to cheer a clean lawn.
    /// </summary>
    private static void AddCrew(Node hole, List<Body> items)
    {
        Motion[] waits = [PersonClips.Fear, PersonClips.Wave];
        foreach (var (index, (at, yaw, beside)) in Crew.Index())
        {
            var person = new Person(Outfit.Worker(index * 2 + 2), "Worker").At(at, yaw).Plays(waits[index])
                .While(CheersTheCleanLawn.CheeringBool, PersonClips.Cheer)
                .While(
                    CheersTheCleanLawn.WalkingBool, PersonClips.Walk, CheersTheCleanLawn.WalkSpeed / Gait.Walk.Speed);
            person.Root.Add(new CheersTheCleanLawn
            {
                Beside = beside,
                Hole = hole,
                Items = items,
                Animator = person.Animator,
            });
        }
    }

    /// <summary>Where each park-goer waits, beyond the lawn, and the spot on it that they are waiting for.</summary>
    private static readonly (Vector3 Home, Vector3 Spot, float Facing)[] ParkGoers =
    [
        (new(-3.2f, 0, 17.4f), new(-2.2f, 0, 7.3f), 160), (new(0.4f, 0, 17.8f), new(1.7f, 0, 8.4f), 200),
        (new(3.4f, 0, 17.2f), new(2.5f, 0, 12.2f), 190), (new(-1.4f, 0, 18.2f), new(-1.3f, 0, 12.8f), 170),
    ];

    /// <summary>The people waiting at the far end for their lawn back, who come on to it as it clears.</summary>
    private static void AddParkGoers(Node hole, List<Body> items)
    {
        Outfit[] outfits = [Outfit.Employee(1), Outfit.Resident, Outfit.Employee(2), Outfit.Employee(3)];
        Motion[] pastimes = [PersonClips.Wave, PersonClips.Dance, PersonClips.Cheer, PersonClips.Wave];
        foreach (var (index, (home, spot, facing)) in ParkGoers.Index())
        {
            var person = new Person(outfits[index], "Park-goer").At(home, 180)
                .Plays(PersonClips.Idle, from: index * 0.3f)
                .While(ComesBackToTheLawn.EnjoyingBool, pastimes[index])
                .While(
                    ComesBackToTheLawn.WalkingBool, PersonClips.Walk, ComesBackToTheLawn.WalkSpeed / Gait.Walk.Speed);
            person.Root.Add(new ComesBackToTheLawn
            {
                Spot = spot,
                Facing = facing,
                Hole = hole,
                Items = items,
                Animator = person.Animator,
            });
        }
    }

    /// <summary>Where the beds along each side of the lawn begin and end, with a bench between them.</summary>
    private static readonly (float From, float To)[] Beds = [(-7.5f, 1.2f), (4.8f, 15)];

    private const float BenchZ = 3;

    /// <summary>
    /// Flower beds down both sides of the lawn, with a bench between them, and lamps, trees and people on the paths
    /// behind them.
    /// </summary>
    private static void AddBorders()
    {
        var borders = new Model();
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var x = side * (LawnHalfWidth + 0.85f);
            foreach (var (index, (from, to)) in Beds.Index())
            {
                var seed = index * 2 + (side > 0 ? 1 : 2);
                borders.Add(HoleModels.Bed(to - from, seed), new(x, 0, (from + to) / 2));
            }
            borders.Add(Props.Bench(), new(side * (LawnHalfWidth + 1.1f), 0, BenchZ + side * 0.3f), yaw: side * -90)
                .Add(Props.Bin(), new(side * (LawnHalfWidth + 1.2f), 0, BenchZ + 1.5f))
                .Add(Props.Lamp(), new(side * (LawnHalfWidth + 2), 0, side > 0 ? -2 : 0.5f), yaw: side * -90)
                .Add(Props.Lamp(), new(side * (LawnHalfWidth + 2), 0, side > 0 ? 12 : 10), yaw: side * -90);
            // Only toward the far end: nearer, they stand outside the picture.
            foreach (var (index, z) in ((ReadOnlySpan<float>)[8, 14.5f]).ToArray().Index())
            {
                var seed = index + (side > 0 ? 4 : 0);
                borders.Add(Props.Tree(seed, index % 3 == 1 ? Color.Hex(0xFFB0CC) : null, detail: 8),
                    new(side * (LawnHalfWidth + 3.6f + index % 2 * 0.8f), 0, z + side), seed * 40, 0.9f);
            }
        }
        borders.ToNode("Borders");

        // Two walkers on the paths behind the beds.
        (Vector3 From, Vector3 To, float Speed, Outfit Outfit)[] sides =
        [
            (new(-6.4f, 0, -8), new(-6.4f, 0, 16), 1.1f, Outfit.Employee(3)),
            (new(6.4f, 0, 15), new(6.4f, 0, -6), 0.9f, Outfit.Resident),
        ];
        foreach (var (index, (from, to, speed, outfit)) in sides.Index())
            new Person(outfit, "Walker").At(from).Plays(PersonClips.Patrol(from, to, speed), from: index * 0.45f);

        // Strollers along the park's path beyond the lawn.
        (Vector3 From, Vector3 To, float Phase)[] walks =
            [(new(-4.5f, 0, 19.3f), new(4.5f, 0, 20.9f), 0), (new(4, 0, 21.1f), new(-5, 0, 19.4f), 0.6f)];
        foreach (var (index, (from, to, phase)) in walks.Index())
        {
            new Person(index == 0 ? Outfit.Resident : Outfit.Employee(4), "Stroller").At(from)
                .Plays(PersonClips.Patrol(from, to, 1.1f), from: phase);
        }
        new Person(Outfit.Employee(2), "Gardener").At(new(6.4f, 0, 14.8f), 230).Plays(PersonClips.Tinker);
    }

    private static Node AddHole()
    {
        var hole = new Node("Hole").At(HoleSpot)
            .With(new SphereCollider { Radius = Radius, IsTrigger = true }, new HoleControllere());
        new Model().Torus(Radius + 0.05f, 0.13f, new(0, 0.04f, 0), Palette.SafetyOrange, detail: 36)
            .ToNode("Rim", hole);
        new Model()
            .Lathe([new(Radius, 0), new(Radius, -2), new(Radius, -Depth), new(0, -Depth)], default, Palette.Soil,
                detail: 36)
            .Paint((point, color) => color.LerpTo(Palette.Navy.Darker(0.6f), -point.Y / 2))
            .ToNode("Shaft", hole, castsShadow: false).SeenInside();
        Opening.Cut(new Model().Disc(Radius, default, Color.White, detail: 36), hole);
        return hole;
    }

    private static List<Body> AddItems(Node hole)
    {
        List<Body> bodies = [];
        var dice = new Dice(4);
        var puff = Effects.Dust(count: 6).OnDemand();
        Model[] kinds =
        [
            Props.Cone(), Props.Barrel(), Props.Crate(), Props.Tyre(), Props.Toolbox(), Props.Barrel(Palette.Red),
            Props.Bucket(), Props.CementBags(3), Props.Cone(), Props.BrickStack(2), Props.TyreStack(2),
        ];
        // The rows widen with the view, so that the clutter fills the picture from its foot to the trees.
        var i = 0;
        for (var row = 0; row < Rows; row++)
        {
            var z = NearestRow + row * RowGap;
            var half = MathF.Min(2.6f + 0.25f * (z - NearestRow), LawnHalfWidth - 0.9f);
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

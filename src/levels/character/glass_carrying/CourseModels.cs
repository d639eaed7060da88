/*
 * Builds the scenery of the walk as models without solids: Course.Build turns the marks, fences,
 * clutter and islands into nodes and lays the colliders itself, so a change of shape here has to
 * be matched there. Marks gathers the puddles, arrows and site marks into one flat model. Arrows
 * and boot prints both follow Course.Way through At, while the road, the crossings and the fence
 * ends come from Course's constants. Flat pieces are kept apart by small heights, from 0.005 for
 * puddle rims to 0.03 for arrows, so that overlapping colours do not flicker.
 */
namespace Sitework.Levels.GlassCarrying;

/// <summary>What lies and stands along the <see cref="Course"/>.</summary>
internal static class CourseModels
{
    /// <summary>
    /// The hoardings stand 0.1 outside the inner faces of Course's walls, which stop the carrier at
    /// HalfWidth.
    /// </summary>
    private const float FenceX = Course.HalfWidth + 0.1f, FenceHeight = 1.1f, ArrowStep = 1.5f;
    private const float RoadFrom = Course.RoadZ - Course.RoadWidth / 2, RoadTo = Course.RoadZ + Course.RoadWidth / 2;

    /// <summary>The road, the crossings, the pavement before the shop, and the arrows that lead there.</summary>
    public static Model Marks()
    {
        var marks = new Model().Tile(new(60, Course.RoadWidth), new(0, 0.01f, Course.RoadZ), Palette.Road);
        foreach (var z in (float[])[RoadFrom + 0.2f, RoadTo - 0.2f])
            marks.Tile(new(60, 0.12f), new(0, 0.02f, z), Palette.Cream);

        foreach (var (z, _, _) in Course.Crossings)
        {
            marks.Tile(new(2 * FenceX, 1.3f), new(0, 0.01f, z), Palette.Road);
            for (var x = -3.6f; x < Course.HalfWidth; x += 0.8f)
                marks.Tile(new(0.42f, 1), new(x, 0.02f, z), Palette.MachineYellow);
        }

        // Fourteen columns by six rows: i % 14 is the column, centred on x = 0, and i / 14, a
        // whole number, is the row, counted from z = 52.9 back towards the start.
        for (var i = 0; i < 14 * 6; i++)
        {
            var at = new Vector3((i % 14 - 6.5f) * 1.3f, 0.02f, Course.ShopZ + 0.4f - i / 14 * 1.3f);
            // The row is added because a row has an even number of tiles: i % 2 alone would give
            // stripes instead of a chequerboard.
            marks.Tile(new(1.24f), at, Palette.Concrete.Darker((i + i / 14) % 2 * 0.05f));
        }

        // The stone base lies 0.01 under the tiles and shows through the 0.06 gaps between them as
        // joints.
        return marks.Tile(new(18.3f, 7.9f), new(0, 0.01f, Course.ShopZ - 2.85f), Palette.Stone)
            .Add(Puddles()).Add(Arrows()).Add(SiteMarks());
    }

    /// <summary>
    /// Low hoardings down both sides, open for the road, and barriers behind the start and across the road's far end.
    /// </summary>
    public static Model Fences()
    {
        var fences = new Model();
        foreach (var (from, to) in ((float, float)[])[(Course.StartZ, RoadFrom), (RoadTo, Course.ArrivalZ)])
            fences.Add(Props.Hoarding(to - from, height: FenceHeight), new(FenceX, 0, (from + to) / 2), yaw: 90);
        // MirrorX repeats what has been added so far at -x, so the hoardings, cone and start
        // barrier must come before it, and the single barrier at -FenceX after it.
        return fences
            .Add(Props.Cone(), new(0.6f, 0, Course.StartZ - 0.3f))
            .Add(Props.Barrier(2.8f), new(2.6f, 0, Course.StartZ - 0.2f))
            .MirrorX()
            .Add(Props.Barrier(3.2f), new(-FenceX, 0, Course.RoadZ), yaw: 90);
    }

    /// <summary>A wedge of barriers round some stores, from its tip at the origin along +x to the fence.</summary>
    public static Model Island(float depth, Side side)
    {
        // The flank is the slanting side of the wedge that Course.Build uses as collider. With
        // depth 4.2 and reach 2.6 it is about 4.94 long at 32 degrees, and its barrier, 1.2
        // shorter, leaves room for the cone at the tip.
        var flank = new Vector2(depth, Course.IslandReach).Length();
        var slant = MathF.Atan2(Course.IslandReach, depth) * Maths.RadToDeg;
        var island = new Model().Add(Props.Cone(), new(0.3f, 0, 0));
        foreach (var way in (float[])[-1, 1])
            island.Add(Props.Barrier(flank - 1.2f),
                new(depth / 2 + 0.35f, 0, way * Course.IslandReach / 2), yaw: -way * slant);
        // The side chooses only the stores; Course.Build turns the left island round to face its
        // own fence.
        return side == Side.Right
            ? island.Add(Props.BrickStack(), new(3.2f, 0, -0.5f)).Add(Props.Barrel(), new(1.9f, 0, 0.1f))
                .Add(Props.Crate(), new(3.4f, 0, 1.1f))
            : island.Add(Props.Heap(1.2f, 1.2f, Palette.Stone), new(2.9f, 0, 0.2f))
                .Add(Props.Bucket(), new(1.3f, 0, 0));
    }

    /// <summary>The rest of the site, beyond the fences.</summary>
    public static Model Clutter() => new Model()
        .Add(Props.PlankStack(), new(5.2f, 0, 3), yaw: 90)
        .Add(Props.CementBags(), new(-5.2f, 0, 4), yaw: 80)
        .Add(Props.Mixer(), new(-5.3f, 0, 10), yaw: 130)
        .Add(Props.Heap(), new(-5.9f, 0, 14.6f))
        .Add(Props.PipeStack(), new(5.4f, 0, 9))
        .Add(Props.Skip(), new(5.6f, 0, 16), yaw: 90)
        .Add(Props.WarningSign(), new(4.7f, 0, 21.6f), yaw: 180)
        .Add(Props.CableDrum(), new(-5.3f, 0, 20))
        .Add(Buildings.Scaffolding(3, 2), new(-5.4f, 0, 33), yaw: 90)
        .Add(Props.Privy(), new(5.4f, 0, 30), yaw: 220)
        .Add(Props.Container(Palette.Red), new(6, 0, 36), yaw: 180)
        .Add(Props.Tree(1), new(-6, 0, 44.5f))
        .Add(Props.Tree(2), new(6.2f, 0, 44));

    /// <summary>The arm of the road's gate, from its hinge along +z.</summary>
    public static Model Boom() => new Model()
        .Add(Props.Stripes(new(Course.RoadWidth, 0.22f, 0.14f), Palette.Red, Palette.Cream),
            new(0, 0, Course.RoadWidth / 2), yaw: 90);

    public static Model BoomPost() => new Model().Box(new(0.4f, 1.2f, 0.4f), new(0, 0.6f, 0), Palette.MachineYellow);

    /// <summary>
    /// What a busy site leaves on its track: patches of gravel, covers over the services, the surveyor's spray
    /// lines and the boot prints of those who went before.
    /// </summary>
    private static Model SiteMarks()
    {
        var (marks, dice) = (new Model(), new Dice(9));
        foreach (var (x, z) in ((float, float)[])[(1.9f, 4.2f), (-1.6f, 15.6f), (2.4f, 27.6f), (-2.6f, 38.8f)])
        {
            var at = new Vector3(x, 0.008f, z);
            marks.Disc(0.9f, at, Palette.Sand.Darker(0.12f), detail: 10)
                .Disc(0.6f, at + new Vector3(0.8f, 0, -0.3f), Palette.Sand.Darker(0.12f), detail: 9);
            for (var i = 0; i < 9; i++)
            {
                // The stones share one Dice, so an extra draw here changes those that follow.
                var stone = at + new Vector3(dice.Spread(1.1f), 0.004f, dice.Spread(0.7f));
                marks.Disc(dice.Range(0.07f, 0.13f), stone, Palette.Stone.Darker(dice.Range(0, 0.2f)), detail: 5);
            }
        }

        foreach (var (x, z) in ((float, float)[])[(-2.8f, 9.6f), (2.9f, 33.6f)])
        {
            var at = new Vector3(x, 0.012f, z);
            marks.Disc(0.5f, at, Palette.Steel, detail: 14).Ring(0.36f, 0.42f, at.WithY(0.016f), Palette.Charcoal,
                detail: 14);
        }

        // The spray lines run across the track and along it, dashed, where the pipes and cables go.
        for (var x = -Course.HalfWidth + 0.3f; x < Course.HalfWidth; x += 0.7f)
            marks.Tile(new(0.42f, 0.09f), new(x, 0.02f, 14.4f), Palette.SafetyOrange);
        for (var z = 28f; z < 34.6f; z += 0.7f) marks.Tile(new(0.09f, 0.42f), new(-3.1f, 0.02f, z), Palette.Blue);

        for (var z = 1f; z < Course.ArrivalZ - 2; z += 0.62f)
        {
            var step = (int)MathF.Round(z / 0.62f) % 2 * 2 - 1;
            var at = At(z) + new Vector3(1.25f + step * 0.17f, 0.011f, 0);
            // No prints on crossings or road: 0.8 covers half a crossing, 0.65, plus half a print,
            // 0.14.
            if (Course.Crossings.Any(crossing => MathF.Abs(crossing.Z - z) < 0.8f)
                || MathF.Abs(z - Course.RoadZ) < Course.RoadWidth / 2 + 0.2f) continue;

            Vector2[] print = [new(-0.07f, -0.14f), new(0.07f, -0.14f), new(0.08f, 0.14f), new(-0.08f, 0.14f)];
            marks.Patch(Outlines.Rounded(print, 0.05f), at, Palette.Sand.Darker(0.2f));
        }

        return marks;
    }

    private static Model Puddles()
    {
        var puddles = new Model();
        foreach (var (x, z) in ((float, float)[])[(-2.2f, 1.5f), (2.3f, 20.6f), (-2.4f, 28), (-2.2f, 44)])
        {
            // The brown rim lies at 0.005 and the water at 0.015, so the wider rim shows only as a
            // border round it.
            Blot(new(x, 0.005f, z), rim: 0.12f, Palette.Wood);
            Blot(new(x, 0.015f, z), rim: 0, Palette.Glass.Darker(0.1f));
        }

        return puddles;

        void Blot(Vector3 at, float rim, Color color) =>
            puddles.Disc(0.6f + rim, at, color).Disc(0.4f + rim, at + new Vector3(0.6f, 0, 0.3f), color);
    }

    private static Model Arrows()
    {
        Vector2[] chevron =
            [new(0, 0.36f), new(0.5f, -0.1f), new(0.5f, -0.42f), new(0, 0.04f), new(-0.5f, -0.42f), new(-0.5f, -0.1f)];
        var arrows = new Model();
        for (var z = 2.6f; z < Course.ArrivalZ - 1; z += ArrowStep)
        {
            // A chevron reaches 0.42 behind its middle and a crossing 0.65 from its own, so 1.1
            // keeps the two apart.
            if (Course.Crossings.Any(crossing => MathF.Abs(crossing.Z - z) < 1.1f)) continue;

            // Taking the direction over 1.6 of the way, not from one stretch, turns the arrows
            // gradually through a bend.
            var heading = Quaternion.Looking(At(z + 0.8f) - At(z - 0.8f)).Euler;
            arrows.Patch(chevron, At(z).WithY(0.03f), Palette.GoGreen, heading);
        }

        return arrows;
    }

    /// <summary>The point of the way at a distance along z.</summary>
    private static Vector3 At(float z)
    {
        // Finds the first point beyond z and blends from the one before it: z = 10 lies between 8
        // and 12.3, 0.47 of the way, so x is about -0.88. The points must rise in z, and z must be
        // at least 0 and less than the last point's 47.8, or the index falls outside the array.
        var (way, next) = (Course.Way, Array.FindIndex(Course.Way, point => point.Z > z));
        return way[next - 1].LerpTo(way[next], Maths.InverseLerp(way[next - 1].Z, way[next].Z, z));
    }
}

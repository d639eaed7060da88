namespace Sitework.Art;

public sealed partial class Model
{
    /// <summary>Faces that meet at less than about 50 degrees are shaded as one smooth surface.</summary>
    private const float SmoothCosine = 0.64f;

    /// <summary>An upright cylinder.</summary>
    /// <param name="bevel">Of its rims; by default a small one that suits the size, and 0 for none.</param>
    public Model Cylinder(
        float radius, float height, Vector3 at, Color color, Vector3 turn = default, float? bevel = null,
        int detail = RoundDetail)
    {
        var (half, rim) =
            (height / 2, MathF.Min(bevel ?? BevelFor(MathF.Min(radius, height)), MathF.Min(radius, height / 2)));
        var (down, outward, up) = (-Vector2.UnitY, Vector2.UnitX, Vector2.UnitY);
        Begin(at, turn, color);
        return Revolve(
            [
                (new(0, -half), down), (new(radius - rim, -half), down), (new(radius, rim - half), outward),
                (new(radius, half - rim), outward), (new(radius - rim, half), up), (new(0, half), up),
            ],
            detail);
    }

    /// <summary>A plain cylinder between two points.</summary>
    public Model Rod(Vector3 from, Vector3 to, float radius, Color color, int detail = 8) =>
        Tube([from, to], radius, color, detail);

    /// <summary>
    /// An upright cone with the middle of its base at <paramref name="at"/>, cut off if it has a top radius.
    /// </summary>
    public Model Cone(
        float radius, float height, Vector3 at, Color color, Vector3 turn = default, float topRadius = 0,
        int detail = RoundDetail)
    {
        var (down, slope, up) = (-Vector2.UnitY, new Vector2(height, radius - topRadius).Normalized, Vector2.UnitY);
        var (foot, top) = (new Vector2(radius, 0), new Vector2(topRadius, height));
        Begin(at, turn, color);
        return Revolve(
            [(default, down), (foot, down), (foot, slope), (top, slope), (top, up), (new(0, height), up)], detail);
    }

    public Model Sphere(float radius, Vector3 at, Color color, int detail = RoundDetail) =>
        Capsule(radius, 2 * radius, at, color, default, detail);

    /// <summary>A sphere stretched to fill a box of that size.</summary>
    public Model Ellipsoid(Vector3 size, Vector3 at, Color color, Vector3 turn = default, int detail = RoundDetail) =>
        Add(new Model().Sphere(0.5f, default, color, detail), at, turn, size);

    /// <summary>An upright capsule; its height includes both round ends.</summary>
    public Model Capsule(
        float radius, float height, Vector3 at, Color color, Vector3 turn = default, int detail = RoundDetail)
    {
        Begin(at, turn, color);
        return Pill(radius, MathF.Max(0, height - 2 * radius), detail);
    }

    /// <summary>A capsule whose round ends are centred on two points.</summary>
    public Model Capsule(Vector3 from, Vector3 to, float radius, Color color, int detail = RoundDetail)
    {
        pen = ((from + to) / 2, Quaternion.Between(Vector3.Up, to - from), color);
        return Pill(radius, from.DistanceTo(to), detail);
    }

    /// <summary>A ring lying flat. Its radius runs to the middle of its tube.</summary>
    public Model Torus(float radius, float tubeRadius, Vector3 at, Color color, Vector3 turn = default, int detail = 16)
    {
        var steps = Math.Max(4, detail / 2);
        var profile = new (Vector2, Vector2)[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var normal = Outlines.OnCircle(360f * (i % steps) / steps);
            profile[i] = (new Vector2(radius, 0) + normal * tubeRadius, normal);
        }
        Begin(at, turn, color);
        return Revolve(profile, detail);
    }

    /// <summary>
    /// Turns a profile of (radius, height) points about the upright axis through <paramref name="at"/>. The profile
    /// runs up the outside, and on down the inside if there is one; it closes where it starts and ends at radius 0.
    /// </summary>
    public Model Lathe(
        ReadOnlySpan<Vector2> profile, Vector3 at, Color color, Vector3 turn = default, int detail = RoundDetail)
    {
        var rings = new List<(Vector2, Vector2)>();
        for (var i = 0; i < profile.Length; i++)
        {
            var before = i > 0 ? profile[i] - profile[i - 1] : profile[1] - profile[0];
            var after = i < profile.Length - 1 ? profile[i + 1] - profile[i] : before;
            var (arriving, leaving) = CornerNormals(before, after);
            rings.Add((profile[i], arriving));
            if (leaving != arriving) rings.Add((profile[i], leaving));
        }
        Begin(at, turn, color);
        return Revolve([.. rings], detail);
    }

    /// <summary>A round tube through the points of a path, closed at both ends.</summary>
    public Model Tube(ReadOnlySpan<Vector3> path, float radius, Color color, int detail = 8) =>
        Sweep(path, radius, color, detail, capped: true);

    /// <summary>
    /// The normals, to the right of travel, on either side of a corner: one and the same at a gentle corner.
    /// </summary>
    private static (Vector2 Arriving, Vector2 Leaving) CornerNormals(Vector2 before, Vector2 after)
    {
        var (arriving, leaving) = (Outlines.RightOf(before), Outlines.RightOf(after));
        if (Vector2.Dot(arriving, leaving) < SmoothCosine) return (arriving, leaving);

        var shared = Outlines.RightOf(before + after);
        return (shared, shared);
    }

    private Model Pill(float radius, float straight, int detail)
    {
        var steps = Math.Max(1, (detail + 2) / 4);
        var profile = new (Vector2, Vector2)[2 * steps + 2];
        for (var i = 0; i <= steps; i++)
        {
            var normal = QuarterTurn(i, steps);
            var (point, flip) = (normal * radius + new Vector2(0, straight / 2), new Vector2(1, -1));
            (profile[steps - i], profile[steps + 1 + i]) = ((point * flip, normal * flip), (point, normal));
        }
        return Revolve(profile, detail);
    }

    private Model Revolve(ReadOnlySpan<(Vector2 Point, Vector2 Normal)> profile, int sides)
    {
        Span<Vector2> round = stackalloc Vector2[sides];
        for (var i = 0; i < sides; i++) round[i] = Outlines.OnCircle(360f * i / sides);

        var first = points.Count;
        foreach (var (point, normal) in profile)
        {
            foreach (var way in round)
                Vertex(
                    new(way.X * point.X, point.Y, way.Y * point.X), new(way.X * normal.X, normal.Y, way.Y * normal.X));
        }
        JoinLoops(first, profile.Length, sides);
        return this;
    }

    private Model Sweep(ReadOnlySpan<Vector3> path, float radius, Color color, int sides, bool capped)
    {
        var (first, last) = (points.Count, path.Length - 1);
        var frame = Quaternion.Looking(path[1] - path[0]);
        for (var i = 0; i <= last; i++)
        {
            var heading = (path[i] - path[Math.Max(i - 1, 0)])
                .Normalized + (path[Math.Min(i + 1, last)] - path[i])
                .Normalized;
            frame = Quaternion.Between(frame * Vector3.Forward, heading) * frame;
            pen = (path[i], frame, color);
            if (capped && i == 0) Loop(0, Vector3.Back);
            if (capped && i == 0) Loop(radius, Vector3.Back);
            Loop(radius, null);
            if (capped && i == last) Loop(radius, Vector3.Forward);
            if (capped && i == last) Loop(0, Vector3.Forward);
        }
        JoinLoops(first, (points.Count - first) / sides, sides);
        return this;

        void Loop(float reach, Vector3? normal)
        {
            for (var side = 0; side < sides; side++)
            {
                var outward = Outlines.OnCircle(360f * side / sides).WithZ(0);
                Vertex(outward * reach, normal ?? outward);
            }
        }
    }
}

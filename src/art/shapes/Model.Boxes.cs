namespace Sitework.Art;

public sealed partial class Model
{
    private const float BevelShare = 0.2f, WidestBevel = 0.06f;

    private static readonly Mesh UnitCube = Mesh.Box(Vector3.One);
    private static readonly Vector2[] Quadrants = [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];

    /// <summary>A box with soft edges that catch the light.</summary>
    /// <param name="radius">Of the edges; by default a small bevel that suits the size.</param>
    /// <param name="detail">The steps round an edge: 1 costs 44 triangles, 2 costs 92 and 3 costs 156.</param>
    public Model Box(
        Vector3 size, Vector3 at, Color color, Vector3 turn = default, float? radius = null, int detail = 1)
    {
        var thinnest = MathF.Min(size.X, MathF.Min(size.Y, size.Z));
        var edge = MathF.Min(radius ?? BevelFor(thinnest), thinnest / 2);
        if (edge <= 0) return Block(size, at, color, turn);

        Begin(at, turn, color);
        var core = size / 2 - new Vector3(edge);
        var (first, steps) = (points.Count, detail + 1);
        for (var loop = 0; loop < 2 * steps; loop++)
        {
            var (side, rise) = loop < steps ? (-1, detail - loop) : (1, loop - steps);
            var lift = QuarterTurn(rise, detail);
            for (var i = 0; i < 4 * steps; i++)
            {
                var (quadrant, step) = Math.DivRem(i, steps);
                var signs = new Vector3(Quadrants[quadrant].X, side, Quadrants[quadrant].Y);
                var round = QuarterTurn(quadrant % 2 == 0 ? step : detail - step, detail) * lift.X;
                var normal = new Vector3(round.X, lift.Y, round.Y) * signs;
                Vertex(core * signs + normal * edge, normal);
            }
        }
        JoinLoops(first, 2 * steps, 4 * steps);
        foreach (var cap in (ReadOnlySpan<int>)[first, points.Count - 4 * steps])
            Quad(cap, cap + steps, cap + 2 * steps, cap + 3 * steps);
        return this;
    }

    /// <summary>A plain box of 12 triangles, for what is thin, small or far away.</summary>
    public Model Block(Vector3 size, Vector3 at, Color color, Vector3 turn = default)
    {
        Begin(at, turn, color);
        return Cuboid(size);
    }

    /// <summary>A plain square bar between two points.</summary>
    public Model Beam(Vector3 from, Vector3 to, float width, Color color)
    {
        pen = ((from + to) / 2, Quaternion.Looking(to - from), color);
        return Cuboid(new Vector3(width, width, from.DistanceTo(to)));
    }

    /// <summary>A girder of chords and zigzag braces, as in a crane.</summary>
    /// <param name="chords">4 for a square section; 3 for a triangular one with its ridge on top.</param>
    public Model Lattice(Vector3 from, Vector3 to, float width, Color color, int chords = 4)
    {
        var (rotation, half) = (Quaternion.Looking(to - from), width / 2);
        Vector2[] section = chords == 3 ? [new(-1, -1), new(1, -1), new(0, 1)] : Quadrants;
        var bays = Math.Max(1, (int)MathF.Round(from.DistanceTo(to) / width));
        var (chord, brace) = (width * 0.14f, width * 0.045f);
        Vector3 Joint(int corner, float bay) =>
            from.LerpTo(to, bay / bays) + rotation * (section[corner % section.Length] * half).WithZ(0);

        for (var corner = 0; corner < section.Length; corner++)
        {
            Beam(Joint(corner, 0), Joint(corner, bays), chord, color);
            for (var bay = 0; bay <= bays; bay++)
            {
                Sweep([Joint(corner, bay), Joint(corner + 1, bay)], brace, color, 4, capped: false);
                if (bay == bays) continue;

                Sweep(
                    [Joint(corner + bay % 2, bay), Joint(corner + 1 - bay % 2, bay + 1)], brace, color, 4,
                    capped: false);
            }
        }
        return this;
    }

    private static float BevelFor(float thickness) => MathF.Min(thickness * BevelShare, WidestBevel);

    /// <summary>The cosine and sine so many steps into a right angle, exact at both ends so that seams close.</summary>
    private static Vector2 QuarterTurn(int step, int steps) =>
        new(Maths.SinDeg(90f * (steps - step) / steps), Maths.SinDeg(90f * step / steps));

    private Model Cuboid(Vector3 size)
    {
        var first = points.Count;
        for (var i = 0; i < UnitCube.Vertices.Length; i++)
            Vertex(Vector3.Round(UnitCube.Vertices[i] * 2) * size / 2, UnitCube.Normals[i]);
        foreach (var index in UnitCube.Triangles) triangles.Add(first + index);
        return this;
    }
}

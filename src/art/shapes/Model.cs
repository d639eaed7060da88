namespace Sitework.Art;

/// <summary>
/// Gathers coloured shapes into one mesh. Every call adds to this model and returns it, so that calls chain. Lengths
/// are metres; a shape's <c>at</c> is its centre unless it says otherwise, its <c>turn</c> is Euler angles in degrees
/// (pitch, yaw, roll), and a round shape's <c>detail</c> is the number of its sides. This file holds what is done with
/// whole models; the shapes are in the files beside it.
/// </summary>
public sealed partial class Model
{
    private const int RoundDetail = 12;

    private readonly List<Vector3> points = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Color> colors = [];
    private readonly List<int> triangles = [];

    // The pose and the colour of the shape that is being added.
    private (Vector3 At, Quaternion Rotation, Color Color) pen;

    public int TriangleCount => triangles.Count / 3;

    public Bounds Bounds => Bounds.Around([.. points]);

    /// <summary>Adds a copy of another model, turned about the upright axis.</summary>
    public Model Add(Model part, Vector3 at = default, float yaw = 0, float scale = 1) =>
        Add(part, at, new Vector3(0, yaw, 0), new Vector3(scale));

    /// <summary>Adds a copy of another model: scaled (a negative scale mirrors it), then turned, then moved.</summary>
    public Model Add(Model part, Vector3 at, Vector3 turn, Vector3? scale = null)
    {
        var stretch = scale ?? Vector3.One;
        var rotation = Matrix4x4.CreateFromQuaternion(Quaternion.FromEuler(turn));
        var forPoints = Matrix4x4.CreateScale(stretch) * rotation * Matrix4x4.CreateTranslation(at);
        var forNormals = Matrix4x4.CreateScale(Vector3.One / stretch) * rotation;
        var (first, pointCount, indexCount) = (points.Count, part.points.Count, part.triangles.Count);
        for (var i = 0; i < pointCount; i++)
        {
            points.Add(Vector3.Transform(part.points[i], forPoints));
            normals.Add(Vector3.TransformNormal(part.normals[i], forNormals).Normalized);
            colors.Add(part.colors[i]);
        }

        var (second, third) = stretch.X * stretch.Y * stretch.Z < 0 ? (2, 1) : (1, 2);
        for (var i = 0; i < indexCount; i += 3)
        {
            triangles.Add(first + part.triangles[i]);
            triangles.Add(first + part.triangles[i + second]);
            triangles.Add(first + part.triangles[i + third]);
        }
        return this;
    }

    /// <summary>
    /// Adds the mirror image in x of all that is there so far: build one side, mirror, add the middle.
    /// </summary>
    public Model MirrorX() => Add(this, default, default, new Vector3(-1, 1, 1));

    /// <summary>
    /// Gives every vertex so far the colour that <paramref name="paint"/> makes of its place and colour.
    /// </summary>
    public Model Paint(Func<Vector3, Color, Color> paint)
    {
        for (var i = 0; i < points.Count; i++) colors[i] = paint(points[i], colors[i]);
        return this;
    }

    /// <summary>Moves every vertex so far. The normals stay as they are, unless <see cref="Facet"/> follows.</summary>
    public Model Warp(Func<Vector3, Vector3> move)
    {
        for (var i = 0; i < points.Count; i++) points[i] = move(points[i]);
        return this;
    }

    /// <summary>Shades every triangle so far flat, like cut stone.</summary>
    public Model Facet()
    {
        var corners = triangles.ConvertAll(index => (Point: points[index], Color: colors[index]));
        points.Clear();
        normals.Clear();
        colors.Clear();
        for (var i = 0; i < corners.Count; i++)
        {
            var first = i - i % 3;
            var (a, b, c) = (corners[first].Point, corners[first + 1].Point, corners[first + 2].Point);
            points.Add(corners[i].Point);
            normals.Add(Vector3.Cross((b - a).Normalized, (c - a).Normalized).Normalized);
            colors.Add(corners[i].Color);
            triangles[i] = i;
        }
        return this;
    }

    /// <summary>
    /// Leaves out the triangles that face straight down at or below <paramref name="height"/>: the bottoms of things
    /// that stand on the ground, which no eye above it sees, and which cast no shadow that their tops do not.
    /// </summary>
    public Model WithoutBottoms(float height)
    {
        const float Straight = 0.99f;
        var kept = 0;
        for (var i = 0; i < triangles.Count; i += 3)
        {
            var (a, b, c) = (points[triangles[i]], points[triangles[i + 1]], points[triangles[i + 2]]);
            var facing = Vector3.Cross(b - a, c - a);
            var isBottom = facing.Y < -Straight * facing.Length() && MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) <= height;
            if (isBottom) continue;

            for (var k = 0; k < 3; k++) triangles[kept + k] = triangles[i + k];
            kept += 3;
        }
        triangles.RemoveRange(kept, triangles.Count - kept);
        return this;
    }

    /// <summary>
    /// Puts the triangles so far in order of their highest corners, the highest first, for flat layers seen from
    /// above: drawn in that order, what an upper layer hides of a lower one is turned away before it is shaded.
    /// </summary>
    public Model TopFirst()
    {
        var order = Enumerable.Range(0, triangles.Count / 3).OrderByDescending(triangle =>
            MathF.Max(points[triangles[3 * triangle]].Y,
                MathF.Max(points[triangles[3 * triangle + 1]].Y, points[triangles[3 * triangle + 2]].Y)));
        int[] sorted = [.. order.SelectMany(triangle => triangles.GetRange(3 * triangle, 3))];
        triangles.Clear();
        triangles.AddRange(sorted);
        return this;
    }

    public Mesh ToMesh() => new([.. points], [.. triangles], [.. normals], [.. colors]);

    /// <summary>Makes an object that draws the model, at its parent's origin.</summary>
    public Node ToNode(string name, Node? parent = null, bool castsShadow = true) =>
        new Node(name, parent).With(new MeshRenderer { Mesh = ToMesh(), CastsShadow = castsShadow });

    private void Begin(Vector3 at, Vector3 turn, Color color) => pen = (at, Quaternion.FromEuler(turn), color);

    private int Vertex(Vector3 point, Vector3 normal)
    {
        points.Add(pen.At + pen.Rotation * point);
        normals.Add(pen.Rotation * normal);
        colors.Add(pen.Color);
        return points.Count - 1;
    }

    /// <summary>Winds the triangle to face the way its normals do, and leaves it out if two corners meet.</summary>
    private void Triangle(int a, int b, int c)
    {
        var (pa, pb, pc) = (points[a], points[b], points[c]);
        if (pa == pb || pb == pc || pc == pa) return;

        var facesOut = Vector3.Dot(Vector3.Cross(pb - pa, pc - pa), normals[a] + normals[b] + normals[c]) >= 0;
        triangles.Add(a);
        triangles.Add(facesOut ? b : c);
        triangles.Add(facesOut ? c : b);
    }

    private void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Joins closed loops of vertices, which lie one after the other from <paramref name="first"/>.</summary>
    private void JoinLoops(int first, int loops, int loopLength)
    {
        for (var start = first; start < first + (loops - 1) * loopLength; start += loopLength)
        {
            for (var i = 0; i < loopLength; i++)
            {
                var next = (i + 1) % loopLength;
                Quad(start + i, start + next, start + loopLength + next, start + loopLength + i);
            }
        }
    }
}

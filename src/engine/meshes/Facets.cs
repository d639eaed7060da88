/*
 * Keeps a surface as a list of polygons, each an array of corners in winding order, and cuts,
 * moves, measures and rebuilds it. Mesh triangles enter through Of, Split parts them into a back
 * and a front set while it hands the cut edges to the Section, and ToMesh makes triangles again.
 * Triangles are fanned from a polygon's first corner, so each polygon must be convex. Sets share
 * corner arrays instead of copying them, so an array must not change once it is added.
 */
namespace Sitework.Engine;

/// <summary>
/// A surface as flat convex polygons: the form in which it can be cut again and again without splintering.
/// </summary>
internal sealed class Facets
{
    private readonly List<Corner[]> polygons = [];

    public bool IsEmpty => polygons.Count == 0;

    public IEnumerable<Vector3> Points => polygons.SelectMany(polygon => polygon).Select(corner => corner.Position);

    public static Facets Of(Mesh mesh)
    {
        var facets = new Facets();
        for (var i = 0; i < mesh.IndexCount; i += 3)
            facets.Add(Array.ConvertAll(mesh.Triangles[i..(i + 3)], CornerAt));
        return facets;

        Corner CornerAt(int index) =>
            new(mesh.Vertices[index], mesh.Normals[index], mesh.Colors[index], mesh.Uvs[index]);
    }

    public void Add(Corner[] polygon) => polygons.Add(polygon);

    public void Add(Facets others) => polygons.AddRange(others.polygons);

    public Facets Transformed(Matrix4x4 matrix)
    {
        // Under uneven scaling the matrix itself would tilt normals off their surface; its inverse
        // transpose keeps them at right angles.
        Matrix4x4.Invert(matrix, out var inverse);
        var (forNormals, mirrors) = (Matrix4x4.Transpose(inverse), matrix.GetDeterminant() < 0);
        var moved = new Facets();
        foreach (var polygon in polygons)
        {
            var corners = Array.ConvertAll(polygon, corner => corner with
            {
                Position = Vector3.Transform(corner.Position, matrix),
                Normal = Vector3.TransformNormal(corner.Normal, forNormals).Normalized,
            });
            // Mirroring turns the winding round, which would flip the signs in Volume and
            // Encloses. The array is new, so the source keeps its order.
            if (mirrors) Array.Reverse(corners);
            moved.Add(corners);
        }
        return moved;
    }

    /// <summary>Parts the polygons at a plane, and adds the lines along which they were cut to a section.</summary>
    public (Facets Back, Facets Front) Split(Section section)
    {
        var (back, front) = (new Facets(), new Facets());
        foreach (var polygon in polygons)
        {
            var inFront = 0;
            // A corner exactly on the plane counts as in front, here and in the cutting of a
            // single polygon; the two tests must agree.
            foreach (var corner in polygon) inFront += section.HeightOf(corner.Position) >= 0 ? 1 : 0;

            if (inFront == 0) back.Add(polygon);
            else if (inFront == polygon.Length) front.Add(polygon);
            else Split(polygon, section, back, front);
        }
        return (back, front);
    }

    /// <summary>
    /// Whether a point lies inside the closed surface, by how much of the point's sky the surface fills.
    /// </summary>
    public bool Encloses(Vector3 point)
    {
        // Adds up the signed solid angles of the triangles: about 4π from inside a closed surface
        // and 0 from outside, so 2π tells them apart.
        var sky = 0f;
        foreach (var (first, second, third) in Triangles())
        {
            var (a, b, c) = ((first - point).Normalized, (second - point).Normalized, (third - point).Normalized);
            var closeness = 1 + Vector3.Dot(a, b) + Vector3.Dot(b, c) + Vector3.Dot(c, a);
            sky += 2 * MathF.Atan2(Vector3.Dot(a, Vector3.Cross(b, c)), closeness);
        }
        return sky > MathF.Tau;
    }

    /// <summary>
    /// Sums signed tetrahedra between the origin and each triangle; what lies outside a closed
    /// surface cancels. The triangle (1, 0, 0), (0, 1, 0), (0, 0, 1) adds 1/6.
    /// </summary>
    public float Volume() =>
        Triangles().Sum(triangle => Vector3.Dot(triangle.A, Vector3.Cross(triangle.B, triangle.C))) / 6;

    public Mesh ToMesh()
    {
        var corners = new List<Corner>();
        var triangles = new List<int>();
        foreach (var polygon in polygons)
        {
            // The corners are added after their indices, so the count is still the first corner's
            // index: four corners from 10 give 10, 11, 12 and 10, 12, 13.
            for (var i = 2; i < polygon.Length; i++)
                triangles.AddRange(corners.Count, corners.Count + i - 1, corners.Count + i);
            corners.AddRange(polygon);
        }
        return new Mesh(
            [.. corners.Select(corner => corner.Position)],
            [.. triangles],
            [.. corners.Select(corner => corner.Normal)],
            [.. corners.Select(corner => corner.Color)],
            [.. corners.Select(corner => corner.Uv)]);
    }

    private static void Split(Corner[] polygon, Section section, Facets back, Facets front)
    {
        var (behind, before) = (new List<Corner>(), new List<Corner>());
        Vector3 leaves = default, returns = default;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (fromHeight, toHeight) = (section.HeightOf(from.Position), section.HeightOf(to.Position));
            (fromHeight >= 0 ? before : behind).Add(from);
            // Past this test one height is negative and the other is not, so the divisor below is
            // never zero. Heights -1 and 3 give 0.25 from the corner behind, whichever way the
            // edge runs.
            if (fromHeight >= 0 == toHeight >= 0) continue;

            // Always worked out from behind, so that the two polygons of an edge agree on the point.
            var crossing = fromHeight < 0
                ? from.LerpTo(to, fromHeight / (fromHeight - toHeight))
                : to.LerpTo(from, toHeight / (toHeight - fromHeight));
            // Both pieces need the crossing to close: a triangle with one corner behind becomes a
            // triangle and a quad.
            behind.Add(crossing);
            before.Add(crossing);
            if (fromHeight < 0) leaves = crossing.Position;
            else returns = crossing.Position;
        }
        back.Add([.. behind]);
        front.Add([.. before]);
        // A convex polygon crosses once each way, so both ends are set. The edge runs as the front
        // piece's closing side does.
        section.AddEdge(returns, leaves);
    }

    private IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Triangles()
    {
        foreach (var polygon in polygons)
        {
            for (var i = 2; i < polygon.Length; i++)
                yield return (polygon[0].Position, polygon[i - 1].Position, polygon[i].Position);
        }
    }
}

internal readonly record struct Corner(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv)
{
    /// <summary>
    /// Blending two unit normals shortens them, hence the normalizing.
    /// </summary>
    public Corner LerpTo(Corner to, float t) => new(
        Position.LerpTo(to.Position, t),
        Normal.LerpTo(to.Normal, t).Normalized,
        Color.LerpTo(to.Color, t),
        Uv.LerpTo(to.Uv, t));
}

namespace Sitework.Engine;

/// <summary>
/// The shape of a mesh, which it follows when the mesh is applied again. A ray's hit on it gives the texture
/// coordinate. Unless it is convex, only the fronts of its triangles stop rays and bodies.
/// </summary>
public sealed class MeshCollider : Collider
{
    private const int MostCorners = 96;
    private const float GoldenAngle = 137.50776f;

    private static readonly HashSet<Vector3> Distinct = [];
    private static readonly Vector3[] Directions = [.. Enumerable.Range(0, MostCorners).Select(EvenlySpread)];

    private (Mesh? Mesh, int Version, int IndexCount, bool IsHull) shapedFrom;

    /// <summary>Left null, it is the mesh of the <see cref="MeshRenderer"/> on the same object.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>
    /// Whether the shape is the mesh's convex hull. As a trigger, or on a dynamic body, it is so anyway.
    /// </summary>
    public bool IsConvex { get; set; }

    internal override Mesh? Surface => shapedFrom.IsHull ? null : shapedFrom.Mesh;

    internal override void CheckForChanges()
    {
        var mesh = Mesh ?? Node.Get<MeshRenderer>()?.Mesh;
        var isHull = IsConvex || IsTrigger || Live?.Body is { IsKinematic: false };
        var now = (mesh, mesh?.Version ?? 0, mesh?.IndexCount ?? 0, isHull);
        if (now != shapedFrom) shapedFrom = Reshaped(now);
    }

    internal override float Outline(Vector3 scale, List<Vector3> corners)
    {
        if (shapedFrom.Mesh is not { Vertices.Length: > 0 } mesh) corners.Add(Vector3.Zero);
        else if (!shapedFrom.IsHull) new Box(mesh.Bounds.Min * scale, mesh.Bounds.Max * scale).ListCorners(corners);
        else ListHullCorners(mesh, scale, corners);
        return 0;
    }

    internal override SurfaceHit? Cast(Ray ray)
    {
        if (!shapedFrom.IsHull) return CastAtTriangles(ray);

        return base.Cast(ray) is { } hit ? hit with { Uv = CastAtTriangles(ray)?.Uv ?? default } : null;
    }

    /// <summary>A mesh of many vertices is stood in for by those that lie farthest out.</summary>
    private static void ListHullCorners(Mesh mesh, Vector3 scale, List<Vector3> corners)
    {
        Distinct.Clear();
        foreach (var vertex in mesh.Vertices) Distinct.Add(vertex);
        if (Distinct.Count > MostCorners)
        {
            Distinct.Clear();
            var proportions = Vector3.Max(mesh.Bounds.Size, new Vector3(1e-4f));
            foreach (var direction in Directions) Distinct.Add(Hull.Farthest(mesh.Vertices, direction / proportions));
        }
        foreach (var corner in Distinct) corners.Add(corner * scale);
    }

    private static Vector3 EvenlySpread(int index)
    {
        var y = 1 - 2f * index / (MostCorners - 1);
        return Quaternion.About(Vector3.Up, index * GoldenAngle) * new Vector3(MathF.Sqrt(1 - y * y), y, 0);
    }

    private SurfaceHit? CastAtTriangles(Ray ray)
    {
        // A little slack at the edges, so that no ray slips between two triangles.
        const float slack = 1e-5f;

        var mesh = shapedFrom.Mesh!;
        SurfaceHit? nearest = null;
        for (var i = 0; i < mesh.IndexCount; i += 3)
        {
            var ((a, b, c), pointA, pointB, pointC) = Geometry.Triangle(mesh, i);
            var (toB, toC) = (pointB - pointA, pointC - pointA);
            var normal = Vector3.Cross(toB, toC);
            var facing = -Vector3.Dot(ray.Direction, normal);
            if (facing <= 0) continue;

            var fromA = ray.Origin - pointA;
            var swept = Vector3.Cross(fromA, ray.Direction);
            var (u, v) = (Vector3.Dot(toC, swept) / facing, -Vector3.Dot(toB, swept) / facing);
            var distance = Vector3.Dot(fromA, normal) / facing;
            if (u < -slack || v < -slack || u + v > 1 + slack || distance < 0 || distance >= nearest?.Distance)
                continue;

            var uv = mesh.Uvs[a] * (1 - u - v) + mesh.Uvs[b] * u + mesh.Uvs[c] * v;
            nearest = new SurfaceHit(distance, normal / normal.Length(), uv);
        }
        return nearest;
    }
}

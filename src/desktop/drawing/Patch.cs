namespace Sitework.Desktop;

/// <summary>
/// One mesh as it stands in the world: a stretch of the <see cref="VertexPool"/>, written again only when its shape
/// changes. Its triangles are culled in clusters, so that a big mesh costs only as much as is in view.
/// </summary>
internal sealed class Patch
{
    private const int ClusterIndices = 3 * 64;

    private Shape baked;
    private Bounds[] clusters = [], clusterNormals = [];
    private int clusterCount;
    private bool isMirrored;
    private OutlineNormals? outlineNormals;

    /// <summary>What it should show.</summary>
    public Shape Shape { get; set; }

    /// <summary>Where its vertices start in the pool.</summary>
    public int First { get; private set; }

    /// <summary>The vertices it has room for; 0 until the pool places it.</summary>
    public int Room { get; private set; }

    public int RoomNeeded => Shape.Mesh.Vertices.Length;

    public bool IsStale => baked != Shape;

    public Bounds Bounds { get; private set; }

    public void Place(int first, int room) => (First, Room, baked) = (first, room, default);

    /// <summary>Writes its vertices into the pool's array, and returns how many that were.</summary>
    public int Bake(Span<WorldVertex> pool)
    {
        baked = Shape;
        var (mesh, toWorld, tint) = (baked.Mesh, baked.ToWorld, baked.Tint.ToVector());
        var vertices = pool.Slice(First, VerticesInUse());
        isMirrored = toWorld.GetDeterminant() < 0;
        var turn = NormalMatrix(toWorld, isMirrored);

        if (baked.OutlineWidth > 0) BakeOutline(vertices, turn);
        else
        {
            for (var i = 0; i < vertices.Length; i++)
            {
                vertices[i] = new WorldVertex(
                    Vector3.Transform(mesh.Vertices[i], toWorld),
                    Vector3.TransformNormal(mesh.Normals[i], turn).Normalized,
                    mesh.Uvs[i],
                    WorldVertex.Pack(mesh.Colors[i].ToVector() * tint),
                    baked.Glow);
            }
        }
        MeasureClusters(vertices);
        return vertices.Length;
    }

    /// <summary>Adds the triangles that may be inside the frustum.</summary>
    public void AddVisible(IndexList indices, in Frustum frustum)
    {
        if (!frustum.Touches(Bounds)) return;

        for (var i = 0; i < clusterCount; i++)
        {
            if (frustum.Touches(clusters[i])) indices.Add(Cluster(i), First, isMirrored);
        }
    }

    /// <summary>Adds the triangles that may be inside the frustum and cast a shadow that the reach holds.</summary>
    public void AddVisible(IndexList indices, in Frustum frustum, in ShadowReach reach)
    {
        if (!frustum.Touches(Bounds) || !reach.Holds(Bounds)) return;

        for (var i = 0; i < clusterCount; i++)
        {
            if (frustum.Touches(clusters[i]) && reach.Holds(clusters[i])) indices.Add(Cluster(i), First, isMirrored);
        }
    }

    /// <summary>
    /// Adds the triangles that may be inside the frustum: to <paramref name="unshadowed"/> those of the clusters that
    /// no shadow can darken, and the rest to <paramref name="indices"/>.
    /// </summary>
    public void AddVisible(IndexList indices, IndexList unshadowed, in Frustum frustum, in ShadowFree free)
    {
        if (!frustum.Touches(Bounds)) return;

        for (var i = 0; i < clusterCount; i++)
        {
            if (frustum.Touches(clusters[i]))
                (free.Holds(clusters[i], clusterNormals[i]) ? unshadowed : indices).Add(Cluster(i), First, isMirrored);
        }
    }

    /// <summary>
    /// The inverse transpose up to a positive factor, which is there even when an axis is scaled to nothing.
    /// </summary>
    private static Matrix4x4 NormalMatrix(in Matrix4x4 m, bool mirrored)
    {
        var (x, y, z) = (m.X.AsVector3(), m.Y.AsVector3(), m.Z.AsVector3());
        var cofactors = Matrix4x4.Create(
            new(Vector3.Cross(y, z), 0), new(Vector3.Cross(z, x), 0), new(Vector3.Cross(x, y), 0), Vector4.Zero);
        return mirrored ? -cofactors : cofactors;
    }

    /// <summary>An outline's normal is the way and the screen units by which the vertex shader pushes it out.</summary>
    private void BakeOutline(Span<WorldVertex> vertices, in Matrix4x4 turn)
    {
        var normals = (outlineNormals ??= new OutlineNormals()).Of(baked.Mesh);
        var color = WorldVertex.Pack(baked.Tint.ToVector());
        for (var i = 0; i < vertices.Length; i++)
        {
            var push = Vector3.TransformNormal(normals[i], turn).Normalized * normals[i].Length() * baked.OutlineWidth;
            vertices[i] = new WorldVertex(
                Vector3.Transform(baked.Mesh.Vertices[i], baked.ToWorld), push, default, color, 0);
        }
    }

    private int VerticesInUse()
    {
        if (baked.IndexCount == baked.Mesh.Triangles.Length) return RoomNeeded;

        var last = 0;
        foreach (var index in baked.Mesh.Triangles.AsSpan(0, baked.IndexCount)) last = Math.Max(last, index);
        return last + 1;
    }

    private void MeasureClusters(ReadOnlySpan<WorldVertex> vertices)
    {
        clusterCount = (baked.IndexCount + ClusterIndices - 1) / ClusterIndices;
        if (clusters.Length < clusterCount)
        {
            clusters = new Bounds[baked.Mesh.Triangles.Length / ClusterIndices + 1];
            clusterNormals = new Bounds[clusters.Length];
        }

        for (var i = 0; i < clusterCount; i++)
        {
            var (min, max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
            var (least, most) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
            foreach (var index in Cluster(i))
            {
                var vertex = vertices[index];
                (min, max) = (Vector3.MinNative(min, vertex.Position), Vector3.MaxNative(max, vertex.Position));
                (least, most) = (Vector3.MinNative(least, vertex.Normal), Vector3.MaxNative(most, vertex.Normal));
            }
            clusters[i] = Bounds.Between(min, max);
            clusterNormals[i] = Bounds.Between(least, most);
            Bounds = i == 0 ? clusters[i] : Bounds.Union(clusters[i]);
        }
    }

    private ReadOnlySpan<int> Cluster(int i) =>
        baked.Mesh.Triangles.AsSpan(i * ClusterIndices,
            Math.Min(ClusterIndices, baked.IndexCount - i * ClusterIndices));
}

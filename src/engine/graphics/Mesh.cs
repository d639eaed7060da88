namespace Sitework.Engine;

/// <summary>
/// Triangles with a normal, a colour and a texture coordinate for each vertex. The front of a triangle (a, b, c) is
/// the side that cross(b - a, c - a) points to. Scripts may write the arrays in place and then call
/// <see cref="Apply"/>.
/// </summary>
public sealed class Mesh
{
    private Bounds? bounds;

    /// <summary>Normals left out are worked out from the triangles; colours left out are white.</summary>
    public Mesh(Vector3[] vertices, int[] triangles, Vector3[]? normals = null,
        Color[]? colors = null, Vector2[]? uvs = null)
    {
        (Vertices, Triangles, IndexCount) = (vertices, triangles, triangles.Length);
        Normals = normals ?? new Vector3[vertices.Length];
        Colors = colors ?? [.. Enumerable.Repeat(Color.White, vertices.Length)];
        Uvs = uvs ?? new Vector2[vertices.Length];
        if (normals is null) RecalculateNormals();
    }

    public Vector3[] Vertices { get; }

    public Vector3[] Normals { get; }

    public Color[] Colors { get; }

    public Vector2[] Uvs { get; }

    /// <summary>Three vertex indices a triangle.</summary>
    public int[] Triangles { get; }

    /// <summary>How much of <see cref="Triangles"/> is drawn; all of it by default.</summary>
    public int IndexCount { get; set; }

    /// <summary>Other forms of the mesh that a <see cref="MeshRenderer"/> can blend toward.</summary>
    public List<BlendShape> BlendShapes { get; } = [];

    /// <summary>Raised by <see cref="Apply"/>, so that the renderer and colliders know when to read again.</summary>
    public int Version { get; private set; }

    public Bounds Bounds => bounds ??= Bounds.Around(Vertices);

    /// <summary>A plain box about the origin.</summary>
    public static Mesh Box(Vector3 size)
    {
        Vector3[] faces = [Vector3.Right, Vector3.Left, Vector3.Up, Vector3.Down, Vector3.Forward, Vector3.Back];
        var quad = Quad(Vector2.One);
        return new Mesh(
            [.. faces.SelectMany(face =>
                quad.Vertices.Select(corner => (Quaternion.Looking(-face) * corner + face / 2) * size))],
            [.. Enumerable.Range(0, faces.Length).SelectMany(face => quad.Triangles.Select(index => face * 4 + index))],
            uvs: [.. faces.SelectMany(_ => quad.Uvs)]);
    }

    /// <summary>A rectangle about the origin in the xy plane, with its front to a viewer who faces +z.</summary>
    public static Mesh Quad(Vector2 size)
    {
        Vector2[] uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        return new Mesh([.. uvs.Select(uv => ((uv - new Vector2(0.5f)) * size).WithZ(0))],
            [0, 1, 2, 0, 2, 3], uvs: uvs);
    }

    /// <summary>
    /// A sheet of vertices, row after row, for a script to place. With the columns along +x and the rows along +y its
    /// front is to a viewer who faces +z.
    /// </summary>
    /// <param name="place">Gives a vertex its first place from its column and row, each as a share from 0 to 1.</param>
    public static Mesh Grid(int columns, int rows, Func<Vector2, Vector3>? place = null) => new(
        [
            .. Enumerable.Range(0, columns * rows)
                .Select(i => place?.Invoke(new(i % columns / (columns - 1f), i / columns / (rows - 1f))) ?? default),
        ],
        [
            .. Enumerable.Range(0, columns * (rows - 1)).Where(i => i % columns < columns - 1)
                .SelectMany(i => new[] { i, i + columns, i + 1, i + 1, i + columns, i + columns + 1 }),
        ]);

    /// <summary>Publishes what has been written to the arrays.</summary>
    public void Apply()
    {
        bounds = null;
        Version++;
    }

    /// <summary>Gives each vertex the mean normal of the triangles that use it, and applies the mesh.</summary>
    public void RecalculateNormals()
    {
        Array.Clear(Normals);
        for (var i = 0; i < Triangles.Length; i += 3)
        {
            var (a, b, c) = (Triangles[i], Triangles[i + 1], Triangles[i + 2]);
            var normal = Vector3.Cross(Vertices[b] - Vertices[a], Vertices[c] - Vertices[a]);
            Normals[a] += normal;
            Normals[b] += normal;
            Normals[c] += normal;
        }
        for (var i = 0; i < Normals.Length; i++) Normals[i] = Normals[i].Normalized;
        Apply();
    }

    /// <summary>Adds a blend shape in which every vertex stands where <paramref name="deform"/> puts it.</summary>
    public void AddBlendShape(Func<Vector3, Vector3> deform)
    {
        var rest = new Mesh(Vertices, Triangles, colors: Colors, uvs: Uvs);
        var shaped = new Mesh([.. Vertices.Select(deform)], Triangles, colors: Colors, uvs: Uvs);
        BlendShapes.Add(new BlendShape(
            [.. shaped.Vertices.Zip(rest.Vertices, Vector3.Subtract)],
            [.. shaped.Normals.Zip(rest.Normals, Vector3.Subtract)]));
    }

    /// <summary>A copy to write to, which leaves the users of this mesh alone.</summary>
    public Mesh Clone()
    {
        var copy = new Mesh([.. Vertices], [.. Triangles], [.. Normals], [.. Colors], [.. Uvs]);
        copy.IndexCount = IndexCount;
        copy.BlendShapes.AddRange(BlendShapes);
        return copy;
    }
}

/// <summary>What is added to each vertex and normal of a mesh at the full weight of 100.</summary>
public sealed record BlendShape(Vector3[] VertexOffsets, Vector3[] NormalOffsets);

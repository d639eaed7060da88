using System.Runtime.InteropServices;

namespace Sitework.Engine;

/// <summary>
/// A corner of an overlay's triangle, in <see cref="Screen"/> units. Its colour multiplies the texture.
/// </summary>
public readonly record struct OverlayVertex(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>A stretch of vertices, three a triangle, that share a texture; null stands for plain white.</summary>
public readonly record struct OverlayRun(Texture? Texture, int First, int Count);

/// <summary>
/// The triangles of an <see cref="Overlay"/>, back to front and of either winding. The renderer reuses it.
/// </summary>
public sealed class OverlayList
{
    private readonly List<OverlayVertex> vertices = [];
    private readonly List<OverlayRun> runs = [];

    /// <summary>The window's pixels for one screen unit: the scale to paint textures at, to keep them sharp.</summary>
    public float PixelsPerUnit { get; private set; } = 1;

    public ReadOnlySpan<OverlayVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<OverlayRun> Runs => CollectionsMarshal.AsSpan(runs);

    public void Begin(float pixelsPerUnit)
    {
        PixelsPerUnit = pixelsPerUnit;
        vertices.Clear();
        runs.Clear();
    }

    /// <summary>Adds a convex polygon, given by its corners in order.</summary>
    public void AddPolygon(Texture? texture, params ReadOnlySpan<OverlayVertex> corners)
    {
        if (runs.Count == 0 || runs[^1].Texture != texture) runs.Add(new OverlayRun(texture, vertices.Count, 0));

        for (var i = 2; i < corners.Length; i++) vertices.AddRange(corners[0], corners[i - 1], corners[i]);
        runs[^1] = runs[^1] with { Count = vertices.Count - runs[^1].First };
    }
}

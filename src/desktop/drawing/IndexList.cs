using System.Runtime.InteropServices;

namespace Sitework.Desktop;

/// <summary>The triangles gathered for one draw call.</summary>
internal sealed class IndexList
{
    private readonly List<int> indices = [];

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public void Clear() => indices.Clear();

    /// <param name="firstVertex">Added to every index.</param>
    /// <param name="reversed">Turns the triangles over, to make up for a mirroring scale.</param>
    public void Add(ReadOnlySpan<int> triangles, int firstVertex, bool reversed)
    {
        var start = indices.Count;
        CollectionsMarshal.SetCount(indices, start + triangles.Length);
        var added = CollectionsMarshal.AsSpan(indices)[start..];
        for (var i = 0; i < added.Length; i++) added[i] = triangles[i] + firstVertex;
        if (!reversed) return;

        for (var i = 0; i + 2 < added.Length; i += 3) (added[i], added[i + 1]) = (added[i + 1], added[i]);
    }
}

namespace Sitework.Desktop;

/// <summary>
/// The vertices of everything in the world, in one buffer. What stands still is written once and what moves every
/// frame, and any choice of patches can be drawn in a single call.
/// </summary>
internal sealed class VertexPool(DrawCounter counter) : IDisposable
{
    private const int LeastCapacity = 1 << 16;

    /// <summary>Changed stretches with fewer vertices than this between them are sent as one.</summary>
    private const int GapWorthSkipping = 2048;

    private readonly VertexBuffer<WorldVertex> buffer = new(counter, WorldVertex.Fields);
    private readonly HashSet<Patch> placed = [];
    private readonly IndexList gathered = new(), gatheredUnshadowed = new();
    private WorldVertex[] vertices = [];
    private int used;

    /// <summary>Brings the patches' vertices up to date.</summary>
    public void Update(List<Patch> patches)
    {
        foreach (var patch in patches)
        {
            if (patch.Room < patch.RoomNeeded) Place(patch, patches);
        }

        var (start, end) = (0, 0);
        foreach (var patch in patches)
        {
            if (!patch.IsStale) continue;

            if (patch.First < end || patch.First > end + GapWorthSkipping)
            {
                Send(start, end);
                start = patch.First;
            }
            end = patch.First + patch.Bake(vertices);
        }
        Send(start, end);
    }

    /// <summary>Lets the patch's room be used again when the pool is next packed.</summary>
    public void Release(Patch patch) => placed.Remove(patch);

    /// <summary>Adds what the frustum may show of a patch to the next <see cref="DrawGathered"/>.</summary>
    public void Gather(Patch patch, in Frustum frustum) => patch.AddVisible(gathered, frustum);

    /// <summary>
    /// Adds what the frustum may show of a patch to the next <see cref="DrawGathered"/>, as far as it casts a shadow
    /// that the reach holds.
    /// </summary>
    public void Gather(Patch patch, in Frustum frustum, in ShadowReach reach) =>
        patch.AddVisible(gathered, frustum, reach);

    /// <summary>
    /// Adds what the frustum may show of a patch to the next <see cref="DrawGathered"/>, but what no shadow can darken
    /// to the next <see cref="DrawGatheredUnshadowed"/>.
    /// </summary>
    public void Gather(Patch patch, in Frustum frustum, in ShadowFree free) =>
        patch.AddVisible(gathered, gatheredUnshadowed, frustum, free);

    public void DrawGathered()
    {
        buffer.DrawIndexed(gathered.Indices);
        gathered.Clear();
    }

    public bool HasGatheredUnshadowed => !gatheredUnshadowed.Indices.IsEmpty;

    public void DrawGatheredUnshadowed()
    {
        buffer.DrawIndexed(gatheredUnshadowed.Indices);
        gatheredUnshadowed.Clear();
    }

    public void Dispose() => buffer.Dispose();

    private void Place(Patch patch, List<Patch> others)
    {
        placed.Add(patch);
        if (used + patch.RoomNeeded <= vertices.Length) Append(patch);
        else Pack(others);
    }

    private void Append(Patch patch)
    {
        patch.Place(used, patch.RoomNeeded);
        used += patch.Room;
    }

    /// <summary>Lays all patches out afresh, with half as much room again to spare.</summary>
    private void Pack(List<Patch> newcomers)
    {
        placed.UnionWith(newcomers);
        used = 0;
        foreach (var patch in placed) Append(patch);

        var capacity = Math.Max(LeastCapacity, used + used / 2);
        if (capacity <= vertices.Length && capacity > vertices.Length / 4) return;

        vertices = new WorldVertex[capacity];
        buffer.Load(vertices);
    }

    private void Send(int start, int end)
    {
        if (end > start) buffer.Overwrite(start, vertices.AsSpan(start..end));
    }
}

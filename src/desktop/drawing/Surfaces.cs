namespace Sitework.Desktop;

/// <summary>Keeps a <see cref="Surface"/> for each renderer that is being drawn.</summary>
internal sealed class Surfaces(VertexPool pool)
{
    /// <summary>Long enough for something that blinks to keep its room.</summary>
    private const int PicturesKeptUnseen = 60;

    private readonly Dictionary<Renderer, Surface> known = [];
    private readonly List<Surface> current = [];
    private readonly List<Patch> patches = [];
    private int picture;

    public int Count => known.Count;

    /// <summary>
    /// The surfaces on the camera's layers, up to date in the pool. The list holds until the next call.
    /// </summary>
    public List<Surface> For(Camera camera, ReadOnlySpan<Renderer> renderers)
    {
        current.Clear();
        patches.Clear();
        foreach (var renderer in renderers)
        {
            if (!camera.Sees.Contains(renderer.Node.Layer)) continue;
            if (renderer.GuardedMeshFor(camera) is not { IndexCount: > 0 } mesh) continue;

            if (!known.TryGetValue(renderer, out var surface)) known[renderer] = surface = new Surface();
            surface.LastSeen = picture;
            surface.Read(renderer, mesh);
            current.Add(surface);
            patches.Add(surface.Body);
            if (surface.IsOutlined) patches.Add(surface.Outline!);
        }
        pool.Update(patches);
        return current;
    }

    public void EndPicture()
    {
        foreach (var (renderer, surface) in known)
        {
            if (renderer.IsAlive && picture - surface.LastSeen < PicturesKeptUnseen) continue;

            known.Remove(renderer);
            pool.Release(surface.Body);
            if (surface.Outline is { } outline) pool.Release(outline);
        }
        picture++;
    }
}

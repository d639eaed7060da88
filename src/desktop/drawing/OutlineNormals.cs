using System.Runtime.InteropServices;

namespace Sitework.Desktop;

/// <summary>
/// The steps that grow a mesh by one unit all round. Vertices at one place take the same step, so that the grown
/// mesh stays closed at hard edges, and a longer one the sharper the edge is.
/// </summary>
internal sealed class OutlineNormals
{
    private const float LongestStep = 1.75f;
    private const float SameDirection = 0.999f;
    private const float PlacesPerUnit = 8192;

    private readonly Dictionary<Vector3, int> lastAtPlace = [];
    private int[] earlierAtPlace = [];
    private Vector3[] steps = [];
    private (Mesh Mesh, int Version) source;

    /// <summary>A step for each vertex, worked out again only when the mesh has changed.</summary>
    public Vector3[] Of(Mesh mesh)
    {
        if (source == (mesh, mesh.Version)) return steps;

        source = (mesh, mesh.Version);
        var count = mesh.Vertices.Length;
        if (steps.Length < count) (steps, earlierAtPlace) = (new Vector3[count], new int[count]);

        lastAtPlace.Clear();
        for (var i = 0; i < count; i++)
        {
            var place = Vector3.Round(mesh.Vertices[i] * PlacesPerUnit);
            ref var last = ref CollectionsMarshal.GetValueRefOrAddDefault(lastAtPlace, place, out var isShared);
            (earlierAtPlace[i], last) = (isShared ? last : -1, i);
        }
        foreach (var last in lastAtPlace.Values) Join(mesh.Normals, last);
        return steps;
    }

    private void Join(Vector3[] normals, int last)
    {
        var sum = Vector3.Zero;
        for (var i = last; i >= 0; i = earlierAtPlace[i])
        {
            if (!RepeatsEarlier(normals, i)) sum += normals[i];
        }

        var direction = sum.Normalized;
        var lean = 1f;
        for (var i = last; i >= 0; i = earlierAtPlace[i]) lean = MathF.Min(lean, Vector3.Dot(direction, normals[i]));
        for (var i = last; i >= 0; i = earlierAtPlace[i]) steps[i] = direction / MathF.Max(lean, 1 / LongestStep);
    }

    private bool RepeatsEarlier(Vector3[] normals, int vertex)
    {
        for (var i = earlierAtPlace[vertex]; i >= 0; i = earlierAtPlace[i])
        {
            if (Vector3.Dot(normals[i], normals[vertex]) > SameDirection) return true;
        }
        return false;
    }
}

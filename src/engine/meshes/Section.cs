namespace Sitework.Engine;

/// <summary>
/// Where a plane passes through closed surfaces. It gathers the cut edges and closes each ring of them with a cap;
/// a ring inside another is not left open as a hole.
/// </summary>
internal sealed class Section(Vector3 origin, Vector3 normal)
{
    /// <summary>How far apart two ends may be and still meet, as a share of the length of all edges.</summary>
    private const float Seam = 2e-4f;

    private readonly List<(Vector3 From, Vector3 To)> edges = [];
    private List<List<Vector3>>? rings;

    /// <summary>How far a point lies in front of the plane.</summary>
    public float HeightOf(Vector3 point) => Vector3.Dot(point - origin, normal);

    /// <summary>The edge runs the way that the cap of the half behind the plane is wound.</summary>
    public void AddEdge(Vector3 from, Vector3 to)
    {
        if (from != to) edges.Add((from, to));
    }

    /// <summary>
    /// The cap of one half. Each ring has texture coordinate (0.5, 0.5) at its middle and just fits the circle in the
    /// texture's square, so a picture of a log's rings lies right on it.
    /// </summary>
    public Facets Cap(bool ofFrontHalf, Color color)
    {
        var cap = new Facets();
        var facing = ofFrontHalf ? -normal : normal;
        var across = normal.AnyPerpendicular();
        var along = Vector3.Cross(normal, across);
        foreach (var ring in rings ??= ChainEdges())
        {
            var flat = ring.ConvertAll(point =>
                new Vector2(Vector3.Dot(point - ring[0], across), Vector3.Dot(point - ring[0], along)));
            var middle = (flat.Aggregate(Vector2.Min) + flat.Aggregate(Vector2.Max)) / 2;
            var width = 2 * flat.Max(point => point.DistanceTo(middle));
            var uvs = flat.ConvertAll(point => (point - middle) / width + new Vector2(0.5f));
            foreach (var part in Outlines.ConvexParts(flat))
            {
                if (ofFrontHalf) part.Reverse();
                cap.Add([.. part.Select(i => new Corner(ring[i], facing, color, uvs[i]))]);
            }
        }
        return cap;
    }

    /// <summary>Chains that do not close, as from a lone sheet, are left out.</summary>
    private List<List<Vector3>> ChainEdges()
    {
        var seam = Seam * edges.Sum(edge => edge.From.DistanceTo(edge.To));
        var closed = new List<List<Vector3>>();
        while (edges.Count > 0)
        {
            var ring = new List<Vector3>();
            for (var next = 0; ;)
            {
                var (from, end) = edges[next];
                edges.RemoveAt(next);
                ring.Add(from);

                (next, var gap) = NearestStart(end);
                var closingGap = end.DistanceTo(ring[0]);
                if (gap < closingGap && gap <= seam) continue;

                if (closingGap <= seam && ring.Count > 2) closed.Add(ring);
                break;
            }
        }
        return closed;
    }

    private (int Index, float Distance) NearestStart(Vector3 point)
    {
        var nearest = (Index: -1, Distance: float.PositiveInfinity);
        for (var i = 0; i < edges.Count; i++)
        {
            if (edges[i].From.DistanceTo(point) is var distance && distance < nearest.Distance) nearest = (i, distance);
        }
        return nearest;
    }
}

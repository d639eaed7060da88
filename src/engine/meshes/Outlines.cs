namespace Sitework.Engine;

/// <summary>Breaks a flat outline up into convex polygons.</summary>
internal static class Outlines
{
    /// <summary>A corner that stands out less than this share of the outline's size is no corner.</summary>
    private const float Flatness = 1e-5f;

    /// <summary>The parts of an anticlockwise outline, as indices into it. A convex outline stays whole.</summary>
    public static IEnumerable<List<int>> ConvexParts(List<Vector2> outline)
    {
        var left = Enumerable.Range(0, outline.Count).ToList();
        var tolerance = Flatness * outline.Max(point => point.DistanceTo(outline[0]));
        while (true)
        {
            for (var i = left.Count - 1; i >= 0 && left.Count > 2; i--)
            {
                if (MathF.Abs(Bulge(i)) <= tolerance) left.RemoveAt(i);
            }
            if (left.Count < 3) yield break;

            var places = Enumerable.Range(0, left.Count);
            if (places.All(i => Bulge(i) > 0))
            {
                yield return left;
                yield break;
            }

            var ear = places.FirstOrDefault(IsEar, -1);
            if (ear < 0) yield break;

            yield return [Index(ear - 1), Index(ear), Index(ear + 1)];
            left.RemoveAt(ear);
        }

        int Index(int place) => left[(place + left.Count) % left.Count];

        Vector2 At(int place) => outline[Index(place)];

        // How far a corner stands out from the line between its neighbours.
        float Bulge(int place) => Vector2.Cross(At(place) - At(place - 1), (At(place + 1) - At(place - 1)).Normalized);

        bool IsEar(int place) => Bulge(place) > 0
            && !Enumerable.Range(place + 2, left.Count - 3)
                .Any(other => IsIn(At(other), At(place - 1), At(place), At(place + 1)));
    }

    private static bool IsIn(Vector2 point, Vector2 a, Vector2 b, Vector2 c) =>
        Vector2.Cross(b - a, point - a) >= 0 && Vector2.Cross(c - b, point - b) >= 0
            && Vector2.Cross(a - c, point - c) >= 0;
}

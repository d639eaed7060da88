namespace Sitework.Art;

/// <summary>Plane geometry for the closed outlines that <see cref="Model"/> fills and extrudes.</summary>
public static class Outlines
{
    /// <summary>The point of the unit circle at an angle in degrees, anticlockwise from +x.</summary>
    public static Vector2 OnCircle(float degrees) => new(Maths.CosDeg(degrees), Maths.SinDeg(degrees));

    /// <summary>
    /// The outline with each corner cut to a curve that starts up to <paramref name="reach"/> from it.
    /// </summary>
    public static Vector2[] Rounded(ReadOnlySpan<Vector2> outline, float reach, int steps = 3)
    {
        const float MostOfAnEdge = 0.45f;
        var rounded = new List<Vector2>();
        for (var i = 0; i < outline.Length; i++)
        {
            var (corner, (before, after)) = (outline[i], EdgesAt(outline, i));
            var from = corner - before * MathF.Min(reach / before.Length(), MostOfAnEdge);
            var to = corner + after * MathF.Min(reach / after.Length(), MostOfAnEdge);
            for (var step = 0f; step <= steps; step++)
                rounded.Add(from.LerpTo(corner, step / steps).LerpTo(corner.LerpTo(to, step / steps), step / steps));
        }
        return [.. rounded];
    }

    internal static Vector2 RightOf(Vector2 travel) => new Vector2(travel.Y, -travel.X).Normalized;

    /// <summary>The edge that arrives at a corner and the one that leaves it.</summary>
    internal static (Vector2 Before, Vector2 After) EdgesAt(ReadOnlySpan<Vector2> outline, int corner) => (
        outline[corner] - outline[(corner + outline.Length - 1) % outline.Length],
        outline[(corner + 1) % outline.Length] - outline[corner]);

    internal static Vector2[] Anticlockwise(ReadOnlySpan<Vector2> outline)
    {
        var (copy, area) = (outline.ToArray(), 0f);
        for (var i = 0; i < copy.Length; i++) area += Cross(copy[i], copy[(i + 1) % copy.Length]);
        if (area < 0) Array.Reverse(copy);
        return copy;
    }

    /// <summary>An anticlockwise outline with every edge moved inward.</summary>
    internal static Vector2[] Inset(Vector2[] outline, float distance)
    {
        const float SharpestMitre = 0.3f;
        var inset = new Vector2[outline.Length];
        for (var i = 0; i < outline.Length; i++)
        {
            var (before, after) = EdgesAt(outline, i);
            var (a, b) = (RightOf(before), RightOf(after));
            inset[i] = outline[i] - (a + b) * distance / MathF.Max(1 + Vector2.Dot(a, b), SharpestMitre);
        }
        return inset;
    }

    /// <summary>Cuts an anticlockwise outline into triangles by clipping its ears.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        (int A, int B, int C) Corner(int i) =>
            (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        while (left.Count >= 3)
        {
            var tip = 0;
            while (tip < left.Count - 1 && !IsEar(outline, left, Corner(tip))) tip++;
            yield return Corner(tip);
            left.RemoveAt(tip);
        }
    }

    private static bool IsEar(Vector2[] outline, List<int> left, (int A, int B, int C) corner)
    {
        var (a, b, c) = (outline[corner.A], outline[corner.B], outline[corner.C]);
        if (Cross(b - a, c - b) <= 0) return false;

        foreach (var index in left)
        {
            var p = outline[index];
            if (p == a || p == b || p == c) continue;
            if (Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0) return false;
        }
        return true;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}

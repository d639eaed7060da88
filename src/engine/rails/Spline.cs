namespace Sitework.Engine;

/// <summary>A smooth (Catmull-Rom) path through waypoints, measured by distance.</summary>
public sealed class Spline
{
    public const int DefaultResolution = 10;

    private readonly Vector3[] points;
    private readonly float[] distances;

    /// <param name="resolution">The straight pieces that stand for the curve between two waypoints.</param>
    public Spline(IReadOnlyList<Vector3> waypoints, int resolution = DefaultResolution)
    {
        points = [.. Enumerable.Range(0, (waypoints.Count - 1) * resolution).Select(Sample), waypoints[^1]];
        distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++) distances[i] = distances[i - 1] + points[i].DistanceTo(points[i - 1]);

        Vector3 Sample(int step)
        {
            var (index, t) = (step / resolution, (float)(step % resolution) / resolution);
            var (before, from, to, after) =
                (Waypoint(index - 1), Waypoint(index), Waypoint(index + 1), Waypoint(index + 2));
            return from + (to - from) * Maths.SmoothStep(t)
                + ((to - before) * (1 - t) - (after - from) * t) * (t * (1 - t) / 2);
        }

        Vector3 Waypoint(int index) => waypoints[Math.Clamp(index, 0, waypoints.Count - 1)];
    }

    public float Length => distances[^1];

    /// <summary>The point that far along; the nearer end for a distance outside the path.</summary>
    public Vector3 PointAt(float distance)
    {
        if (distance <= 0) return points[0];
        if (distance >= Length) return points[^1];

        var found = Array.BinarySearch(distances, distance);
        if (found >= 0) return points[found];

        var next = ~found;
        return points[next - 1].LerpTo(points[next], Maths.InverseLerp(distances[next - 1], distances[next], distance));
    }

    /// <summary>The unit direction of travel that far along.</summary>
    public Vector3 DirectionAt(float distance)
    {
        var reach = Length / points.Length;
        distance = Maths.Clamp(distance, 0, Length);
        return (PointAt(distance + reach) - PointAt(distance - reach)).Normalized;
    }
}

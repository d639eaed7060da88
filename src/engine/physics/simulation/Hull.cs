using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Sitework.Engine;

/// <summary>
/// Any convex shape: all that lies within a radius of the hull of some corners. A ball has one corner, a capsule two
/// and a box eight.
/// </summary>
internal readonly struct Hull : ISupportMappable
{
    /// <summary>Keeps the list, which must not be empty nor change while the hull is in use.</summary>
    /// <param name="table">Filled with the corners, for a hull whose support is asked for often.</param>
    public Hull(List<Vector3> corners, float radius, CornerTable? table = null)
    {
        (Corners, Radius) = (corners, radius);
        if (CornerTable.Pays(corners.Count)) Table = table?.Filled(corners);
        var (min, max) = (corners[0], corners[0]);
        foreach (var corner in corners)
        {
            Center += corner / corners.Count;
            (min, max) = (Vector3.Min(min, corner), Vector3.Max(max, corner));
        }
        Core = new Box(min, max);
    }

    public List<Vector3> Corners { get; }

    /// <summary>
    /// The corners again, for a quicker search; null for a hull that is used once or twice, or has too few corners.
    /// </summary>
    public CornerTable? Table { get; }

    public float Radius { get; init; }

    public Vector3 Center { get; }

    /// <summary>The box round the corners, without the radius.</summary>
    public Box Core { get; }

    public Vector3 Size => Core.Grown(Radius).Size;

    public static Vector3 Farthest(ReadOnlySpan<Vector3> points, Vector3 direction)
    {
        var (best, bestReach) = (0, float.NegativeInfinity);
        for (var i = 0; i < points.Length; i++)
        {
            var reach = points[i].X * direction.X + points[i].Y * direction.Y + points[i].Z * direction.Z;
            if (reach > bestReach) (best, bestReach) = (i, reach);
        }
        return points[best];
    }

    public Box BoxAt(Pose pose) => Core.Placed(pose.Rotation, pose.Position).Grown(Radius);

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 along = direction;
        var corner = Table is { } table
            ? Corners[table.Farthest(along)]
            : Farthest(CollectionsMarshal.AsSpan(Corners), along);
        result = Radius > 0 && along.Length() is var length and > 0 ? corner + along * (Radius / length) : corner;
    }

    public void GetCenter(out JVector point) => point = Center;

    /// <summary>Null when the ray misses or starts inside.</summary>
    public SurfaceHit? Cast(Ray ray)
    {
        if (!Core.Grown(Radius + Size.Largest).Enters(ray, out var skipped, out _)) return null;

        // The search keeps its precision only when it starts close by.
        skipped = MathF.Max(skipped, 0);
        return NarrowPhase.RayCast(this, ray.At(skipped), ray.Direction, out var distance, out var normal)
            && distance > 0
            ? new SurfaceHit(skipped + distance, normal)
            : null;
    }
}

/// <summary>A ray's hit, with the normal along the collider's own axes.</summary>
internal readonly record struct SurfaceHit(float Distance, Vector3 Normal, Vector2 Uv = default);

/*
 * Answers overlap and ray queries on a box axis by axis, counting touching faces as a meeting. The
 * tests rely on Min not exceeding Max, which Between ensures by sorting its two points.
 */
namespace Sitework.Engine;

/// <summary>A box along the axes, held by its ends so that overlap tests are quick.</summary>
internal readonly record struct Box(Vector3 Min, Vector3 Max)
{
    public Vector3 Size => Max - Min;

    public static Box Between(Vector3 a, Vector3 b) => new(Vector3.Min(a, b), Vector3.Max(a, b));

    public Bounds ToBounds() => Bounds.Between(Min, Max);

    public Box Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Box Placed(Quaternion rotation, Vector3 position)
    {
        // The matrix only rotates, about the origin rather than the box's centre, so the position
        // is added afterwards.
        var turned = ToBounds().Transformed(Matrix4x4.CreateFromQuaternion(rotation));
        return new Box(turned.Min + position, turned.Max + position);
    }

    public bool Overlaps(in Box other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public void ListCorners(List<Vector3> corners)
    {
        // The bits of i pick Min or Max for x, y and z: 5 gives Max, Min, Max.
        for (var i = 0; i < 8; i++) corners.Add(Min + Size * new Vector3(i & 1, i >> 1 & 1, i >> 2));
    }

    /// <summary>Whether a ray meets the box. The distance is negative when it starts inside.</summary>
    public bool Enters(in Ray ray, out float distance, out Vector3 normal)
    {
        (distance, normal) = (float.NegativeInfinity, Vector3.Zero);
        var leaving = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            var (start, pace) = (ray.Origin[axis], ray.Direction[axis]);
            if (pace == 0)
            {
                if (start < Min[axis] || start > Max[axis]) return false;
                continue;
            }

            // From 5 at pace -1, a span of 0 to 2 gives 5 and 3: entry at 3, exit at 5, normal +1.
            var (toMin, toMax) = ((Min[axis] - start) / pace, (Max[axis] - start) / pace);
            leaving = MathF.Min(leaving, MathF.Max(toMin, toMax));
            if (MathF.Min(toMin, toMax) <= distance) continue;

            (distance, normal) = (MathF.Min(toMin, toMax), Vector3.Zero);
            normal[axis] = -MathF.Sign(pace);
        }
        // The ray must enter its last span before leaving any, and not leave behind its start.
        return distance <= leaving && leaving >= 0;
    }
}

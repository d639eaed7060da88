namespace Sitework.Desktop;

/// <summary>
/// The box, along the sunlight, that holds one slice of a camera's view. It moves by whole texels and keeps its size
/// for as long as that will do, so shadows do not shimmer while the camera moves.
/// </summary>
internal sealed class ShadowCascade
{
    /// <summary>How much wider than needed the box is made, and the limits within which it is then kept.</summary>
    private const float FreshSlack = 1.12f, LeastSlack = 1.02f, MostSlack = 1.5f;

    private static readonly Vector2[] Corners = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];

    private float width;

    /// <summary>In the sun's space.</summary>
    public Bounds Box { get; private set; }

    /// <summary>The part of <see cref="Box"/> from which a shadow can fall into the slice.</summary>
    public Bounds CasterBox { get; private set; }

    /// <summary>Fits the box round what lies above the floor between two depths; false when nothing does.</summary>
    /// <param name="casterReach">How far toward the sun the box goes on, to take in what casts into the slice.</param>
    public bool Fit(
        in View view, (float Near, float Far) slice, float floor, Quaternion toSun, float casterReach, int texels)
    {
        Span<Vector3> points = stackalloc Vector3[Corners.Length * 6];
        var count = 0;
        for (var i = 0; i < Corners.Length; i++)
        {
            var (ray, next) = (view.Through(Corners[i]), view.Through(Corners[(i + 1) % Corners.Length]));
            count += KeepAbove(floor, view.Eye + ray * slice.Near, view.Eye + ray * slice.Far, points[count..]);
            count += KeepAbove(floor, view.Eye + ray * slice.Near, view.Eye + next * slice.Near, points[count..]);
            count += KeepAbove(floor, view.Eye + ray * slice.Far, view.Eye + next * slice.Far, points[count..]);
        }
        if (count == 0) return false;

        foreach (ref var point in points[..count]) point = toSun * point;
        var needed = Bounds.Around(points[..count]);
        var span = MathF.Max(MathF.Max(needed.Size.X, needed.Size.Y), slice.Near / 10);
        if (width < span * LeastSlack || width > span * MostSlack) width = span * FreshSlack;

        var texel = width / texels;
        var center = Vector2.Round(needed.Center.XY / texel) * texel;
        var depth = needed.Size.Z + width * (FreshSlack - 1) + casterReach;
        Box = new Bounds(center.WithZ(needed.Center.Z - casterReach / 2), new Vector3(width, width, depth));
        CasterBox = Box with { Size = (needed.Size + new Vector3(width * (LeastSlack - 1))).WithZ(depth) };
        return true;
    }

    /// <summary>Writes the ends of the part of an edge that is above the floor, and returns how many: 2 or 0.</summary>
    private static int KeepAbove(float floor, Vector3 a, Vector3 b, Span<Vector3> ends)
    {
        if (a.Y < floor && b.Y < floor) return 0;

        var crossing = a.LerpTo(b, Maths.InverseLerp(a.Y, b.Y, floor));
        (ends[0], ends[1]) = (a.Y < floor ? crossing : a, b.Y < floor ? crossing : b);
        return 2;
    }
}

using System.Runtime.CompilerServices;

namespace Sitework.Desktop;

/// <summary>The part of the world that a projection shows.</summary>
internal readonly struct Frustum
{
    private readonly InlineArray6<Vector4> planes;

    public Frustum(in Matrix4x4 worldToClip)
    {
        var columns = Matrix4x4.Transpose(worldToClip);
        for (var axis = 0; axis < 3; axis++)
            (planes[2 * axis], planes[2 * axis + 1]) = (columns.W + columns[axis], columns.W - columns[axis]);
    }

    /// <summary>False only when nothing of the box is inside.</summary>
    public bool Touches(in Bounds box)
    {
        var (center, extents) = (new Vector4(box.Center, 1), new Vector4(box.Extents, 0));
        foreach (var plane in planes)
        {
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents) < 0) return false;
        }
        return true;
    }
}

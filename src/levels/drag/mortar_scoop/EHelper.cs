namespace Sitework.Levels.MortarScoop;

/// <summary>The geometry of carving.</summary>
public static class EHelper
{
    /// <summary>
    /// Moves each vertex near a world point, unless it has been carved before, onto the plane through
    /// <paramref name="_newPoint"/> whose normal is <paramref name="hit2Normal"/>, and marks it in
    /// <paramref name="cV"/>.
    /// </summary>
    /// <param name="mV">The vertices, in the space of <paramref name="_transform"/>; changed and returned.</param>
    /// <param name="_force">The share of its way by which a vertex overshoots the plane.</param>
    /// <param name="isNormal">Whether a <paramref name="_newPoint"/> of zero means that there is no plane.</param>
    public static List<Vector3> Deform(
        List<Vector3> mV, Vector3 _point, float _r, List<int> cV, Vector3 _newPoint, Vector3 _newPointInverse,
        float _force, bool isNormal, Node _transform, Vector3 _offset, Vector3 hit2Normal, Vector3 offsetUp)
    {
        if (isNormal && _newPoint == Vector3.Zero) return mV;

        var center = _transform.ToLocal(_point);
        for (var i = 0; i < mV.Count; i++)
        {
            if (cV[i] == 1 || mV[i].DistanceTo(center) >= _r) continue;

            var from = _transform.ToWorld(mV[i]);
            var to = from.ProjectOnPlane(hit2Normal) + hit2Normal * Vector3.Dot(_newPoint, hit2Normal);
            (mV[i], cV[i]) = (_transform.ToLocal(to) + (to - from) * _force, 1);
        }
        return mV;
    }
}

namespace Sitework.Levels.MortarScoop;

/// <summary>The surface of the mortar, whose vertices can be moved.</summary>
public sealed class DeformableMesh : Component
{
    public MeshRenderer plane = null!;

    /// <summary>The working copy of the vertices.</summary>
    public List<Vector3> mV = [];

    /// <summary>1 for each vertex that has been carved, and never moves again.</summary>
    public List<int> cV = [];

    /// <summary>Carves, as <see cref="EHelper.Deform"/> does.</summary>
    public void Deform(
        Vector3 _point, float _r, Vector3 derinlik, float _force, Vector3 _newPoint, bool isNormal, Vector3 offset,
        Vector3 hit2Normal, Vector3 offsetForward)
    {
        mV = EHelper.Deform(
            mV, _point, _r, cV, _newPoint, Node.ToLocal(_newPoint), _force, isNormal, Node, offset, hit2Normal,
            offsetForward);
        Write();
    }

    /// <summary>Pushes the vertices that lie about the same way from the origin as a point does.</summary>
    public void Deform2(Vector3 _point, float _r, Vector3 _dir, float _s)
    {
        var way = Node.ToLocal(Node.ToLocal(_point)).Normalized;
        for (var i = 0; i < mV.Count; i++)
        {
            if (mV[i].Normalized.DistanceTo(way) < _r) mV[i] = Node.ToLocal(mV[i] + _dir * _s);
        }
        Write();
    }

    /// <summary>Pushes the vertices round a world point, more weakly ring by ring.</summary>
    public void Deform3(
        Vector3 point, float radius, float stepRadius, float strength, float stepStrength, Vector3 direction)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(stepRadius);
        for (var i = 0; i < mV.Count; i++)
        {
            var world = Node.ToWorld(mV[i]);
            var ring = MathF.Floor(world.DistanceTo(point) / stepRadius) + 1;
            if (ring * stepRadius < radius) mV[i] = Node.ToLocal(world + direction * (strength - ring * stepStrength));
        }
        Write();
    }

    protected override void OnWake()
    {
        plane = Node.Require<MeshRenderer>();
        mV = [.. plane.Mesh.Vertices];
        cV = [.. new int[mV.Count]];
    }

    private void Write()
    {
        mV.CopyTo(plane.Mesh.Vertices);
        plane.Mesh.Apply();
    }
}

namespace Sitework.Engine;

/// <summary>A ball. It stays round, and grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set => field = Reshaped(value); }

    /// <summary>0.5 by default.</summary>
    public float Radius { get; set => field = Reshaped(value); } = 0.5f;

    internal override float Outline(Vector3 scale, List<Vector3> corners)
    {
        corners.Add(Center * scale);
        return Radius * Vector3.Abs(scale).Largest;
    }
}

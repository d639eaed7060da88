namespace Sitework.Engine;

/// <summary>A cylinder with round ends.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 Center { get; set => field = Reshaped(value); }

    /// <summary>0.5 by default.</summary>
    public float Radius { get; set => field = Reshaped(value); } = 0.5f;

    /// <summary>From tip to tip; 2 by default.</summary>
    public float Height { get; set => field = Reshaped(value); } = 2;

    /// <summary>The direction of its length in its object's space; up by default.</summary>
    public Vector3 Axis { get; set => field = Reshaped(value.Normalized); } = Vector3.Up;

    internal override float Outline(Vector3 scale, List<Vector3> corners)
    {
        var across = Axis.AnyPerpendicular();
        var radius = Radius * MathF.Max((across * scale).Length(), (Vector3.Cross(Axis, across) * scale).Length());
        var toTip = Axis * scale * Height / 2;
        var toEnd = toTip.MoveTowards(Vector3.Zero, radius);
        corners.Add(Center * scale - toEnd);
        corners.Add(Center * scale + toEnd);
        return radius;
    }
}

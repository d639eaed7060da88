namespace Sitework.Engine;

/// <summary>
/// A box. Make it thick if it moves, whatever is drawn: small, fast things pass through a thin moving one.
/// </summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set => field = Reshaped(value); }

    /// <summary>1 on every side by default.</summary>
    public Vector3 Size { get; set => field = Reshaped(value); } = Vector3.One;

    /// <summary>A collider that fills a box of its object's space, such as a mesh's bounds.</summary>
    public static BoxCollider Around(Bounds box) => new() { Center = box.Center, Size = box.Size };

    internal override float Outline(Vector3 scale, List<Vector3> corners)
    {
        new Box((Center - Size / 2) * scale, (Center + Size / 2) * scale).ListCorners(corners);
        return 0;
    }

    internal override SurfaceHit? Cast(Ray ray) =>
        Geometry.Hull.Core.Enters(ray, out var distance, out var normal) && distance >= 0
            ? new(distance, normal)
            : null;
}

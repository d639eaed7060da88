namespace Sitework.Engine;

/// <summary>Where a ray met a collider, in the world.</summary>
/// <param name="Uv">The texture coordinate on a <see cref="MeshCollider"/>; zero on other colliders.</param>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance, Vector2 Uv)
{
    /// <summary>The collider's own object.</summary>
    public Node Node => Collider.Node;
}

namespace Sitework.Engine;

/// <summary>
/// A meeting of two solid colliders, as one of them sees it. An exit repeats the figures of the enter.
/// </summary>
/// <param name="Collider">The other collider.</param>
/// <param name="Point">Where they first touched, in the world.</param>
/// <param name="Normal">The direction in which the other pushes this one.</param>
/// <param name="RelativeVelocity">The other's velocity less this one's, just before they met.</param>
public readonly record struct Collision(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    /// <summary>The other collider's body, if it has one.</summary>
    public Body? Body => Collider.Body;

    /// <summary>The object that was hit: that of the other's body, or with no body that of its collider.</summary>
    public Node Node => Body?.Node ?? Collider.Node;
}

using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Sitework.Engine;

/// <summary>
/// A solid collider as the solver sees it: its hull in the frame of the solver's body that carries it.
/// </summary>
internal sealed class Solid(LiveCollider owner) : RigidBodyShape
{
    /// <summary>
    /// The solver lets resting shapes sink 0.01 into each other, which would show on small ones without this.
    /// </summary>
    private const float Skin = 0.004f;

    private readonly List<Vector3> corners = [];
    private readonly CornerTable table = new();
    private Hull hull;

    public LiveCollider Owner { get; } = owner;

    public Hull Hull => hull;

    public void Place(Pose inBody)
    {
        corners.Clear();
        foreach (var corner in Owner.Geometry.Hull.Corners) corners.Add(inBody.ToWorld(corner));
        hull = new Hull(corners, Owner.Geometry.Hull.Radius + Skin, table);
        if (RigidBody is null) return;

        RigidBody.World.DynamicTree.Update(this);
        RigidBody.ClearContactCache();
    }

    public override void SupportMap(in JVector direction, out JVector result) => hull.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => hull.GetCenter(out point);

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var placed = hull.BoxAt(new Pose(position, orientation));
        box = new JBoundingBox(placed.Min, placed.Max);
    }
}

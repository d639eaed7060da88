using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Sitework.Engine;

/// <summary>
/// Sits in the solver's search for contacts: keeps apart what must not collide, finds the contacts with triangle
/// meshes, gives each contact its friction and bounce, and notes the meetings.
/// </summary>
internal sealed class ContactFilter : IBroadPhaseFilter, INarrowPhaseFilter
{
    /// <summary>Slower meetings do not bounce, so that a bouncy thing can come to rest.</summary>
    private const float LeastBounceSpeed = 1;

    /// <summary>
    /// A push less square to a triangle than this cosine comes from its edge, and would trip what slides over it.
    /// </summary>
    private const float LeastSquareness = 0.5f;

    /// <summary>With less <see cref="Freedom"/>, the push that would part two bodies grows without bound.</summary>
    private const float LeastFreedom = 0.02f;

    private readonly Simulation simulation;
    private readonly List<(Solid A, Solid B)> pairs = [];
    private readonly List<UInt128> order = [];
    private readonly Action<IDynamicTreeProxy, IDynamicTreeProxy> collect;
    private int searchesToSkip;

    public ContactFilter(Simulation simulation)
    {
        this.simulation = simulation;
        collect = Collect;
    }

    /// <summary>
    /// Finds the contacts of the coming step, as the solver would, but pair after pair in the order of the shapes'
    /// numbers, leaving out at once the pairs that can never meet. The solver's own search walks a hash set whose order
    /// changes from one process to the next, and where the order in which contacts are made differs, the results
    /// differ in their last digits, which a busy scene soon makes into a different run.
    /// </summary>
    public void FindContactsInOrder()
    {
        searchesToSkip = 0;
        pairs.Clear();
        order.Clear();
        simulation.World.DynamicTree.EnumerateOverlaps(collect);
        CollectionsMarshal.AsSpan(order).Sort(CollectionsMarshal.AsSpan(pairs));
        foreach (var (a, b) in pairs) Detect(a, b);
    }

    /// <summary>
    /// The solver's own search of the step brings the pairs that <see cref="FindContactsInOrder"/> has just been
    /// through, and they are passed over; its look ahead for fast bodies, which follows, is answered in full.
    /// </summary>
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (searchesToSkip == 0) return Admits((Solid)proxyA, (Solid)proxyB);

        searchesToSkip--;
        return false;
    }

    public bool Filter(
        RigidBodyShape shapeA,
        RigidBodyShape shapeB,
        ref JVector pointA,
        ref JVector pointB,
        ref JVector normal,
        ref float penetration) =>
        Meet((Solid)shapeA, (Solid)shapeB, pointA, pointB, normal) is not null;

    /// <summary>Notes a pair for the search in order, unless the two can never meet.</summary>
    private void Collect(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        searchesToSkip++;
        var (a, b) = ((Solid)proxyA, (Solid)proxyB);
        if (!MayMeet(a.Owner, b.Owner)) return;

        pairs.Add((a, b));
        order.Add(new UInt128(Math.Min(a.ShapeId, b.ShapeId), Math.Max(a.ShapeId, b.ShapeId)));
    }

    /// <summary>Whether the rules let two colliders meet at all, of which one must be on a dynamic body.</summary>
    private bool MayMeet(LiveCollider a, LiveCollider b) =>
        (a.Carrier is not null || b.Carrier is not null) && simulation.Rules.Collide(a, b);

    /// <summary>
    /// Whether the solver looks for contacts between the two, as it does only where one is awake and one can be
    /// pushed. Which of the other pairs it still lists depends on how its hash set happens to lie, so touching them
    /// would, once they woke, make a run differ from one process to the next.
    /// </summary>
    private static bool SolverMeets(Solid a, Solid b)
    {
        ref var first = ref a.RigidBody!.Data;
        ref var second = ref b.RigidBody!.Data;
        return (first.IsActive || second.IsActive)
            && (first.MotionType == MotionType.Dynamic || second.MotionType == MotionType.Dynamic);
    }

    private static float CombinedFriction(Collider a, Collider b) =>
        (FrictionCombine)Math.Max((int)a.FrictionCombine, (int)b.FrictionCombine) switch
        {
            FrictionCombine.Minimum => MathF.Min(a.Friction, b.Friction),
            FrictionCombine.Multiply => a.Friction * b.Friction,
            FrictionCombine.Maximum => MathF.Max(a.Friction, b.Friction),
            _ => (a.Friction + b.Friction) / 2,
        };

    /// <summary>
    /// How readily a point gives way along a direction: 1 or more on a free body, 0 on one that cannot.
    /// </summary>
    private static float Freedom(Solid solid, Vector3 point, JVector direction)
    {
        if (solid.Owner.Carrier is not { } body) return 0;

        ref var state = ref body.Rigid.Data;
        var lever = JVector.Cross((JVector)point - state.Position, direction);
        var sliding = JVector.Multiply(direction, state.InverseMassVector) * direction;
        return (sliding + JVector.Transform(lever, state.InverseInertiaWorld) * lever) * body.SolverMass;
    }

    /// <summary>What the solver does with two shapes whose boxes overlap.</summary>
    private void Detect(Solid proxyA, Solid proxyB)
    {
        if (!Admits(proxyA, proxyB)) return;

        var (a, b) = proxyA.ShapeId < proxyB.ShapeId ? (proxyA, proxyB) : (proxyB, proxyA);
        if (!SolverMeets(a, b)) return;

        ref var first = ref a.RigidBody!.Data;
        ref var second = ref b.RigidBody!.Data;
        if (!NarrowPhase.MprEpa(a, b, first.Orientation, second.Orientation, first.Position, second.Position,
                out var pointA, out var pointB, out var normal, out _)
            || Meet(a, b, pointA, pointB, normal) is null)
            return;

        var manifold = new CollisionManifold();
        manifold.BuildManifold(a, b, pointA, pointB, normal);
        simulation.World.RegisterContact(a.ShapeId, b.ShapeId, a.RigidBody, b.RigidBody, normal, ref manifold);
    }

    /// <summary>Keeps apart what must not collide, and finds the contacts with triangles itself.</summary>
    private bool Admits(Solid proxyA, Solid proxyB)
    {
        var (a, b) = (proxyA.Owner, proxyB.Owner);
        if (!MayMeet(a, b)) return false;

        if (a.Geometry.Surface is null && b.Geometry.Surface is null) return true;
        if (!SolverMeets(proxyA, proxyB)) return false;

        if (a.Geometry.Surface is not null) CollideTriangles(a, b);
        else CollideTriangles(b, a);
        return false;
    }

    /// <param name="normal">The way that the second is pushed.</param>
    /// <returns>Null when neither can give way, as a body frozen in height cannot to the floor.</returns>
    private Arbiter? Meet(Solid a, Solid b, Vector3 pointA, Vector3 pointB, Vector3 normal)
    {
        if (a.ShapeId > b.ShapeId) return Meet(b, a, pointB, pointA, -normal);

        Vector3 closing = b.RigidBody!.Velocity - a.RigidBody!.Velocity;
        var point = a.Owner.Carrier is null ? pointA : pointB;
        simulation.Meetings.Note(new Meeting(a.Owner, b.Owner, point, -normal, closing));
        if (Freedom(a, pointA, normal) + Freedom(b, pointB, normal) < LeastFreedom) return null;

        var (first, second) = (a.Owner.Collider, b.Owner.Collider);
        simulation.World.GetOrCreateArbiter(a.ShapeId, b.ShapeId, a.RigidBody, b.RigidBody, out var arbiter);
        ref var contact = ref arbiter.Handle.Data;
        contact.Friction = CombinedFriction(first, second);
        var bounces = -Vector3.Dot(closing, normal) >= LeastBounceSpeed;
        contact.Restitution = bounces ? (first.Bounciness + second.Bounciness) / 2 : 0;
        return arbiter;
    }

    /// <summary>Works in the mesh's frame.</summary>
    private void CollideTriangles(LiveCollider mesh, LiveCollider other)
    {
        var (ground, mover) = (mesh.Solid!, other.Solid!);
        var frame = Pose.Of(ground.RigidBody!);
        var (hull, (position, rotation)) = (mover.Hull, Pose.Of(mover.RigidBody!).RelativeTo(frame));
        var reach = hull.BoxAt(new Pose(position, rotation));

        for (var i = 0; i < mesh.Geometry.Surface!.IndexCount; i += 3)
        {
            if (!mesh.Geometry.TriangleWithin(reach, i, out var face, out var front)) continue;

            if (!NarrowPhase.MprEpa(face, hull, rotation, position,
                    out var onFace, out var onHull, out var push, out _))
                continue;
            if (Vector3.Dot(push, front) < LeastSquareness) continue;

            var patch = new CollisionManifold();
            patch.BuildManifold(face, hull, JQuaternion.Identity, rotation, JVector.Zero,
                position, onFace, onHull, front);
            var normal = frame.Rotation * front;
            var arbiter = Meet(ground, mover, frame.ToWorld(onFace), frame.ToWorld(onHull), normal);
            if (arbiter is null) continue;

            for (var point = 0; point < patch.Count; point++)
            {
                var (onGround, onMover) =
                    (frame.ToWorld(patch.ManifoldA[point]), frame.ToWorld(patch.ManifoldB[point]));
                if (arbiter.Body1 == ground.RigidBody)
                    simulation.World.RegisterContact(arbiter, onGround, onMover, normal);
                else simulation.World.RegisterContact(arbiter, onMover, onGround, -normal);
            }
        }
    }
}

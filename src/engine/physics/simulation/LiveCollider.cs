using Jitter2.Dynamics;

namespace Sitework.Engine;

/// <summary>
/// A collider from being switched on until being switched off. A solid one is a part of its dynamic body, or else
/// rides a <see cref="Follower"/> of its own, so that each jaw of a kinematic claw pushes at its own speed.
/// </summary>
internal sealed class LiveCollider(Simulation simulation, Collider collider, int id)
{
    private const float PlaceTolerance = 1e-3f;
    private const float TurnTolerance = 0.1f;
    private const float ShortestStride = 0.25f;

    private (int Geometry, int Layer, int Rules, int Bodies) seen = (-1, 0, 0, 0);
    private int placedShape;
    private Follower? follower;

    public Collider Collider { get; } = collider;

    public Node Node { get; } = collider.Node;

    public ColliderGeometry Geometry { get; } = collider.Geometry;

    /// <summary>Counts up in the order in which colliders are switched on.</summary>
    public int Id { get; } = id;

    public bool IsTrigger { get; } = collider.IsTrigger;

    public bool IsGone => Collider.Live != this;

    public Body? Body { get; private set; }

    /// <summary>The last step in which it moved or changed in any way.</summary>
    public int ChangedAt { get; private set; }

    public Solid? Solid { get; private set; }

    /// <summary>The dynamic body that <see cref="Solid"/> is a part of.</summary>
    public DynamicBody? Carrier { get; private set; }

    /// <summary>Its pose as seen from the object of its <see cref="Carrier"/>.</summary>
    public Pose InCarrier { get; private set; }

    /// <summary>Set for a step in which what rests on it has been moved along with it already.</summary>
    public bool MustJump { get; set; }

    /// <summary>Takes note of what has been done to the collider and its object.</summary>
    public void Refresh()
    {
        var version = Geometry.Refreshed().Version;
        var now = (Geometry: version, Node.Layer, Rules: simulation.Rules.Version, simulation.BodiesVersion);
        if (now == seen) return;

        var body = Collider.Body;
        var meetsOthers = (now.Layer, now.Rules) != (seen.Layer, seen.Rules);
        if (meetsOthers || body != Body || now.Geometry != seen.Geometry) ChangedAt = simulation.StepCount;
        if (meetsOthers && Solid is not null)
        {
            Solid.RigidBody!.ClearContactCache();
            simulation.WakeAround(Geometry.Box);
        }
        (seen, Body) = (now, body);
    }

    /// <summary>Gives the solver the shape as it is now, on the right body.</summary>
    public void Mount()
    {
        if (IsTrigger) return;

        // A mesh's shape depends on whether its body is dynamic.
        if (Carrier != Body?.Dynamic || Geometry.Surface is not null) Geometry.Refreshed();
        if (Geometry.IsVoid || Carrier != Body?.Dynamic) Unmount();
        if (Geometry.IsVoid) return;

        if (Body?.Dynamic is { } dynamic) MountOn(dynamic);
        else MountOnFollower();
    }

    public void Follow(float share)
    {
        var stride = MustJump ? 0 : Maths.Clamp(Geometry.Hull.Size.Largest, ShortestStride, Follower.LongestStride);
        MustJump = false;
        if (follower?.HeadFor(Geometry.Pose, share, stride) == true) simulation.WakeAround(Geometry.Box);
    }

    public void Unmount()
    {
        if (Solid is null) return;

        simulation.WakeAround(new Box(Solid.WorldBoundingBox.Min, Solid.WorldBoundingBox.Max));
        Carrier?.Remove(this);
        follower?.Remove();
        (Solid, Carrier, follower) = (null, null, null);
    }

    private void MountOn(DynamicBody dynamic)
    {
        if (Solid is not null && ChangedAt < simulation.StepCount) return;

        var place = Node == dynamic.Node ? Pose.Origin : Geometry.Pose.RelativeTo(Pose.Of(dynamic.Node));
        var isAsPlaced = placedShape == Geometry.ShapeVersion && place.IsNear(InCarrier, PlaceTolerance, TurnTolerance);
        if (Solid is not null && isAsPlaced) return;

        (InCarrier, placedShape) = (place, Geometry.ShapeVersion);
        if (Solid is null)
        {
            (Solid, Carrier) = (new Solid(this), dynamic);
            dynamic.Parts.Add(this);
        }
        dynamic.NeedsShaping = true;
    }

    private void MountOnFollower()
    {
        if (Solid is not null && placedShape == Geometry.ShapeVersion) return;

        placedShape = Geometry.ShapeVersion;
        Solid ??= new Solid(this);
        Solid.Place(Pose.Origin);
        simulation.WakeAround(Geometry.Box);
        if (follower is not null) return;

        follower = new Follower(simulation.World, Geometry.Pose);
        follower.Rigid.AddShape(Solid, MassInertiaUpdateMode.Preserve);
    }
}

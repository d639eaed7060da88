namespace Sitework.Engine;

/// <summary>
/// A shape that bodies hit, triggers notice and rays find. It is given in its object's space and scales with it;
/// scaled to nothing, it is not there. With no <see cref="Body"/> above it nothing can push it, but it may be moved.
/// </summary>
public abstract class Collider : Component
{
    private ColliderGeometry? geometry;

    private protected Collider() { }

    /// <summary>
    /// A trigger stops nothing and reports what enters and leaves. Changing this makes overlaps enter anew.
    /// </summary>
    public bool IsTrigger
    {
        get;
        set
        {
            if (field == value) return;

            if (IsLive) OnDisable();
            field = Reshaped(value);
            if (IsLive) OnEnable();
        }
    }

    /// <summary>0 is ice and 1 is rubber; 0.6 by default.</summary>
    public float Friction { get; set; } = 0.6f;

    /// <summary>How the frictions of two colliders make one. Of two rules, the later in the list holds.</summary>
    public FrictionCombine FrictionCombine { get; set; }

    /// <summary>From 0 (the default) to 1; a contact takes the mean of its two colliders'.</summary>
    public float Bounciness { get; set; }

    /// <summary>The body that the collider belongs to: the one on its object or else the nearest above.</summary>
    public Body? Body
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
            {
                if (node.Get<Body>() is { Enabled: true, IsAlive: true } body) return body;
            }
            return null;
        }
    }

    /// <summary>The box round it along the world's axes, as it stands now.</summary>
    public Bounds Bounds => Geometry.Refreshed().Box.ToBounds();

    internal ColliderGeometry Geometry => geometry ??= new ColliderGeometry(this);

    internal LiveCollider? Live { get; private set; }

    /// <summary>Changes whenever the shape in the object's own space does.</summary>
    internal int Revision { get; private protected set; }

    protected internal sealed override void OnEnable() => Live = Game.Current.Simulation.Add(this);

    protected internal sealed override void OnDisable()
    {
        Game.Current.Simulation.Remove(Live!);
        Live = null;
    }

    protected internal sealed override void OnCopied() => (geometry, Live) = (null, null);

    /// <summary>
    /// Lists the corners of the shape's convex core at a scale, and returns the radius that rounds it.
    /// </summary>
    internal abstract float Outline(Vector3 scale, List<Vector3> corners);

    /// <summary>Brings <see cref="Revision"/> up to date with changes that no setter has seen.</summary>
    internal virtual void CheckForChanges() { }

    /// <summary>The triangles that count in place of the outline, if any.</summary>
    internal virtual Mesh? Surface => null;

    /// <summary>Casts a ray given from the object's position along its own axes, in world units.</summary>
    internal virtual SurfaceHit? Cast(Ray ray) => Geometry.Hull.Cast(ray);

    private protected T Reshaped<T>(T value)
    {
        Revision++;
        return value;
    }
}

public enum FrictionCombine
{
    Average,
    Minimum,
    Multiply,
    Maximum,
}

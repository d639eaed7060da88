namespace Sitework.Engine;

/// <summary>
/// A view that a <see cref="ViewSwitcher"/> can take: its object's pose, or a pose that tracks other objects.
/// </summary>
public sealed class Viewpoint : Component
{
    public float FieldOfView { get; set; } = Camera.DefaultFieldOfView;

    /// <summary>When set, the view keeps <see cref="Offset"/> from this object, along the world's axes.</summary>
    public Node? Follows { get; set; }

    public Vector3 Offset { get; set; }

    /// <summary>The share of the way to its place that a following view closes in a second.</summary>
    public float FollowRate { get; set; } = 5;

    /// <summary>When set, the view faces this object.</summary>
    public Node? Watches { get; set; }

    /// <summary>The frame in which it was last switched on.</summary>
    internal int OnSince { get; private set; }

    protected internal override void OnEnable()
    {
        OnSince = Time.FrameCount;
        Track(closing: 1);
    }

    internal override void OnAnimate() => Track(FollowRate * Time.Delta);

    private void Track(float closing)
    {
        if (Follows is { IsAlive: true }) Node.Position = Node.Position.LerpTo(Follows.Position + Offset, closing);
        if (Watches is { IsAlive: true }) Node.LookAt(Watches.Position);
    }
}

namespace Sitework.Engine;

/// <summary>Carries its object along a rail, facing the way that the rail runs.</summary>
public sealed class Cart : Component
{
    /// <summary>In world coordinates. Without one the cart stays where it is.</summary>
    public Spline? Rail { get; set; }

    /// <summary>In units a second; negative runs back.</summary>
    public float Speed { get; set; }

    /// <summary>The way covered from the rail's start. The cart stops at either end.</summary>
    public float Distance { get; set; }

    /// <summary>Whether the rail is a closed loop in the space of the cart's parent, as a chain on a tool is.</summary>
    public bool CirclesParent { get; init; }

    protected internal override void OnEnable() => Place();

    internal override void OnAnimate()
    {
        Distance += Speed * Time.Delta;
        Place();
    }

    private void Place()
    {
        if (Rail is null) return;

        if (CirclesParent)
        {
            Distance = Maths.Repeat(Distance, Rail.Length);
            Node.LocalPosition = Rail.PointAt(Distance);
            Node.LocalRotation = Quaternion.Looking(Rail.DirectionAt(Distance));
            return;
        }

        Distance = Maths.Clamp(Distance, 0, Rail.Length);
        Node.Position = Rail.PointAt(Distance);
        Node.LookAlong(Rail.DirectionAt(Distance));
    }
}

namespace Sitework.Art;

/// <summary>Rolls its object about x by the distance that it travels along its parent's forward axis.</summary>
public sealed class Wheel : Component
{
    private Vector3 lastPosition;

    /// <summary>In the object's own units.</summary>
    public required float Radius { get; init; }

    /// <summary>A tyre with a hub about the origin, with its axle along x.</summary>
    public static Model Shape(float radius, float width, Color hub, bool knobbly = false)
    {
        var wheel = new Model()
            .Cylinder(
                radius * (knobbly ? 0.94f : 1), width, default, Palette.Charcoal, bevel: radius * 0.2f, detail: 14)
            .Cylinder(radius * 0.56f, width + 0.04f, default, hub, bevel: 0, detail: 10)
            .Block(new(radius * 0.8f, width + 0.07f, radius * 0.18f), default, hub.Darker(0.25f))
            .Block(new(radius * 0.18f, width + 0.07f, radius * 0.8f), default, hub.Darker(0.25f));
        if (knobbly)
            wheel.Add(
                Props.Around(
                    new Model()
                        .Block(
                            new(radius * 0.26f, width * 0.8f, radius * 0.2f), new(0, 0, radius * 0.9f),
                            Palette.Charcoal),
                    12));
        return new Model().Add(wheel, default, new Vector3(0, 0, 90));
    }

    protected override void OnEnable() => lastPosition = Node.Position;

    protected override void OnLateFrame()
    {
        var travelled = Vector3.Dot(Node.Position - lastPosition, Node.Parent?.Forward ?? Vector3.Forward);
        var radius = Radius * Node.WorldScale.Y;
        lastPosition = Node.Position;
        if (travelled != 0 && radius > 0) Node.RotateLocal(Vector3.Right, travelled / radius * Maths.RadToDeg);
    }
}

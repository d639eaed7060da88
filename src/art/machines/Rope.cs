namespace Sitework.Art;

/// <summary>A taut rope, drawn between two objects after everything else in the frame has moved them.</summary>
public sealed class Rope : Component
{
    /// <summary>
    /// The <see cref="Component.Order"/> of ropes. What moves their ends late in the frame comes before it.
    /// </summary>
    public const int LateOrder = 1000;

    public required Node From { get; init; }

    public required Node To { get; set; }

    /// <summary>Makes the rope as a child of <paramref name="from"/>, whose scale its thickness takes.</summary>
    public static Rope Between(Node from, Node to, float radius = 0.045f, Color? color = null) => new Model()
        .Rod(default, Vector3.Forward, radius, color ?? Palette.Charcoal, 6)
        .ToNode("Rope", from)
        .Add(new Rope { From = from, To = to, Order = LateOrder });

    protected override void OnEnable() => Stretch();

    protected override void OnLateFrame() => Stretch();

    private void Stretch()
    {
        var span = From.IsAlive && To.IsAlive ? From.ToLocal(To.Position) : Vector3.Zero;
        Node.LocalRotation = Quaternion.Looking(span);
        Node.LocalScale = new Vector3(1, 1, span.Length());
    }
}

namespace Sitework.Engine.UI;

/// <summary>
/// The rectangle of an element, in its object's own space. The object's position is the only position.
/// </summary>
public sealed class Rect : Component
{
    private Vector2 size;

    /// <summary>Changing it carries the children along by their anchors, and resizes those that stretch.</summary>
    public Vector2 Size
    {
        get => size;
        set
        {
            var growth = value - size;
            size = value;
            if (growth != Vector2.Zero && Serial != 0) CarryChildren(growth);
        }
    }

    /// <summary>The point of the rectangle that lies at the object's position; the centre by default.</summary>
    public Vector2 Pivot { get; set; } = UI.Anchor.Center;

    /// <summary>The point of the parent's rectangle that the element keeps to; the centre by default.</summary>
    public Vector2 Anchor { get; set; } = UI.Anchor.Center;

    /// <summary>Whether it grows and shrinks with its parent.</summary>
    public bool Stretches { get; init; }

    /// <summary>The object's local position, measured from its <see cref="Anchor"/>.</summary>
    public Vector2 AnchoredPosition
    {
        get => Node.LocalPosition.XY - AnchorPoint;
        set => Node.LocalPosition = (AnchorPoint + value).WithZ(0);
    }

    /// <summary>The bottom left corner in the object's own space.</summary>
    public Vector2 Min => -Pivot * Size;

    /// <summary>The top right corner in the object's own space.</summary>
    public Vector2 Max => Min + Size;

    /// <summary>The middle of the rectangle on the screen.</summary>
    public Vector2 ScreenCenter => ScreenPoint(UI.Anchor.Center);

    private Vector2 AnchorPoint => Node.Parent?.Get<Rect>() is { } parent ? parent.Min + parent.Size * Anchor : default;

    /// <summary>
    /// Where on the screen a point lies that is given as fractions of the size, from the bottom left.
    /// </summary>
    public Vector2 ScreenPoint(Vector2 fraction) => Node.ToWorld((Min + Size * fraction).WithZ(0)).XY;

    /// <summary>A screen point in the object's own space; null while the object is scaled to nothing.</summary>
    public Vector2? ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen(Node), out var inverse) ? Vector2.Transform(screenPoint, inverse) : null;

    public bool Contains(Vector2 screenPoint) => ToLocal(screenPoint) is { } point
        && point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    internal static Matrix3x2 ToScreen(Node node)
    {
        ref readonly var world = ref node.LocalToWorld;
        return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
    }

    private void CarryChildren(Vector2 growth)
    {
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i].Get<Rect>() is not { } child) continue;

            child.Node.LocalPosition += (growth * (child.Anchor - Pivot)).WithZ(0);
            if (child.Stretches) child.Size += growth;
        }
    }
}

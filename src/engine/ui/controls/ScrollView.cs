namespace Sitework.Engine.UI;

/// <summary>
/// An upright window on taller content, moved by a drag or the wheel. What lies outside it is cut off.
/// </summary>
public sealed class ScrollView : Widget, ITakesDrag
{
    private const float UnitsPerScrollAxis = 1200;

    /// <summary>Hangs from the top of the view. Whoever fills it sets its height.</summary>
    public required Rect Content { get; init; }

    /// <summary>How far the content has been moved up, kept within what there is to see.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = new(0, Maths.Clamp(value, 0, MathF.Max(0, Content.Size.Y - Rect.Size.Y)));
    }

    public static ScrollView Create(Node parent, float width, float height)
    {
        var view = parent.Element("Scroll view", width, height).With(new TouchPanel());
        var content = view.Element("Content", width, height).At(Anchor.Top, 0, 0).Rect;
        content.Pivot = Anchor.Top;
        return view.Add(new ScrollView { Content = content });
    }

    void ITakesDrag.OnDrag(Touch touch) => Offset += touch.Moved.Y;

    protected internal override void OnFrame()
    {
        if (Pointer.Scroll != 0 && Canvas.HitAt(Pointer.Position)?.IsUnder(Node) == true)
            Offset -= Pointer.Scroll * UnitsPerScrollAxis;
    }
}

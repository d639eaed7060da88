namespace Sitework.Engine.UI;

/// <summary>
/// The root of a screenful of interface. Its elements are ordinary objects whose world position is in
/// <see cref="Screen"/> units, z ignored; they are drawn parents first, in child order. A canvas under another is
/// drawn by its own <see cref="Overlay.DrawOrder"/>.
/// </summary>
public sealed class Canvas : Overlay
{
    /// <summary>Makes an object that covers the screen, with its origin in the middle.</summary>
    public static Canvas Create(string name, int drawOrder = 10, Node? parent = null)
    {
        var node = new Node(name, parent) { Position = Screen.Center.WithZ(0) };
        node.Add(new Rect { Size = Screen.Size });
        return node.Add(new Canvas { DrawOrder = drawOrder });
    }

    /// <summary>The topmost element that takes the pointer at a screen point, or null when none does.</summary>
    public static Node? HitAt(Vector2 point)
    {
        (Node? Node, int Order) top = (null, int.MinValue);
        foreach (var overlay in Game.Current.Drawables.Overlays)
        {
            if (overlay is Canvas canvas && canvas.DrawOrder >= top.Order && Hit(canvas.Node, point) is { } hit)
                top = (hit, canvas.DrawOrder);
        }
        return top.Node;
    }

    /// <summary>The object whose handlers a press at a screen point would reach, or null.</summary>
    public static Node? ReceiverAt(Vector2 point) => PointerRouter.Nearest<ITakesPointer>(HitAt(point));

    public override void Draw(OverlayList list) => Draw(Node, new Brush(list));

    private static void Draw(Node node, Brush brush)
    {
        if (node.Get<Group>() is { IsLive: true } group) brush = brush.Faded(group.Opacity);
        if (brush.Opacity <= 0) return;

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { IsLive: true, Color.A: > 0 } graphic) graphic.Draw(brush.On(node));
        }

        if (node.Get<ScrollView>() is { } view) brush = brush.ClippedTo(view.Rect);
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (IsElement(node.Children[i])) Draw(node.Children[i], brush);
        }
    }

    private static Node? Hit(Node node, Vector2 point)
    {
        if (node.Get<Group>() is { IsLive: true, BlocksPointer: false }) return null;
        if (node.Get<ScrollView>() is { } view && !view.Rect.Contains(point)) return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (IsElement(node.Children[i]) && Hit(node.Children[i], point) is { } hit) return hit;
        }

        return node.Get<Graphic>() is { IsLive: true, TakesPointer: true } graphic
            && graphic.Rect.Contains(point) && Game.Current.Runs(node) ? node : null;
    }

    private static bool IsElement(Node child) => child.Active && child.Get<Canvas>() is null;
}

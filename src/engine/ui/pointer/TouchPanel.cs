namespace Sitework.Engine.UI;

/// <summary>An invisible surface that takes the pointer for the handlers on its object or above it.</summary>
public sealed class TouchPanel : Graphic
{
    public TouchPanel() => TakesPointer = true;

    /// <summary>Makes a panel that covers a canvas or an element, behind what that holds already.</summary>
    public static TouchPanel Create(Node parent)
    {
        var node = parent.Cover("Touch panel");
        node.SiblingIndex = 0;
        return node.Add(new TouchPanel());
    }

    internal override void Draw(in Brush brush) { }
}

namespace Sitework.Engine.UI;

/// <summary>
/// A widget that the player works. It needs a graphic that takes the pointer, on its object or below.
/// </summary>
public abstract class Control : Widget
{
    /// <summary>On by default. A control that is not interactable still stops the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether it is interactable, and every <see cref="Group"/> above it too.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
            {
                if (node.Get<Group>() is { IsLive: true, Interactable: false }) return false;
            }
            return Interactable;
        }
    }

    public bool IsHovered => Game.Current.PointerRouter.Hovered == Node;

    /// <summary>Whether a press that began on it is still held.</summary>
    public bool IsPressed => Game.Current.PointerRouter.Pressed == Node;
}

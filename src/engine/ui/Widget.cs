namespace Sitework.Engine.UI;

/// <summary>A component of the interface, on an object that has a <see cref="UI.Rect"/>.</summary>
public abstract class Widget : Component
{
    /// <exception cref="InvalidOperationException">The object has no rectangle.</exception>
    public Rect Rect => Node.Require<Rect>();
}

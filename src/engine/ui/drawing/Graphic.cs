namespace Sitework.Engine.UI;

/// <summary>What an element shows, and the surface that the pointer can hit. One to an object.</summary>
public abstract class Graphic : Widget
{
    /// <summary>White by default.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether its rectangle stops the pointer. Off by default, so decoration never gets in the way.</summary>
    public bool TakesPointer { get; set; }

    internal abstract void Draw(in Brush brush);
}

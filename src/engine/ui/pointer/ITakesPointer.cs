namespace Sitework.Engine.UI;

/// <summary>The finger during one press. Positions are <see cref="Screen"/> units.</summary>
/// <param name="Moved">Its motion in this frame.</param>
/// <param name="Start">Where it went down.</param>
public readonly record struct Touch(Vector2 Position, Vector2 Moved, Vector2 Start);

/// <summary>
/// A component that hears of the pointer. A press goes to the nearest object with a live handler, from the topmost
/// element under the finger upward, and the rest of that touch goes to the same object wherever the finger is.
/// </summary>
public interface ITakesPointer;

public interface ITakesPress : ITakesPointer
{
    void OnPress(Touch touch);
}

public interface ITakesDrag : ITakesPointer
{
    /// <summary>Called in each frame in which the held finger has moved.</summary>
    void OnDrag(Touch touch);
}

public interface ITakesRelease : ITakesPointer
{
    /// <summary>Also called when a <see cref="Game.Foreground"/> takes the finger away.</summary>
    void OnRelease(Touch touch);
}

public interface ITakesClick : ITakesPointer
{
    /// <summary>Called after a release over the object that was pressed.</summary>
    void OnClick(Touch touch);
}

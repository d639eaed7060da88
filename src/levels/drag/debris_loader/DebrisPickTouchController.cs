using Sitework.Engine.UI;

namespace Sitework.Levels.DebrisLoader;

/// <summary>A drag panel that tells the way the finger has gone since it last rested.</summary>
public sealed class DebrisPickTouchController : Component, ITakesPress, ITakesDrag, ITakesRelease
{
    /// <summary>The seconds without a drag that count as a rest.</summary>
    public float movableTime = 0.02f;

    public Vector2 touchOrigin, secondTouchOrigin, direction;

    /// <summary>Whether the finger is on the move.</summary>
    public bool movable;

    private float movableTimer;

    public static DebrisPickTouchController Instance { get; private set; } = null!;

    public void OnPress(Touch touch) => touchOrigin = touch.Position;

    public void OnDrag(Touch touch)
    {
        (secondTouchOrigin, direction) = (touch.Position, (touch.Position - touchOrigin).Normalized);
        (movableTimer, movable) = (0, true);
    }

    public void OnRelease(Touch touch) => touchOrigin = direction = Vector2.Zero;

    protected override void OnWake() => Instance = this;

    protected override void OnFrame()
    {
        movableTimer += Time.Delta;
        if (movableTimer > movableTime) (movable, touchOrigin) = (false, secondTouchOrigin);
    }
}

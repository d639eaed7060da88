using Sitework.Engine.UI;

namespace Sitework.Levels.PipeFitting;

/// <summary>A development aid that logs, from the first press on, whether the last touch was dragged.</summary>
public sealed class TouchPipe : Component, ITakesPress, ITakesDrag
{
    public static TouchPipe? instance;

    /// <summary>The last pointer event.</summary>
    public Touch t;

    /// <summary>Whether a press has been seen.</summary>
    public bool c;

    private bool isDragging;

    public void OnPress(Touch touch) => (t, c, isDragging) = (touch, true, false);

    public void OnDrag(Touch touch) => (t, isDragging) = (touch, true);

    protected override void OnWake() => instance = this;

    protected override void OnFrame()
    {
        if (c) Log.Info(isDragging ? "DRAGG" : "NOT DRAGG");
    }
}

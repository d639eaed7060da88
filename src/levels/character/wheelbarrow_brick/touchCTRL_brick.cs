using Sitework.Engine.UI;

namespace Sitework.Levels.WheelbarrowBrick;

/// <summary>The touch panel: a press starts the loading, and its release is noted for the manager.</summary>
public sealed class touchCTRL_brick : Component, ITakesPress, ITakesRelease
{
    public static touchCTRL_brick tc = null!;

    /// <summary>Whether a press that started a loading is still held, and whether it has been lifted.</summary>
    public bool clicked, released;

    public void OnPress(Touch touch)
    {
        released = false;
        if (!GM_Brick.gm.canfill) return;

        clicked = true;
        GM_Brick.gm.Put();
    }

    public void OnRelease(Touch touch)
    {
        if (clicked) (clicked, released) = (false, true);
    }

    protected override void OnWake() => tc = this;
}

using Sitework.Engine.UI;

namespace Sitework.Levels.CementPour;

/// <summary>The area that is held to drive the painters.</summary>
public sealed class paintTouch : Component, ITakesPress, ITakesRelease
{
    /// <summary>The hint.</summary>
    public required Node finger;

    /// <summary>Whether the area is held.</summary>
    public bool once;

    public void OnPress(Touch touch) => (once, finger.Active) = (true, false);

    public void OnRelease(Touch touch) => (once, finger.Active) = (false, true);

    protected override void OnFirstFrame() => finger.Active = true;
}

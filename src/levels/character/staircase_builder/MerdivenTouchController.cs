using Sitework.Engine.UI;

namespace Sitework.Levels.StaircaseBuilder;

/// <summary>"Staircase touch controller": a panel that notes a press. The level's input is polled.</summary>
public sealed class MerdivenTouchController : Component, ITakesPress
{
    public bool touched;

    public void OnPress(Touch touch) => touched = true;
}

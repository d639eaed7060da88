using Sitework.Engine.UI;

namespace Sitework.Levels.WreckingBall;

/// <summary>The drag panel: tells how far the finger is from where it went down.</summary>
public sealed class WreckingBallTouch : Component, ITakesPress, ITakesDrag, ITakesRelease
{
    /// <summary>Where the finger went down, and the way from there to it. Both are zero after a release.</summary>
    public Vector2 origin, dir;

    /// <summary>The last drag, which outlasts the release.</summary>
    public Vector2 dragDir;

    public static WreckingBallTouch Instance { get; private set; } = null!;

    public void OnPress(Touch touch) => origin = touch.Position;

    public void OnDrag(Touch touch) => dir = dragDir = touch.Position - origin;

    public void OnRelease(Touch touch) => origin = dir = Vector2.Zero;

    protected override void OnWake() => Instance = this;
}

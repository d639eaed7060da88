using Sitework.Engine.UI;

namespace Sitework.Levels;

/// <summary>
/// An input panel that steers a walker: while the finger is down he moves, and turns toward the direction in which it
/// was dragged from where it went down. A level adds its own steps by overriding the protected ones.
/// </summary>
public abstract class DragSteering<TWalker> : Component, ITakesPress, ITakesDrag, ITakesRelease
    where TWalker : SteeredWalker
{
    /// <summary>The yaw of the screen's right, for a camera that looks along +z.</summary>
    protected const float RightwardHeading = 90;

    public required TWalker myPlayer;

    /// <summary>The screen point where the finger went down.</summary>
    public Vector3 firstPos;

    /// <summary>The screen point of the latest drag.</summary>
    public Vector3 currentDataPos;

    /// <summary>The heading, as a yaw in degrees.</summary>
    public float currentAngle;

    /// <summary>Whether a finger is down on the panel.</summary>
    public bool clicked;

    /// <summary>"Is turning"; passed to the walker, who ignores it.</summary>
    public bool _donuyor;

    /// <summary>Passed to the walker, who ignores it.</summary>
    public int isright;

    /// <summary>Once set, the panel ignores the finger and leaves the walker alone.</summary>
    public bool isFinished;

    /// <summary>The heading of a drag between two screen points: 0 up, 90 right, 180 down, -90 left.</summary>
    public static float GetAngle(Vector2 vec1, Vector2 vec2) =>
        RightwardHeading - MathF.Atan2(vec2.Y - vec1.Y, vec2.X - vec1.X) * Maths.RadToDeg;

    public void OnPress(Touch touch)
    {
        if (isFinished) return;

        clicked = true;
        firstPos = touch.Position.WithZ(0);
        OnFingerDown();
    }

    public void OnDrag(Touch touch)
    {
        if (isFinished) return;

        currentDataPos = touch.Position.WithZ(0);
        currentAngle = HeadingOf(firstPos.XY, currentDataPos.XY);
        OnFingerMoved();
    }

    public void OnRelease(Touch touch)
    {
        if (isFinished) return;

        clicked = false;
        myPlayer.rb.Velocity = Vector3.Zero;
        _donuyor = false;
        OnFingerUp();
    }

    protected override void OnFirstFrame() => currentAngle = myPlayer.Node.Euler.Y;

    protected override void OnPhysicsStep()
    {
        if (isFinished || !myPlayer.IsAlive) return;

        if (clicked) Drive();
        else myPlayer.rb.Velocity = new Vector3(0, myPlayer.rb.Velocity.Y, 0);
    }

    protected virtual float HeadingOf(Vector2 from, Vector2 to) => GetAngle(from, to);

    /// <summary>A physics step with the finger down.</summary>
    protected virtual void Drive() => myPlayer.Move(_donuyor, currentAngle, isright);

    protected virtual void OnFingerDown() { }

    protected virtual void OnFingerMoved() { }

    protected virtual void OnFingerUp() { }
}

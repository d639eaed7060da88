using Sitework.Engine.UI;

namespace Sitework.Levels;

/// <summary>Has a hand tool follow the finger over a wall, at the distance from it at which it was taken up.</summary>
public abstract class PlaneDrag : Component, ITakesPress, ITakesRelease
{
    private const float GrabReach = 100;

    /// <summary>The last point of the wall under the finger.</summary>
    public Vector3 targetPos;

    /// <summary>From the point of the wall that was touched to the tool.</summary>
    public Vector3 offset;

    /// <summary>The screen point at which the finger went down.</summary>
    public Vector2 firstmp;

    /// <summary>The last ray of the drag.</summary>
    public Ray ray;

    /// <summary>Where a ray of the drag last met the wall.</summary>
    public RayHit hit;

    public abstract void OnPress(Touch touch);

    public abstract void OnRelease(Touch touch);

    /// <returns>Whether the finger is over the wall; if not, the last offset stays.</returns>
    protected bool Grab(Node tool, Touch touch, LayerMask surface)
    {
        firstmp = touch.Position;
        if (!Physics.Raycast(Camera.Main.ScreenRay(firstmp), out var touched, GrabReach, surface)) return false;

        targetPos = touched.Point;
        offset = tool.Position - targetPos;
        return true;
    }

    /// <returns>Whether the finger is over the wall.</returns>
    protected bool Aim(LayerMask surface)
    {
        ray = Camera.Main.ScreenRay(Pointer.Position);
        if (!Physics.Raycast(ray, out var found, float.PositiveInfinity, surface)) return false;

        (hit, targetPos) = (found, found.Point);
        return true;
    }

    /// <summary>Moves the tool one physics step toward a goal, and keeps it within four markers.</summary>
    /// <param name="rate">The share of the way that it covers, per second.</param>
    protected static void Draw(Node tool, Vector3 goal, float rate, (Node Left, Node Right, Node Down, Node Up) bounds)
    {
        var next = tool.Position.LerpTo(goal, Time.PhysicsStep * rate);
        tool.Position = new Vector3(
            Maths.Clamp(next.X, bounds.Left.Position.X, bounds.Right.Position.X),
            Maths.Clamp(next.Y, bounds.Down.Position.Y, bounds.Up.Position.Y),
            next.Z);
    }
}

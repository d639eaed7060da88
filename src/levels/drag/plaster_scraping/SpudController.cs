using Sitework.Engine.UI;

namespace Sitework.Levels.PlasterScraping;

/// <summary>Drags the scraper: it is pressed to the wall while the finger is down, and faces the way it goes.</summary>
public sealed class SpudController : PlaneDrag
{
    /// <summary>The tool's z on the wall and off it.</summary>
    public const float Pressed = -0.64f, Lifted = -1.1f;

    private const float PressSeconds = 0.1f, FollowRate = 50, TrailRate = 3;

    /// <summary>A trail shorter than this is rounding noise, and has no direction.</summary>
    private const float ShortestTrail = 0.001f;

    public required LayerMask wall;

    /// <summary>The scraper.</summary>
    public required Node? spud;

    /// <summary>A point that trails the finger over the wall.</summary>
    public Vector3 directionVector;

    /// <summary>The way that the tool has lately gone, and the point one unit along it.</summary>
    public Vector3 direction, lookPoint;

    /// <summary>The tool's last facing.</summary>
    public Quaternion lookY;

    public bool isGameEnd;

    /// <summary>Whether the tool is held.</summary>
    public static bool clicked { get; private set; }

    public override void OnPress(Touch touch)
    {
        if (isGameEnd) return;

        clicked = true;
        if (spud is not { Active: true }) return;

        if (Grab(spud, touch, wall)) directionVector = targetPos;
        spud.TweenMove(spud.Position.WithZ(Pressed), PressSeconds);
    }

    public override void OnRelease(Touch touch)
    {
        if (isGameEnd) return;

        clicked = false;
        if (spud is { Active: true }) spud.TweenMove(spud.Position.WithZ(Lifted), PressSeconds);
    }

    protected override void OnWake() => clicked = false;

    protected override void OnPhysicsStep()
    {
        if (isGameEnd || spud is null) return;

        if (clicked && spud.Active && Aim(wall))
        {
            var gm = PlasterGM.Instance;
            Draw(spud, (targetPos + offset).WithZ(spud.Position.Z), FollowRate, (gm.left, gm.right, gm.down, gm.up));
        }

        directionVector = directionVector.LerpTo(hit.Point, Time.PhysicsStep * TrailRate);
        var trail = hit.Point - directionVector;
        direction = trail.Length() < ShortestTrail ? Vector3.Zero : trail.Normalized;
        lookPoint = spud.Position + direction.WithZ(0);
        if (direction != Vector3.Zero) spud.Rotation = lookY = Quaternion.Looking(direction, Vector3.Forward);
    }
}

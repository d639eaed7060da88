/*
 * While the pointer is held, casts a ray through it each frame and draws the hole toward the point
 * hit on the Lmask layers.
 */
namespace Sitework.Levels.Hole;

/// <summary>Eases the hole after the finger.</summary>
public sealed class Hole_Manager : Component
{
    private const float RayLength = 50, FollowRate = 3;

    /// <summary>The layers of the ground.</summary>
    public required LayerMask Lmask;

    public required Node Hole;

    protected override void OnFrame()
    {
        if (!Pointer.IsHeld) return;
        if (!Physics.Raycast(Camera.Main.ScreenRay(Pointer.Position), out var hit, RayLength, Lmask)) return;

        Log.Info(hit.Node.Name);
        // Covers a share of what is left: at 60 frames a second 3/60, or 5%, so the hole slows as
        // it nears.
        Hole.Position = Hole.Position.LerpTo(hit.Point, FollowRate * Time.Delta);
        Log.Info($"{hit.Point.Y}");
    }
}

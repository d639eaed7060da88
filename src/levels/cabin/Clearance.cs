namespace Sitework.Levels;

/// <summary>
/// Moves the cabin's lower limit, so that the hook and its load ride up over what stands in their way. While the level
/// has taken the stick away, no limit holds.
/// </summary>
public sealed class Clearance : Component
{
    /// <summary>The height gained per unit nearer an obstacle, and the fastest climb in units a second.</summary>
    private const float Slope = 2.5f, ClimbSpeed = 18;

    /// <summary>The height of the ground.</summary>
    public required float Ground { get; init; }

    /// <summary>Upright boxes. One that hangs on the arm does not count.</summary>
    public BoxCollider[] Obstacles { get; init; } = [];

    /// <summary>The room that the hook and its load need now: about the rope, and below the arm.</summary>
    public required Func<(float Radius, float Depth)> Room { get; init; }

    protected override void OnLateFrame()
    {
        var cabin = TouchController.tc;
        var (arm, room, floor) = (cabin.vincArm.Node, Room(), Ground);
        foreach (var box in Obstacles)
        {
            if (box.Node.IsUnder(arm)) continue;

            var outside = Vector2.Abs((box.Node.ToLocal(arm.Position) - box.Center).XZ) - box.Size.XZ / 2;
            var gap = MathF.Max(0, Vector2.Max(outside, Vector2.Zero).Length() - room.Radius);
            floor = MathF.Max(floor, box.Bounds.Max.Y - Slope * gap);
        }

        cabin.UseLimits = cabin.joystickactive;
        var lowest = MathF.Min(floor + room.Depth, arm.Position.Y + ClimbSpeed * Time.Delta);
        cabin.groundlimit!.Position = cabin.groundlimit.Position.WithY(lowest);
    }
}

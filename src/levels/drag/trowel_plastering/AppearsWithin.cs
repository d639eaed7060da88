namespace Sitework.Levels.TrowelPlastering;

/// <summary>
/// Brings the trowel back onto the wall when a throw at the wall's edge has ended beside or below it.
/// </summary>
public sealed class AppearsWithin : Component
{
    public required Bounds Area { get; init; }

    protected override void OnEnable() =>
        Node.Position = Vector2.Clamp(Node.Position.XY, Area.Min.XY, Area.Max.XY).WithZ(Node.Position.Z);
}

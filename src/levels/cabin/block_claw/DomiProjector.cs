namespace Sitework.Levels.BlockClaw;

/// <summary>A marker that lies on whatever is below a point.</summary>
public sealed class DomiProjector : Component
{
    public required LayerMask mask;

    public required Node raycastPos;

    protected override void OnFrame()
    {
        if (Physics.Raycast(raycastPos.Position, Vector3.Down, out var hit, 100, mask)) Node.Position = hit.Point;
    }
}

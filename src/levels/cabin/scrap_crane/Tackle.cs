namespace Sitework.Levels.ScrapCrane;

/// <summary>Hangs its object at the ropes' end, and keeps a mark on whatever lies straight below it.</summary>
public sealed class Tackle : Component
{
    public required Node[] Ropes { get; init; }

    /// <summary>The length of a rope's mesh.</summary>
    public required float RopeLength { get; init; }

    public required Node Mark { get; init; }

    /// <summary>What the mark can lie on.</summary>
    public required LayerMask Floors { get; init; }

    protected override void OnLateFrame()
    {
        var end = Vector3.Forward * RopeLength;
        Node.Position = (Ropes[0].ToWorld(end) + Ropes[1].ToWorld(end)) / 2;
        if (Physics.Raycast(Node.Position, Vector3.Down, out var hit, layers: Floors)) Mark.Position = hit.Point;
    }
}

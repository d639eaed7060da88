namespace Sitework.Levels.MagnetConstruct;

/// <summary>A drop marker: lays its first child on whatever is below it.</summary>
public sealed class ProjectileBox : Component
{
    public required LayerMask layerMask;

    protected override void OnFrame()
    {
        if (Physics.Raycast(Node.Position, Vector3.Down, out var hit, 100, layerMask))
            Node.Children[0].TweenMove(hit.Point + Vector3.Up * 0.1f, 0.01f);
    }
}

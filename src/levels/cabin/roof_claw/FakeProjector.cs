namespace Sitework.Levels.RoofClaw;

/// <summary>Lays its first child on whatever lies below it, like a shadow.</summary>
public sealed class FakeProjector : Component
{
    public const int SurfaceLayer = 12;

    /// <summary>How far above the surface the child is put.</summary>
    public const float Lift = 0.2f;

    /// <summary>What the ray can hit.</summary>
    public LayerMask lm = LayerMask.Of(SurfaceLayer);

    protected override void OnFrame()
    {
        if (Physics.Raycast(Node.Position, Vector3.Down, out var hit, float.PositiveInfinity, lm)
            && hit.Node.Layer == SurfaceLayer)
            Node.Children[0].Position = hit.Point + Vector3.Up * Lift;
    }
}

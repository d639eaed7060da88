namespace Sitework.Levels.CementPour;

/// <summary>Lets a heap that has stopped growing sink away, so that heaps never add up however long the pour.</summary>
public sealed class Settling : Component
{
    private const float PauseSeconds = 0.8f;

    private Vector3 lastScale;
    private float resting, sunk;

    /// <summary>World units a second.</summary>
    public required float Speed { get; init; }

    protected override void OnLateFrame()
    {
        resting = Node.LocalScale == lastScale ? resting + Time.Delta : 0;
        lastScale = Node.LocalScale;
        if (resting < PauseSeconds) return;

        sunk += Speed * Time.Delta;
        Node.Position += Vector3.Down * Speed * Time.Delta;
        if (sunk > CementPourModels.LumpSize.Y * Node.WorldScale.Y) Node.Destroy();
    }
}

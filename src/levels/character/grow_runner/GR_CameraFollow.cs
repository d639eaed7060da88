namespace Sitework.Levels.GrowRunner;

/// <summary>Follows the runner forward and up but not sideways, and turns a little the way that he leans.</summary>
public sealed class GR_CameraFollow : Component
{
    private const float TurnRate = 0.6f;

    public required Node Target;

    /// <summary>The camera's offset from the target.</summary>
    public required Vector3 Distance;

    /// <summary>The share of the gap that it closes in a second.</summary>
    public required float speed;

    public Vector3 targetPosition;

    protected override void OnFirstFrame() => targetPosition = Target.Position + Distance;

    protected override void OnFrame()
    {
        targetPosition = Target.Position + Distance;
        Node.Position = Node.Position.LerpTo(targetPosition.WithX(Node.Position.X), speed * Time.Delta);
        var leaning = Quaternion.FromEuler(Node.Euler.WithY(Target.Euler.Y));
        Node.Rotation = Node.Rotation.LerpTo(leaning, TurnRate * Time.Delta);
    }
}

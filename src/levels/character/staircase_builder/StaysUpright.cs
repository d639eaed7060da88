namespace Sitework.Levels.StaircaseBuilder;

/// <summary>Has a figure follow its parent's heading smoothly, and stand straight however the parent tilts.</summary>
public sealed class StaysUpright : Component
{
    private const float TurnRate = 18;

    private float yaw;

    protected override void OnFirstFrame() => yaw = Node.Euler.Y;

    protected override void OnLateFrame()
    {
        yaw += Maths.DeltaAngle(yaw, Node.Parent!.Euler.Y) * TurnRate * Time.Delta;
        Node.Euler = Vector3.Up * yaw;
    }
}

namespace Sitework.Levels;

/// <summary>Eases a camera toward a fixed offset from its target, and never turns it.</summary>
public class ShortcutCameraFollow : Component
{
    private const float FollowRate = 5;

    public required Node Target;

    /// <summary>The camera's offset from the target, in world units.</summary>
    public Vector3 Distance;

    /// <summary>The point that the camera moves toward.</summary>
    public Vector3 targetPosition;

    protected override void OnFirstFrame() => targetPosition = Target.Position + Distance;

    protected override void OnFrame()
    {
        targetPosition = Target.Position + Distance;
        Node.Position = Node.Position.LerpTo(targetPosition, FollowRate * Time.Delta);
    }
}

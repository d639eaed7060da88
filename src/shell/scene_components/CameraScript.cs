namespace Sitework.Shell;

/// <summary>A camera that follows an object up and forward, along a line of fixed x.</summary>
public sealed class CameraScript : Component
{
    private const float xPos = 29.22f;
    private const float FollowRate = 25;

    public Node? FollowedObject;

    /// <summary>From the camera to the object, as they stood at the start.</summary>
    public Vector3 offset;

    protected override void OnFirstFrame()
    {
        if (FollowedObject is not null) offset = FollowedObject.Position - Node.Position;
    }

    protected override void OnFrame()
    {
        if (FollowedObject is null) return;

        Node.Position = Node.Position.LerpTo((FollowedObject.Position - offset).WithX(xPos), FollowRate * Time.Delta);
    }
}

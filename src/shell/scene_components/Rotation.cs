namespace Sitework.Shell;

/// <summary>Turns its object about its own up axis.</summary>
public sealed class Rotation : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed = 10;

    protected override void OnFrame() => Node.RotateLocal(Vector3.Up, speed * Time.Delta);
}

namespace Sitework.Shell;

/// <summary>Turns its object about the world's up axis.</summary>
public sealed class SimpleRotator : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed = 10;

    protected override void OnFrame() => Node.RotateWorld(Vector3.Up, speed * Time.Delta);
}

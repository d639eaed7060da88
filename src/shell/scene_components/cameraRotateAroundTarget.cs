namespace Sitework.Shell;

/// <summary>
/// A camera that orbits its target as the mouse moves and zooms with its wheel, but not while it is pressed.
/// </summary>
public sealed class cameraRotateAroundTarget : Component
{
    private const string TargetName = "Camera Target";
    private const float FullTurn = 360;

    public Node? target;
    public float distance = 10;
    public float xSpeed = 250;
    public float ySpeed = 120;
    public float yMinLimit = -20;
    public float yMaxLimit = 80;
    public float zoomRate = 25;

    /// <summary>How far above the target the camera looks.</summary>
    public float yOffset;

    /// <summary>The yaw and the pitch, in degrees.</summary>
    private float x, y;

    protected override void OnFirstFrame()
    {
        target = Scenes.Find(TargetName) ?? target;
        (x, y) = (Node.Euler.Y, Node.Euler.X);
    }

    protected override void OnFrame()
    {
        if (target is not { IsAlive: true } || Pointer.IsHeld) return;

        x += Pointer.Axes.X * xSpeed * Time.Delta;
        y -= Pointer.Axes.Y * ySpeed * Time.Delta;
        distance -= Pointer.Scroll * Time.Delta * zoomRate * MathF.Abs(distance);
        if (MathF.Abs(y) > FullTurn) y -= MathF.CopySign(FullTurn, y);
        y = Maths.Clamp(y, yMinLimit, yMaxLimit);

        Node.Rotation = Quaternion.FromEuler(y, x, 0);
        Node.Position = target.Position + Vector3.Up * yOffset - Node.Forward * distance;
    }
}

namespace Sitework.Shell;

/// <summary>Keeps its camera far enough back, along its own axis, to show the whole of a box.</summary>
public sealed class camera_fitter : Component
{
    /// <summary>In the world.</summary>
    public Bounds bounds;

    /// <summary>The camera of this object.</summary>
    private Camera cm = null!;

    protected override void OnWake() => cm = Node.Require<Camera>();

    protected override void OnFrame()
    {
        var largest = MathF.Max(bounds.Size.X, MathF.Max(bounds.Size.Y, bounds.Size.Z));
        var distance = largest / MathF.Tan(cm.FieldOfView * Maths.DegToRad / 2) + largest / 2;
        Node.Position = bounds.Center - Node.Forward * distance;
    }
}

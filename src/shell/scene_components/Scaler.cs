namespace Sitework.Shell;

/// <summary>
/// Moves its object along its own axis until a marker shows at the height on the screen that it had at first.
/// </summary>
public sealed class Scaler : Component
{
    private const float Band = 0.1f;
    private const float Step = 0.01f;
    private const int MostSteps = 10_000;

    /// <summary>The marker.</summary>
    public required Node zFinder;

    /// <summary>The marker's viewport point on the first frame.</summary>
    public Vector3 defaultzFinder;

    public Vector3 defaultScale = Vector3.One;

    private Vector3 FinderInView => Camera.Main.WorldToViewport(zFinder.Position);

    /// <summary>Gives up after <see cref="MostSteps"/>, as moving may never bring the marker back.</summary>
    public void UpdateScale()
    {
        for (var steps = 0; steps < MostSteps; steps++)
        {
            var above = FinderInView.Y - defaultzFinder.Y;
            if (MathF.Abs(above) <= Band) return;

            Node.LocalPosition += Node.Forward * (above > 0 ? -Step : Step);
            Log.Info(above > 0 ? "yukarı" : "asagi");
        }
    }

    protected override void OnFirstFrame() => (defaultScale, defaultzFinder) = (Node.LocalScale, FinderInView);

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Key.E)) UpdateScale();
    }
}

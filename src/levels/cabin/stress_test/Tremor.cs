namespace Sitework.Levels.StressTest;

/// <summary>Works the table's rams and shakes the view, as hard and as fast as the gauges say.</summary>
public sealed class Tremor : Component
{
    private const float Stroke = 0.5f, ViewShake = 0.1f;

    private Vector3 cameraRest;
    private float phase;
    private bool isStill;

    /// <summary>The pistons, which slide along their own z.</summary>
    public required Node[] Rams { get; init; }

    protected override void OnFirstFrame() => cameraRest = Camera.Main.Node.Position;

    protected override void OnLateFrame()
    {
        var master = MeshDeformerMaster.instance;
        var force = master.insideCollider.Active ? Maths.InverseLerp(master.multMin, master.multMax, master.mult) : 0;
        phase += 180 * Time.Delta / master.duration;
        var swing = force * Maths.SinDeg(phase);
        foreach (var ram in Rams) ram.LocalPosition = Vector3.Forward * (Stroke * swing * ram.Forward.X);

        // Once the rams stand still the view is left where it rests, free to move on.
        if (force == 0 && isStill) return;

        // The cabin rides with the camera, so only the hall seems to move.
        Camera.Main.Node.Position = cameraRest + Vector3.Right * (ViewShake * swing);
        isStill = force == 0;
    }
}

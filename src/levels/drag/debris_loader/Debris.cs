namespace Sitework.Levels.DebrisLoader;

/// <summary>One piece of rubble.</summary>
public sealed class Debris : Component
{
    public const string PieceTag = "birakilan";

    /// <summary>Whether it has been delivered.</summary>
    public bool picked;

    public float outLineWidth = 3;

    private OutlinePulse outLine = null!;

    /// <summary>Starts the outline's pulse.</summary>
    public void ColorChanger() => StartOutlineTween(outLineWidth, 0.8f);

    public void StartOutlineTween(float outlineWidth, float time) => outLine.Start(outlineWidth, time);

    /// <summary>Ends the pulse, and takes the piece out of the loader's way.</summary>
    public void StopOutlineTween()
    {
        outLine.Stop();
        Node.Layer = Layers.Named("man2Ix");
    }

    protected override void OnWake() => outLine = new OutlinePulse(Node.Require<MeshRenderer>().OwnMaterial());
}

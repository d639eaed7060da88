using Sitework.Shell;

namespace Sitework.Levels.NailPounding;

/// <summary>A target: a nail that is driven in, or a rock that bursts.</summary>
public sealed class Nail : Component
{
    public const float SinkDepth = 0.55f;

    private const float SinkSeconds = 0.1f, BurstForce = 0.1f, FreezeDelay = 1, OutlineWidth = 20, PulseSeconds = 0.8f;

    public enum NailType { Nail, Rock }

    public NailType nailType;
    public bool pounded;

    /// <summary>A nail finds its own; a rock's is set in the scene.</summary>
    public ParticleSystem glow = null!;

    /// <summary>The template of the dust that each chunk of a rock carries.</summary>
    public ParticleSystem? trailDust;

    /// <summary>The material whose outline pulses.</summary>
    public required Material outLine;

    public NailPoundLevel poundLevel = null!;

    /// <summary>A rock's chunks, as a whole, as bodies and one by one.</summary>
    public FracturedObject f = null!;
    public readonly List<Body> fracturedChunkRBList = [];
    public readonly List<FracturedChunk> fracturedChunkFCList = [];

    private OutlinePulse Pulse => field ??= new OutlinePulse(outLine);

    public void Pound()
    {
        if (pounded) return;

        SorrelVibrate.Hard();
        pounded = true;
        if (nailType == NailType.Nail) Sink();
        else Burst();
    }

    /// <summary>Marks a nail as done.</summary>
    public void StopOutlineTween()
    {
        Node.Layer = Layers.Named("man2Ix");
        glow.Node.Active = false;
    }

    public void ColorChanger() => StartOutlineTween(OutlineWidth, PulseSeconds);

    public void StartOutlineTween(float width, float time) => Pulse.Start(width, time);

    public void CloseOutline() => Pulse.Stop();

    protected override void OnFirstFrame()
    {
        poundLevel = Node.Parent!.GetInParents<NailPoundLevel>()!;
        if (nailType == NailType.Nail)
        {
            glow = Node.GetInChildren<ParticleSystem>()!;
            return;
        }

        f = Node.Require<FracturedObject>();
        foreach (var chunk in f.Chunks)
        {
            fracturedChunkRBList.Add(chunk.Body);
            fracturedChunkFCList.Add(chunk);
            trailDust?.Node.Copy(chunk.Node.Position, Quaternion.Identity, chunk.Node);
        }
    }

    private void Sink()
    {
        Node.TweenMoveY(Node.Position.Y - SinkDepth, SinkSeconds);
        poundLevel.CountNails();
        StopOutlineTween();
    }

    private void Burst()
    {
        glow.Node.Active = false;
        f.StartsStatic = false;
        f.Explode(Node.Position, BurstForce);
        poundLevel.CountNails();
        foreach (var chunk in fracturedChunkFCList) chunk.Node.Layer = Layers.Named("Ignore");
        After(FreezeDelay, () =>
        {
            foreach (var chunk in fracturedChunkFCList) chunk.Enabled = false;
            foreach (var body in fracturedChunkRBList) body.IsKinematic = true;
        });
    }
}

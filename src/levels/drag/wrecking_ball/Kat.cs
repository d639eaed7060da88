namespace Sitework.Levels.WreckingBall;

/// <summary>
/// One floor of the house. It falls, with every floor above it, when nearly all its chunks are broken.
/// </summary>
public sealed class Kat : Component
{
    private const float BreakingShare = 0.85f;

    /// <summary>The chunks that its trigger has collected.</summary>
    public readonly List<Chunk> parcalar = [];

    /// <summary>The floor above, if there is one.</summary>
    public Kat? ustKat;

    public bool isBroken;

    /// <summary>How many chunks were broken at the last test.</summary>
    public int nullCounter;

    /// <summary>The seconds until it collects chunks, and the least seconds between two tests.</summary>
    public float addTime, timer = 1;

    private WreckingBallControl wbControl = null!;
    private bool canAdd, canTrigger;
    private float time;

    /// <summary>Frees this floor and all above it. Each of them counts, even one that fell before.</summary>
    public void Collapse()
    {
        foreach (var chunk in parcalar) chunk.Break();
        ustKat?.Collapse();
        isBroken = true;
        wbControl.CheckDestruction();
    }

    public void ShakeChunks()
    {
        foreach (var chunk in parcalar) chunk.ShakeMeshChild();
        ustKat?.ShakeChunks();
    }

    protected override void OnFirstFrame()
    {
        Node.Require<Collider>().Enabled = false;
        wbControl = Scenes.FindComponent<WreckingBallControl>()!;
        After(addTime, MakeItAddable);
    }

    protected override void OnFrame()
    {
        time += Time.Delta;
        if (time > timer) (time, canTrigger) = (0, true);
        if (!Keyboard.WentDown(Key.A)) return;

        foreach (var chunk in parcalar)
        {
            if (chunk.rb.IsKinematic) Log.Error("Kinematic");
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isBroken) return;

        if (canAdd && other.Node.Get<Chunk>() is { isAdded: false } chunk)
        {
            chunk.isAdded = true;
            parcalar.Add(chunk);
        }
        if (!canTrigger) return;

        canTrigger = false;
        nullCounter = parcalar.Count(static piece => piece.broke);
        if (nullCounter > (int)(BreakingShare * parcalar.Count)) Collapse();
    }

    private void MakeItAddable() => canAdd = Node.Require<Collider>().Enabled = true;
}

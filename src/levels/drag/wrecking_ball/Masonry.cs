namespace Sitework.Levels.WreckingBall;

/// <summary>
/// Makes a house fall like one: a chunk that is freed bursts out of its wall, and none is left hanging in the air.
/// </summary>
public sealed class Masonry : Component
{
    private const float JointWidth = 0.1f, BurstSpeed = 15, BurstSpin = 6, Crumbled = 1.2f;

    /// <summary>With this share down, the stumps that are buried in it give way too.</summary>
    private const float Ruined = 0.74f;

    private readonly Stack<int> toVisit = [];
    private List<Chunk> chunks = [];
    private int[][] neighbours = [];
    private bool[] isStanding = [], isFooting = [], isHeld = [];

    /// <summary>The height that the walls stand on.</summary>
    public required float Footing { get; init; }

    /// <summary>The layer of the chunks that have frozen on the ground.</summary>
    public required int HeapLayer { get; init; }

    /// <summary>The share of the chunks that have left their places.</summary>
    public float Fallen { get; private set; }

    protected override void OnFirstFrame()
    {
        chunks = Node.AllInChildren<Chunk>();
        var boxes = chunks.ConvertAll(chunk => chunk.meshChild.Require<MeshRenderer>().Bounds);
        neighbours =
            [.. boxes.Select(box => Enumerable.Range(0, boxes.Count).Where(i => Touch(box, boxes[i])).ToArray())];
        isFooting = [.. boxes.Select(box => box.Min.Y < Footing + JointWidth)];
        (isStanding, isHeld) = ([.. chunks.Select(_ => true)], new bool[chunks.Count]);
    }

    protected override void OnPhysicsStep()
    {
        var before = Fallen;
        for (var i = 0; i < chunks.Count; i++)
        {
            if (chunks[i].isGrounded) chunks[i].Node.Layer = HeapLayer;
            if (!isStanding[i] || (chunks[i].rb.IsKinematic && !chunks[i].isGrounded)) continue;

            isStanding[i] = false;
            Fallen += 1f / chunks.Count;
            Burst(chunks[i]);
        }
        if (Fallen > before) DropUnheld();
    }

    private static bool Touch(Bounds a, Bounds b) =>
        new Bounds(a.Center, a.Size + b.Size + new Vector3(JointWidth)).Contains(b.Center);

    private void Burst(Chunk chunk)
    {
        var outward = (chunk.Node.Position - Node.Position).WithY(0).Normalized;
        chunk.rb.Velocity += (outward * 0.7f + Rng.InsideUnitSphere()) * BurstSpeed;
        chunk.rb.AngularVelocity = Rng.InsideUnitSphere().Normalized * BurstSpin;
        chunk.meshChild.TweenScale(Crumbled, 0.5f);
    }

    /// <summary>Frees what no run of standing chunks joins to the footing.</summary>
    private void DropUnheld()
    {
        Array.Clear(isHeld);
        for (var i = 0; i < chunks.Count; i++)
        {
            if (isFooting[i] && Fallen < Ruined) Hold(i);
        }
        while (toVisit.TryPop(out var held))
        {
            foreach (var next in neighbours[held]) Hold(next);
        }
        for (var i = 0; i < chunks.Count; i++)
        {
            if (isStanding[i] && !isHeld[i]) chunks[i].Break();
        }
    }

    private void Hold(int chunk)
    {
        if (!isStanding[chunk] || isHeld[chunk]) return;

        isHeld[chunk] = true;
        toVisit.Push(chunk);
    }
}

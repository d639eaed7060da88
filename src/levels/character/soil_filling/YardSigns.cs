namespace Sitework.Levels.SoilFilling;

/// <summary>Dresses the yard: aims the pointer at the worker's feet and the side arrows, and stills his arms.</summary>
public sealed class YardSigns : Component
{
    /// <summary>The animator's parameter: 1 under a load, else 0.</summary>
    public const string LoadFloat = "load";

    public required ShortcutCharacterControll Worker { get; init; }

    public required Node[] Heaps { get; init; }

    /// <summary>Shows an empty-handed worker the way to the nearest heap.</summary>
    public required Node Pointer { get; init; }

    protected override void OnFrame()
    {
        Worker.Node.Require<Animator>().SetFloat(LoadFloat, Math.Sign(Worker.value));
        foreach (var tile in Worker.zeminn)
        {
            if (tile.IsOnce) (tile.right ? Worker.sagArrow : Worker.solArrow).Position = tile.Node.Position;
        }

        var heap = NearestHeap();
        Pointer.Active = Worker.value == 0 && heap is not null;
        if (heap is not null) Pointer.LookAt(heap.Position);
    }

    private Node? NearestHeap()
    {
        var (here, nearest) = (Worker.Node.Position, default(Node));
        foreach (var heap in Heaps)
        {
            if (heap.IsAlive && (nearest is null || here.DistanceTo(heap.Position) < here.DistanceTo(nearest.Position)))
                nearest = heap;
        }

        return nearest;
    }
}

using static Sitework.Levels.CementPour.CementPourModels;

namespace Sitework.Levels.CementPour;

/// <summary>
/// Fits the visible shape of a heap, which is its parent, to where it lies: in the mould the boards hold it back, and
/// from the top of a board it runs down to the ground.
/// </summary>
public sealed class Slump : Component
{
    private static readonly Vector3 Corner = new(Width / 2 + Board / 2, 0, Length / 2 + Board / 2);

    private float landedAt;

    public required bool IsInMould { get; init; }

    private Node Heap => Node.Parent!;

    protected override void OnFirstFrame() => landedAt = Heap.LocalPosition.Y;

    protected override void OnLateFrame()
    {
        var (at, reach) = (Heap.LocalPosition.WithY(0), LumpSize * Heap.LocalScale);
        var (low, high) = (at - reach.WithY(0), at + reach.WithY(0));
        if (IsInMould) (low, high) = (Vector3.Max(low, -Corner), Vector3.Min(high, Corner));

        var drop = IsInMould ? 0 : landedAt;
        Node.LocalPosition = ((low + high) / 2 - at).WithY(-drop) / Heap.LocalScale;
        Node.LocalScale = ((high - low) / 2).WithY(reach.Y + drop) / reach;
    }
}

/*
 * Keeps the magnet's two lists in step with what is inside the trigger, sorted by tag;
 * PickUp_Magnet tries to pull only pieces listed there.
 */
namespace Sitework.Levels.ScrapCrane;

/// <summary>The trigger under the magnet, which lists the undelivered pieces inside it.</summary>
public sealed class Pickup_Detector : Component
{
    public required PickUp_Magnet magnet;

    protected override void OnTriggerEnter(Collider other)
    {
        var piece = other.Node;
        if (ListOf(piece) is { } list && !piece.Require<PickUp_Coin>().correct && !list.Contains(piece))
            list.Add(piece);
    }

    /// <summary>
    /// A piece delivered while inside stays listed until it leaves; meanwhile TryPull skips it by
    /// its correct flag.
    /// </summary>
    protected override void OnTriggerExit(Collider other) => ListOf(other.Node)?.Remove(other.Node);

    private List<Node>? ListOf(Node piece) => piece.Tag switch
    {
        PickUp_Coin.ScrapTag => magnet.currentDollars,
        PickUp_Coin.BallTag => magnet.currentEuros,
        _ => null,
    };
}

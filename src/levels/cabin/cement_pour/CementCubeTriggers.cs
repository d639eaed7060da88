namespace Sitework.Levels.CementPour;

/// <summary>An unseen cube in the mould, which counts once when cement reaches it.</summary>
public sealed class CementCubeTriggers : Component
{
    /// <summary>The object that carries the mould's <see cref="CementWinNew"/>.</summary>
    public required Node Parnet;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != Cement.Tag) return;

        Parnet.Require<CementWinNew>().WinnedControll();

        // Off at once, or a second lump in the same step would count too.
        Node.Active = false;
        Node.Destroy();
    }
}

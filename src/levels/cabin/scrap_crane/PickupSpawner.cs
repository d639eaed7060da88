namespace Sitework.Levels.ScrapCrane;

/// <summary>Scatters scrap and balls, about half of each, and tells the magnet how many there are.</summary>
public sealed class PickupSpawner : Component
{
    private const int Count = 16, Half = Count / 2;
    private const float Height = -0.5f, Gap = 0.02f;

    /// <summary>The box over whose middle the pieces appear.</summary>
    public required Collider moneyCase;

    /// <summary>The templates of a ball and of a scrap piece, and the parents of their copies.</summary>
    public required Node euroPrefab, dollarPrefab, euroParent, dollarParent;

    private Vector3 bottomleft, topright;

    protected override void OnFirstFrame()
    {
        var reach = moneyCase.Bounds.Extents.WithY(0) / 2;
        (bottomleft, topright) = (moneyCase.Node.Position - reach, moneyCase.Node.Position + reach);
        Log.Info($"{bottomleft}");
        Log.Info($"{topright}");
        Run(Spawn());
    }

    private IEnumerator<Wait> Spawn()
    {
        var (scrap, balls) = (0, 0);
        while (scrap + balls < Count)
        {
            var isScrap = balls > Half || scrap <= Half && Rng.Range(0, 2) == 0;
            var at = new Vector3(Rng.Range(bottomleft.X, topright.X), Height, Rng.Range(bottomleft.Z, topright.Z));
            var (template, parent) = isScrap ? (dollarPrefab, dollarParent) : (euroPrefab, euroParent);
            template.Copy(at, Quaternion.Identity, parent).Active = true;
            (scrap, balls) = isScrap ? (scrap + 1, balls) : (scrap, balls + 1);
            yield return Wait.Seconds(Gap);
        }
        (PickUp_Magnet.instance.dollarCount, PickUp_Magnet.instance.euroCount) = (scrap, balls);
    }
}

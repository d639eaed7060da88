/*
 * Shows a banner as soon as its request is answered, and keeps at most one for a unit until it is
 * destroyed or replaced.
 */
namespace Sitework.Services;

internal sealed class HouseBanners(HouseAdMediation service) : HouseAdFormat(service, "Banner"), IBannerAds
{
    /// <summary>
    /// Turns points into canvas units: a banner 50 points high gets a plate of 100.
    /// </summary>
    private const float UnitsPerPoint = 2;

    private readonly Dictionary<string, Node> showing = [];

    public event Action<string, float>? Loaded;

    public void Request(string adUnit, Vector2 maxSize) => Load(adUnit, () =>
    {
        Destroy(adUnit);
        showing[adUnit] = BannerAdvert.Show(Service.NextProduct, maxSize * UnitsPerPoint, () => ReportClick(adUnit));
        Loaded?.Invoke(adUnit, maxSize.Y);
        // Must follow Show, which reads NextProduct, since this moves the turn on.
        ReportImpression(adUnit);
    });

    public void Destroy(string adUnit)
    {
        CancelLoad(adUnit);
        if (showing.Remove(adUnit, out var banner)) banner.DestroyNow();
    }
}

namespace Sitework.Services;

public interface IBannerAds : IAdFormat
{
    /// <summary>A banner is on the screen, with its height in points.</summary>
    event Action<string, float>? Loaded;

    /// <summary>
    /// Asks for a banner at the bottom centre, of at most this size in points. It shows as soon as it loads.
    /// </summary>
    void Request(string adUnit, Vector2 maxSize);

    /// <summary>Takes the unit's banner away, or drops the request for one.</summary>
    void Destroy(string adUnit);
}

namespace Sitework.Services;

/// <summary>What banners, interstitials and rewarded videos have in common.</summary>
public interface IAdFormat
{
    /// <summary>A request found no advert, with the reason.</summary>
    event Action<string, string>? Failed;

    event Action<string>? Clicked;

    /// <summary>Readies the mediated networks that serve these units.</summary>
    void LoadPlugins(params IReadOnlyList<string> adUnits);
}

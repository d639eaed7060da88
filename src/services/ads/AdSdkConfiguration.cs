namespace Sitework.Services;

/// <summary>An advert network behind the mediation, with the ids and keys that it needs.</summary>
public sealed record MediatedNetwork(string Name, IReadOnlyDictionary<string, string> Configuration);

/// <summary>What the advert service is started with.</summary>
public sealed class AdSdkConfiguration
{
    /// <summary>Any one of the app's units.</summary>
    public string AdUnitId { get; set; } = "";

    public IReadOnlyList<MediatedNetwork> Networks { get; set; } = [];
}

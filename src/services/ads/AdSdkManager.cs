namespace Sitework.Services;

/// <summary>A component beside an <see cref="AdSdkManager"/> that edits the configuration before it is used.</summary>
public interface IAdSdkConfigurer
{
    void OnSdkConfiguration(AdSdkConfiguration config);
}

/// <summary>The advert service's object in the first scene: it lists the mediated networks.</summary>
public sealed class AdSdkManager : Component
{
    public required IReadOnlyList<MediatedNetwork> Networks { get; init; }

    public AdSdkConfiguration BuildConfiguration()
    {
        var configuration = new AdSdkConfiguration { Networks = Networks };
        foreach (var configurer in Node.Components.OfType<IAdSdkConfigurer>())
            configurer.OnSdkConfiguration(configuration);
        return configuration;
    }
}

/*
 * Turns the SDK's start configuration from setting names into values. The networks are copied with
 * new dictionaries, so shared entries such as those of MediatedNetworks stay unchanged.
 */
using TovoGames.Framework;
using TovoGames.Framework.Settings;

namespace Sitework.Framework;

/// <summary>
/// Fills the SDK's start configuration in: a network's value that names a settings field becomes that field's.
/// </summary>
public sealed class TovoFrameworkAdUnitSetter : Component, IAdSdkConfigurer
{
    private static TovoFrameworkSettings Settings => TovoFrameworkHandler.Instance.Settings;

    public void OnSdkConfiguration(AdSdkConfiguration config)
    {
        config.AdUnitId = Settings.AdUnitDetails.InterstitialAdUnit.Value ?? "";
        config.Networks = [.. config.Networks.Select(network => network with { Configuration = Resolve(network) })];
    }

    private static OrderedDictionary<string, string> Resolve(MediatedNetwork network)
    {
        var resolved = new OrderedDictionary<string, string>();
        foreach (var (key, value) in network.Configuration)
        {
            // GetField finds public fields by their exact name. A value "FyberAppId" becomes that
            // field's content, while one that names no field, say "test", is kept as it is.
            var setting = typeof(TovoFrameworkSettings).GetField(value) is { } field ? field.GetValue(Settings) : value;
            if (setting is TovoPlatformSpecificString perPlatform) resolved[key] = perPlatform.Value ?? "";
            else if (setting is not null) resolved[key] = FormattableString.Invariant($"{setting}");
        }
        return resolved;
    }
}

/*
 * Lists the mediated networks with the configuration keys of each, mapped to names of settings
 * fields rather than to real ids. TovoFrameworkAdUnitSetter replaces such names by the fields'
 * contents when the SDK is configured.
 */
using Fields = Sitework.Framework.TovoFrameworkSettings;

namespace TovoGames.Framework.Ads;

/// <summary>
/// The networks behind the mediation. Their values name fields of the settings, which hold the ids and keys.
/// </summary>
internal static class MediatedNetworks
{
    /// <summary>
    /// Using nameof ties each entry to an existing member, so a rename cannot leave a stale name
    /// that would be passed on as a literal value.
    /// </summary>
    public static readonly IReadOnlyList<MediatedNetwork> All =
    [
        Network("AdMob", ("appId", nameof(Fields.GADApplicationIdentifier))),
        Network("AdColony", ("appId", nameof(Fields.AdcolonyAppId))),
        Network("AppLovin", ("sdkKey", nameof(Fields.ApplovinSdkKey))),
        Network(
            "Chartboost",
            ("appId", nameof(Fields.ChartboostAppId)),
            ("appSignature", nameof(Fields.ChartboostAppSignature))),
        Network("Fyber", ("appId", nameof(Fields.FyberAppId))),
        Network("ironSource", ("appId", nameof(Fields.IronsourceAppId))),
        Network("Mintegral", ("appId", nameof(Fields.MintegralAppId)), ("appKey", nameof(Fields.MintegralAppKey))),
        Network("Pangle", ("appId", nameof(Fields.PangleAppId))),
        Network("Snap", ("appId", nameof(Fields.SnapAppId))),
        Network("Vungle", ("appId", nameof(Fields.VungleAppId))),
    ];

    /// <summary>
    /// A key given twice for one network makes ToDictionary throw, which fails the initialisation
    /// of the whole class.
    /// </summary>
    private static MediatedNetwork Network(string name, params (string Key, string Value)[] configuration) =>
        new(name, configuration.ToDictionary());
}

/*
 * Decides whether a settings field has all its texts, by opening each known settings type until
 * plain strings are left.
 */
using Sitework.Framework;
using TovoGames.Framework.Ads;
using TovoGames.Framework.Settings;
using TovoGames.Framework.Validation.Attributes.Abstract;

namespace TovoGames.Framework.Validation.Attributes;

/// <summary>No text in the field may be empty, on the platform that the check runs on.</summary>
public sealed class TovoRequiredStringAttribute : TovoValidationAttribute
{
    /// <summary>
    /// Null and types without an arm of their own fail in the last arm, so a new settings type
    /// needs an arm here. An empty ConversionList passes, because All is true for no rows.
    /// </summary>
    public override bool IsValid(object? value) => value switch
    {
        string text => text != "",
        TovoPlatformSpecificString text => IsValid(text.Value),
        AdUnitDetails units =>
            IsValid(units.BannerAdUnit) && IsValid(units.InterstitialAdUnit) && IsValid(units.RewardedVideoAdUnit),
        AdjustKeys keys => IsValid(keys.AppToken) && keys.ConversionList.All(row => IsValid(row.EventToken)),
        GameAnalyticsKeys keys => IsValid(keys.GameKey) && IsValid(keys.SecretKey),
        _ => false,
    };

    public override string FormatErrorMessage(string name) => $"The {name} is empty or null.";
}

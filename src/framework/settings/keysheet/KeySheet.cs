/*
 * Turns the parsed rows of a key sheet into framework settings. WriteTo drives the work: it builds
 * the Adjust conversion list first, then fills the fields through AdUnits, PerPlatform and First.
 * All lookups end in Matching, which goes through the rows in sheet order, so the order of rows
 * decides which value is taken and which conversion events are paired.
 */
using System.Globalization;
using Sitework.Framework;
using TovoGames.Framework.Ads;
using TovoGames.Framework.Settings;

namespace TovoGames.Framework.Common;

/// <summary>
/// Knows which row of a key sheet fills which setting. The first row that fits wins; with none it is cleared.
/// </summary>
internal sealed class KeySheet(List<GameKeysData> rows)
{
    private const string ConversionMark = "Tovo_Event";
    private const string ConversionPrefix = "Tovo_Event_";

    /// <exception cref="FormatException">The sheet is faulty; nothing has been written.</exception>
    public void WriteTo(TovoFrameworkSettings settings)
    {
        // A sheet with only a header ends here, and so does a null text, which the parser turns
        // into an empty list.
        if (rows.Count == 0) throw new FormatException("It holds no keys.");

        // Conversions can throw on a faulty row, so it runs before the first assignment. Called
        // further down, it would leave the settings half imported.
        var conversions = Conversions();
        settings.AdUnitDetails = AdUnits("MoPub - Live");
        settings.TestAdUnitDetails = AdUnits("MoPub - Test");
        settings.GADApplicationIdentifier = PerPlatform("AdMob");
        settings.FyberAppId = PerPlatform("Fyber");
        settings.PangleAppId = PerPlatform("Pangle");
        settings.IronsourceAppId = PerPlatform("ironSource");
        settings.VungleAppId = PerPlatform("Vungle");
        settings.ApplovinSdkKey = First("AppLovin");
        settings.MintegralAppId = PerPlatform("Mintegral", "App ID");
        settings.MintegralAppKey = First("Mintegral", "App Key");
        settings.ChartboostAppId = PerPlatform("Chartboost", "App ID");
        settings.ChartboostAppSignature = PerPlatform("Chartboost", "App Signature");
        settings.GameAnalyticsKeys.GameKey = PerPlatform("GameAnalytics", "Game Key");
        settings.GameAnalyticsKeys.SecretKey = PerPlatform("GameAnalytics", "Secret Key");
        settings.AdjustKeys.AppToken = PerPlatform("Adjust", "App Token");
        settings.AdjustKeys.ConversionList = conversions;
    }

    /// <summary>
    /// TrimStart strips leading characters that occur in the prefix, not the prefix as a whole; the
    /// prefix has no digits, so the number survives. "Tovo_Event_12" leaves "12" and gives 12,
    /// while "Tovo_Event_x" leaves "x" and throws.
    /// </summary>
    private static int ConversionValue(GameKeysData row) =>
        int.TryParse(row.Data.AsSpan().TrimStart(ConversionPrefix), CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new FormatException($"\"{row.Data}\" does not end in a number.");

    /// <summary>
    /// Both texts match as case-sensitive substrings, so "Rewarded" also finds "Rewarded Video". A
    /// null platform accepts rows of either one.
    /// </summary>
    private IEnumerable<GameKeysData> Matching(string type, string data, Platform? platform) => rows.Where(row =>
        row.Type.Contains(type) && row.Data.Contains(data) && (platform is null || row.Platform == platform));

    private string First(string type, string data = "", Platform? platform = null) =>
        Matching(type, data, platform).Select(row => row.Value).FirstOrDefault("");

    private TovoPlatformSpecificString PerPlatform(string type, string data = "")
    {
        var setting = new TovoPlatformSpecificString();
        foreach (var platform in (Platform[])[Platform.IOS, Platform.Android])
            setting.SetValue(First(type, data, platform), platform);
        return setting;
    }

    private AdUnitDetails AdUnits(string type) => new()
    {
        BannerAdUnit = PerPlatform(type, "Banner"),
        InterstitialAdUnit = PerPlatform(type, "Interstitial"),
        RewardedVideoAdUnit = PerPlatform(type, "Rewarded"),
    };

    private List<ConversionDetails> Conversions()
    {
        var iOS = Matching("Adjust", ConversionMark, Platform.IOS).ToList();
        var android = Matching("Adjust", ConversionMark, Platform.Android).ToList();
        // Zip stops at the shorter list, so without this check 3 iOS events and 2 Android ones
        // would silently lose the third. Surplus Android events are dropped without an error.
        if (android.Count < iOS.Count)
            throw new FormatException(
                $"It has {iOS.Count} conversion events for iOS and only {android.Count} for Android.");

        // Events are paired by position: the second iOS row goes with the second Android row,
        // whatever numbers they end in.
        return [.. iOS.Zip(android, (onIOS, onAndroid) => new ConversionDetails
        {
            EventToken = { iOS = onIOS.Value, android = onAndroid.Value },
            ValueToSend = { iOS = ConversionValue(onIOS), android = ConversionValue(onAndroid) },
        })];
    }
}

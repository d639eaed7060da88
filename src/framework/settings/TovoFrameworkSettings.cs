using System.ComponentModel;
using System.Text;
using System.Text.Json.Serialization;
using TovoGames.Framework;
using TovoGames.Framework.Ads;
using TovoGames.Framework.Common;
using TovoGames.Framework.Config;
using TovoGames.Framework.Settings;
using TovoGames.Framework.Validation;
using TovoGames.Framework.Validation.Attributes;

namespace Sitework.Framework;

/// <summary>
/// The framework's one asset. The game only reads it; the editor tool imports keys into it, checks it and lists it
/// by the categories and descriptions below. The mediated networks refer to fields by name.
/// </summary>
public sealed class TovoFrameworkSettings
{
    public const string AssetName = "TovoFrameworkSettings";

    [Category("Scene Loading")]
    public string SceneToLoadOnReady = "";

    [Category("iOS Identification"), Description("Apple Id of the game in AppStore")]
    public string? AppleStoreId;

    [Category("Ad Details"), TovoRequiredString]
    public AdUnitDetails AdUnitDetails = new();

    [TovoRequiredString]
    public AdUnitDetails TestAdUnitDetails = new();

    [Category("Mediation Ids"), TovoRequiredString]
    public TovoPlatformSpecificString FyberAppId = new();

    [TovoRequiredString]
    public TovoPlatformSpecificString PangleAppId = new();

    [TovoRequiredString]
    public TovoPlatformSpecificString MintegralAppId = new();

    [TovoRequiredString]
    public string? MintegralAppKey;

    [TovoRequiredString]
    public string? ApplovinSdkKey;

    public TovoPlatformSpecificString IronsourceAppId = new();
    public TovoPlatformSpecificString VungleAppId = new();
    public TovoPlatformSpecificString ChartboostAppId = new();
    public TovoPlatformSpecificString ChartboostAppSignature = new();
    public TovoPlatformSpecificString AdcolonyAppId = new();
    public TovoPlatformSpecificString SnapAppId = new();

    [Category("Google App Id"), TovoRequiredString]
    public TovoPlatformSpecificString GADApplicationIdentifier = new();

    [Category("Adjust"), TovoRequiredString, TovoRequiredInt(Min = 0, Max = 64, CanBeZero = false)]
    public AdjustKeys AdjustKeys = new();

    [Category("GameAnalytics"), TovoRequiredString]
    [Description("Your GameAnalytics Game Key - copy/paste from the GA website")]
    public GameAnalyticsKeys GameAnalyticsKeys = new();

    [Category("Facebook"), Description("The Facebook App Id of your game - copy/paste from Facebook website")]
    public string? FacebookAppId;

    [Category("Tenjin"), Description("32 upper-case letters and digits")]
    public string? TenjinApiKey;

    [Category("Remote Config Settings")]
    public List<ConfigDetails> DefaultValues = [];

    [Description("Values listed here are overrides values fetched from Remote Config in DEV_MODE!")]
    public List<ConfigDetails> DebugOverrideValues = [];

    [Category("Notifications")]
    public List<NotificationText> NotificationTexts = [];

    public bool IsNotificationEnabled;

    [Category("GDPR")]
    public bool IsGDPREnabled;

    [Category("Loading Scene Colors"), Description("The color that will show on the loading scene")]
    public Color LoadingScreenBackground = new(0.254f, 0.509f, 0.894f);

    /// <summary>
    /// The name of one of the <see cref="TovoGames.Framework.UI.LoadingPictures"/>, or null for none.
    /// </summary>
    [Description("The image of the game logo to show it on loading scene")]
    public string? LogoSprite;

    /// <inheritdoc cref="LogoSprite"/>
    [Description("The image of the game developer company to show on loading scene")]
    public string? CompanySprite;

    public bool ShowLogo;

    [Category("Log Level"), Description("Select type of log level")]
    public TovoLogLevel LogLevel = TovoLogLevel.DEBUG;

    [JsonInclude, Category("Game Keys"), Description("The key sheet, as a path from the asset folder")]
    private string? csvFile;

    /// <summary>Names the sheet that <see cref="ParseFromCsv"/> reads, by its path from the asset folder.</summary>
    public void UseKeySheet(string path) => csvFile = path;

    /// <summary>
    /// Appends the framework's remote keys that <see cref="DefaultValues"/> lacks. Run on every save.
    /// </summary>
    public void AddMissingDefaults() =>
        DefaultValues.AddRange(
            [.. RemoteKeys.EditorDefaults.ExceptBy(DefaultValues.Select(row => row.Key), row => row.Key)]);

    /// <summary>
    /// Imports the key sheet. One that is missing or faulty is logged as an error and changes nothing.
    /// </summary>
    public bool ParseFromCsv()
    {
        try
        {
            var sheet = csvFile is null
                ? null
                : File.ReadAllText(Path.Combine(Game.Current.Options.AssetFolder, csvFile));
            new KeySheet(new TovoCsvParser().Parse(sheet)).WriteTo(this);
            return true;
        }
        catch (Exception fault) when (fault is FormatException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"The key sheet was not imported. {fault.Message}");
            return false;
        }
    }

    /// <summary>Checks the required fields, for the platform that it runs on, and logs what it finds.</summary>
    public bool Validate()
    {
        var result = this.TovoValidate();
        if (result.IsValid)
        {
            Log.Info(AssetName + " is valid for use.");
            return true;
        }

        var report = new StringBuilder(AssetName + " is invalid! Please check\n");
        foreach (var (name, messages) in result.Errors)
        {
            report.Append($"--{name}\n");
            foreach (var message in messages) report.Append($"----{message}\n");
        }
        Log.Error(report.ToString());
        return false;
    }
}

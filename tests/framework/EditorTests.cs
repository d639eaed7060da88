/*
 * Runs the editor commands against a temporary asset folder and checks exit codes, messages and
 * the settings file they leave. The constructor writes the shipped settings there, and a test may
 * overwrite them through Store before it runs a command. Import writes a key sheet and imports it,
 * Run adds the folder to the arguments, and Stored loads the result back. Commands return 0 for
 * success and 1 for failure.
 */
using System.Text.Json;
using Sitework.Editor;
using TovoGames.Framework.Common;

namespace Sitework.Framework.Tests;

public sealed class EditorTests : IDisposable
{
    private const string Header = "Type,Data,Platform,Value\n";
    private const string BannerRow = "MoPub - Live,Banner,iOS,b1\n";

    private readonly TempFolder assets = new();
    private readonly StringWriter output = new();

    public EditorTests() => Store(_ => { });

    /// <summary>
    /// Goes through the file, so a change that a command made only in memory would not be seen
    /// here.
    /// </summary>
    private TovoFrameworkSettings Stored => Assets.LoadFile<TovoFrameworkSettings>(assets.PathOf(TestApp.SettingsFile));

    public void Dispose() => assets.Dispose();

    /// <summary>
    /// Blank lines and Windows line ends are skipped, and the first of two matching rows wins.
    /// Cells match by containing the expected text, so "Android 9" counts as Android and a fifth
    /// cell is ignored. Case matters: lowercase "android" fills the iOS value.
    /// </summary>
    [Theory]
    [InlineData(Header + "MoPub - Live,Banner,iOS,b1\nMoPub - Live,Banner,Android,b2", "b1", "b2")]
    [InlineData(Header + "\nMoPub - Live,Banner,Android,b2\n\n", "", "b2")]
    [InlineData("Type,Data,Platform,Value\r\n\r\nMoPub - Live,Banner,iOS,b1\r\n", "b1", "")]
    [InlineData(Header + BannerRow + "MoPub - Live,Banner,iOS,later", "b1", "")]
    [InlineData(Header + "MoPub - Live,Banner,android,b1", "b1", "")]
    [InlineData(Header + "MoPub - Test,Banner,iOS,t\nOur MoPub - Live,Top Banner,Android 9,b2,dropped", "", "b2")]
    public void TheFirstRowThatFitsFillsASettingAndNoneClearsIt(string sheet, string iOS, string android)
    {
        Assert.Equal(0, Import(sheet));

        var banner = Stored.AdUnitDetails.BannerAdUnit;
        Assert.Equal((iOS, android), (banner.iOS, banner.android));
    }

    [Fact]
    public void EveryKindOfRowReachesItsOwnSetting()
    {
        string[] kinds =
        [
            "MoPub - Live,Interstitial", "MoPub - Live,Rewarded", "MoPub - Test,Banner",
            "AdMob,-", "Fyber,-", "Pangle,-",
            "ironSource,-", "Vungle,-", "AppLovin,-", "Mintegral,App Key",
            "Mintegral,App ID", "Chartboost,App Signature",
            "Chartboost,App ID", "GameAnalytics,Secret Key", "GameAnalytics,Game Key", "Adjust,Tovo_Event_12",
            "Adjust,App Token",
        ];
        // Each row's value is its own index, so a key that lands in the wrong setting shows up as
        // a wrong number. The values below must keep the order of the kinds.
        var rows = kinds.Select((kind, index) => $"{kind},Android,{index}\n");
        // The first iOS event pairs with the first Android event, here 3 with 12, in sheet order.
        // Event 9 has no iOS partner and is dropped.
        const string moreEvents = "Adjust,Tovo_Event_3,iOS,i\nAdjust,Tovo_Event_9,Android,unpaired";
        Assert.Equal(0, Import(Header + string.Concat(rows) + moreEvents));

        var s = Stored;
        var conversion = Assert.Single(s.AdjustKeys.ConversionList);
        string?[] values =
        [
            s.AdUnitDetails.InterstitialAdUnit.android, s.AdUnitDetails.RewardedVideoAdUnit.android,
            s.TestAdUnitDetails.BannerAdUnit.android, s.GADApplicationIdentifier.android, s.FyberAppId.android,
            s.PangleAppId.android, s.IronsourceAppId.android, s.VungleAppId.android,
            s.ApplovinSdkKey, s.MintegralAppKey,
            s.MintegralAppId.android, s.ChartboostAppSignature.android, s.ChartboostAppId.android,
            s.GameAnalyticsKeys.SecretKey.android, s.GameAnalyticsKeys.GameKey.android, conversion.EventToken.android,
            s.AdjustKeys.AppToken.android,
        ];
        Assert.Equal(kinds.Select((_, index) => $"{index}"), values);
        // The number at the end of the event name becomes the value to send, separately for each
        // platform.
        Assert.Equal(("i", 3, 12),
            (conversion.EventToken.iOS, conversion.ValueToSend.iOS, conversion.ValueToSend.android));
    }

    /// <summary>
    /// Null means that no sheet is written, so the message names the missing file. Blank lines
    /// count in line numbers: header 1, banner 2, blank 3, faulty row 4. An iOS event without an
    /// Android partner is an error, unlike the reverse.
    /// </summary>
    [Theory]
    [InlineData(null, "keys.csv")]
    [InlineData("", "holds no keys")]
    [InlineData(Header, "holds no keys")]
    [InlineData(Header + BannerRow + "\nFyber,App ID,iOS", "Line 4 has 3 cells")]
    [InlineData("Type,Data,Platform\nFyber,App ID,iOS", "3 columns")]
    [InlineData(Header + BannerRow + "Adjust,Tovo_Event_1,iOS,a", "only 0 for Android")]
    [InlineData(Header + BannerRow + "Adjust,Tovo_Event_1,iOS,a\nAdjust,Tovo_Event_x,Android,b", "\"Tovo_Event_x\"")]
    public void AMissingOrFaultySheetIsExplainedAndChangesNothing(string? sheet, string explanation)
    {
        var before = assets.Read(TestApp.SettingsFile);
        Assert.Equal(1, Import(sheet));
        Assert.Contains(explanation, output.ToString());
        Assert.Equal(before, assets.Read(TestApp.SettingsFile));

        // Nor is the asset in memory left half written.
        using var game = new TestGame(new GameOptions { AssetFolder = assets.Path });
        var settings = Stored;
        settings.UseKeySheet("keys.csv");
        // In several rows a good banner row stands before the fault, so a parse that wrote while
        // reading would leave b1 in the asset.
        Assert.False(settings.ParseFromCsv());
        Assert.Equal(Stored.AdUnitDetails.BannerAdUnit.iOS, settings.AdUnitDetails.BannerAdUnit.iOS);
    }

    [Fact]
    public void AnImportWithNoSheetNamedUsesTheLastOne()
    {
        Assert.Equal(1, Run("import-keys"));
        Assert.Contains("CSV File is null.", output.ToString());

        Import(Header + BannerRow);
        // The sheet is replaced after the import, so "newer" can only come from reading the
        // remembered path again.
        assets.Write("keys.csv", Header + "MoPub - Live,Banner,iOS,newer");
        Assert.Equal(0, Run("import-keys"));
        Assert.Equal("newer", Stored.AdUnitDetails.BannerAdUnit.iOS);
    }

    /// <summary>
    /// Conversion values from 1 to 64 pass, and 0 and 65 on either side fail. The Android values
    /// are left unset and do not spoil a valid report.
    /// </summary>
    [Theory]
    [InlineData(1, "token", "id", "TovoFrameworkSettings is valid for use.")]
    [InlineData(64, "token", "id", "TovoFrameworkSettings is valid for use.")]
    [InlineData(0, "token", "id", "----The AdjustKeys does not fit given conditions\n")]
    [InlineData(65, "token", "id", "----The AdjustKeys does not fit given conditions\n")]
    [InlineData(1, "", "id", "----The AdjustKeys is empty or null.\n")]
    [InlineData(1, "token", "",
        "is invalid! Please check\n--TovoFrameworkSettings\n----The AdUnitDetails is empty or null.\n")]
    public void TheCheckJudgesTheIOSValues(int conversion, string token, string rewardedUnit, string report)
    {
        Store(settings =>
        {
            settings.AdUnitDetails.RewardedVideoAdUnit = new() { iOS = rewardedUnit };
            settings.AdjustKeys.ConversionList =
                [new() { ValueToSend = { iOS = conversion }, EventToken = { iOS = token } }];
        });

        // The expected exit code follows from the report: 0 only when it says that the settings
        // are valid.
        Assert.Equal(report.Contains("valid for use") ? 0 : 1, Run("check-settings"));
        Assert.Contains(report, output.ToString());
    }

    [Fact]
    public void ASaveAppendsOnlyTheRemoteKeysThatAreMissing()
    {
        // The first key matches a remote key exactly and keeps its "false". The second differs in
        // case, so it does not count as present and interstitialFrequency is still added.
        List<ConfigDetails> own = [new("isAdsEnabled", "false"), new("INTERSTITIALFREQUENCY", "1")];
        Store(settings => settings.DefaultValues = own);
        Run("save-settings");
        // The second save must find every key present and add nothing.
        Run("save-settings");

        var rows = Stored.DefaultValues;
        Assert.Equal([.. own, new("timeBeforeFirstInterstitial", "10"), new("interstitialFrequency", "30")], rows[..4]);
        // Two own rows plus 14 appended ones.
        Assert.Equal(16, rows.Count);
    }

    [Fact]
    public void CombinedTexturesAreCentredAndOverlapByARow()
    {
        // Heights of 2 and 2 sharing one row fill the 3 rows of the combined texture.
        var (combined, narrow, wide) = (new Texture(3, 3), new Texture(1, 2), new Texture(3, 2));
        narrow.Fill(Color.Red);
        wide.Fill(Color.Green);
        combined.CombineTextures(narrow, wide);

        // The wide texture lies at the bottom and the narrow one covers it in the shared row 1.
        // Centring puts the narrow one at x = 1, so (0, 2) stays clear.
        Assert.Equal(
            [Color.Green, Color.Red, Color.Red, Color.Clear],
            [combined.GetPixel(1, 0), combined.GetPixel(1, 1), combined.GetPixel(1, 2), combined.GetPixel(0, 2)]);
    }

    [Fact]
    public void NewLevelAndBucketAssetsCanBeLoadedAndNeverReplaceOrEscape()
    {
        Assert.Equal([0, 0], [Run("create-level", "MainMenu"), Run("create-bucket", "Spring")]);
        // A name already taken and a path that leads out of the asset folder are both refused with
        // 1.
        Assert.Equal([1, 1], [Run("create-level", "MainMenu"), Run("create-level", "../Outside")]);

        using var game = new TestGame(new GameOptions { AssetFolder = assets.Path });
        // The level was created before the bucket, which must refer to it as its main menu level.
        Assert.Equal("MainMenu", TGM.TG_BucketOfLevels.Load("Bucket_Spring").mainMenuLevel.levelSceneName);
    }

    /// <summary>
    /// Starts from the shipped settings at each call, so edits from an earlier Store do not carry
    /// over.
    /// </summary>
    private void Store(Action<TovoFrameworkSettings> edit)
    {
        var settings = TestApp.ShippedSettings();
        edit(settings);
        assets.Write(TestApp.SettingsFile, JsonSerializer.Serialize(settings, Json.Options));
    }

    private int Import(string? sheet)
    {
        // With null the path is still passed on, which is how a missing file is tested.
        if (sheet is not null) assets.Write("keys.csv", sheet);
        return Run("import-keys", assets.PathOf("keys.csv"));
    }

    /// <summary>
    /// Passes the same writer for both outputs, so tests find messages and errors in one text,
    /// which grows over the runs of a test.
    /// </summary>
    private int Run(params string[] args) => EditorCommands.Run([.. args, "--assets", assets.Path], output, output);
}

namespace Sitework.Services;

/// <summary>
/// The outside services as they are on a desktop: files in the data folder, house adverts, no network.
/// </summary>
public static class LocalServices
{
    /// <summary>Makes the set for the running game.</summary>
    /// <param name="copyText">Puts a text on the system's clipboard, from any thread.</param>
    /// <param name="openAddress">Shows a web address in the system's browser.</param>
    public static OutsideServices Create(Action<string> copyText, Action<Uri> openAddress)
    {
        var data = Game.Current.Data;
        var options = LocalServiceOptions.Read(data);
        var timer = ServiceTimer.Create();
        var journal = new AnalyticsJournal(data);
        var browser = new WebBrowser(openAddress);
        return new OutsideServices
        {
            Firebase = new LocalFirebaseApp(options, timer),
            RemoteConfig = new LocalRemoteConfig(data, options, timer),
            FirebaseAnalytics = new LocalFirebaseAnalytics(journal),
            CrashReporting = new LocalCrashReporting(journal),
            Adjust = new LocalAdjust(journal),
            Facebook = new LocalFacebook(journal),
            GameAnalytics = new LocalGameAnalytics(journal),
            Tenjin = new LocalTenjin(journal),
            Ads = new HouseAdMediation(options, timer),
            Rating = new LocalRatingPrompt(options.StoreAddress, browser),
            Browser = browser,
            Clipboard = new SystemClipboard(copyText),
        };
    }
}

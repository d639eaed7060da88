/*
 * Drives start-up from the first frame to the unloading of the loader scene. RemoteService.Init
 * takes two callbacks: OnDependencyCheck starts analytics and adverts, and OnConfigFetched ends
 * the configuration road. The advert road ends in EndAdvertRoad, directly or after the consent
 * step. Each road sets its own flag and then calls GameReadyToStart, which lets only the call that
 * finds both flags set run LoadScene. Steps are reported as progressions along the way.
 */
using TovoGames.Framework.Ads;
using TovoGames.Framework.Analytics;
using TovoGames.Framework.Config;
using TovoGames.Framework.Rating;
using TovoGames.Framework.UI;
using TovoGames.Framework.UI.Events;

namespace TovoGames.Framework;

// Start-up runs two roads side by side: remote configuration, and analytics, adverts and consent. The later of the
// two loads the game scene.
public sealed partial class TovoFrameworkHandler
{
    /// <summary>
    /// A step's Start and Complete must carry the same name, or the reports cannot be paired.
    /// </summary>
    private const string RemoteFetchStep = "remotefetch";
    private const string AdsInitStep = "adsinit";
    private const string ConsentStep = "gdpr";
    private const string SceneLoadStep = "sceneload";
    private const float ConfigShareOfBar = 0.2f;
    private const int LeastLoaderFrames = 10;
    /// <summary>
    /// LoadScene unloads by this index, so the loader has to stay the first scene of the build.
    /// </summary>
    private const int LoaderBuildIndex = 0;

    private bool isInitialized;
    private bool configReady;
    private bool gdprReady;

    /// <summary>
    /// Listeners run before the ad units and the consent switch are read; the callback then works
    /// with the values read here.
    /// </summary>
    protected override void OnFirstFrame()
    {
        TovoFrameworkSettingsReady?.Invoke(Settings);
        var (adUnits, handlesConsent) = (Settings.AdUnitDetails, Settings.IsGDPREnabled);
        RemoteService.Init(true, () => OnDependencyCheck(adUnits, handlesConsent), OnConfigFetched);
    }

    /// <summary>
    /// The order matters: the GameAnalytics keys must be set before AnalyticsService.Init
    /// initializes that service, and both Start reports must precede AdsService.Init, whose
    /// callback reports the advert step complete. The remote fetch begins only after this method
    /// returns.
    /// </summary>
    private void OnDependencyCheck(AdUnitDetails adUnits, bool handlesConsent)
    {
        PrepareGameAnalytics();
        AnalyticsService.Init(true);
        Track(ProgressionStatus.Start, RemoteFetchStep);
        Track(ProgressionStatus.Start, AdsInitStep);
        AdsService.Init(adUnits, handlesConsent ? OnAdsInit : OnAdsInitWithoutGDPR);
        if (!handlesConsent) AnalyticsService.Init(true);
    }

    /// <summary>
    /// Looks for an existing object before making the copy, since the copy brings a
    /// GameAnalyticsObject itself.
    /// </summary>
    private void PrepareGameAnalytics()
    {
        if (Scenes.FindComponent<GameAnalyticsObject>() is not null)
        {
            throw new InvalidOperationException("Looks like GameAnalytics has been added manually to the scene. " +
                "please remove your GameAnalytics object and let TovoFramework handle it.");
        }

        var copy = gameAnalyticsPrefab.Copy(Node);
        var keys = Settings.GameAnalyticsKeys;
        var (gameKey, secretKey) = (keys.GameKey.Value ?? "", keys.SecretKey.Value ?? "");
        AddOrUpdatePlatform(Platform.IOS, gameKey, secretKey);
        // The iOS keys are set on every platform, the Android ones only on Android; elsewhere an
        // Android entry is taken out.
        if (Game.Current.Options.App.Platform == Platform.Android)
            AddOrUpdatePlatform(Platform.Android, gameKey, secretKey);
        else RemovePlatform(Platform.Android);

        Connected.GameAnalytics.Settings.InfoLogInBuild = false;
        Connected.GameAnalytics.Settings.InfoLogInEditor = false;
        // Switched on last, when the keys and log switches are in place.
        copy.Active = true;
    }

    private void AddOrUpdatePlatform(Platform platform, string gameKey, string secretKey) =>
        Connected.GameAnalytics.Settings.Platforms[platform] = (gameKey, secretKey);

    private void RemovePlatform(Platform platform) => Connected.GameAnalytics.Settings.Platforms.Remove(platform);

    private void OnConfigFetched()
    {
        Track(ProgressionStatus.Complete, RemoteFetchStep);
        var abValue = RemoteService.GetABKeyValue();
        // WasFirstLogin holds only in the first run after installation, so the test group is
        // reported once at most; a group that is empty in that run is not reported later.
        if (RemoteService.WasFirstLogin && abValue != "") AnalyticsService.SetABDetails(abValue);

        configReady = true;
        Log.Info("OnConfig Fetched!");
        ProgressEvent.Invoke(ConfigShareOfBar);
        GameReadyToStart();

        // Has to wait for the configuration to complete: before that, these reads would give the
        // settings' defaults even if a fetch were about to succeed.
        RatingService.Initialize(
            Settings.AppleStoreId ?? "",
            Game.Current.Options.App.Identifier,
            RemoteService.GetInt(RemoteKeys.FirstRatingThreshold),
            RemoteService.GetInt(RemoteKeys.RatingCooldown),
            RemoteService.GetInt(RemoteKeys.RatingInterval),
            TovoFramework.GetConfigValue(RemoteKeys.IsRatingEnabled).BooleanValue);
        NotificationService?.Initialize();
    }

    private void OnAdsInitWithoutGDPR()
    {
        Track(ProgressionStatus.Complete, AdsInitStep);
        EndAdvertRoad(consent: true);
    }

    /// <summary>
    /// The game scene waits for OnGPDRResult, so GDPRService must call it even when no consent
    /// question is due.
    /// </summary>
    private void OnAdsInit()
    {
        Track(ProgressionStatus.Complete, AdsInitStep);
        Track(ProgressionStatus.Start, ConsentStep);
        GDPRService.Init(OnGPDRResult, AdsService.ShouldShowConsent());
    }

    /// <summary>The consent step is over.</summary>
    private void OnGPDRResult()
    {
        Track(ProgressionStatus.Complete, ConsentStep);
        EndAdvertRoad(consent: !GDPRService.CouldNotAsk);
    }

    /// <summary>
    /// The advert service learns the consent before it is told that the game may start, and the
    /// flag is set before GameReadyToStart tests it.
    /// </summary>
    private void EndAdvertRoad(bool consent)
    {
        gdprReady = true;
        AdsService.SetConsent(consent);
        AdsService.GameReadyToStart();
        GameReadyToStart();
    }

    /// <summary>
    /// If the configuration ends first, its call finds gdprReady false and returns; the advert
    /// road's call then starts the loading. isInitialized keeps a further call from loading the
    /// scene twice.
    /// </summary>
    private void GameReadyToStart()
    {
        if (isInitialized || !configReady || !gdprReady) return;

        isInitialized = true;
        Run(LoadScene());
    }

    private IEnumerator<Wait> LoadScene()
    {
        while (UIHandler.State != UIHandler.UIState.Loading) yield return Wait.NextFrame;

        var gameScene = Settings.SceneToLoadOnReady;
        // Checked before the load and its Start report, so a misspelt scene name stops here with a
        // clear message.
        if (Game.Current.Options.Scenes.All(scene => scene.Name != gameScene))
            throw new FatalException($"The settings ask for the scene \"{gameScene}\", which is not in the build.");

        Track(ProgressionStatus.Start, SceneLoadStep);
        var operation = Scenes.LoadAdditive(gameScene);
        ProgressEvent.Invoke(operation);
        // Waits for the load, for every open scene, and past frame 10: with a load that is done at
        // once, frame 10 still waits and frame 11 goes on.
        while (!operation.IsDone || Time.FrameCount <= LeastLoaderFrames || Scenes.Open.Any(scene => !scene.IsLoaded))
            yield return Wait.NextFrame;

        Track(ProgressionStatus.Complete, SceneLoadStep);
        // The game scene was added beside the loader, which can go only now that the other is
        // complete.
        Scenes.Unload(LoaderBuildIndex);
    }

    /// <summary>
    /// Leaves the number at 0 and the text null, so the step "gdpr" reaches GameAnalytics as
    /// "gdpr_0".
    /// </summary>
    private void Track(ProgressionStatus status, string step) =>
        AnalyticsService.TrackProgression(new ProgressionData { progressionStatus = status, progression01 = step });
}

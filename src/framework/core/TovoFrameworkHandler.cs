using Sitework.Framework;
using TovoGames.Framework.Ads;
using TovoGames.Framework.Analytics;
using TovoGames.Framework.Config;
using TovoGames.Framework.GDPR;
using TovoGames.Framework.Notification;
using TovoGames.Framework.Popup;
using TovoGames.Framework.Rating;

namespace TovoGames.Framework;

/// <summary>
/// The framework object: there is one for the whole run. It holds the settings and the services and runs their timed
/// calls. The start-up that it drives is in the file beside this one.
/// </summary>
public sealed partial class TovoFrameworkHandler : Component
{
    /// <summary>The template that stands in when the framework is used without the loader scene.</summary>
    public const string FallbackTemplate = "TovoFramework-Temp";

    private static TovoFrameworkHandler? m_Instance;
    private static bool _isInitialized;

    private AdService? _adsService;
    private TovoAnalytics? _analyticsService;
    private TovoRemoteConfig? _remoteService;
    private TovoGDPRService? _gdprService;
    private RatingService? _ratingService;
    private NotificationService? _notificationService;

    /// <summary>Raised on the first frame, before start-up begins.</summary>
    public event Action<TovoFrameworkSettings>? TovoFrameworkSettingsReady;

    /// <summary>The framework object; where there is none, one is made from <see cref="FallbackTemplate"/>.</summary>
    public static TovoFrameworkHandler Instance
    {
        get
        {
            if (m_Instance is { IsAlive: true }) return m_Instance;

            var handler = Scenes.FindComponent<TovoFrameworkHandler>() ?? CreateFallback();
            handler.Register();
            return handler;
        }
    }

    /// <summary>Called once, when the object wakes and is not a duplicate.</summary>
    public required Func<OutsideServices> ConnectServices { get; init; }

    /// <summary>The switched-off template of the GameAnalytics object.</summary>
    public required Node gameAnalyticsPrefab { get; init; }

    public required TovoPopupHandler popupHandler { get; init; }

    internal static OutsideServices Outside => Instance.Connected;

    internal TovoFrameworkSettings Settings { get; private set; } = null!;

    internal AdService AdsService => _adsService ??= TovoServices.GetService<AdService>()!;

    internal TovoAnalytics AnalyticsService => _analyticsService ??= TovoServices.GetService<TovoAnalytics>()!;

    internal TovoRemoteConfig RemoteService => _remoteService ??= TovoServices.GetService<TovoRemoteConfig>()!;

    internal TovoGDPRService GDPRService => _gdprService ??= TovoServices.GetService<TovoGDPRService>()!;

    internal RatingService RatingService => _ratingService ??= TovoServices.GetService<RatingService>()!;

    /// <summary>Null when the settings switch notifications off.</summary>
    internal NotificationService? NotificationService =>
        _notificationService ??= TovoServices.GetService<NotificationService>();

    private OutsideServices Connected { get; set; } = null!;

    /// <summary>Calls a method after so many seconds of scaled time, whatever scenes load meanwhile.</summary>
    public static void InvokeAfter(Action methodToCall, float duration) => Instance.After(duration, methodToCall);

    /// <summary>Null when the popup handler has no consent template.</summary>
    public PopupGDPR? ShowGDPRPopup() => popupHandler.Show<PopupGDPR>(0);

    protected override void OnWake()
    {
        if (m_Instance is { IsAlive: true } && m_Instance != this)
        {
            Log.Warning($"Another instance of {GetType().FullName} is already exist! Destroying self...");
            DestroyNow();
            return;
        }

        Register();
        Settings = Assets.Load<TovoFrameworkSettings>(TovoFrameworkSettings.AssetName);
        TovoLog.SetLogLevel(Settings.LogLevel);
        Connected = ConnectServices();

        // Added here, so that a duplicate's object cannot take the retry waits over and leave with its scene.
        Node.Add(new ExponentialBackoff());
        TovoServiceLocator.Locate(Settings);
        TovoFramework.Init();

        DebugOptions.Register(TovoFramework.TestOptions);
        DebugPanel.Create();
    }

    protected override void OnAppPause(bool paused)
    {
        NotificationService?.OnAppPause(paused);
        AnalyticsService.OnAppPause(paused);
    }

    protected override void OnDestroy()
    {
        if (m_Instance != this) return;

        _isInitialized = false;
        AdService.EndRun();
    }

    private static TovoFrameworkHandler CreateFallback()
    {
        Log.Warning("Instance of TovoFramework can not be found. Creating Temp for Testing Purpuses.");
        return Assets.Instantiate(FallbackTemplate).Require<TovoFrameworkHandler>();
    }

    private void Register()
    {
        m_Instance = this;
        if (!_isInitialized) Node.KeepAcrossScenes();
        _isInitialized = true;
    }
}

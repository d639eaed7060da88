using System.Globalization;
using Sitework.Framework;
using TovoGames.Framework.Analytics;

namespace TovoGames.Framework.Config;

/// <summary>
/// Remote configuration. It completes once, by its fetch or by a time-out; after a time-out the whole run reads the
/// settings' defaults, even if the fetch arrives later.
/// </summary>
public class TovoRemoteConfig
{
    private const string TAG = "TovoRemoteConfig";
    private const string IsNewUserKey = "TovoGames.Framework.Config.IsNewUser";
    private const string FirstOpenTimeKey = "TovoGames.Framework.Config.FirstOpenTime";
    private const float TimeoutSeconds = 4;

    private static readonly TimeSpan CacheExpiration = TimeSpan.FromHours(3);

    protected bool isInitialized;
    protected Action? onComplete;

    private Dictionary<string, string> defaultValues = [];
    private bool isFetched;

    /// <summary>Whether this run is the first since the app was installed.</summary>
    public bool WasFirstLogin { get; private set; }

    /// <summary>When the app was first started, in Unix seconds.</summary>
    public string FirstOpenTime
    {
        get => Prefs.GetString(FirstOpenTimeKey, "0");
        set => Prefs.SetString(FirstOpenTimeKey, value);
    }

    protected static OutsideServices Outside => TovoFrameworkHandler.Outside;

    protected static List<ConfigDetails> DefaultRows => TovoFrameworkHandler.Instance.Settings.DefaultValues;

    private static bool IsNewUser
    {
        get => Prefs.GetInt(IsNewUserKey, 1) == 1;
        set => Prefs.SetInt(IsNewUserKey, value ? 1 : 0);
    }

    /// <param name="onDependencyCheck">
    /// Called once the service has said whether it is available, whatever it said.
    /// </param>
    public virtual void Init(bool consent, Action? onDependencyCheck, Action? onCompleteParam)
    {
        onComplete = onCompleteParam;
        TovoFrameworkHandler.InvokeAfter(CompleteTimeout, TimeoutSeconds);

        WasFirstLogin = IsNewUser;
        if (WasFirstLogin)
        {
            FirstOpenTime = Time.WallClock.ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture);
            IsNewUser = false;
        }

        SetDefaults();
        Outside.Firebase.CheckDependenciesAsync()
            .ThenOnMainThread(check => OnDependencyAnswer(check, onDependencyCheck));
    }

    public void SetDefaults()
    {
        defaultValues = [];
        foreach (var row in DefaultRows) defaultValues[row.Key] = row.Value;
    }

    public Task FetchDataAsync() => Outside.RemoteConfig.FetchAsync(CacheExpiration).ThenOnMainThread(FetchComplete);

    public void CompleteTimeout()
    {
        Log.Info(isInitialized ? "Completed by Timeout but Game is already fetched!" : "Completed by Timeout!");
        if (!isInitialized) Complete();
    }

    public TovoConfigValue GetValue(string key) => new(isFetched ? Outside.RemoteConfig.GetValue(key) : DefaultOf(key));

    /// <summary>The name of the player's test group, or the empty text.</summary>
    public string GetABKeyValue() =>
        isInitialized ? Outside.RemoteConfig.GetValue(RemoteKeys.ABTest) : DefaultOf(RemoteKeys.ABTest);

    /// <summary>
    /// One of the framework's own numbers. One that cannot be read is logged and gives the editor's default.
    /// </summary>
    internal int GetInt(string key) => ReadNumber(key, static value => (int)value.LongValue);

    /// <inheritdoc cref="GetInt"/>
    internal double GetDouble(string key) => ReadNumber(key, static value => value.DoubleValue);

    protected static void DebugLog(string message) => TovoLog.Log(TAG, message);

    private static string DefaultOf(string key) => DefaultRows.Find(row => row.Key == key)?.Value ?? "";

    private T ReadNumber<T>(string key, Func<TovoConfigValue, T> read)
    {
        var value = GetValue(key);
        try
        {
            return read(value);
        }
        catch (Exception unreadable) when (unreadable is FormatException or OverflowException)
        {
            var fallback = RemoteKeys.EditorDefaults.First(row => row.Key == key).Value;
            TovoLog.LogE(
                TAG, $"The remote value {key} is \"{value.StringValue}\", which cannot be read. Using {fallback}.");
            return read(new TovoConfigValue(fallback));
        }
    }

    private void OnDependencyAnswer(Task<DependencyStatus> check, Action? onDependencyCheck)
    {
        var analytics = Outside.FirebaseAnalytics;
        analytics.SetUserProperty("custom_first_open_time", FirstOpenTime);
        onDependencyCheck?.Invoke();
        analytics.SetUserProperty("adjust_device_id", AdjustWrapper.GetAdjustDeviceId());
        if (WasFirstLogin)
        {
            analytics.SetUserProperty("custom_first_open_version", Game.Current.Options.App.Version);
            TovoFramework.TrackEvent("custom_first_open");
        }

        if (check is not { IsCompletedSuccessfully: true, Result: DependencyStatus.Available }) return;

        Outside.RemoteConfig.SetDefaults(defaultValues);
        FetchDataAsync();
    }

    /// <summary>
    /// A fetch that failed completes too: the service then answers with the defaults that it was given.
    /// </summary>
    private void FetchComplete(Task fetchTask)
    {
        Outside.RemoteConfig.ActivateFetched();
        if (isInitialized)
        {
            Log.Info("Completed by Fetch but Game is already started!");
            return;
        }

        isFetched = true;
        Complete();
    }

    private void Complete()
    {
        isInitialized = true;
        onComplete?.Invoke();
        onComplete = null;
    }
}

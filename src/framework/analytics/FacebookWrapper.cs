/*
 * Starts the Facebook SDK and sends app events to it.
 */
namespace TovoGames.Framework.Analytics;

/// <summary>Events sent before the service is initialised are dropped.</summary>
public static class FacebookWrapper
{
    public const string TAG = "FacebookWrapper";

    private static IFacebook Facebook => TovoFrameworkHandler.Outside.Facebook;

    public static void Init()
    {
        // Once the SDK is initialised, a repeated Init only activates the app; otherwise
        // activation waits for InitCallback.
        if (Facebook.IsInitialized) Facebook.ActivateApp();
        else Facebook.Initialize(InitCallback, onHide: static isGameShown => { });
    }

    public static void LogAppEvent(string key, Dictionary<string, object>? parameters) =>
        LogAppEvent(key, null, parameters);

    public static void LogAppEvent(string key, float? valToSum, Dictionary<string, object>? parameters)
    {
        if (Facebook.IsInitialized) Facebook.LogAppEvent(key, valToSum, parameters);
    }

    private static void InitCallback()
    {
        // The callback's arrival does not prove success, so the state is checked again before
        // activating.
        if (Facebook.IsInitialized) Facebook.ActivateApp();
        else Log.Info("Failed to Initialize the Facebook SDK");
    }
}

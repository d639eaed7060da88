/*
 * Forwards connection, consent and custom events to the Tenjin service, looking up the service and
 * the settings' key anew at each call.
 */
namespace TovoGames.Framework.Analytics;

public static class TenjinWrapper
{
    private static ITenjin Tenjin => TovoFrameworkHandler.Outside.Tenjin;

    private static string ApiKey => TovoFrameworkHandler.Instance.Settings.TenjinApiKey ?? "";

    public static void Connect() => Tenjin.Connect(ApiKey);

    public static void SetConsent(bool value) => Tenjin.SetOptedIn(ApiKey, value);

    public static void TrackTenjinCustomEvent(string eventName) => Tenjin.SendEvent(ApiKey, eventName);
}

/*
 * Passes start, events and advert revenue on to the Adjust SDK. Init supplies the app token from
 * the settings, with an empty string in place of a missing one.
 */
namespace TovoGames.Framework.Analytics;

public static class AdjustWrapper
{
    private static IAdjust Adjust => TovoFrameworkHandler.Outside.Adjust;

    public static void Init()
    {
        var appToken = TovoFrameworkHandler.Instance.Settings.AdjustKeys.AppToken.Value ?? "";
        Adjust.Start(new AdjustOptions(appToken, IsProduction: true, SuppressLog: true));
    }

    public static void TrackMopubAdRevenue(string payload) => Adjust.TrackAdRevenue("mopub", payload);

    public static void TrackEvent(string eventId) => Adjust.TrackEvent(eventId);

    public static string GetAdjustDeviceId() => Adjust.DeviceId;
}

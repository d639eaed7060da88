/*
 * Builds the services after the settings have loaded, while the framework object wakes and before
 * its start-up runs, and files each under the type by which the framework object later looks it
 * up.
 */
using Sitework.Framework;
using TovoGames.Framework.Ads;
using TovoGames.Framework.Ads.Mopub;
using TovoGames.Framework.Analytics;
using TovoGames.Framework.Config;
using TovoGames.Framework.GDPR;
using TovoGames.Framework.Notification;
using TovoGames.Framework.Rating;

namespace TovoGames.Framework;

/// <summary>Makes the framework's services and registers them.</summary>
public static class TovoServiceLocator
{
    public static void Locate(TovoFrameworkSettings settings)
    {
        // With notifications off, null is still registered, because looking up a type that was
        // never added throws.
        TovoServices.AddService<NotificationService>(settings.IsNotificationEnabled ? new NotificationService() : null);
        TovoServices.AddService<RatingService>(new RatingService());
        TovoServices.AddService<TovoGDPRService>(new TovoGDPRService());
        TovoServices.AddService<AdService>(new MopubHandler());
        TovoServices.AddService<TovoAnalytics>(new TovoAnalytics());
        TovoServices.AddService<TovoRemoteConfig>(new TovoRemoteConfig());
    }
}

/*
 * Schedules a random notification a few seconds ahead and tells the tester whether to expect one.
 * Init must run first, as it fetches the service and the texts.
 */
using TovoGames.Framework;
using TovoGames.Framework.Notification;

namespace Sitework.Framework;

/// <summary>Plans a reminder for a few seconds from now. Each press uses one of the texts up.</summary>
public sealed class PopupNotification : PopupTestItem
{
    private const int DelaySeconds = 5;

    private NotificationService? service;
    private List<NotificationText> notificationSettings = [];

    public required Label notificationText { get; init; }

    public void ScheduleNow()
    {
        // The sentence spells the delay out, so change it together with DelaySeconds.
        notificationText.Text = service is null
            ? "The settings switch notifications off."
            : "Expect a notification 5 seconds from now..";
        service?.ScheduleRandomNotification(notificationSettings, Time.WallClock.UtcDateTime.AddSeconds(DelaySeconds));
    }

    protected override void Init()
    {
        base.Init();
        service = TovoServices.GetService<NotificationService>();
        // The spread builds a new list, so texts taken out of it stay in the settings.
        notificationSettings = [.. TovoFrameworkHandler.Instance.Settings.NotificationTexts];
    }
}

using Sitework.Framework;

namespace TovoGames.Framework.Notification;

public enum Emojis
{
    FlyingMoneyEmoji,
    ThinkingFaceEmoji,
    CoolGuyEmoji,
    ConfettiEmoji,
    TimeEmoji,
}

/// <summary>
/// Plans reminders for the days after the player leaves. The plans are only logged: no platform service takes them,
/// so the operations that would reach one are empty.
/// </summary>
public sealed class NotificationService
{
    private const string TAG = "TovoGames.Framework.NotificationService";

    private static readonly int[] ReminderDays = [1, 3, 5];

    public void Initialize() { }

    public void RegisterNotificationConsent() { }

    public void ClearAllNotifications() { }

    public void ScheduleNotification(string title, string description, DateTime fireDate) { }

    public void ScheduleNotification(string description, DateTime fireDate) { }

    public void OnAppPause(bool pause)
    {
        if (!pause) return;

        List<NotificationText> unused = [.. TovoFrameworkHandler.Instance.Settings.NotificationTexts];
        foreach (var days in ReminderDays) ScheduleRandomNotification(unused, Time.WallClock.UtcDateTime.AddDays(days));
    }

    /// <summary>Plans one of the texts, if any are left, and takes it off the list.</summary>
    public void ScheduleRandomNotification(List<NotificationText> notificationSettings, DateTime fireDate)
    {
        if (notificationSettings.Count == 0) return;

        var index = Rng.Range(0, notificationSettings.Count);
        DebugLog($"Scheduled a notification at {fireDate} date using the notification setting {index}");
        notificationSettings.Remove(notificationSettings[index]);
    }

    private static void DebugLog(string message) => TovoLog.Log(TAG, message);
}

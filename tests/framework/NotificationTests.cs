/*
 * Pauses and resumes a started app and checks through its log that the first texts are scheduled
 * one, three and five days ahead, or none when notifications are off.
 */
namespace Sitework.Framework.Tests;

public class NotificationTests
{
    [Theory]
    [InlineData(true, 5, 3)]
    [InlineData(true, 1, 1)]
    [InlineData(false, 5, 0)]
    public void LeavingTheAppPlansEachTextAtMostOnceForEveryOtherDay(
        bool enabled, int texts, int planned) => FreshStatics.Run(() =>
    {
        using var app = new TestApp(edit: settings =>
            (settings.IsNotificationEnabled, settings.NotificationTexts) =
                (enabled, settings.NotificationTexts[..texts])).Started();
        app.Game.Game.SetPaused(true);
        app.Game.Game.SetPaused(false);

        Assert.Equal(planned, app.TimesLogged("Scheduled a notification"));
        Assert.All(
            new[] { 1, 3, 5 }[..planned],
            days => Assert.Equal(1, app.TimesLogged($"at {Time.WallClock.UtcDateTime.AddDays(days)} date")));
        // Planning leaves the settings' list whole: five texts give three notifications and are
        // still five afterwards.
        Assert.Equal(texts, TovoFrameworkHandler.Instance.Settings.NotificationTexts.Count);
    });
}

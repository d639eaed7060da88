/*
 * Checks when an interstitial may be shown. The theory replays a timed history of adverts,
 * rewarded videos and games into its own InterstitialAdDisplayConditions, then asks once at a
 * given second. The fact goes through TovoFramework instead and reads the log.
 */
using TovoGames.Framework.Ads;

namespace Sitework.Framework.Tests;

public class PacingTests
{
    /// <summary>
    /// Sixty seconds cannot pass by second 40, so only games can make the advert due. Games at 4, 6
    /// and 7 are three and suffice; with an advert at 4, only the two after it count.
    /// </summary>
    private const string LongDelay = """{ "delayBetweenRewardedVideoAndInterstitial": "60" }""";

    /// <summary>A history is steps of "what@second". By default the limits are 10 s, 30 s, 3 games and 5 s.</summary>
    [Theory]
    [InlineData(true, "{}", "", 9, false)]
    [InlineData(true, "{}", "", 10, true)]
    [InlineData(true, "{}", "reward@9", 13, false)]
    [InlineData(true, "{}", "reward@9", 14, true)]
    [InlineData(true, "{}", "skipped@9", 10, true)]
    [InlineData(true, "{}", "advert@10", 39, false)]
    [InlineData(true, "{}", "advert@10", 40, true)]
    [InlineData(false, "{}", "", 28, false)]
    [InlineData(false, "{}", "", 29, true)]
    [InlineData(false, "{}", "advert@30 game@31 game@32 game@33", 55, false)]
    [InlineData(false, "{}", "advert@30 reward@58", 70, false)]
    [InlineData(false, LongDelay, "reward@5 game@6 game@7", 40, false)]
    [InlineData(false, LongDelay, "game@4 reward@5 game@6 game@7", 40, true)]
    [InlineData(false, LongDelay, "game@3 advert@4 reward@5 game@6 game@7", 40, false)]
    [InlineData(false, """{ "interstitialFrequency": "often" }""", "", 28, false)]
    [InlineData(false, """{ "interstitialFrequency": "often" }""", "", 29, true)]
    public void AnInterstitialIsDueOnlyAfterEnoughRealTime(
        bool isFirstLaunch, string remote, string history, int askedAt, bool isDue) => FreshStatics.Run(() =>
    {
        using var app = new TestApp(remote: remote).Started();
        if (isFirstLaunch) Prefs.Delete("TovoFramework.FirstAppLaunch");
        var pacing = new InterstitialAdDisplayConditions();
        // Scaled time stands still while RunTo goes by unscaled time, so waits counted in game
        // time would never end here.
        Time.Scale = 0;

        foreach (var step in history.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(step => step.Split('@')))
        {
            app.RunTo(int.Parse(step[1]));
            if (step[0] == "advert") pacing.InterstitialDisplayed();
            else if (step[0] == "game") pacing.GamePlayed();
            else pacing.RewardedVideoDisplayed(completed: step[0] == "reward");
        }
        // RunTo takes a second since launch, not a duration, so the steps of a history must be in
        // rising order.
        app.RunTo(askedAt);

        Assert.Equal(isDue, pacing.AreConditionsMet());
    });

    [Fact]
    public void AnAdvertRestartsTheWaitBeforeTheGameHearsOfItsEnd() => FreshStatics.Run(() =>
    {
        using var app = new TestApp().Started();
        app.RunTo(10);
        TovoFramework.ShowInterstitial("EndGame", () => TovoFramework.ShowInterstitial("Restart", null));
        // The advert stays open for two seconds, so a wait counted from its opening would not read
        // 0 s when the callback asks again.
        app.Game.Run(2);
        app.Game.Click(ServiceButtons.CloseInterstitial);

        Assert.Equal(1, app.TimesLogged("Time since last interstitial ad : 0s / 30s"));
    });
}

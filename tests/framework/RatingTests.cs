/*
 * Checks when the rating prompt appears, what its buttons lead to and how it holds the game. Tests
 * trigger it through RatingService, TovoFramework or an interstitial's end, then call Answer,
 * which waits for the prompt and presses a button. Each Answer moves the clock by at least half a
 * second, which counts towards cooldowns.
 */
using TovoGames.Framework.Rating;

namespace Sitework.Framework.Tests;

public class RatingTests
{
    /// <summary>
    /// Each check is happy (h) or follows an advert (a); a capital letter is one that brings the prompt.
    /// </summary>
    [Theory]
    [InlineData("1", "5", "true", "HhhhhHhhhhH")]
    [InlineData("1", "5", "true", "aHaaaaaaHh")]
    [InlineData("3", "2", "true", "haHhHaH")]
    [InlineData("1", "0", "true", "Hhhhhhh")]
    [InlineData("1", "1", "false", "hhh")]
    [InlineData("x", "99999999999999999999", "true", "HhhhhH")]
    public void ThePromptComesAtHappyChecksOnly(
        string first, string interval, string enabled, string checks) => FreshStatics.Run(() =>
    {
        // With a first threshold of 3 and an interval of 2, prompts come at checks 3, 5 and 7. An
        // advert check counts but cannot prompt, so an overdue prompt waits for the next happy
        // one. An interval of 0 allows a single prompt, and unreadable numbers act like 1 and 5.
        // The zero cooldown keeps "later" from holding back the next prompt.
        using var app = new TestApp(remote: $$"""
            {
              "FirstRatingThreshold": "{{first}}", "AppRaterMinimumNumberOfGamesPlayed": "{{interval}}",
              "IsAppRaterEnabled": "{{enabled}}", "AppRaterPostponeCooldownInSeconds": "0"
            }
            """).Started();

        var seen = "";
        // Lower case hides the expected answer from the loop, which rebuilds it from what really
        // appeared.
        foreach (var check in checks.ToLowerInvariant())
        {
            TovoServices.GetService<RatingService>()!.OnReadyToShowRating(isPlayerHappy: check == 'h');
            seen += Answer(app, ServiceButtons.RateLater) ? char.ToUpperInvariant(check) : check;
        }
        Assert.Equal(checks, seen);
    });

    [Fact]
    public void APostponedPromptKeepsItsCooldownAndAnAnsweredOneStaysAway() => FreshStatics.Run(() =>
    {
        using var app = new TestApp(remote: """{ "AppRaterPostponeCooldownInSeconds": "20" }""").Started();
        bool Asks(float after, string answer)
        {
            app.Game.Run(after);
            TovoFramework.TryToShowRating();
            return Answer(app, answer);
        }

        Assert.True(Asks(after: 0, "否"));
        Assert.False(Asks(after: 18, "否"));
        // The refused try came at 18 s and its Answer took 0.5 s, so two more seconds make 20.5,
        // just past the cooldown of 20.
        Assert.True(Asks(after: 2, "是"));
        // Thirty seconds exceed the cooldown, so it is the answer given, not the wait, that keeps
        // the prompt away.
        Assert.False(Asks(after: 30, "否"));

        TovoFramework.ForceShowRating();
        Assert.True(Answer(app, "否"));
    });

    [Theory]
    [InlineData("", false)]
    [InlineData("https://example.com/store", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("calc.exe", false)]
    public void RatingOpensTheStoreOnlyAtAWebAddress(string address, bool opens) => FreshStatics.Run(() =>
    {
        using var app = new TestApp($$"""{ "storeAddress": "{{address}}" }""").Started();
        TovoFramework.TryToShowRating();

        // The button works whatever the address; only the opening of the browser depends on it.
        Assert.True(Answer(app, ServiceButtons.RateNow));
        Assert.Equal(opens ? [address] : [], app.Opened);
    });

    [Fact]
    public void OfflineNothingIsAskedAndTheAttemptStillCounts() => FreshStatics.Run(() =>
    {
        using var app = new TestApp(options: usual => usual with { App = new AppInfo { IsOnline = false } }).Started();
        TovoFramework.TryToShowRating();

        Assert.False(Answer(app, ServiceButtons.RateLater));
        Assert.Equal(1, Prefs.GetInt("RatingService.ShowCount"));
    });

    [Fact]
    public void ThePromptOutlivesTheNextLevelsLoadAndHoldsThatLevel() => FreshStatics.Run(() =>
    {
        // The stored check count makes the prompt due at the next happy check, here the one at the
        // end of the level.
        using var app = new TestApp(prefs: TestApp.RatingDue).Started();
        TovoFramework.ShowInterstitial("EndGame", () => Scenes.Load("Game"));
        app.Game.Run(1);
        var heldAt = Time.Now;
        app.Game.Run(1);
        // Scaled time is frozen while the prompt is open in the newly loaded level, and moves
        // again one step after the answer.
        Assert.Equal(heldAt, Time.Now);

        Assert.True(Answer(app, ServiceButtons.RateLater));
        app.Game.Step();
        Assert.True(Time.Now > heldAt);
    });

    /// <summary>Presses the button if the prompt comes up, and says whether it did.</summary>
    private static bool Answer(TestApp app, string button)
    {
        app.Game.Run(0.5f);
        // The press is left out when there is no such control, so absence is a result and not an
        // error.
        if (app.Game.FindControl(button) is null) return false;

        app.Game.Click(button);
        return true;
    }
}

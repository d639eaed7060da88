/*
 * Checks what follows the end of a normal level: the win panel with its bonus, the fail panel with
 * its countdown, the auto mode that needs neither, and the gift bar. A test ends the level, lets a
 * measured time pass, and reads the panel before it presses on. Coins and events are compared
 * after the next level has loaded, because the payment comes only when the player moves on. Runs
 * without adverts show what the buttons do when no video can be had.
 */
using static Sitework.Shell.ShellButtons;

namespace Sitework.Shell.Tests;

public class ResultPanelTests
{
    [Theory]
    [InlineData("", true)]
    [InlineData("GameMode=b", false)]
    [InlineData("GameMode=", false)]
    public void AWinWaitsForTheButtonAndPaysOnce(string mode, bool hasAdverts) => FreshStatics.Run(() =>
    {
        using var run = new ShellRun(mode, hasAdverts);
        run.Level.Win();
        run.Game.Run(1.9f);
        Assert.Empty(run.NewEvents());
        run.Game.Run(8);
        // The level count rises without a button, but the coins are still unpaid and A is still
        // open almost ten seconds after the win.
        Assert.Equal((1, 0, true), (TG_Prefs.GameLevel, TG_Prefs.GameCoin, run.Shows("Do A!")));
        // The bonus costs a video, so without adverts its button is dead and a loading sign stands
        // in.
        Assert.Equal((hasAdverts, !hasAdverts), (run.WaitFor(ExtraCoins).IsUsable, Scenes.Find("Loading") is not null));

        run.DoubleClick(Continue);
        run.PassInterstitial();
        Assert.Equal(["Complete NORMAL 0 a", "Start MAIN_START 1 b"], run.NewEvents());
        Assert.Equal(("B", "关卡 2", 500), run.State);
        Assert.Equal(hasAdverts ? "EndGame" : "", run.Adverts);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheAutoModeRestartsAfterAFailAndPaysAndMovesOnAfterAWin(bool hasAdverts) =>
        FreshStatics.Run(() =>
        {
            // Text after the leading 0 does not matter: this value behaves like the plain auto
            // mode.
            using var run = new ShellRun("GameMode=0abc", hasAdverts);
            run.Level.Fail();
            run.Game.Run(2.9f);
            Assert.Equal(["Fail NORMAL 0 a"], run.NewEvents());
            // No button is offered while the automatic restart is on its way.
            Assert.Empty(run.Game.ControlsInReach());
            run.PassInterstitial();
            Assert.Equal(("A", "关卡 1", 0), run.State);

            run.Win();
            run.PassInterstitial();
            Assert.Equal(["Start MAIN_START 0 a", "Complete NORMAL 0 a", "Start MAIN_START 1 b"], run.NewEvents());
            Assert.Equal(hasAdverts ? "Restart EndGame" : "", run.Adverts);
            Assert.Equal(("B", "关卡 2", 500), run.State);
        });

    /// <summary>
    /// The segments are 2, 3 and 5 times the usual 500.
    /// </summary>
    [Theory]
    [InlineData(1000)]
    [InlineData(1500)]
    [InlineData(2500)]
    public void TheBonusPaysTheSegmentThatWasLitOnceAVideoIsWatched(int amount) => FreshStatics.Run(() =>
    {
        using var run = new ShellRun();
        run.Win();
        var button = run.WaitFor(ExtraCoins);
        run.Game.Run(1);
        run.Game.Press(button.Rect.ScreenCenter);
        // Holds the button down until the wanted amount is lit, so that the release picks that
        // segment.
        run.Game.RunUntil(() => run.Shows($"{amount}"));
        run.Game.Release();
        run.AbandonVideo();
        run.Game.Run(1.3f);
        Assert.Equal(0, TG_Prefs.GameCoin);

        // The amount chosen at the first release has to survive the abandoned video.
        run.Press(ExtraCoins);
        run.WatchVideo();
        run.Game.Click(Continue);
        run.WaitForLevel();
        // The bonus replaces the usual 500 instead of adding to it, and the click on Continue
        // above must not pay again.
        Assert.Equal(("B", "关卡 2", amount), run.State);
        Assert.Equal("EXTRA_COIN EXTRA_COIN", run.Adverts);
        Assert.Equal(["Complete NORMAL 0 a", "Start MAIN_START 1 b"], run.NewEvents());
    });

    [Fact]
    public void AWatchedVideoRestartsAFailedLevel() => FreshStatics.Run(() =>
    {
        using var run = new ShellRun();
        run.Level.Fail();
        run.Press(Retry);
        var countdown = Scenes.FindComponent<SystemUI>()!;
        var countsLeft = countdown.Wait;
        run.Game.Run(1.5f);
        // The countdown stands still while the video is open, or the chance to retry could run out
        // behind it.
        Assert.Equal(countsLeft, countdown.Wait);
        run.AbandonVideo();
        run.Game.Run(1);
        run.Press(Retry);
        run.WatchVideo();
        run.WaitForLevel();
        Assert.Equal(["Fail NORMAL 0 a", "Start MAIN_START 0 a", "Fail RESTART 0 a"], run.NewEvents());
        Assert.Equal("RESTART_FAIL RESTART_FAIL", run.Adverts);
        Assert.Equal(("A", "关卡 1", 0), run.State);
    });

    [Theory]
    [InlineData(GiveUp, true)]
    [InlineData(GiveUp, false)]
    [InlineData(NextLevel, true)]
    [InlineData(NextLevel, false)]
    public void GoingOnAfterAFailPassesOneLevelUnpaid(string button, bool hasAdverts) => FreshStatics.Run(() =>
    {
        using var run = new ShellRun(hasAdverts: hasAdverts);
        run.Level.Fail();
        Assert.Equal(!hasAdverts, run.Shows("No video yet"));
        // With no video to show, Retry must do nothing and leave the way on open.
        if (!hasAdverts) run.Press(Retry);
        // NextLevel appears only after the countdown has run out, which the ten-second limit of
        // WaitFor allows for.
        run.DoubleClick(button);
        run.PassInterstitial();
        Assert.Equal(["Fail NORMAL 0 a", "Complete FAIL_CONTINUE 0 a", "Start MAIN_START 1 b"], run.NewEvents());
        Assert.Equal(("B", "关卡 2", 0), run.State);
        Assert.Equal(hasAdverts ? "FAIL_NEXT" : "", run.Adverts);
    });

    [Fact]
    public void TheCountdownStartsAfreshAtEveryFail() => FreshStatics.Run(() =>
    {
        using var run = new ShellRun(hasAdverts: false);
        for (var fails = 0; fails < 2; fails++)
        {
            run.Level.Fail();
            run.Game.Run(3.1f);
            // The countdown drops by one a second: 2 after 3.1 seconds and 0 after 5.1. GiveUp
            // joins Retry before the end, and at 6.1 seconds NextLevel replaces both.
            Assert.Equal((true, Retry), (run.Shows("2"), Buttons()));
            run.Game.Run(2);
            Assert.Equal((true, $"{Retry}, {GiveUp}"), (run.Shows("0"), Buttons()));
            run.Game.Run(1);
            Assert.Equal(NextLevel, Buttons());
            run.Press(NextLevel);
            run.WaitForLevel();
        }

        string Buttons() => string.Join(", ", run.Game.ControlsInReach().Select(control => control.Node.Name));
    });

    /// <summary>
    /// Gifts at 4 and 9 make spans of five levels. At level 3 the bar grows from 2/5 to 3/5, or 40
    /// to 60. At level 6, one level into the second span, it grows from 0 to 20, whatever the order
    /// of the list. At level 5 it fills from 80 and then empties to 0. Past the last gift no
    /// percentage shows.
    /// </summary>
    [Theory]
    [InlineData("4,9", 0, 0, 0, 0)]
    [InlineData("4,9", 3, 40, 60, 60)]
    [InlineData("9,x,-3,4", 6, 0, 20, 20)]
    [InlineData("4,9", 5, 80, 99, 0)]
    [InlineData("4,9", 11, null, null, null)]
    [InlineData("4,999", 3, null, null, null)]
    [InlineData("x", 3, null, null, null)]
    public void TheGiftBarGrowsByTheLastLevelAndEmptiesWhenFull(
        string gifts, int level, int? first, int? highest, int? last) => FreshStatics.Run(() =>
    {
        using var run = new ShellRun($"GiftIndex={gifts}");
        TG_Prefs.GameLevel = level;
        run.Level.Fail();
        // Nullable numbers make an empty list give null for all three results, where plain ones
        // would give 0 or throw.
        var shown = new List<int?>();
        for (var frame = 0; frame < 120; frame++, run.Game.Step())
        {
            // The last two characters are cut off because only the text before them is a number.
            if (BarManager.instance.percentText is { IsLive: true } percent) shown.Add(int.Parse(percent.Text[..^2]));
        }
        Assert.Equal((first, highest, last), (shown.FirstOrDefault(), shown.Max(), shown.LastOrDefault()));
    });
}

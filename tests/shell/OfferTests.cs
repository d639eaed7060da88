/*
 * Covers the two offers that can come between a win and the next level: a special job, which is an
 * extra level paid in advance, and a licence, which is taken for a video. Remote lists decide
 * after which level each one appears. The tests accept, refuse, fail or abandon an offer and then
 * follow the road to the next normal level, checking coins, level events and advert placements.
 * Many run in both modes, because the auto mode leaves the win panel without a button.
 */
using static Sitework.Shell.ShellButtons;

namespace Sitework.Shell.Tests;

/// <summary>The special levels are C, then B.</summary>
public class OfferTests
{
    /// <summary>
    /// Offers a job after level 0 and another after level 1.
    /// </summary>
    private const string Jobs = "SpecialLevelIndex=0,1";
    /// <summary>
    /// The two lists run in parallel. Level 0 is the second entry, so its win brings licence 1 with
    /// model 3.
    /// </summary>
    private const string Licences = "LicenseLevelIndex=7,0,8,9,10 LicenseType=0,3,1,2,4";

    [Theory]
    [InlineData("")]
    [InlineData(ShellRun.AutoMode)]
    public void AnAcceptedJobPaysAtOnceAndItsWinMovesOn(string mode) => FreshStatics.Run(() =>
    {
        using var run = new ShellRun($"{Jobs} {mode}");
        run.Win();
        run.Press(AcceptJob);
        // Closing the video early must leave the offer open, since Accept waits for the same
        // button again.
        run.AbandonVideo();
        run.Game.Run(1);
        Accept(run);
        // 500 for winning A plus 9000 for the job, paid before it is played. GameLevel stays 0
        // until the job is over.
        Assert.Equal((("C", "Special Job", 9500), 0), (run.State, TG_Prefs.GameLevel));

        run.Win();
        run.Game.Run(2);
        Assert.True(run.Shows("Do C!"));
        LeaveWinPanel(run, mode);
        // Winning the job adds the usual 500 and only now raises the level count.
        Assert.Equal(("B", "关卡 2", 10000), run.State);
        Assert.Equal(
            ["Complete NORMAL 0 a", "Start MAIN_START 0 c _SP", "Complete NORMAL 0 c_SP", "Start MAIN_START 1 b"],
            run.NewEvents());
    });

    [Theory]
    [InlineData("", true)]
    [InlineData("", false)]
    [InlineData(ShellRun.AutoMode, true)]
    [InlineData(ShellRun.AutoMode, false)]
    public void ADeclinedJobMovesOnByOneLevelAndTheNextOfferIsAnother(string mode, bool hasAdverts) =>
        FreshStatics.Run(() =>
        {
            using var run = new ShellRun($"{Jobs} {mode}", hasAdverts);
            run.Win();
            Assert.True(run.Shows("Do C!"));
            // Without a video this press must change nothing, so the offer can still be declined.
            if (!hasAdverts) run.Press(AcceptJob);
            run.DoubleClick(DeclineJob);
            LeaveWinPanel(run, mode);
            Assert.Equal(("B", "关卡 2", 500), run.State);
            Assert.Equal(["Complete NORMAL 0 a", "Start MAIN_START 1 b"], run.NewEvents());

            run.Win();
            run.WaitFor(AcceptJob);
            // A declined job is used up: the second offer is B, the next in the special list, not
            // C again.
            Assert.True(run.Shows("Do B!"));
        });

    [Fact]
    public void AFailedJobCanBeTriedAgainOrAbandoned() => FreshStatics.Run(() =>
    {
        using var run = InSpecialJob(Jobs);
        run.Level.Fail();
        run.Press(Retry);
        run.WatchVideo();
        run.WaitForLevel();
        // The coins are still 9500, so a retry neither charges nor pays the 9000 again.
        Assert.Equal(("C", "Special Job", 9500), run.State);
        Assert.Equal(["Fail NORMAL 0 c_SP", "Start MAIN_START 0 c _SP", "Fail RESTART 0 c_SP"], run.NewEvents());

        run.Level.Fail();
        run.Press(GiveUp);
        run.PassInterstitial();
        // Giving up moves on by one level and keeps the advance, but the 500 for a win is missing.
        Assert.Equal(("B", "关卡 2", 9500), run.State);
        Assert.Equal("SPECIAL RESTART_FAIL_SP FAIL_NEXT_SP", run.Adverts);
        // Fails a normal level to show that its event has lost the _SP mark of the job.
        run.Level.Fail();
        Assert.Equal(["Fail NORMAL 0 c_SP", "Complete NORMAL 0 c_SP", "Start MAIN_START 1 b", "Fail NORMAL 1 b"],
            run.NewEvents());
    });

    [Fact]
    public void AJobIsPlayedAgainAfterAFailInTheAutoModeAndAfterAVisitToTheMenu() =>
        FreshStatics.Run(() =>
        {
            using var run = InSpecialJob($"{Jobs} {ShellRun.AutoMode}");
            run.Level.Fail();
            run.PassInterstitial();
            run.Press(Home);
            run.Press(Play);
            run.WaitForLevel();
            // The job has to survive both the automatic restart and the menu, with no second
            // payment.
            Assert.Equal(("C", "Special Job", 9500), run.State);
            Assert.Equal(["Fail NORMAL 0 c_SP", "Start MAIN_START 0 c _SP", "Start MAIN_START 0 c _SP"],
                run.NewEvents());
            Assert.Equal("SPECIAL Restart_sp", run.Adverts);
        });

    [Theory]
    [InlineData("")]
    [InlineData(ShellRun.AutoMode)]
    public void ALicenceFollowsAJobAndIsTakenForAVideoWithNoInterstitial(string mode) =>
        FreshStatics.Run(() =>
        {
            using var run = InSpecialJob($"{Jobs} {Licences} {mode}");
            run.Win();
            var reward = LicenseUnlocker.instance;
            Assert.Equal(reward.licenseLevels[1].licenseName, reward.licenseText.Text);
            Assert.Equal(3, reward.licenseModelParent.Children.Single(model => model.Active).SiblingIndex);
            // Null only if neither exists, so the finished level has gone from behind the licence.
            Assert.Null(Scenes.Find("Main Camera") ?? Scenes.Find("Level canvas"));
            Assert.False(SpecialLevels._special.isSpecialNow);

            run.Press(TakeLicence);
            run.AbandonVideo();
            run.Game.Run(1);
            run.Press(TakeLicence);
            run.WatchVideo();
            // Waits for the level directly, because PassInterstitial would look for an
            // interstitial that must not come here.
            run.WaitForLevel();
            Assert.Equal(("B", "关卡 2", 10000), run.State);
            Assert.Equal(["Complete NORMAL 0 c_SP", "Start MAIN_START 1 b"], run.NewEvents());
            Assert.NotNull(Scenes.Find("Banner Background"));
            Assert.Equal("SPECIAL UNLOCK_LICENSE UNLOCK_LICENSE", run.Adverts);
        });

    [Theory]
    [InlineData("", true)]
    [InlineData("", false)]
    [InlineData(ShellRun.AutoMode, true)]
    [InlineData(ShellRun.AutoMode, false)]
    public void APassedLicenceLeadsToTheWinPanel(string mode, bool hasAdverts) => FreshStatics.Run(() =>
    {
        using var run = new ShellRun($"{Licences} {mode}", hasAdverts);
        run.Win();
        if (!hasAdverts) run.Press(TakeLicence);
        run.DoubleClick(PassLicence);
        LeaveWinPanel(run, mode);
        // Leaves time for a second move, which the double click might have set off, to show
        // itself.
        run.Game.Run(4);
        Assert.Equal(("B", "关卡 2", 500), run.State);
        Assert.Equal(["Complete NORMAL 0 a", "Start MAIN_START 1 b"], run.NewEvents());
        Assert.False(LicenseUnlocker.instance.licensePanel.Active);
    });

    /// <summary>
    /// Each row names level 0, the one won here, so a list that was accepted would bring its offer
    /// in place of the win panel.
    /// </summary>
    [Theory]
    [InlineData("LicenseLevelIndex=1000,0,1,2,3")]
    [InlineData("LicenseLevelIndex=0,1,2,3")]
    [InlineData("LicenseLevelIndex=0,1,x,3,4")]
    [InlineData("LicenseLevelIndex=0,1,2,3,4 LicenseType=0,1,2,3,5")]
    [InlineData("SpecialLevelIndex=0 SpecialLevelArray=0,x")]
    [InlineData("SpecialLevelIndex=x,0")]
    public void FaultyOrLockedListsBringNoOffer(string remote) => FreshStatics.Run(() =>
    {
        using var run = new ShellRun(remote);
        run.Win();
        Assert.True(TG_Ui._instance.winGamePanel.Active);
    });

    [Theory]
    [InlineData(Jobs)]
    [InlineData(Licences)]
    public void SpaceBringsALevelBackFromUnderAnOffer(string offer) => FreshStatics.Run(() =>
    {
        using var run = new ShellRun(offer);
        run.Win();
        run.Game.Type(Key.Space);
        run.WaitForLevel();
        // A hit at the centre reaches the level, so no offer panel is left on top of it.
        Assert.Equal("Level canvas", Canvas.HitAt(Screen.Center)!.Root.Name);
    });

    /// <summary>
    /// Needs a remote that offers a job after level 0. The events up to the job's start are
    /// dropped, and the caller has to dispose the run.
    /// </summary>
    private static ShellRun InSpecialJob(string remote)
    {
        var run = new ShellRun(remote);
        run.Win();
        Accept(run);
        run.NewEvents();
        return run;
    }

    private static void Accept(ShellRun run)
    {
        // The second click must not start another video or pay twice.
        run.DoubleClick(AcceptJob);
        run.WatchVideo();
        run.WaitForLevel();
    }

    /// <summary>
    /// The auto mode leaves by itself, so waiting for Continue there would time out.
    /// </summary>
    private static void LeaveWinPanel(ShellRun run, string mode)
    {
        if (mode != ShellRun.AutoMode) run.Press(Continue);
        run.PassInterstitial();
    }
}

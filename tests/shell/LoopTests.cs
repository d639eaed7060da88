using static Sitework.Shell.ShellButtons;

namespace Sitework.Shell.Tests;

public class LoopTests
{
    /// <summary>
    /// Orders count from 1 over A, B, C, Z. In the second row x, 0, 5 and the blank entry drop out,
    /// leaving 2 and 4, so B and Z alternate. In the last row 9 names no level, nothing is left,
    /// and the winnable A, B, C are played, without Z.
    /// </summary>
    [Theory]
    [InlineData("3,3,1", "CCAC")]
    [InlineData("x,2,0,5,,4", "BZBZ")]
    [InlineData("", "ABCA")]
    [InlineData("9", "ABCA")]
    public void ThePlayOrderRepeatsAndFallsBackOnTheLevelsThatCanBeWon(string order, string played) =>
        FreshStatics.Run(() =>
        {
            using var run = new ShellRun($"LevelArray={order}", hasAdverts: false);
            for (var number = 0; number < played.Length; number++)
            {
                // The title and the coins follow the number of wins, not the scene: the third
                // level of the first row is A, yet it shows number 3 and 1000 coins.
                Assert.Equal(($"{played[number]}", $"关卡 {number + 1}", number * 500), run.State);
                run.Win();
                run.Press(Continue);
                run.WaitForLevel();
            }
        });

    [Fact]
    public void TheFirstLevelFollowsTheLoadingScreenOnceTheStartUpHasEnded() => FreshStatics.Run(() =>
    {
        using var run = new ShellRun();

        // Each picture joins the names of the open scenes, so a frame that showed both at once
        // would add "Loader A" and fail here.
        Assert.Equal(["Loader", "A"], run.StartPictures.Distinct());
        var progression = run.Progression;
        Assert.True(progression.IndexOf("Complete sceneload") < progression.IndexOf("Start level"));
    });

    [Fact]
    public void OneLevelCanBePlayedAloneWithNoSpecialJobs() => FreshStatics.Run(() =>
    {
        // The remote value would put a special job after level 0, but the lone level has to come
        // round again with no offer in between.
        using var run = new ShellRun("SpecialLevelIndex=0", onlyLevel: "Z");
        Assert.True(run.Shows("Do Z!"));
        run.Win();
        run.Press(Continue);
        run.PassInterstitial();
        Assert.Equal(("Z", "关卡 2", 500), run.State);
    });

    [Fact]
    public void ProgressSurvivesARestartAndANegativeCountIsZero()
    {
        using var data = new TempFolder();
        // A negative count must read as zero: the first run starts at level 1 with no coins, and
        // the second starts from what the first one saved.
        data.Write("prefs.json", """{ "TG_level": -7, "TG_coin": -1, "TG_selectedBucket": 3 }""");
        PlayOneLevel(data.Path, "A", "关卡 1", 0);
        PlayOneLevel(data.Path, "B", "关卡 2", 500);

        // Each call has fresh statics and its own ShellRun, so the data folder is all that links
        // the two runs. Without adverts no interstitial has to be closed after Continue.
        static void PlayOneLevel(string folder, string scene, string title, int coins) => FreshStatics.Run(() =>
        {
            using var run = new ShellRun(hasAdverts: false, dataFolder: folder);
            Assert.Equal((scene, title, coins), run.State);
            run.Win();
            run.Press(Continue);
        });
    }

    [Fact]
    public void TheHeaderShowsTheTaskForAWhileAndTakesThePointerOnlyOnItsButtons() =>
        FreshStatics.Run(() =>
        {
            using var run = new ShellRun();
            var header = run.Header!;
            Assert.True(run.Shows("Do A!"));
            // A hit at the centre of each label must reach the level's canvas beneath, or the
            // header would swallow touches meant for the level.
            Assert.All([header.levelText, header.moneyText, header.levelDescription], label =>
                Assert.Equal("Level canvas", Canvas.HitAt(label.Rect.ScreenCenter)!.Root.Name));
            Assert.All(header.Node.AllInChildren<Image>(),
                image => Assert.True(image.Rect.ScreenPoint(Anchor.Bottom).Y > 1640));
            // The constructor has already let one second pass since the level appeared, so the
            // task has had about 3.1 seconds in all.
            run.Game.Run(2.1f);
            Assert.False(run.Shows("Do A!"));
        });

    [Theory]
    [InlineData("")]
    [InlineData(ShellRun.AutoMode)]
    public void ASkippedLevelIsWonOnceEvenIfItHoldsTimeAndEndsLater(string mode) => FreshStatics.Run(() =>
    {
        using var run = new ShellRun(mode);
        // While the level holds time, the skip has to get through without the level's help.
        run.Level.HoldsTime = true;
        run.Press(Skip);
        run.AbandonVideo();
        run.Game.Run(3);
        // Closing the video early earns nothing, so the level is neither ended nor reported.
        Assert.Empty(run.NewEvents());

        run.DoubleClick(Skip);
        run.WatchVideo();
        run.Game.Run(0.5f);
        // This fail and the win below come after the skip has ended the level. Neither may add an
        // event, a second payment or a second step in the count.
        run.Level.Fail();
        run.Game.Run(2);
        run.Level.Win();
        if (mode == "") run.Press(Continue);
        run.PassInterstitial();

        Assert.Equal(["Complete SKIP 0 a", "Complete NORMAL 0 a", "Start MAIN_START 1 b"], run.NewEvents());
        Assert.Equal("SKIP SKIP EndGame", run.Adverts);
        Assert.Equal(("B", "关卡 2", 500), run.State);
    });

    [Theory]
    [InlineData(Key.W, "B")]
    [InlineData(Key.F, "A")]
    public void TheDebugKeysEndALevelThatHoldsTime(Key key, string next) => FreshStatics.Run(() =>
    {
        // In the auto mode no button is needed after the end: W moves on to B, while F starts A
        // again.
        using var run = new ShellRun(ShellRun.AutoMode);
        run.Level.HoldsTime = true;
        run.Game.Step(2);
        run.Game.Type(key);
        run.PassInterstitial();
        // HoldsTime is read from the new level, which has to start with time running.
        Assert.Equal((next, false), (run.State.Scene, run.Level.HoldsTime));
    });

    /// <summary>
    /// One second after the win the move to B is still pending, and Space has to cancel it, so A
    /// stays. After three seconds B is already there, and Space leaves it in place.
    /// </summary>
    [Theory]
    [InlineData(1f, "A")]
    [InlineData(3f, "B")]
    public void SpaceCallsOffTheRestOfARoad(float secondsAfterWin, string scene) => FreshStatics.Run(() =>
    {
        using var run = new ShellRun(ShellRun.AutoMode, hasAdverts: false);
        run.Level.Win();
        run.Game.Run(secondsAfterWin);
        run.Game.Type(Key.Space);
        // Throws away the events up to the key press, so that the check below sees only what the
        // cancelled road might still do.
        run.NewEvents();
        run.Game.Run(6);
        Assert.Empty(run.NewEvents());
        Assert.Equal(scene, run.State.Scene);
    });

    [Fact]
    public void ALevelStandsStillBehindTheSkipVideoAndThenGoesOn() => FreshStatics.Run(() =>
    {
        using var run = new ShellRun();
        run.DoubleClick(Skip);
        var before = Time.Now;
        run.Game.Run(3);
        // Three seconds of frames pass, but the level's clock may advance by no more than 0.05.
        Assert.Equal(before, Time.Now, 0.05f);

        run.AbandonVideo();
        run.Game.Run(1);
        Assert.Equal(before + 1, Time.Now, 0.3f);
    });

    [Fact]
    public void SkipNeedsAVideo() => FreshStatics.Run(() =>
    {
        using var run = new ShellRun(hasAdverts: false);
        run.Press(Skip);
        run.Game.Run(3);
        // The refusal shows only in the log; the level goes on and reports nothing.
        Assert.Contains("TOVO::Framework does NOT have rewarded.", run.Game.Logged);
        Assert.Empty(run.NewEvents());
    });

    [Fact]
    public void HomeAndPlayReturnToTheLevelButHomeAndSkipAreDeadAfterItsEnd() => FreshStatics.Run(() =>
    {
        using var run = new ShellRun();
        run.Press(Home);
        run.WaitFor(Play);
        Assert.Equal(MainMenuScene.SceneName, Scenes.Active.Name);
        // The second click must not load the level twice, which would show as another Start event
        // below.
        run.DoubleClick(Play);
        run.WaitForLevel();

        run.Level.Win();
        // Clicks directly instead of using run.Press, which would wait for a button that is meant
        // to be out of reach.
        run.Game.Click(Home);
        run.Game.Click(Skip);
        run.WaitFor(Continue);
        Assert.Equal("A", Scenes.Active.Name);
        Assert.Equal(["Start MAIN_START 0 a", "Complete NORMAL 0 a"], run.NewEvents());
    });

    /// <summary>
    /// Indexes into the scene list that ShellRun registers: 0 is the loader, 1 the game scene and 3
    /// the haptics test. None of them holds a level.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void SpaceBringsALevelBackAfterAFrameSceneWasLoaded(int buildIndex) => FreshStatics.Run(() =>
    {
        using var run = new ShellRun();
        // Taken before the reload. The same manager and an equal number of options afterwards show
        // that loading a frame scene again registers nothing twice.
        var (manager, options) = (TG_Manager._instance, DebugOptions.ByCategory.Sum(rows => rows.Count()));
        Scenes.Load(buildIndex);
        run.Game.Run(2);
        run.Game.Type(Key.Space);
        run.WaitForLevel();
        run.Win();
        run.Press(Continue);
        run.PassInterstitial();

        Assert.Same(manager, TG_Manager._instance);
        Assert.Equal(options, DebugOptions.ByCategory.Sum(rows => rows.Count()));
        Assert.Equal(["Start MAIN_START 0 a", "Complete NORMAL 0 a", "Start MAIN_START 1 b"], run.NewEvents());
    });

    [Fact]
    public void TheDebugOptionsLoadPastTheLoopAndRefuseWhatIsOutOfRange() => FreshStatics.Run(() =>
    {
        using var run = new ShellRun();
        Assert.Equal("\n1 - A\n\n2 - B\n\n3 - C\n", Option<TextOption>("LevelNames").Get());
        // LevelID counts from 0 although the list above numbers from 1: 2 loads C, and 3 is past
        // the end, so C stays. The title and coins show that progress is untouched.
        foreach (var id in (int[])[2, 3])
        {
            Option<NumberOption>("LevelID").Set(id);
            Option<ActionOption>("LoadLevel").Run();
            run.Game.Step();
            Assert.Equal(("C", "关卡 1", 0), run.State);
        }
        Assert.Empty(run.NewEvents());

        for (var step = 0; step < 3; step++) Option<ActionOption>("PreviousLevel").Run();
        Option<ActionOption>("NextLevel").Run();
        run.Game.Step(2);
        Assert.Equal(GameScene.SceneName, Scenes.Active.Name);

        // Left in place, a count of 4 would give B with number 5 (4 modulo 3 is 1), so A with
        // number 1 proves the clearing.
        TG_Prefs.GameLevel = 4;
        Option<ActionOption>("ClearPlayerPrefs").Run();
        run.Game.Type(Key.Space);
        run.WaitForLevel();
        Assert.Equal(("A", "关卡 1", 0), run.State);
    });

    [Fact]
    public void TheShippedDefaultsBringALicenceASpecialJobAndAFullGiftBarWithinSixLevels() =>
        FreshStatics.Run(() =>
        {
            // A null remote keeps the shipped offer and gift lists, which the other tests replace.
            using var run = new ShellRun(remote: null, hasAdverts: false);
            var met = new HashSet<string>();
            while (TG_Prefs.GameLevel < 6)
            {
                run.Win();
                run.Game.Run(1);
                // An offer stands in front of the win panel, so it has to be refused before
                // Continue comes within reach. A level without that offer is passed over.
                foreach (var refusal in (string[])[PassLicence, DeclineJob])
                {
                    if (run.Game.FindControl(refusal) is null) continue;

                    met.Add(refusal);
                    run.Press(refusal);
                }
                run.Game.Run(1);
                // The win has already raised GameLevel, so the bar is full when its next gift
                // value equals the new count.
                if (BarManager.instance.currentnextgiftvalue == TG_Prefs.GameLevel) met.Add("gift");
                run.Press(Continue);
                run.WaitForLevel();
            }
            Assert.Equal(3, met.Count);
        });

    /// <summary>
    /// Single throws if no option of that type has the name, and also if two have it.
    /// </summary>
    private static T Option<T>(string name) where T : DebugOption =>
        DebugOptions.ByCategory.SelectMany(rows => rows).OfType<T>().Single(option => option.Name == name);
}

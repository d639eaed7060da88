/*
 * Answers the four TG_EventHandler events by closing the six panels and opening the one that is
 * due. A win first goes to EffectComplete, which is handed FinishWin: that reports the win and
 * then, unless a special level is due, raises the level number and opens the licence offer or the
 * win panel. A fail is reported and shown without a celebration. Where TG_Manager says that the
 * game advances by itself, ShowPanel opens a reduced panel and also schedules the next step.
 * Opening the main menu or starting a level cancels such waiting calls.
 */
namespace TGM;

/// <summary>The panel switcher: carries a level's end through the celebration and the offers to its panel.</summary>
public sealed class TG_Ui : Component
{
    private const float HeaderDelay = 0.1f;
    private const float AutoAdvanceDelay = 3;

    public required Node mainMenuPanel;
    public required Node inGamePanel;
    public required Node winGamePanel;
    public required Node failGamePanel;

    /// <summary>The win panel of the auto-advance mode, which has no buttons.</summary>
    public required Node winGamePanel_normal;

    /// <summary>The fail panel of the auto-advance mode, which has no buttons.</summary>
    public required Node failGamePanel_normal;

    /// <summary>The live switcher, from the game scene's load on.</summary>
    public static TG_Ui _instance { get; private set; } = null!;

    /// <summary>
    /// Looked up at each use and not kept, so the switcher follows whatever SpecialLevels holds at
    /// that moment.
    /// </summary>
    private static SpecialLevels Special => SpecialLevels._special;

    public void ClosePanels()
    {
        // A panel that is missing from this list would stay open beneath the next one.
        ReadOnlySpan<Node> panels =
            [mainMenuPanel, inGamePanel, winGamePanel, failGamePanel, winGamePanel_normal, failGamePanel_normal];
        foreach (var panel in panels) panel.Active = false;
    }

    public void OpenMainMenu()
    {
        CancelDelayedCalls();
        ClosePanels();
        mainMenuPanel.Active = true;
    }

    /// <summary>A level that starts calls off what is left of the last one's road.</summary>
    public void OpenInGameMenu()
    {
        CancelDelayedCalls();
        EffectComplete.Instance.CallOff();
        After(Wait.RealSeconds(HeaderDelay), () =>
        {
            // A level can end within the delay; its end panel must then not be closed in favour of
            // the in-game one.
            if (LevelEnd.IsReported) return;

            ClosePanels();
            inGamePanel.Active = true;
        });
    }

    /// <summary>
    /// No panel changes here: FinishWin closes the old ones when the celebration calls it.
    /// </summary>
    public void OpenWinMenu() => EffectComplete.Instance.Play(FinishWin);

    public void OpenFailMenu()
    {
        // LogFail runs first, as an argument, so the log lines precede the report.
        Progression.Ended(ProgressionStatus.Fail, Progression.Normal, LogFail());
        ClosePanels();
        // The restart is chosen now, from the flag as it stands at the fail, and is used only if
        // the game advances by itself.
        ShowPanel(failGamePanel, failGamePanel_normal,
            Special.isSpecialAccepted ? DelayedRestartSpecialLevel : DelayedRestartLevel);
    }

    /// <param name="moveOn">What the auto-advance mode does next; by default <see cref="DelayedNextLevel"/>.</param>
    internal void ShowWinPanel(Action? moveOn = null) =>
        ShowPanel(winGamePanel, winGamePanel_normal, moveOn ?? DelayedNextLevel);

    internal void DelayedNextLevel() =>
        TovoFramework.ShowInterstitial(Rewards.EndGame, static () => Rewards.PayAndStartLevel(Rewards.LevelCoins));

    protected override void OnWake() => _instance = this;

    protected override void OnEnable()
    {
        TG_EventHandler.OnOpenMainMenu += OpenMainMenu;
        TG_EventHandler.OnOpenInGameMenu += OpenInGameMenu;
        TG_EventHandler.OnOpenWinMenu += OpenWinMenu;
        TG_EventHandler.OnOpenFailMenu += OpenFailMenu;
    }

    /// <summary>
    /// The events are static, so a handler left on them would keep a disabled switcher answering.
    /// </summary>
    protected override void OnDisable()
    {
        TG_EventHandler.OnOpenMainMenu -= OpenMainMenu;
        TG_EventHandler.OnOpenInGameMenu -= OpenInGameMenu;
        TG_EventHandler.OnOpenWinMenu -= OpenWinMenu;
        TG_EventHandler.OnOpenFailMenu -= OpenFailMenu;
    }

    private static void DelayedRestartLevel() =>
        TovoFramework.ShowInterstitial("Restart", TG_Manager._instance.RestartLevel);

    private static void DelayedRestartSpecialLevel() =>
        TovoFramework.ShowInterstitial("Restart_sp", Special.LoadSpecialLevel);

    /// <returns>The name that the win is reported with.</returns>
    private static string LogWin()
    {
        var level = TG_Prefs.GameLevel;
        if (Special.isSpecialAccepted)
        {
            Log.Info($"~WIN_SP {level} {Special.EventName}");
            Log.Error($"~SPECIAL {level} {Special.EventName}");
            return Special.EventName;
        }

        Log.Error($"~WIN_ {level} {TG_Info.GetCurrentLevelAnalyticName()}");
        Log.Info($"~<color=green> LEVEL {level} <b> WIN</b> : {TG_Info.GetCurrentLevelName()}</color>");
        return TG_Info.GetCurrentLevelAnalyticName();
    }

    /// <returns>The name that the fail is reported with.</returns>
    private static string LogFail()
    {
        var level = TG_Prefs.GameLevel;
        if (Special.isSpecialAccepted)
        {
            Log.Error($"~FAIL_SP {level} {Special.EventName}");
            return Special.EventName;
        }

        Log.Info($"~<color=red> LEVEL {level}<b> FAIL</b> : {TG_Info.GetCurrentLevelName()}</color>");
        Log.Error($"~FAIL_ {level} {TG_Info.GetCurrentLevelAnalyticName()}");
        return TG_Info.GetCurrentLevelAnalyticName();
    }

    private void FinishWin()
    {
        ClosePanels();
        // LogWin reads both the special flag and the level number, so it must run before either is
        // changed below.
        var name = LogWin();
        Special.isSpecialAccepted = false;
        Progression.Ended(ProgressionStatus.Complete, Progression.Normal, name);
        // On this way out GameLevel stays as it was, and neither the licence offer nor the win
        // panel is opened here.
        if (Special.isSpecialLevelTime(TG_Prefs.GameLevel)) return;

        var bringsLicence = LicenseUnlocker.instance.IsLicenseExist();
        TG_Prefs.GameLevel++;
        if (bringsLicence) LicenseUnlocker.instance.OpenLicensePanel();
        else ShowWinPanel();
        Special.isSpecialNow = false;
    }

    /// <summary>
    /// Closes nothing itself: FinishWin and OpenFailMenu call ClosePanels beforehand, and other
    /// callers of ShowWinPanel must see to that too.
    /// </summary>
    private void ShowPanel(Node withButtons, Node reduced, Action moveOn)
    {
        var advancesByItself = TG_Manager._instance.AdvancesByItself;
        (advancesByItself ? reduced : withButtons).Active = true;
        if (advancesByItself) After(AutoAdvanceDelay, moveOn);
    }
}

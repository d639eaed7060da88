/*
 * Fixes the play order once, on waking, then acts on the hub's events while switched on. A start
 * event loads the scene that the saved level number picks and opens the in-game menu; a win, fail
 * or skip opens an end panel if LevelEnd accepts it as the scene's first end. Nothing here changes
 * the level number, so a start event without a change to it loads the same level again.
 */
namespace Sitework.Shell;

/// <summary>
/// The level loop: builds the play order, loads its levels in turn and relays their ends to the panels.
/// </summary>
public sealed class TG_SceneBasedLoop : Component
{
    private const string OrderKey = "LevelArray";

    public required List<TG_BucketOfLevels> buckets;

    /// <summary>When set, the whole play order.</summary>
    public TG_LevelSetCreator? OnlyLevel;

    /// <summary>The pieces of the remote play order.</summary>
    public string[] splitArraytest = [];

    /// <summary>The play order, which repeats for ever.</summary>
    public List<TG_LevelSetCreator> bucketsTemp = [];

    public TG_LevelSetCreator? currentLevel;

    /// <summary>
    /// Looked up at each use, so a changed selection reaches the main menu at its next load, while
    /// the play order stays as built on waking. The list needs at least one bucket.
    /// </summary>
    private TG_BucketOfLevels Bucket => TG_BucketOfLevels.SelectedOf(buckets);

    /// <summary>The place of the current level number in the play order.</summary>
    public int GetCurrentLevel() => TG_Prefs.GameLevel % bucketsTemp.Count;

    public void LoadScene()
    {
        // GetCurrentLevel takes a remainder by the count, so an empty order must stop here.
        if (bucketsTemp.Count == 0)
        {
            Log.Notice("The bucket holds no level to play.");
            return;
        }

        // With three levels in the order, level number 7 gives 7 % 3 = 1, the second level.
        TG_Manager.currentLevel = currentLevel = bucketsTemp[GetCurrentLevel()];
        // Also marks the scene being left as ended, so that a late win or fail from it opens no
        // panel.
        LevelEnd.LeaveFor(currentLevel);
        TG_EventHandler.OnOpenInGameMenu?.Invoke();
        Log.Info($"~<color=green> LEVEL{TG_Prefs.GameLevel} <b>STARTED</b> : {currentLevel.levelDisplayName}</color>");
        Log.Error($"<b>~START_EVENT: {TG_Prefs.GameLevel} </b>{currentLevel.levelAnalyticName}");
        Progression.Started(currentLevel.levelAnalyticName);
    }

    public void LoadMainMenu()
    {
        TG_EventHandler.OnOpenMainMenu?.Invoke();
        LevelEnd.LeaveFor(Bucket.mainMenuLevel);
        Log.Info("<color=green> <b> MAIN MENU LOADED</b></color>");
    }

    /// <summary>A level scene needs no getting ready.</summary>
    public void LoadSceneToReady() { }

    public void WinLevel()
    {
        if (LevelEnd.TryReport()) TG_EventHandler.OnOpenWinMenu?.Invoke();
    }

    public void FailLevel()
    {
        if (LevelEnd.TryReport()) TG_EventHandler.OnOpenFailMenu?.Invoke();
    }

    public void SkipLevel()
    {
        // Called directly and not through OnLevelWin, so that event's other handlers do not run
        // for a skip.
        WinLevel();
        Log.Info($"~<color=green> LEVEL{TG_Prefs.GameLevel} <b>SKIPPED</b> : {TG_Info.GetCurrentLevelName()}</color>");
    }

    public void RestartLevel() => TG_EventHandler.OnLevelStarted?.Invoke();

    protected override void OnWake()
    {
        splitArraytest = RemoteLists.LoggedPieces(OrderKey);
        bucketsTemp = OnlyLevel is null ? RemoteLists.Levels(OrderKey, splitArraytest, Bucket) : [OnlyLevel];
        // Reached when no piece of the remote list is usable, as with "0,x": 0 is below the first
        // level and x is no number.
        if (bucketsTemp.Count == 0) bucketsTemp = Bucket.gameLevels.FindAll(level => level.canBeWon);
        SorrelSR_Options.FillScenes(bucketsTemp);
    }

    protected override void OnEnable()
    {
        TG_EventHandler.OnMainMenuLoad += LoadMainMenu;
        TG_EventHandler.OnLevelStarted += LoadScene;
        TG_EventHandler.OnGetReadyLevel += LoadSceneToReady;
        TG_EventHandler.OnLevelWin += WinLevel;
        TG_EventHandler.OnLevelFail += FailLevel;
        TG_EventHandler.OnLevelRestart += RestartLevel;
        TG_EventHandler.OnLevelSkip += SkipLevel;
    }

    protected override void OnDisable()
    {
        TG_EventHandler.OnMainMenuLoad -= LoadMainMenu;
        TG_EventHandler.OnLevelStarted -= LoadScene;
        TG_EventHandler.OnGetReadyLevel -= LoadSceneToReady;
        TG_EventHandler.OnLevelWin -= WinLevel;
        TG_EventHandler.OnLevelFail -= FailLevel;
        TG_EventHandler.OnLevelRestart -= RestartLevel;
        TG_EventHandler.OnLevelSkip -= SkipLevel;
    }
}

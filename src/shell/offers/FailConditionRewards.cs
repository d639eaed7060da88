/*
 * Opens its gate whenever the panel is switched on, and the first accepted press takes the answer.
 * Another try costs a rewarded video and keeps the level number; moving on goes through an
 * interstitial and raises it by one. Both paths split on isSpecialAccepted, since a special job is
 * reloaded and named through SpecialLevels, an ordinary level through TG_Manager and TG_Info.
 */
namespace Sitework.Shell;

/// <summary>The fail panel's buttons: another try for a rewarded video, or on to the next level.</summary>
public sealed class FailConditionRewards : Component
{
    private const string RestartStatus = "RESTART";

    public required Button restartLevelRewarded;
    public required Button nextLevel;

    private readonly AnswerGate gate = new();

    private static SpecialLevels Special => SpecialLevels._special;

    public void OnClick_FailRestartButton()
    {
        // The video is checked first, so that a press without one does not use up the answer and
        // the other button still works.
        if (!TovoFramework.HasRewardedVideo || !gate.TryAnswer()) return;

        if (Special.isSpecialAccepted) gate.ShowVideo("RESTART_FAIL_SP", RestartSpecialJob);
        else gate.ShowVideo("RESTART_FAIL", RestartLevel);
    }

    public void OnClick_FailNextLevelButton()
    {
        if (gate.TryAnswer()) NextLevelWithoutWinPanel();
    }

    protected override void OnEnable()
    {
        gate.Open();
        restartLevelRewarded.Clicked += OnClick_FailRestartButton;
        nextLevel.Clicked += OnClick_FailNextLevelButton;
    }

    protected override void OnDisable()
    {
        restartLevelRewarded.Clicked -= OnClick_FailRestartButton;
        nextLevel.Clicked -= OnClick_FailNextLevelButton;
    }

    private static void RestartSpecialJob()
    {
        Special.LoadSpecialLevel();
        Log.Info($"~<color=white> LEVEL_SP {TG_Prefs.GameLevel}<b> RESTARTED </b> : {Special.EventName}</color>");
        Log.Error($"~RESTART_SP {TG_Prefs.GameLevel} {Special.EventName}");
        Progression.Ended(ProgressionStatus.Fail, RestartStatus, Special.EventName);
    }

    private static void RestartLevel()
    {
        // The loop answers this by loading the same level again, so its start event goes out
        // before the RESTART result below.
        TG_Manager._instance.RestartLevel();
        var name = TG_Info.GetCurrentLevelAnalyticName();
        Log.Info($"~<color=white> 关卡{TG_Prefs.GameLevel}<b> RESTARTED </b> : {name}</color>");
        Log.Error($"~RESTART_ {TG_Prefs.GameLevel} {name}");
        Progression.Ended(ProgressionStatus.Fail, RestartStatus, name);
    }

    private static void NextLevelWithoutWinPanel()
    {
        Special.isSpecialNow = false;
        if (Special.isSpecialAccepted) TovoFramework.ShowInterstitial("FAIL_NEXT_SP", AbandonSpecialJob);
        else TovoFramework.ShowInterstitial("FAIL_NEXT", AbandonLevel);
    }

    private static void AbandonSpecialJob()
    {
        Log.Error($"~FAIL_CONTINUE_SP {TG_Prefs.GameLevel} {Special.EventName}");
        Progression.Ended(ProgressionStatus.Complete, Progression.Normal, Special.EventName);
        // Cleared before the next level starts, so that a fail there is handled as an ordinary
        // level's.
        Special.isSpecialAccepted = false;
        StartNextLevel();
    }

    private static void AbandonLevel()
    {
        var name = TG_Info.GetCurrentLevelAnalyticName();
        Log.Error($"~FAIL_CONTINUE {TG_Prefs.GameLevel} {name}");
        Progression.Ended(ProgressionStatus.Complete, "FAIL_CONTINUE", name);
        StartNextLevel();
    }

    private static void StartNextLevel()
    {
        // Raised after the result is sent, which reads the number as it stands, and before the
        // start, which picks the level by it: from 4, the result carries 4 and the start uses 5.
        TG_Prefs.GameLevel++;
        TG_Manager._instance.StartLevel();
    }
}

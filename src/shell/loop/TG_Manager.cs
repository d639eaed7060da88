namespace TGM;

/// <summary>
/// The root of the shell, which outlives every level: the level flow's operations and the debug keys.
/// </summary>
public sealed class TG_Manager : Component
{
    private const string ModeKey = "GameMode";
    private const char AutoAdvanceMode = '0';

    /// <summary>The first character of the remote game mode.</summary>
    public char levelMode;

    /// <summary>Wakes before the rest of the shell, so that a second copy is gone before any of it has woken.</summary>
    public TG_Manager() => Order = -100;

    /// <summary>The single live manager, from the game scene's load on.</summary>
    public static TG_Manager _instance { get; private set; } = null!;

    /// <summary>The level that the loop loaded last. A special job does not change it.</summary>
    public static TG_LevelSetCreator? currentLevel { get; internal set; }

    /// <summary>Whether the shell moves on by itself after a level; else its panels wait for a button.</summary>
    public bool AdvancesByItself => levelMode == AutoAdvanceMode;

    public void StartMainMenu()
    {
        if (!LevelEnd.IsReported) TG_EventHandler.OnMainMenuLoad?.Invoke();
    }

    public void GetReadyLevel() => TG_EventHandler.OnGetReadyLevel?.Invoke();

    /// <summary>Loads the level of the current level number.</summary>
    public void StartLevel() => TG_EventHandler.OnLevelStarted?.Invoke();

    public void WinLevel() => TG_Controller.WinLevel();

    public void FailLevel() => TG_Controller.FailLevel();

    /// <summary>Wins the level for a rewarded video.</summary>
    public void SkipLevel()
    {
        if (LevelEnd.IsReported || !Rewards.HasVideoElseLog()) return;

        Rewards.ShowVideo("SKIP", static earned =>
        {
            if (earned && !LevelEnd.IsReported) TG_EventHandler.OnLevelSkip?.Invoke();
        });
    }

    public void RestartLevel()
    {
        Log.Info($"<color=white> 关卡 {TG_Prefs.GameLevel}<b>RESTARTED</b> : {TG_Info.GetCurrentLevelName()}</color>");
        TG_EventHandler.OnLevelRestart?.Invoke();
    }

    protected override void OnWake()
    {
        if (_instance is { IsAlive: true })
        {
            Node.DestroyNow();
            return;
        }

        _instance = this;
        Node.KeepAcrossScenes();
        if (TovoFramework.GetConfigValue(ModeKey).StringValue is not [var mode, ..]) return;

        levelMode = mode;
        Log.Error($"LEVEL MODE = {levelMode}");
    }

    protected override void OnFirstFrame() => Game.Current.Quality.TargetFrameRate = Time.FramesPerSecond;

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Key.Space)) StartLevel();
        if (Keyboard.WentDown(Key.W)) WinLevel();
        if (Keyboard.WentDown(Key.F)) FailLevel();
    }
}

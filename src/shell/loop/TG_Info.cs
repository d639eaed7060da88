namespace TG;

/// <summary>What there is to know of the level that the loop loaded last, and of the player's progress.</summary>
public static class TG_Info
{
    private static TG_LevelSetCreator Level =>
        TG_Manager.currentLevel ?? throw new InvalidOperationException("No level has been started.");

    public static string GetCurrentLevelName() => Level.levelDisplayName;

    public static string GetCurrentLevelAnalyticName() => Level.levelAnalyticName;

    public static int GetCurrentLevelId() => Level.levelId;

    public static string GetLevelDescription() => Level.levelDescription;

    public static int GetGameCoin() => TG_Prefs.GameCoin;

    public static int GetLevelNo() => TG_Prefs.GameLevel;
}

namespace Sitework.Shell;

/// <summary>
/// Lets each level scene end once. A skipped level runs on behind the panels, and one that is being left runs until
/// the end of the frame; neither may start a second road.
/// </summary>
internal static class LevelEnd
{
    private static Scene? endedScene;

    public static bool IsReported => endedScene == Scenes.Active;

    /// <summary>Ends the open level. False when it has ended already, or none has been started.</summary>
    public static bool TryReport()
    {
        if (IsReported || TG_Manager.currentLevel is null) return false;

        endedScene = Scenes.Active;
        return true;
    }

    /// <summary>Loads a level's scene in place of the open one, whose end no longer counts.</summary>
    public static void LeaveFor(TG_LevelSetCreator level)
    {
        endedScene = Scenes.Active;
        Scenes.Load(level.levelSceneName);
    }
}

namespace TG;

/// <summary>All that a level tells the shell: how it ended. A level reports its end once.</summary>
public static class TG_Controller
{
    public static void WinLevel() => TG_EventHandler.OnLevelWin?.Invoke();

    public static void FailLevel() => TG_EventHandler.OnLevelFail?.Invoke();
}

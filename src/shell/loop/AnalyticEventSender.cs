/*
 * Listens for wins, fails, restarts and skips while it is switched on, and turns a skip into a
 * progression event that carries the level's analytic name. The other three handlers do nothing,
 * so those events send nothing from here.
 */
namespace Sitework.Shell;

/// <summary>
/// Reports a skipped level. Wins, fails and restarts are reported by the panels, so their handlers are empty.
/// </summary>
public sealed class AnalyticEventSender : Component
{
    public static void SendFailNextEvent() { }

    public void SendWinEvent() { }

    public void SendFailEvent() { }

    public void SendRestartEvent() { }

    public void SendSkipEvent()
    {
        // Throws when no level has been started, before anything is logged or sent.
        var name = TG_Info.GetCurrentLevelAnalyticName();
        Log.Error($"SKIP _ {TG_Prefs.GameLevel} {name}");
        Progression.Ended(ProgressionStatus.Complete, "SKIP", name);
    }

    protected override void OnEnable()
    {
        TG_EventHandler.OnLevelWin += SendWinEvent;
        TG_EventHandler.OnLevelFail += SendFailEvent;
        TG_EventHandler.OnLevelRestart += SendRestartEvent;
        TG_EventHandler.OnLevelSkip += SendSkipEvent;
    }

    protected override void OnDisable()
    {
        TG_EventHandler.OnLevelWin -= SendWinEvent;
        TG_EventHandler.OnLevelFail -= SendFailEvent;
        TG_EventHandler.OnLevelRestart -= SendRestartEvent;
        TG_EventHandler.OnLevelSkip -= SendSkipEvent;
    }
}

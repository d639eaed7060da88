/*
 * Holds a static delegate field for each step of the level flow: components add their handlers,
 * and whoever raises the step calls them in the order they joined. A field is null while nobody
 * has joined, hence the callers' ?.Invoke. The fields outlive scenes, so a handler must be removed
 * when its component is switched off.
 */
namespace TGM;

/// <summary>The shell's event hub. Components join an event while they are switched on; levels join none.</summary>
public static class TG_EventHandler
{
    /// <summary>
    /// These are plain fields, so assigning with = in place of += would drop the handlers that
    /// others have added.
    /// </summary>
    public static LoadMainMenu? OnMainMenuLoad;
    public static LevelStarted? OnLevelStarted;
    public static GetReadyLevel? OnGetReadyLevel;
    public static LevelWin? OnLevelWin;
    public static LevelFail? OnLevelFail;
    public static LevelRestart? OnLevelRestart;
    public static LevelSkip? OnLevelSkip;
    public static OpenMainMenu? OnOpenMainMenu;
    public static OpenInGameMenu? OnOpenInGameMenu;
    public static OpenWinMenu? OnOpenWinMenu;
    public static OpenFailMenu? OnOpenFailMenu;

    public delegate void LoadMainMenu();

    public delegate void LevelStarted();

    public delegate void GetReadyLevel();

    public delegate void LevelWin();

    public delegate void LevelFail();

    public delegate void LevelRestart();

    public delegate void LevelSkip();

    public delegate void OpenMainMenu();

    public delegate void OpenInGameMenu();

    public delegate void OpenWinMenu();

    public delegate void OpenFailMenu();
}

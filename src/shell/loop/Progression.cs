namespace Sitework.Shell;

/// <summary>The shell's progression events, which all carry the level number as it stands.</summary>
internal static class Progression
{
    /// <summary>The status value of a level that was played to its end.</summary>
    public const string Normal = "NORMAL";

    public static void Started(string name) => Send(ProgressionStatus.Start, "MAIN_START", name);

    /// <summary>Also counts a game for the pacing of adverts.</summary>
    public static void Ended(ProgressionStatus status, string statusValue, string name)
    {
        Send(status, statusValue, name);
        TovoFramework.OnGamePlayed(true);
    }

    private static void Send(ProgressionStatus status, string statusValue, string name) =>
        TovoFramework.TrackProgression(status, statusValue, "level", TG_Prefs.GameLevel, name);
}

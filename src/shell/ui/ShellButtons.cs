namespace Sitework.Shell;

/// <summary>The names of the objects of the shell's buttons, by which scripted players find them.</summary>
public static class ShellButtons
{
    public const string Home = "Home";
    public const string Skip = "Skip";
    public const string Play = "Play";
    public const string ExtraCoins = "Extra coins";
    public const string Continue = "Continue";
    public const string Retry = "Retry";

    /// <summary>Appears for the last counts of the fail countdown.</summary>
    public const string GiveUp = "Give up";

    /// <summary>Is all that is left when the fail countdown has ended.</summary>
    public const string NextLevel = "Next level";

    public const string AcceptJob = "Accept job";
    public const string DeclineJob = "Decline job";
    public const string TakeLicence = "Take licence";
    public const string PassLicence = "Pass licence";
}

namespace Sitework.Engine;

/// <summary>
/// The developers' log. Levels write ordinary events as errors, so none of this reaches the terminal.
/// </summary>
public static class Log
{
    public static void Info(string message) => Game.Current.LogBook.Write(LogLevel.Info, message);

    public static void Warning(string message) => Game.Current.LogBook.Write(LogLevel.Warning, message);

    public static void Error(string message) => Game.Current.LogBook.Write(LogLevel.Error, message);

    /// <summary>A warning that is also shown on the terminal, for something that the player can mend.</summary>
    public static void Notice(string message) => Game.Current.LogBook.Write(LogLevel.Notice, message);
}

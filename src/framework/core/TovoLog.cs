using EngineLog = Sitework.Engine.Log;

namespace TovoGames.Framework;

public enum TovoLogLevel
{
    ERROR,
    WARNING,
    DEBUG,
}

/// <summary>The framework's log: tagged lines in the engine's log, filtered by one level.</summary>
public static class TovoLog
{
    private const string TAG = "TovoFramework";

    private static TovoLogLevel _logLevel = TovoLogLevel.ERROR;

    /// <summary>Hears the tag and text of every message, whatever the level.</summary>
    public static event Action<string, string>? OnLog;

    public static void SetLogLevel(TovoLogLevel level) => _logLevel = level;

    public static void Log(string tag, string message) => Write(TovoLogLevel.DEBUG, EngineLog.Info, tag, message);

    public static void LogW(string tag, string message) => Write(TovoLogLevel.WARNING, EngineLog.Warning, tag, message);

    public static void LogE(string tag, string message) => Write(TovoLogLevel.ERROR, EngineLog.Error, tag, message);

    private static void Write(TovoLogLevel level, Action<string> write, string tag, string message)
    {
        OnLog?.Invoke(tag, message);
        if (_logLevel >= level) write(Format(tag, message));
    }

    private static string Format(string tag, string message) =>
        string.Format("{0} - {1}/{2}: {3}", Time.WallClock.DateTime, TAG, tag, message);
}

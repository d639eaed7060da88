namespace Sitework.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>Something that the player can mend; shown on the terminal.</summary>
    Notice,

    /// <summary>An exception out of a callback; shown on the terminal.</summary>
    Fault,
}

/// <summary>Writes the log to "game.log", a second's worth at a time.</summary>
public sealed class LogBook(DataFolder folder, TextWriter? terminal) : IDisposable
{
    private const long MaxBytes = 1 << 20;
    private const int MostRemembered = 100;

    private readonly BoundedFile file = new(folder, "game.log", MaxBytes);
    private readonly HashSet<string> shown = [];

    public event Action<LogLevel, string>? Written;

    public void Write(LogLevel level, string message)
    {
        file.AppendLine(FormattableString.Invariant($"{Time.UnscaledNow,8:F2} {level,-7} {message}"));
        Written?.Invoke(level, message);

        // A fault that comes back every frame is shown once.
        if (level < LogLevel.Notice || !IsNew(message)) return;

        terminal?.WriteLine(message);
        file.Flush();
    }

    public void Dispose() => file.Flush();

    internal void EndFrame()
    {
        if (Time.FrameCount % Time.FramesPerSecond == 0) file.Flush();
    }

    private bool IsNew(string message)
    {
        lock (shown)
        {
            if (shown.Count > MostRemembered) shown.Clear();
            return shown.Add(message);
        }
    }
}

namespace TovoGames.Framework;

internal static class MainThread
{
    /// <summary>
    /// Has <paramref name="next"/> run at the start of the frame after the task ends, however it ends.
    /// </summary>
    public static Task ThenOnMainThread<T>(this T task, Action<T> next) where T : Task
    {
        var game = Game.Current;
        return task.ContinueWith(_ => game.Post(() => next(task)), TaskContinuationOptions.ExecuteSynchronously);
    }
}

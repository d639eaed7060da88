namespace Sitework.Testing;

public static class Allocation
{
    private const int Rounds = 4;

    /// <summary>
    /// The bytes that an action allocates every time it runs. What comes only once, as when the runtime compiles a
    /// method on the calling thread, is left out. The action is given the number of the round.
    /// </summary>
    public static long Steady(Action<int> action)
    {
        var least = long.MaxValue;
        for (var round = 1; round <= Rounds; round++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            action(round);
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return least;
    }
}

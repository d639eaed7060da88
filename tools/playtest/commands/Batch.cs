namespace Sitework.Playtest;

/// <summary>Runs jobs side by side, and prints a line for each in the order given.</summary>
internal static class Batch
{
    /// <returns>The exit code: 0 when every run ended as expected.</returns>
    public static async Task<int> Run(IEnumerable<(string Title, int Seed, Func<Task<Result>> Start)> runs, int atOnce)
    {
        using var places = new SemaphoreSlim(atOnce);
        var started = runs.Select(run => (run.Title, run.Seed, Result: InTurn(run.Start))).ToList();
        var failed = 0;
        foreach (var (title, seed, pending) in started)
        {
            var result = await pending;
            Console.WriteLine($"{title} {result} {result.Detail}".TrimEnd());
            if (result.Complaint is null) continue;

            failed++;
            await Console.Error.WriteLineAsync($"  {title}, seed {seed}: {result.Complaint}");
        }
        return failed == 0 ? 0 : 1;

        async Task<Result> InTurn(Func<Task<Result>> start)
        {
            await places.WaitAsync();
            try
            {
                return await start();
            }
            finally
            {
                places.Release();
            }
        }
    }
}

namespace Sitework.Levels;

/// <summary>The rising timeline times at which manual sections end. Each counts once.</summary>
public static class TriggerTimes
{
    /// <summary>What an entry is overwritten with once it has been reached.</summary>
    public const int Spent = 9999999;

    /// <summary>Spends one entry if the time has reached it.</summary>
    /// <param name="next">Then becomes the following entry, if there is one.</param>
    public static bool TrySpend<T>(T[] times, int index, double time, ref float next) where T : INumber<T>
    {
        if (time < double.CreateChecked(times[index])) return false;

        times[index] = T.CreateChecked(Spent);
        if (index + 1 < times.Length) next = float.CreateChecked(times[index + 1]);
        return true;
    }
}

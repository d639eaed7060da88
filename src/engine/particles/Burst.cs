namespace Sitework.Engine;

/// <summary>So many particles at once, at a time in each pass of a system.</summary>
/// <param name="Cycles">
/// How often it comes, <paramref name="Interval"/> seconds apart; negative for the whole pass.
/// </param>
public readonly record struct Burst(int Count, float Time = 0, int Cycles = 1, float Interval = 0.01f)
{
    /// <summary>The particles that it has let out before a time in the pass.</summary>
    internal int EmittedBefore(float time)
    {
        var cyclesDue = time <= Time ? 0 : (int)MathF.Ceiling((time - Time) / Interval);
        return Count * (Cycles < 0 ? cyclesDue : Math.Min(cyclesDue, Cycles));
    }
}

using Sitework.Shell;

namespace Sitework.Levels;

/// <summary>The haptics of the levels whose timeline is pushed on by swipes. Both are routines to run.</summary>
public static class HapticPulses
{
    private const float SoftUpTo = 0.248f, MediumUpTo = 0.5f;
    private const float SoftGap = 0.01f, MediumGap = 0.03f, HardGap = 0.05f;

    /// <summary>How far a time lies into a section: 0 at its start and 1 at its end.</summary>
    public static float Progress(double time, float from, float to) => MathF.Abs(((float)time - from) / (to - from));

    /// <summary>Pulses without end, the harder the nearer the section is to its end.</summary>
    /// <param name="progress">The section's <see cref="Progress"/>, or null while the player is not driving.</param>
    /// <param name="gap">Makes the wait after a pulse from its seconds, in real or in scaled time.</param>
    /// <param name="pulsed">Is told the strength of each pulse after its wait.</param>
    public static IEnumerator<Wait> Ramp(Func<float?> progress, Func<float, Wait> gap, Action<string>? pulsed = null)
    {
        while (true)
        {
            switch (progress())
            {
                case <= SoftUpTo:
                    SorrelVibrate.Soft();
                    yield return gap(SoftGap);
                    pulsed?.Invoke("Soft");
                    break;
                case <= MediumUpTo:
                    SorrelVibrate.Medium();
                    yield return gap(MediumGap);
                    pulsed?.Invoke("Medium");
                    break;
                case < 1:
                    SorrelVibrate.Hard();
                    yield return gap(HardGap);
                    pulsed?.Invoke("Hard");
                    break;
                default:
                    yield return Wait.EndOfFrame;
                    break;
            }
        }
    }

    /// <summary>So many hard pulses in quick succession, in real time.</summary>
    public static IEnumerator<Wait> Burst(int pulses)
    {
        for (var pulse = 0; pulse < pulses; pulse++)
        {
            if (pulse > 0) yield return Wait.RealSeconds(HardGap);
            SorrelVibrate.Hard();
        }
    }
}

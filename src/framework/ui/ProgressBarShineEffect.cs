/*
 * Moves its strip from start to end at an even pace, rests there for loopDelay, then begins again
 * from start, for as long as the routine runs.
 */
namespace TovoGames.Framework.UI;

/// <summary>Sweeps its strip across the loading bar, again and again. Places are screen units, times seconds.</summary>
public sealed class ProgressBarShineEffect : Widget
{
    public float start { get; init; } = -320;

    public float end { get; init; } = 320;

    public float traverseDuration { get; init; } = 0.75f;

    public float loopDelay { get; init; } = 0.15f;

    protected override void OnFirstFrame() => Run(Sweep());

    private IEnumerator<Wait> Sweep()
    {
        while (true)
        {
            for (var timer = 0f; timer < traverseDuration;)
            {
                // The timer advances before the strip is placed, so the last step of a sweep
                // reaches the end.
                timer += Time.Delta;
                Rect.AnchoredPosition = Rect.AnchoredPosition with
                {
                    X = Maths.Lerp(start, end, timer / traverseDuration),
                };
                yield return Wait.NextFrame;
            }
            yield return Wait.Seconds(loopDelay);
        }
    }
}

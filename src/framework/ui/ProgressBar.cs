/*
 * Drives one fill of the loading bar from ProgressEvent. Increments raise a target that the fill
 * eases toward; a scene load then takes the fill over, frame by frame, until it is done.
 */
using TovoGames.Framework.UI.Events;

namespace TovoGames.Framework.UI;

/// <summary>
/// The loading bar: it eases toward the sum of start-up's increments, and then follows the scene load.
/// </summary>
public sealed class ProgressBar : Component
{
    private float _currentFillAmount;
    private Routine? animation;

    public required Image filler { get; init; }

    /// <summary>In seconds.</summary>
    public float fillDuration { get; init; } = 0.5f;

    /// <summary>Adds a share of the whole bar.</summary>
    public void UpdateProgress(float percentage)
    {
        _currentFillAmount = Maths.Clamp01(_currentFillAmount + percentage);
        // A new increment replaces the running ease and starts from the fill shown now, so the bar
        // doesn't jump.
        animation?.Stop();
        animation = Run(AnimateFill());
    }

    protected override void OnWake()
    {
        filler.FillAmount = 0;
        ProgressEvent.AddListener(UpdateProgress);
        ProgressEvent.AddListener(OnSceneProgress);
    }

    protected override void OnDestroy()
    {
        // ProgressEvent holds its listeners statically, so a bar left there would still be called
        // after its end.
        ProgressEvent.RemoveListener(UpdateProgress);
        ProgressEvent.RemoveListener(OnSceneProgress);
    }

    private void OnSceneProgress(SceneLoad operation)
    {
        animation?.Stop();
        Run(Follow(operation));
    }

    private IEnumerator<Wait> AnimateFill()
    {
        var from = filler.FillAmount;
        for (var timer = 0f; timer <= fillDuration; timer += Time.Delta)
        {
            filler.FillAmount = Maths.Lerp(from, _currentFillAmount, timer / fillDuration);
            yield return Wait.NextFrame;
        }
        // The loop ends between frames, short of the target, so the last value is set outright.
        filler.FillAmount = _currentFillAmount;
    }

    private IEnumerator<Wait> Follow(SceneLoad operation)
    {
        while (true)
        {
            filler.FillAmount = _currentFillAmount = operation.Progress;
            // Tested after the fill is set, so the finished load's progress is shown too.
            if (operation.IsDone) yield break;

            yield return Wait.NextFrame;
        }
    }
}

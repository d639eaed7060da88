namespace TovoGames.Framework.UI;

/// <summary>
/// A second fill of the loading bar, which counts off the time that the loading phase is held for. That hold is
/// nearly all of a usual start, as the game scene loads within one frame. The last of the bar is left to that load.
/// </summary>
internal sealed class LoadingPhaseFill : Component
{
    private const float ShareOfBar = 0.96f;

    private float elapsed;

    public required Image Fill { get; init; }

    /// <summary>The time counts from when this starts to fade in.</summary>
    public required Group LoadingGroup { get; init; }

    protected override void OnFrame()
    {
        if (LoadingGroup.Opacity > 0) elapsed += Time.Delta;
        Fill.FillAmount = ShareOfBar * Ease.OutSine.At(Maths.Clamp01(elapsed / UIHandler.LoadingPhaseSeconds));
    }
}

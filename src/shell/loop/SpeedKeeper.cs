namespace Sitework.Shell;

/// <summary>
/// Has the last word on the time scale. Game time stands still behind a rewarded video, so that no level is lost and no
/// countdown runs out unseen. It runs at its normal speed once the level has ended: some levels hold it at 0, frame
/// after frame, while they wait for a swipe, and would freeze the celebration and the panels when they are skipped.
/// </summary>
internal sealed class SpeedKeeper : Component
{
    private float? scaleBeforeHold;

    public SpeedKeeper() => Order = int.MaxValue;

    public void Hold() => scaleBeforeHold ??= Time.Scale;

    public void Resume()
    {
        Time.Scale = scaleBeforeHold ?? Time.Scale;
        scaleBeforeHold = null;
    }

    protected override void OnLateFrame()
    {
        if (scaleBeforeHold is not null) Time.Scale = 0;
        else if (LevelEnd.IsReported) Time.Scale = 1;
    }
}

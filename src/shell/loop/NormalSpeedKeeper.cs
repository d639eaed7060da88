namespace Sitework.Shell;

/// <summary>
/// Keeps the game at its normal speed once the level has ended. Some levels hold the time scale at 0, frame after
/// frame, while they wait for a swipe, and would freeze the celebration and the panels when they are skipped.
/// </summary>
internal sealed class NormalSpeedKeeper : Component
{
    public NormalSpeedKeeper() => Order = int.MaxValue;

    protected override void OnLateFrame()
    {
        if (LevelEnd.IsReported) Time.Scale = 1;
    }
}

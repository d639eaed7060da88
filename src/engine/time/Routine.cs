namespace Sitework.Engine;

/// <summary>A running routine or a pending delayed call.</summary>
public sealed class Routine
{
    /// <summary>Absorbs rounding, so that a wait of a whole number of frames takes just that many.</summary>
    private const double Slack = 1e-5;

    private readonly IEnumerator<Wait> steps;
    private readonly int ownerSwitchOffs;
    private Wait wait;
    private double remaining;
    private int waitBeganInFrame;
    private bool hasEnded;

    internal Routine(Component? owner, IEnumerator<Wait> steps, bool isDelayedCall)
    {
        (Owner, this.steps, IsDelayedCall) = (owner, steps, isDelayedCall);
        ownerSwitchOffs = owner?.Node.TimesSwitchedOff ?? 0;
    }

    public bool IsRunning => !hasEnded && (Owner is null || (Owner.IsAlive && IsOwnerStillOn(Owner.Node)));

    internal Component? Owner { get; }

    internal bool IsDelayedCall { get; }

    public void Stop() => hasEnded = true;

    /// <summary>Counts this frame against the wait, and goes on when it is over.</summary>
    internal void Tick(Wait.Phase phase)
    {
        if (wait.ResumesIn != phase) return;

        if (phase == Wait.Phase.AfterFrameCalls)
        {
            if (waitBeganInFrame == Time.FrameCount) return;

            remaining -= wait.IsRealTime ? Time.UnscaledDelta : Time.Delta;
            if (remaining > Slack || wait.Condition?.Invoke() == false) return;
        }
        Advance();
    }

    /// <summary>
    /// Runs up to the next wait. An iterator that has thrown is finished, so a fault ends the routine.
    /// </summary>
    internal void Advance()
    {
        if (steps.MoveNext())
            (wait, remaining, waitBeganInFrame) = (steps.Current, steps.Current.Length, Time.FrameCount);
        else hasEnded = true;
    }

    private bool IsOwnerStillOn(Node node) => node.IsActiveInScene && node.TimesSwitchedOff == ownerSwitchOffs;
}

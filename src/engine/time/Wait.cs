namespace Sitework.Engine;

/// <summary>What a routine yields to pause. A timed wait is counted from the next frame.</summary>
public readonly struct Wait
{
    private Wait(Phase resumesIn, float seconds = 0, bool isRealTime = false, Func<bool>? condition = null) =>
        (ResumesIn, Length, IsRealTime, Condition) = (resumesIn, seconds, isRealTime, condition);

    internal enum Phase
    {
        AfterFrameCalls,
        AfterPhysicsStep,
        EndOfFrame,
    }

    public static Wait NextFrame => new(Phase.AfterFrameCalls);

    /// <summary>Until after this frame's late calls, or the next frame's when they are over.</summary>
    public static Wait EndOfFrame => new(Phase.EndOfFrame);

    /// <summary>Until the next physics step has been simulated.</summary>
    public static Wait PhysicsStep => new(Phase.AfterPhysicsStep);

    internal Phase ResumesIn { get; }

    internal float Length { get; }

    internal bool IsRealTime { get; }

    internal Func<bool>? Condition { get; }

    public static Wait Seconds(float seconds) => new(Phase.AfterFrameCalls, seconds);

    /// <summary>A wait that the time scale does not stretch.</summary>
    public static Wait RealSeconds(float seconds) => new(Phase.AfterFrameCalls, seconds, isRealTime: true);

    /// <summary>Until the first later frame in which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new(Phase.AfterFrameCalls, condition: condition);
}

namespace Sitework.Engine;

/// <summary>The game's clocks, in seconds. They count frames, so a run is the same at any drawing speed.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;

    /// <summary>The length of every frame, whatever the time scale.</summary>
    public const float UnscaledDelta = 1f / FramesPerSecond;

    /// <summary>The length of every physics step, in scaled time.</summary>
    public const float PhysicsStep = 1f / FramesPerSecond;

    /// <summary>This frame's length in scaled time.</summary>
    public static float Delta => Clock.Delta;

    /// <summary>Scaled time since the start.</summary>
    public static float Now => (float)Clock.Scaled;

    /// <summary>Real time since the start.</summary>
    public static float UnscaledNow => (float)(Clock.FrameCount / (double)FramesPerSecond);

    /// <summary>The number of the current frame, from 1.</summary>
    public static int FrameCount => Clock.FrameCount;

    /// <summary>How fast scaled time runs, from the next frame on. 1 by default, never below 0.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = MathF.Max(0, value);
    }

    /// <summary>The date and time of day. See <see cref="GameOptions.WallClock"/>.</summary>
    public static DateTimeOffset WallClock => Game.Current.WallClock;

    private static Clock Clock => Game.Current.Clock;
}

namespace Sitework.Engine;

/// <summary>The state behind <see cref="Time"/>.</summary>
internal sealed class Clock
{
    private double physicsStepsOwed;

    public int FrameCount { get; private set; }

    public double Scaled { get; private set; }

    public float Delta { get; private set; }

    public float Scale { get; set; } = 1;

    /// <summary>Begins a frame and returns the number of physics steps that fall into it.</summary>
    /// <param name="held">Whether the game stands still, so that only real time passes.</param>
    public int Advance(bool held)
    {
        FrameCount++;
        Delta = held ? Time.UnscaledDelta : Scale * Time.UnscaledDelta;
        if (held) return 0;

        Scaled += (double)Scale / Time.FramesPerSecond;
        physicsStepsOwed += Scale;
        var steps = (int)physicsStepsOwed;
        physicsStepsOwed -= steps;
        return steps;
    }
}

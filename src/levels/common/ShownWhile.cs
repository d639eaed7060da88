namespace Sitework.Levels;

/// <summary>Shows a hint while a condition holds: at once the first time, and after a pause from then on.</summary>
public sealed class ShownWhile : Component
{
    private float pauseLeft;

    public required Node Shown { get; init; }

    public required Func<bool> Condition { get; init; }

    /// <summary>The pause, in seconds of real time.</summary>
    public float AfterSeconds { get; init; }

    protected override void OnLateFrame()
    {
        var holds = Condition();
        if (holds) pauseLeft -= Time.UnscaledDelta;
        else if (Shown.Active || pauseLeft > 0) pauseLeft = AfterSeconds;
        Shown.Active = holds && pauseLeft <= 0;
    }
}

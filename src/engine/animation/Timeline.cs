namespace Sitework.Engine;

/// <summary>
/// A cut-scene. It poses its objects as a pure function of <see cref="Time"/>, so it can be scrubbed both ways, and
/// fires each signal once in a play, when the time first reaches it.
/// </summary>
public sealed class Timeline : Component
{
    /// <summary>Absorbs rounding, so that a signal at the very end is reached.</summary>
    private const double Slack = 1e-5;

    private readonly List<Action<float>> tracks = [];
    private readonly List<(double Time, Action Call)> signals = [];
    private int signalsFired;

    /// <summary>In seconds. The timeline holds its last pose when it gets there.</summary>
    public required double Duration { get; init; }

    public bool PlaysOnWake { get; init; }

    /// <summary>The seconds of its time that pass in a second of play. 1 by default.</summary>
    public float Speed { get; init; } = 1;

    /// <summary>In seconds. A new value shows at the next evaluation.</summary>
    public double Time
    {
        get;
        set => field = Math.Clamp(value, 0, Duration);
    }

    /// <summary>
    /// While set, the timeline neither runs nor poses by itself: a script sets the time and evaluates it.
    /// </summary>
    public bool IsManual { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Plays a clip on a model, from the timeline's start.</summary>
    public Timeline Animate(Node model, Clip clip)
    {
        var poser = new Poser(model);
        return Drive(time =>
        {
            poser.Mix(clip, clip.Loops ? Maths.Repeat(time, clip.Length) : time);
            poser.Apply();
        });
    }

    /// <summary>
    /// Adds a track of any kind. It is given the time, and must depend on nothing else. Tracks run in order.
    /// </summary>
    public Timeline Drive(Action<float> pose)
    {
        tracks.Add(pose);
        return this;
    }

    /// <summary>Adds a signal. Those of equal time fire in the order in which they were added.</summary>
    public Timeline Signal(double time, Action call)
    {
        signals.Insert(signals.FindLastIndex(signal => signal.Time <= time) + 1, (time, call));
        return this;
    }

    /// <summary>Runs on from the present time, in scaled game time.</summary>
    public void Play() => IsPlaying = true;

    /// <summary>Poses everything for the present time, and fires the signals that it has newly reached.</summary>
    public void Evaluate()
    {
        Pose();
        while (signalsFired < signals.Count && signals[signalsFired].Time <= Time + Slack)
            Game.Current.Guard(signals[signalsFired++].Call);
    }

    protected internal override void OnWake() => IsPlaying |= PlaysOnWake;

    protected internal override void OnFirstFrame() => Pose();

    internal override void OnAnimate()
    {
        if (!IsPlaying || IsManual) return;

        Time += Engine.Time.Delta * Speed;
        Evaluate();
    }

    private void Pose()
    {
        foreach (var track in tracks) track((float)Time);
    }
}

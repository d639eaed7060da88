namespace Sitework.Engine;

/// <summary>A state of an <see cref="Animator"/>: its motion, its events and its ways out.</summary>
public sealed class AnimatorState : ICopiedWithOwner
{
    private readonly List<(float Seconds, Action Call)> events = [];

    internal AnimatorState(string name, Motion motion) => (Name, Motion) = (name, motion);

    public string Name { get; }

    /// <summary>The playback speed, 1 by default.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>A float parameter that multiplies the speed.</summary>
    public string? SpeedParameter { get; set; }

    internal Motion Motion { get; }

    internal List<Transition> Transitions { get; } = [];

    /// <summary>Adds a way out. Of several that hold, the first added is taken.</summary>
    /// <param name="fade">The seconds that the cross-fade takes.</param>
    public AnimatorState To(AnimatorState next, When when, float fade = Animator.DefaultFade)
    {
        Transitions.Add(new Transition(next, when, fade));
        return this;
    }

    /// <summary>Adds an event, fired once in each pass when the motion reaches that many seconds.</summary>
    public AnimatorState At(float seconds, Action call)
    {
        events.Add((seconds, call));
        events.Sort((a, b) => a.Seconds.CompareTo(b.Seconds));
        return this;
    }

    /// <summary>Fires the events from one progress up to another, both counted in passes.</summary>
    /// <param name="includesStart">Whether an event right at <paramref name="from"/> is still to come.</param>
    internal void FireEvents(float from, float to, float length, bool includesStart)
    {
        var (firstPass, lastPass) = Motion.Loops ? ((int)from, (int)to) : (0, 0);
        for (var pass = firstPass; pass <= lastPass; pass++)
        {
            foreach (var (seconds, call) in events)
            {
                var at = pass + Maths.InverseLerp(0, length, seconds);
                if ((at > from || (includesStart && at == from)) && at <= to) Game.Current.Guard(call);
            }
        }
    }

    internal readonly record struct Transition(AnimatorState Next, When When, float Fade);
}

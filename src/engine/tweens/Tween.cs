namespace Sitework.Engine;

/// <summary>
/// A change over time. It runs from the moment it is made, takes its start value when its delay ends, and delivers
/// its end value exactly. It ends silently with its target, or with the active scene when the target is no object or
/// component. See <see cref="NodeTweens"/>, <see cref="Shakes"/> and <see cref="ValueTweens"/> for the usual ones.
/// </summary>
public sealed class Tween
{
    private const int Endless = -1;

    /// <summary>Absorbs rounding, so that a whole number of frames takes just that many.</summary>
    private const double Slack = 1e-5;

    private readonly Func<Action<float>> begin;
    private readonly Scene scene = Scenes.Active;
    private readonly float seconds;
    private Action<float>? apply;
    private Ease ease = Ease.OutQuad;
    private Curve? curve;
    private float delay;
    private int loops = 1;
    private bool goesBackAndForth;
    private Action? completed;
    private double elapsed;

    /// <param name="begin">
    /// Reads the start value and returns what writes the eased progress, 0 at the start and 1 at the end.
    /// </param>
    public Tween(object target, float seconds, Func<Action<float>> begin, Tweened property = Tweened.Other)
    {
        (Target, this.seconds, this.begin, Property) = (target, seconds, begin, property);
        Restart();
    }

    public bool IsRunning
    {
        get => field && Target switch
        {
            Node node => node.IsAlive,
            Component component => component.IsAlive,
            _ => scene.IsLoaded || Scenes.Open.Contains(scene),
        };
        private set;
    }

    internal object Target { get; }

    internal Tweened Property { get; }

    /// <summary>Set once a later tween has had the last word on the property. The callbacks still come.</summary>
    internal bool IsOverruled { get; set; }

    internal bool IsWaiting => elapsed - delay < -Slack;

    internal bool IsShake => Undo is not null;

    internal bool IsListed { get; set; }

    /// <summary>Takes this frame's effect back before the next frame's scripts run.</summary>
    internal Action? Undo { get; set; }

    /// <summary>Kills every tween of an object, a component or a material.</summary>
    public static void KillAll(object target) => Game.Current.Tweens.Of(target).ForEach(tween => tween.Kill());

    public static void CompleteAll(object target) => Game.Current.Tweens.Of(target).ForEach(tween => tween.Complete());

    /// <summary>Replaces the default of <see cref="Ease.OutQuad"/>.</summary>
    public Tween Eased(Ease with) => Set(() => (ease, curve) = (with, null));

    /// <summary>Eases by a curve over the times 0 to 1.</summary>
    public Tween Eased(Curve with) => Set(() => curve = with);

    public Tween Linear() => Eased(Ease.Linear);

    public Tween Delayed(float bySeconds) => Set(() => delay = bySeconds);

    /// <summary>Plays so many times from the start; without end by default.</summary>
    public Tween Looped(int times = Endless) => Set(() => loops = times);

    /// <summary>Plays so many times, every second one backward; without end by default.</summary>
    public Tween BackAndForth(int times = Endless) => Set(() => (loops, goesBackAndForth) = (times, true));

    /// <summary>Adds what is to happen when the tween completes. A killed tween never does.</summary>
    public Tween Then(Action action) => Set(() => completed += action);

    /// <summary>Stops where it is.</summary>
    public void Kill() => IsRunning = false;

    /// <summary>Jumps to the end. An endless tween has none and goes on.</summary>
    public void Complete()
    {
        if (IsRunning && loops != Endless) Finish();
    }

    /// <summary>Plays again from the same start value, whether it has ended or not.</summary>
    public void Restart()
    {
        apply?.Invoke(0);
        (elapsed, IsRunning, IsOverruled) = (0, true, false);
        Game.Current.Tweens.Add(this);
    }

    internal void Advance()
    {
        elapsed += Time.Delta;
        if (IsWaiting) return;

        var played = elapsed - delay;

        if (seconds <= 0 || (loops != Endless && played >= (double)seconds * loops - Slack))
        {
            Finish();
            return;
        }

        var passes = (float)(Math.Max(0, played) / seconds % 2);
        var t = goesBackAndForth ? Maths.PingPong(passes, 1) : Maths.Repeat(passes, 1);
        Write(curve?.At(t) ?? ease.At(t));
    }

    private void Finish()
    {
        IsRunning = false;
        Write(goesBackAndForth && loops % 2 == 0 ? 0 : 1);
        Game.Current.Tweens.OverruleEarlierThan(this);
        completed?.Invoke();
    }

    private void Write(float progress)
    {
        if (!IsOverruled) (apply ??= begin())(progress);
    }

    private Tween Set(Action change)
    {
        change();
        return this;
    }
}

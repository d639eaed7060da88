namespace Sitework.Levels.Bucket;

/// <summary>
/// "Bucket": a simpler driver for its object's timeline, which reports no result. Swipes up scrub through a manual
/// section, and a swipe down opens a gate.
/// </summary>
public sealed class TarkoKova : Component
{
    private const float SmoothingRate = 5, SnapWithin = 0.1f, GateSwipe = -20;
    private const double TriggerLead = 0.002;

    /// <summary>The timeline of the same object, from the first frame on.</summary>
    public Timeline director = null!;

    /// <summary>The driver's own timeline time, in seconds.</summary>
    public double time;

    /// <summary>Whether the timeline waits at a gate.</summary>
    public bool swipeMode;

    /// <summary>The pointer's position in the frame before.</summary>
    public Vector3 oldMousePos;

    /// <summary>The pointer's motion in this frame times <see cref="sensivity"/>, and the same smoothed.</summary>
    public Vector3 delta, smoothDelta;

    /// <summary>The animator of the same object.</summary>
    public Animator? anim;

    /// <summary>Sensitivity: the drive for each screen unit that the pointer moves.</summary>
    public required float sensivity;

    /// <summary>The <see cref="TriggerTimes"/>.</summary>
    public required double[] triggerTimes;

    /// <summary>The vertical drive summed at the present gate.</summary>
    public float totalSwipe;

    /// <summary>Whether a gate has been used since the last <see cref="AutoMode"/>.</summary>
    public bool swiped;

    /// <summary>"Manual mode": the signal that begins a manual section.</summary>
    public void ManuelMode() => director.IsManual = true;

    /// <summary>The signal that ends any pause and lets the next gate work.</summary>
    public void AutoMode()
    {
        PlayOn();
        swiped = false;
    }

    /// <summary>The signal that has the timeline wait for a swipe down.</summary>
    public void SwipeMode()
    {
        if (swiped) return;

        totalSwipe = 0;
        Log.Info("Pause");
        director.IsManual = swiped = swipeMode = true;
    }

    /// <inheritdoc cref="RootMotion.ForOneFrame"/>
    public IEnumerator<Wait> Toggle() => RootMotion.ForOneFrame(anim ?? Node.Require<Animator>());

    protected override void OnFirstFrame()
    {
        director = Node.Require<Timeline>();
        director.Play();
        anim = Node.Get<Animator>();
    }

    protected override void OnFrame()
    {
        if (Keyboard.IsHeld(Key.A)) director.Play();

        var position = Pointer.Position.WithZ(0);
        if (Pointer.WentDown) oldMousePos = position;
        if (Pointer.IsHeld) (delta, oldMousePos) = ((position - oldMousePos) * sensivity, position);
        if (Pointer.WentUp) delta = Vector3.Zero;

        if (!director.IsManual) time = director.Time;
        else if (!swipeMode) Scrub();
        if (director.IsManual) SpendTriggers();
        if (swipeMode) WaitAtGate();
    }

    private void Scrub()
    {
        smoothDelta = smoothDelta.LerpTo(delta, Time.Delta * SmoothingRate);
        if (MathF.Abs(smoothDelta.Y - delta.Y) <= SnapWithin) smoothDelta.Y = delta.Y;
        if (smoothDelta.Y >= 0) time += smoothDelta.Y * Time.Delta;
        ShowTime();
    }

    private void SpendTriggers()
    {
        for (var i = 0; i < triggerTimes.Length; i++)
        {
            if (time < triggerTimes[i] - TriggerLead) continue;

            triggerTimes[i] = TriggerTimes.Spent;
            PlayOn();
        }
    }

    private void WaitAtGate()
    {
        ShowTime();
        totalSwipe += delta.Y;
        if (totalSwipe > GateSwipe) return;

        delta = smoothDelta = Vector3.Zero;
        PlayOn();
        Log.Info("played");
        swipeMode = false;
    }

    private void ShowTime()
    {
        director.Time = time;
        director.Evaluate();
    }

    private void PlayOn()
    {
        director.IsManual = false;
        director.Play();
    }
}

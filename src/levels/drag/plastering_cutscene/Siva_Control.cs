using TG;

namespace Sitework.Levels.PlasteringCutscene;

/// <summary>
/// "Plaster control": lets the player push its object's timeline on. The time scale is 0 in a manual section, which
/// swipes to the right scrub through, and at a gate, which a swipe down opens.
/// </summary>
public sealed class Siva_Control : Component
{
    private const float StartDelay = 0.1f, IdleWobble = 0.05f, SmoothingRate = 5, SnapWithin = 0.05f, GateSwipe = -20;
    private const int BurstPulses = 9;

    /// <summary>The timeline of the same object.</summary>
    public Timeline? director;

    /// <summary>The controller's own timeline time, in seconds.</summary>
    public double time;

    /// <summary>Whether the timeline waits at a gate.</summary>
    public bool swipeMode;

    /// <summary>The pointer's position in the frame before.</summary>
    public Vector3 oldMousePos;

    /// <summary>The pointer's motion in this frame times <see cref="sensivity"/>, and the same smoothed.</summary>
    public Vector3 delta, smoothDelta;

    /// <summary>The animator of the same object.</summary>
    public Animator? anim;

    /// <summary>The two hints.</summary>
    public required Node swipeDown, swipeRight;

    /// <summary>Sensitivity: the drive for each screen unit that the pointer moves.</summary>
    public required float sensivity;

    /// <summary>The <see cref="TriggerTimes"/>; at least one.</summary>
    public required double[] triggerTimes;

    /// <summary>The vertical drive summed at the present gate.</summary>
    public float totalSwipe;

    /// <summary>Whether the player has moved the timeline in the present manual section.</summary>
    public bool controlSwiped;

    /// <summary>The size of the gate's idle wobble, in timeline seconds.</summary>
    public float swipeIdleMult;

    /// <summary>The phase of the manual section's idle wobble.</summary>
    public float controlRealTime;

    /// <summary>The timeline time from which the manual section's idle wobble swings back.</summary>
    public double controlTime;

    /// <summary>Whether a gate has been used since the last <see cref="AutoMode"/>.</summary>
    public bool swiped;

    /// <summary>The timeline time from which the gate's idle wobble swings forward.</summary>
    public double swipeTime;

    /// <summary>The phase of the gate's idle wobble.</summary>
    public float swipeRealTime;

    /// <summary>The timeline times at which the present manual section began and will end.</summary>
    public float oldTrigger, nextTrigger;

    private static bool IsPaused => Time.Scale == 0;

    private bool IsManual => IsPaused && !swipeMode;

    private Timeline Director => director ??= Node.Require<Timeline>();

    /// <summary>"Manual mode": the signal that begins a manual section.</summary>
    public void ManuelMode()
    {
        Time.Scale = 0;
        controlRealTime = 0;
        controlSwiped = false;
        controlTime = Director.Time;
        oldTrigger = (float)controlTime;
    }

    /// <summary>The signal that ends any pause and lets the next gate work.</summary>
    public void AutoMode()
    {
        Log.Info("auto");
        Time.Scale = 1;
        swiped = false;
    }

    /// <summary>The signal that has the timeline wait for a swipe down.</summary>
    /// <param name="idleTime">How far it wobbles forward meanwhile, in timeline seconds.</param>
    public void SwipeMode(float idleTime)
    {
        if (swiped) return;

        swipeIdleMult = idleTime;
        totalSwipe = 0;
        Log.Info("Pause");
        swipeTime = Director.Time;
        swipeRealTime = 0;
        Time.Scale = 0;
        swiped = swipeMode = true;
    }

    /// <summary>The signal for a burst of haptic pulses.</summary>
    public void Vibrate() => Run(PutVibrate());

    /// <summary>The signal that reports the win.</summary>
    public void Finish()
    {
        TG_Controller.WinLevel();
        Time.Scale = 1;
        Log.Error("Finished");
    }

    /// <inheritdoc cref="RootMotion.ForOneFrame"/>
    public IEnumerator<Wait> Toggle() => RootMotion.ForOneFrame(anim ?? Node.Require<Animator>());

    protected override void OnFirstFrame() => After(Wait.RealSeconds(StartDelay), () =>
    {
        Director.Play();
        anim = Node.Get<Animator>();
        nextTrigger = (float)triggerTimes[0];
        Run(Haptic());
    });

    protected override void OnFrame()
    {
        if (director is null)
        {
            director = Node.Require<Timeline>();
            return;
        }

        ReadPointer();
        swipeRight.Active = IsManual && !Pointer.IsHeld;
        if (IsManual) Scrub();
        if (IsPaused) SpendTriggers();
        else time = director.Time;
        swipeDown.Active = swipeMode && !Pointer.IsHeld;
        if (swipeMode) WaitAtGate();
    }

    protected override void OnDisable() => Time.Scale = 1;

    protected override void OnDestroy() => Time.Scale = 1;

    private static IEnumerator<Wait> PutVibrate() => HapticPulses.Burst(BurstPulses);

    private IEnumerator<Wait> Haptic() => HapticPulses.Ramp(
        () => delta.X > 0 && IsManual ? HapticPulses.Progress(time, oldTrigger, nextTrigger) : null,
        Wait.RealSeconds,
        strength => Log.Error(strength));

    private void ReadPointer()
    {
        var position = Pointer.Position.WithZ(0);
        if (Pointer.WentDown) oldMousePos = position;
        if (Pointer.IsHeld) (delta, oldMousePos) = ((position - oldMousePos) * sensivity, position);
        if (Pointer.WentUp) delta = Vector3.Zero;
    }

    private void Scrub()
    {
        if (!controlSwiped)
        {
            time = controlTime - IdleWobble * MathF.Abs(MathF.Sin(controlRealTime));
            controlRealTime += Time.UnscaledDelta;
        }

        smoothDelta = smoothDelta.LerpTo(delta, Time.UnscaledDelta * SmoothingRate);
        if (MathF.Abs(smoothDelta.X - delta.X) <= SnapWithin) smoothDelta.X = delta.X;
        if (smoothDelta.X > 0)
        {
            controlSwiped = true;
            time += smoothDelta.X * Time.UnscaledDelta;
        }

        Director.Time = time;
    }

    private void SpendTriggers()
    {
        for (var i = 0; i < triggerTimes.Length; i++)
        {
            if (TriggerTimes.TrySpend(triggerTimes, i, time, ref nextTrigger)) Time.Scale = 1;
        }
    }

    private void WaitAtGate()
    {
        totalSwipe += delta.Y;
        if (totalSwipe <= GateSwipe)
        {
            Time.Scale = 1;
            delta = smoothDelta = Vector3.Zero;
            Log.Info("played");
            totalSwipe = 0;
            swipeMode = false;
        }
        else
        {
            time = swipeTime + MathF.Abs(MathF.Sin(swipeRealTime) * swipeIdleMult);
            swipeRealTime += Time.UnscaledDelta;
        }

        Director.Time = time;
    }
}

using TG;

namespace Sitework.Levels.Bucket;

/// <summary>
/// The bucket level's manager. It paces a timeline through the time scale: a manual section runs while the finger stays
/// above where it went down, and a swipe-down section waits for one swipe down.
/// </summary>
public sealed class TarkoTimelineManage : Component
{
    private const float StartDelay = 0.1f, HintDelay = 2, GateSwipe = -20, LeastLift = 0.001f;
    private const float WobbleRate = 2.5f, WobbleStep = 0.0002f;
    private const int BurstPulses = 5;

    /// <summary>The timeline, in game time.</summary>
    public required Timeline director;

    /// <summary>"Arm animator": switched off at the win.</summary>
    public required Animator kolAnimator;

    /// <summary>Whether a manual or a swipe-down section is open.</summary>
    public bool onControl = true;

    /// <summary>Sensitivity: the rate at which <see cref="initialPos"/> follows the finger.</summary>
    public float sensivity = 0.08f;

    /// <summary>While set, the finger is not read.</summary>
    public bool modeChanging;

    /// <summary>The time scale whenever the player is not driving.</summary>
    public float animationPlayTime = 1;

    /// <summary>The timeline time at which the present manual section began.</summary>
    public float manualTime;

    /// <summary>The time scales of the stretches that play by themselves, each used once.</summary>
    public required List<float> times;

    /// <summary>The next entry of <see cref="times"/>.</summary>
    public int timeIndex;

    /// <summary>The finger's height above <see cref="initialPos"/>, in screen units.</summary>
    public float delta;

    /// <summary>Whether the finger went down, and neither a release nor a section's end has come since.</summary>
    public bool touched;

    /// <summary>The rate at which the time scale eases toward 1.</summary>
    public float animationSmoothValue = 40;

    /// <summary>The point that trails the finger from where it went down, and where the finger was last held.</summary>
    public Vector2 initialPos, currentPos;

    /// <summary>Whether the open section waits for a swipe down.</summary>
    public bool swipeDown = true;

    /// <summary>The two hints.</summary>
    public required Node swipeUpObj, swipeDownObj;

    /// <summary>The negative <see cref="delta"/> summed in a swipe-down section.</summary>
    public float totalSwipe;

    /// <summary>The latest run of <see cref="OnBoarding"/>.</summary>
    public Routine? onboarding;

    /// <summary>The phase of the idle wobble.</summary>
    public float controlRealTime;

    /// <summary>The timeline times at which the manual sections end, from entry 1 on.</summary>
    public required float[] timelist;

    /// <summary>The number of manual sections begun.</summary>
    public int currentIndex;

    /// <summary>Takes the next entry of <see cref="times"/>.</summary>
    public float GetTime() => times[timeIndex++];

    /// <summary>"Manual mode": the signal that begins a manual section.</summary>
    public void ManuelMode()
    {
        manualTime = (float)director.Time;
        ShowHint(down: false);
        animationPlayTime = 0;
        onControl = true;
        currentIndex++;
    }

    /// <summary>The signal that begins a swipe-down section.</summary>
    public void SwipeChange()
    {
        ShowHint(down: true);
        animationPlayTime = 0;
        swipeDown = onControl = true;
    }

    /// <summary>The signal that lets the timeline play by itself.</summary>
    public void AutoMode()
    {
        swipeDown = false;
        animationPlayTime = GetTime();
        touched = onControl = false;
    }

    /// <summary>The signal for a burst of haptic pulses.</summary>
    public void VibrateHard() => Run(PutVibrate());

    /// <summary>"Finish bucket level": the signal that reports the win.</summary>
    public void FinishKovaLevel()
    {
        kolAnimator.Enabled = false;
        Time.Scale = 1;
        TG_Controller.WinLevel();
    }

    protected override void OnEnable() => Time.Scale = 1;

    protected override void OnDisable() => Time.Scale = 1;

    protected override void OnFirstFrame() => After(Wait.RealSeconds(StartDelay), () =>
    {
        director.Play();
        Run(Haptic());
        onboarding = Run(OnBoarding());
    });

    protected override void OnFrame()
    {
        if (!modeChanging) ReadPointer();
        if (onControl && !touched) director.Time += MathF.Sin(controlRealTime) * WobbleStep;
        controlRealTime += Time.UnscaledDelta * WobbleRate;
        initialPos = initialPos.LerpTo(currentPos, Time.UnscaledDelta * sensivity);
        if (Pointer.WentDown && onboarding is not null)
        {
            onboarding.Stop();
            swipeUpObj.Active = swipeDownObj.Active = false;
        }

        if (Pointer.WentUp) onboarding = Run(OnBoarding());
    }

    private static IEnumerator<Wait> PutVibrate() => HapticPulses.Burst(BurstPulses);

    private IEnumerator<Wait> Haptic() => HapticPulses.Ramp(
        () => delta > 0 && onControl ? HapticPulses.Progress(director.Time, manualTime, timelist[currentIndex]) : null,
        Wait.RealSeconds);

    private IEnumerator<Wait> OnBoarding()
    {
        yield return Wait.RealSeconds(HintDelay);
        ShowHint(swipeDown);
    }

    private void ShowHint(bool down) => (swipeUpObj.Active, swipeDownObj.Active) = (!down, down);

    private void ReadPointer()
    {
        if (Pointer.WentDown) (touched, initialPos) = (true, Pointer.Position);
        if (onControl && Pointer.IsHeld)
        {
            Drive();
            return;
        }

        if (onControl) touched = false;
        delta = 0;
        Time.Scale = animationPlayTime;
    }

    private void Drive()
    {
        currentPos = Pointer.Position;
        delta = currentPos.Y - initialPos.Y;
        if (swipeDown) WaitAtGate();
        else if (delta > LeastLift && touched)
            Time.Scale = Maths.Lerp(Time.Scale, 1, Time.UnscaledDelta * animationSmoothValue);
        else Time.Scale = animationPlayTime;
    }

    private void WaitAtGate()
    {
        if (delta < 0) totalSwipe += delta;
        if (totalSwipe > GateSwipe) return;

        AutoMode();
        totalSwipe = 0;
    }
}

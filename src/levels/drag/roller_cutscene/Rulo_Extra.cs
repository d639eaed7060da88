using TG;

namespace Sitework.Levels.RollerCutscene;

/// <summary>"Roller extra": holds a timeline in its manual sections, which swipes down scrub through.</summary>
public sealed class Rulo_Extra : Component
{
    private const float FastestDrag = 10, SmoothingRate = 5, SnapWithin = 0.05f;

    /// <summary>The controller that woke last; it may have been destroyed since.</summary>
    public static Rulo_Extra? instance;

    /// <summary>The timeline, which plays by itself from the start.</summary>
    public required Timeline director;

    /// <summary>In y, the pointer's downward motion in this frame, from -10 to 0.</summary>
    public Vector3 delta;

    /// <summary>The controller's own timeline time, in seconds.</summary>
    public double time;

    /// <summary>Sensitivity: the timeline seconds a second for each unit of drive.</summary>
    public required float sensivity;

    /// <summary>The <see cref="TriggerTimes"/>; at least one.</summary>
    public required float[] triggerTimes;

    /// <summary>The pointer's position in the frame before.</summary>
    public Vector3 oldPos;

    /// <summary>The hint. A cube stands in for a missing one.</summary>
    public Node? onboarding;

    /// <summary>The timeline times at which the present manual section will end and began.</summary>
    public float nextTrigger, oldTrigger;

    /// <summary>The drive: <see cref="delta"/>, smoothed.</summary>
    public float smoothDelta;

    /// <summary>Sets the sensitivity of the level that is being played, if it is this one.</summary>
    public static void SetSensitivity(float value)
    {
        if (instance is { IsAlive: true }) instance.sensivity = value;
    }

    /// <summary>The signal that begins a manual section.</summary>
    public void PlayerControl()
    {
        director.IsManual = true;
        time = director.Time;
        oldTrigger = (float)time;
    }

    /// <summary>The signal that lets the timeline play by itself.</summary>
    public void PlayNormal()
    {
        director.IsManual = false;
        director.Play();
    }

    /// <summary>The signal that reports the win.</summary>
    public void Finish() => TG_Controller.WinLevel();

    protected override void OnWake() => instance = this;

    protected override void OnFirstFrame()
    {
        nextTrigger = triggerTimes[0];
        Run(Haptic());
        if (onboarding is not null) return;

        onboarding = new Node("Cube", Node).With(new MeshRenderer { Mesh = Mesh.Box(Vector3.One) });
        Log.Error("Add Onboarding");
    }

    protected override void OnFrame()
    {
        ReadPointer();
        onboarding?.Active = director.IsManual && !Pointer.IsHeld;
        smoothDelta = Maths.Lerp(smoothDelta, delta.Y, Time.Delta * SmoothingRate);
        if (MathF.Abs(smoothDelta - delta.Y) <= SnapWithin) smoothDelta = delta.Y;
        if (director.IsManual) Scrub();
        else time = director.Time;
        for (var i = 0; i < triggerTimes.Length; i++)
        {
            if (director.IsManual && TriggerTimes.TrySpend(triggerTimes, i, time, ref nextTrigger)) PlayNormal();
        }
    }

    private IEnumerator<Wait> Haptic() => HapticPulses.Ramp(
        () => delta.Y < 0 && director.IsManual ? HapticPulses.Progress(time, oldTrigger, nextTrigger) : null,
        Wait.Seconds);

    private void ReadPointer()
    {
        var position = Pointer.Position.WithZ(0);
        if (Pointer.WentDown) oldPos = position;
        if (Pointer.IsHeld) (delta.Y, oldPos) = (Maths.Clamp(position.Y - oldPos.Y, -FastestDrag, 0), position);
        if (Pointer.WentUp) delta = Vector3.Zero;
    }

    private void Scrub()
    {
        time -= smoothDelta * Time.Delta * sensivity;
        director.Time = time;
        director.Evaluate();
    }
}

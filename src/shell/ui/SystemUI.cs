namespace Sitework.Shell;

/// <summary>The fail panel's countdown, at whose end the offer of another try gives way to the way on.</summary>
public sealed class SystemUI : Component
{
    private const int Counts = 5;
    private const int CountsLeftAtWayOut = 2;
    private const float FirstCountDelay = 0.3f;

    /// <summary>The fill that each count takes away.</summary>
    private const float value = 0.25f;

    /// <summary>The countdown runs only when this is set.</summary>
    public bool IsFailled;

    public required Image Timer;
    public required Label TimerNumber;

    /// <summary>The way out that appears for the last counts.</summary>
    public required Node Nothanks;

    /// <summary>Switched off when the count ends.</summary>
    public required Node[] Disables;

    /// <summary>Switched on when the count ends.</summary>
    public required Node[] Enables;

    /// <summary>Whether the countdown is running.</summary>
    public bool IsBarred;

    /// <summary>The fill that the timer moves toward.</summary>
    public float BarValue = 1;

    /// <summary>The counts that remain.</summary>
    public int Wait = Counts;

    protected override void OnEnable()
    {
        if (!IsFailled) return;

        Swap(hasEnded: false);
        Nothanks.Active = false;
        (Wait, BarValue, IsBarred) = (Counts, 1, true);
        (Timer.FillAmount, TimerNumber.Text) = (BarValue, $"{Wait}");
        Log.Info(FormattableString.Invariant($"{value}"));
        After(FirstCountDelay, BarReduce);
    }

    protected override void OnFrame()
    {
        if (IsBarred) Timer.FillAmount = Maths.Lerp(Timer.FillAmount, BarValue, Time.Delta);
    }

    /// <summary>One count.</summary>
    private void BarReduce()
    {
        if (Wait <= 0)
        {
            IsBarred = false;
            Log.Error("bitti");
            Swap(hasEnded: true);
            return;
        }

        if (Wait <= CountsLeftAtWayOut) Nothanks.Active = true;
        Wait--;
        BarValue -= value;
        TimerNumber.Text = $"{Wait}";
        After(1, BarReduce);
    }

    private void Swap(bool hasEnded)
    {
        foreach (var node in Disables) node.Active = !hasEnded;
        foreach (var node in Enables) node.Active = hasEnded;
    }
}

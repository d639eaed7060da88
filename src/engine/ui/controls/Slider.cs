namespace Sitework.Engine.UI;

/// <summary>A value set by dragging a handle between the left and right edges of the slider's rectangle.</summary>
public sealed class Slider : Control, ITakesPress, ITakesDrag
{
    private float grabOffset;

    /// <summary>Where the finger has put the handle, while the value is still on its way there.</summary>
    private float? wanted;

    private float value;

    /// <summary>Raised after every change, by the player or by a script.</summary>
    public event Action<float>? Changed;

    /// <summary>A child of the slider.</summary>
    public required Graphic Handle { get; init; }

    /// <summary>An image that is filled as far as the handle.</summary>
    public Image? Fill { get; init; }

    public float Min { get; init; }

    /// <summary>1 by default.</summary>
    public float Max { get; init; } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>
    /// How fast the finger can move the value, in its own units a second; unbounded by default. Below that the value
    /// passes through every setting between where it was and where the finger put it, one frame at a time.
    /// </summary>
    public float MostChangePerSecond { get; set; } = float.PositiveInfinity;

    /// <summary>
    /// Kept between <see cref="Min"/> and <see cref="Max"/>. Setting it stops the handle on its way to the finger.
    /// </summary>
    public float Value
    {
        get => Maths.Clamp(value, Min, Max);
        set
        {
            wanted = null;
            Set(value);
        }
    }

    /// <summary>Where on the screen the handle stands at a value.</summary>
    public Vector2 ScreenPointOf(float value) =>
        Rect.ScreenPoint(new Vector2(Maths.InverseLerp(Min, Max, value), 0.5f));

    /// <summary>Takes every handler off <see cref="Changed"/>.</summary>
    public void ClearHandlers() => Changed = null;

    void ITakesPress.OnPress(Touch touch)
    {
        // A handle that is taken off centre does not jump under the finger.
        var onHandle = Handle.Rect.Contains(touch.Position);
        grabOffset = onHandle && Rect.ToLocal(touch.Position) is { } point ? point.X - Handle.Node.LocalPosition.X : 0;
        if (!onHandle) Follow(touch);
    }

    void ITakesDrag.OnDrag(Touch touch) => Follow(touch);

    protected internal override void OnEnable() => ShowValue();

    protected internal override void OnFrame()
    {
        if (wanted is not { } goal) return;

        if (!IsUsable) wanted = null;
        else
        {
            Set(Maths.MoveTowards(Value, goal, MostChangePerSecond * Time.UnscaledDelta));
            if (Value == goal) wanted = null;
        }
    }

    protected internal override void OnLateFrame() => ShowValue();

    private void Follow(Touch touch)
    {
        if (!IsUsable || Rect.ToLocal(touch.Position) is not { } point) return;

        var goal = Maths.Clamp(
            Maths.Lerp(Min, Max, Maths.InverseLerp(Rect.Min.X, Rect.Max.X, point.X - grabOffset)), Min, Max);
        if (float.IsPositiveInfinity(MostChangePerSecond)) Set(goal);
        else wanted = goal;
    }

    private void Set(float setting)
    {
        var before = Value;
        value = WholeNumbers ? MathF.Round(setting) : setting;
        if (Value != before) Changed?.Invoke(Value);
    }

    private void ShowValue()
    {
        var share = Maths.InverseLerp(Min, Max, Value);
        Handle.Node.LocalPosition = Handle.Node.LocalPosition.WithX(Maths.Lerp(Rect.Min.X, Rect.Max.X, share));
        Fill?.FillAmount = share;
    }
}

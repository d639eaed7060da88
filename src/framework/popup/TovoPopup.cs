namespace TovoGames.Framework.Popup;

/// <summary>A modal dialog of the framework. It springs open while its backdrop fades in, and closes at once.</summary>
public abstract class TovoPopup : Component
{
    private const float FadeSeconds = 0.2f;
    private const float Overshoot = 1.70158f;

    /// <summary>Raised before the popup's object is destroyed.</summary>
    public event Action<TovoPopup>? OnClose;

    /// <summary>The dim backdrop, if any. It fades to the alpha that it has in the template.</summary>
    public Image? background { get; init; }

    /// <summary>What springs open; by default the popup's own object.</summary>
    public Node? popupContent { get; init; }

    public static float EaseOutSine(float start, float end, float value) =>
        start + (end - start) * MathF.Sin(value * MathF.PI / 2);

    public static float EaseOutBack(float start, float end, float value)
    {
        var v = value - 1;
        return start + (end - start) * (1 + v * v * (Overshoot + v * (Overshoot + 1)));
    }

    public void Show(float animationDuration)
    {
        Run(ScaleAnimation(Vector3.Zero, Vector3.One, animationDuration));
        if (background is not null) Run(FadeAnimation(0, background.Color.A, FadeSeconds));
    }

    public void Close()
    {
        OnClose?.Invoke(this);
        Node.DestroyNow();
    }

    /// <summary>The popup's own set-up, on its first frame.</summary>
    protected abstract void Init();

    protected override void OnFirstFrame()
    {
        OnFadeUpdate(0);
        Init();
    }

    private void OnFadeUpdate(float newAlpha) => background?.Color = background.Color.WithAlpha(newAlpha);

    private IEnumerator<Wait> ScaleAnimation(Vector3 from, Vector3 to, float duration)
    {
        var content = popupContent ?? Node;
        for (var timer = 0f; timer < duration;)
        {
            timer += Time.Delta;
            content.LocalScale = from + (to - from) * EaseOutBack(0, 1, timer / duration);
            yield return Wait.NextFrame;
        }
        content.LocalScale = to;
    }

    private IEnumerator<Wait> FadeAnimation(float from, float to, float duration)
    {
        for (var timer = 0f; timer < duration;)
        {
            timer += Time.Delta;
            OnFadeUpdate(Maths.Lerp(from, to, EaseOutSine(0, 1, timer / duration)));
            yield return Wait.NextFrame;
        }
        OnFadeUpdate(to);
    }
}

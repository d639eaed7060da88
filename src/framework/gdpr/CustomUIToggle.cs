/*
 * Listens to the Toggle on its object from the first frame on: a change picks the sprite, starts a
 * timed blend of the ground colour and is then passed on through OnValueChanged. Initialize paints
 * the matching end state directly, which lets an owner set the starting value.
 */
namespace Sitework.Framework;

/// <summary>The look of the toggle on its object: a picture that changes at once, on a ground that follows.</summary>
public sealed class CustomUIToggle : Component
{
    private const float BlendSeconds = 0.2f;
    private const float BlendDelay = 0.05f;

    public event Action<bool>? OnValueChanged;

    public required Image midground { get; init; }

    public required Image background { get; init; }

    public required Sprite onSprite { get; init; }

    public required Sprite offSprite { get; init; }

    public Color onBG { get; init; } = Color.Hex(0xEAFAE7);

    public Color offBG { get; init; } = Color.Hex(0xF3F3F3);

    private Toggle Toggle => field ??= Node.Require<Toggle>();

    /// <summary>Sets the toggle with no animation.</summary>
    public void Initialize(bool isToggleOn)
    {
        Toggle.IsOn = isToggleOn;
        midground.Sprite = isToggleOn ? onSprite : offSprite;
        BackgroundColorUpdate(isToggleOn ? 1 : 0);
    }

    public void SetOn(float duration, float delay)
    {
        midground.Sprite = onSprite;
        Run(Blend(0, 1, duration, delay));
    }

    public void SetOff(float duration, float delay)
    {
        midground.Sprite = offSprite;
        Run(Blend(1, 0, duration, delay));
    }

    protected override void OnFirstFrame() => Toggle.Changed += OnValueChange;

    private void OnValueChange(bool isOn)
    {
        if (isOn) SetOn(BlendSeconds, BlendDelay);
        else SetOff(BlendSeconds, BlendDelay);
        OnValueChanged?.Invoke(isOn);
    }

    private void BackgroundColorUpdate(float t) => background.Color = offBG.LerpTo(onBG, t);

    /// <summary>
    /// A duration of zero skips the loop, and with it the division, and goes straight to the end
    /// colour. The last step can overshoot: with frames of 0.06 and a duration of 0.2 the timer
    /// reaches 0.24, a ratio of 1.2, so the closing call sets the exact end value.
    /// </summary>
    private IEnumerator<Wait> Blend(float from, float to, float duration, float delay)
    {
        yield return Wait.Seconds(delay);
        for (var timer = 0f; timer < duration;)
        {
            timer += Time.Delta;
            BackgroundColorUpdate(Maths.Lerp(from, to, timer / duration));
            yield return Wait.NextFrame;
        }
        BackgroundColorUpdate(to);
    }
}

/*
 * Moves a position between 0 (off) and 1 (on) towards the toggle's state, and derives both knob
 * place and track colour from it, so the two cannot drift apart.
 */
using Sitework.Engine.UI;

namespace Sitework.Art;

/// <summary>Slides a toggle's knob and colours its track, in real time.</summary>
internal sealed class ToggleLook : Component
{
    private const float SlideSeconds = 0.14f;

    private float position;

    public required Toggle Toggle { get; init; }

    public required Image Track { get; init; }

    public required Node Knob { get; init; }

    /// <summary>
    /// A full step covers the whole range, so the knob appears in place without sliding.
    /// </summary>
    protected override void OnEnable() => Slide(1);

    protected override void OnLateFrame() => Slide(Time.UnscaledDelta / SlideSeconds);

    private void Slide(float step)
    {
        position = Maths.MoveTowards(position, Toggle.IsOn ? 1 : 0, step);
        // A track of 150 by 84 gives a reach of 33 either side of the middle.
        var (eased, reach) = (Maths.SmoothStep(position), (Track.Rect.Size.X - Track.Rect.Size.Y) / 2);
        Knob.At(Maths.Lerp(-reach, reach, eased), 0);
        Track.Color = Skin.Disabled.LerpTo(Palette.GoGreen, eased).WithAlpha(Toggle.IsUsable ? 1 : 0.5f);
    }
}

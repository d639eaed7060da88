using Sitework.Engine.UI;

namespace Sitework.Art;

/// <summary>Pales a slider that cannot be used, and lights up its knob under the pointer.</summary>
internal sealed class SliderLook : Component
{
    private const float DisabledOpacity = 0.45f;

    public required Slider Slider { get; init; }

    public required Group Track { get; init; }

    public required Image Handle { get; init; }

    protected override void OnLateFrame()
    {
        Track.Opacity = Slider.IsUsable ? 1 : DisabledOpacity;
        var isUnderFinger = Slider.IsHovered || Slider.IsPressed;
        Handle.Sprite = !Slider.IsUsable ? Icons.IdleKnob : isUnderFinger ? Icons.HeldKnob : Icons.Knob;
    }
}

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
        Handle.Sprite = !Slider.IsUsable ? Icons.IdleKnob : Slider.IsHovered || Slider.IsPressed ? Icons.HeldKnob : Icons.Knob;
    }
}

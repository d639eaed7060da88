/*
 * Runs a small spring on the scale of a button's face and swaps its sprite and caption edge when
 * the button becomes unusable or usable again. The button is looked up in each late frame because
 * Skin.Pressable adds this component before the Button exists; until then the face counts as
 * usable and rests at scale 1.
 */
using Sitework.Engine.UI;

namespace Sitework.Art;

/// <summary>
/// Swells a button under the pointer, squeezes it when pressed and greys it when unusable, in real time.
/// </summary>
internal sealed class ButtonLook : Component
{
    private const float HoverScale = 1.04f;
    private const float PressScale = 0.92f;
    private const float Stiffness = 0.3f;
    private const float Damping = 0.55f;
    private const float Settled = 1e-4f;

    /// <summary>
    /// Doubles as the state: null while the usual look shows, set while the button is grey.
    /// </summary>
    private Sprite? usualSprite;
    private Color usualEdge;
    private float speed;

    public required Image Face { get; init; }

    public required Sprite DisabledSprite { get; init; }

    private Label? Caption => Face.Node.Children is [var first, ..] ? first.Get<Label>() : null;

    protected override void OnEnable() => (Face.Node.LocalScale, speed) = (Vector3.One, 0);

    protected override void OnLateFrame()
    {
        var button = Node.Get<Button>();
        ShowUsable(button?.IsUsable ?? true);

        var wanted = button is not { IsUsable: true, IsHovered: true } ? 1 : button.IsPressed ? PressScale : HoverScale;
        var scale = Face.Node.LocalScale.X;
        // From rest at 1 towards 1.04, the first frame gives speed 0.012 and scale 1.012, the
        // second 0.015 and 1.027.
        speed = speed * Damping + (wanted - scale) * Stiffness;
        Face.Node.LocalScale =
            new Vector3(MathF.Abs(wanted - scale) + MathF.Abs(speed) < Settled ? wanted : scale + speed);
    }

    private void ShowUsable(bool usable)
    {
        var isGrey = usualSprite is not null;
        // Goes on only when the state changes, so the grey sprite is not stored as the usual one.
        if (usable != isGrey) return;

        if (usable)
        {
            // A script may have given the button another face meanwhile.
            if (Face.Sprite == DisabledSprite) Face.Sprite = usualSprite;
            usualSprite = null;
            Caption?.Edge = Caption.Edge with { Color = usualEdge };
        }
        else
        {
            (usualSprite, Face.Sprite) = (Face.Sprite, DisabledSprite);
            usualEdge = Caption?.Edge.Color ?? default;
            // Keeps the usual alpha, so an invisible edge stays invisible.
            Caption?.Edge = Caption.Edge with { Color = Ink.Shade(Skin.Disabled).WithAlpha(usualEdge.A) };
        }
    }
}

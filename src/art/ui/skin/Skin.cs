using Sitework.Engine.UI;

namespace Sitework.Art;

/// <summary>
/// The look of the interface, as builders. Each makes its element in the middle of <c>parent</c>, to be placed with
/// <c>At</c>. Sizes are screen units. This file holds the surfaces; texts and controls are in the files beside it.
/// </summary>
public static partial class Skin
{
    /// <summary>What cannot be used just now.</summary>
    public static readonly Color Disabled = Color.Hex(0xB4BAC8);

    /// <summary>A sunken area of a card.</summary>
    public static readonly Color Recess = Color.Hex(0xF1E4CC);

    private const float CardRadius = 64;
    private const float WellRadius = 36;
    private const float RibbonHeight = 150;
    private const float BarRim = 8;

    private static readonly Color Dusk = Color.Hex(0x111C4A);

    /// <summary>Dims all that lies behind, and keeps the pointer from it.</summary>
    public static Image Backdrop(Node parent, float opacity = 0.72f) => parent.Cover("Backdrop")
        .Add(new Image { Color = Dusk.WithAlpha(opacity), TakesPointer = true });

    /// <summary>A panel, cream by default, that stops the pointer.</summary>
    public static Image Card(Node parent, float width, float height, Color? color = null) => parent
        .Element("Card", width, height)
        .Add(new Image { Sprite = Plates.Card(color ?? Palette.Cream, CardRadius), TakesPointer = true });

    /// <summary>A flat, rounded area that sets something off on a card.</summary>
    public static Image Well(Node parent, float width, float height, Color? color = null) =>
        parent.Element("Well", width, height)
            .Add(new Image { Sprite = Sprite.Rounded(WellRadius), Color = color ?? Recess });

    /// <summary>A plate with round ends, cream by default, for a short text or a count.</summary>
    public static Image Pill(Node parent, float width, float height = 100, Color? color = null) =>
        parent.Element("Pill", width, height).Add(new Image { Sprite = Plates.Pill(color ?? Palette.Cream, height) });

    /// <summary>A title on a banner, orange by default, across the top edge of its parent.</summary>
    /// <returns>The banner; the title is the label under it.</returns>
    public static Image Ribbon(Node parent, string title, float width = 720, Color? color = null)
    {
        var cloth = color ?? Palette.SafetyOrange;
        var ribbon = parent.Element("Ribbon", width, RibbonHeight).Add(new Image { Sprite = Plates.Ribbon(cloth) });
        Caption(ribbon.Node, title, cloth, 78).Sized(width - 70, 110).At(0, 5);
        return ribbon.At(Anchor.Top, 0, 0);
    }

    /// <summary>A sprite, such as one of the <see cref="Icons"/>, at a height and in its own proportions.</summary>
    public static Image Icon(Node parent, Sprite sprite, float size = 100, Color? tint = null) => parent
        .Element("Icon", size * sprite.Size.X / sprite.Size.Y, size)
        .Add(new Image { Sprite = sprite, Color = tint ?? Color.White });

    /// <summary>A progress bar, green by default and empty at first.</summary>
    public static Bar Bar(Node parent, float width, float height = 64, Color? color = null)
    {
        var track = Pill(parent, width, height, Palette.Navy).Named("Bar").Node;
        var filling = Plates.Filling(color ?? Palette.GoGreen, height - 2 * BarRim);
        return track.Add(new Bar
        {
            Fill = track.Cover("Fill", BarRim).Add(new Image { Sprite = filling, FillAmount = 0 }),
        });
    }
}

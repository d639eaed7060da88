using Sitework.Engine.UI;

namespace Sitework.Art;

// Labels. Each shrinks its type when the text outgrows its rectangle.
public static partial class Skin
{
    private const float LineRoom = 1.3f;
    private const float TextMargin = 40;

    /// <summary>One line of bold text, navy by default, nearly as wide as its parent.</summary>
    public static Label Label(Node parent, string text, float size = 52, Color? color = null)
    {
        var room = parent.Get<Rect>()?.Size.X ?? 0;
        var width = (room > 2 * TextMargin ? room : Screen.Width) - 2 * TextMargin;
        return parent.Element("Label", width, size * LineRoom)
            .Add(new Label { Text = text, FontSize = size, Color = color ?? Palette.Navy });
    }

    /// <summary>Running text in a lighter weight, wrapped into a box.</summary>
    public static Label Paragraph(Node parent, string text, float width, float height, float size = 42) => parent
        .Element("Paragraph", width, height)
        .Add(new Label { Text = text, FontSize = size, Color = Palette.Navy, Bold = false });

    /// <summary>Outlined text, white by default, that reads over the scene or a backdrop.</summary>
    public static Label Headline(Node parent, string text, float size = 96, Color? color = null)
    {
        var label = Label(parent, text, size, color ?? Color.White).Named("Headline");
        label.Edge = new TextEdge(Palette.Navy, size * 0.1f, size * 0.07f);
        return label;
    }

    /// <summary>Text on a coloured surface: navy on a pale one, else white, edged in the surface's shade.</summary>
    private static Label Caption(Node parent, string text, Color surface, float size)
    {
        var label = Label(parent, text, size, InkOn(surface));
        if (label.Color == Color.White)
            label.Edge = new TextEdge(Ink.Shade(surface).Darker(0.12f), size * 0.06f, size * 0.05f);
        return label;
    }

    private static Color InkOn(Color surface) => MathF.Min(surface.R, surface.B) > 0.8f ? Palette.Navy : Color.White;
}

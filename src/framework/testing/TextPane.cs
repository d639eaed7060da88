namespace TovoGames.Framework.Testing;

/// <summary>
/// A well at the top of a card in which a text of any length can be scrolled. It follows a text that grows.
/// </summary>
internal sealed class TextPane : Component
{
    private const float Padding = 28;

    private string shown = "";

    public required ScrollView View { get; init; }

    public required Label Label { get; init; }

    public static Label Create(Node card, float width, float height, string text)
    {
        var well = Skin.Well(card, width, height).At(Anchor.Top, 0, -125 - height / 2).Node;
        var view = ScrollView.Create(well, width, height - 2 * Padding);
        var label = Skin.Paragraph(view.Content.Node, text, width - 2 * Padding, 0, 32).At(Anchor.Top, 0, 0);
        (label.Align, label.ShrinksToFit) = (Anchor.TopLeft, false);
        well.Add(new TextPane { View = view, Label = label });
        return label;
    }

    protected override void OnLateFrame()
    {
        if (Label.Text == shown) return;

        View.Content.Size = View.Content.Size with { Y = Label.TextSize.Y };
        View.Offset = Label.Text.StartsWith(shown, StringComparison.Ordinal) ? View.Content.Size.Y : 0;
        shown = Label.Text;
    }
}

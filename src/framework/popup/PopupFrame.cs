namespace TovoGames.Framework.Popup;

/// <summary>What every popup template starts from: a switched-off object with a backdrop and a card.</summary>
internal readonly record struct PopupFrame(Node Root, Image Backdrop, Node Card)
{
    public const float Width = 940;

    public static PopupFrame Create(Node canvas, string name, float height, float dim = 0.7f)
    {
        var root = canvas.Cover(name).Hidden();
        return new PopupFrame(root, Skin.Backdrop(root, dim), Skin.Card(root, Width, height).Node);
    }
}

namespace Sitework.Shell;

/// <summary>
/// The pieces that the shell's screens share. Heights are screen units above the middle of the parent.
/// </summary>
internal static class Pieces
{
    public const float CardWidth = 880;

    private const float StageDepth = -400;
    private const float StageSpacing = 40;

    private static readonly Color Dusk = Color.Hex(0x12338F).WithAlpha(0.8f);

    /// <summary>A panel, switched off, that dims the level and keeps the pointer from it.</summary>
    public static Node DimmedPanel(Node canvas, string name)
    {
        var panel = canvas.Cover(name).Hidden().With(new TouchPanel());
        panel.Cover("Backdrop").With(new Image { Color = Dusk }).FadesIn();
        return panel;
    }

    /// <summary>A card under a title, which pops up when its panel is shown.</summary>
    public static Node TitledCard(Node panel, string title, Color ribbon, float top, float height)
    {
        var card = Skin.Card(panel, CardWidth, height).At(0, top - height / 2).Node.PopsIn(0.05f, fromScale: 0.75f);
        Skin.Ribbon(card, title, CardWidth - 50, ribbon).Node.PopsIn(0.15f);
        return card;
    }

    public static void Rays(Node parent, float y, float size, Color color) =>
        Skin.Icon(parent, Icons.Rays, size, color).At(0, y).Node.FadesIn(0.1f).Spinning(14);

    /// <summary>A coin and, beside it, what is paid.</summary>
    public static Node Pay(Node parent, int coins, float size)
    {
        var text = $"+{coins}";
        var textWidth = text.Length * size * 0.56f;
        var row = parent.Element("Pay", size * 1.25f + textWidth, size);
        Skin.Icon(row, Icons.Coin, size * 1.1f).At(Anchor.Left, size * 0.55f, 0).Node.Rocking(8);
        Skin.Headline(row, text, size * 0.9f, Palette.MachineYellow)
            .Sized(textWidth + size / 2, size * 1.4f).At(Anchor.Right, -textWidth / 2, 0);
        return row;
    }

    /// <summary>The look of the answer that costs a rewarded video.</summary>
    public static Node VideoOffer(Node parent, string name, string caption)
    {
        var face = Skin.ButtonFace(parent, caption, width: 680, height: 160, icon: Icons.Video).Named(name);
        var notice = Skin.ButtonFace(face, "No video yet", Skin.Disabled, 680, 160, Icons.Video);
        VideoOfferLook.AddTo(face, notice.With(new Group { BlocksPointer = false }));
        return face;
    }

    /// <summary>The look of the answer that turns an offer down.</summary>
    public static Node WayOut(Node parent, string name, string caption = "No thanks") =>
        Skin.ButtonFace(parent, caption, Palette.Cream, 440, 120).Named(name);

    /// <summary>A camera that draws the shell's own models, far from any level, over the picture so far.</summary>
    /// <remarks>Each draw order has a place of its own, so that two stages that are on together keep apart.</remarks>
    public static Node OverlayStage(Node parent, string name, int drawOrder, Vector3 cameraAt, float fieldOfView)
    {
        var place = new Vector3((drawOrder - ShellOrders.Panels) * StageSpacing, StageDepth, 0);
        var stage = new Node(name, parent) { Position = place };
        stage.Child("Camera", cameraAt).Facing(stage.Position).Add(new Camera
        {
            FieldOfView = fieldOfView,
            Far = 60,
            Sees = LayerMask.Of(Layers.Interface),
            IsOverlay = true,
            DrawOrder = drawOrder,
        });
        return stage;
    }
}

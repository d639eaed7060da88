using Sitework.Engine.UI;

namespace Sitework.Art;

// Buttons, toggles and sliders. A button's colour says what it is: green (the default) for the one main action of a
// panel, orange for a reward, blue for the others, red for harm, cream for the way out.
public static partial class Skin
{
    public const float ButtonHeight = 150;

    private const float ButtonWidth = 560;
    private const float SliderHeight = 110;
    private const float SliderTrack = 48;
    private const float SliderKnob = 96;

    /// <summary>A button that is named after its caption.</summary>
    public static Button Button(
        Node parent, string text, Action? onClick = null, Color? color = null,
        float width = ButtonWidth, float height = ButtonHeight, Sprite? icon = null) =>
        Clickable(ButtonFace(parent, text, color, width, height, icon), onClick);

    /// <summary>A round button, blue by default, that shows an icon.</summary>
    public static Button IconButton(
        Node parent, string name, Sprite icon, Action? onClick = null, Color? color = null, float size = 120)
    {
        var (root, face) = Pressable(parent, name, color ?? Palette.Blue, size, size);
        ButtonIcon(face, icon, color ?? Palette.Blue, size * 0.52f).At(0, size * Plates.LipShare / 2);
        return Clickable(root, onClick);
    }

    /// <summary>The whole look of a button, for a script that adds the button component itself.</summary>
    public static Node ButtonFace(
        Node parent, string text, Color? color = null,
        float width = ButtonWidth, float height = ButtonHeight, Sprite? icon = null)
    {
        var surface = color ?? Palette.GoGreen;
        var (root, face) = Pressable(parent, text, surface, width, height);
        var (lift, iconRoom) = (height * Plates.LipShare / 2, icon is null ? 0 : height * 0.62f);
        Caption(face, text, surface, height * 0.42f)
            .Sized(width - height * 0.5f - iconRoom, height * 0.7f)
            .At(iconRoom / 2, lift);
        if (icon is not null) ButtonIcon(face, icon, surface, height * 0.5f).At(Anchor.Left, height * 0.62f, lift);
        return root;
    }

    /// <summary>A switch whose knob slides over and whose track turns green.</summary>
    public static Toggle Toggle(Node parent, bool isOn = false)
    {
        var root = parent.Element("Toggle", 150, 84);
        var track = root.Add(new Image { Sprite = Sprite.Rounded(42), TakesPointer = true });
        var knob = root.Element("Knob", 68, 68).With(new Image { Sprite = Plates.Button(Palette.Cream, 68) });
        var toggle = root.Add(new Toggle { IsOn = isOn });
        root.Add(new ToggleLook { Toggle = toggle, Track = track, Knob = knob });
        return toggle;
    }

    /// <summary>A slider whose handle can be tinted and scaled. A range that spans zero has no filling.</summary>
    public static Slider Slider(
        Node parent, float width, float min = 0, float max = 1, float value = 0, Color? color = null)
    {
        var root = parent.Element("Slider", width, SliderHeight).With(new TouchPanel());
        var bar = Bar(root, width + SliderTrack, SliderTrack, color ?? Palette.MachineYellow);
        var handle = root.Element("Handle", SliderKnob, SliderKnob)
            .Add(new Image { Sprite = Icons.Knob, TakesPointer = true });
        var fill = min < 0 && max > 0 ? null : bar.Fill;
        var slider = root.Add(new Slider { Handle = handle, Fill = fill, Min = min, Max = max, Value = value });
        root.Add(new SliderLook { Slider = slider, Track = bar.Node.Add(new Group()), Handle = handle });
        return slider;
    }

    private static (Node Root, Node Face) Pressable(Node parent, string name, Color color, float width, float height)
    {
        var root = parent.Element(name, width, height).With(new TouchPanel());
        var face = root.Cover("Face").Add(new Image { Sprite = Plates.Button(color, height) });
        root.Add(new ButtonLook { Face = face, DisabledSprite = Plates.Button(Disabled, height) });
        return (root, face.Node);
    }

    private static Image ButtonIcon(Node face, Sprite icon, Color surface, float size) =>
        Icon(face, icon, size, Icons.IsPlain(icon) ? InkOn(surface) : Color.White);

    private static Button Clickable(Node face, Action? onClick)
    {
        var button = face.Add(new Button());
        button.Clicked += onClick;
        return button;
    }
}

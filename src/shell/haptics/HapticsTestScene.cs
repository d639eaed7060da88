/*
 * Lays out a card with four sliders for trying out vibration. Row builds a titled line and returns
 * its slider with the label for its value, and Build hands the four pairs to denemevibrate on the
 * canvas. Build itself only sets the starting values and reacts to no input.
 */
namespace Sitework.Shell;

/// <summary>The scene of the vibration test panel, reached through the debug panel's scene steps.</summary>
public sealed class HapticsTestScene : Scene
{
    public const string SceneName = "HapticsTest";

    protected override void Build()
    {
        var canvas = Canvas.Create("Haptics test").Node;
        Skin.Backdrop(canvas, opacity: 0.9f);
        var card = Skin.Card(canvas, 920, 1150).At(0, -60).Node;
        Skin.Ribbon(card, "Haptics", 560, Palette.Blue);
        Skin.Paragraph(card, "Hold anywhere to vibrate. A desktop stays still.", 820, 70, 36).At(Anchor.Bottom, 0, 80);

        // The slider and label with the same number come from one row and must stay paired when
        // they are handed on. Each slider starts at 0; only the maximum and the first value
        // differ.
        var (sl1, txt1) = Row(card, 0, "Intensity", max: 1, value: 1);
        var (sl2, txt2) = Row(card, 1, "Shortest", max: 2, value: 0.1f);
        var (sl3, txt3) = Row(card, 2, "Longest", max: 2, value: 0.3f);
        var (sl4, txt4) = Row(card, 3, "Pause", max: 2, value: 0.2f);
        // Added last, because its fields are filled with the controls that the rows have just
        // returned.
        canvas.Add(new denemevibrate
        {
            sl1 = sl1,
            sl2 = sl2,
            sl3 = sl3,
            sl4 = sl4,
            txt1 = txt1,
            txt2 = txt2,
            txt3 = txt3,
            txt4 = txt4,
        });
    }

    private static (Slider Slider, Label Value) Row(Node card, int index, string title, float max, float value)
    {
        // Rows are 225 apart and 200 high, which leaves a gap of 25: row 0 sits at -230 and row 3
        // at -905.
        var row = card.Element(title, 800, 200).At(Anchor.Top, 0, -230 - index * 225);
        Skin.Label(row, title).At(0, 55).Align = Anchor.Left;
        // The value label is created empty, so it shows no number until its text is set.
        return (Skin.Slider(row, 680, 0, max, value).At(0, -45), Skin.Label(row, "", 56).Sized(160, 80).At(300, 55));
    }
}

/*
 * Lays out headings and option rows downwards in one list. Add makes a heading, then a row for
 * each option according to its type; the helpers build the widgets and go through Stack, which
 * alone advances used and lengthens the list. The list's width is read once, at construction, so
 * it must be set by then.
 */
using System.Globalization;
using Sitework.Engine.UI;

namespace Sitework.Art;

/// <summary>Stacks the rows of the debug panel from the top of a list, which grows with them.</summary>
internal sealed class OptionRows(Rect list)
{
    private const float Gap = 14;
    private const float Padding = 40;
    private const float Line = 110;
    private const float TextSize = 40;

    private readonly float width = list.Size.X - 2 * Gap;
    private float used;

    public void Add(string category, IEnumerable<DebugOption> options)
    {
        var heading = Skin.Label(list.Node, category, 46, Palette.Blue);
        heading.Align = Anchor.BottomLeft;
        Stack(heading.Node, 80);

        foreach (var option in options)
        {
            switch (option)
            {
                case ActionOption action: AddButton(action); break;
                case SwitchOption flag: AddToggle(flag); break;
                case NumberOption number: AddSlider(number); break;
                case TextOption text: AddText(text); break;
            }
        }
    }

    private void AddButton(ActionOption option) =>
        Stack(Skin.Button(list.Node, option.Name, option.Run, Palette.Blue, width, Line).Node, Line);

    private void AddToggle(SwitchOption option)
    {
        var toggle = Skin.Toggle(Row(option, Line), option.Get()).Named(option.Name).At(Anchor.Right, -100, 0);
        toggle.Changed += option.Set;
    }

    private void AddSlider(NumberOption option)
    {
        var row = Row(option, 2 * Line);
        var readout = Skin.Label(row, Format(option.Get()), TextSize).At(Anchor.Top, 0, -Line / 2);
        readout.Align = Anchor.Right;

        var slider = Skin.Slider(row, width - 160, option.Min, option.Max, option.Get()).Named(option.Name).At(0, -40);
        slider.WholeNumbers = option.WholeNumbers;
        // Subscribed last, so that setting up the slider can't write to the option. The readout
        // shows what the option holds after Set, not the raw slider value.
        slider.Changed += value =>
        {
            option.Set(value);
            readout.Text = Format(option.Get());
        };

        static string Format(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);
    }

    private void AddText(TextOption option)
    {
        // The text is measured on the list first, because the row's height depends on it, and then
        // moved into the row. Text 200 high gives a row of 110 + 200 + 40 = 350.
        var text = Skin.Paragraph(list.Node, option.Get().Trim(), width - 2 * Padding, 0, 32);
        (text.Align, text.ShrinksToFit) = (Anchor.TopLeft, false);
        text.Node.Under(Row(option, Line + text.TextSize.Y + Padding)).At(Anchor.Top, 0, -Line);
    }

    private Node Row(DebugOption option, float height)
    {
        var row = Skin.Well(list.Node, width, height).Node;
        Skin.Label(row, option.Name, TextSize).At(Anchor.Top, 0, -Line / 2).Align = Anchor.Left;
        Stack(row, height);
        return row;
    }

    private void Stack(Node row, float height)
    {
        // With used at 0, a heading of 80 is centred at -40 and used becomes 94; a row of 110
        // after it is centred at -149.
        row.At(Anchor.Top, 0, -used - height / 2);
        used += height + Gap;
        list.Size = list.Size with { Y = used + Gap };
    }
}

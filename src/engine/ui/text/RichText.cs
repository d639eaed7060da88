/*
 * Turns a label's tagged text into a flat list of characters, each with the style its tags give
 * it. Parse walks the tags in order and keeps a list of the open ones, which Apply folds into one
 * style for each stretch of plain text. TextLayout reads the result and fills in the sizes left
 * null.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Sitework.Engine.UI;

/// <summary>What the tags around a character make of it. Null leaves the matter to the label.</summary>
internal readonly record struct TextStyle(bool Bold, bool Italic, SKColor? Color, float? Size, string? Link);

internal readonly record struct Letter(Rune Character, TextStyle Style);

/// <summary>Reads a label's tags. Whatever is not a well-formed tag is text.</summary>
internal static partial class RichText
{
    public static List<Letter> Parse(string text)
    {
        var letters = new List<Letter>();
        var open = new List<(string Name, string Value)>();
        var read = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            // Comes before the list of open tags changes, because AddText styles the text by the
            // list as it stands.
            AddText(text[read..tag.Index]);
            read = tag.Index + tag.Length;

            // A closing tag ends the latest open one of its name, so tags may cross: with b and i
            // open, closing b leaves i. With no match it does nothing, but is still cut from the
            // text.
            var name = tag.Groups["name"].Value;
            if (!tag.Groups["closing"].Success) open.Add((name, tag.Groups["value"].Value.Trim('"')));
            else if (open.FindLastIndex(entry => entry.Name == name) is >= 0 and var index) open.RemoveAt(index);
        }
        AddText(text[read..]);
        return letters;

        void AddText(string plain)
        {
            var style = open.Aggregate(default(TextStyle), Apply);
            foreach (var character in plain.EnumerateRunes())
            {
                if (character.Value != '\r') letters.Add(new Letter(character, style));
            }
        }
    }

    /// <summary>
    /// Tags are applied in the order they opened, so an inner value wins. A bad size or colour
    /// leaves the outer one in force.
    /// </summary>
    private static TextStyle Apply(TextStyle style, (string Name, string Value) tag) => tag.Name switch
    {
        "b" => style with { Bold = true },
        "i" => style with { Italic = true },
        "link" => style with { Link = tag.Value },
        "color" => style with { Color = ColorOf(tag.Value) ?? style.Color },
        "size" when float.TryParse(tag.Value, CultureInfo.InvariantCulture, out var size)
            && size is > 0 and < Screen.Height => style with { Size = size },
        _ => style,
    };

    /// <summary>
    /// The length check admits only the six-digit form, since TryParse also reads others, such as
    /// #RGB.
    /// </summary>
    private static SKColor? ColorOf(string value) => value switch
    {
        "white" => SKColors.White,
        "black" => SKColors.Black,
        "red" => SKColors.Red,
        "green" => SKColors.Green,
        "blue" => SKColors.Blue,
        "yellow" => SKColors.Yellow,
        _ => value.Length == "#RRGGBB".Length && SKColor.TryParse(value, out var color) ? color : null,
    };

    [GeneratedRegex("<(?<closing>/)?(?<name>b|i|color|size|link)(=(?<value>[^<>]*))?>")]
    private static partial Regex Tag();
}

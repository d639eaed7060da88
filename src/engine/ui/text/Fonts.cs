using System.Text;
using SkiaSharp;

namespace Sitework.Engine.UI;

/// <summary>The system's fonts: a round one where there is one, and for each character one that has it.</summary>
public static class Fonts
{
    /// <summary>The best first. With none of them installed, the system's default serves.</summary>
    private static readonly string[] Families = ["Quicksand", "Arial Rounded MT Bold", "Segoe UI", "DejaVu Sans"];

    /// <summary>The medium weight is often installed as a family of its own, and the regular one is too thin.</summary>
    private static readonly string[] PlainFamilies = ["Quicksand Medium", .. Families];

    private static readonly Dictionary<(int Character, bool Bold), SKTypeface> Faces = [];

    /// <summary>A new font that can draw <paramref name="character"/>. The caller disposes it.</summary>
    public static SKFont For(Rune character, float size, bool bold = true)
    {
        if (!Faces.TryGetValue((character.Value, bold), out var face))
            Faces[(character.Value, bold)] = face = Find(character, bold);

        return new SKFont(face, size)
        {
            Embolden = bold && !face.IsBold,
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
        };
    }

    private static SKTypeface Find(Rune character, bool bold)
    {
        var weight = bold ? SKFontStyleWeight.Bold : SKFontStyleWeight.Medium;
        using var style = new SKFontStyle(weight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        var system = SKFontManager.Default;
        var face = (bold ? Families : PlainFamilies)
            .Select(family => system.MatchFamily(family, style))
            .FirstOrDefault(found => found is not null);
        if (face is not null)
        {
            using var probe = new SKFont(face);
            if (probe.ContainsGlyph(character.Value)) return face;
        }
        return system.MatchCharacter(null, style, ["zh-Hans"], character.Value) ?? face ?? SKTypeface.Default;
    }
}

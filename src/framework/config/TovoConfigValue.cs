using System.Globalization;
using System.Text.RegularExpressions;

namespace TovoGames.Framework.Config;

/// <summary>
/// A remote value: a text that can be read as a number or a switch. Numbers are the same in every culture.
/// </summary>
public sealed class TovoConfigValue(string valueParam)
{
    private static readonly Regex booleanTruePattern =
        new("^(1|true|t|yes|y|on)$", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);

    private readonly string value = valueParam;

    public string StringValue => value;

    /// <exception cref="FormatException">The text is no whole number.</exception>
    /// <exception cref="OverflowException">The number is too large.</exception>
    public long LongValue => long.Parse(value, CultureInfo.InvariantCulture);

    /// <exception cref="FormatException">The text is no number.</exception>
    public double DoubleValue => double.Parse(value, CultureInfo.InvariantCulture);

    /// <summary>True for 1, true, t, yes, y and on, in any case; false for all else.</summary>
    public bool BooleanValue => booleanTruePattern.IsMatch(value);
}

namespace TovoGames.Framework.Common;

public abstract class TovoParser<T>
{
    /// <param name="asset">The asset's text; null when it is missing.</param>
    /// <exception cref="FormatException">The text is not of the parser's form.</exception>
    public abstract T Parse(string? asset);
}

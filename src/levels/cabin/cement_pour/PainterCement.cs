namespace Sitework.Levels.CementPour;

/// <summary>Marks a painter.</summary>
public sealed class PainterCement : Component;

namespace Sitework.Levels.CementPour;

/// <summary>Marks what the cement is meant to land on.</summary>
public sealed class cementCircles : Component;

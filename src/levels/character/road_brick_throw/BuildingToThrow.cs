namespace Sitework.Levels.RoadBrickThrow;

/// <summary>Marks the building that the bricks are thrown at.</summary>
public sealed class BuildingToThrow : Component;

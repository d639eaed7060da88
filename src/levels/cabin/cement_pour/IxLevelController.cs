namespace Sitework.Levels.CementPour;

/// <summary>The data of one variant.</summary>
public sealed class IxLevelController : Component
{
    /// <summary>How many lumps the full supply bar allows.</summary>
    public required float CementValue;
}

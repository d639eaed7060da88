namespace Sitework.Levels.MagnetConstruct;

/// <summary>Marks an area. It has no behaviour: <see cref="ControlUnit"/> colours the areas.</summary>
public sealed class AreaDetector : Component
{
    public LayerMask mask;

    /// <summary>The area's two looks.</summary>
    public Material? mat1, mat2;
}

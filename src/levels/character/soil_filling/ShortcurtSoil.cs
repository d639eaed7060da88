namespace Sitework.Levels.SoilFilling;

/// <summary>A heap of soil.</summary>
public sealed class ShortcurtSoil : Component
{
    public const string ObjectName = "esya";

    /// <summary>The loads that it gives.</summary>
    public int value;

    /// <summary>"Destroy": removes the heap.</summary>
    public void dstroy() => Node.Destroy();
}

namespace Sitework.Engine;

/// <summary>
/// The 32 layers that rays, cameras and the collision matrix select by, and the names some of them have.
/// </summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;

    /// <summary>Left out of a ray that names no mask.</summary>
    public const int IgnoreRaycast = 2;

    /// <summary>3D objects that belong to the interface: only a camera that asks for this layer draws them.</summary>
    public const int Interface = 5;

    private static readonly Dictionary<string, int> Names = new()
    {
        ["Ignore"] = 16,
        ["Magnet"] = 17,
        ["man2Ix"] = 18,
        ["BrokenPiece"] = 19,
        ["CrossRoadCar"] = 20,
        ["ground"] = 21,
    };

    /// <exception cref="KeyNotFoundException">No layer has that name.</exception>
    public static int Named(string name) => Names[name];
}

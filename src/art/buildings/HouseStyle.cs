namespace Sitework.Art;

/// <summary>
/// The size and the colours of a house; by default a small brick one with a red roof and a blue door.
/// </summary>
public sealed record HouseStyle
{
    /// <summary>Over the outside of the walls, in metres. The ridge runs along x.</summary>
    public Vector3 Size { get; init; } = new(6, 3, 4.6f);

    public Color Walls { get; init; } = Color.Hex(0xE8845C);

    public Color Roof { get; init; } = Palette.Red;

    public Color Door { get; init; } = Palette.Blue;

    public Color Trim { get; init; } = Palette.Cream;

    /// <summary>How far the ridge stands above the tops of the walls.</summary>
    public float RoofRise => Size.Z * 0.36f;
}

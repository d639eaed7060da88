/*
 * Holds the named colours that models are painted with, and two lists to pick from for variety.
 * Builders use them as they are or derive shades with calls such as Darker and LerpTo, so a change
 * here shows wherever the name is used. Static fields are set in the order they are written, so a
 * colour must stand above a list that names it, or the list would take it while still unset.
 */
namespace Sitework.Art;

/// <summary>The colours of the game: a bright toy building site.</summary>
public static class Palette
{
    /// <summary>
    /// The digits are red, green and blue, two each: 0x8FD16A is 143, 209 and 106.
    /// </summary>
    public static readonly Color Grass = Color.Hex(0x8FD16A);
    public static readonly Color Sand = Color.Hex(0xF0CF94);
    public static readonly Color Road = Color.Hex(0x6B7489);
    public static readonly Color Concrete = Color.Hex(0xD5D9E0);
    public static readonly Color MachineYellow = Color.Hex(0xFFC42E);
    public static readonly Color SafetyOrange = Color.Hex(0xFF8534);
    public static readonly Color Red = Color.Hex(0xE8574A);
    public static readonly Color Brick = Color.Hex(0xD9704F);
    public static readonly Color Wood = Color.Hex(0xD49A5A);
    public static readonly Color Steel = Color.Hex(0x44506A);
    public static readonly Color Blue = Color.Hex(0x3F8CE8);
    /// <summary>
    /// Facades.Pane lightens the glass it is given above the middle and draws it toward Blue below.
    /// </summary>
    public static readonly Color Glass = Color.Hex(0xA8E2FA);
    public static readonly Color Cream = Color.Hex(0xFFF8EC);
    public static readonly Color Navy = Color.Hex(0x2B3550);
    public static readonly Color Leaf = Color.Hex(0x4DB862);
    public static readonly Color GoGreen = Color.Hex(0x3ED16B);
    public static readonly Color Charcoal = Color.Hex(0x363B4D);
    public static readonly Color Silver = Color.Hex(0xB4BDCE);
    public static readonly Color Stone = Color.Hex(0xA9ADBA);
    public static readonly Color Mortar = Color.Hex(0xE6D9C6);
    public static readonly Color Soil = Color.Hex(0xA8744C);
    public static readonly Color Bark = Color.Hex(0x96623E);
    public static readonly Color Timber = Color.Hex(0xF2CB8C);
    public static readonly Color Rust = Color.Hex(0xC2693C);
    public static readonly Color Water = Color.Hex(0x4DBDEB);
    public static readonly Color Teal = Color.Hex(0x35B8AE);
    public static readonly Color Pink = Color.Hex(0xFF9DBB);
    public static readonly Color Purple = Color.Hex(0x9A7BE0);
    public static readonly Color Pine = Color.Hex(0x2F9A6A);
    /// <summary>
    /// TownBlock gives this to a window with a chance of 0.15, in place of the darker glass.
    /// </summary>
    public static readonly Color Lamplight = Color.Hex(0xFFF1B0);

    /// <summary>Bright paints for cars, barrels, containers and doors.</summary>
    public static readonly IReadOnlyList<Color> Paints = [Red, Blue, MachineYellow, Teal, SafetyOrange, Purple, Cream];

    /// <summary>Soft colours for the walls of houses.</summary>
    public static readonly IReadOnlyList<Color> Pastels =
    [
        Color.Hex(0xFFE0A0), Color.Hex(0xF9B5A0), Color.Hex(0xAEE0C4), Color.Hex(0xCFBDF0), Color.Hex(0xA9CFF5),
        Color.Hex(0xFFF1DA),
    ];
}

namespace Sitework.Art;

/// <summary>The colours of the game: a bright toy building site.</summary>
public static class Palette
{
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
    public static readonly Color Glass = Color.Hex(0xA8E2FA);
    public static readonly Color Cream = Color.Hex(0xFFF8EC);
    public static readonly Color Navy = Color.Hex(0x2B3550);
    public static readonly Color Leaf = Color.Hex(0x4DB862);
    public static readonly Color GoGreen = Color.Hex(0x3ED16B);
}

namespace Sitework.Art;

/// <summary>
/// What a <see cref="Person"/> looks like. Start from one of the ready outfits and change it with <c>with</c>.
/// </summary>
public sealed record Outfit
{
    private static readonly Color[] SkinTones =
        [Color.Hex(0xFFCFA6), Color.Hex(0xD69A6B), Color.Hex(0xF2B98A), Color.Hex(0xA9704A)];
    private static readonly Color[] HairTones =
        [Color.Hex(0x6B4226), Color.Hex(0x2E2630), Color.Hex(0xC9692F), Color.Hex(0x3A2A24)];

    public Color Skin { get; init; } = SkinTones[0];

    /// <summary>Null for a bald head.</summary>
    public Color? Hair { get; init; } = HairTones[0];

    public bool HasPonytail { get; init; }

    public bool HasMoustache { get; init; }

    public bool HasGlasses { get; init; }

    public Color Shirt { get; init; } = Palette.Cream;

    public Color Trousers { get; init; } = Color.Hex(0x3468C0);

    public Color Shoes { get; init; } = Color.Hex(0x7A4B2A);

    public Color? HardHat { get; init; }

    /// <summary>A soft peaked cap, for those who work indoors; worn only without a hard hat.</summary>
    public Color? Cap { get; init; }

    /// <summary>A high-visibility vest, worn with a tool belt.</summary>
    public Color? Vest { get; init; }

    public Color? Gloves { get; init; }

    public Color? Tie { get; init; }

    /// <summary>The black and yellow measuring marks of a test dummy.</summary>
    public bool HasTestMarks { get; init; }

    public static Outfit Resident { get; } = new()
    {
        Hair = Color.Hex(0xDDE0E8),
        HasMoustache = true,
        HasGlasses = true,
        Shirt = Color.Hex(0x4FC1B0),
        Trousers = Color.Hex(0xB98E62),
        Shoes = Palette.Steel,
    };

    public static Outfit TestDummy { get; } = new()
    {
        Skin = Color.Hex(0xFFC95C),
        Hair = null,
        HasTestMarks = true,
        Shirt = Palette.SafetyOrange,
        Trousers = Palette.SafetyOrange,
        Shoes = Palette.Navy,
    };

    /// <summary>One of the crew; different numbers give different people.</summary>
    public static Outfit Worker(int number = 0) => Anyone(number) with
    {
        HardHat = number % 5 == 4 ? Palette.Cream : Palette.MachineYellow,
        Vest = number % 4 == 3 ? Color.Hex(0xB8E635) : Palette.SafetyOrange,
        Shirt = number % 2 == 0 ? Palette.Cream : Color.Hex(0x9CC8F5),
        Gloves = number % 2 == 0 ? Color.Hex(0xFFE9A8) : null,
    };

    /// <summary>One of the office staff; different numbers give different people.</summary>
    public static Outfit Employee(int number = 0) => Anyone(number) with
    {
        Shirt = (number % 3) switch { 0 => Color.Hex(0xCFE6FF), 1 => Palette.Cream, _ => Color.Hex(0xF7B5CD) },
        Tie = number % 3 == 2 ? null : number % 2 == 0 ? Palette.Red : Palette.Blue,
        HasGlasses = number % 2 == 1,
        Trousers = Palette.Steel,
        Shoes = Palette.Navy,
    };

    private static Outfit Anyone(int number) => new()
    {
        Skin = SkinTones[number % SkinTones.Length],
        Hair = HairTones[number % HairTones.Length],
        HasMoustache = number % 3 == 1,
        HasPonytail = number % 3 == 2,
    };
}

/*
 * Holds the fixed products whose words, colours and mascots fill the banners and full-screen
 * adverts.
 */
namespace Sitework.Services;

/// <summary>A made-up building supply that the house adverts sell.</summary>
internal sealed record HouseProduct(
    string Name, string Slogan, string Praise, string SmallPrint, Color Color, Sprite Mascot)
{
    /// <summary>
    /// HouseAdMediation.NextProduct goes through this list in order and wraps round at its count,
    /// so a product can be added here alone. The list must not be empty, since the remainder by a
    /// count of zero throws.
    /// </summary>
    public static readonly IReadOnlyList<HouseProduct> All =
    [
        new(
            "Bouncy Bricks",
            "Drop one. It comes right back!",
            "“I haven't been down the ladder since March.”",
            "Walls may wobble. Not for use near trampolines.",
            Color.Hex(0x2FB8B0),
            Mascots.Brick),
        new(
            "Snoozecrete",
            "Sets hard while you nap.",
            "“I woke up and the patio was done.”",
            "Do not nap in the Snoozecrete.",
            Color.Hex(0x7C6BE0),
            Mascots.CementSack),
        new(
            "Stripey Paint",
            "Stripes, straight from the tin!",
            "“One coat, and the shed looks like a deckchair.”",
            "Do not stir. Spots sold separately.",
            Color.Hex(0xF7964A),
            Mascots.PaintTin),
    ];
}

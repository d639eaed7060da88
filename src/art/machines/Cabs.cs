/*
 * Supplies the cab, glass, lamps and exhaust that the vehicle builders add to their own bodies.
 * Each method returns a new model about its own origin, except Greenhouse, which recolours the
 * glass it is given. Its bottom and top are heights in that glass's own space, so shade the glass
 * before moving it into place.
 */
namespace Sitework.Art;

/// <summary>Parts that several machines share.</summary>
internal static class Cabs
{
    public static readonly Color Glazing = Color.Hex(0x86CFF5);

    /// <summary>A driver's cab with glass all round, standing on its origin.</summary>
    public static Model Glazed(Vector3 size, Color paint)
    {
        // The second value is the centre of a corner post, not its size. Posts run from 0.29 to
        // 0.95 of the height, so their ends are buried in the sill and the roof.
        var (sill, post) = (size.Y * 0.36f, new Vector3(size.X / 2 - 0.08f, size.Y * 0.62f, size.Z / 2 - 0.08f));
        // One post is mirrored across x, then the pair is repeated by a half turn to fill four
        // corners.
        return Props.Around(new Model().Block(new(0.12f, size.Y * 0.66f, 0.12f), post, Palette.Charcoal).MirrorX(), 2)
            .Add(Greenhouse(new Model().Block(size - new Vector3(0.14f), new(0, size.Y / 2, 0), Glazing), sill, size.Y))
            .Box(size.WithY(sill), new(0, sill / 2, 0), paint, radius: 0.1f)
            .Box(new(size.X + 0.14f, 0.18f, size.Z + 0.14f), new(0, size.Y - 0.05f, 0), paint, radius: 0.08f);
    }

    /// <summary>Shades glass as if it mirrored the sky: deep below, pale above.</summary>
    public static Model Greenhouse(Model glass, float bottom, float top) => glass.Paint((point, color) =>
        color.LerpTo(Palette.Blue, 0.4f).LerpTo(color.Lighter(0.45f), Maths.InverseLerp(bottom, top, point.Y)));

    /// <summary>
    /// Stands on its origin. The roof of a cab tops out 0.04 above its given height.
    /// </summary>
    public static Model Beacon() => new Model()
        .Cylinder(0.13f, 0.07f, new(0, 0.035f, 0), Palette.Charcoal, bevel: 0, detail: 8)
        .Capsule(0.1f, 0.28f, new(0, 0.13f, 0), Palette.SafetyOrange, detail: 8);

    /// <summary>A round lamp that shines along +z.</summary>
    public static Model Headlight(float radius) => new Model()
        .Cylinder(radius, 0.14f, default, Palette.Cream, new(90, 0, 0), bevel: 0, detail: 10)
        .Disc(radius * 0.75f, new(0, 0, 0.08f), Palette.Lamplight, new(90, 0, 0), 10);

    public static Model Exhaust(float height) => new Model()
        .Tube([default, new(0, height - 0.15f, 0), new(0, height, -0.14f)], 0.07f, Palette.Charcoal, 6)
        .Cylinder(0.12f, height * 0.4f, new(0, height * 0.35f, 0), Palette.Silver, detail: 8);
}

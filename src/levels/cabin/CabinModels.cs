/*
 * Builds the meshes of a cabin's desk, stick, button and lever from simple solids. Moving parts
 * are separate from their bases and modelled about their own origin, so each can be placed and
 * moved by itself. Sizes are fractions of the desk's width.
 */
using static Sitework.Art.Palette;

namespace Sitework.Levels;

/// <summary>The pieces of the control panel, for a desk one unit wide whose top is at y = 0.</summary>
internal static class CabinModels
{
    /// <summary>How far above the desk the knobs of the stick and the lever are.</summary>
    public const float KnobHeight = 0.125f;

    /// <summary>
    /// Front to back size of the steel top plate; the body and the stripes are placed from it.
    /// </summary>
    private const float Depth = 0.33f;

    public static Model Desk(Color paint)
    {
        var side = new Model();
        // Only the screws on the right are built; MirrorX gives the left pair, and must come
        // before the centred parts.
        foreach (var z in (float[])[-0.125f, 0.125f])
        {
            side.Cylinder(0.011f, 0.012f, new(0.425f, 0, z), Silver, detail: 10)
                .Block(new(0.016f, 0.004f, 0.003f), new(0.425f, 0.005f, z), Steel, new(0, 35, 0));
        }

        // The body's top is at -0.163 + 0.15 = -0.013, so the steel plate, whose top is at 0,
        // stands slightly proud. The stripes lie at that same -0.013, in front of the plate.
        return side.MirrorX()
            .Box(new(1.02f, 0.3f, 0.8f), new(0, -0.163f, Depth / 2 + 0.045f - 0.4f), paint, radius: 0.06f, detail: 4)
            .Extrude(Plate(0.92f, Depth, 0.04f), 0.03f, new(0, -0.015f, 0), Steel, new(90, 0, 0), bevel: 0.007f)
            .Add(Props.Stripes(new(0.9f, 0.045f, 0.004f), Charcoal, paint),
                new(0, -0.013f, -Depth / 2 - 0.045f), new Vector3(90, 0, 0));
    }

    /// <summary>A rubber boot, and arrows for the ways that the stick may go.</summary>
    public static Model StickBase(TouchController.JoystickMode mode)
    {
        var mount = new Model()
            .Cylinder(0.088f, 0.016f, default, Silver, detail: 28)
            .Lathe(
                [new(0.076f, 0), new(0.072f, 0.02f), new(0.055f, 0.024f), new(0.052f, 0.036f),
                    new(0.034f, 0.04f), new(0, 0.042f)],
                default, Charcoal, detail: 24);
        // Each test leaves out one pair, so a mode that is neither horizontal nor vertical gets
        // all four arrows. The result of Add is dropped here, which relies on it changing mount
        // itself.
        if (mode != TouchController.JoystickMode.horizontal) mount.Add(ArrowPair(0.104f));
        return mode == TouchController.JoystickMode.vertical ? mount : mount.Add(ArrowPair(0.104f), yaw: 90);
    }

    public static Model Stick() => new Model()
        .Rod(default, Vector3.Up * KnobHeight, 0.014f, Concrete, detail: 12)
        .Cone(0.04f, 0.04f, new(0, 0.02f, 0), Charcoal, topRadius: 0.018f, detail: 16)
        .Sphere(0.056f, Vector3.Up * KnobHeight, Red, detail: 28);

    /// <summary>
    /// The cream collar's radius of 0.096 leaves 0.017 around the cap's 0.079.
    /// </summary>
    public static Model ButtonBase() => new Model()
        .Cylinder(0.108f, 0.014f, default, Charcoal, detail: 32)
        .Cylinder(0.096f, 0.044f, default, Cream, bevel: 0.008f, detail: 32);

    /// <summary>White, for its material to colour.</summary>
    public static Model ButtonCap() => new Model().Lathe(
        [new(0.079f, -0.04f), new(0.079f, 0.008f), new(0.075f, 0.018f), new(0.064f, 0.025f),
            new(0.035f, 0.03f), new(0, 0.031f)],
        default, Color.White, detail: 32);

    /// <summary>
    /// The dark slot is extruded 0.032 against the plate's 0.03, so its face stands just clear of
    /// the silver.
    /// </summary>
    public static Model LeverBase() => new Model()
        .Extrude(Plate(0.115f, 0.215f, 0.025f), 0.03f, default, Silver, new(90, 0, 0), bevel: 0.006f)
        .Extrude(Plate(0.036f, 0.18f, 0.016f), 0.032f, default, Charcoal, new(90, 0, 0))
        .Add(ArrowPair(0.12f));

    /// <summary>
    /// The axle and the grip both lie along x, across the slot, which is long in z.
    /// </summary>
    public static Model Lever() => new Model()
        .Rod(default, Vector3.Up * KnobHeight, 0.013f, Concrete, detail: 12)
        .Cylinder(0.034f, 0.03f, default, Steel, new(0, 0, 90), detail: 16)
        .Capsule(new Vector3(-0.05f, KnobHeight, 0), new Vector3(0.05f, KnobHeight, 0), 0.033f, Blue, detail: 20);

    /// <summary>
    /// The arrow starts at the given distance from the middle and points outward for 0.026. It is
    /// raised by 0.001 to keep it off the surface below.
    /// </summary>
    private static Model ArrowPair(float from) => Props.Around(
        new Model().Patch([new(-0.022f, from), new(0.022f, from), new(0, from + 0.026f)], new(0, 0.001f, 0), Cream), 2);

    /// <summary>
    /// A rounded rectangle centred on the origin; callers turn it 90 degrees about x to lay it
    /// flat.
    /// </summary>
    private static Vector2[] Plate(float width, float depth, float corner) => Outlines.Rounded(
        [new(-width / 2, -depth / 2), new(width / 2, -depth / 2),
            new(width / 2, depth / 2), new(-width / 2, depth / 2)],
        corner, steps: 5);
}

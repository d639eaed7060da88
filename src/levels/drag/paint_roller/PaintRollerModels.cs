using static Sitework.Art.Palette;

namespace Sitework.Levels.PaintRoller;

/// <summary>The bare stretch of wall, with its face at z = 0, and the painter's things.</summary>
public static class PaintRollerModels
{
    /// <summary>How far the stretch stands out from the room's wall.</summary>
    public const float Depth = 0.3f;

    /// <summary>Where the hand holds the <see cref="Handle"/>.</summary>
    public static readonly Vector3 Grip = new(0, 0, -0.6f);

    private static readonly Color Bare = Color.Hex(0xDDD6CB), Tape = Color.Hex(0x58B6F2);

    public static PaintJob Job { get; } =
        new(0.6f, Top: 2.55f, Bottom: 0.3f, [Color.Hex(0x7B4DE0), Color.Hex(0xC247CF), Color.Hex(0xFF4F93)]);

    public static Model Wall()
    {
        var (width, height) = (2 * Job.HalfWidth + 0.1f, Job.Top - Job.Bottom);
        return new Model()
            .Block(new(0.05f, height, 0.03f), new(Job.HalfWidth + 0.025f, Job.Bottom + height / 2, 0), Tape).MirrorX()
            .Block(new(width, 6, Depth), new(0, 3, Depth / 2), Bare)
            .Block(new(width + 0.02f, 3, Depth), new(0, Job.Top + 1.6f, Depth / 2 - 0.01f), Cream)
            .Box(new(width + 0.1f, 0.1f, Depth + 0.1f), new(0, Job.Top + 0.05f, Depth / 2), Color.White)
            .Box(new(width + 0.2f, 0.07f, Depth + 0.2f), new(0, Job.Top + 0.13f, Depth / 2), Color.White)
            .Box(new(width + 0.08f, Job.Bottom, Depth + 0.06f), new(0, Job.Bottom / 2, Depth / 2), Color.White)
            .Block(new(width, 0.05f, 0.07f), new(0, Job.Bottom - 0.022f, 0), Tape)
            .Torus(0.2f, 0.03f, new(0, 3.05f, -0.03f), Wood, new(90, 0, 0), 24)
            .Disc(0.2f, new(0, 3.05f, -0.03f), Color.White, new(-90, 0, 0))
            .Beam(new(0, 3.05f, -0.04f), new(0.11f, 3.14f, -0.04f), 0.018f, Navy)
            .Beam(new(0, 3.05f, -0.04f), new(-0.07f, 3.11f, -0.04f), 0.024f, Navy)
            .Add(Job.Blemishes(Bare, seed: 2));
    }

    public static Model Clutter() => PaintingProps.DustSheet(Job, depth: 1.3f, Glass.Lighter(0.55f))
        .Add(PaintingProps.Tray(Job.Colors[1]), new(-0.15f, 0.01f, -0.85f), -8)
        .Add(PaintingProps.Tin(Job.Colors[0]), new(-0.85f, 0, -0.55f))
        .Add(PaintingProps.Tin(Job.Colors[2]), new(0.95f, 0, -0.45f), 25);

    public static Model Handle() => new Model()
        .Capsule(new Vector3(0, 0, -Roller.Neck), new Vector3(0, 0, -0.76f), 0.042f, Teal)
        .Cylinder(0.055f, 0.04f, new(0, 0, -0.41f), Navy, new(90, 0, 0));
}

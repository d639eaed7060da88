using static Sitework.Art.Palette;

namespace Sitework.Levels.PaintRoller;

/// <summary>The bare stretch of wall, with its face at z = 0, and the painter's things.</summary>
public static class PaintRollerModels
{
    /// <summary>How far the stretch stands out from the room's wall.</summary>
    public const float Depth = 0.3f;

    private static readonly Color Bare = Color.Hex(0xDDD6CB), Tape = Color.Hex(0x58B6F2);

    /// <summary>A warm terracotta, for the room's one coloured wall.</summary>
    public static Color Paint { get; } = Brick.LerpTo(Cream, 0.3f);

    /// <summary>The walls about it, done already in a warm off-white.</summary>
    public static Color Walls { get; } = Color.Hex(0xF3E2C7);

    public static PaintJob Job { get; } = new(0.72f, Top: 2.7f, Bottom: 0.3f, [Paint, Paint, Paint]);

    public static Model Wall()
    {
        // Over the wall's left half, clear of the hint above the stripes still to roll.
        var clock = new Vector3(-0.45f, Job.Top + 0.5f, -0.03f);
        var (width, height) = (2 * Job.HalfWidth + 0.1f, Job.Top - Job.Bottom);
        return new Model()
            .Block(new(0.05f, height, 0.03f), new(Job.HalfWidth + 0.025f, Job.Bottom + height / 2, 0), Tape).MirrorX()
            .Block(new(width, 6, Depth), new(0, 3, Depth / 2), Bare)
            .Block(new(width + 0.02f, 3, Depth), new(0, Job.Top + 1.6f, Depth / 2 - 0.01f), Cream)
            .Box(new(width + 0.1f, 0.1f, Depth + 0.1f), new(0, Job.Top + 0.05f, Depth / 2), Color.White)
            .Box(new(width + 0.2f, 0.07f, Depth + 0.2f), new(0, Job.Top + 0.13f, Depth / 2), Color.White)
            .Box(new(width + 0.08f, Job.Bottom, Depth + 0.06f), new(0, Job.Bottom / 2, Depth / 2), Color.White)
            .Block(new(width, 0.05f, 0.07f), new(0, Job.Bottom - 0.022f, 0), Tape)
            .Torus(0.2f, 0.03f, clock, Wood, new(90, 0, 0), 24)
            .Disc(0.2f, clock, Color.White, new(-90, 0, 0))
            .Beam(clock + Vector3.Back * 0.01f, clock + new Vector3(0.11f, 0.09f, -0.01f), 0.018f, Navy)
            .Beam(clock + Vector3.Back * 0.01f, clock + new Vector3(-0.07f, 0.06f, -0.01f), 0.024f, Navy)
            .Add(Job.Blemishes(Bare, seed: 2))
            .Add(Print(), new(0.42f, PictureRail - 0.62f, -0.02f))
            .Box(new(width + 0.04f, 0.16f, Depth + 0.1f), new(0, PictureRail, (Depth - 0.1f) / 2), Color.White);
    }

    /// <summary>The height of the room's picture rail, carried round the stretch's front above it.</summary>
    private const float PictureRail = 4.4f;

    /// <summary>
    /// A framed print of hills under a sun about its middle, facing the room, and the cords that hang it from a rail
    /// 0.58 above.
    /// </summary>
    private static Model Print()
    {
        var (size, frame) = (new Vector2(0.62f, 0.48f), 0.05f);
        var print = new Model()
            .Box(new(size.X + 2 * frame, size.Y + 2 * frame, 0.04f), default, Wood.Darker(0.1f), radius: 0.01f)
            .Panel(size, Vector3.Back * 0.021f, Glass.Lighter(0.3f), yaw: 180)
            .Panel(new(size.X, 0.2f), new(0, -0.14f, -0.022f), Leaf.Lighter(0.15f), yaw: 180)
            .Disc(0.07f, new(0.15f, 0.1f, -0.023f), MachineYellow, new(-90, 0, 0), detail: 14)
            .Box(new(0.22f, 0.11f, 0.01f), new(-0.12f, -0.07f, -0.023f), Pine.Lighter(0.1f), radius: 0.05f);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            print.Beam(new(side * 0.24f, size.Y / 2 + frame, 0), new(side * 0.05f, 0.58f, 0), 0.008f,
                Charcoal);
        }
        return print;
    }

    /// <summary>
    /// The decorator's things about the job, a stepladder opened out by the window, and a dust sheet thrown over the
    /// sofa.
    /// </summary>
    public static Model Clutter()
    {
        const float Step = 1.9f, Splay = 14;
        var sheet = Cream.Darker(0.04f);
        var ladder = new Model()
            .Add(Props.Ladder(Step, Silver), new(0, 0, 0.46f), new Vector3(-Splay, 0, 0))
            .Add(Props.Ladder(Step, Silver), new(0, 0, -0.46f), new Vector3(Splay, 0, 0))
            .Box(new(0.7f, 0.06f, 0.3f), new(0, Step * MathF.Cos(Splay * Maths.DegToRad) - 0.02f, 0),
                Silver.Lighter(0.2f))
            .Add(PaintingProps.Tin(Job.Colors[2]), new(0.1f, Step * MathF.Cos(Splay * Maths.DegToRad) + 0.01f, 0));
        var chair = new Model()
            .Box(new(1.05f, 0.85f, 0.95f), new(0, 0.42f, 0), sheet, radius: 0.16f, detail: 2)
            .Box(new(0.95f, 0.5f, 0.4f), new(0, 0.95f, -0.25f), sheet.Darker(0.03f), radius: 0.16f, detail: 2);
        for (var i = 0; i < 3; i++)
            chair.Capsule(0.05f, 0.75f, new(-0.36f + i * 0.36f, 0.4f, 0.48f), sheet.Darker(0.06f), detail: 6);
        return PaintingProps.DustSheet(Job, depth: 1.3f, Glass.Lighter(0.55f))
            .Add(Furnishings.Rug(new(2.4f, 1.8f), Sand, Brick, rolled: 0.45f), new(0.3f, 0, -3.5f), 8)
            .Add(Furnishings.PendantLamp(Cream), new(0.2f, 3.7f, -2.6f))
            .Add(Covered(), new(2.42f, 0, -0.38f))
            .Add(chair, new(3.7f, 0, -3), -35)
            .Add(Props.Crate(), new(-2.35f, 0, -3.3f), 15)
            .Add(PaintingProps.Tin(Paint), new(-1.7f, 0, -3.6f), 40)
            .Add(PaintingProps.Tin(Walls), new(-1.85f, 0, -4.1f), -30)
            .Add(PaintingProps.Tray(Job.Colors[1]), TraySpot)
            .Add(PaintingProps.Tin(Job.Colors[0]), new(-1.45f, 0, -0.5f))
            .Add(PaintingProps.Tin(Job.Colors[2]), new(0.95f, 0, -0.45f), 25)
            .Add(PaintingProps.Tin(Walls), new(-1.35f, 0, -1.1f), 70)
            .Add(ladder, new(-2.45f, 0, -0.95f), -20);

        Model Covered()
        {
            var covered = new Model()
                .Box(new(2.25f, 0.9f, 1.05f), new(0, 0.45f, 0), sheet, radius: 0.16f, detail: 2)
                .Box(new(2.1f, 0.45f, 0.5f), new(0, 0.98f, -0.22f), sheet.Darker(0.03f), radius: 0.16f, detail: 2);
            for (var i = 0; i < 5; i++)
                covered.Capsule(0.05f, 0.8f, new(-0.9f + i * 0.45f, 0.42f, 0.52f), sheet.Darker(0.06f), detail: 6);
            return covered;
        }
    }

    /// <summary>Where the paint tray lies on the dust sheet, before the wall's left end.</summary>
    public static readonly Vector3 TraySpot = new(-0.5f, 0.01f, -0.38f);

    /// <summary>The metres between his hands on the pole.</summary>
    public const float HandsApart = 0.36f;

    /// <summary>The length of his pole, a short one.</summary>
    public const float PoleLength = 1.95f;
}

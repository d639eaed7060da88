/*
 * Builds the still geometry of the roller level around Job, the measures of the painted front. The
 * house, the dust sheet, the painter's choreography and the scene's roller share that one
 * PaintJob, so a change to it reaches the walls and the strokes alike. The front faces negative z,
 * where the painter and the camera are.
 */
using static Sitework.Art.Palette;

namespace Sitework.Levels.RollerCutscene;

/// <summary>The narrow house, with its front at z = 0, and the painter's things.</summary>
public static class RollerCutsceneModels
{
    /// <summary>
    /// Static initialisers run in textual order and Job reads these two colours, so they must stay
    /// above it; further down, Job would get default colours.
    /// </summary>
    private static readonly Color Sunny = Color.Hex(0xFFC21A), Tangerine = Color.Hex(0xFF8A24);
    private static readonly Color Bare = Color.Hex(0xBDBFC8), Slates = Blue.Darker(0.15f);
    private static readonly Color Gable = Glass.LerpTo(Blue, 0.3f);

    private const float Bottom = 0.25f, DoorWidth = 0.46f, DoorHeight = 1.5f, FrameWidth = 0.56f, FrameHeight = 1.58f;

    /// <summary>The door fills the last stripe, whose paint stops at the head of its frame.</summary>
    public static PaintJob Job { get; } =
        new(FrameWidth, Top: 2.85f, Bottom, [Tangerine, Sunny, Tangerine, Sunny, Tangerine])
        {
            Doorway = (4, Bottom + FrameHeight),
        };

    public static Vector3 WindowSpot { get; } = new(-0.8f, 1.6f, 0);

    private static float DoorX => Job.MiddleOf(Job.Doorway!.Value.Stripe);

    public static Model House()
    {
        // Pitch has to fit Rise over half the width: with half at about 1.5, atan(1.15 / 1.5) is
        // some 37 degrees. Change one and the roof slabs leave the gable's edge.
        const float Depth = 3, Rise = 1.15f, Pitch = 37;
        var (half, eaves) = (Job.HalfWidth + 0.1f, Job.Top + 0.16f);
        var flush = new Vector3(1, 1, 0.14f);
        // MirrorX doubles what precedes it, the corner post, roof slab and trim of the right side.
        // Parts that are centred or stand on one side, such as the door, must come after it.
        var house = new Model()
            .Box(new(0.14f, eaves, 0.12f), new(half - 0.03f, eaves / 2, 0.02f), Cream)
            .Box(new(2.2f, 0.14f, Depth + 0.4f), new(0.85f, eaves + 0.58f, Depth / 2), Slates, new(0, 0, -Pitch))
            .Box(new(2.1f, 0.12f, 0.1f), new(0.8f, eaves + 0.49f, -0.08f), Cream, new(0, 0, -Pitch))
            .MirrorX()
            .Block(new(2 * half, eaves, Depth), new(0, eaves / 2, Depth / 2), Bare)
            .Extrude([new(-half, 0), new(half, 0), new(0, Rise)], Depth, new(0, eaves, Depth / 2), Gable)
            .Torus(0.22f, 0.045f, new(0, eaves + 0.42f, -0.01f), Cream, new(90, 0, 0))
            .Disc(0.22f, new(0, eaves + 0.42f, -0.01f), Glass, new(-90, 0, 0))
            .Box(new(2 * half + 0.2f, 0.16f, 0.14f), new(0, Job.Top + 0.08f, 0), Cream)
            .Box(new(2 * half + 0.1f, Job.Bottom, 0.1f), new(0, Job.Bottom / 2, 0), Steel.Lighter(0.25f))
            .Add(Job.Blemishes(Bare, seed: 5))
            .Add(Facades.Window(new(0.66f, 0.76f), Color.White), WindowSpot.WithZ(-0.018f), new(0, 180, 0), flush)
            .Box(new(FrameWidth, FrameHeight, 0.05f), new(DoorX, Bottom + FrameHeight / 2, 0), Color.White)
            .Add(Facades.Door(new(DoorWidth, DoorHeight), Blue), new(DoorX, Bottom, -0.03f), new(0, 180, 0), flush);
        return house
            .Add(Buildings.TownBlock(4.5f, 2, Color.Hex(0xCDBDEB), depth: 4), new(3.8f, 0, 2.8f), 180)
            .Add(Buildings.TownBlock(4.5f, 2, Color.Hex(0xB5DFCB), depth: 4), new(-3.8f, 0, 2.8f), 180);
    }

    /// <summary>
    /// The dust sheet takes its size from Job, but the other things lie at fixed spots, which must
    /// be kept clear of the painter's path by hand.
    /// </summary>
    public static Model Clutter() => PaintingProps.DustSheet(Job, depth: 1.5f, Cream)
        .Add(PaintingProps.Tray(Tangerine), new(-1.35f, 0, -2.25f), 15)
        .Add(PaintingProps.Tin(Sunny), new(-0.65f, 0, -2.5f))
        .Add(PaintingProps.Tin(Tangerine), new(-1.6f, 0, -1.1f), 20)
        .Add(PaintingProps.Tin(Sunny), new(0.35f, 0, -2.6f), 40)
        .Add(Props.Cone(), new(2.3f, 0, -0.8f), scale: 0.8f)
        .Add(Props.Bush(blossom: Pink), new(2.6f, 0, 0.2f), scale: 0.7f)
        .Add(Props.Bush(blossom: Cream), new(-2.3f, 0, 0.2f), scale: 0.7f);
}

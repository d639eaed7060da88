namespace Sitework.Levels.MortarScoop;

/// <summary>
/// The wall before the tub. Each thrown lump that reaches it becomes a bed, and a brick is laid on that.
/// </summary>
public sealed class BrickCourses : Component
{
    public const int Places = 4;

    /// <summary>
    /// The distance from brick to brick, the height of a course, the top of the old courses, and the wall's x and z:
    /// before the tub and to its left.
    /// </summary>
    public const float Pitch = 0.39f, Course = 0.18f, Base = -0.46f, Middle = -0.75f, Line = -2.4f;

    public const float BrickScale = 0.72f, Joint = 0.036f;

    private const float BrickDelay = 0.3f, DropSeconds = 0.18f, DropHeight = 0.45f;

    private static readonly Vector3 Heaped = new(0.4f, 0.26f, 0.27f), Squeezed = new(0.42f, 0.11f, 0.26f);

    private int laid;

    /// <summary>Its children are the lumps in flight.</summary>
    public required Node Lumps { get; init; }

    public required ParticleSystem Splash { get; init; }

    private Vector3 NextPlace => new(Middle + X(laid % Places), Base + laid / Places * Course, Line);

    /// <summary>The middle of a place in a course, from the wall's middle.</summary>
    public static float X(int place) => (place - (Places - 1) / 2f) * Pitch;

    protected override void OnFrame()
    {
        if (Lumps.Children is not [.., { Active: true } lump] || lump.Position.Y > NextPlace.Y + Course / 2) return;

        lump.Active = false;
        Lay(NextPlace);
        laid++;
    }

    private void Lay(Vector3 place)
    {
        Splash.PlayAt(place);
        var bed = MasonModels.Lump(MasonModels.WetMortar, laid).ToShinyNode("Bed").At(place + Vector3.Up * Joint / 2)
            .Scaled(0.28f);
        bed.TweenScale(Heaped, DropSeconds).Eased(Ease.OutBack);

        var brick = Props.LooseBrick(Palette.Brick.Lighter(laid % 3 * 0.07f)).ToNode("Brick")
            .At(place + Vector3.Up * DropHeight).Scaled(0);
        brick.TweenScale(BrickScale, DropSeconds).Delayed(BrickDelay - DropSeconds / 2);
        brick.TweenMoveY(place.Y + Joint, DropSeconds).Delayed(BrickDelay).Eased(Ease.InQuad)
            .Then(() => bed.TweenScale(Squeezed, DropSeconds / 2));
    }
}

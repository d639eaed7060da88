using static Sitework.Art.Palette;

namespace Sitework.Levels.NailPounding;

/// <summary>The deck, the nails, the hammer and the way that it is swung.</summary>
internal static class NailPoundingModels
{
    public const string HammerName = "Hammer", SwooshName = "Swoosh";
    public const float DeckHeight = 0.3f, NailHeight = 0.64f, NailRadius = 0.42f, HandleLength = 1.15f;

    /// <summary>The seconds into the swing at which the hammer starts down, meets a nail and has driven it.</summary>
    public const float Raised = 0.22f, Meets = 0.34f, Driven = 0.44f;

    /// <summary>The hammer's place and turn in the builder's space while he carries it.</summary>
    public static readonly Vector3 CarriedAt = new(0.05f, 0.85f, 0.3f), CarriedTurn = new(-36, 98, 0);

    /// <summary>
    /// The swing comes down past his right shoulder, the head turned in to meet the nail in front of him, so that it
    /// is not hidden behind him when he faces away.
    /// </summary>
    private const float Side = 0.34f, Inward = -17;

    public static Clip Swing() => new Clip(PersonClips.Hammer.Length).Including(PersonClips.Hammer)
        .Move(HammerName, (0, CarriedAt), (Raised, Side, 1.5f, 0.25f), (Meets, Side, 0.78f, 0.32f),
            (Driven, Side, 0.55f, 0.32f), (0.52f, Side, 0.6f, 0.32f), (0.8f, CarriedAt))
        .Turn(HammerName, (0, CarriedTurn), (Raised, -120, Inward, 0), (Meets, -3, Inward, 0, Ease.InQuad),
            (Driven, 13, Inward, 0), (0.52f, 8, Inward, 0), (0.8f, CarriedTurn))
        .Show(SwooshName, Meets - 0.06f, Driven);

    /// <summary>He cheers with the hammer stood on its head beside him.</summary>
    public static Clip Victory() => new Clip(PersonClips.Cheer.Length, loops: true).Including(PersonClips.Cheer)
        .Move(HammerName, (0, 0.95f, HandleLength + 0.32f, 0)).Turn(HammerName, (0, 90, 0, 0));

    /// <summary>Its handle runs from the hands along +z.</summary>
    public static Model Hammer() => new Model()
        .Rod(new(0, 0, -0.12f), new(0, 0, HandleLength), 0.05f, Timber)
        .Capsule(new Vector3(0, 0, -0.1f), new Vector3(0, 0, 0.3f), 0.065f, Navy)
        .Cylinder(0.26f, 0.5f, new(0, 0, HandleLength), Red)
        .Cylinder(0.3f, 0.14f, new(0, 0.28f, HandleLength), Silver)
        .Cylinder(0.3f, 0.14f, new(0, -0.28f, HandleLength), Silver);

    /// <summary>The arc that the hammer's head has just passed through.</summary>
    public static Model Swoosh()
    {
        var arc = new Model();
        for (var step = 0; step < 8; step++) arc.Rod(OnArc(step), OnArc(step + 1), 0.2f - step * 0.024f, Color.White);
        return arc;

        static Vector3 OnArc(int step) =>
            new(0, 0.9f + 1.3f * Maths.SinDeg(10 + step * 11), 1.3f * Maths.CosDeg(10 + step * 11));
    }

    public static Model Nail(Color head) => new Model()
        .Cylinder(0.13f, NailHeight - 0.05f, new(0, NailHeight / 2 - 0.05f, 0), Silver)
        .Cylinder(NailRadius, 0.13f, new(0, NailHeight - 0.065f, 0), Silver, detail: 18)
        .Cylinder(NailRadius * 0.68f, 0.04f, new(0, NailHeight, 0), head, detail: 18);

    /// <summary>
    /// A nail driven home: a bright bare head in a dark dent of bruised wood, which lies at the given depth.
    /// </summary>
    public static Model DrivenNail(float depth) => new Model()
        .Cylinder(0.26f, 0.1f, new(0, NailHeight - 0.05f, 0), Silver.Lighter(0.25f), detail: 16)
        .Cylinder(0.14f, 0.02f, new(0, NailHeight, 0), Silver.Darker(0.1f), detail: 12)
        .Disc(NailRadius, new(0, depth + 0.006f, 0), Bark.LerpTo(Timber, 0.3f), detail: 18);

    /// <summary>Staggered planks with their top at the origin, railed on three sides.</summary>
    public static Model Deck(Vector2 size)
    {
        const float Plank = 0.75f;
        var (deck, dice) = (new Model(), new Dice(2));
        deck.Add(Props.Railing(size.Y, Cream), new(size.X / 2, 0, 0), 90).MirrorX()
            .Add(Props.Railing(size.X, Cream), new(0, 0, size.Y / 2))
            .Block(new(size.X + 0.3f, DeckHeight, size.Y + 0.3f), new(0, -DeckHeight / 2 - 0.06f, 0), Bark);
        for (var z = (Plank - size.Y) / 2; z < size.Y / 2; z += Plank)
        {
            var joint = dice.Spread(size.X * 0.3f);
            Lay(-size.X / 2 - 0.2f, joint, z);
            Lay(joint, size.X / 2 + 0.2f, z);
        }

        return deck;

        void Lay(float from, float to, float z)
        {
            var color = Props.Weathered(Wood.LerpTo(Timber, 0.35f), dice);
            deck.Box(new(to - from - 0.03f, 0.14f, Plank - 0.04f), new((from + to) / 2, -0.07f, z), color);
            for (var grain = 0; grain < 3; grain++)
            {
                var at = new Vector3(dice.Range(from + 0.6f, to - 0.6f), 0.004f, z + dice.Spread(0.26f));
                deck.Tile(new(1, 0.025f), at, color.Darker(0.12f));
            }
        }
    }
}

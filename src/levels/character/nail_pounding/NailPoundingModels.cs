using static Sitework.Art.Palette;

namespace Sitework.Levels.NailPounding;

/// <summary>The deck, the nails, the hammer and the way that it is swung.</summary>
internal static class NailPoundingModels
{
    public const string HammerName = "Hammer", SwooshName = "Swoosh";
    public const float DeckHeight = 0.3f, NailHeight = 0.46f, NailRadius = 0.42f, HandleLength = 1.15f;

    /// <summary>The look of a nail, which is slimmer than the reach of its collider.</summary>
    private const float HeadRadius = 0.2f, HeadThickness = 0.055f, ShankRadius = 0.045f;

    /// <summary>
    /// The chalk ring drawn round each nail to be driven, and the bruise that a blow leaves in the board.
    /// </summary>
    private const float MarkRadius = 0.4f, DentRadius = 0.26f, DrivenRadius = 0.13f;

    /// <summary>The seconds into the swing at which the hammer starts down, meets a nail and has driven it.</summary>
    public const float Raised = 0.22f, Meets = 0.34f, Driven = 0.44f;

    /// <summary>
    /// The hammer's place and turn in the builder's space while he carries it: in both fists at his right breast, the
    /// handle over his shoulder and the head up behind it, where a blow starts from.
    /// </summary>
    public static readonly Vector3 CarriedAt = new(0.22f, 1.12f, 0.12f), CarriedTurn = new(-140, -10, 0);

    /// <summary>
    /// The swing comes down past his right shoulder, the head turned in to meet the nail in front of him, so that it
    /// is not hidden behind him when he faces away.
    /// </summary>
    private const float Side = 0.34f, Inward = -17;

    public static Clip Swing() => new Clip(PersonClips.Hammer.Length).Including(PersonClips.Hammer)
        .Move(HammerName, (0, CarriedAt), (Raised, Side, 1.5f, 0.25f), (Meets, Side, 0.64f, 0.32f),
            (Driven, Side, 0.55f, 0.32f), (0.52f, Side, 0.6f, 0.32f), (0.8f, CarriedAt))
        .Turn(HammerName, (0, CarriedTurn), (Raised, -120, Inward, 0), (Meets, -3, Inward, 0, Ease.InQuad),
            (Driven, 13, Inward, 0), (0.52f, 8, Inward, 0), (0.8f, CarriedTurn))
        .Show(SwooshName, Meets - 0.06f, Driven);

    /// <summary>
    /// The hammer's pose on the boards where he lays it down to cheer, in the space of the spot it is laid on: on its
    /// side, its head's face and claw flat to the deck, the handle slanting away toward the camera's left.
    /// </summary>
    public static readonly Vector3 LaidAt = new(0, 0.17f, 0), LaidTurn = new(-4, -120, 90);

    /// <summary>
    /// He jumps for joy with both arms up, his hammer laid down by his feet. The scene puts the hammer on the spot
    /// where it lies as this begins, so its pose here is in that spot's space.
    /// </summary>
    public static Clip Victory() => new Clip(PersonClips.Cheer.Length, loops: true).Including(PersonClips.Cheer)
        .Move(HammerName, (0, LaidAt)).Turn(HammerName, (0, LaidTurn));

    /// <summary>
    /// A claw hammer whose handle runs from the hands along +z: its steel head strikes with the face at -y, and its
    /// claw curls back toward the hands at +y.
    /// </summary>
    public static Model Hammer()
    {
        var (iron, bright) = (Steel.Lighter(0.3f), Silver.Lighter(0.3f));
        var hammer = new Model()
            .Rod(new(0, 0, -0.12f), new(0, 0, HandleLength - 0.05f), 0.055f, Timber.Lighter(0.1f))
            .Capsule(new Vector3(0, 0, -0.12f), new Vector3(0, 0, 0.34f), 0.075f, SafetyOrange)
            .Box(new(0.22f, 0.28f, 0.24f), new(0, 0.03f, HandleLength), iron, radius: 0.05f)
            .Cylinder(0.12f, 0.2f, new(0, -0.2f, HandleLength), iron)
            .Cylinder(0.165f, 0.1f, new(0, -0.33f, HandleLength), bright, detail: 16);
        Vector2[] claw = [new(0.09f, 0.14f), new(0.07f, 0.22f), new(0, 0.3f), new(-0.12f, 0.36f), new(-0.22f, 0.37f),
            new(-0.09f, 0.27f), new(-0.05f, 0.14f)];
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            hammer.Extrude(claw, 0.06f, new(side * 0.075f, 0, HandleLength), iron, new(0, -90, 0), bevel: 0.015f);
        return hammer;
    }

    /// <summary>The arc that the hammer's head has just passed through.</summary>
    public static Model Swoosh()
    {
        var arc = new Model();
        for (var step = 0; step < 8; step++) arc.Rod(OnArc(step), OnArc(step + 1), 0.2f - step * 0.024f, Color.White);
        return arc;

        static Vector3 OnArc(int step) =>
            new(0, 0.9f + 1.3f * Maths.SinDeg(10 + step * 11), 1.3f * Maths.CosDeg(10 + step * 11));
    }

    /// <summary>
    /// A nail standing proud of the planks: a slim bright shank under a broad flat steel head, in the ring that has
    /// been chalked round it in the board's colour, with the hole that it has been started in.
    /// </summary>
    public static Model Nail(Color paint) => new Model()
        .Ring(MarkRadius - 0.05f, MarkRadius, new(0, 0.006f, 0), paint.Lighter(0.35f), detail: 24)
        .Disc(ShankRadius * 2, new(0, 0.006f, 0), Bark, detail: 10)
        .Cylinder(ShankRadius, NailHeight - HeadThickness + 0.1f, new(0, (NailHeight - HeadThickness - 0.1f) / 2, 0),
            Silver.Lighter(0.2f), detail: 10)
        .Cylinder(HeadRadius, HeadThickness, new(0, NailHeight - HeadThickness / 2, 0), Silver.Lighter(0.35f),
            bevel: 0.015f, detail: 20)
        .Disc(HeadRadius * 0.55f, new(0, NailHeight + 0.002f, 0), Silver.Lighter(0.55f), detail: 16);

    /// <summary>
    /// A nail driven home, with the board's face at the given depth: a small bright head flush with the wood, struck
    /// round its middle and with a glint on it, sunk in a dark ring where it bit into the board, in the faint bruise
    /// that the hammer's face left.
    /// </summary>
    public static Model DrivenNail(float depth) => new Model()
        .Disc(DentRadius, new(0, depth + 0.003f, 0), Boards.Darker(0.1f), detail: 20)
        .Patch(Crescent, new(0, depth + 0.005f, 0), Boards.Darker(0.2f))
        .Ring(DrivenRadius, DrivenRadius + 0.035f, new(0, depth + 0.007f, 0), Bark.Darker(0.45f), detail: 20)
        .Cylinder(DrivenRadius, 0.025f, new(0, depth + 0.012f, 0), Silver.Lighter(0.1f), bevel: 0.006f, detail: 16)
        .Disc(DrivenRadius * 0.72f, new(0, depth + 0.0255f, 0), Silver.Lighter(0.45f), detail: 14)
        .Disc(DrivenRadius * 0.28f, new(-0.03f, depth + 0.027f, 0.03f), Color.White, detail: 8);

    /// <summary>The boards' own colour, before each is weathered.</summary>
    private static readonly Color Boards = Wood.LerpTo(Timber, 0.35f);

    /// <summary>
    /// The sharper rim of a dent, on its near side, in x and z: an arc of its edge and one a little inside.
    /// </summary>
    private static readonly Vector2[] Crescent =
        [.. Arc(DentRadius, default, 200, 340), .. Arc(DentRadius - 0.05f, new(0, 0.03f), 340, 200)];

    private static IEnumerable<Vector2> Arc(float radius, Vector2 middle, float from, float to) =>
        Enumerable.Range(0, 7).Select(i => from + (to - from) * i / 6)
            .Select(angle => middle + new Vector2(Maths.CosDeg(angle), Maths.SinDeg(angle)) * radius);

    /// <summary>The reel of a chalk line, about 0.25 long along x, with its hook on the string toward -x.</summary>
    public static Model ChalkReel() => new Model()
        .Box(new(0.24f, 0.2f, 0.1f), new(0, 0.1f, 0), Blue, radius: 0.04f)
        .Cylinder(0.045f, 0.12f, new(0.02f, 0.1f, 0), Silver, new(90, 0, 0), detail: 8)
        .Rod(new(-0.12f, 0.03f, 0), new(-0.3f, 0.01f, 0), 0.012f, Blue.Lighter(0.45f), 4);

    /// <summary>
    /// A timber wall frame along x on its foot: studs between a sole plate and a head plate, a row of noggins, and an
    /// opening at each given middle, of the given width, over a sill at the given height (none for a door).
    /// </summary>
    public static Model FrameWall(float length, float height, ReadOnlySpan<(float X, float Width, float Sill)> openings)
    {
        const float Stud = 0.16f, Depth = 0.26f, Spacing = 1.05f, Header = 0.26f;
        var (wall, timber, plate) = (new Model(), Wood.LerpTo(Cream, 0.25f), Wood.LerpTo(Timber, 0.3f));
        var top = height - 0.45f - Header;
        wall.Block(new(length, Stud, Depth), new(0, Stud / 2, 0), plate)
            .Block(new(length, Stud, Depth), new(0, height - Stud / 2, 0), plate);
        var studs = new List<float>();
        for (var x = -length / 2 + Stud / 2; x < length / 2 - Stud; x += Spacing) studs.Add(x);
        studs.Add(length / 2 - Stud / 2);
        foreach (var (middle, width, sill) in openings)
        {
            studs.RemoveAll(x => MathF.Abs(x - middle) < width / 2 + Stud);
            studs.AddRange([middle - width / 2 - Stud / 2, middle + width / 2 + Stud / 2]);
            wall.Block(new(width + 2 * Stud, Header, Depth), new(middle, top + Header / 2, 0), plate)
                .Block(new(Stud, height - top - Header - Stud, Depth),
                    new(middle, (height + top + Header - Stud) / 2, 0),
                    timber);
            if (sill > 0) wall.Block(new(width, Stud, Depth), new(middle, sill - Stud / 2, 0), plate);
        }
        studs.Sort();
        foreach (var x in studs) Upright(x, Stud, height - Stud);
        for (var i = 0; i + 1 < studs.Count; i++)
        {
            var (from, to) = (studs[i] + Stud / 2, studs[i + 1] - Stud / 2);
            var middle = (from + to) / 2;
            if (to - from < 0.1f) continue;

            var opening = openings.ToArray().FirstOrDefault(o => MathF.Abs(o.X - middle) < o.Width / 2);
            if (opening.Width > 0 && opening.Sill > 0) Upright(middle, Stud, opening.Sill - Stud);
            if (opening.Width == 0)
                wall.Block(new(to - from, Stud, Depth * 0.9f), new(middle, height * 0.45f + i % 2 * 0.12f, 0), timber);
        }
        return wall;

        void Upright(float x, float from, float to) =>
            wall.Block(new(Stud, to - from, Depth), new(x, (from + to) / 2, 0), timber);
    }

    /// <summary>
    /// The frame of the house round the floor: a back wall with a window and a door out, a side wall with a window, and
    /// on the other side a wall only begun, its sole plate down and its first studs up.
    /// </summary>
    public static Model HouseFrame(Vector2 floor, float height, float doorX)
    {
        var (frame, edge) = (new Model(), new Vector2(floor.X / 2 + 0.13f, floor.Y / 2 + 0.13f));
        frame.Add(FrameWall(floor.X + 0.52f, height, [(-1.5f, 2, 1), (doorX, 1.3f, 0)]), new(0, 0, edge.Y))
            .Add(FrameWall(floor.Y, height, [(-2.5f, 2.2f, 1), (2.4f, 2.2f, 1)]), new(-edge.X, 0, 0), -90)
            .Add(FrameWall(2.6f, height, []), new(edge.X, 0, floor.Y / 2 - 1.3f), 90)
            .Block(new(0.26f, 0.16f, floor.Y - 2.6f), new(edge.X, 0.08f, -1.3f), Wood.LerpTo(Timber, 0.3f));
        foreach (var z in (ReadOnlySpan<float>)[2.6f, 1.6f])
            frame.Block(
                new(0.16f, 0.7f + z * 0.3f, 0.26f), new(edge.X, 0.35f + z * 0.15f, z), Wood.LerpTo(Cream, 0.25f));
        return frame;
    }

    /// <summary>Staggered floorboards with their top at the origin, on joists over a concrete footing.</summary>
    public static Model Deck(Vector2 size)
    {
        const float Plank = 0.75f;
        var (deck, dice) = (new Model(), new Dice(2));
        deck.Box(new(size.X + 0.5f, DeckHeight + 0.2f, size.Y + 0.5f), new(0, -DeckHeight / 2 - 0.16f, 0), Concrete)
            .Block(new(size.X + 0.3f, 0.1f, size.Y + 0.3f), new(0, -0.15f, 0), Bark.Darker(0.3f));
        for (var z = (Plank - size.Y) / 2; z < size.Y / 2; z += Plank)
        {
            var joint = dice.Spread(size.X * 0.3f);
            Lay(-size.X / 2 - 0.2f, joint, z);
            Lay(joint, size.X / 2 + 0.2f, z);
        }

        return deck;

        void Lay(float from, float to, float z)
        {
            var color = Props.Weathered(Boards, dice);
            deck.Box(new(to - from - 0.03f, 0.14f, Plank - 0.04f), new((from + to) / 2, -0.07f, z), color);
            for (var grain = 0; grain < 3; grain++)
            {
                var at = new Vector3(dice.Range(from + 0.6f, to - 0.6f), 0.004f, z + dice.Spread(0.26f));
                deck.Tile(new(1, 0.025f), at, color.Darker(0.12f));
            }
        }
    }
}

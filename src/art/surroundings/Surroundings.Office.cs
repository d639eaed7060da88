/*
 * Builds the inside of a site cabin, with the wall helper, margin and light that Room also uses.
 * Office lays the floor, raises the walls and makes the window and the hat rack, then hands the
 * same window model to DressOffice, which fits out the left and far walls before Finish makes the
 * nodes. Wall pieces are modelled upright, facing +z, then turned by 180 for the far wall or 90
 * for the left one. Walls go into Far, which casts no shadows, and fittings into Near, which does.
 */
using static Sitework.Art.Backdrop;
using static Sitework.Art.Palette;

namespace Sitework.Art;

public static partial class Surroundings
{
    /// <summary>
    /// The inside of a site cabin: a tiled floor, ribbed walls, windows with blinds, and hard hats on a rack. Its
    /// walls stand where a <see cref="Room"/>'s do.
    /// </summary>
    public static Node Office(Scene scene, PlayArea area)
    {
        var place = new Backdrop(area, seed: 67);
        var (z, panel, floor) = (place.Z + RoomMargin, Color.Hex(0xCFE2F2), Color.Hex(0xE6CFA4));

        place.Land(floor.Darker(0.12f), floor.Darker(0.12f));
        place.Paving(floor, new(0.8f), margin: 3, front: 8, joint: 0.025f);
        // Called once for the side walls, which are mirrored, and once for the far wall, each with
        // its own length, so the parts must be centred on x = 0 and fit any length.
        Walls(place, RoomMargin, length =>
        {
            // The panel starts 0.1 below the floor, so no slit shows at its foot.
            var wall = new Model().Panel(new(length, WallReach), new(0, WallReach / 2 - 0.1f, 0), panel)
                .Block(new(length, 0.8f, 0.08f), new(0, 0.38f, 0), Teal)
                .Block(new(length, 0.08f, 0.12f), new(0, 0.8f, 0), MachineYellow);
            foreach (var along in Row(length / 2, 0.6f))
                wall.Block(new(0.07f, WallReach, 0.04f), new(along, WallReach / 2, 0), panel.Darker(0.08f));
            return wall;
        });

        // The view is set 0.036 forward to lie before the glass. This model is placed three times,
        // so a change to it shows in every window.
        var window = new Model().Add(Facades.Window(new(1.7f, 1.2f), Color.White))
            .Add(SiteOutside(), new(0, 0, 0.036f));
        for (var i = 0; i < 4; i++) window.Block(new(1.8f, 0.08f, 0.05f), new(0, 0.62f - i * 0.1f, 0.16f), Cream);

        var rack = new Model().Box(new(1.9f, 0.06f, 0.5f), new(0, 0.92f, 0), Wood)
            .Box(new(1.9f, 0.06f, 0.5f), new(0, 0.4f, 0), Wood)
            .Block(new(0.07f, 0.92f, 0.46f), new(0.9f, 0.46f, 0), Steel).MirrorX();
        // Hats are added after MirrorX, so that they are not doubled. The heights are the boards'
        // tops, 0.92 + 0.03 and 0.4 + 0.03: the first three go above, the rest below.
        for (var i = 0; i < 6; i++)
            rack.Add(SpareHat(i % 2 == 0 ? Cream : Blue), new((i % 3 - 1) * 0.58f, i < 3 ? 0.95f : 0.43f, 0));

        place.Near.Add(window, new(-1.3f, 2.1f, z), 180);
        place.Put(rack, -1.4f, z - 0.35f);
        DressOffice(place, place.X + RoomMargin, z, floor, window);
        return place.Finish(scene, "Office", IndoorLight);
    }

    /// <summary>
    /// Two windows in the left wall with the sun lying in patches below them, a notice board between them, a
    /// clock and a calendar at the back, and a water cooler in the corner.
    /// </summary>
    private static void DressOffice(Backdrop place, float x, float z, Color floor, Model window)
    {
        var sunlit = floor.LerpTo(Color.Hex(0xFFF7D6), 0.8f);
        foreach (var along in (ReadOnlySpan<float>)[-0.9f, 1.6f])
        {
            place.Near.Add(window, new(-x, 2.1f, along), 90);
            // A painted slant of light, not a computed one: x runs from the wall into the room,
            // and the far side is shifted 0.4 along z.
            Vector2[] patch = [new(0.15f, -0.7f), new(1.45f, -0.3f), new(1.45f, 1.1f), new(0.15f, 0.7f)];
            place.Ground.Patch(patch, new(-x, Layer(6), along), sunlit);
        }

        var board = new Model().Box(new(1.1f, 0.8f, 0.05f), default, Wood)
            .Panel(new(0.98f, 0.68f), new(0, 0, 0.03f), Timber.Darker(0.15f));
        Color[] notes = [Cream, MachineYellow.Lighter(0.4f), Color.White, Pink.Lighter(0.3f), Cream];
        foreach (var (i, note) in notes.Index())
        {
            // Notes alternate between two heights and fan from -12 to 12 degrees. A Tile lies
            // flat, hence the 90 that stands it up against the board.
            var at = new Vector3(-0.34f + i * 0.17f, i % 2 == 0 ? 0.12f : -0.12f, 0.035f);
            board.Tile(new(0.2f, 0.26f), at, note, new(90, 0, (i - 2) * 6))
                .Sphere(0.02f, at + new Vector3(0, 0.1f, 0.01f), i % 2 == 0 ? Red : Blue, detail: 5);
        }

        // Each part lies a little before the last, face at 0.03, ring at 0.035, hands at 0.04 and
        // 0.045, so that none flickers through another.
        var clock = new Model().Cylinder(0.26f, 0.06f, default, Cream, new(90, 0, 0), detail: 20)
            .Ring(0.22f, 0.26f, new(0, 0, 0.035f), Navy, new(90, 0, 0), detail: 20)
            .Beam(new(0, 0, 0.04f), new(0, 0.15f, 0.04f), 0.025f, Navy)
            .Beam(new(0, 0, 0.045f), new(0.11f, -0.05f, 0.045f), 0.02f, Red);
        var calendar = new Model().Box(new(0.55f, 0.75f, 0.02f), default, Color.White)
            .Panel(new(0.55f, 0.2f), new(0, 0.27f, 0.015f), Red);
        // Four columns by three rows, using whole-number division: i = 6 is column 2, row 1, at
        // (0.06, -0.07).
        for (var i = 0; i < 12; i++)
            calendar.Panel(new(0.09f, 0.07f), new(-0.18f + i % 4 * 0.12f, 0.05f - i / 4 * 0.12f, 0.015f), Silver);
        var cooler = new Model().Box(new(0.38f, 0.95f, 0.38f), new(0, 0.475f, 0), Color.White)
            .Block(new(0.2f, 0.05f, 0.05f), new(0, 0.72f, 0.2f), Blue)
            .Lathe([new(0.15f, 0), new(0.16f, 0.05f), new(0.16f, 0.42f), new(0.08f, 0.5f), new(0, 0.52f)],
                new(0, 0.95f, 0), Water.Lighter(0.3f), detail: 14);

        var shelf = new Model().Box(new(2.6f, 0.05f, 0.3f), default, Wood)
            .Block(new(0.04f, 0.18f, 0.2f), new(1.1f, -0.11f, -0.04f), Steel).MirrorX();
        for (var i = 0; i < 18; i++)
        {
            // Remainders vary the books without dice: the heights go 0.26, 0.335, 0.31, 0.285 and
            // repeat.
            var (height, color) = (0.26f + i * 7 % 4 * 0.025f, Paints[i * 5 % Paints.Count]);
            // i / 6 is a whole number, so a gap of 0.12 follows each six books: number 5 is at
            // -0.7 and number 6 at -0.48. The last of each six is tilted.
            var at = new Vector3(-1.2f + i * 0.1f + i / 6 * 0.12f, 0.025f + height / 2, 0.02f);
            shelf.Block(new(0.085f, height, 0.24f), at, color, new(0, 0, i % 6 == 5 ? -12 : 0))
                .Panel(new(0.05f, 0.07f), at + new Vector3(0, 0.04f, 0.121f), Cream);
        }

        // Offsets from the walls are half of each thing's thickness plus 0.005 to 0.01, which
        // keeps backs clear of the wall: the clock is 0.06 thick and stands 0.04 off.
        place.Near.Add(board, new(0.03f - x, 2.05f, 0.35f), 90)
            .Add(shelf, new(-1.4f, 3.1f, z - 0.16f), 180)
            .Add(clock, new(0.1f, 2.75f, z - 0.04f), 180)
            .Add(calendar, new(2.75f, 1.95f, z - 0.02f), 180)
            .Add(cooler, new(0.4f - x, 0, z - 0.45f), 135)
            .Add(Furnishings.PotPlant(), new(2.9f, 0, z - 0.5f));
    }

    /// <summary>
    /// What the cabin's windows look out on, drawn flat on the glass: a crane over a new block, and a tree.
    /// </summary>
    private static Model SiteOutside()
    {
        // Everything must stay within 0.85 by 0.6 of the middle, the window's half size. What
        // overlaps the block or the trunk is 0.001 nearer.
        var view = new Model().Panel(new(0.6f, 0.46f), new(0.42f, -0.37f, 0), Pink.Lighter(0.35f))
            .Panel(new(0.05f, 0.8f), new(-0.24f, -0.2f, 0.001f), MachineYellow)
            .Panel(new(0.9f, 0.045f), new(0.1f, 0.2f, 0.001f), MachineYellow)
            .Panel(new(0.012f, 0.16f), new(0.42f, 0.1f, 0.001f), Charcoal)
            .Panel(new(0.06f, 0.04f), new(0.42f, 0.02f, 0.001f), Red)
            .Disc(0.2f, new(-0.52f, -0.4f, 0.001f), Leaf.Darker(0.1f), new(90, 0, 0), detail: 12)
            .Panel(new(0.05f, 0.14f), new(-0.52f, -0.53f, 0), Bark);
        for (var i = 0; i < 4; i++)
        {
            var at = new Vector3(0.28f + i % 2 * 0.26f, -0.26f - i / 2 * 0.17f, 0.001f);
            view.Panel(new(0.1f, 0.08f), at, Glass.Darker(0.15f));
        }
        return view;
    }

    /// <summary>
    /// The profile runs from the brim at y = 0 up to the axis, which closes the crown, so a hat is
    /// placed by the height of what it rests on.
    /// </summary>
    private static Model SpareHat(Color color) => new Model()
        .Lathe([new(0.25f, 0), new(0.25f, 0.03f), new(0.2f, 0.04f), new(0.18f, 0.14f), new(0.1f, 0.22f), new(0, 0.24f)],
            default, color, detail: 12);
}

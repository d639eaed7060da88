using static Sitework.Art.Palette;

namespace Sitework.Levels.StressTest;

/// <summary>The test rig, in world units.</summary>
internal static class StressTestModels
{
    /// <summary>
    /// A room of the tower, standing on its origin, built as a piece of a real block so that it still reads as one
    /// once it has fallen: a concrete floor slab with a painted room on it. Each outward side has a wall between two
    /// columns, with a window in a deep reveal; the middle room of the front has a balcony on every other floor, and
    /// the ground floor has shop windows under a canopy. Where the room meets the next one a bar of reinforcement
    /// sticks out of the slab, hidden in the next one's slab until the heap shows where it broke. The top floor
    /// carries a parapet and the roof's plant.
    /// </summary>
    public static Model Room(float size, int x, int z, int floor, bool isTop)
    {
        var (half, height) = (size / 2, size - Slab);
        var room = new Model()
            .Block(new(size, Slab, size), Vector3.Up * Slab / 2, Concrete)
            .Block(new(size - 2 * Inset, height, size - 2 * Inset), Vector3.Up * (Slab + height / 2),
                Rooms[(x + 3 * z + floor) & 3]);

        // Each side by its yaw, with whether it faces out and whether the view meets it before the heap: the front,
        // toward -z, and the end toward -x, which the view looks along, have the full detail.
        var isBarred = false;
        foreach (var (yaw, isOut, isSeen) in (ReadOnlySpan<(float, bool, bool)>)
            [(180, z < 0, true), (0, z > 0, false), (90, x > 0, false), (-90, x < 0, true)])
        {
            if (isOut && (isSeen || floor == 0))
                room.Add(Side(size, floor, isTop, hasBalcony: yaw == 180 && x == 0 && floor % 2 == 1), yaw: yaw);
            else if (isOut) room.Add(Plain(size, floor, isTop), yaw: yaw);
            else
            {
                room.Add(Torn(size, seed: (x + 2) * 7 + (z + 2) * 3 + floor * 11 + (int)yaw), yaw: yaw);
                if (!isBarred) room.Add(Bar((x + z + floor) % 3 * 0.06f), yaw: yaw);
            }
            isBarred |= !isOut;
        }
        if (!isTop) return room;

        room.Block(new(size, 0.14f, size), Vector3.Up * (size + 0.07f), Stone);
        if (x == 0 && z == 0)
        {
            room.Box(new(1.3f, 0.9f, 1.1f), new(0, size + 0.55f, 0.1f), Concrete, radius: 0.08f)
                .Cylinder(0.42f, 0.7f, new(0, size + 1.35f, 0.2f), Silver, detail: 10);
        }
        return room;

        Model Bar(float lean) => new Model().Beam(
            new(-0.4f, Slab / 2, half - 0.1f), new(-0.4f + lean, Slab / 2 + 0.05f, half + 0.26f), 0.06f, Rust);
    }

    /// <summary>
    /// What is left of a room of the given storey once it has come down, standing on its origin within the room's
    /// size: its floor slab with a corner broken off and a bar out of the break, a wall or two torn to a ragged top
    /// with the room's paint inside and a gaping window, a piece of the ceiling slab fallen in on them, and a lump on
    /// the floor.
    /// </summary>
    public static Model Wreck(float size, int floor, int seed)
    {
        var (dice, half, paint) = (new Dice(seed), size / 2, Rooms[seed & 3]);
        var (notch, deep) = (dice.Range(0.5f, 0.9f), dice.Range(0.4f, 0.8f));
        Span<Vector2> slab =
        [
            new(-half, -half), new(half, -half), new(half, half - deep), new(half - notch, half - deep),
            new(half - notch, half), new(-half, half),
        ];
        var wreck = new Model()
            .Extrude(slab, Slab, Vector3.Up * Slab / 2, Concrete, new(90, 0, 0))
            .Tile(new(size - 0.5f, size - 0.5f), new(-0.1f, Slab + 0.004f, -0.1f), paint.Darker(0.1f))
            .Beam(new(half - notch * 0.5f, Slab / 2, half - deep * 0.5f),
                new(half + 0.15f, Slab / 2 + dice.Range(0.1f, 0.4f), half + 0.1f), 0.05f, Rust);
        wreck.Add(TornWall(size, floor, dice, paint), yaw: 180);
        if (seed % 3 == 0) wreck.Add(TornWall(size, floor, dice, paint), yaw: -90);

        // The ceiling's slab, broken across, leans from the top of one wall down onto the floor.
        var tilt = dice.Range(28, 42);
        wreck.Block(new(size * 0.75f, Slab, size * 0.55f), new(dice.Spread(0.2f), size * 0.42f, -half * 0.35f),
            Concrete.Darker(0.06f), new(-tilt, dice.Spread(12), dice.Spread(8)));
        var lump = new Vector3(dice.Range(0.3f, 0.5f), 0.25f, 0.35f);
        wreck.Block(lump, new(dice.Range(-0.1f, half - 0.3f), Slab + 0.1f, dice.Range(0, half - 0.3f)), Stone,
            new(dice.Spread(25), dice.Spread(90), dice.Spread(25)));
        return wreck;
    }

    /// <summary>
    /// A wall of the given storey on the side that faces +z, broken off in steps: the room's paint on its inside, the
    /// gap of a window with its sill and a shard of glass, and a bar bent out of the break.
    /// </summary>
    private static Model TornWall(float size, int floor, Dice dice, Color paint)
    {
        const float Thickness = 0.2f;
        var (half, third, face) = (size / 2, size / 3, size / 2 - Thickness / 2);
        var (gap, most) = (Charcoal.LerpTo(Navy, 0.4f), size - Slab);
        Span<float> tops = [dice.Range(0.35f, 1.05f), dice.Range(1.15f, most), dice.Range(1.05f, most - 0.2f)];
        // The wall, broken off in three steps of a third of its width each.
        Span<Vector2> steps =
        [
            new(-half, 0), new(half, 0), new(half, tops[2]), new(half - third, tops[2]), new(half - third, tops[1]),
            new(-half + third, tops[1]), new(-half + third, tops[0]), new(-half, tops[0]),
        ];
        var torn = new Model().Extrude(steps, Thickness, new(0, Slab, face), Storey(floor));

        // The paint inside, seen from the room: stood up and turned about, the outline's x and y both run backward.
        Span<Vector2> inside =
        [
            new(half, 0), new(-half, 0), new(-half, -tops[2]), new(-half + third, -tops[2]),
            new(-half + third, -tops[1]), new(half - third, -tops[1]), new(half - third, -tops[0]), new(half, -tops[0]),
        ];
        foreach (ref var point in inside) point *= 0.97f;
        var (top, bar) = (Slab + tops[1], dice.Spread(0.2f));
        return torn.Patch(inside, new(0, Slab, face - Thickness / 2 - 0.01f), paint, new(90, 180, 0))
            .Panel(new(0.55f, 0.6f), new(0.45f, 0.92f, half + 0.005f), gap)
            .Panel(new(0.55f, 0.6f), new(0.45f, 0.92f, face - Thickness / 2 - 0.025f), gap, 180)
            .Block(new(0.72f, 0.08f, 0.3f), new(0.45f, 0.6f, half), Cream)
            .Patch([new(0, 0), new(0.26f, 0), new(0.04f, -dice.Range(0.25f, 0.4f))], new(0.2f, 0.64f, half + 0.01f),
                Glass, new(90, 0, 0))
            .Beam(new(bar, top - 0.1f, face), new(bar + dice.Spread(0.2f), top + 0.35f, face + dice.Range(0.05f, 0.3f)),
                0.05f, Rust);
    }

    /// <summary>
    /// Where a side that faces +z from the room's middle was torn from the next room: the stump of a block wall with a
    /// ragged top before the painted room, and a broken lip of the slab that stands out under it. Standing, the lip
    /// lies in the next room's slab and the stump in the gap between the two rooms.
    /// </summary>
    private static Model Torn(float size, int seed)
    {
        var (dice, width, face) = (new Dice(seed), size - 2 * Inset - 0.1f, size / 2 - Inset + 0.06f);
        var (low, high) = (dice.Range(0.35f, 0.7f), dice.Range(0.9f, 1.45f));
        Span<Vector2> outline =
        [
            new(-width / 2, 0), new(width / 2, 0), new(width / 2, low),
            new(width * 0.22f, low + dice.Range(0.1f, 0.3f)), new(width * 0.05f, high - 0.25f),
            new(-width * 0.12f, high), new(-width * 0.3f, high - dice.Range(0.2f, 0.4f)),
            new(-width / 2, high - dice.Range(0.05f, 0.3f)),
        ];
        // Stood up, the outline's y runs downward.
        var flip = dice.Chance(0.5f) ? -1 : 1;
        foreach (ref var point in outline) point = new(point.X * flip, -point.Y);
        var lip = dice.Range(0.5f, 1.2f);
        return new Model()
            .Patch(outline, new(0, Slab, face), StumpColors[seed & 3], new(90, 0, 0))
            .Block(new(lip, Slab * 0.7f, 0.22f),
                new(dice.Spread(size / 2 - lip / 2 - 0.1f), Slab * 0.4f, size / 2 + 0.06f), Concrete.Darker(0.18f),
                new(dice.Spread(8), dice.Spread(10), dice.Spread(6)));
    }

    /// <summary>The block walls between the rooms, which the heap shows broken.</summary>
    private static readonly Color[] StumpColors =
        [Brick.Darker(0.08f), Concrete.Darker(0.22f), Brick.LerpTo(Sand, 0.35f), Stone.Darker(0.12f)];

    /// <summary>The depth of a floor slab, the width of a column, and how far the painted room lies inside.</summary>
    private const float Slab = 0.26f, Column = 0.2f, Inset = 0.22f;

    /// <summary>The depth of a window's reveal, from the wall to the glass.</summary>
    private const float Reveal = 0.15f;

    /// <summary>The paint of the rooms inside, which the fallen pieces show.</summary>
    private static readonly Color[] Rooms =
        [Color.Hex(0xF6C9B4), Color.Hex(0xEBDCC8), Color.Hex(0xF5E3A8), Color.Hex(0xD6E2EA)];

    /// <summary>The storeys' walls: a shop floor, then bands of colour up the tower.</summary>
    private static Color Storey(int floor) => floor == 0 ? Concrete
        : floor < 4 ? Brick
        : floor < 8 ? SafetyOrange.LerpTo(Brick, 0.25f).LerpTo(Cream, 0.15f)
        : MachineYellow.LerpTo(SafetyOrange, 0.15f);

    /// <summary>The columns and the parapet: a pale concrete, warmed a little by the storey's walls.</summary>
    private static Color Trim(int floor) => floor == 0 ? Steel : Concrete.LerpTo(Storey(floor), 0.15f);

    /// <summary>
    /// A side that faces +z from the room's middle: the slab's edge and a column at each end standing proud of the
    /// wall, and in the wall a window set back in its reveal, so that the sun finds the depth.
    /// </summary>
    private static Model Side(float size, int floor, bool isTop, bool hasBalcony)
    {
        var (half, wall, trim) = (size / 2, Storey(floor), Trim(floor));
        var (opening, middle) = floor == 0 ? (new Vector2(1.4f, 1.3f), 1.05f)
            : hasBalcony ? (new Vector2(0.8f, 1.45f), Slab + 0.78f)
            : (new Vector2(0.95f, 1), 1.2f);
        var (face, height, inner) = (half - 0.04f, size - Slab, size - 2 * Column);
        var (pier, below, above) = ((inner - opening.X) / 2, middle - opening.Y / 2, middle + opening.Y / 2);
        var (shade, frame) = (wall.Darker(0.2f), floor == 0 ? Steel : Cream);
        var side = new Model()
            .Block(new(Column, height, Column), new(half - Column / 2, Slab + height / 2, half - Column / 2 + 0.04f),
                trim)
            .Panel(new(pier, height), new((opening.X + pier) / 2, Slab + height / 2, face), wall)
            .Panel(new(Reveal, opening.Y), new(opening.X / 2, middle, face - Reveal / 2), shade, -90)
            .MirrorX()
            .Block(new(size, Slab, 0.1f), new(0, Slab / 2, half + 0.01f), floor == 0 ? Steel : Stone)
            .Panel(new(opening.X, below - Slab), new(0, (below + Slab) / 2, face), wall)
            .Panel(new(opening.X, size - above), new(0, (size + above) / 2, face), wall)
            .Tile(new(opening.X, Reveal), new(0, above, face - Reveal / 2), shade.Darker(0.1f), new(180, 0, 0))
            .Add(Facades.Pane(opening, Glass), new(0, middle, face - Reveal))
            .Panel(new(0.07f, opening.Y), new(0, middle, face - Reveal + 0.01f), frame)
            .Panel(new(opening.X, 0.07f), new(0, middle + opening.Y * 0.12f, face - Reveal + 0.01f), frame)
            .Block(new(opening.X + 0.2f, 0.08f, Reveal + 0.14f), new(0, below - 0.04f, face - Reveal / 2 + 0.07f),
                frame);
        if (isTop) side.Block(new(size, 0.42f, 0.2f), new(0, size + 0.21f, half - 0.06f), trim);

        if (floor == 0) return side.Block(new(size - 0.1f, 0.16f, 0.36f), new(0, size - 0.1f, half + 0.18f),
            SafetyOrange);
        if (!hasBalcony) return side;

        return side.Block(new(1.5f, 0.12f, 0.5f), new(0, Slab + 0.05f, half + 0.27f), Concrete)
            .Add(Props.Railing(2.05f, Color.White), new(0, Slab + 0.1f, half + 0.48f), scale: 0.7f);
    }

    /// <summary>A side of few triangles, for the back and the far end, which the view meets only in the heap.</summary>
    private static Model Plain(float size, int floor, bool isTop)
    {
        var half = size / 2;
        var side = new Model()
            .Panel(new(size, size - Slab), new(0, Slab + (size - Slab) / 2, half - 0.02f), Storey(floor))
            .Add(Facades.FlatWindow(new(0.95f, 0.95f), Cream, Glass), new(0, 1.2f, half - 0.02f));
        return isTop ? side.Panel(new(size, 0.42f), new(0, size + 0.21f, half), Trim(floor)) : side;
    }

    /// <summary>The height and thickness of the <see cref="Pen"/>'s wall.</summary>
    public const float PenWall = 1.7f, PenThickness = 1;

    /// <summary>
    /// A low wall of concrete blocks round an inside of the given size about the origin, with a striped coping.
    /// </summary>
    public static Model Pen(Vector2 inside)
    {
        const float BlockLength = 2.9f;
        var pen = new Model();
        var outer = inside + new Vector2(PenThickness);
        foreach (var (length, along, turned) in (ReadOnlySpan<(float, float, bool)>)
            [(outer.X + PenThickness, outer.Y / 2, false), (outer.Y - PenThickness, outer.X / 2, true)])
        {
            var count = (int)MathF.Round(length / BlockLength);
            var block = length / count;
            for (var i = 0; i < count; i++)
            {
                var x = (i + 0.5f) * block - length / 2;
                foreach (var side in (float[])[-1, 1])
                {
                    var shade = Concrete.Darker((i + (side > 0 ? 1 : 0)) % 3 * 0.05f);
                    var at = turned ? new Vector3(side * along, 0, x) : new Vector3(x, 0, side * along);
                    var size = turned ? new Vector3(PenThickness, PenWall, block - 0.06f)
                        : new Vector3(block - 0.06f, PenWall, PenThickness);
                    pen.Block(size, at + Vector3.Up * PenWall / 2, shade);
                }
            }
        }
        return pen;
    }

    /// <summary>A block of concrete of the given size on its foot, with a striped band round its top.</summary>
    public static Model Plinth(Vector3 size)
    {
        var plinth = new Model().Box(size, Vector3.Up * size.Y / 2, Concrete.Darker(0.05f), radius: 0.12f);
        foreach (var side in (float[])[-1, 1])
        {
            plinth.Add(Props.Stripes(new(size.X, 0.45f, 0.04f), MachineYellow, Charcoal),
                new(0, size.Y - 0.4f, side * (size.Z / 2 + 0.02f)));
        }
        return plinth;
    }

    /// <summary>
    /// The testers' stand, of the given size on its foot: a deck on a boarded base with battens, with steps up its
    /// side, and at its back, toward +z, a screen of mesh in a steel frame over the railing.
    /// </summary>
    public static Model Stand(Vector3 size)
    {
        var (half, deck) = (size / 2, size.Y);
        var stand = new Model()
            .Box(new(size.X, 0.3f, size.Z), new(0, deck - 0.15f, 0), Wood, radius: 0.06f)
            .Box(new(size.X - 0.3f, deck - 0.3f, size.Z - 0.3f), new(0, (deck - 0.3f) / 2, 0), Wood.LerpTo(Cream, 0.3f))
            .Add(Props.Stripes(new(size.X - 0.2f, 0.5f, 0.04f), MachineYellow, Charcoal),
                new(0, deck - 0.55f, -half.Z + 0.13f));
        for (var i = 0; i < 4; i++)
        {
            var x = -half.X + 0.5f + i * (size.X - 1) / 3;
            stand.Block(new(0.16f, deck - 0.8f, 0.06f), new(x, (deck - 0.8f) / 2, -half.Z + 0.13f), Wood.Darker(0.12f));
        }
        for (var step = 0; step < 4; step++)
        {
            var top = deck * (step + 1) / 5;
            stand.Box(new(1.2f, top, 0.55f), new(half.X + 0.7f, top / 2, -half.Z + 0.35f + (3 - step) * 0.5f),
                Stone, radius: 0.05f);
        }

        const float Screen = 2;
        var frame = new Model()
            .Rod(new(-half.X + 0.1f, 0, 0), new(-half.X + 0.1f, Screen, 0), 0.07f, Steel)
            .Rod(new(half.X - 0.1f, 0, 0), new(half.X - 0.1f, Screen, 0), 0.07f, Steel)
            .Rod(new(-half.X + 0.1f, Screen, 0), new(half.X - 0.1f, Screen, 0), 0.07f, Steel)
            .Panel(new(size.X - 0.3f, Screen - 0.1f), new(0, Screen / 2, 0), Silver.LerpTo(Cream, 0.4f), 180)
            .Add(Props.Railing(size.X - 0.2f, Color.White), new(0, 0, -0.12f));
        return stand.Add(frame, new(0, deck, half.Z - 0.1f));
    }

    /// <summary>The shaking table, on its springs.</summary>
    public static Model Table(Vector3 size)
    {
        var spring = new Model();
        for (var i = 0; i < 3; i++)
            spring.Torus(0.55f, 0.14f, new(size.X * 0.4f, 0.15f + i * 0.36f, size.Z * 0.4f), Silver, detail: 8);
        spring.Add(
            Props.Stripes(new(size.X - 0.4f, 0.55f, 0.06f), MachineYellow, Charcoal),
            new(0, size.Y - 0.45f, size.Z / 2));
        return Props.Around(spring, 4).Box(size.WithY(0.9f), Vector3.Up * (size.Y - 0.45f), Steel, radius: 0.15f);
    }

    /// <summary>A ram's cylinder, which points along z.</summary>
    public static Model Ram() => new Model()
        .Box(new(2.2f, 0.7f, 2.8f), new(0, -1.15f, -0.2f), Steel)
        .Cylinder(0.9f, 2.4f, new(0, 0, -0.2f), Blue, new(90, 0, 0), detail: 16);

    public static Model Piston() => new Model().Rod(default, Vector3.Forward * 3, 0.36f, Cream, 12)
        .Cylinder(0.6f, 0.3f, Vector3.Forward * 1.7f, Red, new(90, 0, 0));

    /// <summary>The width of a gauge's lamp.</summary>
    public const float LampSize = 0.8f;

    /// <summary>
    /// The two gauges side by side, each a column of lamps in their sockets, in x and y about the board's middle, with
    /// its front toward -z, on legs that reach the given depth below its middle. Over each column stands a picture of
    /// the control that drives it, pushed the way that fills it: the stick to the left for the first, the lever up for
    /// the second. A red band behind the top of each column marks how far it must fill for the tower to take damage.
    /// </summary>
    /// <param name="lampY">The height of a lamp on the board, by its number from the top.</param>
    /// <param name="dangerLamps">The lamps of each column, from the top, that lie in its band.</param>
    public static Model Gauges(
        Vector2 size, float columnGap, float iconsAt, Func<int, float> lampY, (int First, int Second) dangerLamps,
        float footAt)
    {
        var (legs, socket) = (new Model(), LampSize * 0.62f);
        foreach (var side in (float[])[-1, 1])
        {
            var x = side * (size.X / 2 - 0.45f);
            legs.Block(new(0.3f, footAt, 0.3f), new(x, -footAt / 2, 0.6f), Steel)
                .Block(new(1.2f, 0.2f, 1.6f), new(x, 0.1f - footAt, 0.6f), Steel);
        }
        var board = new Model()
            .Box(new(size.X, size.Y, 0.6f), new(0, 0, 0.4f), MachineYellow, radius: 0.25f, detail: 2)
            .Box(new(size.X - 0.4f, size.Y - 0.4f, 0.3f), new(0, 0, 0.15f), Cream, radius: 0.1f)
            .Add(StickIcon(), new(-columnGap, iconsAt, 0), scale: 1.08f)
            .Add(LeverIcon(), new(columnGap, iconsAt, 0), scale: 1.08f)
            .Add(legs);
        var columns = (ReadOnlySpan<(float, int)>)[(-columnGap, dangerLamps.First), (columnGap, dangerLamps.Second)];
        foreach (var (x, lamps) in columns)
        {
            var (top, bottom) = (lampY(0) + socket, lampY(lamps - 1) - socket);
            board.Box(new(2 * socket + 0.12f, top - bottom, 0.08f), new(x, (top + bottom) / 2, -0.02f),
                Red.LerpTo(Cream, 0.35f), radius: 0.04f);
            for (var i = 0; i < MeshDeformerMaster.Lights; i++)
                board.Cylinder(socket, 0.1f, new(x, lampY(i), -0.08f), Charcoal, new(90, 0, 0), detail: 12, bevel: 0);
        }
        return board;
    }

    /// <summary>The cabin's stick, tilted to the left, on a tile about 1.3 across.</summary>
    private static Model StickIcon() => new Model()
        .Box(new(1.3f, 1.3f, 0.12f), default, Navy, radius: 0.2f)
        .Cylinder(0.4f, 0.24f, new(0, -0.38f, -0.1f), Charcoal, new(0, 0, 0), detail: 12)
        .Rod(new(0, -0.3f, -0.12f), new(-0.28f, 0.2f, -0.12f), 0.07f, Silver)
        .Sphere(0.22f, new(-0.32f, 0.26f, -0.14f), Red)
        .Extrude(ArrowHead, 0.06f, new(-0.42f, -0.3f, -0.08f), Color.White, new(0, 0, 90));

    /// <summary>The cabin's lever, pushed up, on a tile about 1.3 across.</summary>
    private static Model LeverIcon() => new Model()
        .Box(new(1.3f, 1.3f, 0.12f), default, Navy, radius: 0.2f)
        .Box(new(0.26f, 0.95f, 0.06f), new(-0.1f, -0.05f, -0.07f), Charcoal, radius: 0.05f)
        .Rod(new(-0.1f, -0.3f, -0.1f), new(-0.1f, 0.3f, -0.1f), 0.07f, Silver)
        .Capsule(new(-0.4f, 0.34f, -0.16f), new(0.2f, 0.34f, -0.16f), 0.13f, Blue)
        .Extrude(ArrowHead, 0.06f, new(0.36f, -0.2f, -0.08f), Color.White);

    /// <summary>A small arrow head, pointing up in x and y.</summary>
    private static readonly Vector2[] ArrowHead = [new(0, 0.2f), new(-0.18f, 0), new(0.18f, 0)];

    /// <summary>
    /// The test pad, about its middle: a concrete slab with joints and a striped edge, that lies just over the ground.
    /// </summary>
    public static Model Pad(Vector2 size)
    {
        const float Slab = 4.8f, Band = 0.9f;
        var pad = new Model().Tile(size, new(0, -0.001f, 0), Concrete);
        for (var x = Slab - size.X / 2; x < size.X / 2; x += Slab)
            pad.Tile(new(0.08f, size.Y), new(x, 0, 0), Concrete.Darker(0.12f));
        for (var z = Slab - size.Y / 2; z < size.Y / 2; z += Slab)
            pad.Tile(new(size.X, 0.08f), new(0, 0.0005f, z), Concrete.Darker(0.12f));
        foreach (var side in (float[])[-1, 1])
        {
            var stripes = Props.Stripes(new(size.X, Band, 0.004f), MachineYellow, Charcoal);
            pad.Add(stripes, new(0, 0.001f, side * (size.Y - Band) / 2), new Vector3(90, 0, 0));
        }
        return pad;
    }

    /// <summary>
    /// What a test yard keeps about its rig: lamps on stands, a camera on its tripod, the testers' desk and spare
    /// blocks. All of it stands on the ground.
    /// </summary>
    public static Model Rig()
    {
        var rig = new Model();
        Model Lamp() => new Model()
            .Rod(new(0, 0.1f, 0), new(0, 6.5f, 0), 0.09f, Steel)
            .Rod(new(0, 0.1f, 0), new(1, 0, 0.6f), 0.06f, Steel)
            .Rod(new(0, 0.1f, 0), new(-1, 0, 0.6f), 0.06f, Steel)
            .Rod(new(0, 0.1f, 0), new(0, 0, -1.2f), 0.06f, Steel)
            .Box(new(1.3f, 1, 0.9f), new(0, 6.9f, 0), Charcoal, radius: 0.15f)
            .Panel(new(1.05f, 0.75f), new(0, 6.9f, -0.47f), Color.Hex(0xFFF6D8), 180);
        rig.Add(Lamp(), new(-11, 0, 4), yaw: 70).Add(Lamp(), new(11.5f, 0, 6), yaw: -60);

        var camera = new Model()
            .Rod(new(0, 4.4f, 0), new(0.9f, 0, 0.5f), 0.06f, Charcoal)
            .Rod(new(0, 4.4f, 0), new(-0.9f, 0, 0.5f), 0.06f, Charcoal)
            .Rod(new(0, 4.4f, 0), new(0, 0, -1), 0.06f, Charcoal)
            .Box(new(0.9f, 0.8f, 1.5f), new(0, 4.9f, 0), Charcoal, radius: 0.12f)
            .Cylinder(0.32f, 0.6f, new(0, 4.9f, -0.95f), Steel, new(90, 0, 0), detail: 12)
            .Sphere(0.12f, new(0.3f, 5.35f, 0.5f), Red);
        rig.Add(camera, new(-11, 0, -3), yaw: 50);

        var desk = new Model().Add(Props.Workbench(), default, 0, 1.6f)
            .Box(new(1.8f, 1.2f, 0.15f), new(0, 2.1f, 0.3f), Charcoal, radius: 0.05f)
            .Panel(new(1.6f, 1), new(0, 2.1f, 0.21f), Color.Hex(0x7FD3F2), 180)
            .Block(new(0.2f, 0.5f, 0.2f), new(0, 1.6f, 0.35f), Charcoal);
        rig.Add(desk, new(-13, 0, 9), yaw: 80);

        var spare = new Model();
        for (var i = 0; i < 5; i++)
        {
            spare.Box(new(1.4f), new(i % 3 * 1.5f, 0.7f + i / 3 * 1.4f, i % 2 * 0.3f),
                i % 2 == 0 ? SafetyOrange : MachineYellow, radius: 0.08f);
        }
        rig.Add(Props.Pallet(), new(-1, 0, 12.5f), yaw: 5, scale: 2.2f).Add(spare, new(-2.5f, 0.35f, 12), yaw: 5);
        rig.Add(Props.CableDrum(), new(13, 0, 12), yaw: 30, scale: 1.8f);
        return rig;
    }
}

/*
 * Builds town blocks, towers, sheds, walls and scaffolds out of simple solids, in metres. A method
 * starts with an empty Model, chains shapes onto it and returns it; larger buildings take in
 * smaller pieces, as TownBlock does with ShopFront and Shed with RollerDoor. Symmetrical parts are
 * built once and then mirrored or repeated around the middle, so the place of a MirrorX or Around
 * call in a chain decides what is doubled. Random touches come from a Dice with a set seed, made
 * anew in the call, so no state is shared between calls.
 */
using static Sitework.Art.Palette;

namespace Sitework.Art;

/// <summary>Buildings and structures, each as a <see cref="Model"/> that faces +z and stands on its origin.</summary>
public static class Buildings
{
    public const float StoreyHeight = 2.8f, ScaffoldBay = 2.2f, ScaffoldLift = 2;

    /// <summary>A flat-roofed town house, with a shop on its ground floor if it has a shop colour.</summary>
    public static Model TownBlock(
        float width, int storeys, Color walls, Color? shop = null, float depth = 7, int seed = 0)
    {
        // The extra 0.6 is wall above the top storey: three storeys give 8.4 + 0.6 = 9.
        var (height, dice) = (storeys * StoreyHeight + 0.6f, new Dice(seed));
        var block = new Model()
            .Block(new(width, height, depth), new(0, height / 2, 0), walls)
            .Block(new(width + 0.12f, 0.18f, depth + 0.12f), new(0, StoreyHeight + 0.45f, 0), Cream)
            .Box(new(width + 0.45f, 0.4f, depth + 0.45f), new(0, height + 0.1f, 0), Cream)
            .Tile(new(width - 0.3f, depth - 0.3f), new(0, height + 0.33f, 0), walls.LerpTo(Road, 0.55f))
            .Block(new(1.6f, 1, 1.8f), new(dice.Spread(width / 4), height + 0.8f, -depth / 6), walls.Darker(0.06f));
        // Each side is laid out as if it faced +z and is then turned by 90 degrees a step. Odd
        // sides run along the depth, so length and reach swap their sources.
        for (var side = 0; side < 4; side++)
        {
            var (length, reach) = side % 2 == 0 ? (width, depth / 2) : (depth, width / 2);
            // The front has windows closer together: a width of 8 gives 3 columns in front and 2
            // at the back. At least one column is kept, since the loop divides by the count.
            var (wall, columns) = (new Model(), Math.Max(1, (int)(length / (side == 0 ? 2.1f : 3))));
            // The index counts windows row by row from the ground. Starting at a full row leaves
            // the front's ground floor to the shop.
            for (var i = side == 0 && shop is not null ? columns : 0; i < columns * storeys; i++)
            {
                // With 3 columns, window 4 is column 1 of row 1, so x is 0 and y is 2.8 + 1.9 =
                // 4.7. The division of i by columns must stay a whole-number one, or the rows
                // would slope.
                var at = new Vector3(
                    ((i % columns + 0.5f) / columns - 0.5f) * (length - 0.4f), i / columns * StoreyHeight + 1.9f,
                    reach);
                var glass = dice.Chance(0.15f) ? Lamplight : Glass.Darker(0.1f);
                // Only the front gets windows with a cross and a sill; the others make do with two
                // panels, the glass 0.03 in front of its frame so that the frame does not hide it.
                if (side > 0)
                {
                    wall.Panel(new(1.3f, 1.6f), at.WithZ(reach + 0.03f), Cream)
                        .Panel(new(1.05f, 1.35f), at.WithZ(reach + 0.06f), glass);
                }
                else wall.Add(Facades.FlatWindow(new(1.05f, 1.35f), Cream, glass), at)
                    .Block(new(1.45f, 0.12f, 0.4f), at.WithY(at.Y - 0.8f), Cream);
            }
            block.Add(wall, yaw: side * 90);
        }
        return shop is { } paint ? block.Add(ShopFront(width - 0.4f, paint), new(0, 0, depth / 2)) : block;
    }

    /// <summary>A shop's window, door, awning and signboard, 3.2 tall, to set against a wall.</summary>
    public static Model ShopFront(float width, Color color)
    {
        // The door keeps to the right end, and the window fills the rest from 0.4 off the left end
        // to about 0.4 short of the door. The width must be above 2.3 for the window to have any
        // size.
        var door = width / 2 - 0.9f;
        return new Model()
            .Block(new(width, 3.1f, 0.2f), new(0, 1.55f, 0.05f), color.Darker(0.1f))
            .Add(Facades.FlatWindow(new(width - 2.3f, 1.5f), Cream, Glass), new(-0.75f, 1.4f, 0.15f))
            .Panel(new(1.15f, 2.15f), new(door, 1.075f, 0.17f), Cream)
            .Add(Facades.Pane(new(0.85f, 1.5f), Glass), new(door, 1.25f, 0.19f))
            .Add(Facades.Awning(width, color), new(0, 2.9f, 0.15f))
            .Box(new(width * 0.5f, 0.6f, 0.16f), new(0, 3.3f, 0.2f), color)
            .Panel(new(width * 0.34f, 0.16f), new(0, 3.3f, 0.3f), Cream);
    }

    /// <summary>A far tower with bands of glass, of very few triangles.</summary>
    public static Model Tower(Vector3 size, Color walls)
    {
        var tower = new Model()
            .Block(size, new(0, size.Y / 2, 0), walls)
            .Block(new(size.X + 0.5f, 0.6f, size.Z + 0.5f), new(0, size.Y, 0), walls.Lighter(0.5f))
            .Block(new(size.X * 0.45f, 2, size.Z * 0.45f), new(0, size.Y + 1, 0), walls);
        var (glass, sides) = (walls.LerpTo(Blue, 0.4f).Lighter(0.1f), new Model());
        // Bands run down from the top and stop above 2: a height of 20 gives five, at 17.6, 14.4,
        // 11.2, 8 and 4.8. Only the +z and +x sides are made here; Around supplies the opposite
        // two.
        for (var y = size.Y - 2.4f; y > 2; y -= 3.2f)
        {
            sides.Panel(new(size.X - 1.6f, 1.5f), new(0, y, size.Z / 2 + 0.08f), glass)
                .Panel(new(size.Z - 1.6f, 1.5f), new(size.X / 2 + 0.08f, y, 0), glass, 90);
        }
        // These strips stand 0.16 out, beyond the glass at 0.08, and so cut each band into
        // separate windows.
        for (var i = -1; i <= 1; i += 2)
        {
            sides.Panel(new(0.6f, size.Y), new(i * size.X / 7, size.Y / 2, size.Z / 2 + 0.16f), walls)
                .Panel(new(0.6f, size.Y), new(size.X / 2 + 0.16f, size.Y / 2, i * size.Z / 7), walls, 90);
        }
        return tower.Add(Props.Around(sides, 2));
    }

    /// <summary>The site office: a cabin 5.5 long in x, 2.8 deep and 3 tall.</summary>
    public static Model SiteOffice(Color? color = null)
    {
        var (paint, window) = (color ?? Blue, Facades.Window(new(1.15f, 0.9f), Color.White));
        // One post becomes two by the mirror and four by Around, which comes first so that the
        // cabin itself is not doubled.
        var corner = new Model().Block(new(0.2f, 2.8f, 0.2f), new(2.7f, 1.4f, 1.35f), paint).MirrorX();
        return Props.Around(corner, 2)
            .Block(new(5.4f, 2.5f, 2.7f), new(0, 1.5f, 0), Cream)
            .Block(new(5.46f, 0.6f, 2.76f), new(0, 0.54f, 0), paint.Lighter(0.15f))
            .Box(new(5.8f, 0.24f, 3.1f), new(0, 2.86f, 0), paint)
            .Box(new(0.9f, 0.35f, 0.8f), new(-1.5f, 3.12f, 0), Silver)
            .Add(window, new(-1.7f, 1.75f, 1.35f))
            .Add(window, new(-0.1f, 1.75f, 1.35f))
            .Add(window, new(2.7f, 1.75f, 0), 90)
            .Add(Facades.Door(new(1, 2.05f), SafetyOrange), new(1.65f, 0.3f, 1.4f))
            .Box(new(1.3f, 0.28f, 0.6f), new(1.65f, 0.14f, 1.7f), Silver);
    }

    /// <summary>A gabled shed or works hall with its ridge along z and a big door in front.</summary>
    public static Model Shed(Vector3 size, Color walls, Color roof)
    {
        // Rise and half width both follow from size.X, so the pitch is just under 24 degrees for
        // any shed.
        var (half, rise) = (size.X / 2, size.X * 0.22f);
        var (door, pitch) = (new Vector2(size.X * 0.45f, size.Y * 0.8f), MathF.Atan2(rise, half) * Maths.RadToDeg);
        // Up to MirrorX only the +x half is built: one roof slope, one row of side windows and the
        // battens right of the door. What spans the middle is added afterwards.
        var shed = new Model()
            .Block(
                new(half * 1.22f, 0.22f, size.Z + 0.8f), new(half * 0.54f, size.Y + rise * 0.46f + 0.1f, 0), roof,
                new(0, 0, -pitch));
        for (var z = 1.5f - size.Z / 2; z < size.Z / 2 - 1; z += 2.6f)
            shed.Add(Facades.FlatWindow(new(1.5f, 1), Cream, Glass), new(half, size.Y * 0.62f, z), 90);
        // Battens start 0.5 outside the door's edge, which leaves room for its frame.
        for (var x = door.X / 2 + 0.5f; x < half; x += 0.6f)
            shed.Panel(new(0.08f, size.Y), new(x, size.Y / 2, size.Z / 2 + 0.02f), walls.Darker(0.12f));
        shed.MirrorX()
            .Extrude(
                [new(-half, 0), new(half, 0), new(half, size.Y), new(0, size.Y + rise), new(-half, size.Y)], size.Z,
                default, walls)
            .Block(new(0.5f, 0.25f, size.Z + 0.9f), new(0, size.Y + rise + 0.16f, 0), roof.Darker(0.12f))
            .Disc(rise * 0.26f, new(0, size.Y + rise * 0.3f, size.Z / 2 + 0.03f), Cream, new(90, 0, 0), 12);
        return shed.Add(RollerDoor(door, Cream), new(0, 0, size.Z / 2));
    }

    /// <summary>A slatted door in its frame, to set against a wall.</summary>
    public static Model RollerDoor(Vector2 size, Color frame)
    {
        var door = new Model().Block(new(size.X + 0.5f, size.Y + 0.25f, 0.16f), new(0, size.Y / 2 + 0.125f, 0), frame);
        // Eight slats share the height whatever it is, and every second one is darker so that the
        // joints show.
        for (var i = 0; i < 8; i++)
            door.Panel(new(size.X, size.Y / 8), new(0, (i + 0.5f) * size.Y / 8, 0.1f), Silver.Darker(i % 2 * 0.1f));
        return door;
    }

    /// <summary>
    /// Single bricks in running bond on a core of mortar, along x. It costs about 330 triangles a square metre.
    /// </summary>
    public static Model BrickWall(float width, float height, Color? color = null, float thickness = 0.3f)
    {
        const float Joint = 0.03f;
        // Courses and bricks are stretched or squeezed to fit a whole number into the wall, at
        // least one each way, so no cut course is left at the top.
        var (dice, rows) = (new Dice(3), Math.Max(1, (int)MathF.Round(height / (Props.BrickSize.Y + Joint))));
        var (course, step) = (height / rows, width / MathF.Max(1, MathF.Round(width / (Props.BrickSize.X + Joint))));
        // The core is thinner than the bricks and stops short of their ends and top, so mortar
        // shows only in the joints.
        var wall = new Model()
            .Block(new(width - 2 * Joint, height - Joint, thickness - 0.05f), new(0, (height - Joint) / 2, 0), Mortar);
        for (var row = 0; row < rows; row++)
        {
            // Odd rows start half a step outside the wall and are clipped to it. With a width of 2
            // and a step of 0.5, they run 0 to 0.25, then whole bricks, then 1.75 to 2. Stopping a
            // joint early keeps rounding from adding a sliver of no or negative width.
            for (var x = -(row % 2) * step / 2; x < width - Joint; x += step)
            {
                var (from, to) = (MathF.Max(x, 0), MathF.Min(x + step, width));
                // Half a joint of lift puts the whole joint under the brick, so the top course
                // ends exactly at the wall's height.
                wall.Box(
                    new(to - from - Joint, course - Joint, thickness),
                    new((from + to - width) / 2, (row + 0.5f) * course + Joint / 2, 0),
                    Props.Weathered(color ?? Brick, dice), radius: 0.018f);
            }
        }
        return wall;
    }

    /// <summary>
    /// Scaffolding along x, 1.1 deep, with a deck at each <see cref="ScaffoldLift"/> and its rails to the front.
    /// </summary>
    public static Model Scaffolding(int bays = 2, int lifts = 2)
    {
        // The posts rise 1.05 above the top deck to carry its rail, which runs at 0.9.
        var (frame, half, top) = (new Model(), bays * ScaffoldBay / 2, lifts * ScaffoldLift + 1.05f);
        for (var i = 0; i < 2 * (bays + 1); i++)
        {
            // Posts come in pairs: i / 2 picks the place along x and i % 2 the back or front one.
            // Two bays give six posts, at x of -2.2, 0 and 2.2.
            var foot = new Vector3(i / 2 * ScaffoldBay - half, 0, i % 2 * 1.1f - 0.55f);
            frame.Rod(foot, foot.WithY(top), 0.055f, Silver, 6)
                .Block(new(0.28f, 0.06f, 0.28f), foot.WithY(0.03f), Steel);
            for (var lift = 1; lift <= lifts; lift++)
                frame.Block(new(0.16f), foot.WithY(lift * ScaffoldLift - 0.14f), SafetyOrange);
        }
        for (var lift = 1; lift <= lifts; lift++)
        {
            var y = lift * ScaffoldLift;
            frame.Rod(new(-half, y + 0.9f, 0.55f), new(half, y + 0.9f, 0.55f), 0.045f, Red, 6)
                .Block(new(2 * half, 0.2f, 0.05f), new(0, y + 0.02f, 0.5f), MachineYellow);
            for (var i = -1; i <= 1; i++)
                frame.Block(new(2 * half + 0.3f, 0.08f, 0.29f), new(0, y - 0.04f, i * 0.31f), i == 0 ? Wood : Timber);
            for (var bay = 0; bay < bays; bay++)
            {
                // The lean is half a bay, and its sign flips with each bay and each lift, so the
                // braces zigzag. In the first lift of two bays they rise from the outer posts and
                // meet at the middle one.
                var (x, lean) = ((bay + 0.5f) * ScaffoldBay - half, ((bay + lift) % 2 - 0.5f) * ScaffoldBay);
                frame.Rod(
                    new(x - lean, y - ScaffoldLift + 0.15f, 0.6f), new(x + lean, y - 0.15f, 0.6f), 0.035f, Silver, 5);
            }
        }
        return frame;
    }

    /// <summary>The concrete frame of an unfinished building, in bays of 3.5, partly bricked in.</summary>
    public static Model Carcass(int bays, int storeys)
    {
        const float Bay = 3.5f;
        var (frame, half, dice) = (new Model(), bays * Bay / 2, new Dice(bays + storeys));
        // The loop runs once more than there are storeys, for the roof slab, which carries column
        // stubs 1 high with bare bars standing out of them.
        for (var storey = 0; storey <= storeys; storey++)
        {
            var (floor, isTop) = (storey * StoreyHeight, storey == storeys);
            frame.Box(new(2 * half + 0.8f, 0.3f, 2 * Bay + 0.8f), new(0, floor + 0.1f, 0), Concrete);
            // Columns stand in three rows along z: i / 3 picks the place along x and i % 3 the
            // row.
            for (var i = 0; i < 3 * (bays + 1); i++)
            {
                var (foot, height) =
                    (new Vector3(i / 3 * Bay - half, floor, (i % 3 - 1) * Bay), isTop ? 1 : StoreyHeight);
                frame.Block(new(0.45f, height, 0.45f), foot.WithY(floor + height / 2), Concrete.Darker(0.06f));
                if (isTop) frame.Beam(foot, foot.WithY(floor + 1.7f), 0.1f, Rust);
                // A wall fills the bay on the +x side of its column, so the last columns have
                // none; the middle row stays open. The chance falls with height: of four storeys,
                // 1, 0.75, 0.5 and 0.25.
                if (isTop || i / 3 == bays || i % 3 == 1 || !dice.Chance(1 - (float)storey / storeys)) continue;

                var infill = dice.Chance(0.5f) ? StoreyHeight : 1.2f;
                frame.Block(
                    new(Bay, infill, 0.25f), foot + new Vector3(Bay / 2, infill / 2, 0), Props.Weathered(Brick, dice));
            }
        }
        return frame;
    }
}

/*
 * Builds a house as nodes that can be entered and animated, and a cheap shut one as a single
 * model. Bungalow makes the furnished floor the root node, hangs four walls from Wall on it, and
 * puts the door's hinge and the roof's seat where they can be moved on their own. Wall joins
 * Masonry, Brickwork and pieces from Facades; both kinds of house share the private Roof, which
 * differs only in its number of tiles. Sizes are measured over the outside of the walls, so inner
 * parts subtract WallThickness.
 */
using static Sitework.Art.Palette;

namespace Sitework.Art;

/// <summary>Family houses, with the door in the middle of the +z side.</summary>
public static class Houses
{
    public const float WallThickness = 0.24f;

    /// <summary>
    /// Wall cuts the opening, Bungalow sizes and hinges the leaf, and Furniture sets the doorstep
    /// from the same width, so they stay in step.
    /// </summary>
    private const float DoorWidth = 1.2f, DoorHeight = 2.2f, Eaves = 0.45f;

    /// <summary>A furnished one-storey house with a real doorway and its floor at ground level.</summary>
    public static House Bungalow(HouseStyle? style = null, bool roofed = true)
    {
        style ??= new HouseStyle();
        var (size, house) = (style.Size, Furniture(style.Size).ToNode("House"));
        // Each wall's centre line lies half a thickness inside the outline: for a house of 6 by
        // 4.6, 2.18 out for front and back and 2.88 for the sides. The offset is turned by the
        // same angle as the wall. Side 0 must come first, as the hinge hangs on walls[0].
        Node[] walls = [.. Enumerable.Range(0, 4).Select(side => Wall(style, side).ToNode("Wall", house)
            .At(Quaternion.FromEuler(0, 90 * side, 0)
                * new Vector3(0, 0, ((side % 2 == 0 ? size.Z : size.X) - WallThickness) / 2))
            .Turned(90 * side))];
        // The hinge stands at the left edge of the opening and the leaf half its width away from
        // it, so turning the hinge swings the door about its edge.
        var hinge = walls[0].Child("Door hinge", new(-DoorWidth / 2, 0, 0));
        var door = Facades.Door(new(DoorWidth, DoorHeight), style.Door).ToNode("Door", hinge).At(DoorWidth / 2, 0, 0);
        // The seat is made even without a roof, so that one can be set on it later.
        var seat = house.Child("Roof seat", new(0, style.Size.Y, 0));
        if (roofed) Roof(style).ToNode("Roof", seat);
        return new House(house, walls, hinge, door, seat);
    }

    /// <summary>A tiled roof with gables and a chimney. Its origin is the middle of its underside.</summary>
    public static Model Roof(HouseStyle? style = null)
    {
        style ??= new HouseStyle();
        return Roof(style, tilesAcross: (int)(style.Size.X / 0.75f));
    }

    /// <summary>
    /// A shut house of few triangles, for the background. It has a row of windows for each 2.6 of height.
    /// </summary>
    public static Model Neighbour(HouseStyle style)
    {
        var size = style.Size;
        var house = new Model()
            .Block(size, new(0, size.Y / 2, 0), style.Walls)
            .Block(new(size.X + 0.14f, 0.35f, size.Z + 0.14f), new(0, 0.175f, 0), Concrete)
            .Block(new(1.4f, 2.3f, 0.2f), new(0, 1.15f, size.Z / 2), style.Trim)
            .Block(new(1.05f, 2.1f, 0.26f), new(0, 1.05f, size.Z / 2), style.Door)
            .Block(new(1.9f, 0.12f, 0.8f), new(0, 2.42f, size.Z / 2 + 0.3f), style.Roof, new(16, 0, 0))
            .Add(Roof(style, tilesAcross: 1), new(0, size.Y, 0));
        var window = Facades.FlatWindow(new(1.05f, 1.15f), style.Trim, Glass.Darker(0.08f));
        // A height of 3 gives one row, at 1.6; 5.6 gives two, at 1.6 and 4.2.
        for (var y = 1.6f; y < size.Y - 0.8f; y += 2.6f)
        {
            // The front window is mirrored before the gable's is added, so Around ends with two
            // windows each in front and behind and one on each gable.
            house.Add(Props.Around(
                new Model()
                    .Add(window, new(size.X * 0.31f, y, size.Z / 2))
                    .MirrorX()
                    .Add(window, new(size.X / 2, y, 0), 90),
                2));
        }
        return house;
    }

    private static Model Roof(HouseStyle style, int tilesAcross)
    {
        const int Rows = 5;
        // One slope is laid flat first, with the ridge at z = 0 and the eaves toward +z, and
        // tilted into place at the end.
        var (half, rise, width) = (style.Size.Z / 2, style.RoofRise, style.Size.X + 2 * Eaves);
        var pitch = MathF.Atan2(rise, half) * Maths.RadToDeg;
        // Dividing by the cosine turns the level distance into one along the slope. By default the
        // pitch is about 36 degrees, and 2.3 + 0.27 becomes about 3.17.
        var length = (half + Eaves * 0.6f) / Maths.CosDeg(pitch);
        var (slope, dice, step) = (new Model(), new Dice(tilesAcross), width / tilesAcross);
        for (var row = 0; row < Rows; row++)
        {
            // Odd rows shift by half a tile. With a single tile a row is one plain strip, and a
            // shift would only cut it in two.
            var stagger = tilesAcross > 1 ? row % 2 * step / 2 : 0;
            for (var x = -stagger; x < width - 0.01f; x += step)
            {
                var (from, to) = (MathF.Max(x, 0), MathF.Min(x + step, width));
                // A tile is 0.1 longer than its row and tipped so that its lower edge lies over
                // the row below. The clipped ends keep staggered rows flush with the gables.
                slope.Box(
                    new(to - from, 0.12f, length / Rows + 0.1f),
                    new((from + to - width) / 2, 0.1f, (row + 0.5f) * length / Rows),
                    style.Roof.LerpTo(Props.Weathered(style.Roof, dice), 0.7f), new(-8, 0, 0),
                    tilesAcross > 1 ? 0.04f : 0);
            }
        }
        // The edge boards are mirrored in a model of their own; mirroring the slope would double
        // the tiles.
        slope.Add(
            new Model()
                .Block(new(0.18f, 0.36f, length + 0.16f), new(width / 2, 0.08f, length / 2), style.Trim)
                .MirrorX());

        var chimney = new Vector3(style.Size.X * 0.28f, rise, -half * 0.35f);
        // Around makes the second slope from the first. The gables, ridge and chimney follow it
        // because they are needed once.
        return Props.Around(new Model().Add(slope, new(0, rise + 0.14f, 0), new Vector3(pitch, 0, 0)), 2)
            .Extrude(
                [new(-half, 0), new(half, 0), new(half, 0.14f), new(0, rise + 0.14f), new(-half, 0.14f)], style.Size.X,
                default, style.Trim, new(0, 90, 0))
            .Rod(
                new(-width / 2 - 0.14f, rise + 0.3f, 0), new(width / 2 + 0.14f, rise + 0.3f, 0), 0.2f,
                style.Roof.Darker(0.15f))
            .Add(new Model()
                .Ring(0.26f, 0.36f, new(style.Size.X / 2 + 0.02f, rise * 0.42f, 0), style.Door, new(90, 90, 0), 10)
                .Disc(0.26f, new(style.Size.X / 2 + 0.02f, rise * 0.42f, 0), Glass, new(90, 90, 0), 10)
                .MirrorX())
            .Block(new(0.65f, 1.5f, 0.65f), chimney, Brick)
            .Box(new(0.82f, 0.18f, 0.82f), chimney + new Vector3(0, 0.8f, 0), Concrete)
            .Tile(new(0.42f), chimney + new Vector3(0, 0.9f, 0), Charcoal);
    }

    /// <summary>
    /// One wall along x, facing +z: side 0 is the front, 2 the back, and those two carry the corner posts.
    /// </summary>
    private static Model Wall(HouseStyle style, int side)
    {
        var (height, isLong) = (style.Size.Y, side % 2 == 0);
        // The side walls stop a thickness short at each end, to fit between front and back. Only
        // the front has a jamb, which leaves the door's opening free.
        var (end, jamb) = (isLong ? style.Size.X / 2 : style.Size.Z / 2 - WallThickness, side == 0 ? DoorWidth / 2 : 0);
        // Just the +x half is built, from the jamb to the end, until MirrorX completes it.
        var (wall, pane) = (Masonry(style, jamb, end, from: 0), new Vector2(1.1f, 1.15f));
        // A flat window turned round on the inner face lets the same window be seen from the room.
        var window = Facades.Window(pane, style.Trim)
            .Add(Facades.FlatWindow(pane, style.Trim, Glass), new(0, 0, -WallThickness - 0.01f), 180);
        // By default this is x = (3 + 0.6) / 2 - 0.05 = 1.75, about midway between the door and
        // the corner.
        var across = new Vector3((end + DoorWidth / 2) / 2 - 0.05f, 1.65f, WallThickness / 2);

        if (isLong)
            wall.Box(new(0.44f, height + 0.02f, 0.44f), new(end - WallThickness / 2, height / 2 + 0.01f, 0), style.Trim,
                radius: 0.04f).Add(window, across);
        if (side == 0)
        {
            wall.Add(Facades.FlowerBox(pane.X + 0.1f), across + new Vector3(0, -0.93f, 0.16f))
                .Box(new(0.16f, DoorHeight, 0.36f), new(jamb + 0.06f, DoorHeight / 2, 0.02f), style.Trim);
        }
        // Brickwork already covers the whole length and is uneven by design, so it must come after
        // the mirror.
        wall.MirrorX().Add(Brickwork(style, end, side));

        if (!isLong) return wall.Add(window, across.WithX(0));
        if (side != 0) return wall.Add(Furnishings.Picture(), new(0, 1.9f, -WallThickness / 2 - 0.03f), 180);
        // The last stretch closes the wall above the door, between the jambs.
        return wall.Add(Masonry(style, -jamb, jamb, from: DoorHeight))
            .Box(new(DoorWidth + 0.44f, 0.18f, 0.42f), new(0, DoorHeight + 0.07f, 0.02f), style.Trim);
    }

    /// <summary>
    /// A stretch of wall between two places along x, papered inside, with a plinth below and a ring beam on top.
    /// </summary>
    private static Model Masonry(HouseStyle style, float left, float right, float from)
    {
        // The ring beam is 0.2 tall and centred here, so it ends exactly at the full height.
        var top = style.Size.Y - 0.1f;
        var (size, middle) = (new Vector2(right - left, top - from), new Vector3(left + right, top + from, 0) / 2);
        var stretch = new Model()
            .Block(size.WithZ(WallThickness), middle, style.Walls)
            .Panel(size, middle.WithZ(-WallThickness / 2 - 0.01f), Pastels[0].Lighter(0.4f), 180)
            .Block(new(size.X, 0.2f, WallThickness + 0.14f), middle.WithY(top), style.Trim);
        // A stretch that starts above the ground is the one over the door, where a plinth would
        // hang across the opening.
        return from > 0
            ? stretch
            : stretch.Block(new(size.X, 0.36f, 0.14f), new(middle.X, 0.18f, WallThickness / 2), Concrete);
    }

    /// <summary>A sprinkling of bricks that stand out of a wall.</summary>
    private static Model Brickwork(HouseStyle style, float end, int side)
    {
        // The side is the seed, so the four walls get different patterns that do not change from
        // call to call.
        var (bricks, dice) = (new Model(), new Dice(side));
        // Rows are 0.24 apart. Starting at row 2, at 0.48, keeps the bricks clear of the plinth,
        // which is 0.36 high.
        for (var row = 2; row < style.Size.Y / 0.24f - 1.5f; row++)
        {
            for (var x = 0.6f - end + row % 2 * 0.26f; x < end - 0.5f; x += 0.52f)
            {
                // On the front, bricks keep 0.3 away from the door's opening, so none is set
                // within 0.9 of the middle.
                if (!dice.Chance(0.4f) || (side == 0 && MathF.Abs(x) < DoorWidth / 2 + 0.3f)) continue;

                var shade = dice.Chance(0.5f) ? style.Walls.Lighter(0.16f) : style.Walls.Darker(0.09f);
                bricks.Panel(new(0.46f, 0.19f), new(x, row * 0.24f, WallThickness / 2 + 0.012f), shade);
            }
        }
        return bricks;
    }

    /// <summary>Floorboards, a rug, a sofa and a table, which leave the way in from the doorstep free.</summary>
    private static Model Furniture(Vector3 size)
    {
        // Inner is half the room, from the middle to the walls' inner faces: 2.76 by 2.06 for the
        // default size.
        var (room, inner) = (new Model(), size / 2 - new Vector3(WallThickness));
        // As inner.X is a half, 0.22 stands for boards of at least 0.44. The default room gets 12
        // of 0.46, which fill it without a gap.
        var boards = (int)(inner.X / 0.22f);
        for (var i = 0; i < boards; i++)
        {
            var width = 2 * inner.X / boards;
            room.Tile(
                new(width, 2 * inner.Z), new((i + 0.5f) * width - inner.X, 0.02f, 0),
                Wood.Lighter(i % 2 * 0.12f + 0.1f));
        }
        // The rug lies 0.01 above the boards so that they do not cover it. Furniture is placed
        // from the inner walls and moves with them, while the doorstep is placed from the outer
        // face.
        return room
            .Disc(0.85f, new(0, 0.03f, 0), Teal.Lighter(0.3f)).Ring(0.85f, 1, new(0, 0.03f, 0), Cream, detail: 20)
            .Add(Furnishings.Sofa(Teal), new(0, 0, 0.5f - inner.Z))
            .Add(Furnishings.Table(new(0.9f, 0.7f, 1.2f)), new(inner.X - 0.65f, 0, 0))
            .Add(Furnishings.PotPlant(), new(0.45f - inner.X, 0, 0.45f - inner.Z))
            .Box(new(DoorWidth + 0.6f, 0.07f, 0.95f), new(0, 0.035f, size.Z / 2 + 0.25f), Concrete)
            .Tile(new(0.9f, 0.45f), new(0, 0.08f, size.Z / 2 + 0.38f), Rust);
    }
}

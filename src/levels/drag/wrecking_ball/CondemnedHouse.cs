/*
 * Builds a house as a flat list of parts, each a solid model with optional trim models added to
 * it. Parts goes from the ground up: four walls and a slab for each storey, then two gables, two
 * roof slopes and a chimney, twenty parts in all. Walls, gables and slopes are modelled on one
 * side and then turned about the house's upright axis, so one method serves several sides. Sizes
 * are in world units, except in Opening, which works in metres and leaves the scaling to Wall. The
 * dice have fixed seeds, so their picks repeat from one build to the next.
 */
namespace Sitework.Levels.WreckingBall;

/// <summary>A three-storey house as the parts that it breaks into. It faces +z, with its gable to the front.</summary>
internal sealed record CondemnedHouse(
    Color Walls, Color Roof, Color Shutters, float Width, float RoofRise, bool HasShop)
{
    /// <summary>World units to a metre.</summary>
    public const float Metre = 3;

    public const int Storeys = 3;
    public const float StoreyHeight = 8.6f, Depth = 16;

    /// <summary>
    /// A storey is a wall with a slab on top, 7.7 + 0.9 = 8.6, so changing the slab's height alters
    /// the wall's and keeps the storeys stacked without gaps.
    /// </summary>
    private const float Thickness = 1.4f, SlabHeight = 0.9f, WallHeight = StoreyHeight - SlabHeight;
    private const float Top = Storeys * StoreyHeight, Eaves = 1.4f;

    private static readonly Model Window = Facades.Window(new(0.95f, 1.3f), Color.White);
    private static readonly Color Paper = Color.Hex(0xFFE9C4);

    public List<HousePart> Parts()
    {
        List<HousePart> parts = [];
        for (var storey = 0; storey < Storeys; storey++)
        {
            for (var side = 0; side < 4; side++) parts.Add(Wall(storey, side));
            // This is the slab's middle. For the ground storey it is 8.6 - 0.45 = 8.15, so the
            // slab fills 7.7 to 8.6, from the top of one wall to the foot of the next.
            var at = Vector3.Up * ((storey + 1) * StoreyHeight - SlabHeight / 2);
            parts.Add(new(new Model().Block(new(Width + 0.7f, SlabHeight, Depth + 0.7f), at, Palette.Mortar), 14,
                Palette.Stone));
        }
        return [.. parts, Gable(0), Gable(180), Slope(0), Slope(180), Chimney()];
    }

    /// <param name="side">0 is the front and 2 the back.</param>
    private HousePart Wall(int storey, int side)
    {
        // The side walls are shorter by two thicknesses, 16 - 2.8 = 13.2, so that they fit between
        // the front and back walls instead of overlapping them at the corners.
        var (length, distance) = side % 2 == 0 ? (Width, Depth / 2) : (Depth - 2 * Thickness, Width / 2);
        // The seed differs for each wall, from 0 to 11, so the loose bricks are not picked from
        // the same sequence everywhere.
        var (foot, dice) = (new Vector3(0, storey * StoreyHeight, distance), new Dice(storey * 4 + side));
        Model Placed(Model bit, float x, float y, float scale = 1) =>
            new Model().Add(new Model().Add(bit, foot + new Vector3(x, y, 0), scale: scale), yaw: side * 90);

        var paint = storey == 0 ? Palette.Brick : Walls;
        // In the wall's own frame the outer face is at z = 0 and the inner one at -1.4. The test
        // at -0.7 therefore papers only the inner half, and only on the back wall, whose inside
        // faces the camera once the front is gone.
        var slab = new Model().Block(new(length, WallHeight, Thickness), new(0, 0, -Thickness / 2), paint)
            .Paint((point, color) => point.Z < -Thickness / 2 && side == 2 ? Paper : color);
        var wall = new HousePart(Placed(slab, 0, WallHeight / 2), side == 0 ? 12 : 7, Palette.Rust);

        // The back and the side at +x face away from the camera, which sees only the rubble of them.
        if (side is 1 or 2) return wall;

        // Only the front has a column at exactly 0, and x == 0 is what marks the middle opening. A
        // side wall thus never gets a door.
        float[] columns = side == 0 ? [-Width * 0.3f, 0, Width * 0.3f] : [-3.4f, 3.4f];
        foreach (var x in columns)
        {
            foreach (var (bit, across, up) in Opening(storey, side == 0, x == 0))
                wall.Trim.Add(Placed(bit, x + across * Metre, up * Metre, Metre));
        }
        for (var i = 0; i < 12; i++)
        {
            var brick = new Model()
                .Block(new(1.2f, 0.5f, 0.16f), default, i % 2 == 0 ? paint.Darker(0.1f) : paint.Lighter(0.2f));
            // The bricks spread evenly from end to end, with their middles kept 1.5 from the
            // corners. The three heights avoid the shutters, which span 2.1 to 6.0: a brick at 1.2
            // reaches up to 1.45, and one at 7.1 starts at 6.85.
            wall.Trim.Add(Placed(brick, (i / 11f - 0.5f) * (length - 3), dice.Pick([0.5f, 1.2f, 7.1f])));
        }
        for (var i = 0; side == 0 && i < 10; i++)
        {
            // Ten passes give five courses with a stone at each end: i = 0 and 1 are the lowest
            // course, left then right.
            var (course, way) = (i / 2, i % 2 * 2 - 1);
            var size = course % 2 == 0 ? 1.5f : 0.9f;
            // The offsets let a stone of either size stand out by 0.14 to the side and to the
            // front. At the right end a size of 1.5 puts its middle 0.61 inward, and its outer
            // edge 0.75 - 0.61 = 0.14 beyond the corner.
            var quoin = new Model()
                .Block(new(size, 1.3f, size), new(-way * (size / 2 - 0.14f), 0, 0.14f - size / 2), Palette.Cream);
            wall.Trim.Add(Placed(quoin, way * length / 2, (course + 0.5f) * WallHeight / 5));
        }
        return wall;
    }

    /// <summary>A window or the door with what belongs to it, in metres from the foot of its wall.</summary>
    private IEnumerable<(Model Bit, float X, float Y)> Opening(int storey, bool isFront, bool isMiddle)
    {
        // A shop has an awning over all three ground-floor openings at the front, other houses
        // only over the door.
        if (storey == 0 && isFront && (HasShop || isMiddle))
            yield return (new Model().Add(Facades.Awning(2.3f, Shutters), scale: 0.75f), 0, 2.52f);
        if (storey == 0 && isMiddle)
        {
            var door = Facades.Door(new(1, 1.95f), Shutters)
                .Block(new(1.3f, 2.1f, 0.06f), new(0, 1.05f, -0.02f), Color.White);
            yield return (new Model().Add(door, new(0, 0, 0.03f)), 0, 0);
            // The door takes the window's place, so nothing below applies to it.
            yield break;
        }

        yield return (Window, 0, 1.35f);
        if (!isFront) yield break;

        // The balcony replaces the flower box, since both would hang below the same window.
        if (HasShop && storey > 0 && isMiddle)
        {
            var balcony = new Model().Block(new(1.7f, 0.12f, 0.6f), new(0, 0, 0.3f), Palette.Cream);
            yield return (balcony.Add(Props.Railing(2.2f, Palette.Navy), new(0, 0, 0.54f), scale: 0.72f), 0, 0.15f);
        }
        else
        {
            yield return (Facades.FlowerBox(1.05f, detail: 4), 0, 0.38f);
        }
        // The loop runs for -1 and 1, a shutter on either side, and is skipped on the ground
        // floor.
        for (var way = -1; storey > 0 && way <= 1; way += 2)
            yield return (new Model().Block(new(0.32f, 1.3f, 0.1f), default, Shutters), way * 0.72f, 1.35f);
    }

    private HousePart Gable(float yaw)
    {
        // The triangle stands on the walls' top edge. Its depth is centred at (16 - 1.4) / 2 =
        // 7.3, so it fills 6.6 to 8 and lies flush with the front wall.
        var solid = new Model().Extrude(
            [new(-Width / 2, 0), new(Width / 2, 0), new(0, RoofRise)], Thickness, new(0, Top,
                (Depth - Thickness) / 2), Walls);
        var gable = new HousePart(new Model().Add(solid, yaw: yaw), 4, Palette.Rust);
        var at = new Vector3(0, Top + RoofRise * 0.4f, Depth / 2);
        if (yaw == 0)
        {
            gable.Trim.Add(new Model()
                .Torus(1.5f, 0.3f, at, Color.White, new(90, 0, 0))
                .Cylinder(1.5f, 0.2f, at, Palette.Glass, new(90, 0, 0), bevel: 0)
                .Block(new(3, 0.2f, 0.4f), at, Color.White)
                .Block(new(0.2f, 3, 0.4f), at, Color.White));
        }
        return gable;
    }

    private HousePart Slope(float yaw)
    {
        const int Rows = 6, Columns = 7;
        const float Boards = 0.8f, Length = Depth + 2 * Eaves;
        var (ridge, corner) = (new Vector2(0, Top + RoofRise), new Vector2(Width / 2, Top));
        // The lip carries on past the wall's corner along the slope by 1.4 * 1.4 = 1.96, which
        // forms the eaves.
        var (lip, up) = (corner + (corner - ridge).Normalized * Eaves * 1.4f, Vector2.UnitY * Boards);
        var solid = new Model().Extrude([ridge, lip, lip + up, ridge + up], Length, default, Palette.Cream);
        var slope = new HousePart(new Model().Add(solid, yaw: yaw), 10, Palette.Wood);
        // The roll follows the roof's pitch but is 5 degrees flatter, so each tile's lower edge
        // lifts over the next. With RoofRise equal to half the width the pitch is 45 and the roll
        // -40. Both slopes use the same seed.
        var (dice, roll) = (new Dice(1), 5 - MathF.Atan2(RoofRise, Width / 2) * Maths.RadToDeg);
        // Tiles are 0.4 longer than their row so that they overlap down the slope. Across it they
        // are about 2.71 wide at a spacing of 2.73, which leaves a thin joint.
        var size = new Vector3(ridge.DistanceTo(lip) / Rows + 0.4f, 0.45f, Length / Columns + 0.02f);
        for (var i = 0; i < Rows * Columns; i++)
        {
            // The remainder picks the row, from ridge to lip, and the quotient the column. Taking
            // 3 from the column's 0 to 6 centres the seven on the house.
            var at = (ridge.LerpTo(lip, (i % Rows + 0.5f) / Rows) + up * 1.35f)
                .WithZ((i / Rows - 3) * (Length + 0.3f) / Columns);
            slope.Trim.Add(new Model().Add(new Model().Block(size, at, Props.Weathered(Roof, dice), new(0, 0, roll)),
                yaw: yaw));
        }
        return slope;
    }

    private HousePart Chimney()
    {
        // A quarter of the width from the middle, the roof line is at half its rise. Adding 3,
        // half the shaft's height of 6, sets the chimney's foot on that line.
        var at = new Vector3(-Width / 4, Top + RoofRise / 2 + 3, 0);
        var chimney = new HousePart(new Model().Block(new(2.2f, 6, 2.6f), at, Palette.Brick), 2, Palette.Rust);
        chimney.Trim.Add(new Model()
            .Box(new(2.9f, 0.7f, 3.3f), at + Vector3.Up * 3, Palette.Cream)
            .Cylinder(0.6f, 1.4f, at + Vector3.Up * 4, Palette.Rust, detail: 10));
        return chimney;
    }
}

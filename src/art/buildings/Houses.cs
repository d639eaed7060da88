using static Sitework.Art.Palette;

namespace Sitework.Art;

/// <summary>Family houses, with the door in the middle of the +z side.</summary>
public static class Houses
{
    private const float WallThickness = 0.24f, DoorWidth = 1.2f, DoorHeight = 2.2f, Eaves = 0.45f;

    /// <summary>A furnished one-storey house with a real doorway and its floor at ground level.</summary>
    public static House Bungalow(HouseStyle? style = null, bool roofed = true)
    {
        style ??= new HouseStyle();
        var house = Shell(style).Add(Brickwork(style)).Add(Fittings(style)).Add(Furniture(style.Size)).ToNode("House");
        var hinge = house.Child("Door hinge", new(-DoorWidth / 2, 0, style.Size.Z / 2 - WallThickness / 2));
        var door = Facades.Door(new(DoorWidth, DoorHeight), style.Door).ToNode("Door", hinge).At(DoorWidth / 2, 0, 0);
        var seat = house.Child("Roof seat", new(0, style.Size.Y, 0));
        if (roofed) Roof(style).ToNode("Roof", seat);
        return new House(house, hinge, door, seat);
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
        for (var y = 1.6f; y < size.Y - 0.8f; y += 2.6f)
        {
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
        var (half, rise, width) = (style.Size.Z / 2, style.RoofRise, style.Size.X + 2 * Eaves);
        var pitch = MathF.Atan2(rise, half) * Maths.RadToDeg;
        var length = (half + Eaves * 0.6f) / Maths.CosDeg(pitch);
        var (slope, dice, step) = (new Model(), new Dice(tilesAcross), width / tilesAcross);
        for (var row = 0; row < Rows; row++)
        {
            var stagger = tilesAcross > 1 ? row % 2 * step / 2 : 0;
            for (var x = -stagger; x < width - 0.01f; x += step)
            {
                var (from, to) = (MathF.Max(x, 0), MathF.Min(x + step, width));
                slope.Box(
                    new(to - from, 0.12f, length / Rows + 0.1f),
                    new((from + to - width) / 2, 0.1f, (row + 0.5f) * length / Rows),
                    style.Roof.LerpTo(Props.Weathered(style.Roof, dice), 0.7f), new(-8, 0, 0),
                    tilesAcross > 1 ? 0.04f : 0);
            }
        }
        slope.Add(
            new Model()
                .Block(new(0.18f, 0.36f, length + 0.16f), new(width / 2, 0.08f, length / 2), style.Trim)
                .MirrorX());

        var chimney = new Vector3(style.Size.X * 0.28f, rise, -half * 0.35f);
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

    /// <summary>The four walls, papered inside, with a plinth below and a ring beam on top.</summary>
    private static Model Shell(HouseStyle style)
    {
        var (size, shell) = (style.Size, new Model());
        var (x, z, jamb) = (size.X / 2 - WallThickness / 2, size.Z / 2 - WallThickness / 2, DoorWidth / 2);
        var pier = size.X / 2 - jamb;
        void Wall(float length, float from, Vector3 at, float yaw)
        {
            var (height, middle) = (size.Y - 0.1f - from, (size.Y - 0.1f + from) / 2);
            var wall = new Model()
                .Block(new(length, height, WallThickness), new(0, middle, 0), style.Walls)
                .Panel(
                    new(length - 0.02f, height), new(0, middle, -WallThickness / 2 - 0.01f), Pastels[0].Lighter(0.4f),
                    180)
                .Block(new(length, 0.2f, WallThickness + 0.14f), new(0, size.Y - 0.1f, 0), style.Trim);
            if (from == 0) wall.Block(new(length, 0.36f, 0.14f), new(0, 0.18f, WallThickness / 2), Concrete);
            shell.Add(wall, at, yaw);
        }

        Wall(pier, 0, new(jamb + pier / 2, 0, z), 0);
        Wall(size.Z - 2 * WallThickness, 0, new(x, 0, 0), 90);
        for (var side = -1; side <= 1; side += 2)
            shell.Box(
                new(0.44f, size.Y + 0.02f, 0.44f), new(x, size.Y / 2 + 0.01f, side * z), style.Trim, radius: 0.04f);
        shell.MirrorX();
        Wall(size.X, 0, new(0, 0, -z), 180);
        Wall(DoorWidth, DoorHeight, new(0, 0, z), 0);
        return shell;
    }

    /// <summary>A sprinkling of bricks that stand out of the walls.</summary>
    private static Model Brickwork(HouseStyle style)
    {
        var (size, bricks, dice) = (style.Size, new Model(), new Dice(7));
        for (var side = 0; side < 4; side++)
        {
            var (length, depth) = side % 2 == 0 ? (size.X, size.Z) : (size.Z, size.X);
            var wall = new Model();
            for (var row = 2; row < size.Y / 0.24f - 1.5f; row++)
            {
                for (var x = 0.6f - length / 2 + row % 2 * 0.26f; x < length / 2 - 0.55f; x += 0.52f)
                {
                    if (!dice.Chance(0.4f) || (side == 0 && MathF.Abs(x) < DoorWidth / 2 + 0.3f)) continue;

                    var shade = dice.Chance(0.5f) ? style.Walls.Lighter(0.16f) : style.Walls.Darker(0.09f);
                    wall.Panel(new(0.46f, 0.19f), new(x, row * 0.24f, depth / 2 + 0.012f), shade);
                }
            }
            bricks.Add(wall, yaw: side * 90);
        }
        return bricks;
    }

    private static Model Fittings(HouseStyle style)
    {
        var (half, pane) = (style.Size / 2, new Vector2(1.1f, 1.15f));
        var (window, inside) = (Facades.Window(pane, style.Trim), Facades.FlatWindow(pane, style.Trim, Glass));
        var across = (half.X + DoorWidth / 2) / 2 - 0.05f;
        window.Add(inside, new(0, 0, -WallThickness - 0.01f), 180);
        return new Model()
            .Add(window, new(across, 1.65f, half.Z))
            .Add(Facades.FlowerBox(pane.X + 0.1f), new(across, 0.72f, half.Z + 0.16f))
            .Add(window, new(across, 1.65f, -half.Z), 180)
            .Add(window, new(half.X, 1.65f, 0), 90)
            .Box(new(0.16f, DoorHeight, 0.36f), new(DoorWidth / 2 + 0.06f, DoorHeight / 2, half.Z - 0.1f), style.Trim)
            .MirrorX()
            .Box(new(DoorWidth + 0.44f, 0.18f, 0.42f), new(0, DoorHeight + 0.07f, half.Z - 0.1f), style.Trim)
            .Box(new(DoorWidth + 0.6f, 0.07f, 0.95f), new(0, 0.035f, half.Z + 0.25f), Concrete)
            .Tile(new(0.9f, 0.45f), new(0, 0.08f, half.Z + 0.38f), Rust);
    }

    /// <summary>Floorboards, a rug, a sofa and a table, which leave the way in from the door free.</summary>
    private static Model Furniture(Vector3 size)
    {
        var (room, inner) = (new Model(), size / 2 - new Vector3(WallThickness));
        var boards = (int)(inner.X / 0.22f);
        for (var i = 0; i < boards; i++)
        {
            var width = 2 * inner.X / boards;
            room.Tile(
                new(width, 2 * inner.Z), new((i + 0.5f) * width - inner.X, 0.02f, 0),
                Wood.Lighter(i % 2 * 0.12f + 0.1f));
        }
        return room
            .Disc(0.85f, new(0, 0.03f, 0), Teal.Lighter(0.3f)).Ring(0.85f, 1, new(0, 0.03f, 0), Cream, detail: 20)
            .Add(Furnishings.Sofa(Teal), new(0, 0, 0.5f - inner.Z))
            .Add(Furnishings.Table(new(0.9f, 0.7f, 1.2f)), new(inner.X - 0.65f, 0, 0))
            .Add(Furnishings.PotPlant(), new(0.45f - inner.X, 0, 0.45f - inner.Z))
            .Add(Furnishings.Picture(), new(0, 1.9f, 0.03f - inner.Z));
    }
}

namespace Sitework.Levels.DebrisLoader;

internal static class DebrisLoaderModels
{
    private static readonly Color Earth = Color.Hex(0xB98557);

    /// <summary>A warm grey that the pale rubble and the yellow loader both stand out against.</summary>
    private static readonly Color Yard = Color.Hex(0x9A948A), Paint = Palette.MachineYellow.LerpTo(Yard, 0.45f);

    /// <summary>A lump of concrete, brickwork or timber, about its middle.</summary>
    public static Model Piece(int number) => (number % 5) switch
    {
        0 or 3 => new Model()
            .Box(new(1.4f, 0.8f, 1.05f), default, Palette.Mortar)
            .Add(Brickwork()),
        1 => new Model()
            .Box(new(1.4f, 0.8f, 1.1f), default, Palette.Concrete, radius: 0.16f)
            .Rod(new(-0.9f, 0.2f, 0.25f), new(0.95f, 0.3f, 0.3f), 0.06f, Palette.Rust, 5)
            .Rod(new(-0.8f, 0.2f, -0.25f), new(1, 0.1f, -0.3f), 0.06f, Palette.Rust, 5),
        _ => new Model()
            .Add(Props.Rock(1.6f, number, number % 2 == 0 ? Palette.Mortar : Palette.Timber), Vector3.Down * 0.45f),
    };

    /// <summary>
    /// The yard's worn concrete slabs about the origin, stained with oil, with faded paint arrows toward +z.
    /// </summary>
    public static Model Paving(Vector2 size)
    {
        const int Columns = 5, Rows = 7;
        var (slab, dice) = (size / new Vector2(Columns, Rows), new Dice(6));
        var paving = new Model().Tile(size, Vector3.Up * 0.004f, Yard.Darker(0.22f));
        for (var i = 0; i < Columns * Rows; i++)
        {
            var at = new Vector2(i % Columns + 0.5f, i / Columns + 0.5f) * slab - size / 2;
            paving.Tile(slab - new Vector2(0.14f), new(at.X, 0.012f, at.Y), Props.Weathered(Yard, dice));
        }

        for (var i = 0; i < 7; i++)
        {
            var at = new Vector3(dice.Spread(0.42f) * size.X, 0.018f, dice.Spread(0.45f) * size.Y);
            paving.Disc(dice.Range(0.4f, 0.8f), at, Yard.Darker(0.14f), detail: 9)
                .Disc(dice.Range(0.2f, 0.4f), at + new Vector3(0.6f, 0, 0.3f), Yard.Darker(0.14f), detail: 7);
        }

        // The tread marks of the loader's many trips to the far end, in pairs of wheel tracks.
        foreach (var lane in (float[])[-4.6f, 1.4f])
        {
            for (var z = 1.5f - size.Y / 2; z < size.Y / 2 - 1; z += 0.55f)
            {
                var bend = MathF.Sin(z * 0.18f + lane) * 1.2f;
                foreach (var wheel in (float[])[-1.1f, 1.1f])
                    paving.Tile(new(0.5f, 0.2f), new(lane + bend + wheel, 0.016f, z), Yard.Darker(0.12f),
                        new(0, bend * 8, 0));
            }
        }

        Vector2[] chevron =
            [new(0, 1), new(1.5f, -0.2f), new(1.5f, -1), new(0, 0.2f), new(-1.5f, -1), new(-1.5f, -0.2f)];
        var arrows = new Model();
        for (var z = -10f; z < 10; z += 6) arrows.Patch(chevron, new(size.X / 4, 0.024f, z), Paint);
        return paving.Add(arrows.MirrorX());
    }

    /// <summary>The painted bay in which the loader waits, open toward +z, about its middle.</summary>
    public static Model Bay(Vector2 size)
    {
        const float Line = 0.22f, Lift = 0.026f;
        var bay = new Model()
            .Tile(new(size.X, Line), new(0, Lift, -size.Y / 2), Paint)
            .Tile(new(Line, size.Y), new(-size.X / 2, Lift, 0), Paint)
            .Tile(new(Line, size.Y), new(size.X / 2, Lift, 0), Paint);
        for (var x = 0.6f - size.X / 2; x < size.X / 2 - 0.3f; x += 0.9f)
            bay.Tile(new(0.34f, 0.9f), new(x, Lift, 0.65f - size.Y / 2), Paint, new(0, 35, 0));
        return bay;
    }

    /// <summary>A square drain cover let into the slabs.</summary>
    public static Model Drain(float size)
    {
        var drain = new Model().Tile(new(size), Vector3.Up * 0.026f, Palette.Steel.Lighter(0.2f))
            .Tile(new(size - 0.16f), Vector3.Up * 0.03f, Palette.Charcoal);
        for (var x = 0.2f - size / 2; x < size / 2 - 0.1f; x += 0.22f)
            drain.Tile(new(0.09f, size - 0.22f), new(x + 0.02f, 0.034f, 0), Palette.Steel.Lighter(0.2f));
        return drain;
    }

    /// <summary>A stretch of the yard's wall along x, with its piers.</summary>
    public static Model Wall(float length)
    {
        var wall = new Model()
            .Block(new(length, 1.5f, 0.6f), new(0, 0.75f, 0), Palette.Brick)
            .Box(new(length, 0.25f, 0.85f), new(0, 1.55f, 0), Palette.Cream);
        var bays = MathF.Ceiling(length / 4);
        for (var i = 0; i <= bays; i++)
        {
            var x = (i / bays - 0.5f) * length;
            wall.Box(new(1, 1.9f, 1), new(x, 0.95f, 0), Palette.Brick.Darker(0.1f))
                .Box(new(1.2f, 0.25f, 1.2f), new(x, 2, 0), Palette.Cream);
        }
        return wall;
    }

    /// <summary>The earthen sides of a pit, below its origin.</summary>
    public static Model PitSides(Vector2 size, float depth)
    {
        var sides = new Model();
        for (var side = 0; side < 4; side++)
        {
            var (length, distance) = side % 2 == 0 ? (size.X, size.Y / 2) : (size.Y, size.X / 2);
            sides.Add(new Model().Panel(new(length, depth), new(0, -depth / 2, -distance), Earth), yaw: side * 90);
        }
        return sides.Paint((point, color) => color.Darker(-point.Y / depth * 0.9f));
    }

    /// <summary>The rubble in a full pit, which its blend shape sinks by <paramref name="depth"/>.</summary>
    public static Mesh PitFill(Vector2 size, float depth)
    {
        var (fill, dice) = (new Model().Tile(size, Vector3.Down * 0.25f, Earth.Darker(0.55f)), new Dice(2));
        for (var i = 0; i < 28; i++)
        {
            var at = (new Vector2(i % 7 - 3, i / 7 - 1.5f) * (size - Vector2.One) / new Vector2(7, 4)).WithZ(0);
            fill.Add(Piece(dice.Range(0, 10)), new(at.X, -0.4f, at.Y),
                new Vector3(dice.Spread(25), dice.Spread(180), 0), new(0.8f));
        }

        // The stones sink further than the floor, and so rise out of it as the pit fills.
        var mesh = fill.ToMesh();
        var floor = mesh.Vertices[0].Y;
        mesh.AddBlendShape(point => point + Vector3.Down * (point.Y == floor ? depth : depth + 0.7f));
        return mesh;
    }

    /// <summary>A striped edge round a rectangle of ground.</summary>
    public static Model Border(Vector2 size)
    {
        var border = new Model();
        for (var side = 0; side < 4; side++)
        {
            var (length, distance) = side % 2 == 0 ? (size.X + 0.8f, size.Y / 2) : (size.Y, size.X / 2);
            var stripes = Props.Stripes(new(length, 0.4f, 0.08f), Palette.MachineYellow, Palette.Charcoal);
            border.Add(new Model().Add(stripes, new(0, 0, distance + 0.2f), new Vector3(90, 0, 0)), yaw: side * 90);
        }
        return border;
    }

    /// <summary>Levelled ground with the bulldozer's track marks, from its origin along x.</summary>
    public static Model Levelled(Vector2 size)
    {
        var strip = new Model().Box(new(size.X, 0.24f, size.Y), new(size.X / 2, 0, 0), Palette.Sand.Lighter(0.3f));
        for (var x = 0.5f; x < size.X; x += 0.6f)
        {
            strip.Tile(new(0.25f, 0.9f), new(x, 0.13f, 1.6f), Palette.Wood)
                .Tile(new(0.25f, 0.9f), new(x, 0.13f, -1.6f), Palette.Wood);
        }
        return strip;
    }

    private static Model Brickwork()
    {
        var (bricks, dice) = (new Model(), new Dice(3));
        for (var i = 0; i < 8; i++)
        {
            var at = new Vector3(i % 2 * 0.74f - 0.37f + (i / 4 - 0.5f) * 0.2f, i / 4 * 0.46f - 0.23f,
                i / 2 % 2 * 0.58f - 0.29f);
            bricks.Block(new(0.68f, 0.4f, 0.52f), at, Props.Weathered(Palette.Red.LerpTo(Palette.Brick, 0.6f), dice));
        }
        return bricks;
    }
}

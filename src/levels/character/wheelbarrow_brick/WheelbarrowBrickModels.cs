namespace Sitework.Levels.WheelbarrowBrick;

/// <summary>The bricks of the level, and the wall that they are to become.</summary>
internal static class WheelbarrowBrickModels
{
    public const int Columns = 9, Courses = 12;

    public static readonly Vector3 Brick = new(0.42f, 0.16f, 0.21f), Tile = new(0.52f, 0.24f, 0.3f);

    /// <summary>A brick in a few shades.</summary>
    public static Mesh[] Shades(Vector3 size)
    {
        var dice = new Dice(3);
        return [.. Enumerable.Range(0, 7)
            .Select(_ => new Model().Box(size, default, Props.Weathered(Palette.Brick, dice)).ToMesh())];
    }

    /// <summary>Where a brick lies in a stack that is so many wide and deep, from the bottom up.</summary>
    public static Vector3 InStack(int number, int wide, int deep) => Brick * 1.05f * new Vector3(
        number % wide - (wide - 1) / 2f, number / (wide * deep) + 0.5f, number / wide % deep - (deep - 1) / 2f);

    /// <summary>Where a tile lies in the wall, in running bond.</summary>
    public static Vector3 InWall(int number) => Tile * new Vector3(
        number % Columns - Columns / 2f + 0.25f + number / Columns % 2 * 0.5f, number / Columns + 1.5f, 0);

    /// <summary>The footing, the two piers and the mason's line between them.</summary>
    public static Model Piers()
    {
        var (side, top) = (Columns * Tile.X / 2 + 0.1f, (Courses + 1) * Tile.Y);
        return new Model()
            .Box(new(0.56f, top + 0.1f, 0.56f), new(side, top / 2, 0), Palette.Concrete)
            .Box(new(0.72f, 0.16f, 0.72f), new(side, top + 0.1f, 0), Palette.Cream)
            .Sphere(0.2f, new(side, top + 0.36f, 0), Palette.Cream)
            .MirrorX()
            .Rod(new(-side, top, -0.2f), new(side, top, -0.2f), 0.015f, Palette.Red)
            .Box(new(2 * side + 0.8f, Tile.Y, 0.8f), new(0, Tile.Y / 2, 0), Palette.Stone);
    }

    /// <summary>A board with the bond drawn on it, just behind the tiles' faces. Its lines become the joints.</summary>
    public static Model Plan()
    {
        var size = new Vector3(Columns * Tile.X, Courses * Tile.Y, 0.16f);
        var plan = new Model().Block(size, new(0, Tile.Y + size.Y / 2, 0), Palette.Cream);
        for (var i = 0; i < Columns * Courses; i++)
            plan.Block(new(Tile.X - 0.04f, Tile.Y - 0.04f, size.Z + 0.02f), InWall(i), Palette.Blue);
        return plan;
    }

    /// <summary>The loaded barrow: it bellies out and gives in the middle.</summary>
    public static Vector3 Sagged(Vector3 point)
    {
        var give = MathF.Max(0, 1 - MathF.Pow((point.Z + 0.6f) / 0.7f, 2)) * Maths.InverseLerp(-0.2f, 0.2f, point.Y);
        return new(point.X * (1 + 0.22f * give), point.Y - 0.13f * give, point.Z);
    }
}

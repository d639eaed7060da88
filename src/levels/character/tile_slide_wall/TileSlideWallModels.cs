namespace Sitework.Levels.TileSlideWall;

/// <summary>The roof garden's models.</summary>
internal static class TileSlideWallModels
{
    public const float WallWidth = 4.8f, CourseHeight = 0.52f, FootingHeight = 0.16f;

    /// <summary>On edge, as it is stacked: its x is its thickness, and its face looks along -x.</summary>
    public static Model Tile(int number)
    {
        var clay = Palette.SafetyOrange.LerpTo(Palette.Brick, number % 3 * 0.4f);
        return new Model().Box(new(0.022f, 0.38f, 0.38f), default, clay)
            .Block(new(0.004f, 0.18f, 0.18f), Vector3.Left * 0.011f, Palette.Sand, new(45, 0, 0));
    }

    public static Model Brick(float length, int number) => new Model().Box(
        new(length - 0.04f, CourseHeight - 0.04f, 0.45f), default,
        Palette.SafetyOrange.LerpTo(Palette.Brick, number * 7 % 5 * 0.25f));

    /// <summary>The paths, the hedges between them and the kerb round it all.</summary>
    public static Model Garden()
    {
        var (model, dice) = (new Model(), new Dice(5));
        foreach (var at in Maze.Cells(Maze.Tile, Maze.Start))
            model.Tile(new(1), at.WithY(0.01f), Palette.Steel.Lighter((at.X + at.Z) % 2 == 0 ? 0.2f : 0.27f));
        foreach (var at in Maze.Cells(Maze.Hedge)) model.Add(Shrubs(dice), at);

        var finish = Maze.Cells(Maze.Finish).Single();
        for (var i = 0; i < 16; i++)
        {
            var square = new Vector3(i % 4 - 1.5f, 0.04f, i / 4 - 1.5f) / 4;
            model.Tile(new(0.25f), finish + square, (i + i / 4) % 2 == 0 ? Color.White : Palette.Navy);
        }

        var kerb = new Model()
            .Box(new(0.2f, 0.22f, Maze.Size.Y), new(Maze.Size.X / 2 + 0.1f, 0.11f, 0), Palette.Cream).MirrorX()
            .Box(new(Maze.Size.X + 0.4f, 0.22f, 0.2f), new(0, 0.11f, -Maze.Size.Y / 2 - 0.1f), Palette.Cream);
        return model.Add(kerb, Maze.Middle).Add(Clutter());
    }

    /// <summary>The tiler's supplies before the maze, and the roof garden's things along its sides.</summary>
    private static Model Clutter()
    {
        var crated = new Model().Add(Props.Pallet());
        for (var i = 0; i < 6; i++)
        {
            var at = new Vector3(i % 2 * 0.56f - 0.28f, Props.PalletHeight + 0.05f + i / 2 * 0.1f, 0);
            crated.Block(new(0.5f, 0.09f, 0.5f), at, Palette.SafetyOrange.LerpTo(Palette.Brick, i % 3 * 0.4f));
        }
        var (right, far) = (Maze.Size.X + 0.4f, Maze.Size.Y - 1);
        return new Model()
            .Add(crated, new(0.4f, 0, -2.1f), 8)
            .Add(Props.Bucket(filling: Palette.Mortar), new(1.7f, 0, -1.5f))
            .Add(Props.Toolbox(), new(1.6f, 0, -2.6f), 100)
            .Add(Props.Bench(), new(5.2f, 0, -2.6f), 180)
            .Add(Furnishings.PotPlant(), new(6.5f, 0, -1.4f))
            .Add(Furnishings.PotPlant(), new(-1.4f, 0, 2.5f))
            .Add(Props.Barrel(Palette.Blue), new(-1.5f, 0, 6.2f))
            .Add(Props.CementBags(3), new(-1.7f, 0, far - 1.5f), 90)
            .Add(Furnishings.PotPlant(), new(right + 0.6f, 0, 1.2f))
            .Add(Props.Crate(0.8f), new(right + 0.9f, 0, 4.4f), 15)
            .Add(Props.PlankStack(2, 2.2f), new(right + 0.9f, 0, 7.6f), 90)
            .Add(Furnishings.PotPlant(), new(right + 0.7f, 0, far));
    }

    /// <summary>The pencilled place of a brick still to lay, on the board behind the wall.</summary>
    public static readonly Color Mark = Palette.Brick.LerpTo(Palette.Cream, 0.8f);

    /// <summary>
    /// The footing, the two piers that the wall is built between and the board behind it, on which the places of the
    /// bricks still to lay are marked.
    /// </summary>
    public static Model Piers(float height) => new Model()
        .Box(new(0.45f, height + 0.3f, 0.6f), new(WallWidth / 2 + 0.225f, height / 2 + 0.15f, 0), Palette.Cream)
        .Sphere(0.22f, new(WallWidth / 2 + 0.225f, height + 0.48f, 0), Palette.Teal)
        .MirrorX()
        .Box(new(WallWidth, FootingHeight, 0.7f), Vector3.Up * FootingHeight / 2, Palette.Stone)
        .Block(new(WallWidth, height, 0.06f), new(0, FootingHeight + height / 2, 0.29f), Palette.Stone.Darker(0.15f));

    /// <summary>A cell of hedge. It joins its neighbours without a seam, and is too low to hide a tile.</summary>
    private static Model Shrubs(Dice dice)
    {
        var shrubs = new Model().Block(new(1, 0.26f, 1), Vector3.Up * 0.13f, Palette.Leaf.Darker(0.35f));
        for (var i = 0; i < 4; i++)
        {
            var at = new Vector3(i % 2 - 0.5f + dice.Spread(0.08f), 0.56f, i / 2 - 0.5f + dice.Spread(0.08f)) / 2;
            var (size, green) = (dice.Range(0.56f, 0.68f), Palette.Leaf.Darker(dice.Range(0, 0.2f)));
            shrubs.Sphere(size / 2, at, green, detail: 7);
            if (dice.Chance(0.25f)) shrubs.Sphere(0.07f, at + new Vector3(0, 0.45f, -0.2f) * size, Palette.Pink, 5);
        }

        return shrubs;
    }
}

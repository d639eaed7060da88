namespace Sitework.Levels.TileSlideWall;

/// <summary>The maze, a metre to a cell, with cell (0, 0) at the origin.</summary>
internal static class Maze
{
    public const char Tile = '#', Start = 'S', Finish = 'F', Hedge = '.';

    /// <summary>The farthest row first. There is one tile for every brick of the wall.</summary>
    private static readonly string[] Rows =
    [
        "...F...",
        "...#...",
        "####...",
        "#...###",
        "#####.#",
        "..#.#.#",
        "#######",
        "#.#.#..",
        "###.###",
        "......#",
        "...S###",
    ];

    public static Vector2 Size => new(Rows[0].Length, Rows.Length);

    public static Vector3 Middle => new(Size.X / 2 - 0.5f, 0, Size.Y / 2 - 0.5f);

    /// <summary>The middles of the cells of those kinds.</summary>
    public static IEnumerable<Vector3> Cells(params char[] kinds) =>
        from row in Rows.Index()
        from cell in row.Item.Index()
        where kinds.Contains(cell.Item)
        select new Vector3(cell.Index, 0, Rows.Length - 1 - row.Index);
}

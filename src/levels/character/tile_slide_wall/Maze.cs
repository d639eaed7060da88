namespace Sitework.Levels.TileSlideWall;

/// <summary>The maze, a metre to a cell, with cell (0, 0) at the origin.</summary>
public static class Maze
{
    public const char Tile = '#', Start = 'S', Finish = 'F', Hedge = '.';

    /// <summary>The farthest row first. There is one tile for every brick of the wall.</summary>
    private static readonly string[] Rows =
    [
        "...F...",
        "...#...",
        "####..#",
        "#...###",
        "#####.#",
        "..#.#.#",
        "#######",
        "#.#.#..",
        "###.###",
        "......#",
        "...S###",
    ];

    private static readonly Vector2[] Ways = [Vector2.UnitY, Vector2.UnitX, -Vector2.UnitX, -Vector2.UnitY];

    public static Vector2 Size => new(Rows[0].Length, Rows.Length);

    public static Vector3 Middle => new(Size.X / 2 - 0.5f, 0, Size.Y / 2 - 0.5f);

    /// <summary>The middles of the cells of those kinds.</summary>
    public static IEnumerable<Vector3> Cells(params char[] kinds) =>
        from row in Rows.Index()
        from cell in row.Item.Index()
        where kinds.Contains(cell.Item)
        select new Vector3(cell.Index, 0, Rows.Length - 1 - row.Index);

    /// <summary>The first of the fewest slides from a cell that cross one of the goals, as x and z.</summary>
    public static Vector2 FirstSlide(Vector2 start, Vector2[] goals)
    {
        var paths = Cells(Tile, Start, Finish).Select(cell => cell.XZ).ToHashSet();
        var stops = new Queue<(Vector2 At, Vector2? First)>([(start, null)]);
        var seen = new HashSet<Vector2>();
        while (true)
        {
            var (from, first) = stops.Dequeue();
            foreach (var way in Ways)
            {
                var at = from;
                while (paths.Contains(at + way))
                {
                    at += way;
                    if (goals.Any(goal => goal.DistanceTo(at) < 0.1f)) return first ?? way;
                }

                if (seen.Add(at)) stops.Enqueue((at, first ?? way));
            }
        }
    }
}

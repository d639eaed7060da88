using static Sitework.Art.Palette;

namespace Sitework.Levels.RoadBrickThrow;

/// <summary>The road, and the house whose front is to be bricked up. The house faces +z.</summary>
internal static class RoadBrickThrowModels
{
    public const float LaneWidth = 2.3f, RoadEdge = 1.5f * LaneWidth;

    private const int Columns = 10, Courses = 20;
    private const float Plinth = 0.3f, Depth = 4.5f;

    private static readonly Vector3 Cell = new(0.56f, 0.25f, 0.26f);

    /// <summary>The door and then the windows, each two columns wide.</summary>
    private static readonly (int Column, int Course, int Courses)[] Openings =
        [(4, 0, 8), (1, 3, 5), (7, 3, 5), (1, 12, 5), (4, 12, 5), (7, 12, 5)];

    /// <summary>The brick places from the bottom up. Every second course is split, for a running bond.</summary>
    public static IEnumerable<(Vector3 At, bool IsSplit)> Places() =>
        from course in Enumerable.Range(0, Courses)
        from column in Enumerable.Range(0, Columns)
        where !Openings.Any(gap =>
            column - gap.Column is 0 or 1 && course >= gap.Course && course < gap.Course + gap.Courses)
        select (OnFront(column + 0.5f, course + 0.5f), course % 2 == 1);

    public static Mesh Place(bool isSplit, Color color) => (isSplit
        ? new Model().Block(Cell - new Vector3(Cell.X / 2 + 0.015f, 0.03f, 0), new(Cell.X / 4 + 0.0075f, 0, 0), color)
            .MirrorX()
        : new Model().Block(Cell - new Vector3(0.03f, 0.03f, 0), default, color)).ToMesh();

    public static Model House()
    {
        var (width, height) = (Columns * Cell.X, Courses * Cell.Y + Plinth);
        var style = new HouseStyle { Size = new(width + 0.5f, height, Depth), Roof = Blue };
        var house = new Model()
            .Box(new(0.3f, height, 0.4f), new(width / 2 + 0.15f, height / 2, 0), Cream)
            .MirrorX()
            .Block(new(width + 0.4f, height, Depth), new(0, height / 2, -Depth / 2), Palette.Brick)
            .Block(new(width, height, 0.04f), new(0, height / 2, 0.02f), Mortar)
            .Box(new(width + 0.8f, Plinth, 0.7f), new(0, Plinth / 2, 0), Stone)
            .Add(Houses.Roof(style), new(0, height, -Depth / 2));
        for (var column = 1; column < Columns; column++)
            house.Block(new(0.1f, height - Plinth, 0.05f), OnFront(column, Courses / 2f).WithZ(0.06f), Wood);
        foreach (var (column, course, courses) in Openings)
        {
            var size = new Vector2(2 * Cell.X, courses * Cell.Y);
            var middle = OnFront(column + 1, course + courses / 2f).WithZ(0.1f);
            if (course == 0) house.Add(Facades.Door(size, Teal), OnFront(column + 1, 0).WithZ(0.1f));
            else house.Add(Facades.Window(size - new Vector2(0.1f), Color.White), middle);
        }

        return house;
    }

    /// <summary>Three lanes along z, the one toward -x running against the others.</summary>
    public static Model Street(float length)
    {
        var street = new Model().Box(new(0.3f, 0.2f, length), new(RoadEdge + 0.15f, 0.03f, 0), Concrete).MirrorX()
            .Tile(new(2 * RoadEdge, length), new(0, 0.01f, 0), Road)
            .Tile(new(0.16f, length), new(-LaneWidth / 2, 0.02f, 0), MachineYellow);
        for (var z = -length / 2; z < length / 2; z += 2.5f)
            street.Tile(new(0.16f, 1.3f), new(LaneWidth / 2, 0.02f, z), Cream);
        return street;
    }

    private static Vector3 OnFront(float column, float course) =>
        new((column - Columns / 2f) * Cell.X, Plinth + course * Cell.Y, 0);
}

namespace Sitework.Levels.TileSlideWall;

/// <summary>Whenever its hand appears, turns it the way to the nearest tile, or to the finish after the last.</summary>
public sealed class SlideHint : Component
{
    private const float SwipeLength = 280;

    public required HintHand Hand { get; init; }

    /// <summary>Its children are the tiles that still lie in the maze.</summary>
    public required Node Tiles { get; init; }

    protected override void OnEnable()
    {
        var manager = GameManager_Stack.gm;
        var goals = Tiles.Children.Count > 0 ? Tiles.Children.Select(tile => tile.Position) : Maze.Cells(Maze.Finish);
        var way = Maze.FirstSlide(new(manager.currentX, manager.currentZ), [.. goals.Select(goal => goal.XZ)]);
        Hand.Gesture = Gesture.Swipe(way, SwipeLength);
    }
}

namespace Sitework.Levels.TileSlideWall;

/// <summary>
/// The point that the camera trails: level with the worker and as far along the maze, but only part of the way from
/// the maze's middle to him across, so that the view keeps most of the maze's width.
/// </summary>
public sealed class SightPoint : Component
{
    /// <summary>The share of the worker's sideways distance from the middle that the point follows, 0 to 1.</summary>
    public const float Sideways = 0.3f;

    public required Node Worker { get; init; }

    protected override void OnFrame()
    {
        var across = Maths.Lerp(Maze.Middle.X, Worker.Position.X, Sideways);
        Node.Position = new(across, 0, Worker.Position.Z);
    }
}

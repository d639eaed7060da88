namespace Sitework.Playtest;

/// <summary>The player of a level in which a tool is dragged over a wall.</summary>
internal abstract class PlaneDragPlayer : Player
{
    private const float Speed = 800, RowHeight = 0.4f;

    /// <summary>The z of the wall's face.</summary>
    protected abstract float WallDepth { get; }

    /// <summary>
    /// Takes the tool where it is and works down the wall row by row, for as long as it holds the tool and finds
    /// something left to do.
    /// </summary>
    protected void WorkOver(Node tool, Func<IEnumerable<Node>> left, Func<bool> isHeld)
    {
        Hand.Press(Seen(tool.Position.WithZ(WallDepth)));
        Hand.Wait(0.15f);
        while (isHeld() && left().Select(spot => spot.Position).ToList() is [_, ..] spots)
        {
            var top = spots.Max(spot => spot.Y);
            var row = spots.FindAll(spot => spot.Y > top - RowHeight);
            var height = row.Average(spot => spot.Y);
            var ends = new[] { row.MinBy(spot => spot.X), row.MaxBy(spot => spot.X) };
            foreach (var end in ends.OrderBy(end => end.DistanceTo(tool.Position)))
                Hand.MoveTo(Seen(row.Count > 4 ? end.WithY(height) : end), Speed);
        }
        Hand.Release();
    }
}

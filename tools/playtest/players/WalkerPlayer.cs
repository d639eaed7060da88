namespace Sitework.Playtest;

/// <summary>Steers a walker who heads the way that the finger has been dragged from where it went down.</summary>
internal abstract class WalkerPlayer : Player
{
    private const float DragLength = 200;

    private static readonly Vector2 Grip = new(540, 600);

    protected abstract SteeredWalker Walker { get; }

    /// <summary>The yaw that a drag up the screen asks for.</summary>
    protected virtual float UpwardHeading => 0;

    /// <summary>Where the walker will be by the time that the hand can react.</summary>
    protected Vector3 Ahead => Walker.Node.Position + Walker.rb.Velocity * Hand.ReactionSeconds;

    /// <summary>
    /// Walks through the points in turn and lets go, at once if <paramref name="stop"/> comes to hold.
    /// </summary>
    /// <param name="within">How near is near enough. Under the walker's turning radius he may circle a point.</param>
    /// <returns>Whether he passed the last point.</returns>
    protected bool WalkAlong(
        IReadOnlyList<Vector3> points, float within, Func<bool>? stop = null, float atMostSeconds = 20)
    {
        var next = 0;
        Walk(() => points[next], IsDone, atMostSeconds);
        return next == points.Count;

        bool IsDone()
        {
            while (next < points.Count && Ahead.FlatDistanceTo(points[next]) <= within) next++;
            return next == points.Count || stop?.Invoke() == true;
        }
    }

    /// <summary>Heads for a goal, which may move, until something is so or for so long at most, and lets go.</summary>
    /// <returns>Whether it came to be so.</returns>
    protected bool Walk(Func<Vector3> goal, Func<bool> until, float atMostSeconds = 20)
    {
        if (until()) return true;

        Hand.Press(Grip);
        var origin = Hand.Position;
        Hand.MoveTo(Aim());
        var happened = Hand.Steer(Aim, until, atMostSeconds);
        Hand.Release();
        return happened;

        Vector2 Aim() =>
            origin + (Quaternion.About(Vector3.Up, -UpwardHeading) * (goal() - Ahead)).XZ.Normalized * DragLength;
    }
}

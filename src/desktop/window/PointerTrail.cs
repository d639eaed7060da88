namespace Sitework.Desktop;

/// <summary>The button going down or up, and where.</summary>
internal readonly record struct ButtonChange(bool Down, Vector2 At);

/// <summary>
/// What the mouse has done since the last picture, in screen units, to be dealt out to the next one's frames.
/// </summary>
internal sealed class PointerTrail
{
    private readonly Queue<ButtonChange> changes = new();
    private bool isDown;
    private bool isTouch;

    /// <summary>Where the mouse is now.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Notes the button's state. A press on the bars beside the screen touches nothing.</summary>
    public void SetButton(bool down, Vector2 at)
    {
        if (down == isDown) return;

        isDown = down;
        if (down) isTouch = Screen.Contains(at);
        if (isTouch) changes.Enqueue(new ButtonChange(down, at));
    }

    /// <summary>
    /// Feeds one frame. A press comes as early and a release as late as it can, with the drag spread between.
    /// </summary>
    /// <param name="framesLeft">The frames still to run for this picture, this one included.</param>
    public void Feed(InputFeed input, int framesLeft)
    {
        if (!changes.TryPeek(out var next)) MoveOneShare(input, Position, framesLeft);
        else if (!next.Down && framesLeft > changes.Count) MoveOneShare(input, next.At, framesLeft - changes.Count);
        else
        {
            changes.Dequeue();
            input.MoveTo(next.At);
            input.SetButton(next.Down);
        }
    }

    private static void MoveOneShare(InputFeed input, Vector2 goal, int shares) =>
        input.MoveTo(input.FedPosition.LerpTo(goal, 1f / shares));
}

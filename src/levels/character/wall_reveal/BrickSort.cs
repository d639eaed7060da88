namespace Sitework.Levels.WallReveal;

/// <summary>Builds a wall from the bottom up, two bricks at a time, for as long as the finger is held.</summary>
public sealed class BrickSort : Component
{
    private const int BricksAtOnce = 2;
    private const float SwingSeconds = 0.6f, RiseSeconds = 1;

    /// <summary>Holds the bricks as its children.</summary>
    public required Node brickParent;

    /// <summary>The camera, which rises with the wall.</summary>
    public required Node cameraTransform;

    /// <summary>The bricks, lowest first.</summary>
    public List<Node> sortedList = [];

    /// <summary>Whether the next pair may start.</summary>
    public bool canOpen = true;

    /// <summary>The next brick to show.</summary>
    public int brickIndex;

    public bool IsComplete => sortedList.Count > 0 && brickIndex >= sortedList.Count;

    protected override void OnFirstFrame()
    {
        var brickList = brickParent.Children.Select(brick => brick.Turned(yaw: 90).Hidden());
        sortedList = [.. brickList.OrderBy(brick => brick.Position.Y)];
    }

    protected override void OnFrame()
    {
        if (!Pointer.IsHeld || !canOpen || brickIndex >= sortedList.Count) return;

        Run(RevealPair());
        cameraTransform.TweenMoveY(sortedList[brickIndex].Position.Y, RiseSeconds);
    }

    private IEnumerator<Wait> RevealPair()
    {
        canOpen = false;
        yield return Wait.NextFrame;
        foreach (var brick in sortedList.Skip(brickIndex).Take(BricksAtOnce))
        {
            brick.Active = true;
            brick.TweenLocalRotate(Vector3.Zero, SwingSeconds);
        }
        (canOpen, brickIndex) = (true, brickIndex + BricksAtOnce);
    }
}

namespace Sitework.Engine;

/// <summary>
/// Where the window, a test or a scripted player puts the input of the coming frames. Positions are
/// <see cref="Screen"/> units. A frame takes one change of the button, so a quick click is never lost.
/// </summary>
public sealed class InputFeed
{
    private readonly Queue<(bool Down, Vector2 At)> buttonChanges = new();
    private readonly HashSet<Key> keysPressedSinceFrame = [];
    private bool fedButton;
    private float fedScroll;

    /// <summary>Where the pointer has last been put.</summary>
    public Vector2 FedPosition { get; private set; }

    internal Vector2 Position { get; private set; }

    internal Vector2 Moved { get; private set; }

    internal bool IsHeld { get; private set; }

    internal bool WasHeld { get; private set; }

    internal float Scrolled { get; private set; }

    internal HashSet<Key> KeysHeld { get; } = [];

    internal HashSet<Key> KeysPressed { get; } = [];

    public void MoveTo(Vector2 position) => FedPosition = position;

    public void SetButton(bool down)
    {
        if (down == fedButton) return;

        fedButton = down;
        buttonChanges.Enqueue((down, FedPosition));
    }

    public void Scroll(float notches) => fedScroll += notches;

    public void SetKey(Key key, bool down)
    {
        if (!down) KeysHeld.Remove(key);
        else if (KeysHeld.Add(key)) keysPressedSinceFrame.Add(key);
    }

    internal void BeginFrame()
    {
        var before = Position;
        WasHeld = IsHeld;
        (IsHeld, Position) = buttonChanges.TryDequeue(out var change) ? change : (IsHeld, FedPosition);

        // A finger that lands has not been dragged there.
        Moved = IsHeld && !WasHeld ? Vector2.Zero : Position - before;
        (Scrolled, fedScroll) = (fedScroll, 0);

        KeysPressed.Clear();
        foreach (var key in keysPressedSinceFrame) KeysPressed.Add(key);
        keysPressedSinceFrame.Clear();
    }
}

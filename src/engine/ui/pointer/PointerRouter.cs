namespace Sitework.Engine.UI;

/// <summary>Turns the pointer's state into calls on the handlers of the interface, once a frame.</summary>
internal sealed class PointerRouter(Game game)
{
    /// <summary>How far a press on a button must move to become a drag of the list that holds it.</summary>
    private const float HandOverDistance = 24;

    private Vector2 start;

    /// <summary>The object that a press would reach now.</summary>
    public Node? Hovered { get; private set; }

    /// <summary>The object that has the finger.</summary>
    public Node? Pressed { get; private set; }

    private Touch Touch => new(Pointer.Position, Pointer.Moved, start);

    /// <summary>The object itself or the nearest above it that has a live handler of that kind.</summary>
    public static Node? Nearest<T>(Node? node) where T : ITakesPointer
    {
        for (; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is T and Component { IsLive: true }) return node;
            }
        }
        return null;
    }

    public void Dispatch()
    {
        // A handler that has only just been switched on must not hear of a press before its first-frame call.
        if (Pointer.WentDown) game.Callbacks.RunFirstFrames(game);

        Hovered = Canvas.ReceiverAt(Pointer.Position);
        if (Pointer.WentDown) Press();
        else if (Pressed is not null && !game.Runs(Pressed)) Release();
        else if (Pointer.Moved != Vector2.Zero) Drag();

        if (Pointer.WentUp && Release() is { } released && released == Hovered)
            Send<ITakesClick>(released, static call => call.Handler.OnClick(call.Touch));
    }

    private void Press()
    {
        (Pressed, start) = (Hovered, Pointer.Position);
        Send<ITakesPress>(Pressed, static call => call.Handler.OnPress(call.Touch));
    }

    private void Drag()
    {
        if (Pressed is not { IsActiveInScene: true } || Nearest<ITakesDrag>(Pressed) is not { } dragged) return;

        if (dragged != Pressed)
        {
            if (start.DistanceTo(Pointer.Position) < HandOverDistance) return;

            Release();
            Pressed = dragged;
        }
        Send<ITakesDrag>(dragged, static call => call.Handler.OnDrag(call.Touch));
    }

    private Node? Release()
    {
        var released = Pressed;
        Pressed = null;
        Send<ITakesRelease>(released, static call => call.Handler.OnRelease(call.Touch));
        return released;
    }

    private void Send<T>(Node? node, Action<(T Handler, Touch Touch)> call)
    {
        // Handlers added during the call wait for the next event.
        var count = node?.Components.Count ?? 0;
        for (var i = 0; i < count && i < node!.Components.Count; i++)
        {
            if (node.Components[i] is T handler and Component { IsLive: true }) game.Guard((handler, Touch), call);
        }
    }
}

using Raylib_cs;

namespace Sitework.Desktop;

/// <summary>Polls the window's events and passes the mouse and the keys on to the game.</summary>
internal sealed class WindowInput
{
    private static readonly Dictionary<KeyboardKey, Key> Keys =
        Enum.GetValues<Key>().ToDictionary(key => Enum.Parse<KeyboardKey>(key.ToString()));

    public PointerTrail Pointer { get; } = new();

    public void Poll(InputFeed input)
    {
        var peeked = OperatingSystem.IsLinux() ? X11.PeekButtonChanges() : [];
        Raylib.PollInputEvents();

        var box = NativeWindow.Letterbox;
        foreach (var change in peeked) Pointer.SetButton(change.Down, box.ToScreen(change.At));
        Pointer.Position = box.ToScreen(Raylib.GetMousePosition() * NativeWindow.PixelsPerPoint);
        Pointer.SetButton(Raylib.IsMouseButtonDown(MouseButton.Left), Pointer.Position);
        input.Scroll(Raylib.GetMouseWheelMoveV().Y);

        // The queue of presses also holds the keys that are up again already.
        while ((KeyboardKey)Raylib.GetKeyPressed() is var pressed and not KeyboardKey.Null)
        {
            if (Keys.TryGetValue(pressed, out var key)) input.SetKey(key, down: true);
        }
        foreach (var (native, key) in Keys) input.SetKey(key, Raylib.IsKeyDown(native));
    }
}

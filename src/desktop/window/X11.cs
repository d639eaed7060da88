using System.Runtime.InteropServices;

namespace Sitework.Desktop;

/// <summary>What has to be asked of the X server directly, on Linux.</summary>
internal static unsafe partial class X11
{
    private const string Xlib = "libX11.so.6", Glx = "libGL.so.1";
    private const int ButtonPress = 4, ButtonRelease = 5, LeftButton = 1;

    private static readonly List<ButtonChange> Waiting = [];

    /// <summary>Tests for what Raylib would crash without.</summary>
    /// <exception cref="FatalException">A library is missing or no display answers.</exception>
    public static void Require()
    {
        foreach (var library in (string[])[Xlib, Glx])
        {
            if (!NativeLibrary.TryLoad(library, out _))
                throw new FatalException($"Sitework cannot open its window: {library} is not installed.");
        }

        // The connection stays open: a bare X server resets when its last client leaves, and would turn the window
        // away.
        if (XOpenDisplay(0) == 0)
            throw new FatalException("Sitework cannot open its window: there is no display (see DISPLAY).");
    }

    /// <summary>
    /// The left button's changes among the events that Raylib has yet to poll, in window pixels. Raylib keeps only
    /// the last state of a button, and so misses a click that begins and ends between two polls.
    /// </summary>
    public static ReadOnlySpan<ButtonChange> PeekButtonChanges()
    {
        Waiting.Clear();
        ButtonEvent unused;
        XCheckIfEvent(glXGetCurrentDisplay(), &unused, &Note, 0);
        return CollectionsMarshal.AsSpan(Waiting);
    }

    /// <summary>Is shown each queued event, and leaves it in the queue by answering 0.</summary>
    [UnmanagedCallersOnly]
    private static int Note(nint display, ButtonEvent* queued, nint argument)
    {
        if (*queued is { Type: ButtonPress or ButtonRelease, Button: LeftButton })
            Waiting.Add(new ButtonChange(queued->Type == ButtonPress, new Vector2(queued->X, queued->Y)));
        return 0;
    }

    [LibraryImport(Xlib)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Xlib)]
    private static partial void XCheckIfEvent(
        nint display, ButtonEvent* found, delegate* unmanaged<nint, ButtonEvent*, nint, int> matches, nint argument);

    [LibraryImport(Glx)]
    private static partial nint glXGetCurrentDisplay();

    /// <summary>The fields that we read of an X event, as a 64-bit process has them.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct ButtonEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(64)] public int X;
        [FieldOffset(68)] public int Y;
        [FieldOffset(84)] public int Button;
    }
}

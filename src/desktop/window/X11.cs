using System.Runtime.InteropServices;

namespace Sitework.Desktop;

/// <summary>What has to be asked of the X server directly, on Linux.</summary>
internal static partial class X11
{
    private const string Xlib = "libX11.so.6", Glx = "libGL.so.1";

    /// <summary>Tests for what Raylib would crash without.</summary>
    /// <exception cref="FatalException">A library is missing or no display answers.</exception>
    public static void Require()
    {
        foreach (var library in (string[])[Xlib, Glx])
        {
            if (!NativeLibrary.TryLoad(library, out _))
                throw new FatalException($"Sitework cannot open its window: {library} is not installed.");
        }

        var display = XOpenDisplay(0);
        if (display == 0) throw new FatalException("Sitework cannot open its window: there is no display (see DISPLAY).");

        XCloseDisplay(display);
    }

    [LibraryImport(Xlib)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Xlib)]
    private static partial void XCloseDisplay(nint display);
}

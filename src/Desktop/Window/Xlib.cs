/*
 * Binds the libX11 functions that read a window property, and tests whether an X server can be
 * reached. A caller opens a display, passes that handle to the other calls, and closes it at the
 * end.
 */
using System.Runtime.InteropServices;

namespace Morrowcairn.Desktop;

/// <summary>The few calls of the X11 client library that the window needs beyond what its own library offers; the bench shares them.</summary>
public static unsafe partial class Xlib
{
    public const string Library = "libX11.so.6";

    public static bool HasDisplay()
    {
        // Loading by hand first turns a missing library into false, where XOpenDisplay would
        // throw.
        if (!NativeLibrary.TryLoad(Library, out _))
            return false;
        var display = XOpenDisplay(0);
        if (display != 0)
            _ = XCloseDisplay(display);
        return display != 0;
    }

    [LibraryImport(Library)]
    public static partial nint XOpenDisplay(nint name);

    [LibraryImport(Library)]
    public static partial int XCloseDisplay(nint display);

    [LibraryImport(Library)]
    public static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial nuint XInternAtom(nint display, string name, int onlyIfExists);

    /// <summary>
    /// Returns 0 on success; offset and length count 32-bit units, and the caller releases data
    /// with XFree.
    /// </summary>
    [LibraryImport(Library)]
    public static partial int XGetWindowProperty(nint display, nuint window, nuint property, nint offset, nint length, int delete, nuint type, out nuint actualType, out int format, out nuint count, out nuint remaining, out nint data);

    [LibraryImport(Library)]
    public static partial int XFree(nint data);
}

/*
 * Asks the operating system for the desktop's usable rectangle through one native call on Windows
 * and through a root window property on Linux. Find picks the route, and null is the answer when
 * the system gives none, so a caller needs its own fallback.
 */
using System.Runtime.InteropServices;
using static Morrowcairn.Desktop.Xlib;

namespace Morrowcairn.Desktop;

/// <summary>The part of the desktop that panels and task bars leave to windows, where the system says.</summary>
internal static unsafe partial class WorkArea
{
    private const string User32 = "user32.dll";
    private const uint GetWorkArea = 0x30;

    public static Rect? Find()
    {
        // The native library binds on the first call into it, so a missing one shows up here as an
        // exception and becomes null.
        try
        {
            return OperatingSystem.IsWindows() ? OnWindows() : OperatingSystem.IsLinux() ? OnX11() : null;
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    private static Rect? OnWindows()
    {
        var area = stackalloc int[4];
        // The system fills in left, top, right, bottom, while Rect takes a width and height: 60,
        // 0, 1920, 1080 becomes 1860 wide.
        return SystemParametersInfoW(GetWorkArea, 0, area, 0) ? new Rect(area[0], area[1], area[2] - area[0], area[3] - area[1]) : null;
    }

    private static Rect? OnX11()
    {
        var display = XOpenDisplay(0);
        if (display == 0)
            return null;
        try
        {
            // Four longs a desktop; without a window manager there is none.
            var property = XInternAtom(display, "_NET_WORKAREA", 1);
            if (property == 0 || XGetWindowProperty(display, XDefaultRootWindow(display), property, 0, 4, 0, 0, out _, out _, out var count, out _, out var data) != 0 || data == 0)
                return null;
            var area = (nint*)data;
            // Copied out before XFree, since area points into that memory.
            Rect? found = count >= 4 && area[2] > 0 && area[3] > 0 ? new Rect(area[0], area[1], area[2], area[3]) : null;
            _ = XFree(data);
            return found;
        }
        finally
        {
            _ = XCloseDisplay(display);
        }
    }

    [LibraryImport(User32)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SystemParametersInfoW(uint action, uint parameter, int* value, uint update);
}

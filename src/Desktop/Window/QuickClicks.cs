using System.Runtime.InteropServices;
using static Morrowcairn.Desktop.Xlib;

namespace Morrowcairn.Desktop;

/// <summary>
/// The window library reports only the button's state at each frame, so it loses a click that begins and ends between
/// two frames, as a touchpad's tap does under X11. This listens to the server's raw releases to make up for those.
/// </summary>
internal sealed unsafe partial class QuickClicks
{
    private const string XInput = "libXi.so.6";
    private const int RawButtonRelease = 16;
    private const int AllMasterDevices = 1;

    private readonly nint _display;
    private bool _wasDown;
    private bool _sawPress;
    private bool _missed;

    public QuickClicks()
    {
        if (!NativeLibrary.TryLoad(Library, out _) || !NativeLibrary.TryLoad(XInput, out _) || (_display = XOpenDisplay(0)) == 0)
            throw new StartupException(StartupAdvice.NoDisplay, canShow: false);
        var (major, minor, bits) = (2, 2, 1 << RawButtonRelease);
        var mask = new EventMask(AllMasterDevices, sizeof(int), (nint)(&bits));
        if (XIQueryVersion(_display, &major, &minor) == 0)
            _ = XISelectEvents(_display, XDefaultRootWindow(_display), &mask, 1);
    }

    /// <summary>Must run before the window polls its own events, which then include all that is heard here.</summary>
    public void Listen()
    {
        var cookie = stackalloc Cookie[4];
        while (XPending(_display) > 0)
        {
            _ = XNextEvent(_display, cookie);
            if (XGetEventData(_display, cookie) == 0)
                continue;
            if (cookie->EventType == RawButtonRelease && cookie->Data->Button == 1)
                (_missed, _sawPress) = (!_sawPress, false);
            XFreeEventData(_display, cookie);
        }
    }

    public bool TakeMissedClick(bool isDown)
    {
        _sawPress |= isDown && !_wasDown;
        var missed = _missed;
        (_wasDown, _missed) = (isDown, false);
        return missed;
    }

    [LibraryImport(Library)]
    private static partial int XPending(nint display);

    [LibraryImport(Library)]
    private static partial int XNextEvent(nint display, Cookie* into);

    [LibraryImport(Library)]
    private static partial int XGetEventData(nint display, Cookie* cookie);

    [LibraryImport(Library)]
    private static partial void XFreeEventData(nint display, Cookie* cookie);

    [LibraryImport(XInput)]
    private static partial int XIQueryVersion(nint display, int* major, int* minor);

    [LibraryImport(XInput)]
    private static partial int XISelectEvents(nint display, nuint window, EventMask* masks, int count);

    private readonly record struct EventMask(int Device, int Length, nint Bits);

    // The fields that we read of XGenericEventCookie and XIRawEvent, on a 64-bit system. An XEvent is 192 bytes.
    [StructLayout(LayoutKind.Explicit, Size = 56)]
    private struct Cookie
    {
        [FieldOffset(36)]
        public int EventType;

        [FieldOffset(48)]
        public RawEvent* Data;
    }

    [StructLayout(LayoutKind.Explicit)]
    private struct RawEvent
    {
        [FieldOffset(56)]
        public int Button;
    }
}

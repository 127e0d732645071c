using System.Runtime.InteropServices;

namespace Velmora.Engine.Input;

/// <summary>
/// Counts left-button presses as the X server sends them, on a connection of its own. The window
/// library keeps only the button's latest state, so a click pressed and let go between two of its
/// polls (a tap on a touchpad, a scripted click) leaves no trace there; the server's raw press
/// events are kept one by one. Raw events are sent whatever window the pointer is over, so the
/// caller takes a press only while its window has the focus and the pointer.
/// </summary>
internal sealed unsafe partial class X11ButtonPresses : IDisposable
{
    private const int kGenericEvent = 35;
    private const int kRawButtonPress = 15;
    private const int kAllMasterDevices = 1;
    private const int kLeftButton = 1;
    // XEvent is a union of at most 24 longs.
    private const int kEventSize = 24 * 8;

    private readonly IntPtr _display;
    private readonly int _opcode;
    private bool _disposed;

    private X11ButtonPresses(IntPtr display, int opcode)
    {
        _display = display;
        _opcode = opcode;
    }

    /// <summary>The press counter, or null where there is no X server with input events version 2.2 (Windows, macOS, Wayland only).</summary>
    public static X11ButtonPresses? TryOpen()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return null;
        try
        {
            var display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero) return null;
            int major = 2, minor = 2;
            if (!XQueryExtension(display, "XInputExtension", out int opcode, out _, out _) || XIQueryVersion(display, ref major, ref minor) != 0)
            {
                XCloseDisplay(display);
                return null;
            }
            byte* mask = stackalloc byte[4];
            mask[kRawButtonPress >> 3] = (byte)(1 << (kRawButtonPress & 7));
            var selection = new XIEventMask { DeviceId = kAllMasterDevices, MaskLength = 4, Mask = mask };
            XISelectEvents(display, XDefaultRootWindow(display), &selection, 1);
            XFlush(display);
            return new X11ButtonPresses(display, opcode);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Left-button presses the server has sent since the last call.</summary>
    public int TakePresses()
    {
        if (_disposed) return 0;
        int presses = 0;
        byte* ev = stackalloc byte[kEventSize];
        while (XPending(_display) > 0)
        {
            XNextEvent(_display, ev);
            var cookie = (XGenericEventCookie*)ev;
            if (cookie->Head.Type != kGenericEvent || cookie->Head.Extension != _opcode) continue;
            if (!XGetEventData(_display, cookie)) continue;
            if (cookie->Head.EvType == kRawButtonPress && ((XIRawEventHead*)cookie->Data)->Detail == kLeftButton) presses++;
            XFreeEventData(_display, cookie);
        }
        return presses;
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        XCloseDisplay(_display);
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XIEventMask
    {
        public int DeviceId;
        public int MaskLength;
        public byte* Mask;
    }

    // What every extension event starts with.
    [StructLayout(LayoutKind.Sequential)]
    private struct XGenericEventHead
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public IntPtr Display;
        public int Extension;
        public int EvType;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XGenericEventCookie
    {
        public XGenericEventHead Head;
        public uint Cookie;
        public void* Data;
    }

    // The leading fields of XIRawEvent, up to the button number.
    [StructLayout(LayoutKind.Sequential)]
    private struct XIRawEventHead
    {
        public XGenericEventHead Head;
        public nuint Time;
        public int DeviceId;
        public int SourceId;
        public int Detail;
    }

    private const string kX11 = "libX11.so.6";
    private const string kXi = "libXi.so.6";

    [LibraryImport(kX11)] private static partial IntPtr XOpenDisplay(IntPtr name);
    [LibraryImport(kX11)] private static partial int XCloseDisplay(IntPtr display);
    [LibraryImport(kX11)] private static partial IntPtr XDefaultRootWindow(IntPtr display);
    [LibraryImport(kX11)] private static partial int XFlush(IntPtr display);
    [LibraryImport(kX11)] private static partial int XPending(IntPtr display);
    [LibraryImport(kX11)] private static partial int XNextEvent(IntPtr display, byte* ev);

    [LibraryImport(kX11, StringMarshalling = StringMarshalling.Utf8)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool XQueryExtension(IntPtr display, string name, out int opcode, out int firstEvent, out int firstError);

    [LibraryImport(kX11)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool XGetEventData(IntPtr display, XGenericEventCookie* cookie);

    [LibraryImport(kX11)] private static partial void XFreeEventData(IntPtr display, XGenericEventCookie* cookie);
    [LibraryImport(kXi)] private static partial int XIQueryVersion(IntPtr display, ref int major, ref int minor);
    [LibraryImport(kXi)] private static partial int XISelectEvents(IntPtr display, IntPtr window, XIEventMask* masks, int count);
}

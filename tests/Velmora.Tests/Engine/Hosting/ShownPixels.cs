using System.Runtime.InteropServices;

namespace Velmora.Tests.Engine.Hosting;

/// <summary>
/// Reads what the X server shows at a point of the screen, after the window's buffers were swapped: not the back
/// buffer the game's own screenshot reads, so a picture that is drawn right but presented wrong is caught as well.
/// </summary>
internal static class ShownPixels
{
    /// <summary>The colour on screen at (x, y), or null where there is no X server to ask.</summary>
    public static (byte R, byte G, byte B)? At(int x, int y)
    {
        var display = XOpenDisplay(IntPtr.Zero);
        if (display == IntPtr.Zero) return null;
        try
        {
            // Waits until the server has handled everything sent so far, including other clients' earlier swaps.
            XSync(display, 0);
            var image = XGetImage(display, XDefaultRootWindow(display), x, y, 1, 1, ulong.MaxValue, kZPixmap);
            if (image == IntPtr.Zero) return null;
            try
            {
                // XImage starts with four ints (width, height, xoffset, format), then the data pointer. A 24-bit
                // screen stores a pixel as 32 bits, blue in the lowest byte.
                var data = Marshal.ReadIntPtr(image, 16);
                uint pixel = (uint)Marshal.ReadInt32(data);
                return ((byte)(pixel >> 16), (byte)(pixel >> 8), (byte)pixel);
            }
            finally
            {
                XFree(Marshal.ReadIntPtr(image, 16));
                XFree(image);
            }
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    private const int kZPixmap = 2;

    [DllImport("libX11.so.6")] private static extern IntPtr XOpenDisplay(IntPtr name);
    [DllImport("libX11.so.6")] private static extern int XCloseDisplay(IntPtr display);
    [DllImport("libX11.so.6")] private static extern int XSync(IntPtr display, int discard);
    [DllImport("libX11.so.6")] private static extern ulong XDefaultRootWindow(IntPtr display);
    [DllImport("libX11.so.6")] private static extern int XFree(IntPtr data);
    [DllImport("libX11.so.6")]
    private static extern IntPtr XGetImage(IntPtr display, ulong drawable, int x, int y, uint width, uint height, ulong planeMask, int format);
}

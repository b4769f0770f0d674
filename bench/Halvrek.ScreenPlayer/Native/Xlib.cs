/*
 * Binds the native calls that read the screen and send keys, buttons and pointer moves. Calls on a
 * display take the handle from XOpenDisplay, which is good until XCloseDisplay. Xlib queues
 * requests, so a faked event needs XFlush after it to go out promptly.
 */
using System.Runtime.InteropServices;

namespace Halvrek.ScreenPlayer.Native;

/// <summary>The few libX11 and XTest calls the player needs: grabbing the screen and faking a hand's input.</summary>
internal static partial class Xlib
{
    private const string X11 = "libX11.so.6";
    private const string XTest = "libXtst.so.6";

    public const int ZPixmap = 2;
    public const ulong AllPlanes = ulong.MaxValue;

    /// <summary>
    /// Returns 0 when the display cannot be opened, so check the handle before any other call.
    /// </summary>
    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint XOpenDisplay(string? name);

    [LibraryImport(X11)]
    public static partial int XCloseDisplay(nint display);

    [LibraryImport(X11)]
    public static partial nint XDefaultRootWindow(nint display);

    /// <summary>
    /// Returns a pointer to an XImage, or 0 on failure; release it with XDestroyImage, which frees
    /// the pixels too.
    /// </summary>
    [LibraryImport(X11)]
    public static partial nint XGetImage(nint display, nint drawable, int x, int y, uint width, uint height, ulong planeMask, int format);

    [LibraryImport(X11)]
    public static partial int XDestroyImage(nint image);

    [LibraryImport(X11)]
    public static partial int XFlush(nint display);

    /// <summary>
    /// X's Bool is a C int, hence the four-byte marshalling.
    /// </summary>
    [LibraryImport(X11)]
    public static partial int XChangePointerControl(nint display, [MarshalAs(UnmanagedType.Bool)] bool doAcceleration,
        [MarshalAs(UnmanagedType.Bool)] bool doThreshold, int numerator, int denominator, int threshold);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint XStringToKeysym(string name);

    /// <summary>
    /// Returns 0 when no key carries the keysym.
    /// </summary>
    [LibraryImport(X11)]
    public static partial byte XKeysymToKeycode(nint display, nint keysym);

    [LibraryImport(XTest)]
    public static partial int XTestFakeRelativeMotionEvent(nint display, int dx, int dy, ulong delay);

    /// <summary>
    /// Screen -1 means the one the pointer is on.
    /// </summary>
    [LibraryImport(XTest)]
    public static partial int XTestFakeMotionEvent(nint display, int screen, int x, int y, ulong delay);

    [LibraryImport(XTest)]
    public static partial int XTestFakeButtonEvent(nint display, uint button, [MarshalAs(UnmanagedType.Bool)] bool isPress, ulong delay);

    [LibraryImport(XTest)]
    public static partial int XTestFakeKeyEvent(nint display, uint keycode, [MarshalAs(UnmanagedType.Bool)] bool isPress, ulong delay);
}

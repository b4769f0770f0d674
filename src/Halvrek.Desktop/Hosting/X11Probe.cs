using System.Runtime.InteropServices;

namespace Halvrek.Desktop.Hosting;

/// <summary>
/// Opens and closes a connection to the X display. The window library's X11 backend does not survive a
/// display it cannot open, so the host asks first and says so plainly instead.
/// </summary>
public static partial class X11Probe
{
    private const string Library = "libX11.so.6";

    [LibraryImport(Library)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(nint display);

    /// <summary>True when the display named by DISPLAY accepts a connection; false too when X11 is not installed.</summary>
    public static bool CanOpenDisplay()
    {
        try
        {
            var display = XOpenDisplay(0);
            if (display == 0) return false;
            XCloseDisplay(display);
            return true;
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }
}

using System.Runtime.InteropServices;

namespace Halvrek.Desktop.Hosting;

/// <summary>
/// A connection of our own to the X display, opened before the window library's. It tells plainly when there is no
/// display to open, and it is held until the window is up: on a server with no other client, closing the last
/// connection resets the server, and the window library would then meet a display that is gone.
/// </summary>
public sealed partial class X11Display : IDisposable
{
    private const string Library = "libX11.so.6";

    private nint display;

    private X11Display(nint display) => this.display = display;

    /// <summary>The connection, for the calls of other X libraries; 0 once closed.</summary>
    internal nint Handle => display;

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(nint display);

    /// <summary>Connects to <paramref name="name"/> (DISPLAY); on failure <paramref name="problem"/> says why in one line.</summary>
    public static X11Display? TryOpen(string? name, out string problem)
    {
        problem = "";
        try
        {
            var connection = XOpenDisplay(string.IsNullOrWhiteSpace(name) ? null : name);
            if (connection != 0) return new X11Display(connection);
            problem = $"cannot open the display {name}: no X server accepts a connection there; check DISPLAY or run under xvfb-run";
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            problem = $"cannot open a window: {Library} is missing (see the README for what the machine needs)";
        }
        return null;
    }

    public void Dispose()
    {
        if (display == 0) return;
        XCloseDisplay(display);
        display = 0;
    }
}

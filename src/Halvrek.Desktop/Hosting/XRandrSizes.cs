using System.Runtime.InteropServices;
using Halvrek.Engine;

namespace Halvrek.Desktop.Hosting;

/// <summary>The sizes X's RandR extension offers for the display's first screen; none where there is no X or no RandR.</summary>
public static unsafe partial class XRandrSizes
{
    private const string X11 = "libX11.so.6";
    private const string Randr = "libXrandr.so.2";

    [StructLayout(LayoutKind.Sequential)]
    private struct ScreenSize
    {
        public int Width, Height, MillimetreWidth, MillimetreHeight;
    }

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(X11)]
    private static partial int XDefaultScreen(nint display);

    [LibraryImport(Randr)]
    private static partial ScreenSize* XRRSizes(nint display, int screen, out int count);

    public static IReadOnlyList<Resolution> Read(string? displayName)
    {
        if (!OperatingSystem.IsLinux()) return [];
        try
        {
            var display = XOpenDisplay(string.IsNullOrWhiteSpace(displayName) ? null : displayName);
            if (display == 0) return [];
            try
            {
                var sizes = XRRSizes(display, XDefaultScreen(display), out var count);
                var found = new Resolution[sizes == null ? 0 : count];
                for (var i = 0; i < found.Length; i++) found[i] = new Resolution(sizes[i].Width, sizes[i].Height);
                return found;
            }
            finally
            {
                XCloseDisplay(display);
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Info($"The monitor's own modes are unknown ({e.Message}); the usual sizes that fit it are offered.");
            return [];
        }
    }
}

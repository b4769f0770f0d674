/*
 * Opens a short-lived X connection, asks RandR for the default screen's sizes and copies them out
 * before that connection closes. Expected failures give an empty list, for which
 * MonitorResolutions.Offered falls back to the usual sizes.
 */
using System.Runtime.InteropServices;
using Halvrek.Engine;

namespace Halvrek.Desktop.Hosting;

/// <summary>The sizes X's RandR extension offers for the display's first screen; none where there is no X or no RandR.</summary>
public static unsafe partial class XRandrSizes
{
    private const string Randr = "libXrandr.so.2";

    [StructLayout(LayoutKind.Sequential)]
    private struct ScreenSize
    {
        /// <summary>
        /// Indexing the native array steps by this struct's size, so all four ints must stay, in
        /// this order, though only two are read.
        /// </summary>
        public int Width, Height, MillimetreWidth, MillimetreHeight;
    }

    [LibraryImport("libX11.so.6")]
    private static partial int XDefaultScreen(nint display);

    [LibraryImport(Randr)]
    private static partial ScreenSize* XRRSizes(nint display, int screen, out int count);

    public static IReadOnlyList<Resolution> Read(string? displayName)
    {
        if (!OperatingSystem.IsLinux()) return [];
        try
        {
            using var connection = X11Display.TryOpen(displayName, out _);
            if (connection == null) return [];
            var sizes = XRRSizes(connection.Handle, XDefaultScreen(connection.Handle), out var count);
            // A null pointer gives an empty array, whatever the count says.
            var found = new Resolution[sizes == null ? 0 : count];
            for (var i = 0; i < found.Length; i++) found[i] = new Resolution(sizes[i].Width, sizes[i].Height);
            return found;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // A missing libXrandr lands here; TryOpen handles a missing libX11 itself and returns
            // null.
            Log.Info($"The monitor's own modes are unknown ({e.Message}); the usual sizes that fit it are offered.");
            return [];
        }
    }
}

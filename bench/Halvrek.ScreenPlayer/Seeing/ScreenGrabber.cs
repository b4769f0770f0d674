/*
 * Opens one X display connection and holds it until Dispose. Grab fetches the root window from its
 * top left corner, at the size given to the constructor, as a native image. Copy turns its 32-bit
 * pixels into the packed RGB rows of a Picture, and the image is released whether or not the copy
 * succeeds.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Halvrek.ScreenPlayer.Native;

namespace Halvrek.ScreenPlayer.Seeing;

/// <summary>Grabs the whole screen of one X display, the picture a person at that screen sees.</summary>
internal sealed class ScreenGrabber : IDisposable
{
    private readonly nint display;
    private readonly nint root;
    private readonly int width;
    private readonly int height;

    public ScreenGrabber(string displayName, int width, int height)
    {
        display = Xlib.XOpenDisplay(displayName);
        if (display == 0) throw new InvalidOperationException($"cannot open X display {displayName}");
        root = Xlib.XDefaultRootWindow(display);
        (this.width, this.height) = (width, height);
    }

    public Picture Grab()
    {
        var image = Xlib.XGetImage(display, root, 0, 0, (uint)width, (uint)height, Xlib.AllPlanes, Xlib.ZPixmap);
        if (image == 0) throw new InvalidOperationException("XGetImage returned no image");
        try
        {
            // The copy must finish before the finally block runs, because it reads pixel memory
            // that XDestroyImage frees.
            return Copy(Marshal.PtrToStructure<XImageLayout>(image));
        }
        finally
        {
            Xlib.XDestroyImage(image);
        }
    }

    private static unsafe Picture Copy(XImageLayout layout)
    {
        if (layout.BitsPerPixel != 32)
            throw new InvalidOperationException($"the screen has {layout.BitsPerPixel} bits a pixel; only 32 is read");
        // A mask of 0xFF0000 has 16 trailing zero bits, so its channel is byte 2 of each pixel.
        var (red, green, blue) = (ByteOf(layout.RedMask), ByteOf(layout.GreenMask), ByteOf(layout.BlueMask));
        var rgb = new byte[layout.Width * layout.Height * 3];
        var source = (byte*)layout.Data;
        for (var y = 0; y < layout.Height; y++)
        {
            // Rows are stepped by BytesPerLine, not Width * 4, as they may end in padding; the
            // long cast keeps the offset from overflowing an int.
            var row = source + (long)y * layout.BytesPerLine;
            var to = y * layout.Width * 3;
            for (var x = 0; x < layout.Width; x++, to += 3)
            {
                var pixel = row + x * 4;
                rgb[to] = pixel[red];
                rgb[to + 1] = pixel[green];
                rgb[to + 2] = pixel[blue];
            }
        }
        return new Picture(layout.Width, layout.Height, rgb);
    }

    /// <summary>Which byte of a little-endian 32-bit pixel a channel's mask covers.</summary>
    private static int ByteOf(ulong mask) => BitOperations.TrailingZeroCount(mask) / 8;

    public void Dispose() => Xlib.XCloseDisplay(display);
}

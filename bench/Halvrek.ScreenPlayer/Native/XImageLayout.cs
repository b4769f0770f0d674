using System.Runtime.InteropServices;

namespace Halvrek.ScreenPlayer.Native;

/// <summary>
/// The head of Xlib's XImage on x86-64, as far as the player reads it. The longs after bits_per_pixel start at 56:
/// the compiler pads the int at 48 to the next 8-byte boundary.
/// </summary>
[StructLayout(LayoutKind.Explicit)]
internal struct XImageLayout
{
    [FieldOffset(0)] public int Width;
    [FieldOffset(4)] public int Height;
    [FieldOffset(16)] public nint Data;
    [FieldOffset(24)] public int ByteOrder;
    [FieldOffset(40)] public int Depth;
    [FieldOffset(44)] public int BytesPerLine;
    [FieldOffset(48)] public int BitsPerPixel;
    [FieldOffset(56)] public ulong RedMask;
    [FieldOffset(64)] public ulong GreenMask;
    [FieldOffset(72)] public ulong BlueMask;
}

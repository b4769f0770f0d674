using System.Runtime.InteropServices;

namespace Halvrek.Desktop.Rendering;

/// <summary>
/// The name of the graphics device and OpenGL version the window draws with, asked of the system's OpenGL library
/// (the window's context must be current): for the log and for crash reports.
/// </summary>
public static unsafe class GraphicsDeviceName
{
    private const uint RendererName = 0x1F01;
    private const uint VersionName = 0x1F02;
    public const string Unknown = "unknown";

    public static string Read()
    {
        var library = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        if (!NativeLibrary.TryLoad(library, out var handle)) return Unknown;
        if (!NativeLibrary.TryGetExport(handle, "glGetString", out var address)) return Unknown;
        var getString = (delegate* unmanaged<uint, byte*>)address;
        var renderer = Marshal.PtrToStringUTF8((nint)getString(RendererName));
        var version = Marshal.PtrToStringUTF8((nint)getString(VersionName));
        return renderer == null ? Unknown : $"{renderer}, OpenGL {version}";
    }
}

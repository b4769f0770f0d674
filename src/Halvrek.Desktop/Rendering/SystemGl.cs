/*
 * Binds a handful of system OpenGL entry points under one made-up library name, which a resolver
 * turns into the platform's real library when a call is first bound. The static constructor
 * registers that resolver before any of the calls can run, so callers need no set-up beyond a
 * current context. The calls act on whatever the context has bound at that moment, as when
 * SunShadowMap binds its depth texture, sets its parameters and unbinds it.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace Halvrek.Desktop.Rendering;

/// <summary>
/// The few OpenGL calls the native library does not offer (the renderer's name, the stencil test, a depth
/// texture's comparison), taken from
/// the system's OpenGL library of the platform; the window's context must be current.
/// </summary>
public static partial class SystemGl
{
    private const string Library = "halvrek-system-gl";

    public const int Renderer = 0x1F01;
    public const int StencilTest = 0x0B90;
    public const int StencilBufferBit = 0x0400;
    public const int DepthBufferBit = 0x0100;
    public const int Texture2D = 0x0DE1;
    public const int TextureMagFilter = 0x2800;
    public const int TextureMinFilter = 0x2801;
    public const int Linear = 0x2601;
    public const int TextureCompareMode = 0x884C;
    public const int TextureCompareFunc = 0x884D;
    public const int CompareRefToTexture = 0x884E;
    public const int LessOrEqual = 0x0203;
    public const int Equal = 0x0202;
    public const int Keep = 0x1E00;
    public const int Increment = 0x1E02;

    /// <summary>
    /// The runtime accepts one resolver per assembly and throws on a second registration, so
    /// another library needing one must be handled inside Resolve.
    /// </summary>
    static SystemGl() => NativeLibrary.SetDllImportResolver(typeof(SystemGl).Assembly, Resolve);

    private static nint Resolve(string name, Assembly assembly, DllImportSearchPath? searchPath)
    {
        // Returning 0 hands the name back to the runtime's normal search, which keeps other native
        // imports of this assembly working.
        if (name != Library) return 0;
        var path = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        // A failed load also gives 0; the normal search then looks for the made-up name, and the
        // caller gets the DllNotFoundException that SunShadowMap catches.
        return NativeLibrary.TryLoad(path, out var handle) ? handle : 0;
    }

    [LibraryImport(Library, EntryPoint = "glGetString")]
    public static partial nint GetString(int name);

    [LibraryImport(Library, EntryPoint = "glClear")]
    public static partial void Clear(int mask);

    [LibraryImport(Library, EntryPoint = "glEnable")]
    public static partial void Enable(int capability);

    [LibraryImport(Library, EntryPoint = "glDisable")]
    public static partial void Disable(int capability);

    [LibraryImport(Library, EntryPoint = "glStencilFunc")]
    public static partial void StencilFunc(int function, int reference, uint mask);

    [LibraryImport(Library, EntryPoint = "glStencilOp")]
    public static partial void StencilOp(int fail, int depthFail, int pass);

    [LibraryImport(Library, EntryPoint = "glBindTexture")]
    public static partial void BindTexture(int target, uint texture);

    [LibraryImport(Library, EntryPoint = "glTexParameteri")]
    public static partial void TexParameter(int target, int name, int value);
}

using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Halvrek.Desktop.Audio;

/// <summary>
/// Hands the sound library's error reports to a handler that drops them, so a machine without a sound card does
/// not print a screenful of library errors at every start; the game says once itself that it runs silent.
/// Without the library (not Linux, or no sound library installed) there is nothing to silence.
/// </summary>
public static unsafe class AlsaErrorSilencer
{
    private const string Library = "libasound.so.2";

    /// <summary>True when the handler was installed.</summary>
    public static bool Install()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Library, out var library)) return false;
        if (!NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)) return false;
        var set = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<sbyte*, int, sbyte*, int, sbyte*, void>, int>)setHandler;
        return set(&Ignore) == 0;
    }

    // The library calls this with a printf-style tail of arguments; a handler that reads none of them may ignore it.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(sbyte* file, int line, sbyte* function, int error, sbyte* format) { }
}

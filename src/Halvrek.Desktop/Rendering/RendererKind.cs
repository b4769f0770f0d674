using System.Runtime.InteropServices;
using Halvrek.Engine;

namespace Halvrek.Desktop.Rendering;

/// <summary>
/// Which graphics preset the window's OpenGL renderer keeps within a 60 Hz frame: a software rasteriser draws
/// every pixel on the processor and gets the cheapest, a graphics card the richest.
/// </summary>
public static class RendererKind
{
    /// <summary>Names that software rasterisers give themselves, matched anywhere in the renderer's name, ignoring case.</summary>
    private static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "swrast", "software", "swiftshader", "gdi generic", "basic render"];

    /// <summary>The preset for a renderer of this name; an unknown (empty) name gets the middle one.</summary>
    public static GraphicsPreset PresetFor(string rendererName)
    {
        if (rendererName.Length == 0) return GraphicsPreset.Medium;
        foreach (var name in SoftwareNames)
            if (rendererName.Contains(name, StringComparison.OrdinalIgnoreCase)) return GraphicsPreset.Low;
        return GraphicsPreset.High;
    }

    /// <summary>The current context's renderer name; empty where it cannot be read.</summary>
    public static string CurrentName()
    {
        try
        {
            return Marshal.PtrToStringUTF8(SystemGl.GetString(SystemGl.Renderer)) ?? "";
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Info($"The OpenGL renderer's name could not be read ({e.Message}); the medium graphics preset is the default.");
            return "";
        }
    }
}

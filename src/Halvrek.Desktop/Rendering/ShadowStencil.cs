using Halvrek.Engine;

namespace Halvrek.Desktop.Rendering;

/// <summary>
/// Lets each pixel be darkened by one shadow only, however many shadows overlap there: while it is on, a shadow
/// fragment passes only where none has been drawn since <see cref="Begin"/>, and marks its pixel. Where the
/// system's stencil calls cannot be reached, shadows still draw and only their overlaps come out darker.
/// </summary>
public static class ShadowStencil
{
    private static bool unavailable;

    /// <summary>Clears the marks and turns the test on.</summary>
    public static void Begin()
    {
        if (unavailable) return;
        try
        {
            SystemGl.Clear(SystemGl.StencilBufferBit);
            SystemGl.StencilFunc(SystemGl.Equal, 0, 0xFF);
            SystemGl.StencilOp(SystemGl.Keep, SystemGl.Keep, SystemGl.Increment);
            SystemGl.Enable(SystemGl.StencilTest);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            unavailable = true;
            Log.Info($"Overlapping shadows darken twice: the stencil calls could not be reached ({e.Message}).");
        }
    }

    public static void End()
    {
        if (!unavailable) SystemGl.Disable(SystemGl.StencilTest);
    }
}

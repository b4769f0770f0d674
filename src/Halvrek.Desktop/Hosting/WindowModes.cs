using Halvrek.Engine;
using Raylib_cs;

namespace Halvrek.Desktop.Hosting;

/// <summary>
/// Brings the window to the game's <see cref="HostSettings"/>: fullscreen (borderless), vertical sync and the
/// frame-rate cap. It starts from how the window was opened and acts only once the settings have changed, so an
/// engine whose settings nobody touched (the benchmark's) leaves the window as it was opened.
/// </summary>
public sealed class WindowModes(WindowSettings opened)
{
    private bool fullscreen = opened.Fullscreen;
    private bool vSync = opened.VSync;
    private int targetFrameRate;
    private int appliedRevision;

    public void Apply(HostSettings settings)
    {
        if (settings.Revision == appliedRevision) return;
        appliedRevision = settings.Revision;
        if (settings.Fullscreen != fullscreen)
        {
            Raylib.ToggleBorderlessWindowed();
            fullscreen = settings.Fullscreen;
        }
        if (settings.VSync != vSync)
        {
            if (settings.VSync) Raylib.SetWindowState(ConfigFlags.VSyncHint);
            else Raylib.ClearWindowState(ConfigFlags.VSyncHint);
            vSync = settings.VSync;
        }
        if (settings.TargetFrameRate != targetFrameRate)
        {
            Raylib.SetTargetFPS(settings.TargetFrameRate);
            targetFrameRate = settings.TargetFrameRate;
        }
    }
}

using Halvrek.Engine;
using Raylib_cs;

namespace Halvrek.Desktop.Hosting;

/// <summary>
/// Brings the window to the game's <see cref="HostSettings"/>: its mode and resolution (see <see cref="WindowPlan"/>),
/// vertical sync and the frame-rate cap. It starts from how the window was opened and acts only once the
/// settings have changed, so an engine whose settings nobody touched (the benchmark's) leaves the window as it
/// was opened.
/// </summary>
public sealed class WindowModes(WindowSettings opened)
{
    private WindowMode mode = opened.Fullscreen ? WindowMode.Borderless : WindowMode.Windowed;
    private Resolution resolution = Resolution.Unset;
    private bool vSync = opened.VSync;
    private int targetFrameRate;
    private int appliedRevision;

    public void Apply(HostSettings settings)
    {
        if (settings.Revision == appliedRevision) return;
        appliedRevision = settings.Revision;
        foreach (var step in WindowPlan.Steps(mode, resolution, settings.WindowMode, settings.Resolution)) Take(step, settings.Resolution);
        (mode, resolution) = (settings.WindowMode, settings.Resolution);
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

    private static void Take(WindowStep step, Resolution wanted)
    {
        var monitor = Raylib.GetCurrentMonitor();
        switch (step)
        {
            case WindowStep.LeaveFullscreen when Raylib.IsWindowFullscreen():
            case WindowStep.EnterFullscreen when !Raylib.IsWindowFullscreen():
                Raylib.ToggleFullscreen();
                break;
            case WindowStep.LeaveBorderless when Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode):
            case WindowStep.EnterBorderless when !Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode):
                Raylib.ToggleBorderlessWindowed();
                break;
            case WindowStep.Resize:
                Raylib.SetWindowSize(wanted.Width, wanted.Height);
                break;
            case WindowStep.ResizeToMonitor:
                Raylib.SetWindowSize(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
                break;
            case WindowStep.Centre:
                var position = Raylib.GetMonitorPosition(monitor);
                Raylib.SetWindowPosition((int)position.X + (Raylib.GetMonitorWidth(monitor) - wanted.Width) / 2,
                    (int)position.Y + (Raylib.GetMonitorHeight(monitor) - wanted.Height) / 2);
                break;
        }
    }
}

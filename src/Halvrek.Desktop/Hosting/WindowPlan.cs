using Halvrek.Engine;

namespace Halvrek.Desktop.Hosting;

/// <summary>One thing the window does on its way from one mode and resolution to another.</summary>
public enum WindowStep
{
    LeaveFullscreen,
    LeaveBorderless,
    /// <summary>Takes the wanted resolution as the window's size (in fullscreen: the monitor's mode).</summary>
    Resize,
    /// <summary>Takes the monitor's size as the window's, so fullscreen keeps the monitor's own mode.</summary>
    ResizeToMonitor,
    Centre,
    EnterBorderless,
    EnterFullscreen,
}

/// <summary>
/// The steps from the window's mode and resolution to the wanted ones. Every change passes through a plain
/// window, from which each mode is entered; borderless always covers the monitor in its own mode, so its
/// resolution is not the window's concern.
/// </summary>
public static class WindowPlan
{
    public static IReadOnlyList<WindowStep> Steps(WindowMode from, Resolution fromSize, WindowMode to, Resolution toSize)
    {
        if (from == to && (fromSize == toSize || to == WindowMode.Borderless)) return [];
        var steps = new List<WindowStep>();
        if (from == WindowMode.Fullscreen) steps.Add(WindowStep.LeaveFullscreen);
        if (from == WindowMode.Borderless) steps.Add(WindowStep.LeaveBorderless);
        switch (to)
        {
            case WindowMode.Windowed when toSize.IsSet:
                steps.Add(WindowStep.Resize);
                steps.Add(WindowStep.Centre);
                break;
            case WindowMode.Borderless:
                steps.Add(WindowStep.EnterBorderless);
                break;
            case WindowMode.Fullscreen:
                steps.Add(toSize.IsSet ? WindowStep.Resize : WindowStep.ResizeToMonitor);
                steps.Add(WindowStep.EnterFullscreen);
                break;
        }
        return steps;
    }
}

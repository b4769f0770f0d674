namespace Halvrek.Desktop.Hosting;

/// <summary>Tells, before the window library is touched, whether there is a display to open a window on.</summary>
public static class DisplayCheck
{
    public const string NoDisplayMessage = "no display found; set DISPLAY or run under xvfb-run";

    /// <summary>On Linux and the BSDs a window needs an X or Wayland display; other systems always have one.</summary>
    public static bool HasDisplay(Func<string, string?> environment, bool needsDisplayVariable) =>
        !needsDisplayVariable ||
        !string.IsNullOrWhiteSpace(environment("DISPLAY")) || !string.IsNullOrWhiteSpace(environment("WAYLAND_DISPLAY"));

    /// <summary>True where windows need an X or Wayland display named in the environment.</summary>
    public static bool NeedsDisplayVariable => OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD();
}

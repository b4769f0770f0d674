using Halvrek.Engine;

namespace Halvrek.Desktop.Hosting;

/// <summary>
/// The resolutions the settings offer: the monitor's own modes where the system tells them (X's RandR), else the
/// usual sizes that fit the monitor; always the monitor's current size; nothing under 640 × 360; smallest first.
/// </summary>
public static class MonitorResolutions
{
    public static readonly Resolution Smallest = new(640, 360);

    public static readonly Resolution[] Usual =
    [
        new(1280, 720), new(1280, 800), new(1366, 768), new(1440, 900), new(1600, 900), new(1680, 1050),
        new(1920, 1080), new(1920, 1200), new(2560, 1440), new(2560, 1600), new(3440, 1440), new(3840, 2160),
    ];

    public static IReadOnlyList<Resolution> Offered(IReadOnlyList<Resolution> reported, Resolution monitor)
    {
        IEnumerable<Resolution> sizes = reported.Count > 0 ? reported : Usual.Where(r => r.Width <= monitor.Width && r.Height <= monitor.Height);
        if (monitor.IsSet) sizes = sizes.Append(monitor);
        return sizes.Where(r => r.Width >= Smallest.Width && r.Height >= Smallest.Height).Distinct()
            .OrderBy(r => (long)r.Width * r.Height).ThenBy(r => r.Width).ToArray();
    }
}

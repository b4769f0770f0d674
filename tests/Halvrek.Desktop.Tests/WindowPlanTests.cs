/*
 * Tests two calculations that need no window or monitor. WindowPlan.Steps turns an old and a new
 * mode and resolution into an ordered list of window steps, and MonitorResolutions.Offered turns a
 * monitor's reported modes and own size into the list shown in the settings.
 */
using Halvrek.Desktop.Hosting;
using Halvrek.Engine;
using static Halvrek.Desktop.Hosting.WindowStep;

namespace Halvrek.Desktop.Tests;

/// <summary>How the window goes from one mode and resolution to another, and which resolutions the settings offer.</summary>
public class WindowPlanTests
{
    private static readonly Resolution Hd = new(1280, 720);
    private static readonly Resolution FullHd = new(1920, 1080);

    /// <summary>
    /// Each row holds the old mode and size, the new mode and size, and the steps expected. Order
    /// matters: from borderless to full screen at 1920 x 1080 the window leaves borderless first,
    /// is resized while plain, and only then enters full screen.
    /// </summary>
    public static TheoryData<WindowMode, Resolution, WindowMode, Resolution, WindowStep[]> Changes => new()
    {
        { WindowMode.Windowed, Resolution.Unset, WindowMode.Windowed, Resolution.Unset, [] },
        { WindowMode.Windowed, Resolution.Unset, WindowMode.Windowed, Hd, [Resize, Centre] },
        { WindowMode.Windowed, Hd, WindowMode.Borderless, Hd, [EnterBorderless] },
        // Borderless keeps the monitor's own mode: a new resolution waits for another mode.
        { WindowMode.Borderless, Hd, WindowMode.Borderless, FullHd, [] },
        { WindowMode.Borderless, Hd, WindowMode.Fullscreen, FullHd, [LeaveBorderless, Resize, EnterFullscreen] },
        { WindowMode.Fullscreen, FullHd, WindowMode.Fullscreen, Hd, [LeaveFullscreen, Resize, EnterFullscreen] },
        { WindowMode.Windowed, Resolution.Unset, WindowMode.Fullscreen, Resolution.Unset, [ResizeToMonitor, EnterFullscreen] },
        { WindowMode.Fullscreen, Hd, WindowMode.Windowed, Hd, [LeaveFullscreen, Resize, Centre] },
        { WindowMode.Borderless, Resolution.Unset, WindowMode.Windowed, Resolution.Unset, [LeaveBorderless] },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Every_change_passes_through_a_plain_window_and_enters_the_wanted_mode_at_the_wanted_size(
        WindowMode from, Resolution fromSize, WindowMode to, Resolution toSize, WindowStep[] steps) =>
        Assert.Equal(steps, WindowPlan.Steps(from, fromSize, to, toSize));

    [Fact]
    public void The_monitors_reported_modes_are_offered_smallest_first_with_its_own_size_and_nothing_tiny()
    {
        // The list is unsorted, names 1280 x 720 twice, holds one tiny mode and lacks the
        // monitor's own 2560 x 1440, so each rule of the offer has something to act on.
        Resolution[] reported = [FullHd, new(800, 600), Hd, new(320, 240), Hd];

        Assert.Equal([new(800, 600), Hd, FullHd, new(2560, 1440)], MonitorResolutions.Offered(reported, new Resolution(2560, 1440)));
    }

    [Fact]
    public void Without_reported_modes_the_usual_sizes_that_fit_the_monitor_are_offered()
    {
        var offered = MonitorResolutions.Offered([], new Resolution(1600, 900));

        // Sizes of equal width are ordered by height, and 1920 x 1080 is missing because it
        // exceeds the monitor.
        Assert.Equal([Hd, new(1280, 800), new(1366, 768), new(1440, 900), new(1600, 900)], offered);
    }
}

/*
 * Turns a demo file into an exit code. Run loads the demo and looks for a display, then passes it
 * to Play or Time, which both end in Outcome. The demo is read before the display is checked, so
 * an unreadable file is reported even where no window could open. One StopSignal, owned by Run,
 * reaches both the playback loops, which poll it, and the window's DisplayLoss.
 */
using Halvrek.Desktop.Bench;
using Halvrek.Desktop.Cli;
using Halvrek.Desktop.Hosting;
using Halvrek.Engine;
using Halvrek.Engine.Demos;

namespace Halvrek.Desktop.Demos;

/// <summary>
/// A run that plays one demo: <c>--play-demo</c> ends with one line, its end or where it differed (exit code 5), and
/// <c>--timedemo</c> prints the frame times. A demo that cannot be played is told in one line, exit code 2.
/// </summary>
public static class DemoSession
{
    public static int Run(HostOptions options, string path, TextWriter output, TextWriter errors, Func<string, string?> environment)
    {
        Demo demo;
        try
        {
            demo = DemoFile.Load(path);
        }
        catch (DemoFormatException e)
        {
            return CannotPlay(path, e, errors);
        }
        if (!options.Headless && !DisplayCheck.HasDisplay(environment, DisplayCheck.NeedsDisplayVariable))
        {
            errors.WriteLine(DisplayCheck.NoDisplayMessage);
            return GameSession.Failure;
        }
        using var stop = new StopSignal();
        var display = environment("DISPLAY");
        // Playback sits inside the try because DemoFormatException can also come after loading,
        // when MatchPlayback.Start sets the demo up on an engine; the session disposes itself and
        // rethrows.
        try
        {
            Log.Info($"Demo {path}: {demo.Header.Scene}, {demo.Seconds:0.0} s in {demo.Frames.Count} frames, recorded by version {demo.Header.GameVersion}.");
            // Another version is only logged, not refused: if play does diverge, the player's
            // Difference yields exit code 5.
            if (demo.Header.GameVersion != BuildVersion.Version)
                Log.Info($"This is version {BuildVersion.Version}; a demo of another version may leave its recording where play changed.");
            return options.TimeDemoFile != null ? Time(options, path, demo, display, output, errors, stop) : Play(options, path, demo, display, errors, stop);
        }
        catch (DemoFormatException e)
        {
            // The scene the demo names is not this game's.
            return CannotPlay(path, e, errors);
        }
    }

    private static int CannotPlay(string path, DemoFormatException e, TextWriter errors)
    {
        errors.WriteLine($"halvrek: cannot play {path}: {e.Message}");
        return GameSession.UsageError;
    }

    private static int Play(HostOptions options, string path, Demo demo, string? display, TextWriter errors, StopSignal stop)
    {
        DemoPlayer player;
        if (options.Headless) player = DemoPlayback.Headless(demo, () => stop.Requested);
        else
        {
            // A lost display exits with plain Failure, as the demo's store is in memory and there
            // is no progress to save.
            using var window = GameSession.OpenWindow(options, display, new DisplayLoss(stop, () => GameSession.Failure), errors);
            if (window == null) return GameSession.Failure;
            player = DemoPlayback.Windowed(window, demo, () => stop.Requested);
        }
        return Outcome(path, player);
    }

    private static int Time(HostOptions options, string path, Demo demo, string? display, TextWriter output, TextWriter errors, StopSignal stop)
    {
        // Opened here rather than through GameSession.OpenWindow, which leaves VSync at its
        // default of true and would tie frame times to the monitor.
        var settings = new WindowSettings(options.Width, options.Height, options.Fullscreen, VSync: false);
        using var window = DesktopWindow.Open(settings, display, new DisplayLoss(stop, () => GameSession.Failure), out var problem);
        if (window == null)
        {
            errors.WriteLine($"halvrek: {problem}");
            return GameSession.Failure;
        }
        var times = new FrameTimes();
        // Passing times makes playback continue past a difference and lifts the frame-rate cap.
        // Each frame still advances the game 1/60 s, so 5400 frames are 90 s of play however
        // quickly they are drawn.
        var player = DemoPlayback.Windowed(window, demo, () => stop.Requested, times);
        // Printed before the outcome is judged, so a demo that differs still gives its timing line
        // along with exit code 5.
        output.WriteLine(TimeDemoLine(Path.GetFileName(path), times));
        return Outcome(path, player);
    }

    /// <summary>"timedemo NAME: 5400 frames, 61.20 s, 88.2 fps average, p50 10.9 ms, p95 14.0 ms, p99 17.3 ms".</summary>
    public static string TimeDemoLine(string name, FrameTimes times) =>
        $"timedemo {name}: {times.Count} frames, {times.TotalMilliseconds / 1000:F2} s, {times.FramesPerSecond:F1} fps average, {times.Summary()}";

    private static int Outcome(string path, DemoPlayer player)
    {
        var line = DemoPlayback.Outcome(path, player);
        if (player.Difference == null)
        {
            Log.Info(line);
            return GameSession.Success;
        }
        Log.Error(line);
        return GameSession.DemoDiffers;
    }
}

using Halvrek.Desktop.Bench;
using Halvrek.Desktop.Hosting;
using Halvrek.Engine.Demos;

namespace Halvrek.Desktop.Demos;

/// <summary>
/// The demos that come with the game (one per map and mode, in <c>demos/</c> beside it), which <c>--bench</c> times so
/// that every run, on any machine, draws the same frames.
/// </summary>
public static class ShippedDemos
{
    public static string Folder => Path.Combine(AppContext.BaseDirectory, "demos");

    public static IReadOnlyList<string> Files() =>
        Directory.Exists(Folder) ? Directory.GetFiles(Folder, "*" + DemoFile.Extension).Order(StringComparer.Ordinal).ToArray() : [];

    /// <summary>One timedemo line per shipped demo.</summary>
    public static void Time(DesktopWindow window, TextWriter output, Func<bool> stopRequested)
    {
        var files = Files();
        if (files.Count == 0) output.WriteLine($"no shipped demos in {Folder}");
        foreach (var file in files)
        {
            if (stopRequested()) return;
            try
            {
                var times = new FrameTimes();
                var player = DemoPlayback.Windowed(window, DemoFile.Load(file), stopRequested, times);
                var left = player.Difference is { } difference ? $" (it left its recording at {difference})" : "";
                output.WriteLine(DemoSession.TimeDemoLine(Path.GetFileName(file), times) + left);
            }
            catch (DemoFormatException e)
            {
                output.WriteLine($"timedemo {Path.GetFileName(file)}: cannot be played: {e.Message}");
            }
        }
    }
}

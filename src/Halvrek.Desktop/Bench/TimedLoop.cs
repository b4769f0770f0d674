using System.Diagnostics;
using Raylib_cs;

namespace Halvrek.Desktop.Bench;

/// <summary>Runs frames for a warm-up, then times each frame of a measured stretch of wall-clock time.</summary>
public static class TimedLoop
{
    /// <param name="frame">Draws one frame; told whether it is being measured.</param>
    /// <returns>The length of every measured frame.</returns>
    public static FrameTimes Run(double warmupSeconds, double measureSeconds, Func<bool> stopRequested, Action<bool> frame)
    {
        var times = new FrameTimes();
        Run(warmupSeconds, measureSeconds, stopRequested, measuring =>
        {
            frame(measuring);
            return times;
        });
        return times;
    }

    /// <param name="frame">Draws one frame; told whether it is being measured, it answers where the frame's length goes.</param>
    public static void Run(double warmupSeconds, double measureSeconds, Func<bool> stopRequested, Func<bool, FrameTimes> frame)
    {
        var clock = Stopwatch.StartNew();
        var measuring = false;
        var frameStart = Stopwatch.GetTimestamp();
        while (!stopRequested() && !Raylib.WindowShouldClose())
        {
            var times = frame(measuring);
            var frameEnd = Stopwatch.GetTimestamp();
            if (measuring) times.Add(Stopwatch.GetElapsedTime(frameStart, frameEnd).TotalMilliseconds);
            frameStart = frameEnd;
            if (!measuring && clock.Elapsed.TotalSeconds >= warmupSeconds)
            {
                measuring = true;
                clock.Restart();
            }
            else if (measuring && clock.Elapsed.TotalSeconds >= measureSeconds) break;
        }
    }
}

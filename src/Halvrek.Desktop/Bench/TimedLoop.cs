using System.Diagnostics;
using Raylib_cs;

namespace Halvrek.Desktop.Bench;

/// <summary>Runs frames for a warm-up, then counts the frames of a measured stretch of wall-clock time.</summary>
public static class TimedLoop
{
    /// <param name="frame">Draws one frame; told whether it is being measured.</param>
    /// <returns>The measured frames and the frames per second they came at.</returns>
    public static (int Frames, double FramesPerSecond) Run(double warmupSeconds, double measureSeconds, Func<bool> stopRequested, Action<bool> frame)
    {
        var clock = Stopwatch.StartNew();
        var frames = 0;
        var measuring = false;
        while (!stopRequested() && !Raylib.WindowShouldClose())
        {
            frame(measuring);
            frames++;
            if (!measuring && clock.Elapsed.TotalSeconds >= warmupSeconds)
            {
                measuring = true;
                frames = 0;
                clock.Restart();
            }
            else if (measuring && clock.Elapsed.TotalSeconds >= measureSeconds) break;
        }
        return (frames, frames / Math.Max(clock.Elapsed.TotalSeconds, 1e-9));
    }
}

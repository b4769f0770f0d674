using Halvrek.Desktop.Crash;
using Halvrek.Engine;

namespace Halvrek.Desktop.Hosting;

/// <summary>
/// Runs the engine with no window, sound or drawing, one fixed step per frame as fast as the machine allows:
/// game time and real time both advance by the step, never by the wall clock.
/// </summary>
public static class HeadlessRunner
{
    /// <param name="crashAfterFrame">Throws a <see cref="ForcedCrashException"/> after this frame (a developer's check of crash reports).</param>
    /// <returns>The number of frames run.</returns>
    public static int Run(Engine.Engine engine, int? frameLimit, Func<bool> stopRequested, int? crashAfterFrame = null)
    {
        var frames = 0;
        while (!engine.QuitRequested && !stopRequested() && (frameLimit == null || frames < frameLimit))
        {
            engine.Tick(FrameClock.FixedStep);
            frames++;
            if (frames == crashAfterFrame) throw new ForcedCrashException(frames);
        }
        return frames;
    }
}

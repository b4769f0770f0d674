using System.Diagnostics;
using Halvrek.Engine;
using Halvrek.Game.Core;
using Halvrek.Game.Scenes;
using Halvrek.Game.Scenes.Arena;
using Halvrek.Kit.Ai;
using Halvrek.Kit.Player;

namespace Halvrek.Bench;

/// <summary>
/// The arena with 10, 50, 100, 200 and 400 hunters closing in on an unhurt, idle player: the cost of a headless frame
/// (agents, nav mesh, physics, weapons, HUD) once the fight is on, and what a frame allocates then. The first
/// line, without enemies and the view sweeping round, prices the touch look, the aim test and the HUD alone. A
/// throwaway fight runs first, and each scene is timed only once the garbage of the ones before is collected.
/// </summary>
public static class ArenaBench
{
    private const float SettleSeconds = 8f;
    private const int Frames = 600;
    private const int WarmUpHunters = 100;
    private const double WarmUpSeconds = 4;

    public static void Run()
    {
        Log.ConsoleEnabled = false;
        WarmUp();
        foreach (var hunters in new[] { 0, 10, 50, 100, 200, 400 }) Measure(hunters);
    }

    /// <summary>
    /// Fights a throwaway crowd for a few seconds of wall time first, so that every measured frame runs compiled code:
    /// the smaller crowds settle in well under a second, while the compiler is still at work on the code they run.
    /// </summary>
    private static void WarmUp()
    {
        using var host = Load(WarmUpHunters);
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < WarmUpSeconds) host.RunFrames(60);
    }

    private static HeadlessHost Load(int hunters)
    {
        var host = new HeadlessHost(new SceneCatalogue().Add(ArenaScene.Name, () => ArenaScene.Build(ArenaPlan.Hunters(hunters))));
        host.Preferences.SetFloat(GameConfiguration.gameSensitivityKey, 3f);
        host.LoadScene(ArenaScene.Name);
        host.Engine.FindComponent<FPSPlayer>()!.invulnerable = true;
        host.SetAxis("Mouse X", 1.5f);
        host.SetAxis("Mouse Y", 0.2f);
        return host;
    }

    private static void Measure(int hunters)
    {
        using var host = Load(hunters);
        host.RunSeconds(SettleSeconds);
        var agents = KitRoster.Current.Agents.Count;
        // The scenes before this one leave garbage whose collection would otherwise land in the timed frames.
        GC.Collect();
        GC.WaitForPendingFinalizers();

        // A timestamp rather than a stopwatch object, so the count below is the frames' alone.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var started = Stopwatch.GetTimestamp();
        host.RunFrames(Frames);
        var elapsed = Stopwatch.GetElapsedTime(started);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Console.WriteLine($"{hunters} hunters ({agents} agents alive): {elapsed.TotalMilliseconds * 1000.0 / Frames:0} µs per frame, " +
                          $"{allocated / (double)Frames:0.#} bytes allocated per frame over {Frames} frames");
    }
}

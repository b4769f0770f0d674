using Halvrek.Desktop.Hosting;
using Halvrek.Engine;
using Halvrek.Game.Core;
using Halvrek.Game.Match;
using Halvrek.Game.Scenes;
using Halvrek.Game.Scenes.Maps;

namespace Halvrek.Desktop.Bench;

/// <summary>
/// One screen of the game as the benchmark times it: how to open it, how many 1/60 s frames bring it to a steady
/// state, and how many more it runs once <paramref name="Settled"/> has set it up (a fight's first volleys fill
/// the effect pool and the agents' paths, which steady play then reuses).
/// </summary>
public sealed record GameScreen(string Label, Action Open, int SettleFrames, Action? Settled = null, int SteadyFrames = 0);

/// <summary>
/// The menu and each campaign map in play (past the intro, the player unhurt and idle while the wave hunts
/// him), each timed frame by frame through the whole host, then again drawn unlit to price the lighting, with
/// what a steady frame allocates.
/// </summary>
public static class GameScreenBench
{
    private const double WarmupSeconds = 1;
    private const double LitSeconds = 5;
    private const double UnlitSeconds = 3;
    private const int MenuSettleFrames = 120;
    /// <summary>The fades and the intro's flight of a campaign level, as the tour waits them out.</summary>
    private const int IntroFrames = 440;
    /// <summary>The wave's first twenty seconds of hunting and shooting, before a frame is timed.</summary>
    private const int FightFrames = 1200;

    public static IEnumerable<GameScreen> Screens()
    {
        yield return new GameScreen("menu", () => Scenes.LoadAsync(GameScenes.MenuScene), MenuSettleFrames);
        for (var map = 1; map <= CampaignMaps.Count; map++)
        {
            var scene = GameScenes.Game(map);
            yield return new GameScreen(scene, () =>
            {
                GameConfiguration.SetintegerGameValue(GameConfiguration.gameModeKey, ModeNumbers.Campaign);
                GameConfiguration.SetintegerGameValue(GameConfiguration.gameSelectedLevelKey, 4);
                GameConfiguration.SetintegerGameValue(GameConfiguration.gameSelectedWeapon, 1);
                Scenes.LoadAsync(scene);
            }, IntroFrames, () => HalvrekController.Instance!.fps!.invulnerable = true, FightFrames);
        }
    }

    /// <summary>Times <paramref name="screen"/> and writes its frame-time line and its allocation line.</summary>
    public static void Run(DesktopWindow window, GameScreen screen, Func<bool> stopRequested, TextWriter output)
    {
        screen.Open();
        for (var i = 0; i < screen.SettleFrames && !stopRequested(); i++) window.RunFrame(FrameClock.FixedStep);
        screen.Settled?.Invoke();
        for (var i = 0; i < screen.SteadyFrames && !stopRequested(); i++) window.RunFrame(FrameClock.FixedStep);

        long mainBytes = 0, hostBytes = 0, allThreadsBefore = -1;
        var lit = TimedLoop.Run(WarmupSeconds, LitSeconds, stopRequested, measuring =>
        {
            if (measuring && allThreadsBefore < 0) allThreadsBefore = GC.GetTotalAllocatedBytes(precise: true);
            var before = GC.GetAllocatedBytesForCurrentThread();
            window.RunFrame(FrameClock.Cap(Raylib_cs.Raylib.GetFrameTime()));
            if (!measuring) return;
            mainBytes += GC.GetAllocatedBytesForCurrentThread() - before;
            hostBytes += window.LastFrameHostAllocations;
        });
        var allThreads = GC.GetTotalAllocatedBytes(precise: true) - allThreadsBefore;

        window.Renderer!.Unlit = true;
        var unlit = TimedLoop.Run(WarmupSeconds, UnlitSeconds, stopRequested, _ => window.RunFrame(FrameClock.Cap(Raylib_cs.Raylib.GetFrameTime())));
        window.Renderer.Unlit = false;

        var ratio = unlit.Percentile(50) > 0 ? lit.Percentile(50) / unlit.Percentile(50) : 0;
        output.WriteLine($"{screen.Label}: {lit.Summary()}, lit/unlit frame time {ratio:F2}");
        var frames = Math.Max(lit.Count, 1);
        output.WriteLine($"{screen.Label} allocations: {mainBytes / (double)frames:0.#} bytes per frame on the main thread " +
                         $"(engine tick {(mainBytes - hostBytes) / (double)frames:0.#}), {allThreads / (double)frames:0.#} on all threads, over {lit.Count} frames at {lit.FramesPerSecond:F1} fps");
    }
}

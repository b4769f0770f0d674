using Halvrek.Desktop.Hosting;
using Halvrek.Engine;
using Halvrek.Game.Core;
using Halvrek.Game.Match;
using Halvrek.Game.Modes.Royale;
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
/// The menu, each campaign map in play (past the intro, the player unhurt and idle while the wave hunts
/// him) and the battle royale's island from the plane and on the ground after the drop, each timed frame by frame through the whole host, with what a steady frame allocates. To price the
/// lighting, runs of frames drawn unlit alternate with the lit ones over the same stretch, so both meet the same
/// moments of the scene and the same load on the machine.
/// </summary>
public static class GameScreenBench
{
    private const double WarmupSeconds = 1;
    /// <summary>Lit and unlit frames together; the lit ones take half.</summary>
    private const double MeasureSeconds = 10;
    /// <summary>Frames drawn in a row one way before the other way takes over.</summary>
    private const int FramesPerRun = 10;
    private const int MenuSettleFrames = 120;
    /// <summary>The fades and the intro's flight of a campaign level, as the tour waits them out.</summary>
    private const int IntroFrames = 440;
    /// <summary>The wave's first twenty seconds of hunting and shooting, before a frame is timed.</summary>
    private const int FightFrames = 1200;
    /// <summary>The waiting countdown and the flight up to the island's shore, where the whole island is in view.</summary>
    private const int FlightFrames = 1300;
    /// <summary>The drop by the plane's push and the canopy's opening height, down to the ground.</summary>
    private const int DropFrames = 3000;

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
        yield return new GameScreen("royale flight", OpenRoyale, FlightFrames);
        yield return new GameScreen("royale landed", OpenRoyale, DropFrames, () => HalvrekController.Instance!.fps!.invulnerable = true, FightFrames);
    }

    private static void OpenRoyale()
    {
        GameConfiguration.SetintegerGameValue(GameConfiguration.gameModeKey, ModeNumbers.BattleRoyale);
        Scenes.LoadAsync(RoyaleMode.SceneName);
    }

    /// <summary>Times <paramref name="screen"/>, writes its frame-time line and its allocation line, and returns its lit frames' times.</summary>
    /// <param name="label">What the lines call the screen.</param>
    public static FrameTimes Run(DesktopWindow window, GameScreen screen, string label, Func<bool> stopRequested, TextWriter output)
    {
        screen.Open();
        for (var i = 0; i < screen.SettleFrames && !stopRequested(); i++) window.RunFrame(FrameClock.FixedStep);
        screen.Settled?.Invoke();
        for (var i = 0; i < screen.SteadyFrames && !stopRequested(); i++) window.RunFrame(FrameClock.FixedStep);

        long mainBytes = 0, hostBytes = 0, allThreadsBefore = -1;
        FrameTimes lit = new(), unlit = new();
        var frame = 0;
        TimedLoop.Run(WarmupSeconds, MeasureSeconds, stopRequested, measuring =>
        {
            if (measuring && allThreadsBefore < 0) allThreadsBefore = GC.GetTotalAllocatedBytes(precise: true);
            var drawnUnlit = frame++ / FramesPerRun % 2 == 1;
            window.Renderer!.Unlit = drawnUnlit;
            var before = GC.GetAllocatedBytesForCurrentThread();
            window.RunFrame(FrameClock.Cap(Raylib_cs.Raylib.GetFrameTime()));
            if (measuring)
            {
                mainBytes += GC.GetAllocatedBytesForCurrentThread() - before;
                hostBytes += window.LastFrameHostAllocations;
            }
            return drawnUnlit ? unlit : lit;
        });
        var allThreads = GC.GetTotalAllocatedBytes(precise: true) - allThreadsBefore;
        window.Renderer!.Unlit = false;

        var ratio = unlit.Percentile(50) > 0 ? lit.Percentile(50) / unlit.Percentile(50) : 0;
        output.WriteLine($"{label}: {lit.Summary()}, lit/unlit frame time {ratio:F2}");
        var frames = Math.Max(lit.Count + unlit.Count, 1);
        output.WriteLine($"{label} allocations: {mainBytes / (double)frames:0.#} bytes per frame on the main thread " +
                         $"(engine tick {(mainBytes - hostBytes) / (double)frames:0.#}), {allThreads / (double)frames:0.#} on all threads, over {frames} frames at {lit.FramesPerSecond:F1} fps");
        return lit;
    }
}

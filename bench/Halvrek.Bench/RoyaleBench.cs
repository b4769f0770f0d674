using System.Diagnostics;
using Halvrek.Engine;
using Halvrek.Game.Core;
using Halvrek.Game.Match;
using Halvrek.Game.Modes.Royale;
using Halvrek.Game.Scenes;
using Halvrek.Engine.UI;
using Halvrek.Kit.Ai;

namespace Halvrek.Bench;

/// <summary>
/// The battle royale scene headless: the heaviest frames of the drop (all ten bots and the player falling, the
/// plane flying on, the camera orbiting) and the fight after the landing with a wave on the field hunting an
/// unhurt player. Each frame is timed on its own; the median and mean are printed with what a frame allocates.
/// </summary>
public static class RoyaleBench
{
    private const int DropFrames = 240;
    private const int FightFrames = 600;

    public static void Run()
    {
        Log.ConsoleEnabled = false;
        using var host = new HeadlessHost(GameScenes.CreateCatalogue());
        host.Preferences.SetInt(GameConfiguration.gameModeKey, ModeNumbers.BattleRoyale);
        host.LoadScene(RoyaleMode.SceneName);
        var controller = HalvrekController.Instance!;
        var royale = controller.battleRoyale;
        controller.fps!.invulnerable = true;
        host.RunUntil(() => royale.btn_Jump!.sceneObject.activeInHierarchy, 40f, "the jump zone");
        ButtonPress.Press(royale.btn_Jump);
        host.RunUntil(() => royale.ref_Bots.Count == 10, 5f, "all ten bots out");
        Measure(host, "drop: ten bots and the player falling, plane, orbiting camera", DropFrames);

        host.RunUntil(() => controller.isGameStarted, 40f, "the landing");
        host.RunUntil(() => Agents() >= 3, 20f, "a wave on the field");
        host.RunSeconds(8f);
        Measure(host, $"fight after the landing ({Agents()} opponents hunting)", FightFrames);
    }

    private static int Agents() => KitRoster.Current.Agents.Count(a => !a.isPlayerCompanion && a.isActiveAndEnabled);

    private static void Measure(HeadlessHost host, string what, int frames)
    {
        var times = new double[frames];
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            host.RunFrames(1);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds * 1000.0;
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Array.Sort(times);
        Console.WriteLine($"{what}: median {times[frames / 2]:0} µs, mean {times.Average():0} µs, 95th {times[frames * 95 / 100]:0} µs per frame, " +
                          $"{allocated / (double)frames:0.#} bytes allocated per frame over {frames} frames");
    }
}

using System.Diagnostics;
using Halvrek.Engine;
using Halvrek.Game.Core;
using Halvrek.Game.Match;
using Halvrek.Game.Modes.Horror;
using Halvrek.Game.Scenes;
using Halvrek.Kit.Ai;
using Halvrek.Kit.Damage;

namespace Halvrek.Bench;

/// <summary>
/// The heaviest horror frame: every spawner of the walk woken at once, so all its monsters are alive together
/// and hunting an unhurt, idle player at the walk's start. Gives the median cost of a headless frame (agents,
/// nav mesh, physics and triggers, the guide arrow, the HUD) and what a frame allocates then.
/// </summary>
public static class HorrorBench
{
    private const int Frames = 600;
    private const float SettleSeconds = 3f;

    public static void Run()
    {
        Log.ConsoleEnabled = false;
        using var host = new HeadlessHost(GameScenes.CreateCatalogue());
        host.Preferences.SetInt(GameConfiguration.gameModeKey, ModeNumbers.Horror);
        host.Preferences.SetInt(GameConfiguration.gameSelectedWeapon, 1);
        host.LoadScene(HorrorMode.SceneName);
        host.RunFrames(2);
        var controller = HalvrekController.Instance!;
        controller.fps!.invulnerable = true;
        var player = controller.player!.transform;
        var start = player.position;
        var spawners = controller.monsterMode.monsterSpawners;
        foreach (var spawner in spawners)
        {
            player.position = spawner.transform.position;
            host.RunFrames(2);
        }
        player.position = start;
        var expected = spawners.Sum(s => s.monsterCount);
        host.RunUntil(() => Alive() == expected, 60f, "every monster of the walk alive");
        host.RunSeconds(SettleSeconds);

        var times = new double[Frames];
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Frames; i++)
        {
            var started = Stopwatch.GetTimestamp();
            host.RunFrames(1);
            times[i] = Stopwatch.GetElapsedTime(started).TotalMilliseconds * 1000.0;
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Array.Sort(times);

        Console.WriteLine($"{HorrorMode.SceneName}, every spawner woken ({Alive()} monsters alive): median {times[Frames / 2]:0} µs per frame " +
                          $"(90th percentile {times[Frames * 9 / 10]:0} µs), {allocated / (double)Frames:0.#} bytes allocated per frame over {Frames} frames");
    }

    private static int Alive() => KitRoster.Current.Agents.Count(a => a.isActiveAndEnabled && a.GetComponent<CharacterDamage>() is { isDead: false });
}

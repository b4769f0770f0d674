using System.Diagnostics;
using Halvrek.Engine;
using Halvrek.Game.Content;
using Halvrek.Game.Core;
using Halvrek.Game.Match;
using Halvrek.Game.Modes.Campaign;
using Halvrek.Game.Scenes;
using Halvrek.Game.Scenes.Maps;
using Halvrek.Kit.Ai;
using Halvrek.Kit.Damage;

namespace Halvrek.Bench;

/// <summary>
/// Each campaign map with the campaign's most crowded level, timed once its largest wave is all on the field
/// and hunting an unhurt, idle player: the cost of a headless frame (controller, waves, agents, nav mesh,
/// physics, HUD) and what a frame allocates then. Earlier waves are cleared by the bench, not by the player.
/// </summary>
public static class CampaignBench
{
    private const int Frames = 600;
    /// <summary>Long enough for the cleared waves' bodies to be gone and the wave to be firing: play is steady then.</summary>
    private const float SettleSeconds = 12f;

    public static void Run()
    {
        Log.ConsoleEnabled = false;
        var level = CampaignLevels.All.MaxBy(l => l.EnemiesCount)!;
        for (var map = 1; map <= CampaignMaps.Count; map++) Measure(map, level.Number);
    }

    private static void Measure(int map, int level)
    {
        using var host = new HeadlessHost(GameScenes.CreateCatalogue());
        host.Preferences.SetInt(GameConfiguration.gameModeKey, 1);
        host.Preferences.SetInt(GameConfiguration.gameSelectedLevelKey, level);
        host.Preferences.SetInt(GameConfiguration.gameSelectedWeapon, 1);
        host.LoadScene(CampaignScene.Name(map));
        var controller = HalvrekController.Instance!;
        controller.fps!.invulnerable = true;
        host.RunUntil(() => controller.waves.enemyWaves.Count > 0, 20f, "the waves drawn");
        var largest = controller.waves.enemyWaves.Max();
        while (true)
        {
            var wave = controller.waves.currentEnemyWaveIndex;
            host.RunUntil(() => controller.waves.currentEnemyWaveIndex > wave, 20f, "the next wave on the field");
            if (controller.waves.currentWaveEnemiesCount == largest) break;
            foreach (var enemy in Standing()) enemy.ApplyDamage(100_000f, controller.player!.transform, headShot: false);
        }
        host.RunSeconds(SettleSeconds);
        var standing = Standing().Count;

        // A timestamp rather than a stopwatch object, so the count below is the frames' alone.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var started = Stopwatch.GetTimestamp();
        host.RunFrames(Frames);
        var elapsed = Stopwatch.GetElapsedTime(started);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Console.WriteLine($"{CampaignScene.Name(map)}, level {level}, wave of {largest} ({standing} standing): " +
                          $"{elapsed.TotalMilliseconds * 1000.0 / Frames:0} µs per frame, {allocated / (double)Frames:0.#} bytes allocated per frame over {Frames} frames");
    }

    private static List<CharacterDamage> Standing() =>
    [
        .. KitRoster.Current.Agents.Where(a => !a.isPlayerCompanion && a.isActiveAndEnabled)
            .Select(a => a.GetComponent<CharacterDamage>()).OfType<CharacterDamage>().Where(b => !b.isDead),
    ];
}

/*
 * Checks which deaths count as campaign kills and when the last kill of a wave brings the next
 * one. Both tests start level 12 through CampaignRun: one spawns its own victim beside the player
 * and varies the stored mode and the victim's side, the other clears the level's own first wave.
 * Deaths are caused by plain damage, so the counts must arrive through the kit's death report.
 */
using System.Numerics;
using Halvrek.Engine;
using Halvrek.Game.Core;
using Halvrek.Kit.Ai;
using Halvrek.Kit.Damage;

namespace Halvrek.Game.Tests.Modes.Campaign;

public class KillReportTests
{
    [Theory]
    [InlineData("an enemy in the campaign", ModeNumbers.Campaign, false, true)]
    [InlineData("a companion in the campaign", ModeNumbers.Campaign, true, false)]
    [InlineData("an enemy under mode 5, which starts no mode", ModeNumbers.Unreported, false, false)]
    public void Only_an_enemys_death_in_a_running_campaign_counts_for_the_level_and_the_lifetime_kills(string situation, int storedMode, bool companion,
        bool counts)
    {
        using var run = CampaignRun.Start(level: 12, mode: storedMode);
        var c = run.Controller;
        var spot = new SceneObject("Spot").transform;
        spot.position = run.Player.transform.position + new Vector3(2f, 0f, 0f);
        var victim = companion
            ? CharacterPrefabs.Companion.Instantiate(spot.position, Quaternion.Identity)
            : c.enemySpawner!.InstanitateEnemy(CharacterPrefabs.Enemy, new EnemyAttributes { behaviour = EnemyBehaviour.Hunt, hitPoints = 100f, damage = 2f, spawnPoint = spot })!;
        run.Host.RunFrames(1);
        var body = victim.GetComponent<CharacterDamage>()!;

        body.ApplyDamage(100_000f, run.Player.transform, headShot: false);

        Assert.True(body.isDead, situation);
        // The match count and the stored lifetime count must agree: 1 for the campaign enemy, 0
        // for the companion and for mode 5.
        Assert.Equal(counts ? 1 : 0, c.totalEnemiesKilledCount);
        Assert.Equal(counts ? 1 : 0, run.Store.GetInt(GameConfiguration.gameKillsKey));
    }

    [Fact]
    public void Each_wave_comes_after_the_last_kill_of_the_one_before()
    {
        using var run = CampaignRun.Start(level: 12);
        var c = run.Controller;
        run.RunUntil(() => c.waves.currentEnemyWaveIndex == 1, 20f, "the first wave in");
        var first = c.waves.enemyWaves[0];

        // Leaves one enemy standing: of a wave of 3 this kills two, and the index must still be 1
        // three seconds later.
        for (var i = 0; i < first - 1; i++) run.KillNext();
        run.Host.RunSeconds(3f);
        Assert.Equal(1, c.waves.currentEnemyWaveIndex);
        run.KillNext();
        // A level drawn as a single wave has no second index to wait for, so the wait ends at once
        // and no enemies are expected below.
        run.RunUntil(() => c.waves.currentEnemyWaveIndex == 2 || c.waves.enemyWaves.Count == 1, 10f, "the next wave in");

        Assert.Equal(first, c.totalEnemiesKilledCount);
        Assert.Equal(c.waves.enemyWaves.Count > 1 ? c.waves.enemyWaves[1] : 0, run.Enemies.Count);
    }
}

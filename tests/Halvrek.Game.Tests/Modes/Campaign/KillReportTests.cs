/*
 * Checks which deaths the campaign controller counts and how those counts bring in the next wave.
 * Both tests start level 12 with CampaignRun. The first kills one chosen victim directly and reads
 * the kill total and its label. The second kills a wave one enemy at a time and watches the wave
 * index.
 */
using System.Numerics;
using Halvrek.Game.Core;
using Halvrek.Kit.Ai;
using Halvrek.Kit.Damage;

namespace Halvrek.Game.Tests.Modes.Campaign;

public class KillReportTests
{
    [Theory]
    [InlineData(false, ModeNumbers.Campaign, false, true)]
    [InlineData(true, ModeNumbers.Campaign, false, false)]
    [InlineData(false, ModeNumbers.Unreported, false, false)]
    [InlineData(false, ModeNumbers.Campaign, true, false)]
    public void Only_an_enemys_death_outside_team_matches_and_mode_5_counts_for_the_level(bool companion, int storedMode, bool teamMatch, bool counts)
    {
        using var run = CampaignRun.Start(level: 12);
        var c = run.Controller;
        run.PastIntro();
        run.RunUntil(() => run.Enemies.Count > 0, 10f, "an enemy");
        var victim = companion
            ? CharacterPrefabs.Companion.Instantiate(run.Player.transform.position + new Vector3(2f, 0f, 0f), Quaternion.Identity).GetComponent<CharacterDamage>()!
            : run.Enemies[0];
        run.Host.RunFrames(1);
        // The mode and team flag change only after the victim is in play, so the same running
        // level serves all four cases and just the kill itself sees the new values.
        run.Store.SetInt(GameConfiguration.gameModeKey, storedMode);
        GameConfiguration.isTDM = teamMatch;

        victim.ApplyDamage(100_000f, run.Player.transform, headShot: false);

        Assert.True(victim.isDead);
        Assert.Equal(counts ? 1 : 0, c.totalEnemiesKilledCount);
        Assert.Equal($"{(counts ? 1 : 0)}/{c.totalLevelEnemies}", c.txt_TotalEnemies!.text);
    }

    [Fact]
    public void Each_wave_comes_after_the_last_kill_of_the_one_before()
    {
        using var run = CampaignRun.Start(level: 12);
        var c = run.Controller;
        run.RunUntil(() => c.currentEnemyWaveIndex == 1, 20f, "the first wave in");
        var first = c.enemyWaves[0];

        // One enemy is left alive on purpose. Three seconds without a new wave show that time
        // alone does not bring it, and the next kill must.
        for (var i = 0; i < first - 1; i++) run.KillNext();
        run.Host.RunSeconds(3f);
        Assert.Equal(1, c.currentEnemyWaveIndex);
        run.KillNext();
        // A level drawn as a single wave has no second one to wait for, so the wait ends at once
        // and zero enemies are expected below.
        run.RunUntil(() => c.currentEnemyWaveIndex == 2 || c.enemyWaves.Count == 1, 10f, "the next wave in");

        Assert.Equal(first, c.totalEnemiesKilledCount);
        Assert.Equal(c.enemyWaves.Count > 1 ? c.enemyWaves[1] : 0, run.Enemies.Count);
    }
}

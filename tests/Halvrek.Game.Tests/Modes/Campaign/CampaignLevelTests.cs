/*
 * Plays campaign levels in their real scenes and checks the rules that only show over a whole
 * match: waves, the boss, rewards, the result screen and the pause. CampaignRun starts a level,
 * and the autopilot or KillNext does the killing. The tests wait for a condition with a time
 * limit, since the length of a fight is not fixed, and then compare the controller, its waves and
 * the stored preferences.
 */
using Halvrek.Engine;
using Halvrek.Game.Core;
using Halvrek.Game.Match;
using Halvrek.Game.Tests.Services.Scripted;
using Halvrek.Kit.Ai;

namespace Halvrek.Game.Tests.Modes.Campaign;

/// <summary>Real levels of the real scenes, played from the first frame to the result screen.</summary>
public class CampaignLevelTests
{
    [Fact]
    public void The_autopilot_completes_level_1_and_is_paid_its_kills_and_head_shots_progress_once_the_carbine_once_and_the_event()
    {
        // Declared before the run, so the scripted services are in place when it starts and are
        // disposed of only after it.
        using var services = new ScriptedServices();
        using var run = CampaignRun.Start(level: 1, autoplay: true, viaMenu: true);
        var c = run.Controller;
        var coinsBefore = run.Store.GetInt(GameConfiguration.gameCashKey);

        // The event is the signal that the completion has run its course; what follows is checked
        // without running further frames.
        run.RunUntil(() => services.MemoryAnalytics.Events.Contains("Game_Level_1_Completed."), 240f, "the completion event");

        var screen = c.gameEndScreen!;
        Assert.Equal(c.waves.totalLevelEnemies, c.totalEnemiesKilledCount);
        // Kills and head shots are paid separately on top of the earlier coins. At rates of 10 and
        // 5, for example, 12 kills with 3 head shots would add 120 + 15 = 135.
        Assert.Equal(coinsBefore + c.totalEnemiesKilledCount * screen.offSetPerKill + c.totalHeadShotsCount * screen.offsetPerHeadShot,
            run.Store.GetInt(GameConfiguration.gameCashKey));
        Assert.True(screen.sceneObject.activeSelf);
        Assert.Equal("Level Complete", screen.txt_Heading.text);
        Assert.Equal(1, run.Store.GetInt("1_completedLevels"));
        Assert.Equal(1, run.Store.GetInt("Carbine "));
        Assert.Equal(2, run.Store.GetInt(GameConfiguration.gameSelectedWeapon));
        Assert.True(c.rewardWeaponPanel!.activeSelf);
        // An exact list, so a repeated event or a wrong order fails as well.
        Assert.Equal(["Game_Level_1_Started.", "Game_Level_1_Completed."], services.MemoryAnalytics.Events.Where(e => e.StartsWith("Game_Level_")));
    }

    [Fact]
    public void On_a_boss_level_the_kill_that_leaves_one_enemy_brings_the_warning_and_then_the_boss_whose_death_completes_it()
    {
        using var run = CampaignRun.Start(level: 5, autoplay: true, seed: 3);
        var c = run.Controller;
        // The wave list is empty until the waves are drawn, and the sums below would mean nothing
        // before that.
        run.RunUntil(() => c.waves.enemyWaves.Count > 0, 15f, "the waves drawn");
        Assert.Equal(LevelType.Boss, c.currentLevel!.type);
        // The boss counts towards the level's total but belongs to no wave: waves of 4 and 5 would
        // make a total of 10.
        Assert.Equal(c.waves.totalLevelEnemies - 1, c.waves.enemyWaves.Sum());

        run.RunUntil(() => c.totalEnemiesKilledCount == c.waves.totalLevelEnemies - 1, 180f, "all but one killed");
        // Both delays below are measured from this kill, the last one before the boss.
        var lastWaveKill = Time.time;
        run.RunUntil(() => c.pnl_Message!.activeSelf, 2f, "the warning");
        var warned = Time.time - lastWaveKill;
        run.RunUntil(() => c.txt_Message!.text == HalvrekController.BossWarning, 3f, "the warning typed out");
        run.RunUntil(() => run.Enemies.Any(e => e.name == "Boss"), 4f, "the boss");
        var boss = run.Enemies.Single(e => e.name == "Boss");

        // The warning is due 1.5 seconds after the kill and the boss 4.5 seconds after it; the
        // extra 0.05 allows for whole frames and the polling. No frame has run since the boss was
        // found, so the clock still shows his arrival.
        Assert.InRange(warned, 1.5f, 1.55f);
        Assert.InRange(Time.time - lastWaveKill, 4.5f, 4.55f);
        Assert.Equal(1000f, boss.hitPoints);
        Assert.Equal(1, run.Host.Audio.CountOf(c.sfxBoss!.name));
        run.RunUntil(() => c.isMissionEnded, 240f, "the boss killed");
        Assert.Equal(c.waves.totalLevelEnemies, c.totalEnemiesKilledCount);
        Assert.True(boss.isDead);
    }

    [Fact]
    public void A_reward_level_spawns_no_waves_and_its_keepers_death_completes_it()
    {
        using var run = CampaignRun.Start(level: 7, scene: 1, autoplay: true);
        var c = run.Controller;
        run.PastIntro();

        Assert.True(c.currentLevel!.obj!.activeSelf);
        Assert.Equal("0/0", c.txt_TotalEnemies!.text);
        run.RunUntil(() => c.isMissionEnded, 120f, "the keeper killed");

        // The keeper counts as a kill although the level announced 0 enemies, so completion here
        // cannot rest on reaching that total.
        Assert.Equal(1, c.totalEnemiesKilledCount);
        Assert.Empty(c.waves.enemyWaves);
    }

    [Fact]
    public void Pause_stops_the_clock_and_the_waves_and_resume_starts_them_again()
    {
        using var run = CampaignRun.Start(level: 12);
        var c = run.Controller;
        run.PastIntro();
        run.KillNext();
        c.OnPause();
        // Taken after the pause, as the values that must not move during the next six seconds.
        var (clock, spawned, waveIndex) = (c.txt_GameTime!.text, run.Enemies.Count, c.waves.currentEnemyWaveIndex);

        run.Host.RunSeconds(6f);

        Assert.True(c.scrnPaused!.activeSelf);
        Assert.Equal(clock, c.txt_GameTime.text);
        Assert.Equal(spawned, run.Enemies.Count);
        Assert.Equal(waveIndex, c.waves.currentEnemyWaveIndex);
        c.OnResume();
        // Long enough for the displayed clock to move on from the text noted during the pause.
        run.Host.RunSeconds(2.1f);
        Assert.NotEqual(clock, c.txt_GameTime.text);
        Assert.False(c.scrnPaused.activeSelf);
    }
}

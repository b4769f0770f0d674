/*
 * Plays campaign levels through CampaignRun and checks how a fight opens, how the reserve of
 * rounds is refilled between waves, and whether the autopilot can beat the boss. CampaignRun.Start
 * leaves the player invulnerable, so the tests in which damage must count switch that off first.
 * Runs are disposed before the next one starts, because autoplay and the time scale are static and
 * Dispose resets them.
 */
using Halvrek.Engine;
using Halvrek.Game.Core;
using Halvrek.Kit.Ai;

namespace Halvrek.Game.Tests.Modes.Campaign;

/// <summary>A campaign level a person can win: nobody shoots before he can act, rounds never run out, the first boss falls to the autopilot.</summary>
public sealed class FairFightTests
{
    [Fact]
    public void Nobody_shoots_the_player_before_the_intro_and_its_fades_are_over()
    {
        using var run = CampaignRun.Start(1);
        run.Player.invulnerable = false;
        run.Host.RunFrames(1);
        Assert.False(run.Player.isInPlay);
        // A hunter right in front of the player while the intro plays.
        var post = new SceneObject("Post").transform;
        post.position = run.Player.transform.position + run.Look.transform.forward with { Y = 0f } * 6f;
        post.LookAt(run.Player.transform.position);
        run.Controller.enemySpawner!.InstanitateEnemy(run.Controller.enemies[0],
            new EnemyAttributes { behaviour = EnemyBehaviour.Hunt, hitPoints = 100f, damage = 2f, spawnPoint = post });
        // The hunter just spawned is taken to be the last agent in the roster, so nothing else may
        // spawn in between.
        var gun = KitRoster.Current.Agents[^1].GetComponent<NPCAttack>()!;

        run.PastIntro();
        run.Host.RunSeconds(0.8f);

        Assert.True(run.Player.isInPlay);
        // Full health alone would not prove silence, because a shot that misses also leaves it at
        // 100.
        Assert.Equal(0, gun.roundsFired);
        Assert.Equal(100f, run.Player.hitPoints);
        // Without this wait, a hunter unable to fire at all would pass the checks above.
        run.RunUntil(() => gun.roundsFired > 0, 15f, "the hunter opens fire once the player can act");
    }

    [Fact]
    public void Every_wave_and_the_boss_come_with_the_players_spare_rounds_topped_up_and_never_cut()
    {
        using var run = CampaignRun.Start(5, scene: 2, beforeLoad: store => store.SetInt(GameConfiguration.gameSelectedWeapon, 0));
        var c = run.Controller;
        run.PastIntro();
        run.RunUntil(() => c.waves.enemyWaves.Count > 0, 5f, "the waves drawn");
        var gun = c.curr_Weapon!;
        var stock = gun.spareStock;
        var waves = c.waves.enemyWaves.Count;
        for (var wave = 0; wave < waves; wave++)
        {
            // Waves alternate between an empty reserve and one seven above stock, so the check
            // below expects a refill to stock in the first case and stock + 7 left alone in the
            // second.
            gun.ammo = wave % 2 == 0 ? 0 : stock + 7;
            var kept = gun.ammo;
            // Read before the wait, so that the rise of the index marks this wave's arrival.
            var bringing = c.waves.currentEnemyWaveIndex;
            run.RunUntil(() => c.waves.currentEnemyWaveIndex > bringing, 10f, $"wave {wave + 1} on the field");
            Assert.Equal(Math.Max(kept, stock), gun.ammo);
            for (var i = 0; i < c.waves.currentWaveEnemiesCount; i++) run.KillNext();
        }
        gun.ammo = 0;
        run.RunUntil(() => run.Enemies.Count == 1, 10f, "the boss on the field");

        Assert.Equal(1000f, run.Enemies[0].hitPoints);
        Assert.Equal(stock, gun.ammo);
    }

    [Fact]
    public void The_autopilot_with_the_carbine_of_level_1_wins_the_level_5_boss_fight_with_its_own_aim_and_health()
    {
        var wins = 0;
        for (var seed = 1; seed <= 3; seed++)
        {
            using var run = CampaignRun.Start(5, scene: 2, autoplay: true, seed: seed, beforeLoad: store =>
            {
                store.SetInt("Carbine ", 1);
                store.SetInt(GameConfiguration.gameSelectedWeapon, 2);
            });
            run.Player.invulnerable = false;
            run.RunUntil(() => run.Controller.isMissionEnded, 300f, "the level won or lost");
            if (!run.Player.isDead) wins++;
        }

        // Two wins in three seeds are enough, so one unlucky fight does not fail the test.
        Assert.True(wins >= 2, $"{wins} of 3 seeds won");
    }
}

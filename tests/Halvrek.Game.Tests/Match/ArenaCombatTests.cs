/*
 * Fights in small arenas whose enemies, weapon and start point each test chooses, driven through
 * the real input and aim. Kills and head shots are kept twice, in the preference store and in the
 * match controller, and the tests check that both agree. The player is invulnerable unless a test
 * needs him to be hurt or to survive on his own.
 */
using System.Globalization;
using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Content.Sounds;
using Halvrek.Game.Core;
using Halvrek.Game.Scenes.Arena;
using Halvrek.Kit.Ai;
using Halvrek.Kit.Damage;
using Halvrek.Kit.Weapons;

namespace Halvrek.Game.Tests.Match;

public class ArenaCombatTests
{
    [Fact]
    public void Under_autoplay_the_player_clears_the_standard_arena_and_every_kill_is_stored()
    {
        // Set before the arena starts, and cleared in the finally block because the switch is
        // static and a failed assertion would otherwise leave it on for other tests.
        GameLaunch.Autoplay = true;
        try
        {
            using var run = ArenaRun.Start(ArenaPlan.Standard, invulnerable: false);

            run.Host.RunUntil(() => run.Controller.totalEnemiesKilledCount == ArenaPlan.Standard.enemies.Count, 60f, "every enemy killed");

            Assert.Equal(ArenaPlan.Standard.enemies.Count, run.Store.GetInt(GameConfiguration.gameKillsKey));
            Assert.False(run.Player.isDead);
        }
        finally
        {
            GameLaunch.Autoplay = false;
        }
    }

    [Fact]
    public void The_player_kills_a_hunting_enemy_with_a_rifle_and_the_kill_is_counted_and_heard()
    {
        using var run = ArenaRun.Start(ArenaRun.Plan(GameWeapons.assault_M4, [new ArenaEnemy(EnemyBehaviour.Hunt, new Vector3(2f, 0f, 4f))]));
        var enemy = run.Enemy().GetComponent<CharacterDamage>()!;
        // Taken before the trigger goes down, as the base for counting the rounds spent.
        var clip = run.Weapon.bulletsLeft;
        run.Host.SetButton("Fire", true);

        // The torso's position is asked for again as the aim is held, so the aim follows the
        // moving enemy until it dies or 5 seconds pass.
        run.HoldAim(() => ArenaRun.PartOf(enemy, "Torso"), 5f, until: () => enemy.isDead);
        run.Host.SetButton("Fire", false);

        Assert.True(enemy.isDead);
        Assert.Equal(1, run.Store.GetInt(GameConfiguration.gameKillsKey));
        Assert.Equal(1, run.Controller.totalEnemiesKilledCount);
        // At least three rounds must have gone: from a clip of 30, 27 or fewer remain.
        Assert.InRange(run.Weapon.bulletsLeft, 0, clip - 3);
        run.Host.RunSeconds(0.6f);
        // Exactly one, so a sound played twice for the same death fails too.
        Assert.Equal(1, run.Host.Audio.CountOf(SoundBank.Shared.EnemyDown.name));
    }

    [Fact]
    public void A_hunting_enemy_beyond_the_middle_wall_finds_the_player_through_a_gap_and_hurts_him()
    {
        using var run = ArenaRun.Start(ArenaRun.Plan(enemies: [new ArenaEnemy(EnemyBehaviour.Hunt, new Vector3(0f, 0f, -10f))],
            start: new Vector3(0f, 0f, 10f)), invulnerable: false);
        var hunter = run.Enemy();
        var widestCrossing = 0f;

        run.Host.RunUntil(() =>
        {
            var at = hunter.transform.position;
            // The sideways position counts only within half a metre of the middle line, where the
            // wall is crossed. Taking the absolute value lets either side's gap serve.
            if (MathF.Abs(at.Z) < 0.5f) widestCrossing = MathF.Max(widestCrossing, MathF.Abs(at.X));
            return run.Player.hitPoints < run.Player.maximumHitPoints;
        }, 40f, "the hunter hurt the player");

        // If the hunter was never seen on the line, the value is still 0 and fails here.
        Assert.InRange(widestCrossing, 10f, 14f);
        Assert.True(hunter.transform.position.Z > 0f, "the hunter came over to the player's side");
    }

    [Theory]
    [InlineData(GameWeapons.assault_M1911)]
    [InlineData(GameWeapons.assault_Benelli_Nova)]
    public void A_head_shot_counts_once_in_the_stored_total_and_in_the_match_and_shows_one_damage_number(GameWeapons weapon)
    {
        // With 1000 hit points the target outlives the shot, so the damage can be read and no kill
        // mixes in.
        var watcher = new ArenaEnemy(EnemyBehaviour.StandWatch, new Vector3(0f, 0f, 15.5f), lookAt: new Vector3(0f, 0f, 0f), hitPoints: 1000f);
        using var run = ArenaRun.Start(ArenaRun.Plan(weapon, [watcher]));
        var enemy = run.Enemy();
        // Settles the aim on the head before the trigger is touched.
        run.HoldAim(() => ArenaRun.PartOf(enemy, "Head"), 0.2f);

        run.Host.SetButton("Fire", true);
        // The trigger is down for a thirtieth of a second only, to let off a single shot.
        run.HoldAim(() => ArenaRun.PartOf(enemy, "Head"), 1f / 30f);
        run.Host.SetButton("Fire", false);
        // Gives the hit time to be counted and drawn while the aim stays put.
        run.HoldAim(() => ArenaRun.PartOf(enemy, "Head"), 0.1f);

        Assert.Equal(1, run.Store.GetInt(GameConfiguration.gameHeadShotsKey));
        Assert.Equal(1, run.Controller.totalHeadShotsCount);
        Assert.True(run.Controller.headShot!.activeSelf);
        Assert.True(enemy.GetComponent<CharacterDamage>()!.hitPoints < 1000f);
        // One number, whatever dark copies outline it.
        var number = Assert.Single(run.Controller.pnl_TextContainer!.GetComponentsInChildren<Text>(), text => text.sceneObject.name == "Number");
        Assert.InRange(int.Parse(number.text, CultureInfo.InvariantCulture), 13, 20);
        run.Host.RunSeconds(4.5f);
        // The head shot notice must have put itself away within the 4.5 seconds.
        Assert.False(run.Controller.headShot.activeSelf);
    }
}

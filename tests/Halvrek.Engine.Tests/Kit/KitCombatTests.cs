/*
 * Each test plays a fight in a headless arena: it spawns an enemy, holds Fire or lets time run,
 * and reads the outcome from the characters and from arena.Match, which records deaths and calls.
 * Fire stays down until SetButton releases it, so the tests let go before they check anything.
 */
using System.Numerics;
using Halvrek.Kit.Ai;
using Halvrek.Kit.Damage;
using Halvrek.Kit.Weapons;

namespace Halvrek.Engine.Tests.Kit;

public sealed class KitCombatTests
{
    [Fact]
    public void The_player_kills_a_hunting_enemy_with_a_rifle()
    {
        using var arena = KitArena.Open(new Vector3(0f, 0f, 8f));
        // The enemy hunts him, and the fight must not end with his death first.
        arena.Player.invulnerable = true;
        var enemy = arena.Spawn(CharacterPrefabs.Enemy, new Vector3(0f, 0f, -12f), hunt: true);
        var body = enemy.GetComponent<CharacterDamage>()!;
        var rifle = arena.Select(GameWeapons.assault_AK47);
        var clip = rifle.bulletsLeft;

        arena.Host.SetButton("Fire", true);
        // The condition also steers: each check aims again at 1.2 m above the enemy's feet,
        // because it keeps moving.
        arena.Host.RunUntil(() =>
        {
            arena.Aim(enemy.transform.position + Axes.Up * 1.2f);
            return body.isDead;
        }, 10f, "the enemy dies");
        arena.Host.SetButton("Fire", false);

        Assert.True(rifle.bulletsLeft < clip);
        var death = Assert.Single(arena.Match!.Deaths);
        Assert.Equal((enemy.sceneObject, arena.Player.sceneObject), (death.Victim.Body, death.Killer.Body));
        // The body stays for bodyRemoveDelay after death; the extra 0.1 s gets past that moment.
        arena.Host.RunSeconds(body.bodyRemoveDelay + 0.1f);
        Assert.False(enemy.sceneObject.IsAlive);
    }

    [Fact]
    public void A_hunting_enemy_finds_the_player_behind_a_wall_chases_him_and_hurts_him()
    {
        using var arena = KitArena.Open(new Vector3(0f, 0f, 12f),
            scenery: () => KitArena.Wall("Wall", new Vector3(0f, 1.5f, 0f), new Vector3(24f, 3f, 0.5f)));
        var enemy = arena.Spawn(CharacterPrefabs.Enemy, new Vector3(0f, 0f, -10f), hunt: true);
        var widest = 0f;

        arena.Host.RunUntil(() =>
        {
            widest = MathF.Max(widest, MathF.Abs(enemy.transform.position.X));
            return arena.Player.hitPoints < arena.Player.maximumHitPoints;
        }, 30f, "the enemy hurts the player");

        Assert.True(enemy.transform.position.Z > 0f, "it came round to the player's side of the wall");
        // The wall is 24 m wide and centred on x = 0, so its ends are at 12 m. Both characters
        // start at x = 0, so only a detour takes the enemy further aside.
        Assert.True(widest > 12f, $"it went round an end of the wall (at most {widest:0.0} m aside), not through it");
    }

    [Fact]
    public void A_head_shot_is_reported_once_and_counted_in_the_store()
    {
        using var arena = KitArena.Open(new Vector3(0f, 0f, 8f));
        arena.Match!.isZoomed = true;
        // With 1000 hit points the loss can be read as a number: the last check wants more than
        // 160 gone from one shot.
        var enemy = arena.Spawn(CharacterPrefabs.Enemy, new Vector3(0f, 0f, -4f), standWatch: true, hitPoints: 1000f);
        arena.Select(GameWeapons.sniper_Barrett_M82);
        arena.Aim(enemy.transform.Find("Model/Head")!.position);

        arena.Host.SetButton("Fire", true);
        // Fire is down for a single frame, then five more frames would reveal a hit reported
        // twice.
        arena.Host.RunFrames(1);
        arena.Host.SetButton("Fire", false);
        arena.Host.RunFrames(5);

        Assert.Equal(1, arena.Match.Count("SetHeadShotCount"));
        Assert.Equal(1, arena.Match.Count("TriggerFloatingDamage(Raider,0)"));
        Assert.Equal(1, arena.Host.Preferences.GetInt("headShots"));
        Assert.True(enemy.GetComponent<CharacterDamage>()!.hitPoints < 1000f - 160f, "the head multiplies the damage");
    }
}

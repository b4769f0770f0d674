/*
 * Runs weapons inside a headless arena through simulated button presses and checks reloading,
 * bloom, grenade stock and explosives. Tests set weapon or match fields first, advance the host by
 * frames or seconds so the input is handled, and then read the weapon, the recorded match calls or
 * the stored preferences. Each arena is disposed with its test or helper run.
 */
using System.Numerics;
using Halvrek.Kit;
using Halvrek.Kit.Ai;
using Halvrek.Kit.Damage;
using Halvrek.Kit.Weapons;

namespace Halvrek.Engine.Tests.Kit;

public sealed class WeaponHandlingTests
{
    [Fact]
    public void Reloading_a_scoped_sniper_rifle_leaves_the_scope_and_refills_the_clip()
    {
        using var arena = KitArena.Open(Vector3.Zero);
        var sniper = arena.Select(GameWeapons.sniper_Blaser_R93);
        arena.Match!.isZoomed = true;
        sniper.bulletsLeft = 1;
        // Read before the reload, because the reload draws on this reserve.
        var spare = sniper.ammo;

        arena.Host.SetButton("Reload", true);
        arena.Host.RunFrames(1);
        // One frame has seen the button down; releasing it keeps the long run below from asking
        // for another reload.
        arena.Host.SetButton("Reload", false);

        Assert.Equal(["ZoomToggle"], arena.Match.Calls);
        Assert.False(arena.Match.isZoomed);
        Assert.True(sniper.isReloading);
        arena.Host.RunSeconds(sniper.reloadTime + 0.1f);
        Assert.Equal(sniper.bulletsPerClip, sniper.bulletsLeft);
        // One round was still in the clip, so the reserve pays only for the missing bulletsPerClip
        // - 1.
        Assert.Equal(spare - (sniper.bulletsPerClip - 1), sniper.ammo);
    }

    /// <summary>The bloom of <paramref name="key"/> after a second of held fire, as a multiple of its resting spread.</summary>
    private static float BloomAfterASecond(GameWeapons key)
    {
        using var arena = KitArena.Open(Vector3.Zero);
        var gun = arena.Select(key);
        var peak = 0f;
        arena.Host.SetButton("Fire", true);
        for (var t = 0f; t < 1f; t += arena.Host.Step)
        {
            arena.Host.RunFrames(1);
            // Bloom can fall again between shots, so the highest value over the frames is kept,
            // not the last one.
            peak = MathF.Max(peak, gun.bloomSpread);
        }
        return peak;
    }

    [Fact]
    public void Held_fire_blooms_a_quick_gun_no_faster_than_a_slow_one()
    {
        var slow = BloomAfterASecond(GameWeapons.assault_AK47);
        var quick = BloomAfterASecond(GameWeapons.assault_MP5);

        Assert.True(slow > 0f);
        // Only an upper limit with 0.05 of slack: the quick gun may bloom less than the slow one,
        // and the check above rules out both passing at zero.
        Assert.InRange(quick, 0f, slow + 0.05f);
    }

    [Fact]
    public void Reloading_an_unscoped_rifle_leaves_the_zoom_alone()
    {
        using var arena = KitArena.Open(Vector3.Zero);
        var rifle = arena.Select(GameWeapons.assault_M4);
        rifle.bulletsLeft = 3;

        arena.Host.SetButton("Reload", true);
        arena.Host.RunFrames(1);

        Assert.Empty(arena.Match!.Calls);
        Assert.True(rifle.isReloading);
    }

    [Fact]
    public void Grenades_come_from_the_stored_count_and_each_throw_takes_one()
    {
        // The count goes into the store while the arena is being prepared, so the grenade weapon
        // already holds 2 when first read.
        using var arena = KitArena.Open(Vector3.Zero, prepare: store => store.SetInt("grenadeCount", 2));
        var grenades = arena.Player.weapons.weaponOrder[KitWeaponTable.GrenadeSlot];
        Assert.Equal(2, grenades.bulletsLeft);

        arena.Host.SetButton("Grenade", true);
        arena.Host.RunFrames(1);
        arena.Host.SetButton("Grenade", false);

        Assert.Equal(1, arena.Host.Preferences.GetInt("grenadeCount"));
        Assert.NotNull(SceneObject.Find("Grenade"));
        arena.Host.Preferences.SetInt("grenadeCount", 5);
        // The store was changed behind the weapon's back; this call brings its bulletsLeft in line
        // with the new 5.
        grenades.RefreshFromStore();
        Assert.Equal(5, grenades.bulletsLeft);
    }

    [Fact]
    public void An_explosive_detonates_once_and_hurts_what_stands_near_it()
    {
        using var arena = KitArena.Open(new Vector3(0f, 0f, 15f));
        var explosive = PropPrefabs.Barrel().Instantiate(new Vector3(0f, 0f, -5f), Quaternion.Identity).GetComponent<ExplosiveObject>()!;
        // With 1000 hit points the enemy has plenty left to lose, so a repeated blast would show
        // as a further drop.
        var body = arena.Spawn(CharacterPrefabs.Enemy, new Vector3(2f, 0f, -5f), standWatch: true, hitPoints: 1000f).GetComponent<CharacterDamage>()!;

        explosive.ApplyDamage(explosive.hitPoints + 1f);
        // Taken between the first, fatal hit and the two later ones; equality with it at the end
        // proves that those did no more harm.
        var afterBlast = body.hitPoints;
        explosive.ApplyDamage(100f);
        explosive.ApplyDamage(100f);

        Assert.True(explosive.detonated);
        Assert.True(afterBlast < 1000f, "the blast hurt the enemy two metres away");
        Assert.Equal(afterBlast, body.hitPoints);
    }
}

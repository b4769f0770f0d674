/*
 * Empties guns in the player's hands and checks what follows: a switch to the next gun with
 * rounds, a reload when spare rounds remain, or a fresh magazine for the sidearm when every gun is
 * dry. Drain sets the counts directly, while FireOut empties the magazine through the trigger as a
 * player would. The tests then run the clock just past the switch, reload or refill time before
 * looking.
 */
using System.Numerics;
using Halvrek.Kit.Player;
using Halvrek.Kit.Weapons;

namespace Halvrek.Engine.Tests.Kit;

/// <summary>A gun that runs dry hands over to the next with rounds; when all are dry the sidearm gets a magazine.</summary>
public sealed class DryGunTests
{
    private static void Drain(WeaponBehavior gun) => (gun.bulletsLeft, gun.ammo) = (0, 0);

    /// <summary>Holds the trigger until the magazine of <paramref name="gun"/> is empty.</summary>
    private static void FireOut(KitArena arena, WeaponBehavior gun)
    {
        arena.Host.SetButton("Fire", true);
        arena.Host.RunUntil(() => gun.bulletsLeft == 0, 3f, "the magazine emptied");
        // Released before the handover, so the next gun is not fired as soon as it is drawn.
        arena.Host.SetButton("Fire", false);
    }

    [Theory]
    [InlineData(GameWeapons.assault_AK47, new[] { GameWeapons.assault_AK47 }, GameWeapons.assault_M4)]
    [InlineData(GameWeapons.assault_AK47, new[] { GameWeapons.assault_AK47, GameWeapons.assault_M4 }, GameWeapons.assault_Benelli_Nova)]
    [InlineData(GameWeapons.heavy_IMI_Negev, new[] { GameWeapons.heavy_IMI_Negev }, GameWeapons.assault_M1911)]
    public void A_gun_fired_dry_hands_over_to_the_next_owned_gun_with_rounds_grenades_skipped(GameWeapons inHand, GameWeapons[] dry, GameWeapons next)
    {
        using var arena = KitArena.Open(Vector3.Zero);
        var weapons = arena.Player.weapons;
        var gun = arena.Select(inHand);
        // The first key in the list is the gun in hand, which gets two rounds and is fired out
        // instead. With AK47 and M4 listed, the M4 is drained here and the Benelli is expected
        // next.
        foreach (var key in dry.Skip(1)) Drain(weapons.weaponOrder[weapons.GetWeaponIndex(key)]);
        (gun.bulletsLeft, gun.ammo) = (2, 0);

        FireOut(arena, gun);
        arena.Host.RunSeconds(weapons.switchTime + 0.1f);

        Assert.Equal(next, weapons.currentWeapon!.weaponKey);
        Assert.Same(weapons.currentWeapon, arena.Match!.Current);
    }

    [Fact]
    public void A_gun_with_spare_rounds_reloads_rather_than_hands_over()
    {
        using var arena = KitArena.Open(Vector3.Zero);
        var gun = arena.Select(GameWeapons.assault_AK47);
        // Only the magazine is lowered; the spare rounds stay, and they make the gun reload.
        gun.bulletsLeft = 2;

        FireOut(arena, gun);
        arena.Host.RunSeconds(gun.reloadTime + 0.5f);

        Assert.Same(gun, arena.Player.weapons.currentWeapon);
        Assert.Equal(gun.bulletsPerClip, gun.bulletsLeft);
    }

    [Fact]
    public void When_every_gun_is_dry_the_sidearm_gets_one_magazine_after_a_moment_and_is_drawn_each_time_with_a_note()
    {
        using var arena = KitArena.Open(Vector3.Zero);
        var weapons = arena.Player.weapons;
        arena.Select(GameWeapons.assault_AK47);
        // Grenades keep their count, so they must not pass for a gun that still has rounds.
        foreach (var gun in weapons.weaponOrder.Where(w => !w.isGrenade)) Drain(gun);
        var pistol = weapons.weaponOrder[weapons.GetWeaponIndex(GameWeapons.assault_M1911)];
        using var log = Log.Capture();

        // Stops 0.2 s short of the refill to show that nothing happens early; the next run covers
        // the rest plus the switch.
        arena.Host.RunSeconds(DryGunHandover.RefillSeconds - 0.2f);
        Assert.Equal(GameWeapons.assault_AK47, weapons.currentWeapon!.weaponKey);
        Assert.Equal(0, pistol.bulletsLeft);
        arena.Host.RunSeconds(0.2f + weapons.switchTime + 0.1f);
        Assert.Same(pistol, weapons.currentWeapon);
        Assert.Equal((pistol.bulletsPerClip, 0), (pistol.bulletsLeft, pistol.ammo));

        // Spare rounds are still 0, so the pistol is dry again and a second refill is due. It is
        // already in hand, so no switch time is added.
        pistol.bulletsLeft = 0;
        arena.Host.RunSeconds(DryGunHandover.RefillSeconds + 0.1f);

        Assert.Equal(pistol.bulletsPerClip, pistol.bulletsLeft);
        // One note for each refill, two in all.
        Assert.Equal(2, log.Lines.Count(line => line.Contains("every gun is dry") && line.Contains("Pistol")));
    }
}

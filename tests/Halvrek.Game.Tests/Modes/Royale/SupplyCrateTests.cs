/*
 * Plays one visit to a supply crate with the real player: a gun without spare ammo and a wounded
 * body go in, and the refill, the healing and the crate's empty spell are read back.
 */
using Halvrek.Game.Modes.Royale;

namespace Halvrek.Game.Tests.Modes.Royale;

public sealed class SupplyCrateTests
{
    [Fact]
    public void Stepping_into_a_crate_adds_three_magazines_to_each_owned_gun_and_first_aid_then_it_is_empty_for_30_s()
    {
        using var run = RoyaleRun.Start();
        run.UntilLanded();
        var player = run.Controller.fps!;
        var weapons = player.weapons;
        run.RunUntil(() => !weapons.isSwitching && weapons.currentWeapon != null, 5f, "the landing weapon in hand");
        var gun = weapons.currentWeapon!;
        gun.ammo = 0;
        player.invulnerable = false;
        player.ApplyDamage(70f, null);
        var crate = run.Host.Engine.FindComponent<SupplyCrate>()!;
        run.Controller.player!.transform.position = crate.transform.position + new System.Numerics.Vector3(0, 0.1f, 1.2f);
        run.Host.RunFrames(3);
        Assert.Equal(gun.bulletsPerClip * SupplyCrate.MagazinesPerVisit, gun.ammo);
        // The 70 damage leaves 30 of 100 hit points, and the first aid comes on top.
        Assert.Equal(30f + SupplyCrate.FirstAid, player.hitPoints, 1);
        Assert.False(crate.isStocked);
        // Leaves and comes back while the crate is empty: this second entry must add no ammo.
        run.Controller.player.transform.position += new System.Numerics.Vector3(0, 0, 8f);
        run.Host.RunFrames(3);
        run.Controller.player.transform.position -= new System.Numerics.Vector3(0, 0, 8f);
        run.Host.RunFrames(3);
        Assert.Equal(gun.bulletsPerClip * SupplyCrate.MagazinesPerVisit, gun.ammo);
        // The crate emptied at least six frames earlier, so this wait ends a little past the
        // restock time.
        run.RunSeconds(SupplyCrate.RestockSeconds);
        Assert.True(crate.isStocked);
    }
}

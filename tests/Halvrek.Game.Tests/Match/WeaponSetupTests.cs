/*
 * Checks how a weapon catalogue and the preference store together override the weapons a player
 * already carries. Start fills both before the arena runs, and the tests then read the
 * controller's weaponBehaviours, whose slots match each entry's weaponIndex. Slots without a
 * catalogue entry act as the control.
 */
using Halvrek.Game.Core;
using Halvrek.Kit.Weapons;

namespace Halvrek.Game.Tests.Match;

public class WeaponSetupTests
{
    private static readonly Weapon[] Catalogue =
    [
        new() { weaponKey = GameWeapons.assault_AK47, type = WeaponType.heavy, weaponIndex = 3 },
        new() { weaponKey = GameWeapons.sniper_Blaser_R93, type = WeaponType.sniper, weaponIndex = 7 },
    ];

    /// <summary>A player who owns every weapon of the kit meets a two-entry catalogue and a store that owns only the sniper rifle.</summary>
    private static ArenaRun Start() => ArenaRun.Start(ArenaRun.Plan(GameWeapons.assault_M1911), store =>
    {
        GameConfiguration.gameWeapons = Catalogue;
        // The trailing space belongs to the key, just as it does in the name "AK47 " asserted
        // below; a trimmed key would be a different preference.
        store.SetInt("Blaser R93 ", 1);
        store.SetInt(GameConfiguration.gameGrenade, 3);
        // This is the rifle's weaponIndex, 7, not its position in the catalogue, which is 1.
        store.SetInt(GameConfiguration.gameSelectedWeapon, 7);
    }, awaitLoadout: false);

    [Fact]
    public void Catalogue_entries_decide_type_name_and_ownership_and_weapons_without_one_keep_their_own()
    {
        using var run = Start();
        var weapons = run.Controller.weaponBehaviours;

        var ak = weapons[3];
        Assert.Equal((WeaponType.heavy, "AK47 ", false), (ak.weaponType, ak.weaponName, ak.haveWeapon));
        Assert.True(weapons[7].haveWeapon);
        var m4 = weapons[4];
        Assert.Equal((WeaponType.assault, true), (m4.weaponType, m4.haveWeapon));
    }

    [Fact]
    public void The_grenades_are_always_owned_and_counted_from_the_store_and_the_stored_selection_is_the_weapon_to_start_with()
    {
        using var run = Start();
        var grenades = run.Controller.weaponBehaviours[KitWeaponTable.GrenadeSlot];

        Assert.True(grenades.haveWeapon);
        Assert.Equal(3, grenades.bulletsLeft);
        Assert.Same(run.Controller.weaponBehaviours[7], run.Controller.curr_Weapon);
    }

    [Fact]
    public void Giving_a_weapon_owns_it_and_puts_it_in_hand_when_the_switch_ends()
    {
        using var run = Start();
        var ak = run.Controller.weaponBehaviours[3];

        run.Controller.GiveWeapon(GameWeapons.assault_AK47);
        // The switch takes time, so the weapon in hand is compared only after half a second of
        // play.
        run.Host.RunSeconds(0.5f);

        Assert.True(ak.haveWeapon);
        Assert.Same(ak, run.Controller.curr_Weapon);
        Assert.Same(ak, run.Player.weapons.currentWeapon);
    }
}

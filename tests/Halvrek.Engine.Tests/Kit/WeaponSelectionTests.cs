/*
 * Checks how the player's weapon slots are looked up, switched and refused. SelectWeapon yields a
 * routine that must be started and then given host time, so the tests run the clock past
 * switchTime before judging the outcome. The match learns of a weapon only when a switch
 * completes, which makes a null Current the sign that none did.
 */
using System.Numerics;
using Halvrek.Kit.Weapons;

namespace Halvrek.Engine.Tests.Kit;

public sealed class WeaponSelectionTests
{
    [Fact]
    public void A_selection_takes_the_switch_time_and_tells_the_match_at_its_end()
    {
        using var arena = KitArena.Open(Vector3.Zero);
        var weapons = arena.Player.weapons;
        var slot = weapons.GetWeaponIndex(GameWeapons.heavy_IMI_Negev);
        Assert.Equal(10, slot);

        weapons.StartRoutine(weapons.SelectWeapon(slot));
        // Stops halfway, where the switch is under way but the match has not been told.
        arena.Host.RunSeconds(weapons.switchTime * 0.5f);
        Assert.Null(arena.Match!.Current);
        Assert.True(weapons.isSwitching);
        // The second half plus 0.05 s carries the clock just past the end of the switch.
        arena.Host.RunSeconds(weapons.switchTime * 0.5f + 0.05f);

        Assert.Same(weapons.weaponOrder[slot], arena.Match.Current);
        Assert.Same(arena.Match.Current, weapons.currentWeapon);
        Assert.False(weapons.weaponOrder[0].weaponMesh!.activeSelf);
        Assert.True(weapons.currentWeapon!.weaponMesh!.activeSelf);
    }

    /// <summary>
    /// Slots run from 0 to 11, so 12 is one past the end and -1 is what GetWeaponIndex gives for a
    /// key not carried. Slot 3 exists but is marked as not owned below.
    /// </summary>
    [Theory]
    [InlineData(12, "there is no weapon slot 12")]
    [InlineData(-1, "there is no weapon slot -1")]
    [InlineData(3, "does not own")]
    public void A_selection_of_a_missing_or_unowned_weapon_is_refused_and_logged(int slot, string reason)
    {
        using var arena = KitArena.Open(Vector3.Zero);
        var weapons = arena.Player.weapons;
        weapons.weaponOrder[3].haveWeapon = false;
        var inHand = weapons.currentWeapon;
        // Capture has to begin before the routine starts, or the refusal would go unrecorded.
        using var log = Log.Capture();

        weapons.StartRoutine(weapons.SelectWeapon(slot));
        arena.Host.RunSeconds(weapons.switchTime + 0.1f);

        Assert.Same(inHand, weapons.currentWeapon);
        Assert.Null(arena.Match!.Current);
        Assert.Contains(log.Lines, line => line.Contains(reason));
    }

    [Fact]
    public void A_key_the_player_does_not_carry_has_no_slot()
    {
        using var arena = KitArena.Open(Vector3.Zero);

        Assert.Equal(-1, arena.Player.weapons.GetWeaponIndex(GameWeapons.sniper_MacMillan_TAC50));
    }

    [Fact]
    public void The_weapon_slots_follow_the_agreed_order()
    {
        GameWeapons[] order =
        [
            GameWeapons.assault_M1911, GameWeapons.assault_MP5, GameWeapons.assault_Carbine, GameWeapons.assault_AK47, GameWeapons.assault_M4,
            GameWeapons.assault_Benelli_Nova, GameWeapons.assault_Armsel_Striker, GameWeapons.sniper_Blaser_R93, GameWeapons.sniper_Barrett_M82,
            GameWeapons.heavy_M134_GAU_17, GameWeapons.heavy_IMI_Negev, GameWeapons.misc_Grenades,
        ];
        Assert.Equal(order, KitWeaponTable.Slots.Select(s => s.key));
        // The trailing spaces in two of the names are part of the expected values.
        Assert.Equal(["Pistol", "MP-5", "Carbine ", "Gatling "], new[] { 0, 1, 2, 9 }.Select(i => KitWeaponTable.Slots[i].name));
    }
}

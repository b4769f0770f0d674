/*
 * Checks the weapon catalogue as plain data, with no host booted. Each test creates a fresh list
 * and compares it with the kit's slot table, the expected price order or the allowed range of
 * stats.
 */
using Halvrek.Game.Content;
using Halvrek.Kit.Weapons;

namespace Halvrek.Game.Tests.Menus;

public class WeaponCatalogueTests
{
    [Fact]
    public void Every_weapon_points_at_the_kit_slot_of_its_key_type_and_name_and_every_slot_but_the_grenade_is_on_sale()
    {
        var weapons = WeaponCatalogue.Create();

        Assert.All(weapons, w =>
        {
            var slot = KitWeaponTable.Slots[w.weaponIndex];
            Assert.Equal(slot.key, w.weaponKey);
            Assert.Equal(slot.type, w.type);
            Assert.Equal(slot.name, w.WeaponName);
        });
        // The sorted slot indexes must equal the full range without the grenade, so a slot that is
        // missing or listed twice fails.
        var slots = Enumerable.Range(0, KitWeaponTable.Slots.Count).Where(i => i != KitWeaponTable.GrenadeSlot);
        Assert.Equal(slots, weapons.Select(w => w.weaponIndex).Order());
    }

    [Fact]
    public void The_two_first_run_weapons_come_first_and_the_others_cost_a_few_hundred_to_several_thousand_coins_rising()
    {
        var weapons = WeaponCatalogue.Create();
        var prices = weapons.Skip(2).Select(w => w.purchasingAttributes.weaponPrice).ToList();

        Assert.Equal(["MP-5", "Pistol"], weapons.Take(2).Select(w => w.WeaponName));
        Assert.Equal(0, weapons[1].purchasingAttributes.weaponPrice);
        Assert.All(prices, p => Assert.InRange(p, 300, 9000));
        // Comparing with a sorted copy allows equal neighbouring prices but no drop.
        Assert.Equal(prices.Order(), prices);
        Assert.True(prices[^1] >= 5000);
        // The purchaseable flag must agree with the price: set above 0, clear at 0.
        Assert.All(weapons, w => Assert.Equal(w.purchasingAttributes.weaponPrice > 0, w.isWeaponPurchaseable));
    }

    [Fact]
    public void Every_weapon_has_stats_between_0_and_1_and_a_description()
    {
        Assert.All(WeaponCatalogue.Create(), w =>
        {
            Assert.All(new[] { w.weaponDamage, w.weaponClipSize, w.weaponRange, w.weaponAccuracy }, s => Assert.InRange(s, 0.05f, 1f));
            Assert.False(string.IsNullOrWhiteSpace(w.weaponDis));
        });
    }
}

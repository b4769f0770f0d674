using Halvrek.Game.Core;
using Halvrek.Kit.Weapons;

namespace Halvrek.Game.Content;

/// <summary>
/// The weapon store's entries. Each points at the kit's player weapon slot it stands for
/// (<see cref="Weapon.weaponIndex"/>); the names are the ownership keys, so those built from the key carry
/// their trailing blank. The pistol is free; the MP-5 is owned from the first run by its stored key and comes
/// first, because the store selects its first weapon whenever the menu loads and the first run selects the
/// MP-5's slot. The weapons to buy follow, cheapest first.
/// </summary>
public static class WeaponCatalogue
{
    private sealed record Entry(GameWeapons Key, string Name, WeaponType Type, int Slot, int Price, float Damage, float Clip, float Range, float Accuracy, string Description);

    private static readonly Entry[] Entries =
    [
        new(GameWeapons.assault_MP5, "MP-5", WeaponType.assault, 1, 250, 0.3f, 0.35f, 0.2f, 0.45f,
            "A compact submachine gun.\nA fast stream of fire for close quarters."),
        new(GameWeapons.assault_M1911, "Pistol", WeaponType.pistol, 0, 0, 0.25f, 0.15f, 0.2f, 0.55f,
            "A trusted sidearm.\nLight, quick to draw and steady at short range."),
        new(GameWeapons.assault_Carbine, "", WeaponType.assault, 2, 600, 0.42f, 0.35f, 0.35f, 0.65f,
            "A short rifle firing three-round bursts.\nAccurate and easy to control."),
        new(GameWeapons.assault_AK47, "", WeaponType.assault, 3, 900, 0.5f, 0.35f, 0.38f, 0.5f,
            "A rugged assault rifle.\nHits hard, kicks harder."),
        new(GameWeapons.assault_M4, "", WeaponType.assault, 4, 1200, 0.48f, 0.4f, 0.42f, 0.6f,
            "A modern assault rifle.\nBalanced in every way, at home at any range."),
        new(GameWeapons.assault_Benelli_Nova, "", WeaponType.assault, 5, 1500, 0.8f, 0.12f, 0.12f, 0.2f,
            "A pump-action shotgun.\nOne shell clears a doorway."),
        new(GameWeapons.assault_Armsel_Striker, "", WeaponType.assault, 6, 2200, 0.72f, 0.2f, 0.1f, 0.18f,
            "A drum-fed automatic shotgun.\nTwelve shells as fast as you can pull."),
        new(GameWeapons.sniper_Blaser_R93, "", WeaponType.sniper, 7, 2800, 0.85f, 0.1f, 0.85f, 0.95f,
            "A straight-pull hunting rifle with a scope.\nOne careful shot, one kill."),
        new(GameWeapons.sniper_Barrett_M82, "", WeaponType.sniper, 8, 3800, 1f, 0.15f, 1f, 0.9f,
            "A heavy anti-materiel rifle.\nReaches across any map and through any helmet."),
        new(GameWeapons.heavy_IMI_Negev, "", WeaponType.heavy, 10, 4500, 0.55f, 0.75f, 0.45f, 0.35f,
            "A belt-fed light machine gun.\nKeeps a whole squad's heads down."),
        new(GameWeapons.heavy_M134_GAU_17, "Gatling ", WeaponType.heavy, 9, 6000, 0.6f, 1f, 0.4f, 0.3f,
            "A six-barrelled rotary gun.\nSpins up, then nothing stands in front of it."),
    ];

    public static int Count => Entries.Length;

    /// <summary>Fresh entries, in store order; the store gives each its scene's model.</summary>
    public static Weapon[] Create() => Entries.Select(ToWeapon).ToArray();

    private static Weapon ToWeapon(Entry entry)
    {
        return new Weapon
        {
            weaponName = entry.Name,
            type = entry.Type,
            weaponKey = entry.Key,
            weaponDamage = entry.Damage,
            weaponClipSize = entry.Clip,
            weaponRange = entry.Range,
            weaponAccuracy = entry.Accuracy,
            weaponIndex = entry.Slot,
            isWeaponPurchaseable = entry.Price > 0,
            purchasingAttributes = new WeaponPurchaseable { purchaseType = "coins", weaponPrice = entry.Price },
            weaponDis = entry.Description,
        };
    }
}

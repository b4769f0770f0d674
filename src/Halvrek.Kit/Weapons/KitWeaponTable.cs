/*
 * Holds the starting stats of the player's weapons, one row per slot. PlayerPrefabs walks the rows
 * in order, builds one WeaponBehavior from each and hands the array to PlayerWeapons, so a row's
 * position here is also its index in weaponOrder. Moving a row therefore changes which weapon a
 * stored or catalogue index selects, and the order in which number keys and next/previous reach
 * the guns. IndexOf turns a key back into that position.
 */
namespace Halvrek.Kit.Weapons;

/// <summary>The player's weapon slots in order; the game's catalogue weapon indices point into it.</summary>
public static class KitWeaponTable
{
    /// <summary>
    /// Must equal the position of the misc_Grenades row: the guns fill slots 0 to 10, so grenades
    /// sit at 11. Nothing computes it, so a row added or removed above the grenades has to change
    /// it too.
    /// </summary>
    public const int GrenadeSlot = 11;

    /// <summary>
    /// Damage is per pellet and full up to range, then falls to a quarter at three times range: the
    /// pistol does 30 at 40 and 7.5 at 120. With roundByRound, reloadTime is the wait for each
    /// round, so six Benelli rounds take 3 seconds. The grenade row reads differently: range
    /// becomes the blast radius, damage the blast damage and fireRate the pause between throws.
    /// </summary>
    public static readonly IReadOnlyList<WeaponStats> Slots =
    [
        new(key: GameWeapons.assault_M1911, type: WeaponType.pistol, weaponClass: WeaponClass.Pistol, name: "Pistol",
            damage: 30f, fireRate: 0.22f, fireMode: FireMode.Single, range: 40f, spread: 1.2f, recoil: 1.6f, reloadTime: 1.4f, bulletsPerClip: 8, spareAmmo: 120),
        new(key: GameWeapons.assault_MP5, type: WeaponType.assault, weaponClass: WeaponClass.SubmachineGun, name: "MP-5",
            damage: 18f, fireRate: 0.075f, fireMode: FireMode.Automatic, range: 35f, spread: 2.0f, recoil: 0.7f, reloadTime: 1.8f, bulletsPerClip: 30, spareAmmo: 180),
        new(key: GameWeapons.assault_Carbine, type: WeaponType.assault, weaponClass: WeaponClass.Rifle, name: "Carbine ",
            damage: 28f, fireRate: 0.09f, fireMode: FireMode.Burst, range: 60f, spread: 1.2f, recoil: 1.0f, reloadTime: 2.0f, bulletsPerClip: 30, spareAmmo: 150),
        new(key: GameWeapons.assault_AK47, type: WeaponType.assault, weaponClass: WeaponClass.Rifle, name: "AK47 ",
            damage: 34f, fireRate: 0.1f, fireMode: FireMode.Automatic, range: 60f, spread: 1.8f, recoil: 1.4f, reloadTime: 2.3f, bulletsPerClip: 30, spareAmmo: 150),
        new(key: GameWeapons.assault_M4, type: WeaponType.assault, weaponClass: WeaponClass.Rifle, name: "M4 ",
            damage: 30f, fireRate: 0.085f, fireMode: FireMode.Automatic, range: 65f, spread: 1.4f, recoil: 1.1f, reloadTime: 2.1f, bulletsPerClip: 30, spareAmmo: 180),
        new(key: GameWeapons.assault_Benelli_Nova, type: WeaponType.assault, weaponClass: WeaponClass.PumpShotgun, name: "Benelli Nova ",
            damage: 16f, fireRate: 0.85f, fireMode: FireMode.Single, range: 18f, spread: 5f, recoil: 4f, reloadTime: 0.5f, bulletsPerClip: 6, spareAmmo: 36)
            { pellets = 8, roundByRound = true },
        new(key: GameWeapons.assault_Armsel_Striker, type: WeaponType.assault, weaponClass: WeaponClass.AutoShotgun, name: "Armsel Striker ",
            damage: 12f, fireRate: 0.3f, fireMode: FireMode.Automatic, range: 16f, spread: 6f, recoil: 3f, reloadTime: 3.0f, bulletsPerClip: 12, spareAmmo: 48)
            { pellets = 8 },
        new(key: GameWeapons.sniper_Blaser_R93, type: WeaponType.sniper, weaponClass: WeaponClass.SniperRifle, name: "Blaser R93 ",
            damage: 110f, fireRate: 1.2f, fireMode: FireMode.Single, range: 200f, spread: 0.15f, recoil: 6f, reloadTime: 2.6f, bulletsPerClip: 5, spareAmmo: 30)
            { zoomFieldOfView = 20f },
        new(key: GameWeapons.sniper_Barrett_M82, type: WeaponType.sniper, weaponClass: WeaponClass.SniperRifle, name: "Barrett M82 ",
            damage: 160f, fireRate: 0.6f, fireMode: FireMode.Single, range: 250f, spread: 0.25f, recoil: 8f, reloadTime: 3.2f, bulletsPerClip: 10, spareAmmo: 30)
            { zoomFieldOfView = 14f },
        new(key: GameWeapons.heavy_M134_GAU_17, type: WeaponType.heavy, weaponClass: WeaponClass.RotaryGun, name: "Gatling ",
            damage: 20f, fireRate: 0.04f, fireMode: FireMode.Automatic, range: 60f, spread: 3.2f, recoil: 0.5f, reloadTime: 5.5f, bulletsPerClip: 300, spareAmmo: 900)
            { spinUp = 0.5f },
        new(key: GameWeapons.heavy_IMI_Negev, type: WeaponType.heavy, weaponClass: WeaponClass.MachineGun, name: "IMI Negev ",
            damage: 26f, fireRate: 0.07f, fireMode: FireMode.Automatic, range: 70f, spread: 2.6f, recoil: 0.9f, reloadTime: 4.5f, bulletsPerClip: 150, spareAmmo: 450),
        new(key: GameWeapons.misc_Grenades, type: WeaponType.none, weaponClass: WeaponClass.Grenade, name: "Grenades ",
            damage: 150f, fireRate: 1.0f, fireMode: FireMode.Single, range: 6f, spread: 0f, recoil: 0f, reloadTime: 0f, bulletsPerClip: 0, spareAmmo: 0),
    ];

    /// <summary>The slot of <paramref name="key"/>, or −1.</summary>
    public static int IndexOf(GameWeapons key)
    {
        // Scans from slot 0, so if a key were repeated the lowest slot would win.
        for (var i = 0; i < Slots.Count; i++)
            if (Slots[i].key == key) return i;
        // Callers must check for −1 before indexing Slots with the result.
        return -1;
    }
}

namespace Halvrek.Kit.Weapons;

/// <summary>The player's weapon slots in order; the game's catalogue weapon indices point into it.</summary>
public static class KitWeaponTable
{
    public const int GrenadeSlot = 11;

    public static readonly IReadOnlyList<WeaponStats> Slots =
    [
        new(GameWeapons.assault_M1911, WeaponType.pistol, WeaponClass.Pistol, "Pistol", 30f, 0.22f, FireMode.Single, 40f, 1.2f, 1.6f, 1.4f, 8, 120),
        new(GameWeapons.assault_MP5, WeaponType.assault, WeaponClass.SubmachineGun, "MP-5", 18f, 0.075f, FireMode.Automatic, 35f, 2.0f, 0.7f, 1.8f, 30, 180),
        new(GameWeapons.assault_Carbine, WeaponType.assault, WeaponClass.Rifle, "Carbine ", 28f, 0.09f, FireMode.Burst, 60f, 1.2f, 1.0f, 2.0f, 30, 150),
        new(GameWeapons.assault_AK47, WeaponType.assault, WeaponClass.Rifle, "AK47 ", 34f, 0.1f, FireMode.Automatic, 60f, 1.8f, 1.4f, 2.3f, 30, 150),
        new(GameWeapons.assault_M4, WeaponType.assault, WeaponClass.Rifle, "M4 ", 30f, 0.085f, FireMode.Automatic, 65f, 1.4f, 1.1f, 2.1f, 30, 180),
        new(GameWeapons.assault_Benelli_Nova, WeaponType.assault, WeaponClass.PumpShotgun, "Benelli Nova ", 16f, 0.85f, FireMode.Single, 18f, 5f, 4f, 0.5f, 6, 36)
            { pellets = 8, roundByRound = true },
        new(GameWeapons.assault_Armsel_Striker, WeaponType.assault, WeaponClass.AutoShotgun, "Armsel Striker ", 12f, 0.3f, FireMode.Automatic, 16f, 6f, 3f, 3.0f, 12, 48)
            { pellets = 8 },
        new(GameWeapons.sniper_Blaser_R93, WeaponType.sniper, WeaponClass.SniperRifle, "Blaser R93 ", 110f, 1.2f, FireMode.Single, 200f, 0.15f, 6f, 2.6f, 5, 30)
            { zoomFieldOfView = 20f },
        new(GameWeapons.sniper_Barrett_M82, WeaponType.sniper, WeaponClass.SniperRifle, "Barrett M82 ", 160f, 0.6f, FireMode.Single, 250f, 0.25f, 8f, 3.2f, 10, 30)
            { zoomFieldOfView = 14f },
        new(GameWeapons.heavy_M134_GAU_17, WeaponType.heavy, WeaponClass.RotaryGun, "Gatling ", 20f, 0.04f, FireMode.Automatic, 60f, 3.2f, 0.5f, 5.5f, 300, 900)
            { spinUp = 0.5f },
        new(GameWeapons.heavy_IMI_Negev, WeaponType.heavy, WeaponClass.MachineGun, "IMI Negev ", 26f, 0.07f, FireMode.Automatic, 70f, 2.6f, 0.9f, 4.5f, 150, 450),
        new(GameWeapons.misc_Grenades, WeaponType.none, WeaponClass.Grenade, "Grenades ", 150f, 1.0f, FireMode.Single, 6f, 0f, 0f, 0f, 0, 0),
    ];

    /// <summary>The slot of <paramref name="key"/>, or −1.</summary>
    public static int IndexOf(GameWeapons key)
    {
        for (var i = 0; i < Slots.Count; i++)
            if (Slots[i].key == key) return i;
        return -1;
    }
}

namespace Halvrek.Kit.Weapons;

/// <summary>A weapon's class.</summary>
public enum WeaponType { none = 0, pistol = 1, assault = 2, sniper = 3, heavy = 4 }

/// <summary>The key of each weapon of the player character and of each catalogue entry; the numbers are stored.</summary>
public enum GameWeapons
{
    none = 0, assault_M1911 = 1, sniper_Barrett_M82 = 2, sniper_Blaser_R93 = 3, sniper_MacMillan_TAC50 = 4,
    assault_Carbine = 5, assault_AK47 = 6, assault_CQ16 = 7, assault_M4 = 8, assault_M64 = 9, assault_MP5 = 10,
    assault_Magpul_PDR = 11, assault_QK_Rifle = 12, assault_SC_Rifle = 13, assault_Armsel_Striker = 14,
    assault_Benelli_Nova = 15, assault_Browning_Citori = 16, assault_Slugger = 17, assault_Spectre_M4 = 18,
    assault_Armaguerra_OG_43 = 19, heavy_M134_GAU_17 = 20, heavy_IMI_Negev = 21, misc_Grenades = 22,
}

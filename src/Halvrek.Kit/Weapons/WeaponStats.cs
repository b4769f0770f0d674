namespace Halvrek.Kit.Weapons;

/// <summary>
/// One player weapon slot. <see cref="fireRate"/> is seconds between shots, <see cref="spread"/> the half-angle
/// of the shot cone in degrees, <see cref="recoil"/> degrees of kick per shot, <see cref="range"/> metres of
/// full damage.
/// </summary>
public sealed record WeaponStats(
    GameWeapons key, WeaponType type, WeaponClass weaponClass, string name,
    float damage, float fireRate, FireMode fireMode, float range, float spread, float recoil, float reloadTime,
    int bulletsPerClip, int spareAmmo)
{
    /// <summary>Rays per shot (shotguns fire pellets).</summary>
    public int pellets { get; init; } = 1;

    /// <summary>Camera field of view while scoped; 0 for weapons without a scope.</summary>
    public float zoomFieldOfView { get; init; }

    /// <summary>Reload puts one round in at a time, each taking <see cref="reloadTime"/>.</summary>
    public bool roundByRound { get; init; }

    /// <summary>Seconds the barrels take to spin up before the first shot.</summary>
    public float spinUp { get; init; }
}

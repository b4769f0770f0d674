namespace Halvrek.Kit.Weapons;

/// <summary>How the trigger fires: one shot per press, a short burst per press, or for as long as it is held.</summary>
public enum FireMode { Single, Burst, Automatic }

/// <summary>What a weapon is, beyond its <see cref="WeaponType"/>: it picks the model and the handling.</summary>
public enum WeaponClass { Pistol, SubmachineGun, Rifle, PumpShotgun, AutoShotgun, SniperRifle, MachineGun, RotaryGun, Grenade }

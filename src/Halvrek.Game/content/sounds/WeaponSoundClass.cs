namespace Halvrek.Game.Content.Sounds;

/// <summary>The families of gunshot the sound set has; every weapon sounds like one of them.</summary>
public enum WeaponSoundClass { Pistol, Assault, Shotgun, Sniper, Heavy }

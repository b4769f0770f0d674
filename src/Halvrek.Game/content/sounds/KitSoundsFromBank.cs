using Halvrek.Kit;

namespace Halvrek.Game.Content.Sounds;

/// <summary>The bank's clips the kit plays: one gunshot for every gun, the reload, the dry click, a hit and the grenade's blast.</summary>
public static class KitSoundsFromBank
{
    public static KitSounds Create(SoundBank bank) =>
        new(gunshot: bank.Gunshot(WeaponSoundClass.Assault), reload: bank.Reload, empty: bank.EmptyClick, hit: bank.Hit,
            explosion: bank.GrenadeExplosion);
}

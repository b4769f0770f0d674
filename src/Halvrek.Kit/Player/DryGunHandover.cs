using Halvrek.Engine;
using Halvrek.Kit.Weapons;

namespace Halvrek.Kit.Player;

/// <summary>
/// Keeps a gun with rounds in the player's hands. When the gun in hand is dry (none in the magazine, none in
/// reserve) the next owned gun in slot order that has rounds is drawn, grenades skipped. When every owned gun is
/// dry, the sidearm (the owned gun of the lowest slot) gets one full magazine after <see cref="RefillSeconds"/>
/// and is drawn, and the refill is logged: the player is never left with nothing to fire.
/// </summary>
public sealed class DryGunHandover
{
    /// <summary>Seconds every gun must have been dry before the sidearm gets its magazine.</summary>
    public const float RefillSeconds = 1.5f;

    private readonly PlayerWeapons weapons;
    private float dryFor;

    public DryGunHandover(PlayerWeapons weapons) => this.weapons = weapons;

    /// <summary>One frame: the slot of the gun to draw now, or −1 when the one in hand will do.</summary>
    public int Check(float dt)
    {
        if (weapons.currentWeapon is not { isGrenade: false, isReloading: false } inHand || HasRounds(inHand))
        {
            dryFor = 0f;
            return -1;
        }
        var next = NextWithRounds();
        if (next >= 0)
        {
            dryFor = 0f;
            return next;
        }
        if ((dryFor += dt) < RefillSeconds) return -1;
        dryFor = 0f;
        var sidearm = weapons.OwnedGunSlot(1);
        if (sidearm < 0) return -1;
        var gun = weapons.weaponOrder[sidearm];
        gun.bulletsLeft = gun.bulletsPerClip;
        Log.Info($"{weapons}: every gun is dry; the {gun.weaponName.Trim()} gets a fresh magazine of {gun.bulletsPerClip} rounds.");
        return sidearm;
    }

    private static bool HasRounds(WeaponBehavior gun) => gun.bulletsLeft > 0 || gun.ammo > 0;

    private int NextWithRounds()
    {
        var order = weapons.weaponOrder;
        for (var k = 1; k < order.Length; k++)
        {
            var slot = (weapons.currentIndex + k) % order.Length;
            if (weapons.IsOwnedGun(slot) && HasRounds(order[slot])) return slot;
        }
        return -1;
    }
}

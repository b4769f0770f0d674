using Halvrek.Engine;

namespace Halvrek.Kit.Weapons;

/// <summary>
/// Reloading: the weapon dips, then the clip is refilled from the spare ammunition in one go, or one round at
/// a time for a round-by-round weapon (a trigger press with rounds in the clip cuts that short). A scoped
/// sniper rifle leaves the scope first. The wait is counted down by the weapon's own update, so a reload in a
/// fire fight costs nothing but its sound.
/// </summary>
public sealed partial class WeaponBehavior
{
    // Seconds of game time until the clip (or the next round) goes in, while reloading.
    private float reloadLeft;

    public bool isReloading { get; private set; }

    /// <summary>Starts a reload when the clip is not full and spare rounds are left.</summary>
    public void TryReload()
    {
        if (isReloading || isGrenade || bulletsLeft >= bulletsPerClip || ammo <= 0 || !isInHand) return;
        isReloading = true;
        reloadLeft = reloadTime;
        if (weaponType == WeaponType.sniper && player?.Match is { isZoomed: true } match) match.ZoomToggle();
        Play(reloadSound);
    }

    private void AdvanceReload(float dt)
    {
        // A little slack, so a wait of whole frames ends on its last frame despite float steps.
        if (!isReloading || (reloadLeft -= dt) > 1e-4f) return;
        if (roundByRound)
        {
            bulletsLeft++;
            ammo--;
            reloadLeft += reloadTime;
            isReloading = bulletsLeft < bulletsPerClip && ammo > 0;
            return;
        }
        var rounds = Math.Min(bulletsPerClip - bulletsLeft, ammo);
        bulletsLeft += rounds;
        ammo -= rounds;
        isReloading = false;
    }

    private void CancelReload() => isReloading = false;
}

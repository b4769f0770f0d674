using System.Collections;
using Halvrek.Engine;

namespace Halvrek.Kit.Weapons;

/// <summary>
/// Reloading: the weapon dips, then the clip is refilled from the spare ammunition in one go, or one round at
/// a time for a round-by-round weapon (a trigger press with rounds in the clip cuts that short). A scoped
/// sniper rifle leaves the scope first.
/// </summary>
public sealed partial class WeaponBehavior
{
    private Routine? reloading;

    public bool isReloading { get; private set; }

    /// <summary>Starts a reload when the clip is not full and spare rounds are left.</summary>
    public void TryReload()
    {
        if (isReloading || isGrenade || bulletsLeft >= bulletsPerClip || ammo <= 0 || !isInHand) return;
        reloading = StartRoutine(Reload());
    }

    private IEnumerator Reload()
    {
        isReloading = true;
        if (weaponType == WeaponType.sniper && player?.Match is { isZoomed: true } match) match.ZoomToggle();
        Play(reloadSound);
        if (roundByRound)
        {
            while (bulletsLeft < bulletsPerClip && ammo > 0)
            {
                yield return Wait.Seconds(reloadTime);
                bulletsLeft++;
                ammo--;
            }
        }
        else
        {
            yield return Wait.Seconds(reloadTime);
            var rounds = Math.Min(bulletsPerClip - bulletsLeft, ammo);
            bulletsLeft += rounds;
            ammo -= rounds;
        }
        isReloading = false;
    }

    private void CancelReload()
    {
        if (!isReloading) return;
        StopRoutine(reloading);
        isReloading = false;
    }
}

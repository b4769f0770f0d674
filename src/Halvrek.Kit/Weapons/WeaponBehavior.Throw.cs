using System.Numerics;
using Halvrek.Engine;

namespace Halvrek.Kit.Weapons;

/// <summary>The grenade weapon: each throw takes one from the stored grenade count.</summary>
public sealed partial class WeaponBehavior
{
    public float throwSpeed = 14f;

    /// <summary>Throws one grenade along the view, if any are left and the last throw is done.</summary>
    public void ThrowOnce()
    {
        if (!isGrenade || player == null || player.isDead || cooldown > 0f) return;
        if (bulletsLeft <= 0)
        {
            Play(emptySound);
            return;
        }
        cooldown = fireRate;
        bulletsLeft--;
        KitKeys.Store.SetInt(KitKeys.GrenadeCount, bulletsLeft);
        var view = player.camera.transform;
        var carried = player.GetComponent<Halvrek.Engine.Physics.CharacterMover>()?.velocity ?? Vector3.Zero;
        var velocity = view.forward * throwSpeed + Axes.Up * 2.5f + carried;
        Grenade.Throw(view.position + view.forward * 0.7f - view.up * 0.15f, velocity, this, player.transform);
    }
}

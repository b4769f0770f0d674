namespace Halvrek.Kit.Weapons;

/// <summary>A resupply brings an owned gun's spare ammunition back up to what it was issued with; it never takes any away.</summary>
public sealed partial class WeaponBehavior
{
    /// <summary>Spare rounds the gun is issued with.</summary>
    public int spareStock;

    public void Resupply()
    {
        if (haveWeapon && !isGrenade) ammo = Math.Max(ammo, spareStock);
    }
}

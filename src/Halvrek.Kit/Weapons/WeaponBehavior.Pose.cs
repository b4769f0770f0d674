/*
 * Poses the weapon's mesh; without a mesh, pose stays null and is skipped.
 */
namespace Halvrek.Kit.Weapons;

public sealed partial class WeaponBehavior
{
    private WeaponPose? pose;

    private void CreatePose()
    {
        if (weaponMesh != null) pose = new WeaponPose(weaponMesh.transform);
    }
}

using System.Numerics;
using Halvrek.Engine;
using static Halvrek.Kit.Pieces;
using static Halvrek.Kit.Weapons.GunColors;

namespace Halvrek.Kit.Weapons;

/// <summary>
/// Every weapon's look, built from primitives once and shared: each gun of <see cref="KitWeaponTable"/> has its own
/// receiver, barrel, magazine, stock and sight in their proportions, in metres.
/// </summary>
public static partial class WeaponModels
{
    public static readonly WeaponModel Grenade = new(new Model("Grenade",
        [
            Ball(Vector3.Zero, new Vector3(0.14f), Olive),
            MeshPart.Of(PrimitiveShape.Cylinder, new Vector3(0f, 0.075f, 0f), new Vector3(0.04f), Steel),
            Bar(V(0.02f, 0.09f, 0f), V(0.05f, 0.02f, 0f), 0.012f, 0.02f, Steel),
        ]), Vector3.Zero, Vector3.Zero);

    /// <summary>The model of the weapon <paramref name="key"/>; a key without a gun of its own gets the grenade.</summary>
    public static WeaponModel For(GameWeapons key) => key switch
    {
        GameWeapons.assault_M1911 => Pistol,
        GameWeapons.assault_MP5 => SubmachineGun,
        GameWeapons.assault_Carbine => Carbine,
        GameWeapons.assault_AK47 => WoodStockRifle,
        GameWeapons.assault_M4 => FlatTopRifle,
        GameWeapons.assault_Benelli_Nova => PumpShotgun,
        GameWeapons.assault_Armsel_Striker => DrumShotgun,
        GameWeapons.sniper_Blaser_R93 => HuntingRifle,
        GameWeapons.sniper_Barrett_M82 => AntiMaterielRifle,
        GameWeapons.heavy_IMI_Negev => MachineGun,
        GameWeapons.heavy_M134_GAU_17 => RotaryGun,
        _ => Grenade,
    };

    private static Vector3 V(float x, float y, float z) => new(x, y, z);

    private static WeaponModel Gun(string name, Vector3 muzzle, Vector3 support, params MeshPart[] parts) =>
        new(new Model(name, parts), muzzle, support);
}

/*
 * Assembles each weapon's shape from boxes, cylinders and a sphere when the type is initialised,
 * then hands the same Model instances to every caller. Box and Tube turn a row of numbers into a
 * coloured part, Build gathers parts under a name, and BuildRotary adds a loop for its ring of
 * barrels. For and Muzzle both switch on WeaponClass, so a new class needs an arm in each or it
 * falls back to the grenade and the origin. The muzzle points are written by hand and have to be
 * kept in step with the barrel dimensions.
 */
using System.Numerics;
using Halvrek.Engine;

namespace Halvrek.Kit.Weapons;

/// <summary>
/// The weapons' looks, built from primitives once and shared. Each points along −Z with its grip at the origin;
/// <see cref="Muzzle"/> gives where its rounds leave it.
/// </summary>
public static class WeaponModels
{
    /// <summary>
    /// Static fields initialise in textual order, so the colours and AlongZ must stay above the
    /// models; moved below, they would still hold default values when Box and Tube read them.
    /// </summary>
    private static readonly Color Steel = new(0.2f, 0.21f, 0.23f);
    private static readonly Color Black = new(0.09f, 0.09f, 0.1f);
    private static readonly Color Wood = new(0.46f, 0.29f, 0.15f);
    private static readonly Color Olive = new(0.32f, 0.35f, 0.22f);
    private static readonly Color Sand = new(0.62f, 0.54f, 0.38f);
    /// <summary>
    /// Degrees about X. Tube puts a cylinder's length on Y, and this quarter turn lays it along Z.
    /// </summary>
    private static readonly Vector3 AlongZ = new(90f, 0f, 0f);

    /// <summary>
    /// Each row gives the part's centre, then its full size. The barrel is centred at z −0.18 with
    /// length 0.03, so it ends at −0.195, just short of the −0.2 that Muzzle returns.
    /// </summary>
    public static readonly Model Pistol = Build("Pistol",
        Box(0f, 0.02f, -0.07f, 0.035f, 0.04f, 0.2f, Steel),
        Box(0f, -0.05f, 0f, 0.03f, 0.11f, 0.045f, Black, tilt: 14f),
        Box(0f, -0.02f, -0.045f, 0.012f, 0.03f, 0.03f, Black),
        Tube(0f, 0.02f, -0.18f, 0.014f, 0.03f, Black));

    public static readonly Model SubmachineGun = Build("SubmachineGun",
        Box(0f, 0.02f, -0.12f, 0.05f, 0.07f, 0.3f, Black),
        Box(0f, -0.08f, -0.12f, 0.03f, 0.16f, 0.045f, Steel, tilt: -8f),
        Box(0f, -0.05f, 0.0f, 0.03f, 0.1f, 0.04f, Black, tilt: 14f),
        Tube(0f, 0.03f, -0.32f, 0.02f, 0.1f, Steel),
        Box(0f, 0.02f, 0.12f, 0.03f, 0.06f, 0.18f, Black));

    /// <summary>
    /// The barrel reaches 0.15 either side of −0.5 and ends at −0.65, so lengthening it means
    /// moving the −0.66 in Muzzle too.
    /// </summary>
    public static readonly Model Rifle = Build("Rifle",
        Box(0f, 0.02f, -0.15f, 0.06f, 0.08f, 0.42f, Olive),
        Tube(0f, 0.03f, -0.5f, 0.025f, 0.3f, Black),
        Box(0f, -0.1f, -0.2f, 0.035f, 0.17f, 0.06f, Black, tilt: -16f),
        Box(0f, -0.05f, 0f, 0.035f, 0.1f, 0.045f, Black, tilt: 14f),
        Box(0f, 0.0f, 0.18f, 0.045f, 0.09f, 0.24f, Olive),
        Box(0f, 0.08f, -0.12f, 0.02f, 0.03f, 0.1f, Black));

    public static readonly Model PumpShotgun = Build("PumpShotgun",
        Box(0f, 0.02f, -0.08f, 0.055f, 0.07f, 0.26f, Steel),
        Tube(0f, 0.04f, -0.5f, 0.035f, 0.6f, Black),
        Tube(0f, -0.005f, -0.42f, 0.055f, 0.2f, Wood),
        Box(0f, -0.03f, 0.2f, 0.05f, 0.1f, 0.3f, Wood, tilt: 6f));

    /// <summary>
    /// The tube that is wider than it is long (0.16 across, 0.1 long) makes the drum; the thin one
    /// is the barrel, ending at −0.675.
    /// </summary>
    public static readonly Model AutoShotgun = Build("AutoShotgun",
        Box(0f, 0.02f, -0.1f, 0.06f, 0.08f, 0.3f, Black),
        Tube(0f, 0.04f, -0.45f, 0.04f, 0.45f, Steel),
        Tube(0f, -0.04f, -0.18f, 0.16f, 0.1f, Black),
        Box(0f, -0.05f, 0f, 0.035f, 0.1f, 0.045f, Black, tilt: 14f),
        Box(0f, 0f, 0.16f, 0.04f, 0.08f, 0.2f, Black));

    public static readonly Model SniperRifle = Build("SniperRifle",
        Box(0f, 0.01f, -0.12f, 0.06f, 0.08f, 0.5f, Sand),
        Tube(0f, 0.03f, -0.68f, 0.024f, 0.5f, Black),
        Tube(0f, 0.1f, -0.12f, 0.05f, 0.3f, Black),
        Box(0f, -0.07f, -0.1f, 0.03f, 0.09f, 0.07f, Black),
        Box(0f, -0.05f, 0.02f, 0.035f, 0.1f, 0.045f, Black, tilt: 14f),
        Box(0f, -0.01f, 0.24f, 0.05f, 0.11f, 0.26f, Sand));

    public static readonly Model MachineGun = Build("MachineGun",
        Box(0f, 0.02f, -0.14f, 0.08f, 0.1f, 0.46f, Black),
        Tube(0f, 0.04f, -0.55f, 0.04f, 0.36f, Steel),
        Box(0.06f, -0.06f, -0.14f, 0.08f, 0.12f, 0.12f, Olive),
        Box(0f, -0.06f, 0.02f, 0.04f, 0.11f, 0.05f, Black, tilt: 14f),
        Box(0f, 0f, 0.22f, 0.05f, 0.1f, 0.24f, Black),
        Box(0f, 0.09f, -0.3f, 0.02f, 0.05f, 0.04f, Black));

    public static readonly Model RotaryGun = BuildRotary();

    /// <summary>
    /// The cap is upright, so its 0.04 length stays on Y and spans 0.055 to 0.095.
    /// </summary>
    public static readonly Model GrenadeBody = Build("Grenade",
        MeshPart.Of(PrimitiveShape.Sphere, Vector3.Zero, new Vector3(0.14f), Olive),
        Tube(0f, 0.075f, 0f, 0.04f, 0.04f, Steel, upright: true));

    /// <summary>
    /// A value without an arm of its own gets the grenade, so the lookup does not throw on an
    /// unknown class.
    /// </summary>
    public static Model For(WeaponClass weaponClass) => weaponClass switch
    {
        WeaponClass.Pistol => Pistol,
        WeaponClass.SubmachineGun => SubmachineGun,
        WeaponClass.Rifle => Rifle,
        WeaponClass.PumpShotgun => PumpShotgun,
        WeaponClass.AutoShotgun => AutoShotgun,
        WeaponClass.SniperRifle => SniperRifle,
        WeaponClass.MachineGun => MachineGun,
        WeaponClass.RotaryGun => RotaryGun,
        _ => GrenadeBody,
    };

    /// <summary>Where rounds leave a weapon of this class, in model space.</summary>
    public static Vector3 Muzzle(WeaponClass weaponClass) => weaponClass switch
    {
        WeaponClass.Pistol => new(0f, 0.02f, -0.2f),
        WeaponClass.SubmachineGun => new(0f, 0.03f, -0.38f),
        WeaponClass.Rifle => new(0f, 0.03f, -0.66f),
        WeaponClass.PumpShotgun => new(0f, 0.04f, -0.81f),
        WeaponClass.AutoShotgun => new(0f, 0.04f, -0.68f),
        WeaponClass.SniperRifle => new(0f, 0.03f, -0.94f),
        WeaponClass.MachineGun => new(0f, 0.04f, -0.74f),
        WeaponClass.RotaryGun => new(0f, 0f, -0.72f),
        _ => Vector3.Zero,
    };

    private static Model BuildRotary()
    {
        var parts = new List<MeshPart>
        {
            Box(0f, 0f, -0.05f, 0.12f, 0.12f, 0.26f, Black),
            Box(0f, 0.1f, 0.02f, 0.03f, 0.08f, 0.14f, Steel),
            Box(0f, -0.1f, 0.02f, 0.04f, 0.1f, 0.05f, Black, tilt: 14f),
            Tube(0f, 0f, -0.5f, 0.03f, 0.04f, Steel),
            Tube(0f, 0f, -0.28f, 0.11f, 0.04f, Steel),
        };
        for (var i = 0; i < 6; i++)
        {
            // Steps of 60 degrees on a circle of radius 0.035. For i = 1 the barrel sits at x
            // 0.0175, y 0.0303. Neighbouring centres are 0.035 apart, so barrels 0.02 thick leave
            // 0.015 between them. Each runs from z −0.2 to −0.72, the depth Muzzle gives on the
            // ring's axis.
            var a = i * MathF.PI / 3f;
            parts.Add(Tube(MathF.Cos(a) * 0.035f, MathF.Sin(a) * 0.035f, -0.46f, 0.02f, 0.52f, Black));
        }
        return new Model("RotaryGun", parts);
    }

    private static Model Build(string name, params MeshPart[] parts) => new(name, parts);

    private static MeshPart Box(float x, float y, float z, float w, float h, float d, Color color, float tilt = 0f) =>
        MeshPart.Of(PrimitiveShape.Box, new Vector3(x, y, z), new Vector3(w, h, d), color, new Vector3(tilt, 0f, 0f));

    /// <summary>A cylinder of <paramref name="diameter"/> and <paramref name="length"/>, lying along Z unless upright.</summary>
    private static MeshPart Tube(float x, float y, float z, float diameter, float length, Color color, bool upright = false) =>
        MeshPart.Of(PrimitiveShape.Cylinder, new Vector3(x, y, z), new Vector3(diameter, length, diameter), color, upright ? null : AlongZ);
}

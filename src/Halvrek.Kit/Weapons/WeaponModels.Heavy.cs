/*
 * Builds the machine gun and the rotary gun from simple shapes, once, when the static fields of
 * the class are initialised. Each field hands its name, muzzle point, support-hand point and parts
 * to one builder call, in the space where the barrel runs along −Z and the grip sits at the
 * origin. The machine gun lists its parts inline, while the rotary gun gets its array from a
 * method, because its barrels are placed by a loop. A barrel moved or resized needs its muzzle
 * point changed to match.
 */
using Halvrek.Engine;
using static Halvrek.Kit.Pieces;
using static Halvrek.Kit.Weapons.GunColors;

namespace Halvrek.Kit.Weapons;

public static partial class WeaponModels
{
    /// <summary>A deep black receiver with a feed cover, an olive ammunition box, a carry handle, a folded bipod and a skeleton stock.</summary>
    public static readonly WeaponModel MachineGun = Gun("MachineGun", V(0f, 0.05f, -0.85f), V(0f, 0.03f, -0.38f),
        Block(V(0f, 0.05f, -0.1f), V(0.07f, 0.09f, 0.4f), Black),
        Block(V(0f, 0.105f, -0.12f), V(0.066f, 0.02f, 0.2f), Black),
        Tube(V(0f, 0.05f, -0.55f), 0.028f, 0.5f, Steel),
        Tube(V(0f, 0.015f, -0.45f), 0.02f, 0.3f, Black),
        Block(V(0f, 0.03f, -0.38f), V(0.07f, 0.07f, 0.16f), Polymer),
        Pipe(V(0f, 0.13f, -0.31f), V(0f, 0.13f, -0.45f), 0.02f, Black),
        Pipe(V(0f, 0.064f, -0.33f), V(0f, 0.13f, -0.33f), 0.015f, Black),
        Pipe(V(0f, 0.064f, -0.43f), V(0f, 0.13f, -0.43f), 0.015f, Black),
        Tube(V(0f, 0.05f, -0.82f), 0.035f, 0.05f, Black),
        Block(V(0f, 0.09f, -0.75f), V(0.01f, 0.05f, 0.015f), Black),
        Block(V(0f, -0.065f, -0.12f), V(0.1f, 0.14f, 0.16f), Olive),
        Bar(V(0f, 0.01f, 0f), V(0f, -0.11f, 0.03f), 0.034f, 0.05f, Polymer),
        Pipe(V(0f, 0.08f, 0.1f), V(0f, 0.06f, 0.38f), 0.018f, Black),
        Pipe(V(0f, 0f, 0.1f), V(0f, -0.02f, 0.38f), 0.018f, Black),
        Block(V(0f, 0.02f, 0.39f), V(0.05f, 0.14f, 0.025f), Polymer),
        Tube(V(0.02f, 0f, -0.69f), 0.012f, 0.18f, Black),
        Tube(V(-0.02f, 0f, -0.69f), 0.012f, 0.18f, Black));

    /// <summary>Six barrels round a spindle, clamped twice, on a housing with a motor, a carry handle, a front handle and an ammunition box.</summary>
    public static readonly WeaponModel RotaryGun = Gun("RotaryGun", V(0f, 0f, -0.72f), V(0f, -0.11f, -0.2f), RotaryParts());

    /// <summary>
    /// Runs during static initialisation, so it must not rely on other fields of this class, which
    /// may still be null; the colours come from a separate class.
    /// </summary>
    private static MeshPart[] RotaryParts()
    {
        var parts = new List<MeshPart>
        {
            Block(V(0f, 0f, -0.05f), V(0.14f, 0.14f, 0.28f), Black),
            Tube(V(0f, 0f, 0.14f), 0.1f, 0.12f, Steel),
            Block(V(0f, 0.1f, 0.02f), V(0.03f, 0.06f, 0.14f), Steel),
            Bar(V(0f, -0.07f, 0f), V(0f, -0.17f, 0.03f), 0.034f, 0.045f, Black),
            Bar(V(0f, -0.07f, -0.2f), V(0f, -0.16f, -0.2f), 0.03f, 0.035f, Black),
            Block(V(0.12f, -0.06f, 0f), V(0.1f, 0.12f, 0.16f), Olive),
            Tube(V(0f, 0f, -0.45f), 0.02f, 0.54f, Steel),
            Tube(V(0f, 0f, -0.28f), 0.13f, 0.04f, Steel),
            Tube(V(0f, 0f, -0.62f), 0.12f, 0.03f, Steel),
        };
        // Barrels reach from z = -0.20 to -0.72, the muzzle point's depth, and pass through both
        // clamps at -0.28 and -0.62.
        for (var i = 0; i < 6; i++)
        {
            // Steps of 60 degrees: i = 1 gives x = 0.02, y ≈ 0.035.
            var a = i * MathF.PI / 3f;
            parts.Add(Tube(V(MathF.Cos(a) * 0.04f, MathF.Sin(a) * 0.04f, -0.46f), 0.022f, 0.52f, Black));
        }
        return [.. parts];
    }
}

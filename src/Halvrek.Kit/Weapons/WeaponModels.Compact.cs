using static Halvrek.Kit.Pieces;
using static Halvrek.Kit.Weapons.GunColors;

namespace Halvrek.Kit.Weapons;

public static partial class WeaponModels
{
    /// <summary>A steel slide over a black frame, wooden grips raked back, the left hand cupping the right.</summary>
    public static readonly WeaponModel Pistol = Gun("Pistol", V(0f, 0.045f, -0.185f), V(0.005f, -0.055f, 0.025f),
        Block(V(0f, 0.045f, -0.075f), V(0.03f, 0.034f, 0.2f), Steel),
        Block(V(0f, 0.018f, -0.06f), V(0.027f, 0.022f, 0.15f), Black),
        Bar(V(0f, 0.012f, 0.006f), V(0f, -0.088f, 0.032f), 0.032f, 0.05f, Walnut),
        Block(V(0f, -0.006f, -0.042f), V(0.008f, 0.026f, 0.045f), Black),
        Tube(V(0f, 0.045f, -0.178f), 0.013f, 0.008f, Black),
        Block(V(0f, 0.066f, 0.012f), V(0.02f, 0.008f, 0.01f), Black),
        Block(V(0f, 0.066f, -0.165f), V(0.005f, 0.009f, 0.008f), Black),
        Block(V(0f, 0.05f, 0.03f), V(0.01f, 0.016f, 0.012f), Black));

    /// <summary>A slim receiver with a cocking tube, a fat handguard, a magazine curving forward, a drum rear sight and a sliding stock.</summary>
    public static readonly WeaponModel SubmachineGun = Gun("SubmachineGun", V(0f, 0.045f, -0.47f), V(0f, 0.01f, -0.3f),
        Block(V(0f, 0.045f, -0.1f), V(0.042f, 0.05f, 0.3f), Black),
        Tube(V(0f, 0.078f, -0.16f), 0.026f, 0.24f, Black),
        Block(V(0f, 0.035f, -0.31f), V(0.052f, 0.058f, 0.14f), Polymer),
        Tube(V(0f, 0.045f, -0.42f), 0.018f, 0.1f, Steel),
        Block(V(0f, 0.082f, -0.35f), V(0.024f, 0.04f, 0.016f), Black),
        Block(V(0f, 0.084f, 0.03f), V(0.03f, 0.03f, 0.03f), Black),
        Block(V(0f, 0f, -0.14f), V(0.03f, 0.04f, 0.045f), Black),
        Bar(V(0f, 0.01f, -0.14f), V(0f, -0.1f, -0.155f), 0.022f, 0.035f, Steel),
        Bar(V(0f, -0.1f, -0.155f), V(0f, -0.19f, -0.2f), 0.022f, 0.034f, Steel),
        Block(V(0f, 0.003f, -0.03f), V(0.03f, 0.035f, 0.07f), Polymer),
        Bar(V(0f, 0.01f, 0.005f), V(0f, -0.1f, 0.03f), 0.032f, 0.045f, Polymer),
        Tube(V(0.018f, 0.05f, 0.16f), 0.008f, 0.22f, Steel),
        Tube(V(-0.018f, 0.05f, 0.16f), 0.008f, 0.22f, Steel),
        Block(V(0f, 0.03f, 0.28f), V(0.05f, 0.1f, 0.02f), Black));
}

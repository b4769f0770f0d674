using static Halvrek.Kit.Pieces;
using static Halvrek.Kit.Weapons.GunColors;

namespace Halvrek.Kit.Weapons;

public static partial class WeaponModels
{
    /// <summary>A short olive bullpup: the magazine behind the grip, a scope on a carry rail, the barrel well out front.</summary>
    public static readonly WeaponModel Carbine = Gun("Carbine", V(0f, 0.045f, -0.55f), V(0f, 0f, -0.2f),
        Block(V(0f, 0.03f, -0.02f), V(0.06f, 0.1f, 0.56f), Olive),
        Block(V(0f, 0.005f, 0.27f), V(0.058f, 0.15f, 0.03f), Black),
        Block(V(0f, 0.095f, -0.02f), V(0.026f, 0.03f, 0.22f), Olive),
        Tube(V(0f, 0.13f, -0.03f), 0.04f, 0.16f, Black),
        Tube(V(0f, 0.13f, -0.12f), 0.05f, 0.03f, Black),
        Tube(V(0f, 0.045f, -0.42f), 0.02f, 0.24f, Black),
        Tube(V(0f, 0.045f, -0.53f), 0.026f, 0.04f, Black),
        Block(V(0f, -0.045f, -0.06f), V(0.014f, 0.02f, 0.12f), Olive),
        Bar(V(0f, 0f, 0f), V(0f, -0.1f, 0.02f), 0.03f, 0.042f, Olive),
        Bar(V(0f, -0.01f, 0.12f), V(0f, -0.14f, 0.155f), 0.024f, 0.06f, Black));

    /// <summary>Wooden stock, grip and handguards on a steel receiver, a curved bakelite magazine, a gas tube over the barrel and a tall front sight.</summary>
    public static readonly WeaponModel WoodStockRifle = Gun("WoodStockRifle", V(0f, 0.04f, -0.69f), V(0f, 0.01f, -0.32f),
        Block(V(0f, 0.04f, -0.07f), V(0.048f, 0.07f, 0.32f), Steel),
        Block(V(0f, 0.08f, -0.04f), V(0.04f, 0.014f, 0.24f), Steel),
        Block(V(0f, 0.03f, -0.32f), V(0.054f, 0.052f, 0.18f), Wood),
        Block(V(0f, 0.074f, -0.32f), V(0.04f, 0.03f, 0.18f), Wood),
        Tube(V(0f, 0.075f, -0.47f), 0.018f, 0.12f, Steel),
        Tube(V(0f, 0.04f, -0.54f), 0.018f, 0.26f, Steel),
        Block(V(0f, 0.078f, -0.6f), V(0.012f, 0.06f, 0.016f), Steel),
        Tube(V(0f, 0.04f, -0.665f), 0.026f, 0.035f, Steel),
        Block(V(0f, 0.088f, -0.2f), V(0.03f, 0.02f, 0.04f), Steel),
        Bar(V(0f, 0.01f, -0.14f), V(0f, -0.08f, -0.16f), 0.026f, 0.05f, Bakelite),
        Bar(V(0f, -0.08f, -0.16f), V(0f, -0.15f, -0.2f), 0.026f, 0.048f, Bakelite),
        Bar(V(0f, -0.15f, -0.2f), V(0f, -0.2f, -0.255f), 0.026f, 0.046f, Bakelite),
        Block(V(0f, -0.01f, -0.05f), V(0.01f, 0.02f, 0.07f), Steel),
        Bar(V(0f, 0.01f, 0f), V(0f, -0.1f, 0.03f), 0.03f, 0.045f, Wood),
        Bar(V(0f, 0.045f, 0.09f), V(0f, 0.015f, 0.37f), 0.044f, 0.05f, Wood),
        Bar(V(0f, 0.01f, 0.1f), V(0f, -0.055f, 0.37f), 0.042f, 0.05f, Wood),
        Block(V(0f, -0.015f, 0.375f), V(0.046f, 0.12f, 0.014f), Steel));

    /// <summary>All black: a flat-top with a rail and a red-dot sight, a round handguard, a straight magazine and a sliding stock on its buffer tube.</summary>
    public static readonly WeaponModel FlatTopRifle = Gun("FlatTopRifle", V(0f, 0.05f, -0.64f), V(0f, 0.02f, -0.33f),
        Block(V(0f, 0.05f, -0.08f), V(0.044f, 0.05f, 0.28f), Black),
        Block(V(0f, 0.012f, -0.07f), V(0.04f, 0.035f, 0.2f), Polymer),
        Block(V(0f, 0.082f, -0.1f), V(0.03f, 0.014f, 0.3f), Steel),
        Tube(V(0f, 0.05f, -0.33f), 0.052f, 0.22f, Polymer),
        Tube(V(0f, 0.05f, -0.27f), 0.058f, 0.015f, Black),
        Tube(V(0f, 0.05f, -0.39f), 0.058f, 0.015f, Black),
        Bar(V(0f, 0.05f, -0.455f), V(0f, 0.115f, -0.465f), 0.014f, 0.02f, Black),
        Tube(V(0f, 0.05f, -0.525f), 0.016f, 0.17f, Steel),
        Tube(V(0f, 0.05f, -0.62f), 0.022f, 0.04f, Black),
        Block(V(0f, 0.1f, -0.06f), V(0.026f, 0.024f, 0.05f), Black),
        Tube(V(0f, 0.135f, -0.06f), 0.046f, 0.09f, Black),
        Tube(V(0f, 0.135f, -0.106f), 0.036f, 0.004f, Lens),
        Block(V(0f, -0.01f, -0.13f), V(0.034f, 0.04f, 0.07f), Polymer),
        Bar(V(0f, -0.01f, -0.13f), V(0f, -0.17f, -0.15f), 0.024f, 0.06f, Steel),
        Bar(V(0f, -0.17f, -0.15f), V(0f, -0.21f, -0.172f), 0.024f, 0.058f, Steel),
        Block(V(0f, -0.01f, -0.05f), V(0.01f, 0.02f, 0.06f), Black),
        Bar(V(0f, 0f, 0f), V(0f, -0.1f, 0.035f), 0.03f, 0.045f, Polymer),
        Tube(V(0f, 0.05f, 0.16f), 0.03f, 0.2f, Black),
        Block(V(0f, 0.03f, 0.24f), V(0.044f, 0.1f, 0.12f), Polymer),
        Block(V(0f, 0.02f, 0.305f), V(0.046f, 0.12f, 0.015f), Black));
}

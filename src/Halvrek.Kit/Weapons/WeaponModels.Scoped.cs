using static Halvrek.Kit.Pieces;
using static Halvrek.Kit.Weapons.GunColors;

namespace Halvrek.Kit.Weapons;

public static partial class WeaponModels
{
    /// <summary>A walnut stock with a cheek rest, a long slim blued barrel, a scope with bells at both ends and a bolt knob.</summary>
    public static readonly WeaponModel HuntingRifle = Gun("HuntingRifle", V(0f, 0.04f, -0.82f), V(0f, 0f, -0.35f),
        Block(V(0f, 0.035f, -0.08f), V(0.04f, 0.045f, 0.22f), Blued),
        Tube(V(0f, 0.04f, -0.5f), 0.02f, 0.62f, Blued),
        Bar(V(0f, 0.018f, -0.18f), V(0f, 0.022f, -0.47f), 0.045f, 0.05f, Walnut),
        Bar(V(0f, 0.01f, 0.02f), V(0f, -0.09f, 0.06f), 0.034f, 0.045f, Walnut),
        Bar(V(0f, 0.03f, 0.04f), V(0f, 0.04f, 0.38f), 0.042f, 0.045f, Walnut),
        Bar(V(0f, -0.02f, 0.1f), V(0f, -0.07f, 0.38f), 0.04f, 0.05f, Walnut),
        Block(V(0f, 0.065f, 0.22f), V(0.045f, 0.02f, 0.12f), Walnut),
        Block(V(0f, -0.015f, 0.39f), V(0.044f, 0.14f, 0.02f), Black),
        Tube(V(0f, 0.11f, -0.08f), 0.032f, 0.3f, Black),
        Tube(V(0f, 0.11f, -0.26f), 0.056f, 0.08f, Black),
        Tube(V(0f, 0.11f, 0.09f), 0.046f, 0.06f, Black),
        Block(V(0f, 0.135f, -0.08f), V(0.02f, 0.03f, 0.02f), Black),
        Block(V(0f, 0.075f, -0.16f), V(0.02f, 0.035f, 0.02f), Black),
        Block(V(0f, 0.075f, 0f), V(0.02f, 0.035f, 0.02f), Black),
        Pipe(V(0.02f, 0.04f, 0.03f), V(0.06f, 0.02f, 0.05f), 0.012f, Blued),
        Ball(V(0.065f, 0.018f, 0.052f), V(0.022f, 0.022f, 0.022f), Blued),
        Block(V(0f, 0f, -0.09f), V(0.03f, 0.03f, 0.07f), Black));

    /// <summary>A heavy sand-coloured rifle: a deep receiver, a large box magazine, a great scope, a bipod and a broad muzzle brake.</summary>
    public static readonly WeaponModel AntiMaterielRifle = Gun("AntiMaterielRifle", V(0f, 0.05f, -1.07f), V(0f, 0f, -0.32f),
        Block(V(0f, 0.05f, -0.12f), V(0.07f, 0.08f, 0.56f), Sand),
        Block(V(0f, 0f, -0.05f), V(0.06f, 0.04f, 0.3f), Sand),
        Tube(V(0f, 0.05f, -0.5f), 0.062f, 0.2f, Sand),
        Tube(V(0f, 0.05f, -0.7f), 0.035f, 0.6f, Black),
        Block(V(0f, 0.05f, -1.03f), V(0.11f, 0.045f, 0.07f), Black),
        Block(V(0f, -0.07f, -0.12f), V(0.05f, 0.12f, 0.1f), Black),
        Bar(V(0f, 0f, 0f), V(0f, -0.11f, 0.03f), 0.034f, 0.05f, Black),
        Block(V(0f, 0.04f, 0.28f), V(0.06f, 0.1f, 0.24f), Sand),
        Block(V(0f, 0.02f, 0.41f), V(0.062f, 0.15f, 0.02f), Black),
        Block(V(0f, 0.097f, -0.14f), V(0.04f, 0.014f, 0.42f), Black),
        Tube(V(0f, 0.145f, -0.12f), 0.04f, 0.34f, Black),
        Tube(V(0f, 0.145f, -0.31f), 0.066f, 0.08f, Black),
        Tube(V(0f, 0.145f, 0.07f), 0.05f, 0.05f, Black),
        Block(V(0f, 0.115f, -0.22f), V(0.024f, 0.03f, 0.02f), Black),
        Block(V(0f, 0.115f, -0.02f), V(0.024f, 0.03f, 0.02f), Black),
        Pipe(V(0f, 0.035f, -0.6f), V(0.09f, -0.2f, -0.68f), 0.014f, Black),
        Pipe(V(0f, 0.035f, -0.6f), V(-0.09f, -0.2f, -0.68f), 0.014f, Black));
}

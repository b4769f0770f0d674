using static Halvrek.Kit.Pieces;
using static Halvrek.Kit.Weapons.GunColors;

namespace Halvrek.Kit.Weapons;

public static partial class WeaponModels
{
    /// <summary>Black polymer: a long barrel over its magazine tube, a ribbed pump, a brass bead and a full stock.</summary>
    public static readonly WeaponModel PumpShotgun = Gun("PumpShotgun", V(0f, 0.055f, -0.81f), V(0f, 0.015f, -0.36f),
        Block(V(0f, 0.035f, -0.08f), V(0.05f, 0.07f, 0.24f), Polymer),
        Tube(V(0f, 0.055f, -0.5f), 0.028f, 0.6f, Steel),
        Tube(V(0f, 0.012f, -0.45f), 0.03f, 0.5f, Polymer),
        Tube(V(0f, 0.015f, -0.36f), 0.058f, 0.18f, Polymer),
        Tube(V(0f, 0.015f, -0.31f), 0.064f, 0.014f, Black),
        Tube(V(0f, 0.015f, -0.36f), 0.064f, 0.014f, Black),
        Tube(V(0f, 0.015f, -0.41f), 0.064f, 0.014f, Black),
        Ball(V(0f, 0.075f, -0.79f), V(0.01f, 0.01f, 0.01f), Brass),
        Block(V(0f, -0.01f, -0.04f), V(0.012f, 0.025f, 0.07f), Polymer),
        Bar(V(0f, 0.02f, 0.04f), V(0f, -0.08f, 0.1f), 0.036f, 0.05f, Polymer),
        Bar(V(0f, 0.03f, 0.05f), V(0f, 0f, 0.36f), 0.045f, 0.08f, Polymer),
        Block(V(0f, -0.005f, 0.37f), V(0.048f, 0.14f, 0.02f), Black));

    /// <summary>A broad steel drum ahead of the trigger, a short shrouded barrel with a front grip, a wire stock.</summary>
    public static readonly WeaponModel DrumShotgun = Gun("DrumShotgun", V(0f, 0.05f, -0.6f), V(0f, -0.05f, -0.4f),
        Block(V(0f, 0.04f, -0.06f), V(0.05f, 0.06f, 0.2f), Black),
        Tube(V(0f, -0.01f, -0.21f), 0.17f, 0.11f, Steel),
        Tube(V(0f, -0.01f, -0.15f), 0.04f, 0.012f, Black),
        Tube(V(0f, 0.05f, -0.415f), 0.045f, 0.31f, Black),
        Tube(V(0f, 0.05f, -0.58f), 0.03f, 0.04f, Steel),
        Bar(V(0f, 0.025f, -0.4f), V(0f, -0.08f, -0.4f), 0.03f, 0.04f, Black),
        Bar(V(0f, 0.01f, 0f), V(0f, -0.1f, 0.03f), 0.032f, 0.045f, Black),
        Pipe(V(0f, 0.065f, 0.04f), V(0f, 0.06f, 0.3f), 0.014f, Steel),
        Pipe(V(0f, 0f, 0.04f), V(0f, 0f, 0.3f), 0.014f, Steel),
        Block(V(0f, 0.03f, 0.31f), V(0.04f, 0.11f, 0.02f), Black));
}

using System.Numerics;
using Halvrek.Engine;
using Halvrek.Kit.Weapons;
using static Halvrek.Kit.Pieces;

namespace Halvrek.Kit.Player;

/// <summary>
/// The player's own forearms and hands as the first-person view sees them: the right hand round the grip, the
/// left under the weapon's fore end, each forearm running back and down out of the view.
/// </summary>
public static class ViewArms
{
    private static readonly Color Skin = new(0.72f, 0.53f, 0.4f);
    private static readonly Color Sleeve = new(0.36f, 0.38f, 0.3f);
    private static readonly Color Cuff = new(0.27f, 0.29f, 0.22f);

    /// <summary>Where the elbows sit, in the weapon's space: low and behind, below the bottom of the view.</summary>
    private static readonly Vector3 RightElbow = new(0.16f, -0.4f, 0.4f);
    private static readonly Vector3 LeftElbow = new(-0.2f, -0.52f, 0.3f);

    /// <summary>Arms holding <paramref name="weapon"/> by its grip (the origin) and its support point.</summary>
    public static Model Holding(WeaponModel weapon)
    {
        var support = weapon.support;
        var rightWrist = new Vector3(0.01f, -0.085f, 0.05f);
        var leftWrist = support + new Vector3(-0.035f, -0.045f, 0.06f);
        return new Model("Arms " + weapon.body.name,
        [
            Pipe(RightElbow, rightWrist, 0.085f, Sleeve),
            Pipe(Vector3.Lerp(rightWrist, RightElbow, 0.12f), Vector3.Lerp(rightWrist, RightElbow, 0.2f), 0.095f, Cuff),
            Block(new Vector3(0.014f, -0.038f, 0.02f), new Vector3(0.03f, 0.08f, 0.075f), Skin),
            Bar(new Vector3(0f, -0.008f, -0.016f), new Vector3(0f, -0.08f, 0.004f), 0.056f, 0.024f, Skin),
            Bar(new Vector3(-0.022f, -0.01f, 0.035f), new Vector3(-0.022f, 0.012f, -0.012f), 0.017f, 0.018f, Skin),
            Pipe(LeftElbow, leftWrist, 0.085f, Sleeve),
            Pipe(Vector3.Lerp(leftWrist, LeftElbow, 0.12f), Vector3.Lerp(leftWrist, LeftElbow, 0.2f), 0.095f, Cuff),
            Block(support + new Vector3(0f, -0.04f, 0f), new Vector3(0.064f, 0.026f, 0.095f), Skin),
            Block(support + new Vector3(0.032f, -0.012f, -0.005f), new Vector3(0.018f, 0.05f, 0.085f), Skin),
            Block(support + new Vector3(-0.033f, -0.01f, 0.01f), new Vector3(0.016f, 0.034f, 0.07f), Skin),
        ]);
    }
}

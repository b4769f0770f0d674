using System.Numerics;
using Halvrek.Engine;
using Halvrek.Kit.Weapons;
using static Halvrek.Kit.Pieces;

namespace Halvrek.Kit.Player;

/// <summary>
/// The player's own arms as the first-person view sees them: gloved hands (the right one's fingers round the grip
/// and its index along the receiver, the left one under the fore end with its thumb up the near side), padded
/// cuffs, and sleeves that swell from the wrist to the elbow and run on up out of the view.
/// </summary>
public static class ViewArms
{
    private static readonly Color Glove = new(0.52f, 0.43f, 0.31f);
    private static readonly Color Knuckles = new(0.3f, 0.26f, 0.21f);
    private static readonly Color Sleeve = new(0.42f, 0.43f, 0.33f);
    private static readonly Color SleeveShade = new(0.33f, 0.34f, 0.26f);
    private static readonly Color Cuff = new(0.25f, 0.26f, 0.2f);

    /// <summary>Where the elbows sit, in the weapon's space: low and behind, below the bottom of the view.</summary>
    private static readonly Vector3 RightElbow = new(0.16f, -0.4f, 0.4f);
    private static readonly Vector3 LeftElbow = new(-0.3f, -0.46f, 0.26f);
    /// <summary>The upper arms climb from the elbows towards shoulders well behind the camera.</summary>
    private static readonly Vector3 ElbowToShoulder = new(0.06f, 0.2f, 0.45f);

    /// <summary>Arms holding <paramref name="weapon"/> by its grip (the origin) and its support point.</summary>
    public static Model Holding(WeaponModel weapon)
    {
        var parts = new List<MeshPart>();
        var rightWrist = new Vector3(0.012f, -0.09f, 0.055f);
        Arm(parts, rightWrist, RightElbow, 1f);
        GripHand(parts);
        var support = weapon.support;
        var leftWrist = support + new Vector3(-0.035f, -0.05f, 0.065f);
        Arm(parts, leftWrist, LeftElbow, -1f);
        SupportHand(parts, support);
        return new Model("Arms " + weapon.body.name, parts);
    }

    /// <summary>A glove's cuff at the wrist, then the sleeve: its own cuff, a forearm widening to the elbow and the upper arm.</summary>
    private static void Arm(List<MeshPart> parts, Vector3 wrist, Vector3 elbow, float side)
    {
        var along = Vector3.Normalize(elbow - wrist);
        var sleeveStart = wrist + along * 0.035f;
        parts.Add(Pipe(wrist - along * 0.012f, sleeveStart + along * 0.01f, 0.07f, Glove));
        parts.Add(Pipe(sleeveStart, sleeveStart + along * 0.045f, 0.094f, Cuff));
        var middle = Vector3.Lerp(sleeveStart, elbow, 0.5f);
        parts.Add(Pipe(sleeveStart + along * 0.04f, middle, 0.088f, Sleeve));
        parts.Add(Pipe(middle - along * 0.01f, elbow, 0.104f, Sleeve));
        // A fold of cloth over the middle of the forearm, so the sleeve reads as fabric rather than a tube.
        parts.Add(Pipe(middle - along * 0.012f, middle + along * 0.012f, 0.098f, SleeveShade));
        parts.Add(Ball(elbow, new Vector3(0.11f), SleeveShade));
        var shoulder = elbow + new Vector3(ElbowToShoulder.X * side, ElbowToShoulder.Y, ElbowToShoulder.Z);
        parts.Add(Pipe(elbow, shoulder, 0.12f, Sleeve));
    }

    /// <summary>The right hand round the pistol grip: palm behind it, four fingers across its front, thumb over the near side.</summary>
    private static void GripHand(List<MeshPart> parts)
    {
        parts.Add(Bar(new Vector3(0.012f, -0.004f, 0.022f), new Vector3(0.014f, -0.092f, 0.052f), 0.04f, 0.05f, Glove));
        parts.Add(Block(new Vector3(0.004f, 0.004f, 0.03f), new Vector3(0.044f, 0.026f, 0.04f), Glove));
        for (var finger = 0; finger < 3; finger++)
        {
            var y = -0.03f - finger * 0.021f;
            // The grip leans back as it drops; its front face moves back with it.
            var front = -0.024f - y * 0.35f;
            parts.Add(Block(new Vector3(0.002f, y, front), new Vector3(0.05f, 0.018f, 0.022f), Glove));
            parts.Add(Block(new Vector3(-0.021f, y, front + 0.016f), new Vector3(0.014f, 0.017f, 0.03f), Knuckles));
        }
        // The index finger lies along the receiver above the trigger, ready but off it.
        parts.Add(Bar(new Vector3(0.02f, -0.008f, -0.01f), new Vector3(0.021f, -0.004f, -0.062f), 0.016f, 0.016f, Glove));
        parts.Add(Bar(new Vector3(0.018f, -0.006f, 0.035f), new Vector3(-0.022f, 0.012f, -0.01f), 0.018f, 0.02f, Glove));
        parts.Add(Block(new Vector3(-0.023f, 0.012f, -0.012f), new Vector3(0.014f, 0.016f, 0.02f), Knuckles));
    }

    /// <summary>
    /// The left hand under the fore end: the heel and back of the hand below and on the near side, the fingers curled
    /// up the far side with their knuckles over the top, the thumb lying forward along the near side.
    /// </summary>
    private static void SupportHand(List<MeshPart> parts, Vector3 support)
    {
        parts.Add(Block(support + new Vector3(-0.008f, -0.03f, 0.008f), new Vector3(0.062f, 0.036f, 0.1f), Glove));
        parts.Add(Block(support + new Vector3(-0.03f, -0.018f, 0.03f), new Vector3(0.02f, 0.04f, 0.06f), Glove));
        for (var finger = 0; finger < 4; finger++)
        {
            var z = -0.036f + finger * 0.022f;
            parts.Add(Block(support + new Vector3(0.032f, -0.004f, z), new Vector3(0.018f, 0.048f, 0.019f), Glove));
            parts.Add(Block(support + new Vector3(0.026f, 0.022f, z), new Vector3(0.02f, 0.014f, 0.018f), Knuckles));
        }
        parts.Add(Bar(support + new Vector3(-0.034f, -0.012f, 0.02f), support + new Vector3(-0.036f, 0.002f, -0.05f), 0.02f, 0.022f, Glove));
        parts.Add(Block(support + new Vector3(-0.036f, 0.003f, -0.052f), new Vector3(0.018f, 0.018f, 0.02f), Knuckles));
    }
}

using System.Numerics;
using Halvrek.Engine;

namespace Halvrek.Kit.Ai;

/// <summary>
/// Animates a primitive body from its animator's parameters: legs swing from the hips and bend at the knees with
/// "Speed"; an armed body carries its gun low and brings it up to the shoulder with "Aiming", both hands on it
/// (each arm bends at the elbow to reach its hand's place on the gun); an unarmed one swings its arms and reaches
/// out instead. With "Dead" the knees give and the gun drops as the body falls, and then the body stays as it lies.
/// </summary>
public sealed class CharacterPose : Component
{
    public const float UpperArm = 0.32f;
    /// <summary>From the elbow to the middle of the palm.</summary>
    public const float Forearm = 0.33f;
    public const float Thigh = 0.46f;
    public const float Shin = 0.44f;
    public const float GunScale = 0.95f;

    /// <summary>The gun's grip at the low ready and at the shoulder (its sights at the right eye), in the model's space.</summary>
    private static readonly Vector3 LowGrip = new(0.13f, 1.1f, -0.2f);
    private static readonly Vector3 ShoulderGrip = new(0.12f, 1.47f, -0.2f);
    /// <summary>
    /// At the low ready the muzzle points down and across the body, so the gun shows its length from the front and
    /// the arms reach down to it rather than folding over the chest.
    /// </summary>
    private static readonly Quaternion LowReady = Quaternion.CreateFromYawPitchRoll(0.5f, -0.6f, 0f);
    /// <summary>How far a shoulder comes forward when its hand reaches for a long gun's fore end.</summary>
    private const float ShoulderReach = 0.14f;
    private const float SlumpSeconds = 0.4f;

    public Transform? leftArm, rightArm, leftLeg, rightLeg;
    public Transform? leftForearm, rightForearm, leftShin, rightShin;
    /// <summary>The gun in the hands, and where its fore end is held, in the gun's space; none for a melee fighter.</summary>
    public Transform? gun;
    public Vector3 support;
    /// <summary>How much longer than a man's the arms are.</summary>
    public float reach = 1f;

    private Animator? animator;
    private Vector3 leftShoulder, rightShoulder;
    private float phase;
    private float aim;
    /// <summary>How far a dead body has gone limp: its knees give and its gun drops while it falls.</summary>
    private float slump;

    protected override void OnCreate()
    {
        animator = GetComponent<Animator>();
        (leftShoulder, rightShoulder) = (leftArm?.localPosition ?? default, rightArm?.localPosition ?? default);
    }

    protected override void OnUpdate()
    {
        if (animator == null || slump >= 1f) return;
        var dt = Time.deltaTime;
        var dead = animator.GetBool("Dead");
        if (dead) slump = MathF.Min(1f, slump + dt / SlumpSeconds);
        var speed = dead ? 0f : animator.GetFloat("Speed");
        phase += dt * (2f + speed * 2.2f) * (speed > 0.1f ? 1f : 0f);
        aim += ((!dead && animator.GetBool("Aiming") ? 1f : 0f) - aim) * MathF.Min(1f, dt * 8f);
        var stride = MathF.Min(speed / 4f, 1f);
        var swing = MathF.Sin(phase) * stride * 0.7f;
        var lift = MathF.Cos(phase) * stride;
        Stride(leftLeg, leftShin, swing + slump * 0.5f, lift + slump * 1.2f);
        Stride(rightLeg, rightShin, -swing + slump * 0.5f, -lift + slump * 0.8f);
        if (gun != null) Hold(gun, aim * (1f - slump));
        else
        {
            var reachOut = 1.3f * aim;
            Swing(leftArm, leftForearm, swing * (1f - aim) * 0.6f + reachOut, 0.25f);
            Swing(rightArm, rightForearm, -swing * (1f - aim) * 0.6f + reachOut, 0.25f);
        }
    }

    /// <summary>A leg turned forward by <paramref name="angle"/> about the hip; the knee bends as it swings through.</summary>
    private static void Stride(Transform? thigh, Transform? shin, float angle, float lift)
    {
        var knee = 0.15f + 0.7f * MathF.Max(0f, lift);
        Place(thigh, shin, Hanging(angle), Hanging(angle - knee), Thigh);
    }

    private void Swing(Transform? upper, Transform? lower, float angle, float elbow) =>
        Place(upper, lower, Hanging(angle), Hanging(angle + elbow), UpperArm * reach);

    /// <summary>The gun between low ready and the shoulder, the right hand on its grip and the left on its fore end.</summary>
    private void Hold(Transform held, float raised)
    {
        held.localPosition = Vector3.Lerp(LowGrip, ShoulderGrip, raised);
        held.localRotation = Quaternion.Slerp(LowReady, Quaternion.Identity, raised);
        Reach(rightArm, rightForearm, rightShoulder, held.localPosition, 1f, raised);
        Reach(leftArm, leftForearm, leftShoulder, held.localPosition + Vector3.Transform(support * GunScale, held.localRotation), -1f, raised);
    }

    /// <summary>
    /// Bends an arm so its hand comes to <paramref name="hand"/>, the elbow down and out to <paramref name="side"/>,
    /// swinging out level as the gun is <paramref name="raised"/>; a hand beyond the arm's length brings the
    /// shoulder forward from <paramref name="rest"/>.
    /// </summary>
    private void Reach(Transform? upper, Transform? lower, Vector3 rest, Vector3 hand, float side, float raised)
    {
        if (upper == null) return;
        var (a, b) = (UpperArm * reach, Forearm * reach);
        var beyond = Vector3.Distance(hand, rest) - (a + b) * 0.98f;
        var shoulder = rest + Vector3.Normalize(hand - rest) * Math.Clamp(beyond, 0f, ShoulderReach * reach);
        upper.localPosition = shoulder;
        var toHand = hand - shoulder;
        var distance = Math.Clamp(toHand.Length(), 0.05f, (a + b) * 0.999f);
        var along = Vector3.Normalize(toHand);
        var cos = (a * a + distance * distance - b * b) / (2f * a * distance);
        var pole = new Vector3(side * (0.6f + 0.8f * raised), -1f + 0.7f * raised, 0.3f);
        var across = Vector3.Normalize(pole - along * Vector3.Dot(pole, along));
        var elbow = shoulder + along * (a * cos) + across * (a * MathF.Sqrt(MathF.Max(0f, 1f - cos * cos)));
        Place(upper, lower, Vector3.Normalize(elbow - shoulder), Vector3.Normalize(shoulder + along * distance - elbow), a);
    }

    /// <summary>Points an upper limb along <paramref name="upperDirection"/> and hangs its lower part from its end.</summary>
    private static void Place(Transform? upper, Transform? lower, Vector3 upperDirection, Vector3 lowerDirection, float upperLength)
    {
        if (upper == null) return;
        upper.localRotation = Pieces.FromUp(-upperDirection);
        if (lower == null) return;
        lower.localPosition = upper.localPosition + upperDirection * upperLength;
        lower.localRotation = Pieces.FromUp(-lowerDirection);
    }

    /// <summary>Straight down, turned forward by <paramref name="angle"/> radians.</summary>
    private static Vector3 Hanging(float angle) => new(0f, -MathF.Cos(angle), -MathF.Sin(angle));
}

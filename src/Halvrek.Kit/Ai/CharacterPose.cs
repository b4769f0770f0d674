using System.Numerics;
using Halvrek.Engine;

namespace Halvrek.Kit.Ai;

/// <summary>
/// Animates a primitive body from its animator's parameters: legs swing from the hips and bend at the knees with
/// "Speed"; an armed body carries its gun low and brings it up to the shoulder with "Aiming", both hands on it
/// (each arm bends at the elbow to reach its hand's place on the gun); an unarmed one swings its arms and reaches
/// out instead. With "Dead" the knees give and the gun drops as the body falls, and then the body stays as it lies.
/// An armed body is held twice: its arm hit zones and the gun that fires (<see cref="gun"/>) keep the carry that
/// play was tuned on, and the arms and gun that are seen (<see cref="shown"/>) take a clearer stance: the gun
/// across the body at the low ready, and at the shoulder with the sights at the eye and the elbows out.
/// </summary>
public sealed class CharacterPose : Component
{
    public const float UpperArm = 0.32f;
    /// <summary>From the elbow to the middle of the palm.</summary>
    public const float Forearm = 0.33f;
    public const float Thigh = 0.46f;
    public const float Shin = 0.44f;
    public const float GunScale = 0.95f;

    /// <summary>How a gun is held: its grip low and at the shoulder, its turn as it comes up, the least it is raised, whether the elbows swing out.</summary>
    private readonly record struct Stance(Vector3 LowGrip, Vector3 ShoulderGrip, Func<float, Quaternion> Turn, float LeastRaised, bool ElbowsOut);

    /// <summary>The carry play was tuned on: low and near level at the ready, the muzzle a little down.</summary>
    private static readonly Stance Carry = new(new(0.09f, 1.2f, -0.25f), new(0.07f, 1.34f, -0.22f),
        raised => Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.4f * (1f - raised)), 0.25f, false);

    /// <summary>
    /// What is seen: at the low ready the muzzle points down and across the body, so the gun shows its length from
    /// the front and the arms reach down to it rather than folding over the chest; aimed, the sights are at the
    /// right eye.
    /// </summary>
    private static readonly Quaternion LowReady = Quaternion.CreateFromYawPitchRoll(0.5f, -0.6f, 0f);
    private static readonly Stance Shown = new(new(0.13f, 1.1f, -0.2f), new(0.12f, 1.47f, -0.2f),
        raised => Quaternion.Slerp(LowReady, Quaternion.Identity, raised), 0f, true);
    /// <summary>How far a shoulder comes forward when its hand reaches for a long gun's fore end.</summary>
    private const float ShoulderReach = 0.14f;
    private const float SlumpSeconds = 0.4f;

    public Transform? leftArm, rightArm, leftLeg, rightLeg;
    public Transform? leftForearm, rightForearm, leftShin, rightShin;
    /// <summary>The gun in the hands, and where its fore end is held, in the gun's space; none for a melee fighter.</summary>
    public Transform? gun;
    public Vector3 support;
    /// <summary>The arms and gun that are seen on an armed body (the hit zones' arms are not drawn); none on an unarmed one.</summary>
    public ShownArms? shown;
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
        if (gun != null)
        {
            Hold(Carry, gun, new Arms(leftArm, leftForearm, rightArm, rightForearm));
            if (shown is { } seen) Hold(Shown, seen.gun, seen.arms);
        }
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

    /// <summary>An arm's two parts, left and right.</summary>
    public readonly record struct Arms(Transform? LeftUpper, Transform? LeftLower, Transform? RightUpper, Transform? RightLower);

    /// <summary>The seen gun (placed in the model's space though it hangs under the gun that fires) and the arms that hold it.</summary>
    public readonly record struct ShownArms(Transform gun, Arms arms);

    /// <summary>A gun held in <paramref name="stance"/> between low ready and the shoulder, the right hand on its grip and the left on its fore end.</summary>
    private void Hold(Stance stance, Transform held, Arms arms)
    {
        var raised = MathF.Max(aim, stance.LeastRaised) * (1f - slump);
        var grip = Vector3.Lerp(stance.LowGrip, stance.ShoulderGrip, raised);
        // Normalised as a transform stores it, so the hands meet the gun where it is drawn.
        var turn = Quaternion.Normalize(stance.Turn(raised));
        if (held.parent == transform) (held.localPosition, held.localRotation) = (grip, turn);
        else (held.position, held.rotation) = (transform.TransformPoint(grip), transform.rotation * turn);
        var elbows = stance.ElbowsOut ? raised : 0f;
        Reach(arms.RightUpper, arms.RightLower, rightShoulder, grip, 1f, elbows);
        Reach(arms.LeftUpper, arms.LeftLower, leftShoulder, grip + Vector3.Transform(support * GunScale, turn), -1f, elbows);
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

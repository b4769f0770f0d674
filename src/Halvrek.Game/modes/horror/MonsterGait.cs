using System.Numerics;
using Halvrek.Engine;

namespace Halvrek.Game.Modes.Horror;

/// <summary>
/// A monster's walk, from its animator's parameters: a hunched lurch that rolls the spine from side to side,
/// dragging legs, long arms reaching ahead and swinging out of step, a head that twitches; with "Aiming" (a
/// foe in reach) the arms rise and claw; with "Dead" it stops where it is.
/// </summary>
public sealed class MonsterGait : Component
{
    private const float Hunch = -0.55f;

    public Transform? spine, head, leftArm, rightArm, leftLeg, rightLeg;
    /// <summary>Shifts the step so monsters spawned together do not walk in lockstep.</summary>
    public float phaseOffset;

    private Animator? animator;
    private float phase;
    private float clawing;

    protected override void OnCreate() => animator = GetComponent<Animator>();

    protected override void OnUpdate()
    {
        if (animator == null || animator.GetBool("Dead")) return;
        var dt = Time.deltaTime;
        var speed = animator.GetFloat("Speed");
        var stride = MathF.Min(speed / 4f, 1f);
        phase += dt * (1.4f + speed * 1.5f);
        clawing += ((animator.GetBool("Aiming") ? 1f : 0f) - clawing) * MathF.Min(1f, dt * 6f);
        var step = MathF.Sin(phase + phaseOffset);
        Turn(leftLeg, step * 0.65f * stride, 0.08f);
        Turn(rightLeg, -step * 0.65f * stride, -0.08f);
        Turn(spine, Hunch - 0.12f * MathF.Abs(step) * stride, step * 0.16f * (0.4f + stride));
        var twitch = MathF.Sin(phase * 5.3f) * MathF.Sin(phase * 1.7f + phaseOffset);
        Turn(head, 0.35f + twitch * 0.12f, twitch * 0.3f);
        var reach = 0.75f + 0.7f * clawing;
        var slash = MathF.Sin(phase * 4f) * 0.5f * clawing;
        Turn(leftArm, reach - step * 0.35f * stride + slash, -0.18f);
        Turn(rightArm, reach + step * 0.35f * stride - slash, 0.18f);
    }

    /// <summary>Pitch about the joint (positive raises a limb forward) and a little roll outward.</summary>
    private static void Turn(Transform? joint, float pitch, float roll)
    {
        if (joint != null) joint.localRotation = Quaternion.CreateFromYawPitchRoll(0f, pitch, roll);
    }
}

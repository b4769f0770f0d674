using System.Numerics;
using Halvrek.Engine;

namespace Halvrek.Kit.Ai;

/// <summary>
/// Animates a primitive body from its animator's parameters: legs and arms swing with "Speed", the gun arm comes
/// up with "Aiming" (a melee fighter reaches out instead), and everything goes limp with "Dead".
/// </summary>
public sealed class CharacterPose : Component
{
    public Transform? leftArm, rightArm, leftLeg, rightLeg;
    public bool armed = true;

    private Animator? animator;
    private float phase;
    private float aim;

    protected override void OnCreate() => animator = GetComponent<Animator>();

    protected override void OnUpdate()
    {
        if (animator == null) return;
        var dt = Time.deltaTime;
        if (animator.GetBool("Dead")) return;
        var speed = animator.GetFloat("Speed");
        phase += dt * (2f + speed * 2.2f) * (speed > 0.1f ? 1f : 0f);
        aim += ((animator.GetBool("Aiming") ? 1f : 0f) - aim) * MathF.Min(1f, dt * 8f);
        var swing = MathF.Sin(phase) * MathF.Min(speed / 4f, 1f) * 0.7f;
        Turn(leftLeg, swing);
        Turn(rightLeg, -swing);
        var raise = armed ? 1.45f * MathF.Max(aim, 0.55f) : 1.3f * aim;
        Turn(rightArm, -swing * (1f - aim) * 0.6f + raise);
        Turn(leftArm, swing * (1f - aim) * 0.6f + (armed ? 1.2f * MathF.Max(aim, 0.5f) : 1.3f * aim));
    }

    /// <summary>Turns a limb about its shoulder or hip; positive raises it forward.</summary>
    private static void Turn(Transform? limb, float angle)
    {
        if (limb != null) limb.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, angle);
    }
}

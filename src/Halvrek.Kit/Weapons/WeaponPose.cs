using System.Numerics;
using Halvrek.Engine;

namespace Halvrek.Kit.Weapons;

/// <summary>
/// Moves a weapon model in the hands: it kicks back and up with each shot and settles, dips while reloading,
/// and drops out of view or comes up on a switch. The switch runs on the real clock, so a gun drawn just before
/// game time stops (a start card, a pause) still comes up into the aim instead of freezing half raised.
/// </summary>
public sealed class WeaponPose
{
    private readonly Transform model;
    private readonly Vector3 restPosition;
    private readonly Quaternion restRotation;
    private float kick;
    private float dip;
    private float lowered;
    private float lowerTarget;

    public WeaponPose(Transform model)
    {
        this.model = model;
        restPosition = model.localPosition;
        restRotation = model.localRotation;
    }

    public void Kick(float degrees) => kick = MathF.Min(kick + 0.25f + degrees * 0.06f, 1.2f);

    public void Lower() => lowerTarget = 1f;

    public void Raise()
    {
        lowered = 1f;
        lowerTarget = 0f;
    }

    public void Update(float dt, float realDt, bool reloading)
    {
        kick = MathF.Max(0f, kick - dt * (3f + kick * 8f));
        dip += ((reloading ? 1f : 0f) - dip) * MathF.Min(1f, dt * 10f);
        lowered += (lowerTarget - lowered) * MathF.Min(1f, realDt * 14f);
        var offset = new Vector3(0f, -0.05f * dip - 0.35f * lowered, 0.06f * kick);
        var pitch = (0.12f * kick - 0.6f * dip - 0.5f * lowered);
        var roll = 0.35f * dip;
        model.localPosition = restPosition + offset;
        model.localRotation = restRotation * Quaternion.CreateFromYawPitchRoll(0f, pitch, roll);
    }
}

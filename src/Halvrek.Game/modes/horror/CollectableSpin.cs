using System.Numerics;
using Halvrek.Engine;

namespace Halvrek.Game.Modes.Horror;

/// <summary>Turns a lying collectable's model slowly and bobs it above its shadow, so a pickup reads as one even in the dark.</summary>
public sealed class CollectableSpin : Component
{
    public float degreesPerSecond = 70f;
    /// <summary>What floats and turns; the shadow and the glow under it stay on the ground.</summary>
    public Transform? floating;

    private float angle;

    protected override void OnUpdate()
    {
        if (floating == null) return;
        angle += degreesPerSecond * Time.deltaTime;
        floating.localRotation = Quaternion.CreateFromAxisAngle(Axes.Up, angle * MathF.PI / 180f);
        floating.localPosition = new Vector3(0f, 0.2f + 0.08f * MathF.Sin(angle * 0.05f), 0f);
    }
}

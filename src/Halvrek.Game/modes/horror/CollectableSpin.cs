using System.Numerics;
using Halvrek.Engine;

namespace Halvrek.Game.Modes.Horror;

/// <summary>Turns a lying collectable slowly and lifts it a little, so a pickup reads as one even in the dark.</summary>
public sealed class CollectableSpin : Component
{
    public float degreesPerSecond = 70f;

    private float angle;

    protected override void OnUpdate()
    {
        angle += degreesPerSecond * Time.deltaTime;
        var lift = 0.08f + 0.06f * MathF.Sin(angle * 0.05f);
        var children = transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.localRotation = Quaternion.CreateFromAxisAngle(Axes.Up, angle * MathF.PI / 180f);
            child.localPosition = new Vector3(0f, lift, 0f);
        }
    }
}

using System.Collections;
using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.Physics;

namespace Halvrek.Kit.Damage;

/// <summary>
/// Topples a dead character: its colliders and movement stop at once, then the body tips over away from the
/// killer and settles on the floor.
/// </summary>
public sealed class BodyFall : Component
{
    public float fallSeconds = 0.55f;

    private readonly List<Collider> colliders = [];

    public void Fall(Transform? attacker)
    {
        colliders.Clear();
        CollectColliders(sceneObject);
        foreach (var c in colliders) c.enabled = false;
        StartRoutine(Topple(AwayFrom(attacker)));
    }

    private void CollectColliders(SceneObject obj)
    {
        obj.GetComponents(colliders);
        foreach (var child in obj.transform.Children) CollectColliders(child.sceneObject);
    }

    /// <summary>The horizontal axis to tip about: the body falls away from the killer, or backwards.</summary>
    private Vector3 AwayFrom(Transform? attacker)
    {
        var away = attacker == null ? -transform.forward : transform.position - attacker.position;
        away.Y = 0f;
        if (away.LengthSquared() < 1e-6f) away = -transform.forward;
        return Vector3.Normalize(Vector3.Cross(Axes.Up, Vector3.Normalize(away)));
    }

    private IEnumerator Topple(Vector3 axis)
    {
        var start = transform.rotation;
        var startPosition = transform.position;
        var elapsed = 0f;
        while (elapsed < fallSeconds)
        {
            yield return Wait.Frame;
            elapsed += Time.deltaTime;
            var t = Math.Clamp(elapsed / fallSeconds, 0f, 1f);
            var eased = t * t;
            transform.rotation = Quaternion.CreateFromAxisAngle(axis, eased * MathF.PI * 0.5f) * start;
            transform.position = startPosition + Axes.Up * (0.15f * eased);
        }
    }
}

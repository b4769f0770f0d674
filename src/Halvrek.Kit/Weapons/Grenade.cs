using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.Physics;
using Halvrek.Kit.Damage;

namespace Halvrek.Kit.Weapons;

/// <summary>A thrown grenade: it bounces about under physics and explodes when its fuse runs out.</summary>
public sealed class Grenade : Component
{
    /// <summary>How much larger than its collider the grenade is drawn.</summary>
    public const float VisibleScale = 2.2f;

    public float fuse = 2.5f;
    public float blastRadius = 6f;
    public float blastDamage = 150f;
    public Transform? thrower;
    public AudioClip? explosionSound;

    private bool exploded;

    /// <summary>Creates a live grenade at <paramref name="position"/> flying at <paramref name="velocity"/>.</summary>
    public static Grenade Throw(Vector3 position, Vector3 velocity, WeaponBehavior from, Transform thrower)
    {
        var obj = new SceneObject("Grenade") { layer = KitLayers.IgnoreRaycast };
        obj.transform.position = position;
        // Drawn larger than it is, so a throw can be followed by eye as it flies and bounces.
        var body = new SceneObject("Body", obj.transform) { layer = KitLayers.IgnoreRaycast };
        body.transform.localScale = new Vector3(VisibleScale);
        body.AddComponent<MeshRenderer>().model = WeaponModels.Grenade.body;
        obj.AddComponent<SphereCollider>().radius = 0.07f;
        var physics = obj.AddComponent<Rigidbody>();
        (physics.mass, physics.bounciness, physics.friction, physics.continuousCollision) = (0.4f, 0.35f, 0.6f, true);
        physics.velocity = velocity;
        physics.angularVelocity = new Vector3(6f, 0f, 3f);
        var grenade = obj.AddComponent<Grenade>();
        (grenade.blastRadius, grenade.blastDamage, grenade.thrower, grenade.explosionSound) = (from.range, from.damage, thrower, from.explosionSound);
        return grenade;
    }

    protected override void OnUpdate()
    {
        if (exploded || (fuse -= Time.deltaTime) > 0f) return;
        exploded = true;
        Explosion.Blast(transform.position + Axes.Up * 0.1f, blastRadius, blastDamage, thrower, explosionSound);
        SceneObject.Destroy(sceneObject);
    }
}

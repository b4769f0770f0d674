using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.Physics;
using Halvrek.Kit.Damage;

namespace Halvrek.Kit.Weapons;

/// <summary>A thrown grenade: it bounces about under physics and explodes when its fuse runs out.</summary>
public sealed class Grenade : Component
{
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
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.model = WeaponModels.GrenadeBody;
        obj.AddComponent<SphereCollider>().radius = 0.07f;
        var body = obj.AddComponent<Rigidbody>();
        (body.mass, body.bounciness, body.friction, body.continuousCollision) = (0.4f, 0.35f, 0.6f, true);
        body.velocity = velocity;
        body.angularVelocity = new Vector3(6f, 0f, 3f);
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

using System.Collections;
using Halvrek.Engine;
using Halvrek.Engine.Physics;

namespace Halvrek.Kit.Damage;

/// <summary>
/// A barrel or other object that blows up: it loses hit points to damage and, the first time they reach 0 or
/// below, detonates once, hurting everything within <see cref="blastRadius"/>. A blast that sets it off does so
/// a moment later, so chains of barrels go up one after another.
/// </summary>
public sealed class ExplosiveObject : Component
{
    public float hitPoints = 30f;
    public float blastRadius = 6f;
    public float blastDamage = 120f;
    /// <summary>Shown until the detonation, then hidden along with the object's colliders.</summary>
    public SceneObject? intactModel;
    public AudioClip? explosionSound;
    public float chainDelay = 0.15f;

    private readonly List<Collider> colliders = [];
    private Transform? instigator;

    public bool detonated { get; private set; }

    public void ApplyDamage(float damage) => ApplyDamage(damage, null);

    /// <summary>Takes damage from <paramref name="attacker"/>, who is then blamed for the blast.</summary>
    public void ApplyDamage(float damage, Transform? attacker)
    {
        if (Hurt(damage, attacker)) Detonate();
    }

    internal void BlastDamage(float damage, Transform? attacker)
    {
        if (Hurt(damage, attacker)) StartRoutine(DetonateSoon());
    }

    private bool Hurt(float damage, Transform? attacker)
    {
        if (detonated || !float.IsFinite(damage)) return false;
        if (attacker != null) instigator = attacker;
        hitPoints -= damage;
        if (hitPoints > 0f) return false;
        detonated = true;
        return true;
    }

    private IEnumerator DetonateSoon()
    {
        yield return Wait.Seconds(chainDelay);
        Detonate();
    }

    private void Detonate()
    {
        intactModel?.SetActive(false);
        colliders.Clear();
        sceneObject.GetComponents(colliders);
        foreach (var c in colliders) c.enabled = false;
        Explosion.Blast(transform.position + Axes.Up * 0.5f, blastRadius, blastDamage, instigator, explosionSound);
    }
}

using Halvrek.Engine;
using Halvrek.Kit.Ai;

using Halvrek.Kit.Effects;

namespace Halvrek.Kit.Damage;

/// <summary>
/// A character's health. Disabled until the agent is readied (a template takes no damage). Dies once, at 0 hit
/// points or below: reports to the match, switches the agent off and lets the body fall; the body is removed
/// <see cref="bodyRemoveDelay"/> seconds later.
/// </summary>
public sealed class CharacterDamage : Component
{
    public float hitPoints = 100f;
    /// <summary>Size against a man of 1.8 m; where his head and chest are.</summary>
    public float stature = 1f;
    public bool isMonster;
    /// <summary>The carried gun's model; the Custom behaviour switches it off.</summary>
    public SceneObject? gunObj;
    public float bodyRemoveDelay = 5f;
    public AudioClip? hitSound, deathSound;

    private IShooterMatch? match;
    private AudioSource? voice;
    private BodyFall? fall;
    private BodyFlash? flash;

    public bool isDead { get; private set; }

    /// <summary>The agent that owns this body (none for a plain target).</summary>
    public AI? agent { get; private set; }

    /// <summary>Who hurt it last.</summary>
    public Transform? lastAttacker { get; private set; }

    protected override void OnCreate()
    {
        agent = GetComponent<AI>();
        voice = GetComponent<AudioSource>();
        fall = GetComponent<BodyFall>();
        flash = GetComponent<BodyFlash>();
        match = KitMatch.Find();
    }

    /// <summary>Takes <paramref name="damage"/> from <paramref name="attacker"/> (none for the world).</summary>
    public void ApplyDamage(float damage, Transform? attacker, bool headShot)
    {
        if (isDead || !isActiveAndEnabled) return;
        if (!float.IsFinite(damage) || damage < 0f)
        {
            Log.Error($"{this}: damage must be a finite amount of 0 or more, not {damage}; ignored.");
            return;
        }
        hitPoints -= damage;
        if (damage > 0f) flash?.Flash();
        if (attacker != null) lastAttacker = attacker;
        agent?.Alert(attacker);
        if (hitPoints > 0f)
        {
            if (hitSound != null) voice?.PlayOneShot(hitSound, headShot ? 1f : 0.8f);
            return;
        }
        Die(attacker, headShot);
    }

    private void Die(Transform? attacker, bool headShot)
    {
        isDead = true;
        if (deathSound != null) voice?.PlayOneShot(deathSound);
        agent?.StandDown();
        DeathReports.CharacterDied(match, this, attacker, headShot);
        fall?.Fall(attacker);
        SceneObject.Destroy(sceneObject, bodyRemoveDelay);
    }
}

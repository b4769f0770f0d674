using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.Physics;
using Halvrek.Kit.Damage;
using Halvrek.Kit.Effects;
using Halvrek.Kit.Player;
using Halvrek.Kit.Weapons;

namespace Halvrek.Kit.Ai;

/// <summary>
/// Firing: rounds come in bursts; each flies along the line to the foe's chest turned by a random error inside
/// the aim cone, so the farther the foe, the smaller it is inside the cone and the more rounds miss. Rounds stop
/// at the first thing they meet; they hurt only foes.
/// </summary>
public sealed partial class NPCAttack
{
    /// <summary>How far its shots are heard, metres.</summary>
    public float loudness = 30f;

    private readonly List<RaycastHit> hits = [];
    private AudioSource? voice;
    private AI? self;
    private CharacterDamage? body;
    private float cooldown;
    private int roundsLeftInBurst;
    private float flashClock;

    protected override void OnCreate()
    {
        voice = GetComponent<AudioSource>();
        self = GetComponent<AI>();
        body = GetComponent<CharacterDamage>();
        muzzleFlash?.SetActive(false);
    }

    protected override void OnUpdate()
    {
        var dt = Time.deltaTime;
        cooldown -= dt;
        if (flashClock > 0f && (flashClock -= dt) <= 0f) muzzleFlash?.SetActive(false);
    }

    /// <summary>Attacks <paramref name="foe"/> if the gun is ready; <paramref name="eyes"/> is where the agent looks from.</summary>
    public void Attack(in Foe foe, Vector3 eyes, bool moving)
    {
        if (!isActiveAndEnabled || cooldown > 0f || !foe.isAlive) return;
        var distance = Vector3.Distance(foe.aimPoint, eyes);
        if (melee)
        {
            if (distance > meleeReach + 0.6f) return;
            cooldown = meleeInterval;
            Hurt(foe.transform!.sceneObject);
            return;
        }
        // A character whose gun was taken away (the Custom behaviour) does not shoot.
        if (distance > range || body?.gunObj is { activeSelf: false }) return;
        if (roundsLeftInBurst <= 0)
        {
            roundsLeftInBurst = GameRandom.Range(burstMin, burstMax + 1);
            cooldown = GameRandom.Range(burstPauseMin, burstPauseMax);
            return;
        }
        roundsLeftInBurst--;
        cooldown = fireInterval;
        Fire(foe.aimPoint, moving);
    }

    private void Fire(Vector3 aimPoint, bool moving)
    {
        var origin = muzzle?.position ?? transform.position + Axes.Up * 1.5f;
        var direction = ShotCone.Scatter(Vector3.Normalize(aimPoint - origin), aimError + (moving ? movingAimError : 0f));
        var end = origin + direction * range;
        Physics.RaycastAll(origin, direction, range, KitLayers.AgentShots, hits);
        for (var i = 0; i < hits.Count; i++)
        {
            var hit = hits[i];
            if (hit.sceneObject.transform.IsChildOf(transform)) continue;
            end = hit.point;
            if (hit.sceneObject.layer == KitLayers.HitZones || hit.sceneObject.layer == KitLayers.Player) Hurt(hit.sceneObject);
            else Effect.Puff(hit.point, hit.normal);
            break;
        }
        Effect.Tracer(origin, end);
        if (gunshotSound != null) voice?.PlayOneShot(gunshotSound, 0.7f);
        if (muzzleFlash != null)
        {
            muzzleFlash.SetActive(true);
            flashClock = 0.05f;
        }
        KitRoster.Current.ReportGunfire(origin, self is { isPlayerCompanion: true }, loudness);
    }

    /// <summary>Hurts what was struck if it is a foe; allies are never hurt.</summary>
    private void Hurt(SceneObject struck)
    {
        var companion = self is { isPlayerCompanion: true };
        var player = struck.GetComponentInParent<FPSPlayer>();
        if (player != null)
        {
            if (!companion) player.ApplyDamage(damage, transform);
            return;
        }
        var victim = struck.GetComponent<HitZone>()?.LiveOwner ?? struck.GetComponentInParent<CharacterDamage>();
        if (victim == null || victim.isDead) return;
        if ((victim.agent?.isPlayerCompanion ?? false) == companion) return;
        victim.ApplyDamage(damage, transform, headShot: false);
        Effect.Blood(struck.transform.position);
    }
}

using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.Physics;
using Halvrek.Kit.Damage;
using Halvrek.Kit.Effects;
using Halvrek.Kit.Player;
using Halvrek.Kit.Weapons;

namespace Halvrek.Kit.Ai;

/// <summary>
/// Firing: once the reaction to a sighting has passed, rounds come in bursts with pauses between. Before every
/// round the muzzle must have a clear line to the mark it aims at (no shots through walls); each round flies
/// along that line turned by a random error inside the aim cone (see the aim part). Rounds stop at the first
/// thing they meet; they hurt only foes. At the player a burst also needs his sight and a turn (see the player part).
/// </summary>
public sealed partial class NPCAttack
{
    /// <summary>How far its shots are heard, metres.</summary>
    public float loudness = 30f;

    private const float MarkRetrySeconds = 0.1f;

    // One list for every agent's shots: each round reads it before the next is cast, and a list per agent
    // would keep growing whenever a shot crosses more bodies than that agent's shots ever had.
    [ThreadStatic] private static List<RaycastHit>? shotHits;
    private AudioSource? voice;
    private AI? self;
    private CharacterDamage? body;
    private float cooldown;
    private int roundsLeftInBurst;
    private int roundsFiredInBurst;
    private float flashClock;

    /// <summary>Rounds fired since it was created.</summary>
    public int roundsFired { get; private set; }

    protected override void OnCreate()
    {
        voice = GetComponent<AudioSource>();
        self = GetComponent<AI>();
        body = GetComponent<CharacterDamage>();
        muzzleFlash?.SetActive(false);
    }

    protected override void OnStart() => Effect.Stock();

    protected override void OnUpdate()
    {
        var dt = Time.deltaTime;
        cooldown -= dt;
        if (flashClock > 0f && (flashClock -= dt) <= 0f) muzzleFlash?.SetActive(false);
    }

    /// <summary>Attacks <paramref name="foe"/>, whom it sees now, if the gun is ready; <paramref name="eyes"/> is where the agent looks from.</summary>
    public void Attack(in Foe foe, Vector3 eyes, bool moving)
    {
        // A turn is only ever at the player.
        if (!foe.isPlayer) LeaveTurn();
        if (!isActiveAndEnabled || !foe.isAlive || !foe.isInPlay)
        {
            LeaveTurn();
            return;
        }
        var distance = Vector3.Distance(foe.aimPoint, eyes);
        if (melee)
        {
            if (cooldown > 0f || distance > meleeReach + 0.6f) return;
            cooldown = meleeInterval;
            Hurt(foe.transform!.sceneObject);
            return;
        }
        if (!Reacted(foe) || cooldown > 0f) return;
        // A character whose gun was taken away (the Custom behaviour) does not shoot.
        if (distance > FireDistance(foe) || body?.gunObj is { activeSelf: false })
        {
            LeaveTurn();
            return;
        }
        if (!SeenBy(foe))
        {
            cooldown = MarkRetrySeconds;
            LeaveTurn();
            return;
        }
        if (roundsLeftInBurst <= 0 && !TakeTurn(foe))
        {
            // No token free: it keeps its place in line and asks again in a moment.
            cooldown = MarkRetrySeconds;
            return;
        }
        var origin = Muzzle;
        if (roundsLeftInBurst <= 0)
        {
            roundsLeftInBurst = BurstLength(foe);
            roundsFiredInBurst = 0;
        }
        if (!TakeMark(foe, origin, out var mark, out var hidden))
        {
            // Nothing of him in line of the muzzle: the gun waits a moment before it looks again.
            cooldown = MarkRetrySeconds;
            LeaveTurn();
            return;
        }
        Fire(origin, mark, AimError(foe, origin, moving, hidden));
        roundsFiredInBurst++;
        if (--roundsLeftInBurst > 0) cooldown = fireInterval;
        else
        {
            cooldown = Pause(foe);
            LeaveTurn();
        }
    }

    private Vector3 Muzzle => muzzle?.position ?? transform.position + Axes.Up * 1.5f;

    private void Fire(Vector3 origin, Vector3 mark, float errorDegrees)
    {
        roundsFired++;
        var direction = ShotCone.Scatter(Vector3.Normalize(mark - origin), errorDegrees);
        var end = origin + direction * range;
        var hits = shotHits ??= new List<RaycastHit>(64);
        Physics.RaycastAll(origin, direction, range, KitLayers.AgentShots, hits);
        for (var i = 0; i < hits.Count; i++)
        {
            var hit = hits[i];
            if (hit.sceneObject.transform.IsChildOf(transform)) continue;
            end = hit.point;
            if (hit.sceneObject.layer == KitLayers.HitZones || hit.sceneObject.layer == KitLayers.Player) Hurt(hit.sceneObject);
            else Effect.Impact(hit.point, hit.normal, metal: hit.sceneObject.GetComponentInParent<ExplosiveObject>() != null);
            break;
        }
        Effect.Tracer(origin, end);
        if (gunshotSound != null) voice?.PlayOneShot(gunshotSound, 0.7f);
        if (muzzleFlash != null)
        {
            muzzleFlash.SetActive(true);
            flashClock = 0.08f;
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

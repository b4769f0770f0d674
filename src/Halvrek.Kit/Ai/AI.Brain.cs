using System.Numerics;
using Halvrek.Engine;

namespace Halvrek.Kit.Ai;

/// <summary>
/// What the agent does each frame: fight a foe it sees, go after one it knows of, or carry out its duty
/// (watch, patrol, walk a route once, go where it was sent, follow the player).
/// </summary>
public sealed partial class AI
{
    public float walkSpeed = 1.8f;
    public float runSpeed = 4.2f;
    /// <summary>Seconds it looks around where it last knew a foe to be before giving up.</summary>
    public float searchSeconds = 4f;
    /// <summary>It closes in on a foe farther than this (or than its gun's reach at him), and strafes nearer; also on a player who could not see it.</summary>
    public float engageDistance = 15f;
    public float followDistance = 3f;

    private Vector3 home;
    private Quaternion homeRotation;
    private int waypoint;
    private bool routeDone;
    private bool ordered;
    private float searchClock;
    private float strafeClock;
    private Vector3 strafePoint;

    protected override void OnEnable()
    {
        roster.Add(this);
        StartSightClock();
        home = transform.position;
        homeRotation = transform.rotation;
    }

    protected override void OnDisable()
    {
        roster.Remove(this);
        legs.Stop();
        attack?.LeaveTurn();
    }

    /// <summary>Death: the agent and its gun stop for good.</summary>
    internal void StandDown()
    {
        legs.Halt();
        if (attack != null) attack.enabled = false;
        animator?.SetBool("Dead", true);
        enabled = false;
    }

    /// <summary>Sent somewhere: it goes there first (following its target if that moves), then carries on as before.</summary>
    private void OrderMove(Vector3 point)
    {
        ordered = true;
        Lead(point);
    }

    protected override void OnUpdate()
    {
        var dt = Time.deltaTime;
        if (dt <= 0f) return;
        Sense(dt);
        Vector3? look = null;
        if (foeVisible && foe.isAlive) look = Fight(dt);
        else
        {
            attack?.LeaveTurn();
            if (hasLead) look = Pursue(dt);
            else Duty();
        }
        legs.Tick(dt, look);
        if (animator == null) return;
        animator.SetFloat("Speed", legs.currentSpeed);
        animator.SetBool("Aiming", foeVisible);
    }

    private Vector3 Fight(float dt)
    {
        var distance = Vector3.Distance(foe.position, transform.position);
        if (attack is { melee: true })
        {
            if (distance > attack.meleeReach * 0.8f) legs.GoTo(foe.position, runSpeed);
            else legs.Stop();
        }
        else if (distance > MathF.Min(engageDistance, (attack?.FireDistance(foe) ?? engageDistance) * 0.8f) ||
                 (foe.isPlayer && attack is { hiddenFromPlayer: true })) legs.GoTo(foe.position, runSpeed);
        else Strafe(dt);
        attack?.Attack(foe, senses.eyes, legs.currentSpeed > 0.5f);
        return foe.aimPoint;
    }

    /// <summary>Side-steps now and then so it is harder to hit, keeping to open floor.</summary>
    private void Strafe(float dt)
    {
        if ((strafeClock -= dt) > 0f) return;
        strafeClock = GameRandom.Range(1.2f, 2.6f);
        var toFoe = foe.position - transform.position;
        toFoe.Y = 0f;
        if (toFoe.LengthSquared() < 1e-4f) return;
        var side = Vector3.Normalize(Vector3.Cross(Axes.Up, toFoe));
        var step = side * (GameRandom.Range(1.5f, 3.5f) * (GameRandom.value < 0.5f ? -1f : 1f));
        var knee = Axes.Up * 0.5f;
        if (!AgentSenses.ClearLine(transform.position + knee, transform.position + step * 1.2f + knee)) step = -step;
        if (!AgentSenses.ClearLine(transform.position + knee, transform.position + step * 1.2f + knee)) return;
        strafePoint = transform.position + step;
        legs.GoTo(strafePoint, walkSpeed * 1.4f);
    }

    /// <summary>Goes where the foe was last known to be and looks around there; a hunted, sought or team foe is followed wherever it goes.</summary>
    private Vector3? Pursue(float dt)
    {
        if ((AssignsTargets || huntPlayer || ordered || seeksPlayer) && foe.isAlive) lead = foe.position;
        legs.GoTo(lead, runSpeed);
        if (!legs.Near(1.2f)) return null;
        legs.Stop();
        ordered = false;
        if ((searchClock += dt) < searchSeconds) return transform.position + LookAround(searchClock);
        hasLead = false;
        if (!foe.isAlive) foe = default;
        return null;
    }

    private static Vector3 LookAround(float t) => new(MathF.Sin(t * 1.3f) * 4f, 1.5f, MathF.Cos(t * 1.3f) * 4f);

    private void Duty()
    {
        if (isPlayerCompanion && !AssignsTargets && roster.player is { isDead: false } player) Follow(player.transform.position);
        else if (walkOnPatrol || patrolOnce) Patrol();
        else if (standWatch) Watch();
        else legs.Stop();
    }

    private void Follow(Vector3 leader)
    {
        var distance = Vector3.Distance(leader, transform.position);
        if (distance > followDistance + 1f) legs.GoTo(leader, distance > followDistance * 3f ? runSpeed : walkSpeed * 1.5f);
        else if (distance < followDistance) legs.Stop();
    }

    private void Patrol()
    {
        var points = route?.wayPoints;
        if (points == null || points.Count == 0 || routeDone)
        {
            Watch();
            return;
        }
        waypoint = Math.Clamp(waypoint, 0, points.Count - 1);
        var point = points[waypoint];
        if (point == null || !point.sceneObject.IsAlive)
        {
            routeDone = true;
            return;
        }
        legs.GoTo(point.position, walkSpeed);
        if (!legs.Near(0.6f)) return;
        if (waypoint < points.Count - 1) waypoint++;
        else if (patrolOnce) (routeDone, home, homeRotation) = (true, point.position, transform.rotation);
        else waypoint = 0;
    }

    private void Watch()
    {
        if (Vector3.Distance(home, transform.position) > 0.6f) legs.GoTo(home, walkSpeed);
        else
        {
            legs.Stop();
            transform.rotation = Quaternion.Slerp(transform.rotation, homeRotation, MathF.Min(1f, Time.deltaTime * 4f));
        }
    }
}

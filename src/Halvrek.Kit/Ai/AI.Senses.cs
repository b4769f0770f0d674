using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.Navigation;
using Halvrek.Engine.Physics;
using Halvrek.Kit.Damage;

namespace Halvrek.Kit.Ai;

/// <summary>How the agent comes to know about foes: sight, gunfire it hears, being hit, a target it is given.</summary>
public sealed partial class AI
{
    /// <summary>Seconds between looks around; each agent starts at a different moment so the work spreads over frames.</summary>
    public float senseInterval = 0.2f;
    public float eyeHeight = 1.6f;
    /// <summary>Seconds an enemy goes without seeing the player before it goes looking for him, so no fight stalls.</summary>
    public float lookForPlayerAfter = 15f;

    private AgentSenses senses = null!;
    private AgentLegs legs = null!;
    private KitRoster roster = null!;
    private Foe foe;
    private bool foeVisible;
    private bool hasLead;
    private Vector3 lead;
    private float senseClock;
    private float sawPlayerAt;

    public AgentSenses Senses => senses;

    /// <summary>It went looking for a player it had not seen for <see cref="lookForPlayerAfter"/>, and has not found him yet.</summary>
    public bool seeksPlayer { get; private set; }

    /// <summary>Whether it sees a foe right now.</summary>
    public bool seesFoe => foeVisible;

    internal CharacterDamage? Body => body;

    private void CreateSenses()
    {
        senses = new AgentSenses(transform) { eyeHeight = eyeHeight };
        legs = new AgentLegs(transform, GetComponent<CharacterMover>(), GetComponent<NavAgent>());
        roster = KitRoster.Current;
        senseClock = GameRandom.Range(0f, senseInterval);
    }

    /// <summary>Readied (or back on): the wait before it goes looking for the player starts now.</summary>
    private void StartSightClock()
    {
        sawPlayerAt = Time.time;
        seeksPlayer = false;
    }

    /// <summary>It was hurt: it now knows where the attacker is.</summary>
    internal void Alert(Transform? attacker)
    {
        var source = Foe.Of(attacker);
        if (!source.exists || !IsHostile(source)) return;
        if (!foeVisible && !AssignsTargets) foe = source;
        Lead(source.position);
    }

    private void Sense(float dt)
    {
        if ((senseClock -= dt) > 0f) return;
        senseClock += senseInterval;
        if (AssignsTargets) SenseTeamTarget();
        else SenseAround();
        if (foeVisible) Lead(foe.position);
        else if (roster.Heard(senses.eyes, fromPlayerSide: !isPlayerCompanion, senseInterval * 2f, out var shot) && senses.hearing > 0f &&
                 Vector3.Distance(shot, transform.position) <= senses.hearing) Lead(shot);
    }

    /// <summary>A team agent fights the target it was given, and takes the nearest live foe when that one is gone.</summary>
    private void SenseTeamTarget()
    {
        if (!Foe.Of(target).isAlive)
        {
            var next = senses.NearestAlive(roster, isPlayerCompanion);
            target = next.transform;
        }
        foe = Foe.Of(target);
        foeVisible = senses.CanSee(foe);
        if (foe.isAlive) Lead(foe.position);
    }

    private void SenseAround()
    {
        var seen = senses.NearestVisible(roster, isPlayerCompanion);
        var ordered = Foe.Of(target);
        if (ordered.isAlive && senses.CanSee(ordered)) seen = ordered;
        // While the player is kept out of the fight nobody can see him, and nobody should miss him.
        if (seen.isPlayer || roster.player is not { isInPlay: true }) StartSightClock();
        if (seen.exists)
        {
            foe = seen;
            foeVisible = true;
            return;
        }
        foeVisible = false;
        if (!foe.isAlive) foe = default;
        if (isPlayerCompanion || roster.player is not { isDead: false } player) return;
        seeksPlayer |= !huntPlayer && Time.time - sawPlayerAt >= lookForPlayerAfter;
        if (!huntPlayer && !seeksPlayer) return;
        foe = Foe.Of(player);
        Lead(player.transform.position);
    }

    private void Lead(Vector3 where)
    {
        hasLead = true;
        lead = where;
        searchClock = 0f;
    }

    private bool IsHostile(in Foe other) =>
        other.isPlayer ? !isPlayerCompanion : other.transform!.sceneObject.GetComponent<AI>() is { } agent && agent.isPlayerCompanion != isPlayerCompanion;
}

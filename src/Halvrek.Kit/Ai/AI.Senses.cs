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

    private AgentSenses senses = null!;
    private AgentLegs legs = null!;
    private KitRoster roster = null!;
    private Foe foe;
    private bool foeVisible;
    private bool hasLead;
    private Vector3 lead;
    private float senseClock;

    public AgentSenses Senses => senses;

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

    /// <summary>It was hurt: it now knows where the attacker is.</summary>
    internal void Alert(Transform? attacker)
    {
        var source = Foe.Of(attacker);
        if (!source.exists || !IsHostile(source)) return;
        if (!foeVisible && !IsTeamMatch) foe = source;
        Lead(source.position);
    }

    private void Sense(float dt)
    {
        if ((senseClock -= dt) > 0f) return;
        senseClock += senseInterval;
        if (IsTeamMatch) SenseTeamTarget();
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
        if (seen.exists)
        {
            foe = seen;
            foeVisible = true;
            return;
        }
        foeVisible = false;
        if (!foe.isAlive) foe = default;
        if (huntPlayer && !isPlayerCompanion && roster.player is { isDead: false } player)
        {
            foe = Foe.Of(player);
            Lead(player.transform.position);
        }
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

using System.Numerics;
using static Halvrek.Kit.Planar;
using Halvrek.Engine;
using Halvrek.Engine.Physics;

namespace Halvrek.Kit.Ai;

/// <summary>
/// What an agent can see: foes inside its sight cone and range with a clear line from its eyes, or any foe
/// standing right beside it. Also finds the nearest foe it can see among the roster.
/// </summary>
public sealed class AgentSenses
{
    public float sightRange = 38f;
    /// <summary>Full opening angle of the sight cone, degrees.</summary>
    public float fieldOfView = 130f;
    /// <summary>Foes this close are noticed whichever way it faces.</summary>
    public float closeSense = 3.5f;
    public float hearing = 28f;
    public float eyeHeight = 1.6f;

    private readonly Transform self;

    public AgentSenses(Transform self) => this.self = self;

    public Vector3 eyes => self.position + Axes.Up * eyeHeight;

    /// <summary>Whether <paramref name="foe"/> is in sight now.</summary>
    public bool CanSee(in Foe foe)
    {
        if (!foe.isAlive || !foe.isInPlay) return false;
        var to = foe.aimPoint - eyes;
        var distance = to.Length();
        if (distance > sightRange || distance < 1e-3f) return distance < 1e-3f;
        if (distance > closeSense)
        {
            var flatForward = Flat(self.forward);
            var flatTo = Flat(to);
            if (flatForward.LengthSquared() > 1e-6f && flatTo.LengthSquared() > 1e-6f &&
                Vector3.Dot(Vector3.Normalize(flatForward), Vector3.Normalize(flatTo)) < MathF.Cos(fieldOfView * 0.5f * MathF.PI / 180f))
                return false;
        }
        return ClearLine(eyes, foe.aimPoint);
    }

    /// <summary>Nothing of the level stands between two points.</summary>
    public static bool ClearLine(Vector3 from, Vector3 to)
    {
        var along = to - from;
        var distance = along.Length();
        if (distance < 1e-3f) return true;
        return !Physics.Raycast(from, along, distance - 0.05f, KitLayers.Sight, out _);
    }

    /// <summary>The nearest foe it sees, for an agent of the given side.</summary>
    public Foe NearestVisible(KitRoster roster, bool companion)
    {
        var best = default(Foe);
        var bestDistance = float.MaxValue;
        if (!companion && roster.player != null)
        {
            var player = Foe.Of(roster.player);
            if (CanSee(player)) (best, bestDistance) = (player, Vector3.Distance(player.position, self.position));
        }
        var agents = roster.Agents;
        for (var i = 0; i < agents.Count; i++)
        {
            var other = agents[i];
            if (other.isPlayerCompanion == companion || other.Body == null) continue;
            var foe = Foe.Of(other.Body);
            var d = Vector3.Distance(foe.position, self.position);
            if (d < bestDistance && CanSee(foe)) (best, bestDistance) = (foe, d);
        }
        return best;
    }

    /// <summary>The nearest live foe wherever it is (a team agent whose target died picks its next one so).</summary>
    public Foe NearestAlive(KitRoster roster, bool companion)
    {
        var best = default(Foe);
        var bestDistance = float.MaxValue;
        if (!companion && roster.player is { isDead: false } p)
            (best, bestDistance) = (Foe.Of(p), Vector3.Distance(p.transform.position, self.position));
        var agents = roster.Agents;
        for (var i = 0; i < agents.Count; i++)
        {
            var other = agents[i];
            if (other.isPlayerCompanion == companion || other.Body is not { isDead: false } body) continue;
            var d = Vector3.Distance(body.transform.position, self.position);
            if (d < bestDistance) (best, bestDistance) = (Foe.Of(body), d);
        }
        return best;
    }

}

using System.Numerics;
using Halvrek.Engine;

namespace Halvrek.Kit.Ai;

/// <summary>
/// Aiming as a person aims: a sighting (a new foe, or one seen again after he was lost) needs the reaction
/// time before the first round; the gunman aims at whichever of chest, head and hips he has a clear line to;
/// the error cone widens with distance, with the foe's pace across the line of fire, with his own movement and
/// with each round of a burst, and more for a crouching or partly hidden foe.
/// </summary>
public sealed partial class NPCAttack
{
    private static readonly FoeMark[] Marks = [FoeMark.Chest, FoeMark.Head, FoeMark.Hips];

    private Transform? sighted;
    private float lastSeen = float.NegativeInfinity;
    private float readyAt;
    private Vector3 foeLastPosition;
    private Vector3 foeVelocity;

    /// <summary>Notes that <paramref name="foe"/> is in sight now; true once the reaction to this sighting has passed.</summary>
    private bool Reacted(in Foe foe)
    {
        var now = Time.time;
        var since = now - lastSeen;
        if (!foe.Is(sighted) || since > discipline.lostSightSeconds)
        {
            sighted = foe.transform;
            readyAt = now + discipline.reactionSeconds + GameRandom.Range(0f, discipline.reactionSpread) + ExtraReaction(foe);
            hiddenFromPlayer = false;
            LeaveTurn();
            roundsLeftInBurst = 0;
            foeVelocity = Vector3.Zero;
        }
        else if (since > 0f)
        {
            var pace = (foe.position - foeLastPosition) / since;
            foeVelocity = Vector3.Lerp(foeVelocity, pace, MathF.Min(1f, since * 6f));
        }
        foeLastPosition = foe.position;
        lastSeen = now;
        return now >= readyAt;
    }

    /// <summary>The first of chest, head and hips the muzzle has a clear line to, and how many of them are hidden; false when all are.</summary>
    private static bool TakeMark(in Foe foe, Vector3 origin, out Vector3 mark, out int hidden)
    {
        mark = default;
        hidden = 0;
        var found = false;
        foreach (var which in Marks)
        {
            var point = foe.Mark(which);
            if (!AgentSenses.ClearLine(origin, point)) hidden++;
            else if (!found) (mark, found) = (point, true);
        }
        return found;
    }

    /// <summary>Half-angle of the error cone for the next round, degrees.</summary>
    private float AimError(in Foe foe, Vector3 origin, bool moving, int hidden)
    {
        var d = discipline;
        var to = foe.aimPoint - origin;
        var distance = to.Length();
        var along = distance > 1e-3f ? to / distance : Vector3.Zero;
        var across = foeVelocity - Vector3.Dot(foeVelocity, along) * along;
        var error = d.baseError + MathF.Max(0f, distance - d.steadyRange) * 0.1f * d.errorPerTenMetres +
                    across.Length() * d.errorPerCrossingSpeed + (moving ? d.movingError : 0f) + roundsFiredInBurst * d.climbPerRound;
        if (foe.isCrouching) error *= d.crouchFactor;
        return error * (1f + hidden * d.coverFactorPerHiddenMark) * ErrorFactor(foe);
    }
}

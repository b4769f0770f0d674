using System.Numerics;
using Halvrek.Engine;
using Halvrek.Kit.Ai;

namespace Halvrek.Kit.Player;

/// <summary>
/// The autopilot's hand (see <see cref="AutopilotSkill"/>): it holds fire until it has reacted to the enemy in
/// sight, its aim settles a little off the mark and is corrected now and then, and its turns have a top speed.
/// </summary>
public sealed partial class PlayerAutopilot
{
    public AutopilotSkill skill = AutopilotSkill.Expert;

    private Transform? sighted;
    private float sightClock;
    private float reaimClock;
    private Vector2 slip;

    /// <summary>Counts how long the target has been in sight without a break.</summary>
    private void TrackSighting(float dt)
    {
        var now = seesTarget ? target.transform : null;
        sightClock = now != null && now == sighted ? sightClock + dt : 0f;
        if (now != sighted) reaimClock = 0f;
        sighted = now;
    }

    /// <summary>It has had the reaction time since the target came into sight.</summary>
    private bool Reacted => sightClock >= skill.reactionSeconds;

    /// <summary><paramref name="mark"/> as its hand finds it from <paramref name="eye"/>: off by the error drawn at the last re-aim.</summary>
    private Vector3 Slipped(Vector3 eye, Vector3 mark, float dt)
    {
        if (skill.aimErrorDegrees <= 0f) return mark;
        if ((reaimClock -= dt) <= 0f)
        {
            reaimClock = skill.reaimSeconds;
            slip = GameRandom.InsideUnitCircle * skill.aimErrorDegrees;
        }
        var to = mark - eye;
        var distance = to.Length();
        if (distance < 1e-3f) return mark;
        var along = to / distance;
        var side = Vector3.Cross(along, Axes.Up);
        if (side.LengthSquared() < 1e-6f) return mark;
        side = Vector3.Normalize(side);
        var up = Vector3.Cross(side, along);
        var metresPerDegree = distance * MathF.PI / 180f;
        return mark + (side * slip.X + up * slip.Y) * metresPerDegree;
    }

    /// <summary>Where on the target it aims: the head when near enough for its skill, else the chest.</summary>
    private Vector3 Mark() =>
        Vector3.DistanceSquared(target.position, transform.position) < skill.headShotRange * skill.headShotRange ? target.Mark(FoeMark.Head) : target.aimPoint;

    /// <summary>Degrees it may turn this frame; unbounded for a hand without a limit.</summary>
    private float TurnLimit(float dt) => skill.turnDegreesPerSecond > 0f ? skill.turnDegreesPerSecond * dt : float.MaxValue;
}

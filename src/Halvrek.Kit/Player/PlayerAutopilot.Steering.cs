using System.Numerics;
using static Halvrek.Kit.Planar;
using Halvrek.Engine;
using Halvrek.Engine.Navigation;
using Halvrek.Kit.Ai;

namespace Halvrek.Kit.Player;

/// <summary>
/// How the autopilot moves and aims: it follows a nav mesh path to its enemy, keeps its distance and sidesteps
/// once it has a clear line, and turns the view through the look input as a player's thumb would, with a slow
/// wobble in the aim point.
/// </summary>
public sealed partial class PlayerAutopilot
{
    /// <summary>It stops closing in at this distance when it can see its enemy.</summary>
    public float fightDistance = 14f;
    /// <summary>Share of the remaining angle it asks the look to turn each frame.</summary>
    public float aimGain = 0.2f;
    /// <summary>Size of the aim wobble at the target, metres.</summary>
    public float aimWobble = 0.18f;

    private const float RepathSeconds = 0.5f;
    /// <summary>A goal that moved this far since its path was found gets a new path at once (a new errand, say).</summary>
    private const float GoalMoved = 3f;

    private readonly NavMeshPath path = new();
    private int corner;
    private Vector3 pathGoal;
    private float repathClock;
    private float degreesPerUnit = 3f;
    private float lastLookX;
    private float yawResponse;
    private Vector3 lastForward = -Vector3.UnitZ;
    private float wobbleClock;
    private float stuckClock;
    private Vector3 lastPosition;
    private bool seesTarget;

    private void CreateSteering() => wobbleClock = GameRandom.Range(0f, 10f);

    private Transform View => player.camera.transform;

    private void Hunt(float dt) => Engage(target.position, Mark(), seesTarget, dt, Reacted);

    /// <summary>
    /// Closes in on <paramref name="goal"/> until <paramref name="mark"/> is in sight and near, then aims at it and
    /// fires once <paramref name="ready"/>.
    /// </summary>
    private void Engage(Vector3 goal, Vector3 mark, bool inSight, float dt, bool ready = true)
    {
        wobbleClock += dt;
        var eye = View.position;
        var aimPoint = Slipped(eye, mark, dt) +
                       new Vector3(MathF.Sin(wobbleClock * 1.7f), MathF.Sin(wobbleClock * 2.3f + 1f) * 0.6f, MathF.Cos(wobbleClock * 1.3f)) * aimWobble;
        var distance = Vector3.Distance(eye, aimPoint);
        if (inSight && distance <= fightDistance * 1.3f) Skirmish(distance);
        else Follow(goal, dt, sprint: distance > 25f);
        var look = inSight ? aimPoint : LookAhead(eye, goal);
        var error = TurnToward(look - eye, dt);
        var tolerance = 1.5f + MathF.Atan2(0.35f, distance) * 180f / MathF.PI;
        if (inSight && ready && error <= tolerance) Fire();
        Unstick(dt);
    }

    /// <summary>Walks to <paramref name="goal"/>, looking along the way.</summary>
    private void Walk(Vector3 goal, float dt)
    {
        Follow(goal, dt, sprint: false);
        var eye = View.position;
        TurnToward(LookAhead(eye, goal) - eye, dt);
        Unstick(dt);
    }

    private void Wander(float dt)
    {
        path.Clear();
        Unstick(dt);
    }

    private void Skirmish(float distance)
    {
        input.moveY = distance > fightDistance ? 1f : distance < fightDistance * 0.4f ? -0.6f : 0f;
        input.moveX = MathF.Sin(wobbleClock * 0.9f) * 0.6f;
        path.Clear();
    }

    /// <summary>Walks the path to <paramref name="goal"/>, asking for a new one now and then.</summary>
    private void Follow(Vector3 goal, float dt, bool sprint)
    {
        if ((repathClock -= dt) <= 0f || path.corners.Count == 0 || Vector3.DistanceSquared(goal, pathGoal) > GoalMoved * GoalMoved)
        {
            repathClock = RepathSeconds;
            pathGoal = goal;
            corner = NavMesh.FindPath(transform.position, goal, path) && path.corners.Count > 1 ? 1 : 0;
        }
        var next = goal;
        var corners = path.corners;
        while (corner < corners.Count && Flat(corners[corner] - transform.position).Length() < 0.6f) corner++;
        if (corner < corners.Count) next = corners[corner];
        MoveToward(next - transform.position);
        input.sprintHold = sprint;
    }

    /// <summary>Sets the move axes for a world direction, relative to where the camera faces.</summary>
    private void MoveToward(Vector3 direction)
    {
        var flat = Flat(direction);
        if (flat.LengthSquared() < 1e-4f) return;
        flat = Vector3.Normalize(flat);
        var forward = Flat(View.forward);
        if (forward.LengthSquared() < 1e-6f) return;
        forward = Vector3.Normalize(forward);
        var right = new Vector3(-forward.Z, 0f, forward.X);
        input.moveY = Vector3.Dot(flat, forward);
        input.moveX = Vector3.Dot(flat, right);
    }

    /// <summary>While walking it looks along its path at eye height.</summary>
    private Vector3 LookAhead(Vector3 eye, Vector3 goal)
    {
        var corners = path.corners;
        var ahead = corner < corners.Count ? corners[corner] : goal;
        return new Vector3(ahead.X, eye.Y, ahead.Z);
    }

    /// <summary>Asks the look to turn part of the way to <paramref name="wanted"/>; gives the angle still to go, degrees.</summary>
    private float TurnToward(Vector3 wanted, float dt)
    {
        var look = player.mouseLook;
        var forward = View.forward;
        if (MathF.Abs(lastLookX) > 0.05f)
        {
            if (look != null && MathF.Abs(look.horizontalDelta) > 1e-3f)
                degreesPerUnit = Math.Clamp(MathF.Abs(look.horizontalDelta / lastLookX), 0.1f, 50f);
            // Which way a positive look turns is the look's business: learn it from how the view answers.
            yawResponse = yawResponse * 0.9f + SignedYaw(lastForward, forward) * MathF.Sign(lastLookX);
        }
        lastForward = forward;
        var yawError = SignedYaw(forward, wanted);
        var pitchError = Pitch(wanted) - Pitch(forward);
        var turnSign = yawResponse < -0.5f ? -1f : 1f;
        var limit = TurnLimit(dt);
        input.lookX = lastLookX = Math.Clamp(turnSign * Math.Clamp(yawError * aimGain, -limit, limit) / degreesPerUnit, -30f, 30f);
        input.lookY = Math.Clamp(Math.Clamp(pitchError * aimGain, -limit, limit) / degreesPerUnit, -30f, 30f);
        return MathF.Sqrt(yawError * yawError + pitchError * pitchError);
    }

    private void Fire()
    {
        input.fireHold = true;
        input.firePress = Time.frameCount % 2 == 0;
    }

    /// <summary>Walking but not getting anywhere: jump and step aside.</summary>
    private void Unstick(float dt)
    {
        var moved = Flat(transform.position - lastPosition).Length();
        lastPosition = transform.position;
        var trying = MathF.Abs(input.moveX) + MathF.Abs(input.moveY) > 0.5f;
        stuckClock = trying && moved < 0.5f * dt ? stuckClock + dt : 0f;
        if (stuckClock < 1f) return;
        input.jumpPress = true;
        input.moveX = GameRandom.value < 0.5f ? -1f : 1f;
        repathClock = 0f;
        stuckClock = 0f;
    }

    /// <summary>Degrees to turn right (positive) from <paramref name="from"/> to <paramref name="to"/> about the vertical.</summary>
    private static float SignedYaw(Vector3 from, Vector3 to)
    {
        var a = MathF.Atan2(-from.X, -from.Z);
        var b = MathF.Atan2(-to.X, -to.Z);
        var d = (b - a) * 180f / MathF.PI;
        return -EulerAngles.Signed(d);
    }

    private static float Pitch(Vector3 v) => MathF.Atan2(v.Y, new Vector2(v.X, v.Z).Length()) * 180f / MathF.PI;

}

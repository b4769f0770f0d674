using System.Numerics;
using static Halvrek.Kit.Planar;
using Halvrek.Engine;
using Halvrek.Engine.Navigation;
using Halvrek.Engine.Physics;

namespace Halvrek.Kit.Ai;

/// <summary>
/// Walks an agent toward a point: along the nav mesh through its nav agent when the scene has a baked mesh,
/// otherwise straight through its character mover, speeding up and braking smoothly. It turns the agent toward
/// where it walks or toward what it watches. Paths are asked for again only when the goal has moved.
/// </summary>
public sealed class AgentLegs
{
    public float acceleration = 12f;
    /// <summary>Degrees per second.</summary>
    public float turnSpeed = 420f;

    private const float RepathDistance = 0.75f;
    private const float RepathSeconds = 0.4f;

    private readonly Transform self;
    private readonly CharacterMover? mover;
    private readonly NavAgent? nav;
    private Vector3 destination;
    private Vector3 pathGoal;
    private float pathAge = RepathSeconds;
    private bool onPath;
    private bool moving;
    private float speed;
    private Vector3 velocity;

    public AgentLegs(Transform self, CharacterMover? mover, NavAgent? nav)
    {
        this.self = self;
        this.mover = mover;
        this.nav = nav;
    }

    /// <summary>Metres per second over the floor.</summary>
    public float currentSpeed => Flat(onPath ? nav!.velocity : velocity).Length();

    public Vector3 goal => destination;

    public bool isMoving => moving;

    private bool WalksOnNav => nav is { isActiveAndEnabled: true } && NavMesh.isBaked;

    public void GoTo(Vector3 point, float metresPerSecond)
    {
        destination = point;
        speed = metresPerSecond;
        moving = true;
        if (!WalksOnNav) return;
        nav!.speed = metresPerSecond;
        nav.isStopped = false;
        var moved = Vector3.Distance(point, pathGoal);
        if (onPath && (moved < 0.15f || (moved < RepathDistance && pathAge < RepathSeconds))) return;
        // After a failed search, walk straight for a while before asking again.
        if (!onPath && pathAge < RepathSeconds && moved < RepathDistance) return;
        pathGoal = point;
        pathAge = 0f;
        onPath = nav.SetDestination(point);
        if (!onPath) nav.ResetPath();
    }

    public void Stop()
    {
        moving = false;
        if (!onPath) return;
        onPath = false;
        nav!.ResetPath();
        nav.isStopped = true;
    }

    /// <summary>Stops for good (death): the nav agent lets go of the body.</summary>
    public void Halt()
    {
        Stop();
        velocity = Vector3.Zero;
        if (nav != null) nav.enabled = false;
    }

    /// <summary>Within <paramref name="distance"/> of the goal (over the floor).</summary>
    public bool Near(float distance) => Flat(destination - self.position).Length() <= distance;

    /// <summary>One frame: walk, fall, and face <paramref name="look"/> when given, else the way it walks.</summary>
    public void Tick(float dt, Vector3? look)
    {
        if (dt <= 0f) return;
        pathAge += dt;
        if (onPath || (!moving && velocity == Vector3.Zero && WalksOnNav))
        {
            // The nav agent moves the body (and keeps it on the floor); these legs only turn it.
            if (nav != null) nav.updateRotation = !look.HasValue;
            if (onPath && Near(0.3f)) moving = false;
            if (look.HasValue) Turn(Flat(look.Value - self.position), dt);
            return;
        }
        var wanted = Vector3.Zero;
        if (moving)
        {
            var to = Flat(destination - self.position);
            var distance = to.Length();
            if (distance < 0.15f) moving = false;
            else wanted = to / distance * MathF.Min(speed, MathF.Sqrt(2f * acceleration * distance));
        }
        velocity = Approach(velocity, wanted, acceleration * dt);
        if (mover is { isSimulated: true }) velocity = Flat(Walk(dt));
        else self.position += velocity * dt;
        var facing = look.HasValue ? Flat(look.Value - self.position) : velocity;
        if (facing.LengthSquared() > 0.01f) Turn(facing, dt);
    }

    private Vector3 Walk(float dt)
    {
        mover!.Move(velocity, dt);
        return mover.velocity;
    }

    private void Turn(Vector3 facing, float dt)
    {
        var target = Transform.LookRotation(facing, Axes.Up);
        var current = self.rotation;
        var angle = 2f * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(current, target)), 0f, 1f)) * (180f / MathF.PI);
        var step = turnSpeed * dt;
        self.rotation = angle <= step ? target : Quaternion.Slerp(current, target, step / angle);
    }

    private static Vector3 Approach(Vector3 current, Vector3 target, float maxChange)
    {
        var change = target - current;
        var length = change.Length();
        return length <= maxChange || length < 1e-6f ? target : current + change * (maxChange / length);
    }

}

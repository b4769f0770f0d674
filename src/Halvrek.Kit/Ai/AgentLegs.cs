using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.Physics;

namespace Halvrek.Kit.Ai;

/// <summary>
/// Walks an agent toward a point through its character mover, speeding up and braking smoothly, and turns it
/// toward where it walks or toward what it watches.
/// </summary>
public sealed class AgentLegs
{
    public float acceleration = 12f;
    /// <summary>Degrees per second.</summary>
    public float turnSpeed = 420f;

    private readonly Transform self;
    private readonly CharacterMover? mover;
    private Vector3 destination;
    private bool moving;
    private float speed;
    private Vector3 velocity;

    public AgentLegs(Transform self, CharacterMover? mover)
    {
        this.self = self;
        this.mover = mover;
    }

    /// <summary>Metres per second over the floor.</summary>
    public float currentSpeed => new Vector3(velocity.X, 0f, velocity.Z).Length();

    public Vector3 goal => destination;

    public bool isMoving => moving;

    public void GoTo(Vector3 point, float metresPerSecond)
    {
        destination = point;
        speed = metresPerSecond;
        moving = true;
    }

    public void Stop() => moving = false;

    /// <summary>Within <paramref name="distance"/> of the goal (over the floor).</summary>
    public bool Near(float distance) => Flat(destination - self.position).Length() <= distance;

    /// <summary>One frame: walk, fall, and face <paramref name="look"/> when given, else the way it walks.</summary>
    public void Tick(float dt, Vector3? look)
    {
        if (dt <= 0f) return;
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
        var target = Transform.LookRotation(facing, Vector3.UnitY);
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

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);
}

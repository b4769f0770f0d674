using System.Numerics;

namespace Halvrek.Engine.Physics;

/// <summary>
/// An upright capsule that walks: collide-and-slide along walls, up small steps, along slopes up to
/// <see cref="slopeLimit"/>, off ledges, with gravity and jumps through <see cref="verticalSpeed"/>. It is a
/// collider too (rays hit it, triggers see it, rigid bodies bounce off it). By default its object's origin is at
/// the capsule's foot. Every move is swept, in pieces no longer than the radius, so no speed passes through a wall;
/// a sweep that starts inside something (a door closed on it, another mover pushed in) first pushes it out.
/// </summary>
/// <remarks>
/// Written on Jitter2's capsule sweeps and overlap tests rather than its solver: a character wants exact
/// control (no bouncing, sliding on friction or tipping over) and rules a rigid body does not have, such as
/// stepping up and staying on the ground when walking down a slope.
/// </remarks>
public sealed class CharacterMover : CapsuleCollider
{
    private const float SkinWidth = 0.01f;
    private const int MaxSlides = 5;

    private float stepOffsetValue = 0.3f;
    private float slopeLimitValue = 45f;
    private float gravityValue = 9.81f;
    private float pushMassValue = 80f;
    private Vector3 intendedVelocity;
    private CapsuleSweep? sweep;
    private bool grounded;
    private CollisionFlags flags;

    /// <summary>A 0.4 m by 1.8 m capsule standing on its object's origin. Changing the height later does not move <see cref="Collider.center"/>.</summary>
    public CharacterMover()
    {
        radius = 0.4f;
        height = 1.8f;
        center = new Vector3(0f, 0.9f, 0f);
    }

    /// <summary>Tallest ledge it walks up onto without jumping.</summary>
    public float stepOffset
    {
        get => stepOffsetValue;
        set
        {
            if (SettingCheck.Positive(this, nameof(stepOffset), value, stepOffsetValue, zeroAllowed: true)) stepOffsetValue = value;
        }
    }

    /// <summary>Steepest ground, in degrees, it can stand and walk on; steeper ground is a wall.</summary>
    public float slopeLimit
    {
        get => slopeLimitValue;
        set
        {
            if (SettingCheck.Within(this, nameof(slopeLimit), value, 1f, 90f, slopeLimitValue)) slopeLimitValue = value;
        }
    }

    /// <summary>Downward acceleration applied by <see cref="Move(Vector3, float)"/>, metres per second squared.</summary>
    public float gravity
    {
        get => gravityValue;
        set
        {
            if (SettingCheck.Positive(this, nameof(gravity), value, gravityValue, zeroAllowed: true)) gravityValue = value;
        }
    }

    /// <summary>
    /// Kilograms it shoves dynamic bodies with: one no heavier is pushed along at walking speed, a heavier one
    /// proportionally slower.
    /// </summary>
    public float pushMass
    {
        get => pushMassValue;
        set
        {
            if (SettingCheck.Positive(this, nameof(pushMass), value, pushMassValue, zeroAllowed: true)) pushMassValue = value;
        }
    }

    /// <summary>Upward speed in metres per second: set it to jump; gravity lowers it, landing and ceilings zero it.</summary>
    public float verticalSpeed { get; set; }

    /// <summary>World velocity of the last move (what it actually travelled, per second).</summary>
    public Vector3 velocity { get; private set; }

    /// <summary>Standing on walkable ground after the last move.</summary>
    public bool isGrounded => grounded;

    /// <summary>Normal of the ground under it (up when airborne).</summary>
    public Vector3 groundNormal { get; private set; } = Axes.Up;

    /// <summary>What the last move touched.</summary>
    public CollisionFlags collisionFlags => flags;

    internal override bool IsMover => true;

    /// <summary>Starts a jump when standing; returns whether it did.</summary>
    public bool Jump(float speed)
    {
        if (!grounded) return false;
        verticalSpeed = speed;
        return true;
    }

    /// <summary>
    /// Walks at <paramref name="walkVelocity"/> for <paramref name="deltaTime"/> seconds, falling under gravity and jumping
    /// with <see cref="verticalSpeed"/>; a vertical part of the velocity (a ladder) adds to that.
    /// </summary>
    public CollisionFlags Move(Vector3 walkVelocity, float deltaTime)
    {
        if (!(deltaTime > 0f) || !float.IsFinite(deltaTime)) return CollisionFlags.None;
        if (grounded && verticalSpeed < 0f) verticalSpeed = 0f;
        verticalSpeed -= gravityValue * deltaTime;
        var result = MoveBy(walkVelocity * deltaTime + Axes.Up * (verticalSpeed * deltaTime), deltaTime);
        if (grounded && verticalSpeed < 0f) verticalSpeed = 0f;
        if ((result & CollisionFlags.Above) != 0 && verticalSpeed > 0f) verticalSpeed = 0f;
        return result;
    }

    /// <summary>Moves by <paramref name="displacement"/> (no gravity), sliding along what it meets.</summary>
    public CollisionFlags Move(Vector3 displacement) => MoveBy(displacement, Time.deltaTime);

    private CollisionFlags MoveBy(Vector3 displacement, float deltaTime)
    {
        if (World == null)
        {
            Log.Error($"{this}: cannot move while it takes no part in physics (disabled or inactive); it stays put.");
            return CollisionFlags.None;
        }
        if (!float.IsFinite(displacement.X) || !float.IsFinite(displacement.Y) || !float.IsFinite(displacement.Z))
        {
            Log.Error($"{this}: ignoring a non-finite move {displacement}.");
            return CollisionFlags.None;
        }
        Prepare();
        var start = transform.position;
        var offset = center * transform.lossyScale;
        intendedVelocity = deltaTime > 0f ? displacement / deltaTime : Vector3.Zero;
        var capsule = start + offset;
        flags = CollisionFlags.None;
        var pieces = Math.Max(1, (int)MathF.Ceiling(displacement.Length() / sweep!.Radius));
        var piece = displacement / pieces;
        for (var i = 0; i < pieces; i++)
        {
            if (grounded && piece.Y <= 0f) Walk(ref capsule, piece);
            else Fly(ref capsule, piece);
        }
        // Only a move across meets other movers (and so pushes out of them); one standing or falling steps aside here.
        if (displacement.X == 0f && displacement.Z == 0f) sweep.StepAsideFromMovers(ref capsule, SkinWidth);
        if (!grounded) groundNormal = Axes.Up;
        transform.position = capsule - offset;
        velocity = deltaTime > 0f ? (transform.position - start) / deltaTime : Vector3.Zero;
        World.MoverMoved(this);
        return flags;
    }

    private void Prepare()
    {
        sweep ??= new CapsuleSweep(this);
        var (r, length) = ShapeScale.Capsule(radius, height, transform.lossyScale);
        sweep.Resize(r, length);
    }

    /// <summary>
    /// On the ground: slide across at floor level, and only where a wall stopped it try again lifted by the step
    /// height (most moves meet nothing and cost two sweeps). Then settle onto whatever is within a step below.
    /// </summary>
    private void Walk(ref Vector3 capsule, Vector3 piece)
    {
        var across = new Vector3(piece.X, 0f, piece.Z);
        var drop = -piece.Y;
        var start = capsule;
        var level = start;
        if (Slide(ref level, across, walking: true) && stepOffsetValue > 0f && TryStep(start, across, drop, out var stepped, out var ground) &&
            Travelled(start, stepped) > Travelled(start, level) + SkinWidth)
        {
            capsule = stepped;
            Land(ground);
            return;
        }
        capsule = level;
        Settle(ref capsule, start, stepOffsetValue + drop, drop);
    }

    /// <summary>Lift, slide across, come down: succeeds when it comes down on ground it can stand on within a step.</summary>
    private bool TryStep(Vector3 start, Vector3 across, float drop, out Vector3 landed, out Vector3 ground)
    {
        var lift = stepOffsetValue;
        if (sweep!.Cast(start, Axes.Up * lift, out var f, out _, out _)) lift = MathF.Max(0f, f * lift - SkinWidth);
        var raised = start + Axes.Up * lift;
        Slide(ref raised, across, walking: true);
        var reach = lift + stepOffsetValue + drop;
        landed = raised;
        ground = Axes.Up;
        if (!sweep.Cast(raised, -Axes.Up * reach, out f, out ground, out var contact) || !CanStandOn(ground, contact, raised, start)) return false;
        landed = raised - Axes.Up * (f * reach - SkinWidth);
        return true;
    }

    /// <summary>Comes down by up to <paramref name="reach"/> onto standable ground, else starts to fall (or slides down something steep).</summary>
    private void Settle(ref Vector3 capsule, Vector3 start, float reach, float drop)
    {
        if (!sweep!.Cast(capsule, -Axes.Up * reach, out var f, out var normal, out var contact))
        {
            // Walked off a ledge: nothing within a step below, so it starts to fall.
            capsule -= Axes.Up * drop;
            grounded = false;
            return;
        }
        if (CanStandOn(normal, contact, capsule, start))
        {
            capsule -= Axes.Up * (f * reach - SkinWidth);
            Land(normal);
            return;
        }
        Fly(ref capsule, -Axes.Up * drop);
    }

    /// <summary>Walkable ground (or a ledge's edge) no higher than a step above where the move started.</summary>
    private bool CanStandOn(Vector3 normal, Vector3 contact, Vector3 capsule, Vector3 start) =>
        contact.Y <= start.Y - FootToCenter() + stepOffsetValue + SkinWidth && (IsWalkable(normal) || IsLedgeEdge(contact, capsule));

    private static float Travelled(Vector3 from, Vector3 to) => new Vector2(to.X - from.X, to.Z - from.Z).Length();

    /// <summary>In the air (or climbing with a jump): slide the whole way, landing on walkable ground.</summary>
    private void Fly(ref Vector3 capsule, Vector3 piece)
    {
        grounded = false;
        Slide(ref capsule, piece, walking: false);
        if (grounded || piece.Y > 0f) return;
        // Resting on the ground leaves a skin's gap; a short probe tells standing from falling.
        if (sweep!.Cast(capsule, -Axes.Up * (2f * SkinWidth), out _, out var normal, out var contact) &&
            (IsWalkable(normal) || IsLedgeEdge(contact, capsule))) Land(normal);
    }

    /// <summary>Collide-and-slide along <paramref name="motion"/>; true if a wall (anything too steep but another mover) got in the way.</summary>
    private bool Slide(ref Vector3 capsule, Vector3 motion, bool walking)
    {
        var hitWall = false;
        var remaining = motion;
        var previousPlane = Vector3.Zero;
        for (var i = 0; i < MaxSlides && remaining.LengthSquared() > 1e-12f; i++)
        {
            if (!sweep!.Cast(capsule, remaining, out var f, out var normal, out var contact, out var obstacle))
            {
                capsule += remaining;
                return hitWall;
            }
            if (normal == Vector3.Zero)
            {
                if (!sweep.Depenetrate(ref capsule, SkinWidth)) return hitWall;
                continue;
            }
            // Up a walkable slope on foot: keep the full stride over the ground and rise with the slope (the skin
            // gap is kept straight up, not back down the slope).
            var climbing = walking && remaining.Y <= 0f && IsWalkable(normal);
            capsule += remaining * f + (climbing ? Axes.Up * (SkinWidth / normal.Y) : normal * SkinWidth);
            if (obstacle?.attachedRigidbody is { isKinematic: false } body) Shove(body, normal, contact);
            remaining *= 1f - f;
            var plane = Touch(normal, walking && remaining.Y <= 0f);
            // Another character is no ledge to step onto: walking into one tries no step.
            hitWall |= !IsWalkable(normal) && normal.Y >= -0.01f && obstacle is not { IsMover: true };
            if (climbing) remaining.Y = -(remaining.X * normal.X + remaining.Z * normal.Z) / normal.Y;
            else remaining -= Vector3.Dot(remaining, plane) * plane;
            if (previousPlane != Vector3.Zero && Vector3.Dot(remaining, previousPlane) < 0f)
                remaining = AlongCrease(remaining, previousPlane, plane);
            previousPlane = plane;
        }
        return hitWall;
    }

    /// <summary>Records what a surface is to the mover and returns the plane to slide along.</summary>
    private Vector3 Touch(Vector3 normal, bool walking)
    {
        if (IsWalkable(normal))
        {
            if (!walking) Land(normal);
            else flags |= CollisionFlags.Below;
            return normal;
        }
        if (normal.Y < -0.01f)
        {
            flags |= CollisionFlags.Above;
            return normal;
        }
        flags |= CollisionFlags.Sides;
        // Walking into something steep is walking into a wall: slide sideways, never up its face.
        var level = new Vector3(normal.X, 0f, normal.Z);
        return walking && normal.Y > 0f && level.LengthSquared() > 1e-8f ? Vector3.Normalize(level) : normal;
    }

    /// <summary>Gives a dynamic body it walks into the speed it was walking at, as far as its mass allows.</summary>
    private void Shove(Rigidbody body, Vector3 normal, Vector3 contact)
    {
        var away = new Vector3(-normal.X, 0f, -normal.Z);
        if (away.LengthSquared() < 1e-8f) return;
        away = Vector3.Normalize(away);
        var shortfall = Vector3.Dot(intendedVelocity, away) - Vector3.Dot(body.velocity, away);
        if (shortfall <= 0f) return;
        body.AddForceAtPosition(away * (shortfall * MathF.Min(body.mass, pushMassValue)), contact, ForceMode.Impulse);
    }

    private static Vector3 AlongCrease(Vector3 motion, Vector3 first, Vector3 second)
    {
        var crease = Vector3.Cross(first, second);
        if (crease.LengthSquared() < 1e-10f) return Vector3.Zero;
        crease = Vector3.Normalize(crease);
        return crease * Vector3.Dot(motion, crease);
    }

    private void Land(Vector3 normal)
    {
        grounded = true;
        groundNormal = normal;
        flags |= CollisionFlags.Below;
    }

    /// <summary>Height of the capsule's middle above its lowest point.</summary>
    private float FootToCenter() => sweep!.Radius + sweep.HalfLength;

    private bool IsWalkable(Vector3 normal) => normal.Y >= MathF.Cos(slopeLimitValue * (MathF.PI / 180f)) - 1e-4f;

    /// <summary>
    /// The rounded foot resting on the edge of a ledge meets it at a slant, like a steep slope would. A short ray
    /// just past the edge, away from the capsule, tells them apart: a ledge has walkable ground there.
    /// </summary>
    private bool IsLedgeEdge(Vector3 contact, Vector3 capsule)
    {
        var outward = new Vector3(contact.X - capsule.X, 0f, contact.Z - capsule.Z);
        if (outward.LengthSquared() < 1e-8f) return false;
        var probe = contact + Vector3.Normalize(outward) * (2f * SkinWidth) + Axes.Up * (4f * SkinWidth);
        return sweep!.Probe(probe, -Axes.Up * (8f * SkinWidth), out var normal) && IsWalkable(normal);
    }
}

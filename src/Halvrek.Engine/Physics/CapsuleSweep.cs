using System.Numerics;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Halvrek.Engine.Physics;

/// <summary>
/// Casts an upright capsule on behalf of one mover, against every solid collider that is not part of the mover's
/// own object tree, and pushes it out of anything it has ended up inside. Query-only colliders (body parts that
/// only take hits) and triggers are passed through. The level and its props are swept with the general solver in
/// the tree of solids (<see cref="MoverSurroundings"/>); other movers, from their columns, in closed form
/// (<see cref="UprightCapsules"/>).
/// </summary>
internal sealed class CapsuleSweep
{
    private readonly Collider owner;
    private readonly DynamicTree.SweepCastFilterPre blocksProxy;
    private readonly DynamicTree.RayCastFilterPre blocksRay;
    private SupportPrimitives.Capsule capsule;
    private float radius;
    private float halfLength;
    private MoverHit nearestMover;

    public float Radius => radius;
    public float HalfLength => halfLength;

    public CapsuleSweep(Collider owner)
    {
        this.owner = owner;
        blocksProxy = BlocksObstacle;
        blocksRay = BlocksObstacle;
    }

    /// <summary>What the mover's world keeps for movers to sweep against; asked anew, as the mover may change worlds.</summary>
    private MoverSurroundings Surroundings => owner.World!.Surroundings;

    public void Resize(float capsuleRadius, float cylinderLength)
    {
        radius = capsuleRadius;
        halfLength = cylinderLength * 0.5f;
        capsule = SupportPrimitives.CreateCapsule(radius, halfLength);
    }

    /// <summary>
    /// Sweeps the capsule centred at <paramref name="center"/> along <paramref name="motion"/>. On a hit gives the
    /// fraction of the motion before contact, the surface normal facing the capsule and the contact point; a
    /// capsule that starts inside something reports fraction 0 and a zero normal.
    /// </summary>
    public bool Cast(Vector3 center, Vector3 motion, out float fraction, out Vector3 normal, out Vector3 point) =>
        Cast(center, motion, out fraction, out normal, out point, out _);

    /// <summary>As <see cref="Cast(Vector3, Vector3, out float, out Vector3, out Vector3)"/>, also naming the collider hit.</summary>
    public bool Cast(Vector3 center, Vector3 motion, out float fraction, out Vector3 normal, out Vector3 point,
        out Collider? obstacle)
    {
        nearestMover = default;
        // Straight up or down a mover meets no other: characters do not stand on one another, and in a pressing
        // crowd a neighbour's overlap must not read as the ground giving way.
        if (motion.X != 0f || motion.Z != 0f) MeetMovers(center, motion);
        var hit = Surroundings.Solids.SweepCastCapsule(radius, halfLength, JQuaternion.Identity, center.ToJitter(), motion.ToJitter(), 1f,
            blocksProxy, null, out var proxy, out _, out var contact, out var towardObstacle, out fraction);
        if (nearestMover.Obstacle != null && (!hit || nearestMover.Fraction < fraction))
        {
            (fraction, normal, point, obstacle) = (nearestMover.Fraction, nearestMover.Normal, nearestMover.Point, nearestMover.Obstacle);
            return true;
        }
        normal = -towardObstacle.ToNumerics();
        point = contact.ToNumerics();
        obstacle = hit ? ((ObstacleProxy)proxy!).Shape.Owner : null;
        return hit;
    }

    /// <summary>Keeps the nearest of the other movers the sweep meets, tested in closed form.</summary>
    private void MeetMovers(Vector3 center, Vector3 motion)
    {
        var reach = new Vector3(radius, radius + halfLength, radius);
        var candidates = Surroundings.Candidates;
        candidates.Clear();
        Surroundings.QueryMovers(candidates,
            new JBoundingBox((Vector3.Min(center, center + motion) - reach).ToJitter(), (Vector3.Max(center, center + motion) + reach).ToJitter()));
        foreach (var proxy in candidates)
        {
            var shape = (ColliderShape)proxy;
            if (!Blocks(shape)) continue;
            var (other, half, r) = MoverCapsule(shape);
            if (UprightCapsules.Sweep(center, halfLength, radius, motion, other, half, r, out var f, out var n, out var p) &&
                (nearestMover.Obstacle == null || f < nearestMover.Fraction))
                nearestMover = new MoverHit(shape.Owner, f, n, p);
        }
    }

    /// <summary>Middle, half straight length and radius of another mover's capsule where it now stands.</summary>
    private static (Vector3 Center, float Half, float Radius) MoverCapsule(ColliderShape shape) =>
        ((shape.Position + shape.Translation).ToNumerics(), shape.CapsuleHalfLength, shape.CapsuleRadius);

    /// <summary>A ray over the same colliders the capsule collides with; gives the surface normal it meets.</summary>
    public bool Probe(Vector3 origin, Vector3 segment, out Vector3 normal)
    {
        var hit = Surroundings.Solids.RayCast(origin.ToJitter(), segment.ToJitter(), 1f, blocksRay, null, out _, out var n, out _);
        normal = n.ToNumerics();
        return hit;
    }

    /// <summary>Moves the capsule out of whatever it overlaps or touches, <paramref name="skin"/> clear; false if it is still stuck.</summary>
    public bool Depenetrate(ref Vector3 center, float skin)
    {
        for (var pass = 0; pass < 4; pass++)
        {
            if (!PushOutOnce(ref center, skin, moversOnly: false)) return true;
        }
        return !PushOutOnce(ref center, skin, moversOnly: false);
    }

    /// <summary>Steps the capsule aside from other movers it stands in: one that fell onto it, or it onto one.</summary>
    public void StepAsideFromMovers(ref Vector3 center, float skin) => PushOutOnce(ref center, skin, moversOnly: true);

    private bool PushOutOnce(ref Vector3 center, float skin, bool moversOnly)
    {
        var reach = new JVector(radius + skin, radius + halfLength + skin, radius + skin);
        var jCenter = center.ToJitter();
        var surroundings = Surroundings;
        var candidates = surroundings.Candidates;
        candidates.Clear();
        var box = new JBoundingBox(jCenter - reach, jCenter + reach);
        surroundings.QueryMovers(candidates, box);
        if (!moversOnly) surroundings.Solids.Query(candidates, box);
        var moved = false;
        foreach (var proxy in candidates)
        {
            var shape = proxy as ColliderShape ?? ((ObstacleProxy)proxy).Shape;
            if (shape.IsMoverShape)
            {
                if (!Blocks(shape)) continue;
                var (other, half, r) = MoverCapsule(shape);
                if (!UprightCapsules.PushOut(center, halfLength, radius, other, half, r, skin, out _)) continue;
                // Always sideways: a character is never lifted onto another.
                UprightCapsules.PushOut(center with { Y = other.Y }, halfLength, radius, other, half, r, skin, out var move);
                center += move;
                moved = true;
                continue;
            }
            if (moversOnly || !Blocks(shape)) continue;
            jCenter = center.ToJitter();
            // The overlap test is far cheaper than finding the depth, and most neighbours (the floor) only touch.
            if (!shape.Overlaps(capsule, JQuaternion.Identity, jCenter)) continue;
            var body = shape.RigidBody;
            Jitter2.Collision.Shapes.RigidBodyShape obstacle = shape;
            // Sweeps count touching as starting inside, so a contact closer than half the skin is pushed out too.
            if (!NarrowPhase.Collision(obstacle, capsule, body.Orientation, JQuaternion.Identity, body.Position, jCenter,
                    out _, out _, out var away, out var depth) || depth <= -0.5f * skin) continue;
            center += away.ToNumerics() * (depth + skin);
            moved = true;
        }
        return moved;
    }

    private bool BlocksObstacle(IDynamicTreeProxy proxy) => Blocks(((ObstacleProxy)proxy).Shape);

    /// <summary>Whether the shape stops this mover, from what the shape keeps of its collider.</summary>
    private bool Blocks(ColliderShape other) =>
        other.Owner != owner && other.IsSolid && !ContactFilter.SameHierarchy(owner.transform, other.OwnerTransform);

    private readonly record struct MoverHit(Collider? Obstacle, float Fraction, Vector3 Normal, Vector3 Point);
}

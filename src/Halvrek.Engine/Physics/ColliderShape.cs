using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Halvrek.Engine.Physics;

/// <summary>
/// The Jitter2 shape of one collider: its primitive, scaled, placed at the collider's center in the body's
/// frame. Every proxy in the physics tree is one of these, so a hit leads straight back to its collider.
/// </summary>
/// <remarks>
/// A query-only collider's shape belongs to no body: it is loose, kept by <see cref="QueryOnlyIndex"/> at the
/// pose its transform last gave it. Everything that asks where a shape is goes through <see cref="Orientation"/>,
/// <see cref="Position"/> and <see cref="Bounds"/>, which answer for both kinds.
/// </remarks>
internal sealed class ColliderShape(Collider owner, RigidBodyShape primitive, JVector offset) : TransformedShape(primitive, offset)
{
    private JQuaternion looseOrientation = JQuaternion.Identity;
    private JVector loosePosition;
    private JBoundingBox looseBounds;

    public Collider Owner { get; } = owner;

    /// <summary>Sits on its collider's own body rather than on a rigid body's (set once the shape is added).</summary>
    internal bool OnOwnBody => RigidBody != null && RigidBody == Owner.OwnBody;

    /// <summary><see cref="ColumnGrid"/>'s bookkeeping: the bucket holding the shape (-1 for the wide ones), its neighbours in the bucket's chain, the last query that met it.</summary>
    internal int IndexBucket = -1, IndexStamp;
    internal bool IsFiled;
    internal ColliderShape? IndexNext, IndexPrevious;

    /// <summary>The shape's stand-in among what movers walk into, while it is there.</summary>
    internal ObstacleProxy? Obstacle;

    /// <summary>Where the primitive's middle sits in the owner's scaled local frame, before any centre-of-mass shift.</summary>
    public JVector LocalCenter { get; } = offset;

    /// <summary>True for a shape outside any Jitter2 world (a query-only collider's).</summary>
    public bool IsLoose => RigidBody == null;

    public JQuaternion Orientation => IsLoose ? looseOrientation : RigidBody.Orientation;

    public JVector Position => IsLoose ? loosePosition : RigidBody.Position;

    public JBoundingBox Bounds => IsLoose ? looseBounds : WorldBoundingBox;

    /// <summary>The shape of <paramref name="c"/> at the object scale <paramref name="scale"/>.</summary>
    public static ColliderShape For(Collider c, Vector3 scale) => new(c, c.CreatePrimitive(scale), (c.center * scale).ToJitter());

    /// <summary>Puts a loose shape where its owner's transform now is.</summary>
    public void PlaceLoose(Vector3 position, Quaternion orientation)
    {
        loosePosition = position.ToJitter();
        looseOrientation = orientation.ToJitter();
        CalculateBoundingBox(looseOrientation, loosePosition, out looseBounds);
    }

    /// <summary>Where a ray from <paramref name="origin"/> along <paramref name="direction"/> first meets the shape, in multiples of the direction.</summary>
    public bool RayCastHere(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        if (!IsLoose) return RayCast(origin, direction, out normal, out lambda);
        var localOrigin = JVector.ConjugatedTransform(origin - loosePosition, looseOrientation);
        var localDirection = JVector.ConjugatedTransform(direction, looseOrientation);
        var hit = LocalRayCast(localOrigin, localDirection, out var localNormal, out lambda);
        normal = JVector.Transform(localNormal, looseOrientation);
        return hit;
    }

    /// <summary>Whether the two shapes, where they now are, overlap.</summary>
    public bool Overlaps(ColliderShape other)
    {
        RigidBodyShape self = this, that = other;
        return NarrowPhase.Overlap(self, that, Orientation, other.Orientation, Position, other.Position);
    }

    /// <summary>Whether a query shape (a sphere, a capsule) at the given pose overlaps this shape.</summary>
    public bool Overlaps<T>(in T query, in JQuaternion orientation, in JVector position) where T : struct, ISupportMappable
    {
        RigidBodyShape self = this;
        return NarrowPhase.Overlap(query, self, orientation, Orientation, position, Position);
    }
}

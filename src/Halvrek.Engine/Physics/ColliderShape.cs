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
/// pose its transform last gave it. A mover's shape keeps a pose of its own too, always where the mover is, while
/// its body in Jitter2 is placed only when the simulation needs it there. Everything that asks where a shape is
/// goes through <see cref="Orientation"/>, <see cref="Position"/> and <see cref="Bounds"/>, which answer for all kinds.
/// </remarks>
internal sealed class ColliderShape(Collider owner, RigidBodyShape primitive, JVector offset) : TransformedShape(primitive, offset)
{
    private JQuaternion ownOrientation = JQuaternion.Identity;
    private JVector ownPosition;
    private JBoundingBox ownBounds;

    public Collider Owner { get; } = owner;

    /// <summary>A character mover's capsule.</summary>
    public bool IsMoverShape { get; } = owner.IsMover;

    /// <summary>
    /// What a mover's sweep asks of a shape it meets, kept here so that a sweep through a crowd reads the shapes it
    /// meets and not their colliders, objects and primitives too. Changing a collider's trigger or query-only flag,
    /// or its size, gives it a new shape.
    /// </summary>
    public bool IsSolid { get; } = !owner.isTrigger && !owner.isQueryOnly;
    public Transform OwnerTransform { get; } = owner.transform;
    public float CapsuleHalfLength { get; } = primitive is CapsuleShape capsule ? capsule.Length * 0.5f : 0f;
    public float CapsuleRadius { get; } = primitive is CapsuleShape round ? round.Radius : 0f;

    /// <summary>Sits on its collider's own body rather than on a rigid body's (set once the shape is added).</summary>
    internal bool OnOwnBody => RigidBody != null && RigidBody == Owner.OwnBody;

    private ColumnEntry<IDynamicTreeProxy>? column;

    /// <summary>The shape's entry in the columns it is filed in (a mover's among the movers).</summary>
    internal ColumnEntry<IDynamicTreeProxy> Column => column ??= new ColumnEntry<IDynamicTreeProxy>(this);

    /// <summary>Its owner's layer, as a bit of a layer mask.</summary>
    internal int LayerBit => 1 << Owner.sceneObject.layer;

    /// <summary>The shape's stand-in among what movers walk into, while it is there.</summary>
    internal ObstacleProxy? Obstacle;

    /// <summary>A mover's slot among the movers of <see cref="MoverSurroundings"/>, while it is there.</summary>
    internal int MoverSlot = -1;

    /// <summary>Where the primitive's middle sits in the owner's scaled local frame, before any centre-of-mass shift.</summary>
    public JVector LocalCenter { get; } = offset;

    /// <summary>True for a shape outside any Jitter2 world (a query-only collider's).</summary>
    public bool IsLoose => RigidBody == null;

    /// <summary>Whether the shape answers where it is from its own pose rather than from its body's.</summary>
    private bool KeepsOwnPose => IsLoose || IsMoverShape;

    public JQuaternion Orientation => KeepsOwnPose ? ownOrientation : RigidBody.Orientation;

    /// <summary>Where the origin of the frame the shape sits in is (a body's, or its owner's).</summary>
    public JVector Position => KeepsOwnPose ? ownPosition : RigidBody.Position;

    public JBoundingBox Bounds => KeepsOwnPose ? ownBounds : WorldBoundingBox;

    /// <summary>The shape of <paramref name="c"/> at the object scale <paramref name="scale"/>.</summary>
    public static ColliderShape For(Collider c, Vector3 scale) => new(c, c.CreatePrimitive(scale), (c.center * scale).ToJitter());

    /// <summary>Puts a shape that keeps its own pose where its owner now is.</summary>
    public void PlaceOwnPose(Vector3 position, Quaternion orientation)
    {
        ownPosition = position.ToJitter();
        ownOrientation = orientation.ToJitter();
        CalculateBoundingBox(ownOrientation, ownPosition, out ownBounds);
    }

    /// <summary>Where a ray from <paramref name="origin"/> along <paramref name="direction"/> first meets the shape, in multiples of the direction.</summary>
    public bool RayCastHere(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        if (!KeepsOwnPose) return RayCast(origin, direction, out normal, out lambda);
        var localOrigin = JVector.ConjugatedTransform(origin - ownPosition, ownOrientation);
        var localDirection = JVector.ConjugatedTransform(direction, ownOrientation);
        var hit = LocalRayCast(localOrigin, localDirection, out var localNormal, out lambda);
        normal = JVector.Transform(localNormal, ownOrientation);
        return hit && Near(ownBounds, origin + direction * lambda);
    }

    /// <summary>
    /// Whether a point lies in the box grown by a millimetre. The library's general ray cast, run on a ray that just
    /// misses a round shape, can report a hit far down the ray; a true hit is on the shape, so inside its bounds.
    /// </summary>
    private static bool Near(in JBoundingBox box, in JVector point)
    {
        const float slack = 1e-3f;
        return point.X >= box.Min.X - slack && point.X <= box.Max.X + slack && point.Y >= box.Min.Y - slack && point.Y <= box.Max.Y + slack &&
               point.Z >= box.Min.Z - slack && point.Z <= box.Max.Z + slack;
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

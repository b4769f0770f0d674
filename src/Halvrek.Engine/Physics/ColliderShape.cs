using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Halvrek.Engine.Physics;

/// <summary>
/// The Jitter2 shape of one collider: its primitive, scaled, placed at the collider's center in the body's
/// frame. Every proxy in the physics tree is one of these, so a hit leads straight back to its collider.
/// </summary>
internal sealed class ColliderShape(Collider owner, RigidBodyShape primitive, JVector offset) : TransformedShape(primitive, offset)
{
    public Collider Owner { get; } = owner;

    /// <summary>Where the primitive's middle sits in the owner's scaled local frame, before any centre-of-mass shift.</summary>
    public JVector LocalCenter { get; } = offset;

    /// <summary>Whether the two shapes, where their bodies now are, overlap.</summary>
    public bool Overlaps(ColliderShape other)
    {
        RigidBodyShape self = this, that = other;
        var a = RigidBody;
        var b = other.RigidBody;
        return NarrowPhase.Overlap(self, that, a.Orientation, b.Orientation, a.Position, b.Position);
    }

    /// <summary>Whether a query shape (a sphere, a capsule) at the given pose overlaps this shape.</summary>
    public bool Overlaps<T>(in T query, in JQuaternion orientation, in JVector position) where T : struct, ISupportMappable
    {
        RigidBodyShape self = this;
        var body = RigidBody;
        return NarrowPhase.Overlap(query, self, orientation, body.Orientation, position, body.Position);
    }
}

using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Halvrek.Engine.Physics;

/// <summary>
/// A solid shape's stand-in in <see cref="MoverSurroundings"/>' tree: a proxy lives in one tree only, and the shape
/// itself is in Jitter2's. Sweeps and rays are the shape's own.
/// </summary>
internal sealed class ObstacleProxy(ColliderShape shape) : IDynamicTreeProxy, ISweepTestable, IRayCastable
{
    public ColliderShape Shape { get; } = shape;

    public int NodePtr { get; set; }

    /// <summary>The tree's own bookkeeping of its proxies.</summary>
    public int SetIndex { get; set; } = -1;

    /// <summary>Moved by hand, never by the tree's own update, so its box needs no room for travel.</summary>
    public JVector Velocity => JVector.Zero;

    public JBoundingBox WorldBoundingBox => Shape.WorldBoundingBox;

    public bool Sweep<T>(in T support, in JQuaternion orientation, in JVector position, in JVector sweep,
        out JVector pointA, out JVector pointB, out JVector normal, out float lambda) where T : ISupportMappable =>
        ((ISweepTestable)Shape).Sweep(support, orientation, position, sweep, out pointA, out pointB, out normal, out lambda);

    public bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda) =>
        Shape.RayCast(origin, direction, out normal, out lambda);
}

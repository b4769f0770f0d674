using Jitter2;
using Jitter2.Collision;

namespace Halvrek.Engine.Physics;

/// <summary>
/// Decides which shape pairs Jitter2 turns into contacts: never a trigger (it only reports overlaps), and never
/// two colliders of one object or of an object and its descendants (a body and its own hit zones).
/// </summary>
internal sealed class ContactFilter : IBroadPhaseFilter
{
    /// <summary>
    /// Whether Jitter2's tree should keep a pair of overlapping shapes in view at all. A collider's own body is
    /// never dynamic (static level geometry, movers, colliders moved by game code), so two of them never touch;
    /// leaving them out spares a crowd of movers the bookkeeping of every neighbour and wall it passes. Which body
    /// a shape sits on is fixed for the shape's life, so the answer never changes while the pair is tracked.
    /// </summary>
    public static bool MayTouch(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        World.DefaultDynamicTreeFilter(proxyA, proxyB) &&
        !(proxyA is ColliderShape a && proxyB is ColliderShape b && a.OnOwnBody && b.OnOwnBody);

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not ColliderShape a || proxyB is not ColliderShape b) return false;
        return !a.Owner.isTrigger && !b.Owner.isTrigger && !SameHierarchy(a.Owner, b.Owner);
    }

    /// <summary>The same object, or one an ancestor of the other.</summary>
    public static bool SameHierarchy(Collider a, Collider b) => SameHierarchy(a.transform, b.transform);

    public static bool SameHierarchy(Transform a, Transform b) => a.IsChildOf(b) || b.IsChildOf(a);
}

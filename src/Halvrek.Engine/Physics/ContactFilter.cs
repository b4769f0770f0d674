using Jitter2.Collision;

namespace Halvrek.Engine.Physics;

/// <summary>
/// Decides which shape pairs Jitter2 turns into contacts: never a trigger (it only reports overlaps), and never
/// two colliders of one object or of an object and its descendants (a body and its own hit zones).
/// </summary>
internal sealed class ContactFilter : IBroadPhaseFilter
{
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not ColliderShape a || proxyB is not ColliderShape b) return false;
        return !a.Owner.isTrigger && !b.Owner.isTrigger && !SameHierarchy(a.Owner, b.Owner);
    }

    /// <summary>The same object, or one an ancestor of the other.</summary>
    public static bool SameHierarchy(Collider a, Collider b) =>
        a.transform.IsChildOf(b.transform) || b.transform.IsChildOf(a.transform);
}

using System.Numerics;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Halvrek.Engine.Physics;

/// <summary>
/// Ray casts and overlap tests against the physics tree, the movers' columns and the index of query-only colliders.
/// Jitter2 finds candidates in its tree and tests shapes, but movers are found in their columns, as their bodies
/// in the tree lag behind them between steps; this class adds layer masks and the trigger rule, and leaves the
/// columns and the index alone when the mask has none of their layers (sight lines pass through bodies). It keeps
/// its filter delegate and candidate list, so a query allocates nothing.
/// </summary>
internal sealed class PhysicsQueries
{
    private readonly PhysicsWorld world;
    private readonly DynamicTree.RayCastFilterPre acceptProxy;
    // Room for a crowd's worth of candidates from the start, so the first big query of a fight grows nothing.
    private readonly List<IDynamicTreeProxy> candidates = new(256);
    private int layerMask;
    private bool includeTriggers;

    public PhysicsQueries(PhysicsWorld world)
    {
        this.world = world;
        acceptProxy = proxy => proxy is ColliderShape { IsMoverShape: false } shape && Accepts(shape.Owner);
    }

    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, int mask, bool triggers, out RaycastHit hit)
    {
        hit = default;
        if (!ValidRay(origin, direction, maxDistance, out var unit)) return false;
        Use(mask, triggers);
        var found = world.HasWorld && Nearest(world.Jitter.DynamicTree, origin, unit, maxDistance, ref hit);
        bool movers = world.Surroundings.HoldsMovers(mask), parts = world.QueryOnly.Holds(mask);
        if (!movers && !parts) return found;
        var reach = found ? hit.distance : maxDistance;
        JVector jOrigin = origin.ToJitter(), jDirection = unit.ToJitter();
        candidates.Clear();
        if (movers) world.Surroundings.QueryMovers(candidates, jOrigin, jDirection, reach);
        if (parts) world.QueryOnly.Query(candidates, jOrigin, jDirection, reach);
        foreach (var proxy in candidates)
        {
            var shape = (ColliderShape)proxy;
            if (!Accepts(shape.Owner) || !shape.RayCastHere(jOrigin, jDirection, out var normal, out var lambda) || lambda > reach) continue;
            hit = MakeHit(shape, origin, unit, normal, lambda);
            (reach, found) = (lambda, true);
        }
        return found;
    }

    /// <summary>Replaces <paramref name="hit"/> with the nearest hit in <paramref name="tree"/> within <paramref name="maxDistance"/>, if any.</summary>
    private bool Nearest(DynamicTree tree, Vector3 origin, Vector3 unit, float maxDistance, ref RaycastHit hit)
    {
        if (!tree.RayCast(origin.ToJitter(), unit.ToJitter(), Reach(maxDistance), acceptProxy, null, out var proxy, out var normal, out var lambda))
            return false;
        hit = MakeHit((ColliderShape)proxy!, origin, unit, normal, lambda);
        return true;
    }

    public int RaycastAll(Vector3 origin, Vector3 direction, float maxDistance, int mask, bool triggers, List<RaycastHit> results)
    {
        results.Clear();
        if (!ValidRay(origin, direction, maxDistance, out var unit)) return 0;
        Use(mask, triggers);
        JVector jOrigin = origin.ToJitter(), jDirection = unit.ToJitter();
        candidates.Clear();
        var first = candidates.Count;
        if (world.HasWorld) world.Jitter.DynamicTree.Query(candidates, jOrigin, jDirection);
        DropMovers(candidates, first);
        if (world.Surroundings.HoldsMovers(mask)) world.Surroundings.QueryMovers(candidates, jOrigin, jDirection, maxDistance);
        if (world.QueryOnly.Holds(mask)) world.QueryOnly.Query(candidates, jOrigin, jDirection, maxDistance);
        foreach (var proxy in candidates)
        {
            var shape = (ColliderShape)proxy;
            if (!Accepts(shape.Owner) || !shape.RayCastHere(jOrigin, jDirection, out var normal, out var lambda) || lambda > maxDistance) continue;
            results.Add(MakeHit(shape, origin, unit, normal, lambda));
        }
        results.Sort(NearestFirst);
        return results.Count;
    }

    public int OverlapSphere(Vector3 center, float radius, int mask, bool triggers, List<Collider> results)
    {
        results.Clear();
        if (!float.IsFinite(center.X + center.Y + center.Z) || !(radius > 0f) || !float.IsFinite(radius))
        {
            Log.Error($"Overlap sphere at {center} with radius {radius}: the centre must be finite and the radius positive.");
            return 0;
        }
        Use(mask, triggers);
        var jCenter = center.ToJitter();
        var extent = new JVector(radius);
        var box = new JBoundingBox(jCenter - extent, jCenter + extent);
        candidates.Clear();
        GatherBodies(candidates, box, mask);
        if (world.QueryOnly.Holds(mask)) world.QueryOnly.Query(candidates, box);
        var sphere = SupportPrimitives.CreateSphere(radius);
        foreach (var proxy in candidates)
        {
            var shape = (ColliderShape)proxy;
            if (Accepts(shape.Owner) && shape.Overlaps(sphere, JQuaternion.Identity, jCenter)) results.Add(shape.Owner);
        }
        results.Sort(EarliestFirst);
        return results.Count;
    }

    /// <summary>
    /// Adds to <paramref name="sink"/> every shape with a body whose bounds meet <paramref name="box"/>: from Jitter2's
    /// tree, but movers on the mask's layers from their columns.
    /// </summary>
    public void GatherBodies(List<IDynamicTreeProxy> sink, in JBoundingBox box, int mask)
    {
        var first = sink.Count;
        if (world.HasWorld) world.Jitter.DynamicTree.Query(sink, box);
        DropMovers(sink, first);
        if (world.Surroundings.HoldsMovers(mask)) world.Surroundings.QueryMovers(sink, box);
    }

    /// <summary>Takes the movers out of what a query of Jitter2's tree added from <paramref name="first"/> on: their bodies there lag behind them.</summary>
    private static void DropMovers(List<IDynamicTreeProxy> sink, int first)
    {
        var kept = first;
        for (var i = first; i < sink.Count; i++)
        {
            if (!((ColliderShape)sink[i]).IsMoverShape) sink[kept++] = sink[i];
        }
        sink.RemoveRange(kept, sink.Count - kept);
    }

    private void Use(int mask, bool triggers)
    {
        layerMask = mask;
        includeTriggers = triggers;
    }

    private bool Accepts(Collider c) => (layerMask & (1 << c.sceneObject.layer)) != 0 && (includeTriggers || !c.isTrigger);

    private static bool ValidRay(Vector3 origin, Vector3 direction, float maxDistance, out Vector3 unit)
    {
        unit = default;
        var length = direction.Length();
        if (!float.IsFinite(origin.X + origin.Y + origin.Z) || !(length > 1e-12f) || !float.IsFinite(length) || float.IsNaN(maxDistance) || maxDistance < 0f)
        {
            Log.Error($"Ray from {origin} along {direction} up to {maxDistance} m: the origin must be finite, the direction non-zero and the distance not negative.");
            return false;
        }
        unit = direction / length;
        return true;
    }

    /// <summary>Jitter2's bound is exclusive; nudge it so a hit exactly at the maximum distance still counts.</summary>
    private static float Reach(float maxDistance) => float.IsPositiveInfinity(maxDistance) ? float.MaxValue : maxDistance * (1f + 1e-6f) + 1e-6f;

    private static RaycastHit MakeHit(ColliderShape shape, Vector3 origin, Vector3 unit, JVector normal, float lambda)
    {
        var n = normal.ToNumerics();
        return new RaycastHit(shape.Owner, origin + unit * lambda, n == Vector3.Zero ? -unit : n, lambda);
    }

    private static readonly Comparison<RaycastHit> NearestFirst = (a, b) => a.distance.CompareTo(b.distance);
    private static readonly Comparison<Collider> EarliestFirst = (a, b) => a.Serial.CompareTo(b.Serial);
}

using Jitter2.Collision;

namespace Halvrek.Engine.Physics;

/// <summary>
/// Trigger bookkeeping. Every physics step each trigger asks the tree what overlaps it; the overlapping pairs,
/// sorted, are compared with the last step's. Pairs that ended get an exit, new ones an enter: exits first,
/// then enters, each in pair order (by registration of the colliders), the earlier-registered side first.
/// A collider that left physics (disabled, its object deactivated or destroyed) simply no longer overlaps, so
/// its pairs end with an exit like any other. Every pair with at least one trigger counts, whether or not
/// anything in it moves.
/// </summary>
internal sealed class TriggerTracker
{
    private readonly List<Collider> triggers = [];
    private const int AllLayers = ~0;

    private readonly List<IDynamicTreeProxy> candidates = [];
    private readonly List<Component> receivers = [];
    private readonly List<TriggerPair> exits = [];
    private readonly List<TriggerPair> enters = [];
    private List<TriggerPair> previous = [];
    private List<TriggerPair> current = [];

    public void Add(Collider trigger) => SlotList.Add(triggers, trigger, (t, slot) => t.TriggerIndex = slot);

    public void Remove(Collider trigger)
    {
        if (trigger.TriggerIndex < 0) return;
        SlotList.Remove(triggers, trigger.TriggerIndex, (t, slot) => t.TriggerIndex = slot);
        trigger.TriggerIndex = -1;
    }

    public void Update(PhysicsWorld world)
    {
        current.Clear();
        CollectOverlaps(world.Queries, world.QueryOnly);
        current.Sort(TriggerPair.Order);
        Compare();
        (previous, current) = (current, previous);
        foreach (var pair in exits) Deliver(world.Engine, pair, entering: false);
        foreach (var pair in enters) Deliver(world.Engine, pair, entering: true);
    }

    private void CollectOverlaps(PhysicsQueries bodies, QueryOnlyIndex queryOnly)
    {
        foreach (var trigger in triggers)
        {
            if (trigger.Shape!.IsLoose) queryOnly.Place(trigger);
            var shape = trigger.Shape!;
            var box = shape.Bounds;
            candidates.Clear();
            bodies.GatherBodies(candidates, box, AllLayers);
            queryOnly.Query(candidates, box);
            foreach (var proxy in candidates)
            {
                var other = ((ColliderShape)proxy).Owner;
                // A pair of triggers is found from both sides; keep it once.
                if (other == trigger || (other.isTrigger && other.Serial < trigger.Serial)) continue;
                if (ContactFilter.SameHierarchy(trigger, other) || !shape.Overlaps(other.Shape!)) continue;
                current.Add(TriggerPair.Of(trigger, other));
            }
        }
    }

    /// <summary>Walks both sorted lists once: what only the old one has ended, what only the new one has began.</summary>
    private void Compare()
    {
        exits.Clear();
        enters.Clear();
        int i = 0, j = 0;
        while (i < previous.Count || j < current.Count)
        {
            var order = i == previous.Count ? 1 : j == current.Count ? -1 : TriggerPair.Order(previous[i], current[j]);
            if (order < 0) exits.Add(previous[i++]);
            else if (order > 0) enters.Add(current[j++]);
            else { i++; j++; }
        }
    }

    private void Deliver(Engine engine, TriggerPair pair, bool entering)
    {
        Notify(engine, pair.First, pair.Second, entering);
        Notify(engine, pair.Second, pair.First, entering);
    }

    /// <summary>Calls every live component of the collider's object, even one switched off, so counts stay balanced.</summary>
    private void Notify(Engine engine, Collider at, Collider other, bool entering)
    {
        receivers.Clear();
        receivers.AddRange(at.sceneObject.Components);
        foreach (var c in receivers)
        {
            if (!c.IsAlive || !c.Created) continue;
            try
            {
                if (entering) c.RunTriggerEnter(other);
                else c.RunTriggerExit(other);
            }
            catch (Exception ex) { engine.ReportError(c, ex); }
        }
    }
}

/// <summary>Two overlapping colliders, the earlier-registered first.</summary>
internal readonly record struct TriggerPair(Collider First, Collider Second)
{
    /// <summary>A cached delegate: sorting with an IComparer would wrap it in a new delegate every time.</summary>
    public static readonly Comparison<TriggerPair> Order = (a, b) =>
    {
        var first = a.First.Serial.CompareTo(b.First.Serial);
        return first != 0 ? first : a.Second.Serial.CompareTo(b.Second.Serial);
    };

    public static TriggerPair Of(Collider a, Collider b) => a.Serial < b.Serial ? new(a, b) : new(b, a);
}

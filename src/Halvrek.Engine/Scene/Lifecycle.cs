namespace Halvrek.Engine;

/// <summary>
/// Keeps every component's lifecycle state in step with its object's activation and runs the per-frame
/// callbacks. Components added while a scene or prefab is being built wait until the whole tree exists,
/// then get their creation steps in hierarchy order.
/// </summary>
/// <remarks>
/// Each per-frame step walks only the components it concerns, in creation order like <see cref="All"/>: those not
/// yet started, and those whose type has code for the step (<see cref="FrameSteps"/>).
/// </remarks>
internal sealed class Lifecycle(Engine engine)
{
    private readonly List<Component> all = [];
    private readonly List<Component> unstarted = [];
    private readonly List<Component> updating = [];
    private readonly List<Component> lateUpdating = [];
    private readonly List<Component> deferred = [];
    private readonly HashSet<Component> deferredSet = [];
    private int buildDepth;
    private bool anyDestroyed;

    public IReadOnlyList<Component> All => all;

    public T Add<T>(SceneObject obj, T component) where T : Component
    {
        if (!obj.IsAlive) throw new InvalidOperationException($"Cannot add {typeof(T).Name} to destroyed object '{obj.name}'.");
        if (component.sceneObject != null) throw new InvalidOperationException($"{component} is already attached.");
        component.sceneObject = obj;
        obj.AttachComponent(component);
        all.Add(component);
        unstarted.Add(component);
        var steps = FrameSteps.Of(component.GetType());
        if (steps.Update) updating.Add(component);
        if (steps.LateUpdate) lateUpdating.Add(component);
        if (buildDepth > 0)
        {
            deferred.Add(component);
            deferredSet.Add(component);
        }
        else Sync(component);
        return component;
    }

    /// <summary>Starts a batch: components added until the matching <see cref="EndBuild"/> are created together.</summary>
    public void BeginBuild() => buildDepth++;

    public void EndBuild()
    {
        if (--buildDepth > 0) return;
        var pending = deferred.ToArray();
        deferred.Clear();
        foreach (var c in InHierarchyOrder(pending))
        {
            deferredSet.Remove(c);
            Sync(c);
        }
    }

    /// <summary>
    /// The components in depth-first hierarchy order, those no longer in a scene last. A prefab's components all
    /// hang under one root, so only that tree is walked: walking the whole scene for every spawn made a spawn cost
    /// what the scene holds.
    /// </summary>
    private List<Component> InHierarchyOrder(Component[] components)
    {
        var order = new List<Component>(components.Length);
        var left = new HashSet<Component>(components);
        if (SharedRoot(components) is { } root) Collect(root, left, order);
        else
        {
            Collect(engine.ActiveScene.RootObjects, left, order);
            Collect(engine.KeptObjects.RootObjects, left, order);
        }
        foreach (var c in components)
        {
            if (left.Contains(c)) order.Add(c);
        }
        return order;
    }

    private static SceneObject? SharedRoot(Component[] components)
    {
        SceneObject? shared = null;
        foreach (var c in components)
        {
            var root = c.sceneObject.transform.root.sceneObject;
            if (shared != null && root != shared) return null;
            shared = root;
        }
        return shared;
    }

    private static void Collect(IReadOnlyList<SceneObject> roots, HashSet<Component> left, List<Component> order)
    {
        for (var i = 0; i < roots.Count && left.Count > 0; i++) Collect(roots[i], left, order);
    }

    private static void Collect(SceneObject obj, HashSet<Component> left, List<Component> order)
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (left.Remove(components[i])) order.Add(components[i]);
        }
        var children = obj.transform.Children;
        for (var i = 0; i < children.Count && left.Count > 0; i++) Collect(children[i].sceneObject, left, order);
    }

    public void SyncTree(SceneObject obj)
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++) Sync(components[i]);
        var children = obj.transform.Children;
        for (var i = 0; i < children.Count; i++) SyncTree(children[i].sceneObject);
    }

    public void Sync(Component c)
    {
        if (c.Destroyed || deferredSet.Contains(c)) return;
        var obj = c.sceneObject;
        if (!c.Created)
        {
            if (!obj.activeInHierarchy) return;
            c.Created = true;
            engine.Call(c, LifecycleStep.Create);
            if (c.Destroyed) return;
        }
        var want = c.enabled && obj.activeInHierarchy;
        if (want && !c.InEffect)
        {
            c.InEffect = true;
            engine.Call(c, LifecycleStep.Enable);
        }
        else if (!want && c.InEffect)
        {
            c.InEffect = false;
            engine.Routines.StopAll(c);
            engine.Call(c, LifecycleStep.Disable);
        }
    }

    /// <summary>Starts every component in effect that has not started, those added by a start among them.</summary>
    public void StartPhase()
    {
        // Kept entries move down as started and destroyed ones drop out; a start may add more at the end.
        var kept = 0;
        for (var i = 0; i < unstarted.Count; i++)
        {
            var c = unstarted[i];
            if (c.InEffect && !c.Started)
            {
                c.Started = true;
                engine.Call(c, LifecycleStep.Start);
            }
            if (!c.Started && !c.Destroyed) unstarted[kept++] = c;
        }
        unstarted.RemoveRange(kept, unstarted.Count - kept);
    }

    public void UpdatePhase() => Run(updating, LifecycleStep.Update);

    public void LateUpdatePhase() => Run(lateUpdating, LifecycleStep.LateUpdate);

    /// <summary>Runs the step for the started components in effect, leaving those added meanwhile to the next frame.</summary>
    private void Run(List<Component> components, LifecycleStep step)
    {
        var count = components.Count;
        for (var i = 0; i < count; i++)
        {
            var c = components[i];
            if (c.InEffect && c.Started) engine.Call(c, step);
        }
    }

    /// <summary>Ends a component's life: disable, destroy callback, routines and invokes gone.</summary>
    public void Kill(Component c)
    {
        if (c.Destroyed) return;
        if (c.InEffect)
        {
            c.InEffect = false;
            engine.Routines.StopAll(c);
            engine.Call(c, LifecycleStep.Disable);
        }
        c.Destroyed = true;
        anyDestroyed = true;
        deferredSet.Remove(c);
        engine.Routines.StopAll(c);
        engine.Routines.CancelInvokes(c);
        if (c.Created) engine.Call(c, LifecycleStep.Destroy);
    }

    public void Compact()
    {
        if (!anyDestroyed) return;
        anyDestroyed = false;
        all.RemoveAll(IsDestroyed);
        updating.RemoveAll(IsDestroyed);
        lateUpdating.RemoveAll(IsDestroyed);
    }

    private static readonly Predicate<Component> IsDestroyed = c => c.Destroyed;

    public void QuitAll()
    {
        foreach (var c in all.ToArray())
            if (c.Created && !c.Destroyed) engine.Call(c, LifecycleStep.Quit);
    }
}

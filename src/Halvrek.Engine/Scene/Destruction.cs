namespace Halvrek.Engine;

/// <summary>
/// Destroys objects and components at frame end, so the set of objects never changes in the middle of a
/// loop over them. Delayed destroys wait in scaled game time. The lists it works through are kept for reuse
/// (a destroy run from an OnDestroy takes fresh ones), so destroying the effects of a fight allocates nothing.
/// </summary>
internal sealed class Destruction(Engine engine)
{
    private readonly List<SceneObject> queuedObjects = [];
    private readonly List<Component> queuedComponents = [];
    private readonly List<(SceneObject Target, double Due)> delayed = [];
    private readonly Stack<List<SceneObject>> spareObjectLists = new();
    private readonly Stack<List<Component>> spareComponentLists = new();

    public void Schedule(SceneObject target, float delaySeconds)
    {
        if (delaySeconds > 0f)
        {
            delayed.Add((target, engine.Clock.Time + delaySeconds));
            return;
        }
        if (target.PendingDestroy) return;
        target.PendingDestroy = true;
        queuedObjects.Add(target);
    }

    public void Schedule(Component target)
    {
        if (!queuedComponents.Contains(target)) queuedComponents.Add(target);
    }

    /// <summary>Moves delayed destroys that are due into the queue, then destroys everything queued.</summary>
    public void EndOfFrame()
    {
        for (var i = delayed.Count - 1; i >= 0; i--)
        {
            var (target, due) = delayed[i];
            if (!target.IsAlive) delayed.RemoveAt(i);
            else if (engine.Clock.Time >= due - 1e-9)
            {
                delayed.RemoveAt(i);
                Schedule(target, 0f);
            }
        }
        while (queuedObjects.Count > 0 || queuedComponents.Count > 0)
        {
            var components = Take(spareComponentLists, queuedComponents);
            queuedComponents.Clear();
            foreach (var c in components) DestroyComponentNow(c);
            Give(spareComponentLists, components);
            var objects = Take(spareObjectLists, queuedObjects);
            queuedObjects.Clear();
            foreach (var obj in objects) DestroyNow(obj);
            Give(spareObjectLists, objects);
        }
    }

    /// <summary>Destroys an object tree at once (scene unloads and quit).</summary>
    public void DestroyNow(SceneObject obj)
    {
        if (!obj.IsAlive) return;
        var tree = Take(spareObjectLists, []);
        AddTree(obj, tree);
        foreach (var o in tree)
        {
            var components = Take(spareComponentLists, o.Components);
            foreach (var c in components) engine.Lifecycle.Kill(c);
            Give(spareComponentLists, components);
        }
        obj.DetachFromParentOrScene();
        foreach (var o in tree) o.MarkDestroyed();
        Give(spareObjectLists, tree);
    }

    /// <summary>The object and its descendants, depth first in hierarchy order.</summary>
    private static void AddTree(SceneObject obj, List<SceneObject> tree)
    {
        tree.Add(obj);
        var children = obj.transform.Children;
        for (var i = 0; i < children.Count; i++) AddTree(children[i].sceneObject, tree);
    }

    /// <summary>A kept list (or a new one) holding a copy of <paramref name="items"/>.</summary>
    private static List<T> Take<T>(Stack<List<T>> spares, IReadOnlyList<T> items)
    {
        var list = spares.Count > 0 ? spares.Pop() : [];
        for (var i = 0; i < items.Count; i++) list.Add(items[i]);
        return list;
    }

    private static void Give<T>(Stack<List<T>> spares, List<T> list)
    {
        list.Clear();
        spares.Push(list);
    }

    private void DestroyComponentNow(Component c)
    {
        if (c.Destroyed) return;
        engine.Lifecycle.Kill(c);
        c.sceneObject.DetachComponent(c);
    }
}

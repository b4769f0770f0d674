namespace Halvrek.Engine;

/// <summary>
/// Destroys objects and components at frame end, so the set of objects never changes in the middle of a
/// loop over them. Delayed destroys wait in scaled game time.
/// </summary>
internal sealed class Destruction(Engine engine)
{
    private readonly List<SceneObject> queuedObjects = [];
    private readonly List<Component> queuedComponents = [];
    private readonly List<(SceneObject Target, double Due)> delayed = [];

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
            var components = queuedComponents.ToArray();
            queuedComponents.Clear();
            foreach (var c in components) DestroyComponentNow(c);
            var objects = queuedObjects.ToArray();
            queuedObjects.Clear();
            foreach (var obj in objects) DestroyNow(obj);
        }
    }

    /// <summary>Destroys an object tree at once (scene unloads and quit).</summary>
    public void DestroyNow(SceneObject obj)
    {
        if (!obj.IsAlive) return;
        var tree = new List<SceneObject>();
        Scene.VisitTree(obj, tree.Add);
        foreach (var o in tree)
            foreach (var c in o.Components.ToArray()) engine.Lifecycle.Kill(c);
        obj.DetachFromParentOrScene();
        foreach (var o in tree) o.MarkDestroyed();
    }

    private void DestroyComponentNow(Component c)
    {
        if (c.Destroyed) return;
        engine.Lifecycle.Kill(c);
        c.sceneObject.DetachComponent(c);
    }
}

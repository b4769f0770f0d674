namespace Halvrek.Engine;

/// <summary>
/// An object of a scene: a name, tag, layer, active flag, a <see cref="Transform"/> and components.
/// Created in the current scene; destroyed at the end of the frame (or after a delay).
/// </summary>
public sealed class SceneObject
{
    private readonly List<Component> components = [];
    private bool activeSelfValue = true;
    private int layerValue;

    /// <summary>Creates an object at the root of the current scene, or under <paramref name="parent"/>.</summary>
    public SceneObject(string name, Transform? parent = null)
    {
        this.name = name;
        transform = new Transform(this);
        Engine = Engine.Current;
        if (parent != null) transform.SetParent(parent, worldPositionStays: false);
        else AttachToParentOrScene(null);
    }

    internal Engine Engine { get; }
    internal Scene? Scene { get; private set; }
    internal bool PendingDestroy;

    public string name { get; set; }
    public string tag { get; set; } = "Untagged";

    /// <summary>Physics and rendering layer, 0 to 31.</summary>
    public int layer
    {
        get => layerValue;
        set
        {
            if (value is < 0 or > 31) throw new ArgumentOutOfRangeException(nameof(value), value, "Layers run from 0 to 31.");
            if (value == layerValue) return;
            layerValue = value;
            foreach (var component in components) (component as Physics.Collider)?.LayerChanged();
        }
    }

    public Transform transform { get; }
    public IReadOnlyList<Component> Components => components;

    /// <summary>False once destroyed; test this instead of comparing to null.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool activeSelf => activeSelfValue;

    /// <summary>Active itself and every ancestor active.</summary>
    public bool activeInHierarchy
    {
        get
        {
            for (var t = transform; t != null; t = t.parent)
                if (!t.sceneObject.activeSelfValue) return false;
            return IsAlive;
        }
    }

    /// <summary>Whether the object survives scene loads.</summary>
    public bool IsKeptAcrossLoads => Scene != null && Scene == Engine.KeptObjects;

    public void SetActive(bool value)
    {
        if (activeSelfValue == value) return;
        activeSelfValue = value;
        Engine.Lifecycle.SyncTree(this);
    }

    public T AddComponent<T>() where T : Component, new() => Engine.Lifecycle.Add(this, new T());

    /// <summary>Attaches an already constructed component (for components that need constructor arguments).</summary>
    public T AddComponent<T>(T component) where T : Component => Engine.Lifecycle.Add(this, component);

    internal void AttachComponent(Component component) => components.Add(component);
    internal void DetachComponent(Component component) => components.Remove(component);

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T match && !c.Destroyed) return match;
        return null;
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        foreach (var c in components)
            if (c is T match && !c.Destroyed) results.Add(match);
    }

    /// <summary>Depth-first from this object; inactive objects are skipped unless asked for.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in transform.Children)
        {
            var found = child.sceneObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var results = new List<T>();
        CollectInChildren(results, includeInactive);
        return results;
    }

    private void CollectInChildren<T>(List<T> results, bool includeInactive) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return;
        GetComponents(results);
        foreach (var child in transform.Children) child.sceneObject.CollectInChildren(results, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = transform; t != null; t = t.parent)
        {
            var found = t.sceneObject.GetComponent<T>();
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Marks this root object to survive scene loads.</summary>
    public void KeepAcrossSceneLoads()
    {
        if (transform.parent != null)
        {
            Log.Warning($"'{name}' is not a root object and cannot be kept across scene loads.");
            return;
        }
        if (!IsAlive || IsKeptAcrossLoads) return;
        Scene?.RemoveRoot(this);
        SetSceneInTree(Engine.KeptObjects);
        Engine.KeptObjects.AddRoot(this);
    }

    /// <summary>Destroys the object and its children at the end of this frame, or after a delay of scaled time.</summary>
    public static void Destroy(SceneObject? target, float delaySeconds = 0f)
    {
        if (target == null || !target.IsAlive) return;
        target.Engine.Destruction.Schedule(target, delaySeconds);
    }

    /// <summary>Destroys one component at the end of this frame.</summary>
    public static void Destroy(Component? target)
    {
        if (target == null || target.Destroyed) return;
        target.sceneObject.Engine.Destruction.Schedule(target);
    }

    /// <summary>The first active object with this name in the loaded scenes.</summary>
    public static SceneObject? Find(string name) => Engine.Current.FindObject(o => o.name == name && o.activeInHierarchy);

    /// <summary>The first active object with this tag in the loaded scenes.</summary>
    public static SceneObject? FindWithTag(string tag) => Engine.Current.FindObject(o => o.tag == tag && o.activeInHierarchy);

    internal void MarkDestroyed()
    {
        IsAlive = false;
        Scene?.RemoveRoot(this);
        Scene = null;
    }

    internal void DetachFromParentOrScene()
    {
        if (transform.parent != null) transform.parent.RemoveChild(transform);
        else Scene?.RemoveRoot(this);
        Scene = null;
    }

    internal void AttachToParentOrScene(Transform? parent)
    {
        SetSceneInTree(parent?.sceneObject.Scene ?? Engine.ActiveScene);
        if (parent == null) Scene!.AddRoot(this);
    }

    private void SetSceneInTree(Scene? scene)
    {
        Scene = scene;
        foreach (var child in transform.Children) child.sceneObject.SetSceneInTree(scene);
    }

    internal void OnHierarchyChanged() => Engine.Lifecycle.SyncTree(this);

    public override string ToString() => name;
}

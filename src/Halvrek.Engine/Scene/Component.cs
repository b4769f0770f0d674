using System.Collections;
using Halvrek.Engine.Physics;

namespace Halvrek.Engine;

/// <summary>
/// Behaviour attached to a scene object. The engine calls, in this order over a component's life:
/// <see cref="OnCreate"/> once, when its object is first active in the hierarchy (for a scene or prefab,
/// after the whole tree exists); <see cref="OnEnable"/> each time it becomes active and enabled;
/// <see cref="OnStart"/> once, before its first update; <see cref="OnUpdate"/> and <see cref="OnLateUpdate"/>
/// every frame while active and enabled; <see cref="OnDisable"/> when it stops being so; <see cref="OnQuit"/>
/// when the application quits; <see cref="OnDestroy"/> when its object is destroyed (only if it was created).
/// </summary>
public abstract class Component
{
    private bool enabledValue = true;

    internal bool Created;
    internal bool Started;
    internal bool InEffect;
    internal bool Destroyed;

    /// <summary>The object this component is attached to.</summary>
    public SceneObject sceneObject { get; internal set; } = null!;

    public Transform transform => sceneObject.transform;
    public string name => sceneObject.name;

    /// <summary>A disabled component gets no updates; its routines stop.</summary>
    public bool enabled
    {
        get => enabledValue;
        set
        {
            if (enabledValue == value) return;
            enabledValue = value;
            Engine.Current.Lifecycle.Sync(this);
        }
    }

    /// <summary>Enabled, on an object that is active in the hierarchy, and created.</summary>
    public bool isActiveAndEnabled => InEffect;

    /// <summary>False once the component or its object has been destroyed.</summary>
    public bool IsAlive => !Destroyed;

    protected virtual void OnCreate() { }
    protected virtual void OnEnable() { }
    protected virtual void OnStart() { }
    protected virtual void OnUpdate() { }
    protected virtual void OnLateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    protected virtual void OnQuit() { }
    protected virtual void OnTriggerEnter(Collider other) { }
    protected virtual void OnTriggerExit(Collider other) { }

    // The engine reaches the callbacks through these, so overrides everywhere are plain 'protected override'.
    internal void Run(LifecycleStep step)
    {
        switch (step)
        {
            case LifecycleStep.Create: OnCreate(); break;
            case LifecycleStep.Enable: OnEnable(); break;
            case LifecycleStep.Start: OnStart(); break;
            case LifecycleStep.Update: OnUpdate(); break;
            case LifecycleStep.LateUpdate: OnLateUpdate(); break;
            case LifecycleStep.Disable: OnDisable(); break;
            case LifecycleStep.Destroy: OnDestroy(); break;
            case LifecycleStep.Quit: OnQuit(); break;
        }
    }

    internal void RunTriggerEnter(Collider other) => OnTriggerEnter(other);
    internal void RunTriggerExit(Collider other) => OnTriggerExit(other);

    public T? GetComponent<T>() where T : class => sceneObject.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => sceneObject.GetComponentInChildren<T>(includeInactive);
    public T AddComponent<T>() where T : Component, new() => sceneObject.AddComponent<T>();

    /// <summary>Starts a routine owned by this component; it runs at once up to its first wait.</summary>
    public Routine StartRoutine(IEnumerator body) => Engine.Current.Routines.Start(this, body);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => Engine.Current.Routines.StopAll(this);

    /// <summary>Calls <paramref name="action"/> after <paramref name="delaySeconds"/> of scaled game time.</summary>
    public void Invoke(Action action, float delaySeconds) => Engine.Current.Routines.Invoke(this, action, delaySeconds);

    /// <summary>Cancels this component's pending delayed calls.</summary>
    public void CancelInvoke() => Engine.Current.Routines.CancelInvokes(this);

    public bool IsInvoking() => Engine.Current.Routines.HasInvokes(this);

    public override string ToString() => $"{GetType().Name} on '{sceneObject?.name}'";
}

internal enum LifecycleStep { Create, Enable, Start, Update, LateUpdate, Disable, Destroy, Quit }

using Halvrek.Engine.Storage;

namespace Halvrek.Engine;

/// <summary>
/// The running game world. One <see cref="Tick"/> is one frame, in this order: input snapshot → pending
/// scene load → OnStart for new components → systems' BeforeUpdate → OnUpdate → routines and invokes →
/// OnLateUpdate → physics step and triggers → frame-end destroys → preference store write-behind.
/// Hosts create one engine, tick it, and draw what its scene holds afterwards.
/// </summary>
public sealed class Engine : IDisposable
{
    private static Engine? current;
    private readonly Queue<SceneLoad> pendingLoads = new();
    private readonly Dictionary<string, string> redirects = new(StringComparer.Ordinal);
    private readonly List<EngineSystem> systems = [];
    private readonly InputFeed feed = new();
    private bool shutDown;

    public Engine(EngineOptions options)
    {
        Options = options;
        Random = new Random(options.Seed);
        ScreenWidth = options.ScreenWidth;
        ScreenHeight = options.ScreenHeight;
        Lifecycle = new Lifecycle(this);
        Destruction = new Destruction(this);
        Routines = new RoutineScheduler(this);
        current = this;
        ActiveScene = new Scene("Empty");
        KeptObjects = new Scene("Kept");
    }

    /// <summary>The engine of this process; game code reaches it through the static facades.</summary>
    public static Engine Current => current ?? throw new InvalidOperationException("No engine is running.");
    public static bool IsRunning => current != null;

    public EngineOptions Options { get; }
    public IPreferenceStore Preferences => Options.Preferences;
    public IAudioBackend Audio => Options.Audio;
    public IUrlOpener UrlOpener => Options.UrlOpener;
    public Random Random { get; internal set; }
    public TimeState Clock { get; } = new();
    public Scene ActiveScene { get; private set; }
    public int ScreenWidth { get; set; }
    public int ScreenHeight { get; set; }
    /// <summary>Device state the host writes; the engine reads it at the start of each tick.</summary>
    public InputFeed InputFeed => feed;
    public bool QuitRequested { get; private set; }
    public bool IsQuitting { get; private set; }

    /// <summary>Raised after a scene has been built and its creation steps have run.</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>Raised with the scene's name when a load begins, before the old scene goes and the new one is built.</summary>
    public event Action<string>? SceneLoading;

    /// <summary>Sees (and in playback supplies) every frame's time and input around the tick; none by default.</summary>
    public IFrameTap? FrameTap { get; set; }

    internal Scene KeptObjects { get; }
    internal Lifecycle Lifecycle { get; }
    internal Destruction Destruction { get; }
    internal RoutineScheduler Routines { get; }
    internal InputState Input { get; } = new();

    /// <summary>Every live component in creation order (renderers and tools read it; never changed while read).</summary>
    public IReadOnlyList<Component> Components => Lifecycle.All;

    public void Tick(float unscaledDeltaSeconds)
    {
        var tap = FrameTap;
        if (tap != null) unscaledDeltaSeconds = tap.BeforeTick(this, unscaledDeltaSeconds);
        Clock.Advance(unscaledDeltaSeconds);
        Input.Snapshot(feed);
        if (pendingLoads.Count > 0) LoadNow(pendingLoads.Dequeue());
        Lifecycle.StartPhase();
        // By index: a system's step may run game code that adds the first system of another kind.
        for (var i = 0; i < systems.Count; i++) systems[i].BeforeUpdate();
        Lifecycle.UpdatePhase();
        Routines.RunPhase();
        Lifecycle.LateUpdatePhase();
        for (var i = 0; i < systems.Count; i++) systems[i].PhysicsStep();
        Destruction.EndOfFrame();
        Lifecycle.Compact();
        Preferences.EndFrame();
        tap?.AfterTick(this);
    }

    /// <summary>The system of type <typeparamref name="T"/>, added on first use.</summary>
    public T GetSystem<T>() where T : EngineSystem, new()
    {
        foreach (var s in systems)
            if (s is T found) return found;
        var added = new T { Engine = this };
        systems.Add(added);
        return added;
    }

    public T? FindSystem<T>() where T : EngineSystem
    {
        foreach (var s in systems)
            if (s is T found) return found;
        return null;
    }

    internal SceneLoad RequestLoad(string name)
    {
        if (redirects.Remove(name, out var replacement))
        {
            Log.Info($"Loading scene '{replacement}' in place of '{name}'.");
            name = replacement;
        }
        var load = new SceneLoad(name);
        pendingLoads.Enqueue(load);
        return load;
    }

    internal void AddRedirect(string from, string to) => redirects[from] = to;

    private void LoadNow(SceneLoad load)
    {
        if (!Options.Scenes.TryGet(load.sceneName, out var build))
        {
            Log.Error($"Scene '{load.sceneName}' is not in the scene catalogue; staying in '{ActiveScene.name}'.");
            load.Complete(success: false);
            return;
        }
        SceneLoading?.Invoke(load.sceneName);
        foreach (var root in ActiveScene.RootObjects.ToArray()) Destruction.DestroyNow(root);
        Lifecycle.Compact();
        ActiveScene = new Scene(load.sceneName);
        Lifecycle.BeginBuild();
        try { build(); }
        finally { Lifecycle.EndBuild(); }
        Clock.MarkSceneLoaded();
        foreach (var s in systems) s.SceneLoaded();
        load.Complete(success: true);
        SceneLoaded?.Invoke(ActiveScene);
    }

    /// <summary>The first live object, kept objects last, that matches.</summary>
    public SceneObject? FindObject(Func<SceneObject, bool> match) =>
        FindIn(ActiveScene.RootObjects, match) ?? FindIn(KeptObjects.RootObjects, match);

    // Depth-first in hierarchy order, stopping at the first match.
    private static SceneObject? FindIn(IReadOnlyList<SceneObject> objects, Func<SceneObject, bool> match)
    {
        for (var i = 0; i < objects.Count; i++)
            if (FindIn(objects[i], match) is { } found) return found;
        return null;
    }

    private static SceneObject? FindIn(SceneObject obj, Func<SceneObject, bool> match)
    {
        if (obj.IsAlive && match(obj)) return obj;
        var children = obj.transform.Children;
        for (var c = 0; c < children.Count; c++)
            if (FindIn(children[c].sceneObject, match) is { } found) return found;
        return null;
    }

    /// <summary>The first live component of type <typeparamref name="T"/> on an active object.</summary>
    public T? FindComponent<T>() where T : class
    {
        foreach (var c in Lifecycle.All)
            if (c is T match && !c.Destroyed && c.sceneObject.activeInHierarchy) return match;
        return null;
    }

    /// <summary>Every live component of type <typeparamref name="T"/>, active or not.</summary>
    public List<T> FindComponents<T>(bool includeInactive = false) where T : class
    {
        var result = new List<T>();
        foreach (var c in Lifecycle.All)
            if (c is T match && !c.Destroyed && (includeInactive || c.sceneObject.activeInHierarchy)) result.Add(match);
        return result;
    }

    internal void RequestQuit() => QuitRequested = true;

    /// <summary>Runs the quit callbacks once and writes the preference store to its storage.</summary>
    public void Shutdown()
    {
        if (shutDown) return;
        shutDown = true;
        IsQuitting = true;
        Lifecycle.QuitAll();
        try { Preferences.Flush(); }
        catch (Exception ex) { Log.Error($"Could not save preferences at quit: {ex.Message}"); }
    }

    public void Dispose()
    {
        Shutdown();
        for (var i = 0; i < systems.Count; i++) systems[i].Dispose();
        if (current == this) current = null;
    }

    internal void Safely(Component owner, Action callback)
    {
        try { callback(); }
        catch (Exception ex) { ReportError(owner, ex); }
    }

    /// <summary>Runs one lifecycle callback; a failure is reported and the frame goes on.</summary>
    internal void Call(Component c, LifecycleStep step)
    {
        try { c.Run(step); }
        catch (Exception ex) { ReportError(c, ex); }
    }

    internal void ReportError(Component owner, Exception ex)
    {
        if (ex is ComponentException) throw ex;
        Log.Error($"{owner}: {ex}");
        if (Options.RethrowComponentErrors) throw new ComponentException(owner, ex);
    }
}

/// <summary>A component callback failed while the engine was told to rethrow.</summary>
public sealed class ComponentException(Component owner, Exception inner)
    : Exception($"{owner} failed: {inner.Message}", inner)
{
    public Component Owner { get; } = owner;
}

namespace Halvrek.Game.Core;

using Engine = Halvrek.Engine.Engine;

/// <summary>
/// One instance per component class, reached through <see cref="Instance"/>. Registration is per run of the
/// engine: a new engine starts unregistered and not quitting, as a fresh program does.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    private const string Tag = " [Kelb.Singleton]";
    private static T? instance;
    private static bool applicationIsQuitting;
    private static Engine? runOfState;

    /// <summary>The registered instance, found or created when needed; none once the application quits.</summary>
    public static T? Instance
    {
        get
        {
            BeginRunIfNew();
            if (applicationIsQuitting)
            {
                Log.Info(typeof(T).FullName + Tag + " is already destroyed. Returning null. Please check HasInstance first before accessing instance in destructor.");
                return null;
            }
            if (instance == null || !instance.IsAlive) instance = Engine.Current.FindComponent<T>();
            if (instance == null)
            {
                var holder = new SceneObject(typeof(T).Name);
                instance = holder.AddComponent<T>();
            }
            return instance;
        }
    }

    public static bool IsDestroyed
    {
        get
        {
            BeginRunIfNew();
            return instance == null || !instance.IsAlive;
        }
    }

    public static bool HasInstance => !IsDestroyed;

    /// <summary>Registers this component, or destroys its whole object when another live one is registered.</summary>
    protected override void OnCreate()
    {
        BeginRunIfNew();
        if (instance != null && instance.IsAlive && instance != this)
        {
            SceneObject.Destroy(sceneObject);
            return;
        }
        instance = (T)this;
        sceneObject.KeepAcrossSceneLoads();
    }

    protected override void OnQuit()
    {
        BeginRunIfNew();
        instance = null;
        applicationIsQuitting = true;
        Log.Info(typeof(T).FullName + Tag + " instance destroyed with the application quit event.");
    }

    private static void BeginRunIfNew()
    {
        var engine = Engine.Current;
        if (runOfState == engine) return;
        runOfState = engine;
        instance = null;
        applicationIsQuitting = false;
    }
}

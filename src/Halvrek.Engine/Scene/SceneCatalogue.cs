namespace Halvrek.Engine;

/// <summary>The named scene builders a game offers. A builder creates all objects of its scene and wires them.</summary>
public sealed class SceneCatalogue
{
    private readonly Dictionary<string, Action> builders = new(StringComparer.Ordinal);

    public SceneCatalogue Add(string name, Action build)
    {
        builders[name] = build;
        return this;
    }

    public bool Contains(string name) => builders.ContainsKey(name);
    public IReadOnlyCollection<string> Names => builders.Keys;
    internal bool TryGet(string name, out Action build) => builders.TryGetValue(name, out build!);
}

/// <summary>A requested scene load; it happens at the start of the next frame.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string sceneName) => this.sceneName = sceneName;

    public string sceneName { get; }
    public bool isDone { get; private set; }
    /// <summary>True when the name is not in the catalogue; the current scene stays.</summary>
    public bool failed { get; private set; }
    public float progress => isDone ? 1f : 0f;

    internal void Complete(bool success)
    {
        isDone = true;
        failed = !success;
    }
}

/// <summary>Scene loading by name.</summary>
public static class Scenes
{
    /// <summary>Replaces the current scene by <paramref name="name"/> at the start of the next frame.</summary>
    public static SceneLoad LoadAsync(string name) => Engine.Current.RequestLoad(name);

    public static Scene activeScene => Engine.Current.ActiveScene;

    /// <summary>The next request for <paramref name="from"/> loads <paramref name="to"/> instead (once).</summary>
    public static void RedirectOnce(string from, string to) => Engine.Current.AddRedirect(from, to);
}

using Halvrek.Engine.Storage;

namespace Halvrek.Engine;

/// <summary>
/// Runs the engine without a window, audio device or drawing: every frame advances scaled and real time by
/// one fixed step, so runs are deterministic. Tests and benchmarks drive scenes through it.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public HeadlessHost(SceneCatalogue scenes, int seed = 1, float step = 1f / 60f, IPreferenceStore? preferences = null,
        bool rethrowComponentErrors = true)
    {
        if (step <= 0f || !float.IsFinite(step)) throw new ArgumentOutOfRangeException(nameof(step), "The step must be a positive number of seconds.");
        Step = step;
        Audio = new RecordingAudioBackend();
        Links = new RecordingUrlOpener();
        Engine = new Engine(new EngineOptions
        {
            Scenes = scenes,
            Seed = seed,
            Preferences = preferences ?? new MemoryPreferenceStore(),
            Audio = Audio,
            UrlOpener = Links,
            RethrowComponentErrors = rethrowComponentErrors,
        });
    }

    public Engine Engine { get; }
    public float Step { get; }
    public RecordingAudioBackend Audio { get; }
    public RecordingUrlOpener Links { get; }
    public InputFeed Input => Engine.InputFeed;
    public IPreferenceStore Preferences => Engine.Preferences;

    /// <summary>Requests the scene and runs the frame that loads it.</summary>
    public SceneLoad LoadScene(string name)
    {
        var load = Scenes.LoadAsync(name);
        RunFrames(1);
        return load;
    }

    public void RunFrames(int frames)
    {
        for (var i = 0; i < frames; i++) Engine.Tick(Step);
    }

    /// <summary>Runs whole frames until at least <paramref name="seconds"/> of real (fixed-step) time have passed.</summary>
    public void RunSeconds(float seconds) => RunFrames((int)Math.Ceiling(seconds / Step - 1e-4));

    /// <summary>Runs until the condition holds; fails after <paramref name="timeoutSeconds"/> of simulated time.</summary>
    public void RunUntil(Func<bool> condition, float timeoutSeconds, string? what = null)
    {
        var limit = (int)Math.Ceiling(timeoutSeconds / Step);
        for (var i = 0; i < limit; i++)
        {
            if (condition()) return;
            Engine.Tick(Step);
        }
        if (!condition())
            throw new TimeoutException($"Not reached within {timeoutSeconds} s of simulated time: {what ?? "condition"}.");
    }

    /// <summary>Holds a key down from the next frame on.</summary>
    public void Press(Key key) => Input.SetKey(key, true);
    public void Release(Key key) => Input.SetKey(key, false);

    /// <summary>Presses a key for one frame and releases it.</summary>
    public void Tap(Key key)
    {
        Press(key);
        RunFrames(1);
        Release(key);
    }

    public void SetAxis(string name, float value) => Input.SetAxis(name, value);
    public void SetButton(string name, bool down) => Input.SetButton(name, down);

    public void Dispose() => Engine.Dispose();
}

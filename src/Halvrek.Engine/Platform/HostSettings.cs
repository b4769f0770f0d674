namespace Halvrek.Engine;

/// <summary>
/// What the game asks of its host that only the host can do: fullscreen, vertical sync, a frame-rate cap, an
/// on-screen frame-rate counter, pausing while the window is in the background, when touch controls show, and
/// the keyboard key of each named action. The game fills it from its stored settings and changes it from its settings screen; the
/// desktop host reads it every frame and applies it (a host without a window has nothing to apply). The host
/// may change it too (its fullscreen key), and <see cref="Changed"/> lets the game store that. One per engine.
/// </summary>
public sealed class HostSettings : EngineSystem
{
    private readonly Dictionary<string, Key> keys = new(StringComparer.Ordinal);
    private bool fullscreen;
    private bool vSync = true;
    private int targetFrameRate;
    private bool showFrameRate;
    private bool pauseWhenUnfocused;
    private TouchControlsMode touchControls;

    /// <summary>The settings of the running engine.</summary>
    public static HostSettings Current => Engine.Current.GetSystem<HostSettings>();

    /// <summary>Raised after any value changed, whoever changed it.</summary>
    public event Action<HostSettings>? Changed;

    /// <summary>Counts the changes; a host applies the window's modes when it moves, so an untouched engine leaves the window as opened.</summary>
    public int Revision { get; private set; }

    /// <summary>The window covers the whole screen (borderless).</summary>
    public bool Fullscreen
    {
        get => fullscreen;
        set => Set(ref fullscreen, value);
    }

    /// <summary>Frames wait for the display's refresh.</summary>
    public bool VSync
    {
        get => vSync;
        set => Set(ref vSync, value);
    }

    /// <summary>Most frames per second the host draws; 0 means no limit. Negative values count as 0.</summary>
    public int TargetFrameRate
    {
        get => targetFrameRate;
        set => Set(ref targetFrameRate, Math.Max(0, value));
    }

    /// <summary>The host paints the measured frame rate in a corner of the window.</summary>
    public bool ShowFrameRate
    {
        get => showFrameRate;
        set => Set(ref showFrameRate, value);
    }

    /// <summary>The game stops (no frames are run, sound pauses) while the window does not have the focus.</summary>
    public bool PauseWhenUnfocused
    {
        get => pauseWhenUnfocused;
        set => Set(ref pauseWhenUnfocused, value);
    }

    /// <summary>When the on-screen touch controls show: once a touch is seen (the default), always, or never.</summary>
    public TouchControlsMode TouchControls
    {
        get => touchControls;
        set
        {
            if (touchControls == value) return;
            touchControls = value;
            Announce();
        }
    }

    /// <summary>Every action that has a key, by action name.</summary>
    public IReadOnlyDictionary<string, Key> KeyBindings => keys;

    /// <summary>The key that works <paramref name="action"/>; <see cref="Key.None"/> when it has none.</summary>
    public Key KeyOf(string action) => keys.GetValueOrDefault(action, Key.None);

    /// <summary>Puts <paramref name="action"/> on <paramref name="key"/>; <see cref="Key.None"/> takes its key away.</summary>
    public void BindKey(string action, Key key)
    {
        if (KeyOf(action) == key) return;
        if (key == Key.None) keys.Remove(action);
        else keys[action] = key;
        Announce();
    }

    private void Set<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value)) return;
        field = value;
        Announce();
    }

    private void Announce()
    {
        Revision++;
        Changed?.Invoke(this);
    }
}

/// <summary>When the on-screen touch controls show.</summary>
public enum TouchControlsMode
{
    /// <summary>Hidden with keyboard, mouse and gamepad; shown from the first touch on.</summary>
    Auto,
    Always,
    Never,
}

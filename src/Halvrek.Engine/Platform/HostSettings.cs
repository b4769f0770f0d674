namespace Halvrek.Engine;

/// <summary>
/// What the game asks of its host that only the host can do: the window's mode and resolution, vertical sync, a
/// frame-rate cap, an on-screen frame-rate counter, pausing while the window is in the background, when touch
/// controls show, the master volume and mono sound, and the key, mouse control and pad button of each named
/// action (the Controls part). The game fills it from its stored settings and changes it from its settings
/// screen; the desktop host reads it every frame and applies it (a host without a window has nothing to apply).
/// The host may change it too (its fullscreen key), and <see cref="Changed"/> lets the game store that. The host
/// also tells what the monitor offers (<see cref="MonitorResolutions"/>). One per engine.
/// </summary>
public sealed partial class HostSettings : EngineSystem
{
    private WindowMode windowMode;
    private Resolution resolution;
    private bool vSync = true;
    private float masterVolume = 1f;
    private bool monoSound;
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

    /// <summary>A window, a borderless window over the whole monitor, or the monitor to the game alone.</summary>
    public WindowMode WindowMode
    {
        get => windowMode;
        set
        {
            if (windowMode == value) return;
            windowMode = value;
            Announce();
        }
    }

    /// <summary>The window's size, and the monitor's mode in fullscreen; <see cref="Resolution.Unset"/> keeps the size it was opened at.</summary>
    public Resolution Resolution
    {
        get => resolution;
        set => Set(ref resolution, value);
    }

    /// <summary>The sizes the monitor offers, smallest first, as the host found them; empty without a monitor.</summary>
    public IReadOnlyList<Resolution> MonitorResolutions { get; set; } = [];

    /// <summary>Every sound's loudness is multiplied by this, 0 to 1.</summary>
    public float MasterVolume
    {
        get => masterVolume;
        set => Set(ref masterVolume, float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 1f);
    }

    /// <summary>Both ears hear every sound alike: no sound comes from one side.</summary>
    public bool MonoSound
    {
        get => monoSound;
        set => Set(ref monoSound, value);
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

/// <summary>How the game's window sits on the monitor.</summary>
public enum WindowMode
{
    Windowed,
    /// <summary>A window without a frame, as large as the monitor, in the monitor's own mode.</summary>
    Borderless,
    /// <summary>The monitor switched to the game's resolution.</summary>
    Fullscreen,
}

/// <summary>When the on-screen touch controls show.</summary>
public enum TouchControlsMode
{
    /// <summary>Hidden with keyboard, mouse and gamepad; shown from the first touch on.</summary>
    Auto,
    Always,
    Never,
}

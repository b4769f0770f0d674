using Halvrek.Engine.Storage;
using Halvrek.Kit.Player;

namespace Halvrek.Game.UI.Settings;

using Engine = Halvrek.Engine.Engine;

/// <summary>
/// The settings desktop players expect beyond the touch game's: inverted look, the field of view, vertical sync,
/// a frame-rate cap, a frame-rate counter, pausing in the background, when the touch controls show, the window's
/// mode and resolution (the Window part), the master volume and mono sound (the Sound part), sprinting held or
/// toggled and the controls of the actions (the Keys part), and the crosshair (the Crosshair part).
/// Each lives under a key of its own in the preference store and reads as its default while absent; a damaged
/// stored value is logged and the nearest allowed one used. What only the host can do goes through
/// <see cref="HostSettings"/>: <see cref="Publish"/> hands it every stored value at start, each setter passes its
/// change on at once, and what the host changes itself (its fullscreen key: the window's mode) is stored back.
/// </summary>
public static partial class PlayerSettings
{
    public const string InvertLookKey = "invertLook";
    public const string FieldOfViewKey = "fieldOfView";
    public const string VSyncKey = "vsync";
    public const string FrameRateCapKey = "frameRateCap";
    public const string ShowFrameRateKey = "showFps";
    public const string PauseWhenUnfocusedKey = "pauseOnFocusLoss";
    public const string TouchControlsKey = "touchControls";

    /// <summary>Vertical field of view of the player's camera, in degrees: the default is the kit camera's own.</summary>
    public const float DefaultFieldOfView = 65f;
    public const float MinimumFieldOfView = 60f;
    public const float MaximumFieldOfView = 110f;

    /// <summary>The frame-rate caps offered, in frames per second; 0 is no cap (the default).</summary>
    public static readonly IReadOnlyList<int> FrameRateCaps = [60, 144, 240, 0];

    public static bool InvertVerticalLook
    {
        get => ReadFlag(InvertLookKey, false);
        set => WriteFlag(InvertLookKey, value);
    }

    public static float FieldOfView
    {
        get
        {
            if (!Store.HasKey(FieldOfViewKey)) return DefaultFieldOfView;
            return UsableFieldOfView(Store.GetFloat(FieldOfViewKey), "used");
        }
        set => Store.SetFloat(FieldOfViewKey, UsableFieldOfView(value, "stored"));
    }

    public static bool VSync
    {
        get => ReadFlag(VSyncKey, true);
        set => WriteFlag(VSyncKey, value, host => host.VSync = value);
    }

    /// <summary>One of <see cref="FrameRateCaps"/>; another value is refused with an error line.</summary>
    public static int FrameRateCap
    {
        get
        {
            var stored = Store.GetInt(FrameRateCapKey);
            if (FrameRateCaps.Contains(stored)) return stored;
            Log.Error($"The stored frame-rate cap {stored} is not one of {string.Join(", ", FrameRateCaps)}; the frame rate is not capped.");
            return 0;
        }
        set
        {
            if (!FrameRateCaps.Contains(value))
            {
                Log.Error($"A frame-rate cap of {value} is not one of {string.Join(", ", FrameRateCaps)}; the cap stays {FrameRateCap}.");
                return;
            }
            Store.SetInt(FrameRateCapKey, value);
            HostSettings.Current.TargetFrameRate = value;
        }
    }

    public static bool ShowFrameRate
    {
        get => ReadFlag(ShowFrameRateKey, false);
        set => WriteFlag(ShowFrameRateKey, value, host => host.ShowFrameRate = value);
    }

    public static bool PauseWhenUnfocused
    {
        get => ReadFlag(PauseWhenUnfocusedKey, false);
        set => WriteFlag(PauseWhenUnfocusedKey, value, host => host.PauseWhenUnfocused = value);
    }

    /// <summary>When the touch controls show, stored as its number (0 auto, 1 always, 2 never); another stored number reads as auto.</summary>
    public static TouchControlsMode TouchControls
    {
        get
        {
            var stored = Store.GetInt(TouchControlsKey);
            if (Enum.IsDefined((TouchControlsMode)stored)) return (TouchControlsMode)stored;
            Log.Error($"The stored touch-controls choice {stored} is not 0, 1 or 2; they show once a touch is seen.");
            return TouchControlsMode.Auto;
        }
        set
        {
            Store.SetInt(TouchControlsKey, (int)value);
            HostSettings.Current.TouchControls = value;
        }
    }

    /// <summary>
    /// Hands the host every stored value (the desktop host calls this once the engine exists), then stores what
    /// the host changes by itself from then on.
    /// </summary>
    public static void Publish()
    {
        var host = HostSettings.Current;
        host.Changed -= StoreHostChange;
        host.WindowMode = WindowMode;
        host.Resolution = Resolution;
        host.MasterVolume = MasterVolume;
        host.MonoSound = MonoSound;
        host.VSync = VSync;
        host.TargetFrameRate = FrameRateCap;
        host.ShowFrameRate = ShowFrameRate;
        host.PauseWhenUnfocused = PauseWhenUnfocused;
        host.TouchControls = TouchControls;
        PublishControls(host);
        PublishGraphics();
        host.Changed += StoreHostChange;
    }

    /// <summary>Gives the player's camera the stored field of view, at once and as the one it returns to after zooming.</summary>
    public static void ApplyFieldOfView(CameraControl? view)
    {
        if (view == null) return;
        view.normalFieldOfView = FieldOfView;
        if (view.GetComponent<Camera>() is { } camera) camera.fieldOfView = view.normalFieldOfView;
    }

    // The host changes only the window's mode by itself; the rest it merely applies.
    private static void StoreHostChange(HostSettings host) => Store.SetInt(WindowModeKey, (int)host.WindowMode);

    private static float UsableFieldOfView(float degrees, string outcome)
    {
        var usable = float.IsFinite(degrees) ? Math.Clamp(degrees, MinimumFieldOfView, MaximumFieldOfView) : DefaultFieldOfView;
        if (usable != degrees) Log.Error($"A field of view of {degrees} is outside {MinimumFieldOfView}–{MaximumFieldOfView}; {usable} is {outcome}.");
        return usable;
    }

    private static IPreferenceStore Store => Engine.Current.Preferences;

    private static bool ReadFlag(string key, bool byDefault) => Store.HasKey(key) ? Store.GetInt(key) != 0 : byDefault;

    private static void WriteFlag(string key, bool on) => Store.SetInt(key, on ? 1 : 0);

    /// <summary>Stores a flag and passes it on to the host.</summary>
    private static void WriteFlag(string key, bool on, Action<HostSettings> passOn)
    {
        WriteFlag(key, on);
        passOn(HostSettings.Current);
    }
}

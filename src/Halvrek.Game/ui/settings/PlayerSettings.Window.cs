namespace Halvrek.Game.UI.Settings;

// The window: its mode and its resolution.
public static partial class PlayerSettings
{
    /// <summary>0 windowed, 1 borderless, 2 fullscreen (see <see cref="Engine.WindowMode"/>).</summary>
    public const string WindowModeKey = "windowMode";
    /// <summary>The window's size, and the monitor's mode in fullscreen, as "1920x1080"; absent: the size the window opened at.</summary>
    public const string ResolutionKey = "resolution";
    /// <summary>The flag of earlier versions (1: borderless), read while no window mode is stored.</summary>
    public const string FullscreenKey = "fullscreen";

    public static WindowMode WindowMode
    {
        get
        {
            if (!Store.HasKey(WindowModeKey)) return ReadFlag(FullscreenKey, false) ? WindowMode.Borderless : WindowMode.Windowed;
            var stored = Store.GetInt(WindowModeKey);
            if (Enum.IsDefined((WindowMode)stored)) return (WindowMode)stored;
            Log.Error($"The stored window mode {stored} is not 0, 1 or 2; the game opens in a window.");
            return WindowMode.Windowed;
        }
        set
        {
            Store.SetInt(WindowModeKey, (int)value);
            HostSettings.Current.WindowMode = value;
        }
    }

    /// <summary>The chosen resolution, or <see cref="Resolution.Unset"/>: the host's own size.</summary>
    public static Resolution Resolution
    {
        get
        {
            var stored = Store.GetString(ResolutionKey);
            if (stored.Length == 0) return Resolution.Unset;
            if (Resolution.TryParse(stored, out var resolution)) return resolution;
            Log.Error($"The stored resolution '{stored}' is not a width and height like 1920x1080; the window keeps its size.");
            return Resolution.Unset;
        }
        set
        {
            if (!value.IsSet)
            {
                Log.Error($"A resolution of {value} has no area; the resolution stays {Resolution}.");
                return;
            }
            Store.SetString(ResolutionKey, value.Stored);
            HostSettings.Current.Resolution = value;
        }
    }
}

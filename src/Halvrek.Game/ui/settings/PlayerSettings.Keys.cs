namespace Halvrek.Game.UI.Settings;

// The controls of the actions: keys, mouse controls and pad buttons, one table each.
public static partial class PlayerSettings
{
    /// <summary>An action's key is stored under this prefix and its name, as the key's name ("key_Jump" = "Space").</summary>
    public const string KeyBindingPrefix = "key_";
    /// <summary>An action's mouse control, as its name ("mouse_Fire" = "Left", "mouse_NextWeapon" = "WheelUp").</summary>
    public const string MouseBindingPrefix = "mouse_";
    /// <summary>An action's pad button, as its name ("pad_Jump" = "South").</summary>
    public const string PadBindingPrefix = "pad_";

    public static readonly ControlTable<Key> Keys = new(KeyBindingPrefix, "key",
        [.. KeyActions.All.Select(a => (a.name, a.defaultKey))], (host, action, key) => host.BindKey(action, key));

    public static readonly ControlTable<MouseControl> Mouse = new(MouseBindingPrefix, "mouse control",
        [.. ButtonActions.All.Select(a => (a.name, a.defaultMouse))], (host, action, control) => host.BindMouse(action, control));

    public static readonly ControlTable<PadButton> Pad = new(PadBindingPrefix, "pad button",
        [.. ButtonActions.All.Select(a => (a.name, a.defaultPad))], (host, action, button) => host.BindPad(action, button));

    /// <summary>The key of <paramref name="action"/>: the stored one, else its default; <see cref="Key.None"/> for an unknown action.</summary>
    public static Key KeyOf(string action) => Keys.Of(action);

    /// <summary>Every action back on its default key, mouse control and pad button.</summary>
    public static void ResetControls()
    {
        Keys.Reset();
        Mouse.Reset();
        Pad.Reset();
    }

    private static void PublishControls(HostSettings host)
    {
        Keys.Publish(host);
        Mouse.Publish(host);
        Pad.Publish(host);
    }
}

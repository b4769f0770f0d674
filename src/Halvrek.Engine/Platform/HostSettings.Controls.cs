namespace Halvrek.Engine;

// The controls of the named actions, one table per device.
public sealed partial class HostSettings
{
    public ActionBindings<Key> Keys { get; } = new();
    public ActionBindings<MouseControl> Mouse { get; } = new();
    public ActionBindings<PadButton> Pad { get; } = new();

    /// <summary>Every action that has a key, by action name.</summary>
    public IReadOnlyDictionary<string, Key> KeyBindings => Keys.All;

    /// <summary>The key that works <paramref name="action"/>; <see cref="Key.None"/> when it has none.</summary>
    public Key KeyOf(string action) => Keys.Of(action);

    /// <summary>Puts <paramref name="action"/> on <paramref name="key"/>; <see cref="Key.None"/> takes its key away.</summary>
    public void BindKey(string action, Key key) => Bind(Keys, action, key);

    /// <summary>Puts <paramref name="action"/> on a mouse button or a turn of the wheel; <see cref="MouseControl.None"/> takes it away.</summary>
    public void BindMouse(string action, MouseControl control) => Bind(Mouse, action, control);

    /// <summary>Puts <paramref name="action"/> on a pad button; <see cref="PadButton.None"/> takes it away.</summary>
    public void BindPad(string action, PadButton button) => Bind(Pad, action, button);

    private void Bind<T>(ActionBindings<T> bindings, string action, T control) where T : struct, Enum
    {
        if (bindings.Bind(action, control)) Announce();
    }
}

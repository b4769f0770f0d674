namespace Halvrek.Game.UI.Settings;

public static partial class PlayerSettings
{
    /// <summary>An action's key is stored under this prefix and its name, as the key's name ("key_Jump" = "Space").</summary>
    public const string KeyBindingPrefix = "key_";

    /// <summary>The key of <paramref name="action"/>: the stored one, else its default; <see cref="Key.None"/> for an unknown action.</summary>
    public static Key KeyOf(string action)
    {
        if (KeyActions.Find(action) is not { } known) return Key.None;
        var stored = Store.GetString(KeyBindingPrefix + action);
        if (stored.Length == 0) return known.defaultKey;
        // Only a key's exact name: the parser would also take numbers and comma lists.
        if (Enum.TryParse<Key>(stored, out var key) && key != Key.None && key.ToString() == stored) return key;
        Log.Error($"The stored key '{stored}' for {action} is not a key; {known.defaultKey} is used.");
        return known.defaultKey;
    }

    /// <summary>
    /// Puts <paramref name="action"/> on <paramref name="key"/>. An action that had that key takes this action's
    /// old one, so no key ever works two actions.
    /// </summary>
    public static void BindKey(string action, Key key)
    {
        if (KeyActions.Find(action) == null || key == Key.None)
        {
            Log.Error($"Cannot put '{action}' on the key {key}: the action must be a keyboard action and the key a real key.");
            return;
        }
        var previous = KeyOf(action);
        if (previous == key) return;
        foreach (var other in KeyActions.All)
            if (other.name != action && KeyOf(other.name) == key) StoreKey(other.name, previous);
        StoreKey(action, key);
    }

    /// <summary>Every action back on its default key.</summary>
    public static void ResetKeyBindings()
    {
        foreach (var action in KeyActions.All) StoreKey(action.name, action.defaultKey);
    }

    private static void StoreKey(string action, Key key)
    {
        Store.SetString(KeyBindingPrefix + action, key.ToString());
        HostSettings.Current.BindKey(action, key);
    }
}

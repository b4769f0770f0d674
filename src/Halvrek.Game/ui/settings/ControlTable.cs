using Halvrek.Engine.Storage;

namespace Halvrek.Game.UI.Settings;

using Engine = Halvrek.Engine.Engine;

/// <summary>
/// One device's controls of the actions (keys, mouse controls or pad buttons), each stored under a prefix and
/// the action's name as the control's name ("mouse_Fire" = "Left") and read as the action's default while
/// absent. Binding a control another action has gives that action the old control, so a change never puts two
/// actions on one control; stored data may still do so, and <see cref="SharerOf"/> tells it. Every change goes
/// to the host at once.
/// </summary>
public sealed class ControlTable<T>(string prefix, string controlWord, IReadOnlyList<(string action, T control)> defaults,
    Action<HostSettings, string, T> passOn) where T : struct, Enum
{
    /// <summary>The prefix of the stored names, e.g. "key_".</summary>
    public string Prefix => prefix;

    public bool Knows(string action) => IndexOf(action) >= 0;

    /// <summary>The control of <paramref name="action"/>: the stored one, else its default; none for an unknown action.</summary>
    public T Of(string action)
    {
        var index = IndexOf(action);
        if (index < 0) return default;
        var byDefault = defaults[index].control;
        var stored = Store.GetString(prefix + action);
        if (stored.Length == 0) return byDefault;
        // Only a control's exact name: the parser would also take numbers and comma lists.
        if (Enum.TryParse<T>(stored, out var control) && control.ToString() == stored) return control;
        Log.Error($"The stored {controlWord} '{stored}' for {action} is not a {controlWord}; {byDefault} is used.");
        return byDefault;
    }

    /// <summary>Puts <paramref name="action"/> on <paramref name="control"/>; returns the action that had it and now has the old control, or null.</summary>
    public string? Bind(string action, T control)
    {
        if (!Knows(action) || IsNone(control))
        {
            Log.Error($"Cannot put '{action}' on the {controlWord} {control}: the action must be one of this device's and the {controlWord} a real one.");
            return null;
        }
        var previous = Of(action);
        if (EqualityComparer<T>.Default.Equals(previous, control)) return null;
        string? displaced = null;
        foreach (var (other, _) in defaults)
        {
            if (other == action || !EqualityComparer<T>.Default.Equals(Of(other), control)) continue;
            Write(other, previous);
            displaced ??= other;
        }
        Write(action, control);
        return displaced;
    }

    /// <summary>Another action on the same control as <paramref name="action"/>, or null; an action without a control shares nothing.</summary>
    public string? SharerOf(string action)
    {
        var control = Of(action);
        if (IsNone(control)) return null;
        foreach (var (other, _) in defaults)
            if (other != action && EqualityComparer<T>.Default.Equals(Of(other), control)) return other;
        return null;
    }

    /// <summary>Every action back on its default control.</summary>
    public void Reset()
    {
        foreach (var (action, control) in defaults) Write(action, control);
    }

    /// <summary>Hands the host every action's control.</summary>
    public void Publish(HostSettings host)
    {
        foreach (var (action, _) in defaults) passOn(host, action, Of(action));
    }

    private void Write(string action, T control)
    {
        Store.SetString(prefix + action, control.ToString());
        passOn(HostSettings.Current, action, control);
    }

    private int IndexOf(string action)
    {
        for (var i = 0; i < defaults.Count; i++)
            if (defaults[i].action == action) return i;
        return -1;
    }

    private static bool IsNone(T control) => EqualityComparer<T>.Default.Equals(control, default);

    private static IPreferenceStore Store => Engine.Current.Preferences;
}

namespace Halvrek.Engine;

/// <summary>The control of one device (a key, a mouse control, a pad button) that works each named action; the default value is none.</summary>
public sealed class ActionBindings<T> where T : struct, Enum
{
    private readonly Dictionary<string, T> controls = new(StringComparer.Ordinal);

    /// <summary>Every action that has a control, by action name.</summary>
    public IReadOnlyDictionary<string, T> All => controls;

    /// <summary>The control that works <paramref name="action"/>; none when it has none.</summary>
    public T Of(string action) => controls.GetValueOrDefault(action);

    /// <summary>Puts <paramref name="action"/> on <paramref name="control"/> (none takes its control away); false when it already was.</summary>
    internal bool Bind(string action, T control)
    {
        if (EqualityComparer<T>.Default.Equals(Of(action), control)) return false;
        if (EqualityComparer<T>.Default.Equals(control, default)) controls.Remove(action);
        else controls[action] = control;
        return true;
    }
}

using System.Buffers;

namespace Halvrek.Engine.UI;

/// <summary>
/// A list of listeners a widget calls. Listeners added or removed while it runs take effect from the next call.
/// A listener that throws is logged (with its widget) and the others still run.
/// </summary>
public abstract class UiListenerList<TListener> where TListener : Delegate
{
    private readonly List<TListener> listeners = [];
    private readonly Component? owner;

    protected UiListenerList(Component? owner) => this.owner = owner;

    public int listenerCount => listeners.Count;

    public void AddListener(TListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        listeners.Add(listener);
    }

    /// <summary>Removes one registration of <paramref name="listener"/>, if present.</summary>
    public void RemoveListener(TListener listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    /// <summary>Copies the listeners into a pooled array, so a call may change the list safely.</summary>
    protected TListener[] Snapshot(out int count)
    {
        count = listeners.Count;
        var copy = ArrayPool<TListener>.Shared.Rent(Math.Max(count, 1));
        listeners.CopyTo(copy);
        return copy;
    }

    protected static void Release(TListener[] snapshot, int count)
    {
        Array.Clear(snapshot, 0, count);
        ArrayPool<TListener>.Shared.Return(snapshot);
    }

    protected void Report(Exception ex)
    {
        if (owner != null && Engine.IsRunning)
        {
            Engine.Current.ReportError(owner, ex);
            return;
        }
        Log.Error($"A UI listener failed: {ex}");
        if (Engine.IsRunning && Engine.Current.Options.RethrowComponentErrors) throw new InvalidOperationException("A UI listener failed.", ex);
    }
}

/// <summary>Listeners without arguments (a button's click).</summary>
public sealed class UiEvent(Component? owner = null) : UiListenerList<Action>(owner)
{
    public void Invoke()
    {
        var snapshot = Snapshot(out var count);
        try
        {
            for (var i = 0; i < count; i++)
            {
                try { snapshot[i](); }
                catch (Exception ex) { Report(ex); }
            }
        }
        finally { Release(snapshot, count); }
    }
}

/// <summary>Listeners that receive a value (a slider's new value, a toggle's state, an input field's text).</summary>
public sealed class UiEvent<T>(Component? owner = null) : UiListenerList<Action<T>>(owner)
{
    public void Invoke(T value)
    {
        var snapshot = Snapshot(out var count);
        try
        {
            for (var i = 0; i < count; i++)
            {
                try { snapshot[i](value); }
                catch (Exception ex) { Report(ex); }
            }
        }
        finally { Release(snapshot, count); }
    }
}

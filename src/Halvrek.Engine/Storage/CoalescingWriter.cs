namespace Halvrek.Engine.Storage;

/// <summary>
/// Saves states on one background thread. Only the newest submitted state waits: a new one replaces it,
/// so a slow disk costs skipped intermediate states, never a growing queue or a stalled frame.
/// </summary>
internal sealed class CoalescingWriter<T> : IDisposable where T : class
{
    private readonly Action<T> save;
    private readonly Thread thread;
    private readonly object gate = new();
    private T? pending;
    private long lastTicket;
    private long pendingTicket;
    private long finishedTicket;
    private bool stopping;

    /// <param name="save">Runs on the writer thread; it must handle its own failures.</param>
    public CoalescingWriter(string threadName, Action<T> save)
    {
        this.save = save;
        thread = new Thread(Run) { Name = threadName, IsBackground = true };
        thread.Start();
    }

    /// <summary>Hands over a state and returns its ticket for <see cref="WaitFor"/>.</summary>
    public long Submit(T state)
    {
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(stopping, this);
            pending = state;
            pendingTicket = ++lastTicket;
            Monitor.PulseAll(gate);
            return pendingTicket;
        }
    }

    /// <summary>Returns once the save of this ticket's state, or of a newer one that replaced it, has ended.</summary>
    public void WaitFor(long ticket)
    {
        lock (gate)
        {
            while (finishedTicket < ticket) Monitor.Wait(gate);
        }
    }

    /// <summary>Lets the waiting state be saved, then ends the thread.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            if (stopping) return;
            stopping = true;
            Monitor.PulseAll(gate);
        }
        thread.Join();
    }

    private void Run()
    {
        while (TakeNext(out var state, out var ticket))
        {
            save(state);
            lock (gate)
            {
                finishedTicket = ticket;
                Monitor.PulseAll(gate);
            }
        }
    }

    private bool TakeNext(out T state, out long ticket)
    {
        lock (gate)
        {
            while (pending is null && !stopping) Monitor.Wait(gate);
            state = pending!;
            ticket = pendingTicket;
            pending = null;
            return state is not null;
        }
    }
}

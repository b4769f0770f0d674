using System.Runtime.InteropServices;

namespace Halvrek.Desktop.Hosting;

/// <summary>
/// Turns every request to end the game into an orderly stop, so the store is flushed and the lock let go: Ctrl+C,
/// a termination request, a hang-up (a closed terminal, a logout), Ctrl+\, and the host's own requests.
/// </summary>
public sealed class StopSignal : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool requested;

    public StopSignal()
    {
        registrations =
        [
            PosixSignalRegistration.Create(PosixSignal.SIGINT, Handle),
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, Handle),
            PosixSignalRegistration.Create(PosixSignal.SIGHUP, Handle),
            PosixSignalRegistration.Create(PosixSignal.SIGQUIT, Handle),
        ];
    }

    public bool Requested => requested;

    /// <summary>Asks for the same orderly stop a signal would (the window gone from under the game, say).</summary>
    public void Request() => requested = true;

    private void Handle(PosixSignalContext context)
    {
        context.Cancel = true;
        requested = true;
    }

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }
}

using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Halvrek.ScreenPlayer.Running;

/// <summary>
/// Every game and display this program starts, so that none outlives it: when it is itself told to end (a
/// timeout's SIGTERM, Ctrl+C), the plays' own clean-up never runs, and their games would go on drawing.
/// </summary>
internal static class StartedProcesses
{
    private static readonly List<Process> running = [];

    // Kept for the life of the program; the signal still ends it after the games are gone.
    private static readonly PosixSignalRegistration[] endings =
    [
        PosixSignalRegistration.Create(PosixSignal.SIGTERM, _ => EndAll()),
        PosixSignalRegistration.Create(PosixSignal.SIGINT, _ => EndAll()),
        PosixSignalRegistration.Create(PosixSignal.SIGHUP, _ => EndAll()),
    ];

    public static Process Track(Process process)
    {
        GC.KeepAlive(endings);
        lock (running) running.Add(process);
        return process;
    }

    public static void Forget(Process process)
    {
        lock (running) running.Remove(process);
    }

    private static void EndAll()
    {
        lock (running)
        {
            foreach (var process in running)
            {
                try
                {
                    if (!process.HasExited) process.Kill(entireProcessTree: true);
                }
                catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception)
                {
                    // It ended meanwhile.
                }
            }
            running.Clear();
        }
    }
}

using System.Runtime.InteropServices;

namespace Halvrek.ScreenPlayer.Native;

/// <summary>Asks a process to end the polite way (SIGTERM), so the game saves and quits as on a window close.</summary>
internal static partial class Signals
{
    private const int Terminate = 15;

    [LibraryImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static partial int Kill(int pid, int signal);

    public static void AskToEnd(int pid) => Kill(pid, Terminate);
}

using System.Runtime.InteropServices;

namespace Halvrek.Engine.Storage;

/// <summary>
/// The one file-system call .NET lacks: syncing a directory, which makes a rename inside it survive a
/// power cut. Linux only; elsewhere it does nothing.
/// </summary>
internal static partial class NativeFileSystem
{
    private const int ReadOnly = 0;
    private const int CloseOnExec = 0x80000;

    // O_DIRECTORY differs between the architectures' fcntl.h headers.
    private static int DirectoryOnly => RuntimeInformation.ProcessArchitecture switch
    {
        Architecture.Arm or Architecture.Arm64 or Architecture.Ppc64le => 0x4000,
        _ => 0x10000,
    };

    /// <exception cref="IOException">The directory cannot be opened or synced.</exception>
    public static void SyncDirectory(string directory)
    {
        if (!OperatingSystem.IsLinux()) return;

        var descriptor = Open(directory, ReadOnly | DirectoryOnly | CloseOnExec);
        if (descriptor < 0) throw LastError($"open {directory}");
        try
        {
            if (Fsync(descriptor) != 0) throw LastError($"fsync {directory}");
        }
        finally
        {
            Close(descriptor);
        }
    }

    private static IOException LastError(string operation)
    {
        var errno = Marshal.GetLastPInvokeError();
        return new IOException($"{operation} failed: {Marshal.GetPInvokeErrorMessage(errno)}", errno);
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Fsync(int descriptor);

    [LibraryImport("libc", EntryPoint = "close", SetLastError = true)]
    private static partial int Close(int descriptor);
}

using System.Runtime.InteropServices;

namespace Halvrek.Engine.Storage;

/// <summary>What stands at a path, the path itself, not what a link there points to.</summary>
internal enum FileKind { Missing, Regular, Folder, Link, Special }

/// <summary>
/// The file-system calls .NET lacks: syncing a directory, which makes a rename inside it survive a power cut, and
/// telling a regular file from a pipe or a device. Linux only; elsewhere syncing does nothing and the kind comes
/// from what .NET can tell.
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

    private const int CurrentDirectory = -100;
    private const int NoFollow = 0x100;
    private const uint TypeOnly = 1;
    private const int ModeOffset = 28;
    private const int TypeMask = 0xF000;

    /// <summary>What stands at <paramref name="path"/>; a link is reported as a link, not followed.</summary>
    public static FileKind KindOf(string path)
    {
        if (!OperatingSystem.IsLinux()) return ManagedKindOf(path);
        Span<byte> buffer = stackalloc byte[256];
        if (Statx(CurrentDirectory, path, NoFollow, TypeOnly, ref MemoryMarshal.GetReference(buffer)) != 0) return FileKind.Missing;
        return (BitConverter.ToUInt16(buffer[ModeOffset..]) & TypeMask) switch
        {
            0x8000 => FileKind.Regular,
            0x4000 => FileKind.Folder,
            0xA000 => FileKind.Link,
            _ => FileKind.Special,
        };
    }

    private static FileKind ManagedKindOf(string path)
    {
        var info = new FileInfo(path);
        if (info.LinkTarget != null) return FileKind.Link;
        if (Directory.Exists(path)) return FileKind.Folder;
        return info.Exists ? FileKind.Regular : FileKind.Missing;
    }

    private static IOException LastError(string operation)
    {
        var errno = Marshal.GetLastPInvokeError();
        return new IOException($"{operation} failed: {Marshal.GetPInvokeErrorMessage(errno)}", errno);
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int directory, string path, int flags, uint mask, ref byte buffer);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Fsync(int descriptor);

    [LibraryImport("libc", EntryPoint = "close", SetLastError = true)]
    private static partial int Close(int descriptor);
}

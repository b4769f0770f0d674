using System.Diagnostics.CodeAnalysis;

namespace Halvrek.Engine.Storage;

/// <summary>
/// Keeps a second copy of the game off the same data directory, where two writers would undo each
/// other's saves. The lock is <c>halvrek.lock</c> held open without sharing (on Linux .NET backs that
/// with <c>flock</c>), so the operating system releases it when the process ends, however it ends:
/// a lock file left behind by a killed process does not block the next start.
/// </summary>
public sealed class InstanceLock : IDisposable
{
    /// <summary>The lock file's name inside the data directory.</summary>
    public const string FileName = "halvrek.lock";

    // What the open fails with when another holder has the file: EWOULDBLOCK on Linux and macOS,
    // sharing and lock violations on Windows.
    private static readonly int[] HeldElsewhereCodes = [11, 35, unchecked((int)0x80070020), unchecked((int)0x80070021)];

    // EROFS: the folder is on a read-only file system.
    private const int ReadOnlyFileSystem = 30;

    private readonly FileStream? handle;

    private InstanceLock(FileStream? handle, string path)
    {
        this.handle = handle;
        FilePath = path;
    }

    /// <summary>The lock file's full path.</summary>
    public string FilePath { get; }

    /// <summary>
    /// Takes the lock for the whole run. On refusal <paramref name="message"/> is one line for the player
    /// (already logged with <see cref="Log.Error"/>); on success it is empty.
    /// </summary>
    public static bool TryAcquire(string dataDirectory, [NotNullWhen(true)] out InstanceLock? lockHandle, out string message)
    {
        var directory = Path.GetFullPath(dataDirectory);
        var path = Path.Combine(directory, FileName);
        if (RegularFileGuard.WhyNot(path) is { } refused)
        {
            message = $"Could not lock the data directory {directory}: {refused}.";
            Log.Error(message);
            lockHandle = null;
            return false;
        }
        try
        {
            lockHandle = new InstanceLock(Open(path), path);
            message = "";
            return true;
        }
        catch (Exception e) when (IsUnwritable(e) && TryLockUnwritable(path, out lockHandle))
        {
            message = "";
            return true;
        }
        catch (IOException e) when (e.GetType() == typeof(IOException) && HeldElsewhereCodes.Contains(e.HResult))
        {
            message = $"Another copy of Halvrek is already using the data directory {directory}.";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            message = $"Could not lock the data directory {directory} ({path}): {e.Message}";
        }
        Log.Error(message);
        lockHandle = null;
        return false;
    }

    /// <summary>Releases the lock; the file stays, and its presence alone never blocks anyone.</summary>
    public void Dispose() => handle?.Dispose();

    private static FileStream Open(string path)
    {
        var options = new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.ReadWrite, Share = FileShare.None };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = OwnerOnlyFile.Mode;
        return new FileStream(path, options);
    }

    private static bool IsUnwritable(Exception e) => e is UnauthorizedAccessException || e is IOException { HResult: ReadOnlyFileSystem };

    /// <summary>
    /// A folder that cannot be written is still locked through a lock file already there, opened for reading; without
    /// one the game runs unlocked, as there is nothing two copies could undo. The store then reports that it cannot save.
    /// </summary>
    private static bool TryLockUnwritable(string path, [NotNullWhen(true)] out InstanceLock? lockHandle)
    {
        lockHandle = null;
        if (!File.Exists(path))
        {
            Log.Warning($"The data directory {Path.GetDirectoryName(path)} cannot be written, so it is used without {FileName}.");
            lockHandle = new InstanceLock(null, path);
            return true;
        }
        try
        {
            lockHandle = new InstanceLock(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None), path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}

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

    private readonly FileStream handle;

    private InstanceLock(FileStream handle) => this.handle = handle;

    /// <summary>The lock file's full path.</summary>
    public string FilePath => handle.Name;

    /// <summary>
    /// Takes the lock for the whole run. On refusal <paramref name="message"/> is one line for the player
    /// (already logged with <see cref="Log.Error"/>); on success it is empty.
    /// </summary>
    public static bool TryAcquire(string dataDirectory, [NotNullWhen(true)] out InstanceLock? lockHandle, out string message)
    {
        var directory = Path.GetFullPath(dataDirectory);
        var path = Path.Combine(directory, FileName);
        try
        {
            lockHandle = new InstanceLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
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
    public void Dispose() => handle.Dispose();
}

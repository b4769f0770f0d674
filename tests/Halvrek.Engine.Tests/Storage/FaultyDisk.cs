using Halvrek.Engine.Storage;

namespace Halvrek.Engine.Tests.Storage;

/// <summary>The real disk, with faults on demand: a full, read-only or refusing file system as the store sees it.</summary>
internal sealed class FaultyDisk : IStoreFileSystem
{
    private readonly IStoreFileSystem disk = DiskFileSystem.Instance;
    private readonly Dictionary<string, int> calls = [];

    /// <summary>Given an operation ("read", "write", "move", "delete", "list", "sync", "resolve") and its path, the error to meet, or null.</summary>
    public Func<string, string, Exception?> Fault { get; set; } = (_, _) => null;

    /// <summary>How often an operation was asked for, failed or not.</summary>
    public int Calls(string operation)
    {
        lock (calls) return calls.GetValueOrDefault(operation);
    }

    /// <summary>An error as the runtime raises it for a failed system call with this errno.</summary>
    public static IOException Errno(int errno, string message) => new(message, errno);

    public static IOException Full(string path) => Errno(28, $"No space left on device : '{path}'");

    public bool FileExists(string path) => disk.FileExists(path);
    public bool DirectoryExists(string path) => disk.DirectoryExists(path);
    public bool IsSpecialFile(string path) => disk.IsSpecialFile(path);
    public Stream OpenRead(string path) => Check("read", path, () => disk.OpenRead(path));
    public void WriteNew(string path, byte[] content) => Check("write", path, () => disk.WriteNew(path, content));
    public void Move(string from, string to, bool overwrite) => Check("move", to, () => disk.Move(from, to, overwrite));
    public void Delete(string path) => Check("delete", path, () => disk.Delete(path));
    public IEnumerable<string> EnumerateFiles(string directory, string pattern) => Check("list", directory, () => disk.EnumerateFiles(directory, pattern));
    public void SyncDirectory(string directory) => Check("sync", directory, () => disk.SyncDirectory(directory));
    public string ResolveTarget(string path) => Check("resolve", path, () => disk.ResolveTarget(path));

    private void Check(string operation, string path, Action action) => Check(operation, path, () => { action(); return 0; });

    private T Check<T>(string operation, string path, Func<T> action)
    {
        lock (calls) calls[operation] = calls.GetValueOrDefault(operation) + 1;
        if (Fault(operation, path) is { } error) throw error;
        return action();
    }
}

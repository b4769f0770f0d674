namespace Halvrek.Engine.Storage;

/// <summary>The real disk. New files are readable and writable by their owner only, whatever the umask.</summary>
internal sealed class DiskFileSystem : IStoreFileSystem
{

    public static readonly DiskFileSystem Instance = new();

    public bool FileExists(string path) => File.Exists(path);
    public bool DirectoryExists(string path) => Directory.Exists(path);
    public bool IsSpecialFile(string path) => NativeFileSystem.KindOf(path) == FileKind.Special;
    public Stream OpenRead(string path) => File.OpenRead(path);

    public void WriteNew(string path, byte[] content) => OwnerOnlyFile.WriteNew(path, content, flushToDisk: true);

    /// <summary>Renames a file, or a folder (set aside where the store's file belongs).</summary>
    public void Move(string from, string to, bool overwrite)
    {
        // Directory.Move cannot replace, so overwrite is ignored for a folder.
        if (Directory.Exists(from)) Directory.Move(from, to);
        else File.Move(from, to, overwrite);
    }
    /// <summary>
    /// A missing file is no error, as when DurableFile cleans up a temp already renamed.
    /// </summary>
    public void Delete(string path) => File.Delete(path);
    public IEnumerable<string> EnumerateFiles(string directory, string pattern) => Directory.EnumerateFiles(directory, pattern);
    public void SyncDirectory(string directory) => NativeFileSystem.SyncDirectory(directory);

    /// <summary>
    /// A chain a -&gt; b -&gt; c gives c's full path.
    /// </summary>
    public string ResolveTarget(string path) =>
        new FileInfo(path).LinkTarget == null ? path : File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path;
}

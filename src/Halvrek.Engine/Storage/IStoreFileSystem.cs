namespace Halvrek.Engine.Storage;

/// <summary>
/// The file operations the preference store makes. The store reaches the disk only through this, so a test can
/// stand a full or read-only disk in its place.
/// </summary>
internal interface IStoreFileSystem
{
    bool FileExists(string path);
    bool DirectoryExists(string path);

    /// <summary>True when something other than a regular file or a folder stands at the path: a device, a pipe, a socket.</summary>
    bool IsSpecialFile(string path);
    Stream OpenRead(string path);

    /// <summary>Creates <paramref name="path"/>, which must not exist, for its owner alone, writes it whole and syncs it to disk.</summary>
    void WriteNew(string path, byte[] content);

    void Move(string from, string to, bool overwrite);
    void Delete(string path);
    IEnumerable<string> EnumerateFiles(string directory, string pattern);
    void SyncDirectory(string directory);

    /// <summary>The file a symbolic link finally points to; the path itself when it is no link.</summary>
    string ResolveTarget(string path);
}

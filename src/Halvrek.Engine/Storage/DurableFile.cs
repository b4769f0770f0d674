namespace Halvrek.Engine.Storage;

/// <summary>
/// Replaces the preference file so that a crash at any moment leaves the old or the new file whole:
/// the new content goes to a temp file that is synced before it is renamed over the old one, and the
/// old one is first kept as the backup in the same way. A symbolic link is written through: the file it
/// points to is replaced, and the link stays.
/// </summary>
internal static class DurableFile
{
    /// <returns>Why the backup could not be kept, or null; a failed backup never stops the save itself.</returns>
    /// <exception cref="Exception">The save failed; the old file is untouched.</exception>
    public static Exception? Replace(PreferenceFiles files, byte[] content, IStoreFileSystem disk)
    {
        var target = disk.ResolveTarget(files.Main);
        // Renaming over a device or a pipe would replace it with a regular file (as root, a system one).
        if (disk.IsSpecialFile(target)) throw new NotARegularFileException($"{files.Main} leads to {target}, which is not a regular file");
        var next = WriteTemp(target, content, disk);
        Exception? backupFailure = null;
        try
        {
            if (disk.FileExists(target)) backupFailure = KeepBackup(files, target, disk);
            disk.Move(next, target, overwrite: true);
        }
        finally
        {
            DeleteQuietly(next, disk);
        }
        disk.SyncDirectory(Path.GetDirectoryName(target)!);
        return backupFailure;
    }

    // A copy, not a rename: prefs.json must exist at every moment, or a crash here would look like a first run.
    private static Exception? KeepBackup(PreferenceFiles files, string target, IStoreFileSystem disk)
    {
        string? copy = null;
        try
        {
            byte[] old;
            using (var stream = disk.OpenRead(target)) old = BoundedRead.All(stream, PreferenceFiles.SizeLimit) ?? [];
            if (old.Length == 0) return null;
            copy = WriteTemp(files.Backup, old, disk);
            disk.Move(copy, files.Backup, overwrite: true);
            return null;
        }
        catch (Exception e)
        {
            return e;
        }
        finally
        {
            if (copy != null) DeleteQuietly(copy, disk);
        }
    }

    private static string WriteTemp(string beside, byte[] content, IStoreFileSystem disk)
    {
        var path = PreferenceFiles.NewTemp(beside);
        try
        {
            disk.WriteNew(path, content);
            return path;
        }
        catch
        {
            DeleteQuietly(path, disk);
            throw;
        }
    }

    // Cleaning up after a failure must not hide the failure itself.
    private static void DeleteQuietly(string path, IStoreFileSystem disk)
    {
        try
        {
            disk.Delete(path);
        }
        catch (Exception)
        {
            // The next open sweeps leftover temp files.
        }
    }
}

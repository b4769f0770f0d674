namespace Halvrek.Engine.Storage;

/// <summary>
/// Replaces the preference file so that a crash at any moment leaves the old or the new file whole:
/// the new content goes to a temp file that is synced before it is renamed over the old one, and the
/// old one is first kept as the backup in the same way.
/// </summary>
internal static class DurableFile
{
    public static void Replace(PreferenceFiles files, byte[] content)
    {
        var next = WriteTemp(files, content);
        try
        {
            if (File.Exists(files.Main)) KeepBackup(files);
            File.Move(next, files.Main, overwrite: true);
        }
        finally
        {
            DeleteQuietly(next);
        }
        NativeFileSystem.SyncDirectory(files.Directory);
    }

    // A copy, not a rename: prefs.json must exist at every moment, or a crash here would look like a first run.
    private static void KeepBackup(PreferenceFiles files)
    {
        var copy = WriteTemp(files, File.ReadAllBytes(files.Main));
        try
        {
            File.Move(copy, files.Backup, overwrite: true);
        }
        finally
        {
            DeleteQuietly(copy);
        }
    }

    private static string WriteTemp(PreferenceFiles files, byte[] content)
    {
        var path = files.NewTemp();
        try
        {
            using var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
            stream.Write(content);
            stream.Flush(flushToDisk: true);
            return path;
        }
        catch
        {
            DeleteQuietly(path);
            throw;
        }
    }

    // Cleaning up after a failure must not hide the failure itself.
    private static void DeleteQuietly(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The next open sweeps leftover temp files.
        }
    }
}

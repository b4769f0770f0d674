using System.Diagnostics.CodeAnalysis;

namespace Halvrek.Engine.Storage;

/// <summary>
/// What opening the preference files gave, whether memory is ahead of prefs.json, and the file the entries came
/// from with its bytes as read (null for a new store), so a copy can be kept later.
/// </summary>
internal sealed record LoadedPreferences(IReadOnlyList<KeyValuePair<string, PreferenceValue>> Entries, bool NeedsSave, OpenedFile? Source);

/// <summary>A preference file as it was read at opening.</summary>
internal sealed record OpenedFile(string Path, byte[] Content);

/// <summary>
/// Opens prefs.json, falling back to prefs.json.bak, then to an empty store. Whatever the file holds, opening
/// never fails: a file that cannot be read (any error, an unknown version, over the size limit, a folder in its
/// place) is never overwritten or deleted but renamed aside and logged, so the player's data can still be
/// recovered by hand; an entry that cannot be read is dropped alone, with a copy of the file kept aside.
/// </summary>
internal static class PreferenceFileLoader
{
    private enum Outcome { Loaded, Missing, Damaged }

    public static LoadedPreferences Load(PreferenceFiles files, IStoreFileSystem disk)
    {
        RemoveStaleTemps(files, disk);

        // A sound file is saved again at once: that proves early whether saving works, and drops what was left out.
        var (main, mainFile) = TryLoad(files.Main, disk);
        if (main == Outcome.Loaded) return new(mainFile!.Entries, NeedsSave: true, mainFile.Opened);

        var (backup, backupFile) = TryLoad(files.Backup, disk);
        if (backup == Outcome.Loaded)
        {
            Log.Info($"Loaded preferences from the backup {files.Backup}.");
            return new(backupFile!.Entries, NeedsSave: true, backupFile.Opened);
        }
        if (main == Outcome.Damaged || backup == Outcome.Damaged)
            Log.Info("Starting with empty preferences, as on a first run.");
        return new([], NeedsSave: false, Source: null);
    }

    /// <summary>Keeps a copy of a file beside it under the dated name damaged files get; returns what became of it, for a log line.</summary>
    public static string KeepCopy(OpenedFile file, IStoreFileSystem disk)
    {
        var copy = PreferenceFiles.DamagedName(file.Path, DateTime.UtcNow);
        try
        {
            disk.WriteNew(copy, file.Content);
            return $"the whole file was copied to {copy}";
        }
        catch (Exception e)
        {
            return $"no copy of the file could be kept: {e.Message}";
        }
    }

    private sealed record ReadFile(List<KeyValuePair<string, PreferenceValue>> Entries, OpenedFile Opened);

    private static (Outcome, ReadFile?) TryLoad(string path, IStoreFileSystem disk)
    {
        string problem;
        // Behind a link, the file it points to is what is read, and what is set aside: the link stays for the next save.
        var real = path;
        try
        {
            real = disk.ResolveTarget(path);
            if (disk.DirectoryExists(real)) problem = "it is a folder, not a file";
            else if (disk.IsSpecialFile(real))
            {
                // A device or a pipe is not the player's file: it is neither read (a pipe would block) nor moved.
                Log.Error($"Preference file {path} leads to {real}, which is not a regular file; it is left alone and not used.");
                return (Outcome.Damaged, null);
            }
            else if (!disk.FileExists(real)) return (Outcome.Missing, null);
            else if (TryRead(real, disk, out var file, out problem)) return (Outcome.Loaded, file);
        }
        catch (Exception e)
        {
            problem = $"cannot be read: {e.Message}";
        }
        SetAside(real, problem, disk);
        return (Outcome.Damaged, null);
    }

    private static bool TryRead(string path, IStoreFileSystem disk, [NotNullWhen(true)] out ReadFile? file, out string problem)
    {
        file = null;
        byte[]? content;
        using (var stream = disk.OpenRead(path)) content = BoundedRead.All(stream, PreferenceFiles.SizeLimit);
        if (content == null)
        {
            problem = $"larger than the {PreferenceFiles.SizeLimit} bytes a preference file may hold";
            return false;
        }
        var dropped = new List<string>();
        if (!PreferenceJson.TryDecode(new MemoryStream(content), out var entries, dropped, out problem)) return false;
        // A file of which nothing could be read holds no progress: the backup may, so it is tried next.
        if (entries.Count == 0 && dropped.Count > 0)
        {
            problem = $"none of its entries can be read ({string.Join("; ", dropped)})";
            return false;
        }
        file = new ReadFile(entries, new OpenedFile(path, content));
        if (dropped.Count > 0) ReportDropped(file.Opened, dropped, disk);
        return true;
    }

    private static void ReportDropped(OpenedFile file, List<string> dropped, IStoreFileSystem disk)
    {
        var kept = KeepCopy(file, disk);
        foreach (var entry in dropped) Log.Error($"Preference file {file.Path}: {entry}; every other entry was kept ({kept}).");
    }

    private static void SetAside(string path, string problem, IStoreFileSystem disk)
    {
        var aside = PreferenceFiles.DamagedName(path, DateTime.UtcNow);
        try
        {
            disk.Move(path, aside, overwrite: false);
            Log.Error($"Preference file {path} is damaged ({problem}); it was moved to {aside}.");
        }
        catch (Exception e)
        {
            // Renaming needs the same folder rights as saving, so the file stays untouched either way.
            Log.Error($"Preference file {path} is damaged ({problem}) and could not be moved aside: {e.Message}");
        }
    }

    private static void RemoveStaleTemps(PreferenceFiles files, IStoreFileSystem disk)
    {
        var target = files.Main;
        try
        {
            target = disk.ResolveTarget(files.Main);
        }
        catch (Exception e)
        {
            Log.Error($"Could not follow the link {files.Main}: {e.Message}");
        }
        RemoveTemps(files.Directory, PreferenceFiles.TempPattern, disk);
        RemoveTemps(files.Directory, PreferenceFiles.TempPatternOf(files.Backup), disk);
        var targetDirectory = Path.GetDirectoryName(target)!;
        if (target != files.Main) RemoveTemps(targetDirectory, PreferenceFiles.TempPatternOf(target), disk);
    }

    private static void RemoveTemps(string directory, string pattern, IStoreFileSystem disk)
    {
        IEnumerable<string> temps;
        try
        {
            temps = disk.EnumerateFiles(directory, pattern).ToList();
        }
        catch (Exception e)
        {
            Log.Error($"Could not look for temp files left by an interrupted save in {directory}: {e.Message}");
            return;
        }
        foreach (var temp in temps)
        {
            try
            {
                disk.Delete(temp);
                Log.Info($"Removed {temp}, left by an interrupted save.");
            }
            catch (Exception e)
            {
                Log.Error($"Could not remove {temp}, left by an interrupted save: {e.Message}");
            }
        }
    }
}

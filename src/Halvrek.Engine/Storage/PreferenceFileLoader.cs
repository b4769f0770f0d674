namespace Halvrek.Engine.Storage;

/// <summary>What opening the preference files gave, and whether memory is ahead of prefs.json.</summary>
internal sealed record LoadedPreferences(IReadOnlyList<KeyValuePair<string, PreferenceValue>> Entries, bool NeedsSave);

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
        var (main, mainEntries) = TryLoad(files.Main, disk);
        if (main == Outcome.Loaded) return new(mainEntries, NeedsSave: true);

        var (backup, backupEntries) = TryLoad(files.Backup, disk);
        if (backup == Outcome.Loaded)
        {
            Log.Info($"Loaded preferences from the backup {files.Backup}.");
            return new(backupEntries, NeedsSave: true);
        }
        if (main == Outcome.Damaged || backup == Outcome.Damaged)
            Log.Info("Starting with empty preferences, as on a first run.");
        return new([], NeedsSave: false);
    }

    private static (Outcome, List<KeyValuePair<string, PreferenceValue>>) TryLoad(string path, IStoreFileSystem disk)
    {
        string problem;
        // Behind a link, the file it points to is what is read, and what is set aside: the link stays for the next save.
        var real = path;
        try
        {
            real = disk.ResolveTarget(path);
            if (disk.DirectoryExists(real)) problem = "it is a folder, not a file";
            else if (!disk.FileExists(real)) return (Outcome.Missing, []);
            else if (TryRead(real, disk, out var entries, out problem)) return (Outcome.Loaded, entries);
        }
        catch (Exception e)
        {
            problem = $"cannot be read: {e.Message}";
        }
        SetAside(real, problem, disk);
        return (Outcome.Damaged, []);
    }

    private static bool TryRead(string path, IStoreFileSystem disk, out List<KeyValuePair<string, PreferenceValue>> entries, out string problem)
    {
        entries = [];
        byte[]? content;
        using (var stream = disk.OpenRead(path)) content = BoundedRead.All(stream, PreferenceFiles.SizeLimit);
        if (content == null)
        {
            problem = $"larger than the {PreferenceFiles.SizeLimit} bytes a preference file may hold";
            return false;
        }
        var dropped = new List<string>();
        if (!PreferenceJson.TryDecode(new MemoryStream(content), out entries, dropped, out problem)) return false;
        if (dropped.Count > 0) ReportDropped(path, content, dropped, disk);
        return true;
    }

    private static void ReportDropped(string path, byte[] content, List<string> dropped, IStoreFileSystem disk)
    {
        var copy = PreferenceFiles.DamagedName(path, DateTime.UtcNow);
        string kept;
        try
        {
            disk.WriteNew(copy, content);
            kept = $"the whole file was copied to {copy}";
        }
        catch (Exception e)
        {
            kept = $"no copy of the file could be kept: {e.Message}";
        }
        foreach (var entry in dropped) Log.Error($"Preference file {path}: {entry} cannot be read; it was dropped and the other entries kept ({kept}).");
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

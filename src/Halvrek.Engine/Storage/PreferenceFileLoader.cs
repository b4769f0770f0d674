namespace Halvrek.Engine.Storage;

/// <summary>What opening the preference files gave, and whether memory is ahead of prefs.json.</summary>
internal sealed record LoadedPreferences(IReadOnlyList<KeyValuePair<string, PreferenceValue>> Entries, bool NeedsSave);

/// <summary>
/// Opens prefs.json, falling back to prefs.json.bak. A file that cannot be read is never overwritten
/// or deleted: it is renamed aside and logged, so the player's data can still be recovered by hand.
/// </summary>
internal static class PreferenceFileLoader
{
    private enum Outcome { Loaded, Missing, Damaged }

    public static LoadedPreferences Load(PreferenceFiles files)
    {
        RemoveStaleTemps(files);

        var (main, mainEntries) = TryLoad(files.Main);
        if (main == Outcome.Loaded) return new(mainEntries, NeedsSave: false);

        var (backup, backupEntries) = TryLoad(files.Backup);
        if (backup == Outcome.Loaded)
        {
            Log.Info($"Loaded preferences from the backup {files.Backup}.");
            return new(backupEntries, NeedsSave: true);
        }
        if (main == Outcome.Damaged || backup == Outcome.Damaged)
            Log.Info("Starting with empty preferences, as on a first run.");
        return new([], NeedsSave: false);
    }

    private static (Outcome, List<KeyValuePair<string, PreferenceValue>>) TryLoad(string path)
    {
        if (!File.Exists(path)) return (Outcome.Missing, []);

        string problem;
        try
        {
            using var stream = File.OpenRead(path);
            if (PreferenceJson.TryDecode(stream, out var entries, out problem)) return (Outcome.Loaded, entries);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"cannot be read: {e.Message}";
        }
        SetAside(path, problem);
        return (Outcome.Damaged, []);
    }

    private static void SetAside(string path, string problem)
    {
        var aside = PreferenceFiles.DamagedName(path, DateTime.UtcNow);
        try
        {
            File.Move(path, aside);
            Log.Error($"Preference file {path} is damaged ({problem}); it was moved to {aside}.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Renaming needs the same folder rights as saving, so the file stays untouched either way.
            Log.Error($"Preference file {path} is damaged ({problem}) and could not be moved aside: {e.Message}");
        }
    }

    private static void RemoveStaleTemps(PreferenceFiles files)
    {
        foreach (var temp in Directory.EnumerateFiles(files.Directory, PreferenceFiles.TempPattern))
        {
            try
            {
                File.Delete(temp);
                Log.Info($"Removed {temp}, left by an interrupted save.");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Error($"Could not remove {temp}, left by an interrupted save: {e.Message}");
            }
        }
    }
}

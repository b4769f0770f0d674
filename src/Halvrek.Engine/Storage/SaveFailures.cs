namespace Halvrek.Engine.Storage;

/// <summary>
/// The preference writer's record of failing saves: the current cause, when to retry, and which causes were
/// logged already. Each distinct cause is logged once until a save succeeds again. Shared between the writer
/// thread (which reports) and the engine's thread (which asks), under one lock.
/// </summary>
internal sealed class SaveFailures(PreferenceFiles files, Func<double> clock)
{
    private readonly object gate = new();
    private readonly HashSet<string> logged = [];
    private readonly HashSet<string> loggedBackup = [];
    private string? cause;
    private string? notice;
    private string? folder;
    private double retryAt;
    private double delay = FilePreferenceStore.FirstRetryDelay;
    private bool retrying;

    public string? Cause { get { lock (gate) return cause; } }

    /// <summary>The player's line for the current cause, made once per cause (the host shows it every frame).</summary>
    public string? Notice { get { lock (gate) return notice; } }

    /// <summary>True, once per pause, when the pause after the last failure is over.</summary>
    public bool TryStartRetry()
    {
        lock (gate)
        {
            if (retrying || clock() < retryAt) return false;
            retrying = true;
            return true;
        }
    }

    /// <summary>The folder the last failing save was written in (behind a link, the target's); null once a save succeeded.</summary>
    public string? Folder { get { lock (gate) return folder; } }

    /// <param name="target">The file the save replaces: prefs.json, or what a link there leads to.</param>
    public void Failed(Exception error, string target)
    {
        var targetFolder = Path.GetDirectoryName(target) ?? files.Directory;
        var described = SaveCause.Describe(error, PreferenceFiles.MainName, targetFolder, files.Directory);
        lock (gate)
        {
            if (logged.Add(described))
                Log.Error($"Could not save preferences to {files.Main}: {described} ({error.Message}). Progress is kept in memory and saving is retried.");
            if (cause != described) notice = SaveCause.Notice(described, targetFolder);
            cause = described;
            folder = targetFolder;
            retrying = false;
            retryAt = clock() + delay;
            delay = Math.Min(delay * 2, FilePreferenceStore.LongestRetryDelay);
        }
    }

    public void Succeeded()
    {
        lock (gate)
        {
            if (cause != null) Log.Info($"Saved preferences to {files.Main} again.");
            cause = null;
            notice = null;
            folder = null;
            retrying = false;
            delay = FilePreferenceStore.FirstRetryDelay;
            logged.Clear();
        }
    }

    /// <summary>The save went ahead without refreshing the backup.</summary>
    public void BackupFailed(Exception error)
    {
        var described = SaveCause.Describe(error, Path.GetFileName(files.Backup), files.Directory, files.Directory);
        lock (gate)
        {
            if (loggedBackup.Add(described))
                Log.Warning($"Could not keep the backup {files.Backup}: {described} ({error.Message}). The save itself went ahead.");
        }
    }
}

using System.Diagnostics;

namespace Halvrek.Engine.Storage;

/// <summary>
/// The desktop store: the entries live in memory and are saved to <c>prefs.json</c> in the data directory.
/// Writes change memory at once; <see cref="EndFrame"/> hands a snapshot of a changed frame to a background
/// writer, which replaces the file atomically and keeps the previous one as <c>prefs.json.bak</c>.
/// A damaged file is renamed aside, logged, and the backup (or, failing that, an empty store) takes its place.
/// A failed save never reaches the game: the values stay in memory, the cause is logged once, <see cref="SaveNotice"/>
/// tells the player, and the save is tried again after a pause that doubles up to <see cref="LongestRetryDelay"/>.
/// Reads, writes, <see cref="EndFrame"/> and <see cref="Flush"/> belong to one thread (the engine's).
/// </summary>
public sealed class FilePreferenceStore : MemoryPreferenceStore
{
    /// <summary>Seconds before the first retry of a failed save.</summary>
    public const double FirstRetryDelay = 1;

    /// <summary>The longest pause, in seconds, between retries of a save that keeps failing.</summary>
    public const double LongestRetryDelay = 30;

    private readonly PreferenceFiles files;
    private readonly IStoreFileSystem disk;
    private readonly CoalescingWriter<SaveRequest> writer;
    private readonly SaveFailures failures;
    private readonly OpenedFile? opened;
    private long changeVersion;
    private long submittedVersion;
    private long savedVersion;
    private long lastTicket;
    private bool disposed;

    private sealed record SaveRequest(IReadOnlyList<KeyValuePair<string, PreferenceValue>> Entries, long Version);

    /// <summary>Opens (or, on a first run, starts) the store in <paramref name="dataDirectory"/>, which must exist.</summary>
    public FilePreferenceStore(string dataDirectory) : this(dataDirectory, DiskFileSystem.Instance, MonotonicSeconds) { }

    /// <param name="clock">Seconds on any steady clock; it times the retries.</param>
    internal FilePreferenceStore(string dataDirectory, IStoreFileSystem disk, Func<double> clock)
        : this(new PreferenceFiles(Path.GetFullPath(dataDirectory)), disk, clock) { }

    private FilePreferenceStore(PreferenceFiles files, IStoreFileSystem disk, Func<double> clock)
        : this(files, disk, clock, PreferenceFileLoader.Load(files, disk)) { }

    private FilePreferenceStore(PreferenceFiles files, IStoreFileSystem disk, Func<double> clock, LoadedPreferences loaded) : base(loaded.Entries)
    {
        this.files = files;
        this.disk = disk;
        failures = new SaveFailures(files, clock);
        opened = loaded.Source;
        if (loaded.NeedsSave) changeVersion = 1;
        writer = new CoalescingWriter<SaveRequest>("Halvrek preference writer", Save);
    }

    /// <summary>The file the entries are saved to.</summary>
    public string FilePath => files.Main;

    /// <inheritdoc/>
    public override string? SaveNotice => failures.Notice;

    /// <summary>True while something written is not on disk yet (a save is due, running or failing).</summary>
    public bool HasUnsavedChanges => Volatile.Read(ref savedVersion) < changeVersion;

    /// <summary>Why the last save failed, in plain words; null once a save succeeded.</summary>
    public string? FailureCause => failures.Cause;

    /// <inheritdoc/>
    public override string KeepCopyOfOpenedFile() =>
        opened == null ? "no copy was kept, as the store was opened from no file" : PreferenceFileLoader.KeepCopy(opened, disk);

    /// <inheritdoc/>
    protected override void OnChanged(string key) => changeVersion++;

    /// <summary>
    /// Starts saving if anything changed since the last call, or retries a failed save once its pause is over;
    /// returns without waiting for the disk.
    /// </summary>
    public override void EndFrame()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        if (failures.Cause == null)
        {
            if (changeVersion != submittedVersion) SubmitSnapshot();
        }
        else if (HasUnsavedChanges && failures.TryStartRetry()) SubmitSnapshot();
    }

    /// <summary>
    /// Saves everything written so far and returns once it is on disk, or once the failure is logged; a failing
    /// save is tried once more at once, whatever its pause.
    /// </summary>
    public override void Flush()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        if (HasUnsavedChanges) writer.WaitFor(SubmitSnapshot());
    }

    /// <summary>Flushes, then stops the writer thread.</summary>
    public override void Dispose()
    {
        if (disposed) return;
        Flush();
        disposed = true;
        writer.Dispose();
        base.Dispose();
    }

    /// <summary>The folder a failing save is written in (behind a link, its target's): the one the player should check.</summary>
    public string SaveFolder => failures.Folder ?? files.Directory;

    private string SaveTarget()
    {
        try
        {
            return disk.ResolveTarget(files.Main);
        }
        catch (Exception)
        {
            return files.Main;
        }
    }

    private static double MonotonicSeconds() => Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency;

    /// <summary>Returns once the writer has dealt with everything handed to it (tests wait on it).</summary>
    internal void WaitForWriter() => writer.WaitFor(lastTicket);

    private long SubmitSnapshot()
    {
        submittedVersion = changeVersion;
        return lastTicket = writer.Submit(new SaveRequest(Snapshot(), changeVersion));
    }

    private void Save(SaveRequest request)
    {
        try
        {
            var backupFailure = DurableFile.Replace(files, PreferenceJson.Encode(request.Entries), disk);
            Volatile.Write(ref savedVersion, request.Version);
            failures.Succeeded();
            if (backupFailure != null) failures.BackupFailed(backupFailure);
        }
        catch (Exception e)
        {
            // Whatever the cause (disk full, rights, a folder in the way), the game goes on and a retry follows.
            failures.Failed(e, SaveTarget());
        }
    }
}

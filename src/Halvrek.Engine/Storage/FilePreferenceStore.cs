namespace Halvrek.Engine.Storage;

/// <summary>
/// The desktop store: the entries live in memory and are saved to <c>prefs.json</c> in the data directory.
/// Writes change memory at once; <see cref="EndFrame"/> hands a snapshot of a changed frame to a background
/// writer, which replaces the file atomically and keeps the previous one as <c>prefs.json.bak</c>.
/// A damaged file is renamed aside, logged, and the backup (or, failing that, an empty store) takes its place.
/// Save failures are logged and retried with the next change or flush; they never reach the game.
/// Reads, writes, <see cref="EndFrame"/> and <see cref="Flush"/> belong to one thread (the engine's).
/// </summary>
public sealed class FilePreferenceStore : MemoryPreferenceStore
{
    private readonly PreferenceFiles files;
    private readonly CoalescingWriter<SaveRequest> writer;
    private long changeVersion;
    private long submittedVersion;
    private long savedVersion;
    private bool disposed;

    // Read on the writer thread only, so repeated failures are logged once.
    private string lastFailure = "";

    private sealed record SaveRequest(IReadOnlyList<KeyValuePair<string, PreferenceValue>> Entries, long Version);

    /// <summary>Opens (or, on a first run, starts) the store in <paramref name="dataDirectory"/>, which must exist.</summary>
    public FilePreferenceStore(string dataDirectory) : this(new PreferenceFiles(Path.GetFullPath(dataDirectory))) { }

    private FilePreferenceStore(PreferenceFiles files) : this(files, PreferenceFileLoader.Load(files)) { }

    private FilePreferenceStore(PreferenceFiles files, LoadedPreferences loaded) : base(loaded.Entries)
    {
        this.files = files;
        // Entries restored from the backup are not in prefs.json yet.
        if (loaded.NeedsSave) changeVersion = 1;
        writer = new CoalescingWriter<SaveRequest>("Halvrek preference writer", Save);
    }

    /// <summary>The file the entries are saved to.</summary>
    public string FilePath => files.Main;

    /// <inheritdoc/>
    protected override void OnChanged(string key) => changeVersion++;

    /// <summary>Starts saving if anything changed since the last call; returns without waiting for the disk.</summary>
    public override void EndFrame()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        if (changeVersion != submittedVersion) SubmitSnapshot();
    }

    /// <summary>Saves everything written so far and returns once it is on disk, or once the failure is logged.</summary>
    public override void Flush()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        if (Volatile.Read(ref savedVersion) < changeVersion) writer.WaitFor(SubmitSnapshot());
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

    private long SubmitSnapshot()
    {
        submittedVersion = changeVersion;
        return writer.Submit(new SaveRequest(Snapshot(), changeVersion));
    }

    private void Save(SaveRequest request)
    {
        try
        {
            DurableFile.Replace(files, PreferenceJson.Encode(request.Entries));
            Volatile.Write(ref savedVersion, request.Version);
            if (lastFailure.Length > 0) Log.Info($"Saved preferences to {files.Main} again.");
            lastFailure = "";
        }
        catch (Exception e)
        {
            // Whatever the cause (disk full, rights, a folder in the way), the game goes on and the next change retries.
            if (e.Message != lastFailure) Log.Error($"Could not save preferences to {files.Main}: {e.Message} The next change will try again.");
            lastFailure = e.Message;
        }
    }
}

using System.Globalization;
using System.Text;
using System.Text.Json;
using Halvrek.Engine.Storage;

namespace Halvrek.Game.Services;

/// <summary>
/// The analytics logger: appends one JSON object per event, a line each, to <see cref="FileName"/> in the data
/// directory. Events are stamped on the caller's thread and written on a writer thread; <see cref="Flush"/>
/// and <see cref="Dispose"/> return once everything logged is in the file. A failed write keeps its lines and
/// tries again with the next event or flush.
/// </summary>
public sealed class JsonLinesAnalyticsLogger : IAnalyticsLogger, IDisposable
{
    public const string FileName = "analytics.jsonl";

    private readonly string directory;
    private readonly object gate = new();
    private readonly List<string> queued = [];
    private readonly Thread writer;
    private long submitted;
    private long written;
    private long failures;
    // The last write error, so a disk that stays full is reported once rather than with every event.
    private string? lastError;
    private long kicks;
    private bool stopping;
    private Task<DependencyStatus>? check;

    public JsonLinesAnalyticsLogger(string dataDirectory)
    {
        directory = Path.GetFullPath(dataDirectory);
        FilePath = Path.Combine(directory, FileName);
        DefaultApp = new AnalyticsApp("[DEFAULT]", FilePath);
        writer = new Thread(Run) { Name = "Analytics writer", IsBackground = true };
        writer.Start();
    }

    public string FilePath { get; }
    public AnalyticsApp DefaultApp { get; }

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => check = Task.Run(CheckDependencies);

    public void LogEvent(string name)
    {
        var line = Line(DateTime.UtcNow, name);
        lock (gate)
        {
            if (stopping)
            {
                Log.Error($"Analytics event '{name}' came after the logger was closed; it was not stored.");
                return;
            }
            queued.Add(line);
            submitted++;
            Monitor.PulseAll(gate);
        }
    }

    public void Flush()
    {
        lock (gate)
        {
            var target = submitted;
            var failuresBefore = failures;
            kicks++;
            Monitor.PulseAll(gate);
            while (written < target && failures == failuresBefore && writer.IsAlive) Monitor.Wait(gate, 100);
        }
    }

    /// <summary>Writes what is left, then ends the writer thread.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            if (stopping) return;
            stopping = true;
            Monitor.PulseAll(gate);
        }
        // The start-up check logs from its worker; let it finish rather than log after the game has closed.
        check?.Wait(TimeSpan.FromSeconds(5));
        writer.Join();
    }

    /// <summary>The stored form of one event.</summary>
    public static string Line(DateTime utcTime, string name) =>
        "{\"time\": \"" + utcTime.ToUniversalTime().ToString("O", CultureInfo.InvariantCulture) + "\", \"event\": " + JsonSerializer.Serialize(name) + "}";

    private DependencyStatus CheckDependencies()
    {
        var status = DependencyStatus.Available;
        try
        {
            using (Open(FileMode.Append, FileAccess.Write)) { }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            status = Directory.Exists(directory) ? DependencyStatus.Unwritable : DependencyStatus.Missing;
            Log.Info($"Analytics dependency check: {status} ({e.Message}).");
            return status;
        }
        Log.Info($"Analytics dependency check: {status}; events go to {FilePath}.");
        return status;
    }

    private void Run()
    {
        while (TakeBatch(out var batch))
        {
            var error = Append(batch);
            lock (gate)
            {
                if (error == null)
                {
                    queued.RemoveRange(0, batch.Length);
                    written += batch.Length;
                    if (lastError != null) Log.Info($"Analytics events are written to {FilePath} again.");
                    lastError = null;
                }
                else
                {
                    failures++;
                    if (error != lastError) Log.Error($"Could not write {batch.Length} analytics events to {FilePath}: {error} They are kept and tried again.");
                    lastError = error;
                    if (stopping)
                    {
                        Log.Error($"{queued.Count} analytics events are lost: the logger closed before they could be written.");
                        Monitor.PulseAll(gate);
                        return;
                    }
                    WaitForKick();
                }
                Monitor.PulseAll(gate);
            }
        }
    }

    // After a failure the writer waits for news (an event, a flush, closing) instead of spinning on a broken disk.
    private void WaitForKick()
    {
        var seenSubmitted = submitted;
        var seenKicks = kicks;
        Monitor.PulseAll(gate);
        while (submitted == seenSubmitted && kicks == seenKicks && !stopping) Monitor.Wait(gate);
    }

    private bool TakeBatch(out string[] batch)
    {
        lock (gate)
        {
            while (queued.Count == 0 && !stopping) Monitor.Wait(gate);
            batch = queued.ToArray();
            return batch.Length > 0;
        }
    }

    private string? Append(string[] lines)
    {
        var text = new StringBuilder();
        foreach (var line in lines) text.Append(line).Append('\n');
        try
        {
            using var stream = Open(FileMode.OpenOrCreate, FileAccess.ReadWrite);
            // A line torn by a crash or a full disk is closed first, so it spoils only itself.
            if (!EndsWithNewLine(stream)) text.Insert(0, '\n');
            stream.Seek(0, SeekOrigin.End);
            stream.Write(Encoding.UTF8.GetBytes(text.ToString()));
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
    }

    // The file and a folder made for it are the owner's alone, whatever the umask.
    private FileStream Open(FileMode mode, FileAccess access)
    {
        DataDirectory.CreateForOwner(directory);
        var options = new FileStreamOptions { Mode = mode, Access = access, Share = FileShare.ReadWrite };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return new FileStream(FilePath, options);
    }

    private static bool EndsWithNewLine(FileStream stream)
    {
        if (stream.Length == 0) return true;
        stream.Seek(-1, SeekOrigin.End);
        return stream.ReadByte() == '\n';
    }
}

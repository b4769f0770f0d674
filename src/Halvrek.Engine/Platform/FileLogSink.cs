using System.Text;

namespace Halvrek.Engine;

/// <summary>
/// Appends log lines, stamped with UTC time and level, to a file (the data directory's log). A line that cannot
/// be written (disk full, file or folder gone) is dropped and counted, and the first line that can be written again says how
/// many were lost. The file is capped: past <see cref="SizeLimit"/> it becomes <c>.1</c> (replacing the previous
/// one) and a fresh file starts.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    /// <summary>Bytes a log file grows to before it is rotated; a long session writes a few tens of kilobytes an hour.</summary>
    public const long SizeLimit = 1 << 20;

    private readonly string path;
    private readonly long sizeLimit;
    private readonly Func<string, Stream> open;
    private Stream? stream;
    private long dropped;
    private bool cannotRotate;

    /// <param name="open">Opens the file for appending; tests hand in a disk that fills up.</param>
    internal FileLogSink(string path, long sizeLimit, Func<string, Stream> open)
    {
        this.path = path;
        this.sizeLimit = sizeLimit;
        this.open = open;
        stream = open(path);
    }

    /// <summary>The log file's full path.</summary>
    public string FilePath => path;

    /// <summary>Lines lost since the last line that was written (read it under no other sink's call).</summary>
    public long Dropped => dropped;

    /// <summary>
    /// Opens (or creates, for its owner only) the log file. On failure <paramref name="message"/> is one line for
    /// the player saying why, and the game goes on with the other sinks.
    /// </summary>
    public static bool TryOpen(string path, out FileLogSink? sink, out string message) => TryOpen(path, SizeLimit, out sink, out message);

    /// <inheritdoc cref="TryOpen(string, out FileLogSink?, out string)"/>
    public static bool TryOpen(string path, long sizeLimit, out FileLogSink? sink, out string message)
    {
        var full = Path.GetFullPath(path);
        try
        {
            sink = new FileLogSink(full, sizeLimit, OpenAppend);
            message = "";
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            sink = null;
            message = $"Could not open the log file {full} ({e.Message}); logging to the console only.";
            return false;
        }
    }

    public void Write(LogLevel level, string message)
    {
        try
        {
            // A file removed under the open handle (its folder deleted, say) would swallow lines unseen.
            if (stream != null && !File.Exists(path)) CloseQuietly();
            var file = stream ?? Reopen();
            if (dropped > 0)
            {
                Append(file, Format(LogLevel.Warning, $"{dropped} log lines were lost while the log could not be written."));
                dropped = 0;
            }
            Append(file, Format(level, message));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            dropped++;
            // A handle that failed may point at a file that is gone; the next line tries a fresh one.
            CloseQuietly();
        }
    }

    public void Dispose()
    {
        Log.RemoveSink(this);
        CloseQuietly();
    }

    private static byte[] Format(LogLevel level, string message) =>
        Encoding.UTF8.GetBytes($"{DateTime.UtcNow:O} {level.ToString().ToUpperInvariant()} {message}\n");

    // Unbuffered, so a failed write leaves nothing behind to be written twice.
    private static Stream OpenAppend(string path)
    {
        if (Storage.RegularFileGuard.WhyNot(path) is { } refused) throw new IOException(refused);
        var options = new FileStreamOptions { Mode = FileMode.Append, Access = FileAccess.Write, Share = FileShare.ReadWrite, BufferSize = 0 };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = Storage.OwnerOnlyFile.Mode;
        return new FileStream(path, options);
    }

    private Stream Reopen() => stream = open(path);

    private void Append(Stream file, byte[] line)
    {
        if (!cannotRotate && file.Length > 0 && file.Length + line.Length > sizeLimit) file = Rotate(file);
        var before = file.Length;
        try
        {
            file.Write(line);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TakeBack(file, before);
            throw;
        }
    }

    // A write cut short by a full disk leaves half a line, which the next line would be glued to: it is cut off again.
    private static void TakeBack(Stream file, long length)
    {
        try
        {
            if (file.Length > length) file.SetLength(length);
        }
        catch (Exception e) when (e is IOException or NotSupportedException or UnauthorizedAccessException)
        {
            // The line is counted as lost either way; the file keeps what it could not give back.
        }
    }

    // A log that cannot be rotated (a folder named like the old one, say) goes on growing rather than go silent.
    private Stream Rotate(Stream file)
    {
        file.Dispose();
        stream = null;
        try
        {
            File.Move(path, path + ".1", overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            cannotRotate = true;
            Reopen().Write(Format(LogLevel.Warning, $"Could not move the log to {path}.1 ({e.Message}); it goes on growing."));
        }
        return stream ?? Reopen();
    }

    private void CloseQuietly()
    {
        try
        {
            stream?.Dispose();
        }
        catch (IOException)
        {
            // Nothing is buffered; closing cannot lose a line.
        }
        stream = null;
    }
}

namespace Halvrek.Engine;

/// <summary>Appends log lines, stamped with UTC time and level, to a file (the data directory's log).</summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private readonly StreamWriter writer;

    public FileLogSink(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        writer = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
    }

    public void Write(LogLevel level, string message) =>
        writer.WriteLine($"{DateTime.UtcNow:O} {level.ToString().ToUpperInvariant()} {message}");

    public void Dispose()
    {
        Log.RemoveSink(this);
        writer.Dispose();
    }
}

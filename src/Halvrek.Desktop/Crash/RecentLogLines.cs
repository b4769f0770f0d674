using Halvrek.Engine;

namespace Halvrek.Desktop.Crash;

/// <summary>The last lines logged, stamped as the log file stamps them, for a crash report to quote.</summary>
public sealed class RecentLogLines : ILogSink, IDisposable
{
    public const int Capacity = 200;

    private readonly Queue<string> lines = new(Capacity);

    public RecentLogLines() => Log.AddSink(this);

    public void Write(LogLevel level, string message)
    {
        lock (lines)
        {
            if (lines.Count == Capacity) lines.Dequeue();
            lines.Enqueue($"{DateTime.UtcNow:O} {level.ToString().ToUpperInvariant()} {message}");
        }
    }

    /// <summary>The kept lines, oldest first.</summary>
    public IReadOnlyList<string> Snapshot()
    {
        lock (lines) return [.. lines];
    }

    public void Dispose() => Log.RemoveSink(this);
}

namespace Halvrek.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>Receives every log line; sinks must be thread-safe or called under the log's lock (they are).</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}

/// <summary>
/// The engine's information and error logs. Lines go to every sink (console by default, the host adds a
/// log file, tests add a capture). Safe to call from any thread. Logging never fails its caller: a sink that
/// throws loses that line, and the other sinks still get it.
/// </summary>
public static class Log
{
    private static readonly object Gate = new();
    private static readonly List<ILogSink> Sinks = [new ConsoleLogSink()];

    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Write(LogLevel level, string message)
    {
        lock (Gate)
        {
            foreach (var sink in Sinks)
            {
                try
                {
                    sink.Write(level, message);
                }
                catch (Exception)
                {
                    // A closed console or a broken disk must not take the game down; the file sink counts its own losses.
                }
            }
        }
    }

    public static void AddSink(ILogSink sink)
    {
        lock (Gate) Sinks.Add(sink);
    }

    public static void RemoveSink(ILogSink sink)
    {
        lock (Gate) Sinks.Remove(sink);
    }

    /// <summary>Turns the console sink on or off (tests keep their output quiet).</summary>
    public static bool ConsoleEnabled
    {
        get { lock (Gate) return Sinks.OfType<ConsoleLogSink>().Any(); }
        set
        {
            lock (Gate)
            {
                Sinks.RemoveAll(s => s is ConsoleLogSink);
                if (value) Sinks.Insert(0, new ConsoleLogSink());
            }
        }
    }

    /// <summary>Starts recording lines until the capture is disposed.</summary>
    public static LogCapture Capture()
    {
        var capture = new LogCapture();
        AddSink(capture);
        return capture;
    }
}

public sealed class ConsoleLogSink : ILogSink
{
    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Error) Console.Error.WriteLine(message);
        else Console.WriteLine(message);
    }
}

/// <summary>Records log lines for tests; dispose to stop recording.</summary>
public sealed class LogCapture : ILogSink, IDisposable
{
    private readonly List<(LogLevel Level, string Message)> lines = [];

    public IReadOnlyList<string> Lines { get { lock (lines) return lines.Select(l => l.Message).ToList(); } }
    public IReadOnlyList<string> Errors { get { lock (lines) return lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Message).ToList(); } }

    public bool Contains(string message) => Lines.Contains(message);
    public int Count(string message) => Lines.Count(l => l == message);

    public void Write(LogLevel level, string message)
    {
        lock (lines) lines.Add((level, message));
    }

    public void Dispose() => Log.RemoveSink(this);
}

using System.Text;
using Halvrek.Desktop.Hosting;
using Halvrek.Engine;
using Halvrek.Engine.Storage;

namespace Halvrek.Desktop.Crash;

/// <summary>
/// Turns an exception nothing handled into <c>crash-&lt;UTC time&gt;.txt</c> in the data folder (version, system,
/// renderer, the exception, the last log lines; no user or machine name, no home path), says on stderr where it
/// is, and leaves a note so that the next start mentions it in the log once. Exceptions on other threads are
/// caught here too, and end the program with <see cref="ExitCode"/>.
/// </summary>
public sealed class CrashReporter : IDisposable
{
    public const int ExitCode = 4;
    /// <summary>Holds the name of the last report until a start has mentioned it.</summary>
    public const string NoteFile = "last-crash";
    public const string HeadlessRenderer = "none (headless)";

    private readonly string directory;
    private readonly TextWriter errors;
    private readonly PersonalData personal;
    private readonly Func<DateTime> utcNow;
    private readonly RecentLogLines recent = new();
    private int reported;

    public CrashReporter(string directory, TextWriter errors, PersonalData personal, Func<DateTime> utcNow)
    {
        this.directory = directory;
        this.errors = errors;
        this.personal = personal;
        this.utcNow = utcNow;
        AppDomain.CurrentDomain.UnhandledException += OnUnhandled;
    }

    /// <summary>The graphics device the report names; the window sets it once it knows.</summary>
    public string Renderer { get; set; } = HeadlessRenderer;

    /// <summary>Logs the report the last run left, if it crashed and no start has said so yet.</summary>
    public void MentionLastCrash()
    {
        var note = Path.Combine(directory, NoteFile);
        if (!File.Exists(note)) return;
        try
        {
            var report = File.ReadAllText(note).Trim();
            File.Delete(note);
            Log.Warning($"The last run crashed; its report is {Path.Combine(directory, report)}.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not read the note of the last crash {note}: {e.Message}");
        }
    }

    /// <summary>Writes the report of <paramref name="exception"/> and says on stderr where it is.</summary>
    /// <returns><see cref="ExitCode"/>, the code the program ends with.</returns>
    public int Report(Exception exception)
    {
        // A crash while a crash is reported (another thread, say) must not write a second, half report.
        if (Interlocked.Exchange(ref reported, 1) == 1) return ExitCode;
        Log.Error($"The game crashed: {exception.GetType().FullName}: {exception.Message}");
        var name = $"crash-{utcNow():yyyyMMdd'T'HHmmss'Z'}.txt";
        var path = Path.Combine(directory, name);
        try
        {
            OwnerOnlyFile.Replace(path, Encoding.UTF8.GetBytes(personal.Scrub(Describe(exception))));
            OwnerOnlyFile.Replace(Path.Combine(directory, NoteFile), Encoding.UTF8.GetBytes(name + "\n"));
            errors.WriteLine($"halvrek: the game crashed; the report is {path}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            errors.WriteLine($"halvrek: the game crashed, and its report could not be written to {path} ({e.Message}):");
            errors.WriteLine(exception);
        }
        return ExitCode;
    }

    private string Describe(Exception exception)
    {
        var text = new StringBuilder();
        text.AppendLine("Halvrek crash report");
        text.AppendLine($"Version: {BuildVersion.Version}");
        text.AppendLine($"Commit: {BuildVersion.Commit}");
        text.AppendLine($"Time: {utcNow():yyyy-MM-dd HH:mm:ss} UTC");
        text.AppendLine($"System: {BuildVersion.Platform}");
        text.AppendLine($"Renderer: {Renderer}");
        text.AppendLine();
        text.AppendLine("Exception:");
        text.AppendLine(exception.ToString());
        text.AppendLine();
        var lines = recent.Snapshot();
        text.AppendLine($"Last {lines.Count} log lines:");
        foreach (var line in lines) text.AppendLine(line);
        return text.ToString();
    }

    private void OnUnhandled(object? sender, UnhandledExceptionEventArgs args)
    {
        if (args.ExceptionObject is not Exception exception) return;
        Report(exception);
        Environment.Exit(ExitCode);
    }

    public void Dispose()
    {
        AppDomain.CurrentDomain.UnhandledException -= OnUnhandled;
        recent.Dispose();
    }
}

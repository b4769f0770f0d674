/*
 * Starts the built game as a child process, waits until it has saved or failed to save, sends it a
 * signal through libc's kill, and checks its exit code and what it left behind. A separate process
 * is needed because a signal to the test's own process would hit the test runner. Waiting for the
 * first save and for the exit are both bounded by Limit, so a hung game fails the test.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Halvrek.Desktop.Hosting;

namespace Halvrek.Desktop.Tests;

/// <summary>The game as its own process, ended by each signal a person or the system sends: it saves and keeps its exit code.</summary>
[UnsupportedOSPlatform("windows")]
public class StopSignalsTests
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    [DllImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static extern int Send(int pid, int signal);

    /// <summary>
    /// Signal name, its number as kill expects it, and whether the run is able to save.
    /// </summary>
    public static TheoryData<string, int, bool> Signals => new()
    {
        { "SIGHUP", 1, true }, { "SIGINT", 2, true }, { "SIGQUIT", 3, true }, { "SIGTERM", 15, true },
        { "SIGHUP", 1, false }, { "SIGTERM", 15, false },
    };

    [Theory]
    [MemberData(nameof(Signals))]
    public async Task Each_signal_ends_a_run_with_its_last_save_and_the_promised_exit_code(string name, int signal, bool canSave)
    {
        using var dir = new TempDirectory();
        var prefs = Path.Combine(dir.Path, "prefs.json");
        var log = Path.Combine(dir.Path, "halvrek.log");
        // Nobody can write below a plain file, root included.
        if (!canSave) File.CreateSymbolicLink(prefs, Path.Combine(dir.Path, "blocker", "prefs.json"));
        if (!canSave) File.WriteAllText(Path.Combine(dir.Path, "blocker"), "");
        using var game = Start("--headless", "--autoplay", "--data-dir", dir.Path);
        // Reading starts at once, since a child that fills an unread pipe blocks on its next write
        // and could never exit.
        var errors = game.StandardError.ReadToEndAsync();

        // Signalled once the run has saved (or failed to save) something of its own.
        Assert.True(SpinWait.SpinUntil(() => canSave ? File.Exists(prefs) : Logged(log, "Could not save preferences"), Limit), name);
        Assert.Equal(0, Send(game.Id, signal));

        Assert.True(game.WaitForExit(Limit), $"{name} did not end the run");
        // A process killed outright by SIGTERM reports 143, which is 128 + 15, so these codes show
        // that the game handled the signal and quit by itself.
        Assert.Equal(canSave ? GameSession.Success : GameSession.ProgressUnsaved, game.ExitCode);
        if (canSave) Assert.Contains("\"Default\"", File.ReadAllText(prefs));
        else Assert.Contains($"Progress could not be saved to {prefs}: ", await errors);
    }

    /// <summary>
    /// Polled while the game may be writing the log; a read that fails counts as "not yet" and is
    /// tried again.
    /// </summary>
    private static bool Logged(string log, string words)
    {
        try
        {
            return File.Exists(log) && File.ReadAllText(log).Contains(words, StringComparison.Ordinal);
        }
        catch (IOException)
        {
            return false;
        }
    }

    private static Process Start(params string[] args)
    {
        // The dotnet command line sets this variable to its own path, so the child uses the same
        // host; otherwise dotnet is looked up on the PATH.
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = false,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Halvrek.dll"));
        foreach (var arg in args) start.ArgumentList.Add(arg);
        return Process.Start(start)!;
    }
}

/*
 * Starts the game through GameSession.Run, as a command line would, and checks exit codes, printed
 * lines and the files left behind. The codes seen here are 0 for a finished run, 1 when the
 * display or the data directory cannot be had, 2 for a request that makes no sense and 4 for a
 * crash. Environment variables come in as a function, so each test chooses its own DISPLAY, HOME
 * or forced crash without touching the process. Runs that get as far as playing use a temporary
 * data directory.
 */
using Halvrek.Desktop.Cli;
using Halvrek.Desktop.Crash;
using Halvrek.Desktop.Hosting;
using Halvrek.Engine;
using Halvrek.Engine.Storage;

namespace Halvrek.Desktop.Tests;

public class GameSessionTests
{
    private static readonly Func<string, string?> NoDisplay = _ => null;

    private static (int Code, string Output, string Errors) Run(Func<string, string?> environment, params string[] args)
    {
        // Turns off the log's console output for the whole process; log lines are checked through
        // Log.Capture or the log file instead.
        Log.ConsoleEnabled = false;
        var output = new StringWriter();
        var errors = new StringWriter();
        var code = GameSession.Run(args, output, errors, environment);
        return (code, output.ToString(), errors.ToString());
    }

    [Fact]
    public void A_bad_command_line_prints_the_usage_line_and_exits_2()
    {
        var (code, _, errors) = Run(NoDisplay, "--frames", "zero");
        Assert.Equal(2, code);
        Assert.Equal(["halvrek: --frames needs a positive whole number, not 'zero'", CommandLine.Usage], Lines(errors));
    }

    [Fact]
    public void A_tour_choice_that_names_no_stop_exits_2()
    {
        // No display is offered, yet the expected code is 2: the stop names are checked before a
        // window is considered.
        var (code, _, errors) = Run(NoDisplay, "--screenshots", "/tmp/halvrek-no-shots", "--tour-only", "moon");
        Assert.Equal(2, code);
        Assert.Equal(["halvrek: no tour stop's name starts with moon"], Lines(errors));
    }

    [Fact]
    public void An_unknown_scene_is_named_with_the_known_ones_and_exits_2()
    {
        var (code, _, errors) = Run(NoDisplay, "--headless", "--scene", "Moon");
        Assert.Equal(2, code);
        // Only the start of the sentence is fixed, so scenes can be added without breaking this
        // test; Demo and Menu must stay in the list.
        Assert.StartsWith("halvrek: unknown scene 'Moon'; the scenes are ", errors);
        Assert.Contains("Demo", errors);
        Assert.Contains("Menu", errors);
    }

    [Fact]
    public void Without_a_display_the_window_is_not_tried_and_the_exit_code_is_1()
    {
        var (code, _, errors) = Run(NoDisplay, "--frames", "1");
        Assert.Equal(1, code);
        Assert.Equal([DisplayCheck.NoDisplayMessage], Lines(errors));
    }

    [Fact]
    public void A_display_that_accepts_no_connection_gives_one_line_and_exit_1()
    {
        using var dir = new TempDirectory();
        // A display is named here, unlike in the test above, but nothing is expected to serve
        // number 4242. The failure therefore comes from connecting, not from a missing variable.
        var (code, _, errors) = Run(name => name == "DISPLAY" ? ":4242" : null, "--frames", "1", "--data-dir", dir.Path);
        Assert.Equal(1, code);
        Assert.Equal(["halvrek: cannot open the display :4242: no X server accepts a connection there; check DISPLAY or run under xvfb-run"], Lines(errors));
    }

    [Fact]
    public void A_headless_run_boots_into_the_asked_scene_and_leaves_its_files_in_the_data_directory()
    {
        using var dir = new TempDirectory();
        using var log = Log.Capture();
        var (code, _, _) = Run(NoDisplay, "--headless", "--frames", "480", "--seed", "3", "--scene", "Demo", "--data-dir", dir.Path);
        Assert.Equal(0, code);
        // Shows that --scene replaces the usual first scene, Menu, instead of loading after it.
        Assert.Contains("Loading scene 'Demo' in place of 'Menu'.", log.Lines);
        Assert.Contains("Headless run ended after 480 frames.", log.Lines);
        Assert.Empty(log.Errors);
        var logFile = File.ReadAllLines(Path.Combine(dir.Path, "halvrek.log"));
        Assert.Contains(BuildVersion.Line, logFile[0]);
        // Matches the end of the line only, because lines in the file may carry something before
        // the message.
        Assert.Contains(logFile, line => line.EndsWith("Headless run ended after 480 frames.", StringComparison.Ordinal));
    }

    [Fact]
    public void Version_prints_the_version_and_the_commit_the_build_was_stamped_with()
    {
        var (code, output, _) = Run(NoDisplay, "--version");
        Assert.Equal(0, code);
        // The commit is either exactly twelve lowercase hex digits or the word unknown, so builds
        // without a stamped commit pass too. Line endings are normalised because the pattern
        // expects \n.
        Assert.Matches(@"^Halvrek \d+\.\d+\.\d+ \(commit ([0-9a-f]{12}|unknown)\)\n$", output.ReplaceLineEndings("\n"));
    }

    [Fact]
    public void A_crash_writes_a_report_without_the_home_path_exits_4_and_the_next_start_mentions_it_once()
    {
        using var home = new TempDirectory();
        var data = Path.Combine(home.Path, "data");
        // HOME points at the temporary directory and the data directory lies inside it. That gives
        // the report a home path to hide: home/data must appear as ~/data.
        string? Crashing(string name) => name switch { ForcedCrash.Variable => "30", "HOME" => home.Path, _ => null };
        // The same home without the crash variable, for the two starts that follow the crash.
        string? Calm(string name) => name == "HOME" ? home.Path : null;

        // The crash is set for frame 30 of 600, well before the run would end by itself with code
        // 0.
        var (code, _, errors) = Run(Crashing, "--headless", "--frames", "600", "--data-dir", data);

        Assert.Equal(4, code);
        var report = Assert.Single(Directory.GetFiles(data, "crash-*.txt"));
        Assert.Matches(@"crash-\d{8}T\d{6}Z\.txt$", report);
        Assert.Equal([$"halvrek: the game crashed; the report is {report}"], Lines(errors));
        var text = File.ReadAllText(report);
        Assert.Contains($"Version: {BuildVersion.Version}", text);
        Assert.Contains($"Commit: {BuildVersion.Commit}", text);
        Assert.Contains($"Renderer: {CrashReporter.HeadlessRenderer}", text);
        Assert.Contains($"{typeof(ForcedCrashException).FullName}: Crash forced by {ForcedCrash.Variable} after frame 30.", text);
        Assert.Contains("starts with data directory ~/data", text);
        // Searches the whole report, stack trace and log lines included, so the home path may not
        // slip in anywhere.
        Assert.DoesNotContain(home.Path, text);

        using var log = Log.Capture();
        Assert.Equal(0, Run(Calm, "--headless", "--frames", "1", "--data-dir", data).Code);
        Assert.Equal(0, Run(Calm, "--headless", "--frames", "1", "--data-dir", data).Code);
        // The capture spans both calm runs and the notice must occur once in total, so the first
        // start has to remember that it reported the crash.
        Assert.Equal(1, log.Count($"The last run crashed; its report is {report}."));
    }

    [Theory]
    [InlineData("0")]
    [InlineData("-3")]
    [InlineData("soon")]
    public void A_forced_crash_that_names_no_frame_is_logged_and_the_run_goes_on(string value)
    {
        using var dir = new TempDirectory();
        using var log = Log.Capture();
        var (code, _, _) = Run(name => name == ForcedCrash.Variable ? value : null, "--headless", "--frames", "60", "--data-dir", dir.Path);
        Assert.Equal(0, code);
        // Compares the full list of errors, so the warning must be the only one in the run. The
        // refused value is quoted back, as in '-3'.
        Assert.Equal([$"{ForcedCrash.Variable} needs a positive whole number of frames, not '{value}'; no crash is forced."], log.Errors);
        Assert.Empty(Directory.GetFiles(dir.Path, "crash-*.txt"));
    }

    /// <summary>
    /// The last two rows guard against replacing too much: "adapter" and "/home/adam" begin with
    /// the user name or home path but go on with another letter, so they stay. A full stop after
    /// "ada" does end the word.
    /// </summary>
    [Theory]
    [InlineData("/home/ada/.local/share/halvrek/prefs.json", "~/.local/share/halvrek/prefs.json")]
    [InlineData("ada logged in on ada-box", "<user> logged in on <machine>")]
    [InlineData("adapter lost; ada.", "adapter lost; <user>.")]
    [InlineData("/home/adam/file", "/home/adam/file")]
    public void A_report_loses_the_home_path_and_the_user_and_machine_names_as_whole_words(string text, string scrubbed) =>
        Assert.Equal(scrubbed, new PersonalData("/home/ada", "ada", "ada-box").Scrub(text));

    [Fact]
    public void A_second_copy_on_the_same_data_directory_exits_1()
    {
        using var dir = new TempDirectory();
        // The test itself plays the first copy by holding the lock, so the session below meets a
        // directory already in use.
        Assert.True(InstanceLock.TryAcquire(dir.Path, out var held, out _));
        // The lock is released when this block ends, before the temporary directory declared above
        // it is deleted.
        using (held)
        using (var log = Log.Capture())
        {
            var (code, _, _) = Run(NoDisplay, "--headless", "--frames", "1", "--data-dir", dir.Path);
            Assert.Equal(1, code);
            Assert.Single(log.Errors);
        }
    }

    /// <summary>
    /// Trimming removes the \r of Windows line ends and empty entries are dropped, so the final
    /// newline adds no extra line to the comparisons.
    /// </summary>
    private static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}

using Halvrek.Desktop.Cli;
using Halvrek.Desktop.Hosting;
using Halvrek.Engine;
using Halvrek.Engine.Storage;

namespace Halvrek.Desktop.Tests;

public class GameSessionTests
{
    private static readonly Func<string, string?> NoDisplay = _ => null;

    private static (int Code, string Output, string Errors) Run(Func<string, string?> environment, params string[] args)
    {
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
    public void An_unknown_scene_is_named_with_the_known_ones_and_exits_2()
    {
        var (code, _, errors) = Run(NoDisplay, "--headless", "--scene", "Moon");
        Assert.Equal(2, code);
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
        Assert.Contains("Loading scene 'Demo' in place of 'Menu'.", log.Lines);
        Assert.Contains("Headless run ended after 480 frames.", log.Lines);
        Assert.Empty(log.Errors);
        Assert.Contains("Headless run ended after 480 frames.", File.ReadAllText(Path.Combine(dir.Path, "halvrek.log")));
    }

    [Fact]
    public void A_second_copy_on_the_same_data_directory_exits_1()
    {
        using var dir = new TempDirectory();
        Assert.True(InstanceLock.TryAcquire(dir.Path, out var held, out _));
        using (held)
        using (var log = Log.Capture())
        {
            var (code, _, _) = Run(NoDisplay, "--headless", "--frames", "1", "--data-dir", dir.Path);
            Assert.Equal(1, code);
            Assert.Single(log.Errors);
        }
    }

    private static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}

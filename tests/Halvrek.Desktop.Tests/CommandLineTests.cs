/*
 * Feeds argument arrays to CommandLine.Parse and checks what comes back: Options when the input is
 * accepted, Error with one exact sentence when it is refused, and HelpRequested when help is asked
 * for. The accepted cases compare whole HostOptions objects, so they depend on that type comparing
 * by value. The refused cases cover three kinds of mistake: unknown words, values that are missing
 * or out of range, and options that do not go together.
 */
using Halvrek.Desktop.Cli;

namespace Halvrek.Desktop.Tests;

public class CommandLineTests
{
    [Fact]
    public void No_arguments_give_the_default_window()
    {
        var options = CommandLine.Parse([]).Options!;
        // Catches a parser that sets something nobody asked for. It would still pass if a default
        // changed on both sides, so the next line pins the window size as numbers.
        Assert.Equal(new HostOptions(), options);
        Assert.Equal((1280, 720), (options.Width, options.Height));
    }

    [Fact]
    public void Every_option_is_read_in_both_spellings()
    {
        // The value of --seed begins with a dash and must still be read as a value, whereas
        // --frames followed by --headless is refused below as having none.
        var spaced = CommandLine.Parse(["--data-dir", "/tmp/d", "--headless", "--frames", "120", "--scene", "Demo", "--seed", "-7",
            "--width", "1600", "--height", "900", "--fullscreen", "--autoplay", "--mode", "royale"]).Options!;
        var joined = CommandLine.Parse(["--data-dir=/tmp/d", "--headless", "--frames=120", "--scene=Demo", "--seed=-7",
            "--width=1600", "--height=900", "--fullscreen", "--autoplay", "--mode=royale"]).Options!;
        var expected = new HostOptions
        {
            DataDirectory = "/tmp/d", Headless = true, Frames = 120, Scene = "Demo", Seed = -7,
            Width = 1600, Height = 900, Fullscreen = true, Autoplay = true, AutoplayMode = "royale",
        };
        Assert.Equal(expected, spaced);
        Assert.Equal(expected, joined);
        // The remaining options get a call each because several exclude one another: --bench, for
        // example, is refused together with --screenshots.
        Assert.Equal("/tmp/shots", CommandLine.Parse(["--screenshots", "/tmp/shots"]).Options!.ScreenshotDirectory);
        Assert.True(CommandLine.Parse(["--bench"]).Options!.Bench);
        Assert.Equal("/tmp/map.txt", CommandLine.Parse(["--ui-map=/tmp/map.txt"]).Options!.UiMapFile);
        Assert.Equal("/tmp/a.hdemo", CommandLine.Parse(["--autoplay", "--record", "/tmp/a.hdemo"]).Options!.RecordFile);
        Assert.Equal("/tmp/a.hdemo", CommandLine.Parse(["--play-demo=/tmp/a.hdemo", "--headless"]).Options!.PlayDemoFile);
        Assert.Equal("/tmp/a.hdemo", CommandLine.Parse(["--timedemo", "/tmp/a.hdemo"]).Options!.TimeDemoFile);
        // The list is split at commas, entries are trimmed and the empty one after the last comma
        // is dropped, so "horror, royale-," gives two entries. The dash in "royale-" is part of
        // the entry and stays. --screenshots is present because --tour-only is refused without it.
        Assert.Equal(["horror", "royale-"], CommandLine.Parse(["--screenshots", "/tmp/s", "--tour-only", "horror, royale-,"]).Options!.TourOnly);
    }

    /// <summary>
    /// In each row the first string is the whole expected message and the rest are the arguments.
    /// Rows are built so that one thing is wrong: the 'tdm' row passes --autoplay, because --mode
    /// without it is refused for another reason.
    /// </summary>
    [Theory]
    [InlineData("unknown option '--speed'", "--speed")]
    [InlineData("unexpected argument 'demo'", "demo")]
    [InlineData("--frames needs a value", "--frames")]
    [InlineData("--frames needs a value", "--frames", "--headless")]
    [InlineData("--frames needs a positive whole number, not '0'", "--frames", "0")]
    [InlineData("--frames needs a positive whole number, not '-3'", "--frames", "-3")]
    [InlineData("--frames needs a positive whole number, not 'ten'", "--frames", "ten")]
    [InlineData("--seed needs a whole number, not '1.5'", "--seed", "1.5")]
    [InlineData("--width needs a number of pixels from 160 to 16384, not '100'", "--width", "100")]
    [InlineData("--height needs a number of pixels from 160 to 16384, not '99999'", "--height", "99999")]
    [InlineData("--scene needs a non-empty value", "--scene=")]
    [InlineData("--headless takes no value", "--headless=yes")]
    [InlineData("--screenshots needs a window and cannot run --headless", "--headless", "--screenshots", "/tmp/s")]
    [InlineData("--bench draws and cannot run --headless", "--bench", "--headless")]
    [InlineData("--bench and --screenshots cannot run together", "--bench", "--screenshots", "/tmp/s")]
    [InlineData("--mode needs one of royale, campaign, team, horror, not 'tdm'", "--autoplay", "--mode", "tdm")]
    [InlineData("--mode chooses what --autoplay plays and needs --autoplay", "--mode", "team")]
    [InlineData("--ui-map describes a window and cannot run --headless", "--headless", "--ui-map", "/tmp/map.txt")]
    [InlineData("--ui-map needs a non-empty value", "--ui-map=")]
    [InlineData("--record needs a non-empty value", "--record=")]
    [InlineData("--tour-only chooses the stops of --screenshots and needs --screenshots", "--tour-only", "menu")]
    [InlineData("--play-demo and --timedemo cannot run together", "--play-demo", "a", "--timedemo", "b")]
    [InlineData("--timedemo times drawing and cannot run --headless", "--timedemo", "a", "--headless")]
    [InlineData("--play-demo plays the demo alone: it takes no --autoplay, --scene, --record, --bench or --screenshots", "--play-demo", "a", "--autoplay")]
    [InlineData("--timedemo plays the demo alone: it takes no --autoplay, --scene, --record, --bench or --screenshots", "--timedemo", "a", "--record", "b")]
    public void Bad_input_is_refused_with_a_reason(string reason, params string[] args)
    {
        var parsed = CommandLine.Parse(args);
        Assert.False(parsed.Succeeded);
        // Compared in full, so rewording a message or changing a limit such as 160 to 16384 means
        // changing the row too.
        Assert.Equal(reason, parsed.Error);
    }

    /// <summary>
    /// The flag stands between a valid option and an unknown one. "--nonsense" alone would be
    /// refused, so this shows that a request for help wins over an error that follows it.
    /// </summary>
    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    public void Help_is_asked_for_even_among_other_options(string flag) =>
        Assert.True(CommandLine.Parse(["--headless", flag, "--nonsense"]).HelpRequested);
}

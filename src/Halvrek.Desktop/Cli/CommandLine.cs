/*
 * Turns the argument list into one immutable HostOptions, or into an error, help or version result
 * that carries no options. Parse walks the arguments left to right: Split separates an inline
 * value, IsFlag and TakesValue classify the name, and SetFlag or SetValue replaces the options
 * with an updated copy. The first error ends the walk, and so does a help or version request.
 * Rules that span several options wait for Conflict after the loop, so the order in which options
 * are typed does not matter to them. An option's name must agree between its classifier and its
 * setter, because both setters end in a catch-all arm.
 */
using System.Globalization;

namespace Halvrek.Desktop.Cli;

/// <summary>The outcome of reading the command line: options to run with, a request for help, or an error to report.</summary>
public sealed record ParsedCommandLine(HostOptions? Options, string? Error, bool HelpRequested, bool VersionRequested = false)
{
    /// <summary>
    /// False for help and version requests as well as for errors, since all three leave Options
    /// null; Error tells a real failure apart.
    /// </summary>
    public bool Succeeded => Options != null;
}

/// <summary>Reads the host's options. Accepts "--name value" and "--name=value"; anything unknown is an error.</summary>
public static class CommandLine
{
    /// <summary>
    /// Built at run time instead of being a constant, because the mode names are joined from the
    /// game's mode table.
    /// </summary>
    public static readonly string Usage =
        "usage: halvrek [--data-dir DIR] [--headless] [--frames N] [--scene NAME] [--seed N] [--width W] [--height H] " +
        "[--fullscreen] [--screenshots DIR] [--tour-only NAMES] [--autoplay] [--mode " + ModeOption.Choices + "] [--record FILE] [--play-demo FILE] " +
        "[--timedemo FILE] [--bench] [--ui-map FILE] [--version] [--help]";

    /// <summary>What each option does, as the README's table says it.</summary>
    public static readonly string OptionsTable =
        "  --data-dir DIR        keep preferences, log and lock in DIR\n" +
        "  --headless            no window, sound or drawing; fixed 1/60 s steps as fast as the machine allows\n" +
        "  --frames N            quit after N frames (preferences are saved as at any quit)\n" +
        "  --scene NAME          boot as usual, then load NAME where the menu would load\n" +
        "  --seed N              seed of the game's random numbers (otherwise taken from the clock and logged)\n" +
        "  --width W, --height H window size in pixels (default 1280x720)\n" +
        "  --fullscreen          start fullscreen; F11 or Alt+Enter toggles it while playing\n" +
        "  --screenshots DIR     play the scripted tour and write one PNG per stop into DIR, then quit\n" +
        "  --tour-only NAMES     with --screenshots: only the stops whose names start with one of NAMES (comma-separated)\n" +
        "  --autoplay            let the game play itself\n" +
        "  --mode NAME           with --autoplay: the mode the autopilot picks, " + ModeOption.InWords + "\n" +
        "  --record FILE         also write each recorded match to FILE (the last five are always kept in the data folder's demos/)\n" +
        "  --play-demo FILE      play a recorded match (in the window, or with --headless) on a store of its own and check it\n" +
        "  --timedemo FILE       play a recorded match in the window as fast as it draws and print its frame times\n" +
        "  --bench               measure drawing speed: 2,000 boxes, a full HUD, the menu and each map in play under each graphics preset (lit and unlit frames alternating), against a bare drawing loop\n" +
        "  --ui-map FILE         keep FILE up to date with the clickable widgets on screen (for input scripts)\n" +
        "  --version             print the version and the commit it was built from, then quit\n" +
        "  --help, -h            print this and quit\n";

    /// <summary>Smallest and largest window edge accepted, in pixels.</summary>
    public const int MinimumSize = 160;
    public const int MaximumSize = 16384;

    /// <summary>
    /// A repeated option overwrites its earlier value, so "--seed 1 --seed 2" runs with 2.
    /// </summary>
    public static ParsedCommandLine Parse(IReadOnlyList<string> args)
    {
        var options = new HostOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var (name, inlineValue) = Split(args[i]);
            // Returns at once, so whichever comes first wins: "--help --bogus" shows help, while
            // "--bogus --help" reports the unknown option.
            if (name is "--help" or "-h") return new ParsedCommandLine(null, null, HelpRequested: true);
            if (name == "--version") return new ParsedCommandLine(null, null, HelpRequested: false, VersionRequested: true);
            if (!name.StartsWith("--", StringComparison.Ordinal)) return Fail($"unexpected argument '{args[i]}'");

            if (IsFlag(name))
            {
                // An empty inline value counts too: "--headless=" is refused because Split gives
                // "" and not null.
                if (inlineValue != null) return Fail($"{name} takes no value");
                options = SetFlag(options, name);
                continue;
            }
            if (!TakesValue(name)) return Fail($"unknown option '{name}'");

            var value = inlineValue;
            if (value == null)
            {
                // A following argument that starts with two dashes is taken as the next option, so
                // "--scene --headless" fails instead of loading a scene of that name. A single
                // dash passes, which lets "--seed -5" work; a value that itself starts with "--"
                // has to be written inline.
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal)) return Fail($"{name} needs a value");
                // Steps past the consumed value, or the next turn of the loop would report it as
                // an unexpected argument.
                value = args[++i];
            }
            var error = SetValue(ref options, name, value);
            if (error != null) return Fail(error);
        }
        var conflict = Conflict(options);
        return conflict != null ? Fail(conflict) : new ParsedCommandLine(options, null, HelpRequested: false);
    }

    /// <summary>
    /// Cuts at the first equals sign only, so "--record=a=b" gives "--record" and "a=b". The
    /// position must be above 2 to leave at least one character after the dashes; "--=x" stays
    /// whole and ends up as an unknown option.
    /// </summary>
    private static (string Name, string? Value) Split(string arg)
    {
        var equals = arg.IndexOf('=');
        return arg.StartsWith("--", StringComparison.Ordinal) && equals > 2 ? (arg[..equals], arg[(equals + 1)..]) : (arg, null);
    }

    private static bool IsFlag(string name) => name is "--headless" or "--fullscreen" or "--autoplay" or "--bench";

    private static bool TakesValue(string name) =>
        name is "--data-dir" or "--frames" or "--scene" or "--seed" or "--width" or "--height" or "--screenshots" or "--mode" or "--ui-map" or "--record" or "--play-demo" or "--timedemo" or "--tour-only";

    /// <summary>
    /// The last arm stands for --bench without checking the name, so a flag added to IsFlag needs
    /// its own arm here or it would switch the benchmark on.
    /// </summary>
    private static HostOptions SetFlag(HostOptions options, string name) => name switch
    {
        "--headless" => options with { Headless = true },
        "--fullscreen" => options with { Fullscreen = true },
        "--autoplay" => options with { Autoplay = true },
        _ => options with { Bench = true },
    };

    /// <summary>
    /// Returns null on success and the error text otherwise; the options are replaced only once the
    /// value has passed its checks.
    /// </summary>
    private static string? SetValue(ref HostOptions options, string name, string value)
    {
        switch (name)
        {
            // The guard covers every name in this pattern and has to stay above their own cases,
            // which store the value without looking for blanks.
            case "--data-dir" or "--scene" or "--screenshots" or "--ui-map" or "--record" or "--play-demo" or "--timedemo" or "--tour-only"
                when string.IsNullOrWhiteSpace(value):
                return $"{name} needs a non-empty value";
            case "--data-dir":
                options = options with { DataDirectory = value };
                return null;
            case "--scene":
                options = options with { Scene = value };
                return null;
            case "--screenshots":
                options = options with { ScreenshotDirectory = value };
                return null;
            case "--tour-only":
                // Blank entries are dropped and the rest trimmed: "menu, ,map" becomes "menu" and
                // "map".
                options = options with { TourOnly = value.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries) };
                return null;
            case "--ui-map":
                options = options with { UiMapFile = value };
                return null;
            case "--record":
                options = options with { RecordFile = value };
                return null;
            case "--play-demo":
                options = options with { PlayDemoFile = value };
                return null;
            case "--timedemo":
                options = options with { TimeDemoFile = value };
                return null;
            case "--mode":
                if (ModeOption.Check(value) is { } unknown) return unknown;
                options = options with { AutoplayMode = value };
                return null;
            case "--seed":
                // Accepts zero and negative seeds, but no spaces or separators; a number outside
                // the int range fails like any other bad text.
                if (!int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed))
                    return $"--seed needs a whole number, not '{value}'";
                options = options with { Seed = seed };
                return null;
            case "--frames":
                if (!TryPositive(value, out var frames)) return $"--frames needs a positive whole number, not '{value}'";
                options = options with { Frames = frames };
                return null;
            // Reached by --width and --height, both limits included: 160 passes and 159 does not.
            // A name added to TakesValue without a case above would land here and set the height.
            default:
                if (!TryPositive(value, out var size) || size < MinimumSize || size > MaximumSize)
                    return $"{name} needs a number of pixels from {MinimumSize} to {MaximumSize}, not '{value}'";
                options = name == "--width" ? options with { Width = size } : options with { Height = size };
                return null;
        }
    }

    /// <summary>
    /// Digits only, so "+5", " 5" and "1,000" are refused, as are zero and numbers too large for an
    /// int.
    /// </summary>
    private static bool TryPositive(string value, out int number) =>
        int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out number) && number > 0;

    /// <summary>
    /// Reports the first clash found, or null when the options can run together.
    /// </summary>
    private static string? Conflict(HostOptions options)
    {
        if (options.Headless && options.ScreenshotDirectory != null) return "--screenshots needs a window and cannot run --headless";
        if (options.Headless && options.Bench) return "--bench draws and cannot run --headless";
        if (options.AutoplayMode != null && !options.Autoplay) return "--mode chooses what --autoplay plays and needs --autoplay";
        if (options.Bench && options.ScreenshotDirectory != null) return "--bench and --screenshots cannot run together";
        if (options.TourOnly.Count > 0 && options.ScreenshotDirectory == null) return "--tour-only chooses the stops of --screenshots and needs --screenshots";
        if (options.Headless && options.UiMapFile != null) return "--ui-map describes a window and cannot run --headless";
        return DemoConflict(options);
    }

    private static string? DemoConflict(HostOptions options)
    {
        // Names the option for the message below; with both set it is still non-null, so the check
        // for the pair is reached.
        var demo = options.PlayDemoFile != null ? "--play-demo" : options.TimeDemoFile != null ? "--timedemo" : null;
        if (demo == null) return null;
        if (options.PlayDemoFile != null && options.TimeDemoFile != null) return "--play-demo and --timedemo cannot run together";
        if (options.TimeDemoFile != null && options.Headless) return "--timedemo times drawing and cannot run --headless";
        // Options outside this list, such as --seed, --frames and the window size, may accompany a
        // demo.
        if (options.Autoplay || options.Scene != null || options.RecordFile != null || options.Bench || options.ScreenshotDirectory != null)
            return $"{demo} plays the demo alone: it takes no --autoplay, --scene, --record, --bench or --screenshots";
        return null;
    }

    private static ParsedCommandLine Fail(string error) => new(null, error, HelpRequested: false);
}

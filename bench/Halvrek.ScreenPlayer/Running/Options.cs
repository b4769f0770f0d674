/*
 * Turns the command-line arguments into one record of settings. Parse starts from a full set of
 * defaults and replaces one property for each option it reads, so options may come in any order
 * and a repeated one takes its last value. The helpers report a mistake by throwing
 * FormatException, which Parse catches, prints with the usage text and answers with null.
 */
using System.Globalization;

namespace Halvrek.ScreenPlayer.Running;

/// <summary>The command line: one play, or the table over many seeds.</summary>
internal sealed record Options(
    int Seed, string Difficulty, int Levels, GameMode Mode, string GameDll, string? Shots, Look Look,
    bool Table, int Seeds, int Parallel, double LevelLimitSeconds)
{
    /// <summary>
    /// DifficultyNamed returns the entry from this list, not the typed word, so "elite" is stored
    /// as "Elite".
    /// </summary>
    public static readonly string[] Difficulties = ["Recruit", "Regular", "Veteran", "Elite"];

    public const string Usage =
        "usage: Halvrek.ScreenPlayer [--seed N] [--difficulty Recruit|Regular|Veteran|Elite] [--levels N] [--mode campaign|team|royale]\n" +
        "                            [--game DLL] [--shots DIR] [--look outline|shirt] [--limit SECONDS]\n" +
        "       Halvrek.ScreenPlayer --table [--seeds N] [--parallel K] [--game DLL] [--shots DIR] [--look outline|shirt]";

    /// <summary>
    /// Leaves out the table's settings and the level limit, which a caller takes from the options
    /// themselves.
    /// </summary>
    public PlayRequest Request => new(Seed, Difficulty, Levels, Mode, GameDll, Shots, Look);

    /// <summary>Reads the command line; on a mistake, says what was wrong and returns null.</summary>
    public static Options? Parse(string[] args, int defaultParallel, TextWriter errors)
    {
        var options = new Options(1, "Recruit", 1, GameMode.Campaign, DefaultGame(), null, Look.Outline, false, 10, defaultParallel, 360);
        for (var i = 0; i < args.Length; i++)
        {
            var name = args[i];
            // Moves i onto the value it returns, so it must run once per value read. For "--seed 7
            // --table", i goes from 0 to 1 here, and the loop then moves it to 2, the next option.
            string Value() => i + 1 < args.Length ? args[++i] : throw new FormatException($"{name} needs a value");
            // Zero, negative numbers, fractions such as "1.5" and numbers too big for an int all
            // end in the same message. The level limit goes through here too, so it is given in
            // whole seconds.
            int Number() => int.TryParse(Value(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) && n > 0 ? n : throw new FormatException($"{name} needs a positive whole number");
            try
            {
                // Mode names must match in case, while difficulty and look names may be typed in
                // any case. Paths are made absolute against the current directory at this point.
                options = name switch
                {
                    "--seed" => options with { Seed = Number() },
                    "--difficulty" => options with { Difficulty = DifficultyNamed(Value()) },
                    "--levels" => options with { Levels = Number() },
                    "--mode" => options with { Mode = GameMode.Named(Value()) ?? throw new FormatException("--mode is campaign, team or royale") },
                    "--game" => options with { GameDll = Path.GetFullPath(Value()) },
                    "--shots" => options with { Shots = Path.GetFullPath(Value()) },
                    "--look" => options with { Look = Enum.TryParse<Look>(Value(), ignoreCase: true, out var look) ? look : throw new FormatException("--look is outline or shirt") },
                    "--limit" => options with { LevelLimitSeconds = Number() },
                    "--table" => options with { Table = true },
                    "--seeds" => options with { Seeds = Number() },
                    "--parallel" => options with { Parallel = Number() },
                    _ => throw new FormatException($"unknown option '{name}'"),
                };
            }
            catch (FormatException mistake)
            {
                errors.WriteLine(mistake.Message);
                errors.WriteLine(Usage);
                return null;
            }
        }
        return options;
    }

    /// <summary>The Debug build of the game in the repository this is run from.</summary>
    /// <summary>The difficulty of that name, in any case; the value is read once, however many names are tried.</summary>
    private static string DifficultyNamed(string value) =>
        Difficulties.FirstOrDefault(d => d.Equals(value, StringComparison.OrdinalIgnoreCase))
        ?? throw new FormatException($"--difficulty is one of {string.Join(", ", Difficulties)}");

    /// <summary>
    /// Climbs from the current directory to the nearest folder holding the solution: run from
    /// bench/Halvrek.ScreenPlayer, it tries that folder, then bench, then the one above. Past the
    /// root Parent is null, the loop ends, and a DLL in the current directory is assumed. Whether
    /// the DLL exists is not checked here; GameProcess does that when it starts the game.
    /// </summary>
    private static string DefaultGame()
    {
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Halvrek.sln")))
                return Path.Combine(dir.FullName, "src", "Halvrek.Desktop", "bin", "Debug", "net10.0", "Halvrek.dll");
        return Path.GetFullPath("Halvrek.dll");
    }
}

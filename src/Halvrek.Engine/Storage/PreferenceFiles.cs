namespace Halvrek.Engine.Storage;

/// <summary>The names of the preference file and its companions in one data directory.</summary>
internal sealed record PreferenceFiles(string Directory)
{
    public const string MainName = "prefs.json";
    public const string TempPattern = MainName + ".tmp-*";

    /// <summary>
    /// The largest file the store reads or writes. A real store is a few kilobytes; the cap keeps a damaged or
    /// hostile file from costing the start-up hundreds of megabytes.
    /// </summary>
    public const int SizeLimit = 1 << 20;

    public string Main { get; } = Path.Combine(Directory, MainName);
    public string Backup { get; } = Path.Combine(Directory, MainName + ".bak");

    /// <summary>
    /// A fresh temp name beside <paramref name="target"/> (the file a save replaces), so the rename stays on one
    /// file system; unique so a writer never opens a half-written file left by a killed one.
    /// </summary>
    public static string NewTemp(string target) => $"{target}.tmp-{Guid.NewGuid():N}";

    /// <summary>The pattern of the temp files <see cref="NewTemp"/> makes for <paramref name="target"/>.</summary>
    public static string TempPatternOf(string target) => Path.GetFileName(target) + ".tmp-*";

    /// <summary>The name a damaged file is kept under: stamped with the UTC time, numbered if that is taken.</summary>
    public static string DamagedName(string path, DateTime utcNow)
    {
        var stamped = $"{path}.damaged-{utcNow:yyyyMMdd'T'HHmmss'Z'}";
        var candidate = stamped;
        for (var n = 2; File.Exists(candidate) || System.IO.Directory.Exists(candidate); n++) candidate = $"{stamped}-{n}";
        return candidate;
    }
}
